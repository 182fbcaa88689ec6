using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Aerolune.Game.Foundation;

/// <summary>The designers' files. Each settings asset has a line here.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    UseStringEnumConverter = true,
    Converters = [typeof(SpriteJsonConverter), typeof(SoundEffectJsonConverter)],
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(AirportData))]
[JsonSerializable(typeof(AirportSettings))]
[JsonSerializable(typeof(GameSettings))]
[JsonSerializable(typeof(GlobalAudioSettings))]
[JsonSerializable(typeof(SurvivalAirportData))]
[JsonSerializable(typeof(Flow.SurvivalSettings))]
public sealed partial class SettingsJson : JsonSerializerContext
{
    /// <summary>Reads a file of the content folder strictly.</summary>
    public static T Read<T>(string file) => Content.Read(file, (JsonTypeInfo<T>)Default.Options.GetTypeInfo(typeof(T)));
}
