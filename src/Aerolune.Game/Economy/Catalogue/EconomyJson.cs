using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Aerolune.Game.Economy;

/// <summary>The economy's designer files.</summary>
[JsonSourceGenerationOptions(
    UseStringEnumConverter = true,
    Converters = [typeof(SpriteJsonConverter)],
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(PurchaseCatalogue))]
public sealed partial class EconomyJson : JsonSerializerContext
{
    /// <summary>Reads a file of the content folder strictly.</summary>
    public static T Read<T>(string file) => Content.Read(file, (JsonTypeInfo<T>)Default.Options.GetTypeInfo(typeof(T)));
}
