using System.Text.Json;
using System.Text.Json.Serialization;

namespace Aerolune.Game.Audio;

/// <summary>In a settings file a sound is the name of a one-shot effect of content/sounds/sounds.json, such as "Click".</summary>
public sealed class SoundEffectJsonConverter : JsonConverter<OneShotSoundEffect>
{
    public override OneShotSoundEffect Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var name = reader.GetString() ?? "";
        return SoundLibrary.Current.Get<OneShotSoundEffect>(name)
            ?? throw new JsonException($"there is no one-shot effect \"{name}\" in {SoundLibrary.BookFile}");
    }

    public override void Write(Utf8JsonWriter writer, OneShotSoundEffect value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.name);
}
