using System.Text.Json.Serialization;

namespace Aerolune.Game.Audio;

[JsonSourceGenerationOptions(UseStringEnumConverter = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(SoundBookRecord))]
public sealed partial class SoundJson : JsonSerializerContext;
