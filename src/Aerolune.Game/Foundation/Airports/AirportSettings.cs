using System.Text.Json.Serialization;

namespace Aerolune.Game.Foundation;

/// <summary>All the airports, which its file lists by name, and what they share.</summary>
public sealed class AirportSettings : SingletonScriptableObject<AirportSettings>
{
    /// <summary>The campaign in order: airport n is entry n - 1.</summary>
    [JsonConverter(typeof(AirportListByName<AirportData>))]
    public List<AirportData> AirportDatasRefined { get; set; } = [];

    /// <summary>Stands in for the first airport when helicopters are switched on.</summary>
    [JsonConverter(typeof(AirportByName<AirportData>))]
    public AirportData? Airport1Helicopter { get; set; }

    /// <summary>The plane templates by size: the five-seater, then the three that can be bought.</summary>
    [JsonIgnore]
    public List<Func<Node>> PassengerPlaneModels { get; set; } = [.. Enumerable.Range(0, PlaneIA.GoldenSize).Select(PlaneTemplates.OfSize)];

    [JsonIgnore]
    public Func<Node> GoldPlaneModel { get; set; } = PlaneTemplates.OfSize(PlaneIA.GoldenSize);

    [JsonConverter(typeof(AirportListByName<SurvivalAirportData>))]
    public List<SurvivalAirportData> survivalAirportData_Refuel { get; set; } = [];

    [JsonConverter(typeof(AirportListByName<SurvivalAirportData>))]
    public List<SurvivalAirportData> survivalAirportData_Passenger { get; set; } = [];

    public WeatherConfig DayWeatherConfig { get; set; } = new();
    public WeatherConfig NightWeatherConfig { get; set; } = new();
    public WeatherConfig RainWeatherConfig { get; set; } = new();

    [JsonIgnore]
    public List<AirportData> AirportDatas => AirportDatasRefined;

    public List<SurvivalAirportData> GetSurvivalAirportData() =>
        GameplayConfigB.GetConfig().isPassengerSurvival ? survivalAirportData_Passenger : survivalAirportData_Refuel;
}
