namespace Aerolune.Game.Audio;

/// <summary>Sounds of the plane customisation, which the game does not play.</summary>
public sealed class GlobalAudioSettings : SingletonScriptableObject<GlobalAudioSettings>
{
    public required OneShotSoundEffect toggleCustomizationOption { get; init; }
    public required OneShotSoundEffect CustomizationCameraChange { get; init; }
}
