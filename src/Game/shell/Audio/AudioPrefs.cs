namespace Game.Shell;

/// <summary>
/// The two sound switches in the preferences, in the one form every reader shares: 1 on, any other value off,
/// absent on.
/// </summary>
public static class AudioPrefs
{
    public const string SoundKey = "SoundEnabled";
    public const string MusicKey = "MusicEnabled";

    public static bool SoundEnabled => PlayerPrefs.GetInt(SoundKey, 1) == 1;

    public static bool MusicEnabled => PlayerPrefs.GetInt(MusicKey, 1) == 1;

    public static void SetSoundEnabled(bool on) => PlayerPrefs.SetInt(SoundKey, on ? 1 : 0);

    public static void SetMusicEnabled(bool on) => PlayerPrefs.SetInt(MusicKey, on ? 1 : 0);
}
