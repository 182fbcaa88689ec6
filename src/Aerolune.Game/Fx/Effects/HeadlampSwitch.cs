namespace Aerolune.Game.Fx;

/// <summary>Turns on the lights of a plane that arrives by night, and lifts its paint above a dark or rainy board.</summary>
sealed class HeadlampSwitch : Component
{
    /// <summary>Against the blue night sun, this brings a white body back to a pale, moonlit white.</summary>
    static readonly Color NightPaint = new(1.75f, 1.6f, 1.2f);

    /// <summary>Under the grey rain sun, a little lift keeps the body whiter than the wet ground.</summary>
    static readonly Color RainPaint = new(1.22f, 1.16f, 1.06f);

    protected override void OnStart()
    {
        if (SceneManager.FindAll<WeatherController>() is not [.., { Weather: var weather }]) return;
        if (weather == WeatherType.Night) Node.Get<PlaneIA>()?.TurnOnLights();
        if (weather != WeatherType.Day) Node.Get<MeshRenderer>()?.Tint = weather == WeatherType.Night ? NightPaint : RainPaint;
    }
}
