using System.Text.Json;
using System.Text.Json.Serialization;

namespace Aerolune.Game.Foundation;

/// <summary>In a settings file a picture is its name, such as "icons/coin".</summary>
sealed class SpriteJsonConverter : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => new(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) => writer.WriteStringValue(value.Name);
}
