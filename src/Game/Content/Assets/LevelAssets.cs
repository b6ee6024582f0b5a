using Game.Core;
using Game.Pet;

namespace Game.Content;

/// <summary>
/// The level and experience-bar assets, the bedroom's sleep stamp, and the level-up gift table as the editor holds them.
/// </summary>
public static class LevelAssets
{
    public const string Level = "level";
    public const string LevelRewarded = "levelRewarded";
    public const string SleepStart = "sleepStartTimestamp";
    public const string LevelHigh = "levelHigh";
    public const string LevelLow = "levelLow";
    public const string LevelExperience = "levelExperience";
    public const string LevelSpan = "levelSpan";

    /// <summary>Levels with their own gift; a level past the last pays the last gift.</summary>
    public const int GiftLevels = 35;

    /// <summary>The saved keys these assets add, after every other subsystem's. The rewarded level is optional.</summary>
    public static readonly string[] SavedKeys = [SleepStart, LevelRewarded];

    /// <summary>Defines the level (derived from "experience", which must be defined first) and its companions.</summary>
    public static void Define(AssetRegistry assets)
    {
        var experience = assets.Get(AssetKeys.Experience);
        assets.Define<LevelFromExperience>(Level, a =>
        {
            a.DefaultValue = 1;
            a.experience = experience;
        });
        // 0 stands for a save made before the rewarded level was kept; the hub then takes the level reached as paid.
        assets.Define<IntVariable>(LevelRewarded, a => a.DefaultValue = 0);
        assets.Define<DoubleVariable>(SleepStart, a => a.DefaultValue = 0);
        Info(assets, LevelHigh, LevelInfoType.LevelHigh, experience);
        Info(assets, LevelLow, LevelInfoType.LevelLow, experience);
        Info(assets, LevelExperience, LevelInfoType.LevelExperience, experience);
        Info(assets, LevelSpan, LevelInfoType.LevelHighMinusLow, experience);
    }

    private static void Info(AssetRegistry assets, string name, LevelInfoType which, FloatVariable experience) =>
        assets.Define<LevelInfo>(name, a =>
        {
            a.which = which;
            a.experience = experience;
        });

    /// <summary>
    /// Entry i is the gift for reaching level i + 1: 100 coins and 5 diamonds per level (up to 2000 and 50), and a
    /// cheerful cat (+25 happiness). Entry 0, level 1, is never paid.
    /// </summary>
    public static List<LevelUpInfo> Gifts(AssetRegistry assets)
    {
        var happy = assets.Get(AssetKeys.Happy);
        var gifts = new List<LevelUpInfo>(GiftLevels);
        for (int level = 1; level <= GiftLevels; level++)
        {
            gifts.Add(new LevelUpInfo
            {
                giftCoin = Math.Min(100 * level, 2000),
                giftDiamond = Math.Min(5 * level, 50),
                effects = [new IncrementVariable { variable = happy, increment = 25 }],
            });
        }
        return gifts;
    }
}
