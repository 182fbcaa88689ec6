/*
 * Reads a JSON array of airport names into a list in the same order, loading each through
 * AirportByName, so one name without a file fails the whole list.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Aerolune.Game.Foundation;

/// <summary>Reads a list of names and gives their airports.</summary>
sealed class AirportListByName<T> : JsonConverter<List<T>> where T : AirportDataBase
{
    public override List<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("A list of airport names belongs here.");
        var airports = new List<T>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) airports.Add(AirportByName<T>.Load(ref reader));
        // The reader now stands on the closing bracket, where the serializer expects a converter
        // to leave it.
        return airports;
    }

    public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options) =>
        throw new NotSupportedException();
}
