namespace Aerolune.Engine.Audio;

/// <summary>A set of groups whose volumes are exposed as parameters, in decibels, under the groups' names.</summary>
public sealed class AudioMixer
{
    readonly Dictionary<string, AudioMixerGroup> groups;

    public AudioMixer(params IEnumerable<string> groupNames) =>
        groups = groupNames.ToDictionary(name => name, name => new AudioMixerGroup(name));

    public AudioMixerGroup this[string name] => groups[name];

    /// <summary>Sets an exposed volume; false when the mixer has no such parameter.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!groups.TryGetValue(parameter, out var group))
            return false;
        group.Decibels = decibels;
        return true;
    }

    /// <summary>Reads an exposed volume; false when the mixer has no such parameter.</summary>
    public bool GetFloat(string parameter, out float decibels)
    {
        decibels = groups.TryGetValue(parameter, out var group) ? group.Decibels : 0;
        return group != null;
    }
}
