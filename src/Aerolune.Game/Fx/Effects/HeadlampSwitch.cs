namespace Aerolune.Game.Fx;

/// <summary>Turns on the lights of a plane that arrives by night.</summary>
sealed class HeadlampSwitch : Component
{
    protected override void OnStart()
    {
        if (SceneManager.FindAll<WeatherController>() is [.., { Weather: WeatherType.Night }]) Node.Get<PlaneIA>()?.TurnOnLights();
    }
}
