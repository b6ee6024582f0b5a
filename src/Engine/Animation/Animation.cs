namespace Engine;

/// <summary>
/// Plays one of its clips by name on its object, without a state machine. A clip that does not loop stops at its end
/// and leaves its last values in place. With <see cref="playAutomatically"/> the default <see cref="clip"/> plays
/// whenever the component is enabled.
/// </summary>
public sealed class Animation : Behaviour, IClipPlayer
{
    /// <summary>The default clip; it joins the clips under its own name.</summary>
    public AnimationClip? clip;

    public bool playAutomatically = true;

    private List<AnimationState> _states = new();

    /// <summary>The clips added so far, as states (the default clip joins them when first asked for).</summary>
    internal List<AnimationState> States => _states;
    private AnimationState? _playing;
    private int _generation;
    private AnimationSystem? _system;

    int IClipPlayer.Generation => _generation;

    public AnimationState? this[string name]
    {
        get
        {
            AddDefaultClip();
            foreach (var s in _states)
                if (s.name == name) return s;
            return null;
        }
    }

    public bool isPlaying => _playing is not null;

    public bool IsPlaying(string name) => _playing is not null && _playing.name == name;

    public int GetClipCount() => _states.Count;

    /// <summary>Adds a clip under a name; a clip already held under that name is replaced.</summary>
    public void AddClip(AnimationClip newClip, string newName)
    {
        for (int i = 0; i < _states.Count; i++)
        {
            if (_states[i].name != newName) continue;
            if (ReferenceEquals(_playing, _states[i])) Stop();
            _states[i] = new AnimationState(newName, newClip);
            return;
        }
        _states.Add(new AnimationState(newName, newClip));
    }

    /// <summary>Plays the default clip from its start.</summary>
    public bool Play() => clip is not null && Play(clip.name);

    /// <summary>Stops whatever plays and plays the named clip from its start; false when there is no such clip.</summary>
    public bool Play(string name)
    {
        var s = this[name];
        if (s is null)
        {
            Debug.LogWarning($"Animation on {gameObject.name}: no clip '{name}'.", this);
            return false;
        }
        _playing = s;
        s.time = 0f;
        s._fresh = true;
        _generation++;
        return true;
    }

    public void Stop()
    {
        if (_playing is not null) _playing.time = 0f;
        _playing = null;
        _generation++;
    }

    protected override void OnEnable()
    {
        _system = EngineHost.Current.GetSystem<AnimationSystem>();
        _system?.Add(this);
        if (playAutomatically && clip is not null) Play(clip.name);
    }

    protected override void OnDisable()
    {
        _system?.Remove(this);
        _system = null;
        _playing = null;
        _generation++;
    }

    protected internal override void OnCloned(Component template)
    {
        var source = ((Animation)template)._states;
        _states = new List<AnimationState>(source.Count);
        foreach (var s in source) _states.Add(new AnimationState(s.name, s.clip) { speed = s.speed });
        _playing = null;
        _system = null;
    }

    private void AddDefaultClip()
    {
        if (clip is null) return;
        foreach (var s in _states)
            if (ReferenceEquals(s.clip, clip)) return;
        _states.Add(new AnimationState(clip.name, clip));
    }

    internal void Tick(float dt)
    {
        var s = _playing;
        if (s is null) return;
        s._binding ??= new ClipBinding(s.clip, gameObject);
        if (!ClipPlayback.Advance(s._binding, gameObject, ref s.time, ref s._fresh, dt * s.speed, this, out bool ended)) return;
        if (ended && ReferenceEquals(_playing, s))
        {
            _playing = null;
            _generation++;
        }
    }
}
