/*
 * Keeps a `Color` in JSON as its hex text; null or unreadable text fails `TryParse` and throws,
 * and writing rounds each channel to a whole number from 0 to 255.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Aerolune.Engine.Maths;

public sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is written #RRGGBB or #RRGGBBAA.");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
