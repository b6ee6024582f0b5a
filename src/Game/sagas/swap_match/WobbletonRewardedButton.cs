using System.Globalization;
using Game.Core;

namespace Game.Sagas.SwapMatch;

/// <summary>
/// The stored times of the watch-button limits: "Wobbleton" + the offer's kind holds a count of offers, or, once the
/// count is reached, the time it was reached.
/// </summary>
public static class WobbletonDateTimeManager
{
    public static string Key(string name) => "Wobbleton" + name;

    public static void SetDateTimeNow(string name) => PlayerPrefs.SetString(Key(name), WobbletonInitScript.Now());

    public static DateTime GetLastDateTime(string name)
    {
        string text = PlayerPrefs.GetString(Key(name), "");
        return text.Length == 0 ? Clock.UtcNow : WobbletonInitScript.ReadDate(text);
    }

    public static bool IsPeriodPassed(string name) =>
        (WobbletonInitScript.Instance?.dailyRewardedFrequencyTime ?? WobbletonRewardedAdsTime.Day) switch
        {
            WobbletonRewardedAdsTime.Day => IsDayPassed(name),
            WobbletonRewardedAdsTime.Hour => IsHourPassed(name),
            _ => IsMinutesPassed(name),
        };

    public static bool IsDayPassed(string name) => IsPassed(name, TimeSpan.FromDays(1));

    public static bool IsHourPassed(string name) => IsPassed(name, TimeSpan.FromHours(1));

    public static bool IsMinutesPassed(string name) => IsPassed(name, TimeSpan.FromMinutes(1));

    // The whole time since the limit was reached is held against the period, so a day and twenty minutes is more
    // than an hour. Once it has passed the key goes back to a count of 0.
    private static bool IsPassed(string name, TimeSpan period)
    {
        string text = PlayerPrefs.GetString(Key(name), "");
        if (text.Length == 0) return true;
        var elapsed = Clock.UtcNow - WobbletonInitScript.ReadDate(text);
        if (elapsed < period) return false;
        PlayerPrefs.SetInt(Key(name), 0);
        return true;
    }
}

/// <summary>
/// On a watch button: hides the button while its kind of offer is at its limit. Each showing of its popup counts as
/// an offer; the popup asks it again when it opens.
/// </summary>
public class WobbletonRewardedButton : Behaviour
{
    public WobbletonRewardedAdsType type;
    public bool typeSet;

    public void SetEnabled()
    {
        typeSet = true;
        CheckLimit();
    }

    public void CheckLimit()
    {
        if (WobbletonInitScript.Instance is { } init && init.RewardedReachedLimit(type)) gameObject.SetActive(false);
    }
}
