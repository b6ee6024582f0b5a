namespace Game.Shell;

/// <summary>
/// Keeps its toggle and the sound switch in step. Effects use the new value from their next play; the listener, and
/// so everything heard, follows at the next scene change.
/// </summary>
public class SoundToggle : Behaviour
{
    private Toggle? _toggle;
    private Action<bool>? _changed;

    protected override void OnEnable()
    {
        _toggle = GetComponent<Toggle>();
        if (_toggle is null) return;
        _toggle.isOn = AudioPrefs.SoundEnabled;
        _changed ??= Changed;
        _toggle.onValueChanged.AddListener(_changed);
    }

    protected override void OnDisable()
    {
        if (_toggle is not null && _changed is not null) _toggle.onValueChanged.RemoveListener(_changed);
    }

    private static void Changed(bool on) => AudioPrefs.SetSoundEnabled(on);
}
