namespace Game.Sagas.Common;

/// <summary>Where the map keeps the stars each level has earned.</summary>
public interface IMapProgressManager
{
    int LoadLevelStarsCount(MiniGameType gameType, int level);

    void SaveLevelStarsCount(MiniGameType gameType, int level, int starsCount);

    void ClearLevelProgress(MiniGameType gameType, int level);
}

/// <summary>
/// Stars in the preferences under the saga's name + "Level.{0:000}.StarsCount" (three digits at least, so level 1000
/// keeps all four).
/// </summary>
public class PreferencesMapProgressManager : IMapProgressManager
{
    /// <summary>The full stars key of one level of one saga.</summary>
    public static string StarsKey(MiniGameType gameType, int level) => MiniGameEnum.GetGameName(gameType) + GetLevelKey(level);

    private static string GetLevelKey(int number) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "Level.{0:000}.StarsCount", number);

    public int LoadLevelStarsCount(MiniGameType gameType, int level) => PlayerPrefs.GetInt(StarsKey(gameType, level), 0);

    public void SaveLevelStarsCount(MiniGameType gameType, int level, int starsCount) =>
        PlayerPrefs.SetInt(StarsKey(gameType, level), starsCount);

    public void ClearLevelProgress(MiniGameType gameType, int level) => PlayerPrefs.DeleteKey(StarsKey(gameType, level));
}
