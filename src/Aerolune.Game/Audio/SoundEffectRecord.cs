namespace Aerolune.Game.Audio;

/// <summary>
/// A sound effect as written in content/sounds/sounds.json. Clips are score files, named without ".score". The optional
/// fields have setters: the reader leaves an absent one at its default only then.
/// </summary>
public sealed class SoundEffectRecord
{
    public required SoundEffectKind kind { get; init; }
    public required List<string> clips { get; init; }
    public required string mixerGroup { get; init; }
    public float minVolume { get; set; } = 1;
    public float maxVolume { get; set; } = 1;
    public float minPitch { get; set; } = 1;
    public float maxPitch { get; set; } = 1;
    public SoundEffect.PlayOrder playOrder { get; set; } = SoundEffect.PlayOrder.Random;
    public bool overridePitch { get; set; }
    public float overridePitchValue { get; set; } = 1;
}
