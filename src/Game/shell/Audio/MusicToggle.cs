namespace Game.Shell;

/// <summary>Keeps its toggle and the music switch in step; the room music's volume follows at once.</summary>
public class MusicToggle : Behaviour
{
    private Toggle? _toggle;
    private Action<bool>? _changed;

    protected override void OnEnable()
    {
        _toggle = GetComponent<Toggle>();
        if (_toggle is null) return;
        _toggle.isOn = AudioPrefs.MusicEnabled;
        _changed ??= Changed;
        _toggle.onValueChanged.AddListener(_changed);
    }

    protected override void OnDisable()
    {
        if (_toggle is not null && _changed is not null) _toggle.onValueChanged.RemoveListener(_changed);
    }

    private void Changed(bool on)
    {
        AudioPrefs.SetMusicEnabled(on);
        AudioManager.Find()?.PlayMusic(AudioManager.RoomMusic);
    }
}
