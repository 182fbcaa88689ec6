/*
 * Turns an airport's name in JSON into the record read from its own file, for a single property
 * or, through Load, for each entry of a list.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Aerolune.Game.Foundation;

/// <summary>Reads a name and gives the airport of <c>airports/name.json</c>.</summary>
sealed class AirportByName<T> : JsonConverter<T> where T : AirportDataBase
{
    public static T Load(ref Utf8JsonReader reader)
    {
        var file = $"airports/{reader.GetString()}.json";
        // A name without a file fails the read instead of giving a null airport.
        return Content.Exists(file) ? SettingsJson.Read<T>(file) : throw new JsonException($"There is no {file}.");
    }

    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Load(ref reader);

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
}
