using System.Text.Json.Serialization;

namespace Aerolune.Game.UI.Kit;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    Converters = [typeof(ColorJsonConverter)],
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ThemeFile))]
sealed partial class ThemeJson : JsonSerializerContext;
