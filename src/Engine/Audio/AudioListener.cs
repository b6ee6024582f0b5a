namespace Engine;

/// <summary>
/// The ears of the scene. While listeners exist and none is enabled, nothing is heard. The static volume scales all
/// output and the static pause holds every source where it is.
/// </summary>
public sealed class AudioListener : Behaviour
{
    private AudioSystem? _system;

    private static AudioSystem S => EngineHost.Current.GetSystem<AudioSystem>() ?? throw new InvalidOperationException("The audio system is not running.");

    public static float volume
    {
        get => S.ListenerVolume;
        set => S.ListenerVolume = Math.Clamp(value, 0f, 1f);
    }

    public static bool pause
    {
        get => S.ListenerPaused;
        set => S.ListenerPaused = value;
    }

    protected override void Awake()
    {
        _system = EngineHost.CurrentOrNull?.GetSystem<AudioSystem>();
        _system?.AddListener(this);
    }

    protected override void OnDestroy() => _system?.RemoveListener(this);

    protected internal override void OnCloned(Component template) => _system = null;
}
