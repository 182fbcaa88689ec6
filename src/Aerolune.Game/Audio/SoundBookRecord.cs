namespace Aerolune.Game.Audio;

/// <summary>content/sounds/sounds.json: the mixer's groups and every sound effect by name.</summary>
public sealed class SoundBookRecord
{
    public required List<string> groups { get; init; }
    public required Dictionary<string, SoundEffectRecord> effects { get; init; }
}
