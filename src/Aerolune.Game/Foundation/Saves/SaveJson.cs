using System.Text.Json.Serialization;

namespace Aerolune.Game.Foundation;

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(JsonClasses.PlayerProgress))]
[JsonSerializable(typeof(JsonClasses.RaceProgressData))]
[JsonSerializable(typeof(JsonClasses.UserSettings))]
[JsonSerializable(typeof(JsonClasses.OneTimeEvents))]
[JsonSerializable(typeof(SerializableDictionary<int, JsonClasses.AirportProgressData>.KeyValuePair), TypeInfoPropertyName = "AirportPair")]
[JsonSerializable(typeof(List<SerializableDictionary<int, JsonClasses.AirportProgressData>.KeyValuePair>), TypeInfoPropertyName = "AirportPairs")]
sealed partial class SaveJson : JsonSerializerContext;
