namespace Game.Arcade.SpaceShooter;

/// <summary>
/// The selected ship's two upgrade levels, kept per ship in the preferences, and the fire interval and bullet speed
/// they give.
/// </summary>
public static class DurarOdiDataController
{
    public const string SS_Level_PPK = "DURAR_ODI_SS_LEVEL_KEY";
    public const string BP_Level_PPK = "DURAR_ODI_BP_LEVEL_KEY";
    public const float Max_SS_Level = 5;
    public const float Max_BP_Level = 5;

    public static readonly float[] shipMinSS = [0.12f, 0.11f, 0.10f, 0.09f, 0.08f, 0.07f, 0.06f, 0.05f, 0.04f, 0.03f];
    public static readonly float[] shipMaxSS = [0.11f, 0.10f, 0.09f, 0.08f, 0.07f, 0.06f, 0.05f, 0.04f, 0.03f, 0.02f];
    public static readonly float[] shipMinBS = [40f, 45f, 50f, 55f, 60f, 65f, 70f, 75f, 80f, 85f];
    public static readonly float[] shipMaxBS = [45f, 50f, 55f, 60f, 65f, 70f, 75f, 80f, 85f, 90f];

    // The keys of the ten ships, made once.
    private static readonly string[] s_ssKeys = Keys(SS_Level_PPK);
    private static readonly string[] s_bpKeys = Keys(BP_Level_PPK);

    private static string[] Keys(string prefix)
    {
        var keys = new string[10];
        for (int i = 0; i < keys.Length; i++) keys[i] = prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return keys;
    }

    /// <summary>The selected ship, as an index into the tables.</summary>
    public static int Ship
    {
        get
        {
            int i = DurarOdiCharacterManager.Instance is { } m ? m.SelectedIndex : PlayerPrefs.GetInt(DurarOdiCharacterManager.Selected_Character_Key, 0);
            return Math.Clamp(i, 0, shipMinSS.Length - 1);
        }
    }

    private static string SsKey(int i) => (uint)i < (uint)s_ssKeys.Length ? s_ssKeys[i] : SS_Level_PPK + i;

    private static string BpKey(int i) => (uint)i < (uint)s_bpKeys.Length ? s_bpKeys[i] : BP_Level_PPK + i;

    public static int Get_SS_Level()
    {
        var key = SsKey(Ship);
        if (PlayerPrefs.HasKey(key)) return PlayerPrefs.GetInt(key, 1);
        PlayerPrefs.SetInt(key, 1);
        return 1;
    }

    public static int Get_BP_Level()
    {
        var key = BpKey(Ship);
        return PlayerPrefs.HasKey(key) ? PlayerPrefs.GetInt(key, 1) : 1;
    }

    public static void Increase_SS_Level(int increaseAmount) => PlayerPrefs.SetInt(SsKey(Ship), Get_SS_Level() + increaseAmount);

    public static void Increase_BP_Level(int increaseAmount) => PlayerPrefs.SetInt(BpKey(Ship), Get_BP_Level() + increaseAmount);

    /// <summary>Seconds between volleys: one fifth of the ship's range less per level, subtracted level by level.</summary>
    public static float GetShootingWaitTime()
    {
        int i = Ship;
        int level = Get_SS_Level();
        float wait = shipMinSS[i];
        if (level <= 0) return wait;
        float step = (shipMinSS[i] - shipMaxSS[i]) / 5f;
        for (int k = 0; k < level; k++) wait -= step;
        return wait;
    }

    /// <summary>Bullet speed: one fifth of the ship's range more per level, added level by level.</summary>
    public static float GetBulletSpeed()
    {
        int i = Ship;
        int level = Get_BP_Level();
        float speed = shipMinBS[i];
        if (level <= 0) return speed;
        float step = (shipMaxBS[i] - shipMinBS[i]) / 5f;
        for (int k = 0; k < level; k++) speed += step;
        return speed;
    }
}
