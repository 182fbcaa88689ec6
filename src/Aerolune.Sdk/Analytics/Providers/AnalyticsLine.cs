/*
 * Wraps an event with the time, user id and session id and serializes it to JSON text. The time is
 * that of the call to Of, not the moment the event was raised.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Aerolune.Sdk.Analytics;

/// <summary>The one-line JSON form in which events are stored and sent.</summary>
public static class AnalyticsLine
{
    /// <summary>
    /// Starts from a copy of the SDK's options. Null properties are left out, and NaN and the
    /// infinities are written as strings, where the serializer would otherwise throw.
    /// </summary>
    static readonly JsonSerializerOptions Options = new(SdkJson.Options)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new AnyEnumConverter() },
    };

    public static string Of(AnalyticsEvent analyticsEvent) => JsonSerializer.Serialize(new
    {
        name = analyticsEvent.Name,
        time = Time.UtcNow.ToIsoFormat(),
        userId = AnalyticsUserIdHelper.GetUserId(),
        sessionId = AnalyticsSessionManager.Instance.Session.Id,
        data = analyticsEvent.Data,
    }, Options);

    /// <summary>Writes the name of a value whose enum belongs to the game.</summary>
    sealed class AnyEnumConverter : JsonConverter<Enum>
    {
        public override Enum Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new NotSupportedException("Events are only written.");

        /// <summary>
        /// Serves members declared as plain Enum, such as currencyUsed; members of a concrete enum
        /// type follow the copied options.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Enum value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
