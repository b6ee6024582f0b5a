namespace Engine;

/// <summary>
/// A mixer made as editor data: named output groups and exposed float parameters in decibels. A group whose volume
/// is bound to a parameter scales every source routed to it by that parameter's gain.
/// </summary>
public sealed class AudioMixer : DataAsset
{
    private readonly Dictionary<string, float> _defaults = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _values = new(StringComparer.Ordinal);
    private readonly List<AudioMixerGroup> _groups = new();

    /// <summary>Declares a parameter that game code can set, with its value when nothing sets it.</summary>
    public void ExposeParameter(string parameter, float defaultDb = 0f) => _defaults[parameter] = defaultDb;

    /// <summary>Adds an output group, optionally with its volume bound to an exposed parameter.</summary>
    public AudioMixerGroup AddGroup(string groupName, string? volumeParameter = null)
    {
        if (volumeParameter is not null && !_defaults.ContainsKey(volumeParameter)) ExposeParameter(volumeParameter);
        var g = new AudioMixerGroup(this, groupName, volumeParameter);
        _groups.Add(g);
        return g;
    }

    public IReadOnlyList<AudioMixerGroup> groups => _groups;

    public AudioMixerGroup[] FindMatchingGroups(string subPath)
    {
        var found = new List<AudioMixerGroup>();
        foreach (var g in _groups)
            if (g.name.StartsWith(subPath, StringComparison.Ordinal)) found.Add(g);
        return found.ToArray();
    }

    /// <summary>Sets an exposed parameter in decibels; false when no such parameter is exposed.</summary>
    public bool SetFloat(string parameter, float valueDb)
    {
        if (!_defaults.ContainsKey(parameter)) return false;
        _values[parameter] = valueDb;
        return true;
    }

    public bool GetFloat(string parameter, out float valueDb)
    {
        if (_values.TryGetValue(parameter, out valueDb)) return true;
        return _defaults.TryGetValue(parameter, out valueDb);
    }

    /// <summary>Returns a parameter to its default value.</summary>
    public bool ClearFloat(string parameter)
    {
        return _values.Remove(parameter);
    }

    /// <summary>Linear gain of a decibel value; -80 dB and below are silence.</summary>
    public static float DecibelsToGain(float db) => db <= -80f ? 0f : MathF.Pow(10f, db / 20f);
}

/// <summary>An output of a mixer that audio sources are routed to.</summary>
public sealed class AudioMixerGroup : EngineObject
{
    internal AudioMixerGroup(AudioMixer mixer, string groupName, string? volumeParameter)
    {
        audioMixer = mixer;
        name = groupName;
        VolumeParameter = volumeParameter;
    }

    public AudioMixer audioMixer { get; }

    public string? VolumeParameter { get; }

    internal float Gain => VolumeParameter is not null && audioMixer.GetFloat(VolumeParameter, out var db) ? AudioMixer.DecibelsToGain(db) : 1f;
}
