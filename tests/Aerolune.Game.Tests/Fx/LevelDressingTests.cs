using Aerolune.Game.Foundation;
using Aerolune.Game.Fx;

namespace Aerolune.Game.Tests.Fx;

public sealed class LevelDressingTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("meadow")]
    [InlineData("desert")]
    [InlineData("coast")]
    public void A_landscape_follows_the_weather(string kind)
    {
        var land = SceneManager.Spawn(Landscape.Build(kind, 7, new Bounds(default, new Vector3(240, 0, 400)), _ => true));
        var weather = land.GetInChildren<WeatherController>()!;

        WeatherController.OnWeatherChanged.Raise(WeatherType.Rain);
        Assert.True(weather.rainParty.IsPlaying);

        WeatherController.OnWeatherChanged.Raise(WeatherType.Night);
        Assert.False(weather.rainParty.IsPlaying);
        Assert.Equal(AirportSettings.Instance.NightWeatherConfig.WeatherColor, weather.directionalLight.Color);
    }

    [Fact]
    public void Only_the_last_steward_reacts_until_either_is_destroyed()
    {
        var (first, last) = (SceneManager.Spawn(AirportModels.Steward()), SceneManager.Spawn(AirportModels.Steward()));

        CharacterIA.OnCharacterDance!();
        Assert.Equal("Idle", first.Get<CharacterIA>()!.animator!.Current.Name);
        Assert.Equal("WaveDance", last.Get<CharacterIA>()!.animator!.Current.Name);

        first.Destroy();
        host.Step();
        Assert.Null(CharacterIA.OnCharacterPoint);
    }
}
