namespace Game.Shell;

/// <summary>
/// The two sound switches in the preferences, in the one form every reader shares: 1 on, any other value off,
/// absent on. A switch stored as a real number (as older saga builds wrote it) counts too: non-zero is on.
/// </summary>
public static class AudioPrefs
{
    public const string SoundKey = "SoundEnabled";
    public const string MusicKey = "MusicEnabled";

    public static bool SoundEnabled => Read(SoundKey);

    public static bool MusicEnabled => Read(MusicKey);

    private static bool Read(string key)
    {
        // A key holding another kind reads as the default, so two defaults tell a whole number from anything else.
        int whole = PlayerPrefs.GetInt(key, 1);
        if (whole == PlayerPrefs.GetInt(key, 0)) return whole == 1;
        float real = PlayerPrefs.GetFloat(key, float.NaN);
        return float.IsNaN(real) || real != 0f;
    }

    public static void SetSoundEnabled(bool on) => PlayerPrefs.SetInt(SoundKey, on ? 1 : 0);

    public static void SetMusicEnabled(bool on) => PlayerPrefs.SetInt(MusicKey, on ? 1 : 0);
}
