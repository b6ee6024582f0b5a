using System.Globalization;

namespace Game.Arcade.SpaceShooter.SundriftGames;

/// <summary>
/// Keeps the time of the next daily coin gift. The time is stored as the decimal text of a signed 64-bit number:
/// its low 62 bits are the instant in UTC in 100 ns ticks since 0001-01-01, bit 63 set and bit 62 clear to mark a
/// local time, so the number reads negative.
/// </summary>
public sealed class DurarOdiDailyRewardManager : Behaviour
{
    public const string NextRewardTimePPK = "DURAR_ODI_SUNDRIFTGAMES_DAILY_REWARD_TIME";

    private const long TicksMask = 0x3FFF_FFFF_FFFF_FFFF;
    private const ulong LocalFlag = 0x8000_0000_0000_0000;

    public static DurarOdiDailyRewardManager? Instance;

    public int rewardHours = 6;
    public int rewardMinutes;
    public int rewardSeconds;
    public int minRewardValue = 50;
    public int maxRewardValue = 100;

    private string? _readText;
    private DateTime _readTime;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The stored time in local time; now when nothing (or nothing readable) is stored.</summary>
    public DateTime NextRewardTime
    {
        get
        {
            var text = PlayerPrefs.GetString(NextRewardTimePPK, "");
            if (text.Length == 0) return Clock.LocalNow;
            // The text is read once per change, so the button's every-frame question costs no parse.
            if (text != _readText)
            {
                _readText = text;
                if (TryDecode(text, out var time)) _readTime = time;
                else
                {
                    Debug.LogWarning("The next daily gift time \"" + text + "\" cannot be read; the gift is available now.");
                    _readTime = DateTime.MinValue;
                }
            }
            return _readTime == DateTime.MinValue ? Clock.LocalNow : _readTime;
        }
    }

    public TimeSpan TimeUntilNextReward => NextRewardTime - Clock.LocalNow;

    public bool CanRewardNow() => TimeUntilNextReward <= TimeSpan.Zero;

    /// <summary>From the minimum to the maximum, both included, rounded down to a multiple of 5.</summary>
    public int GetRandomReward() => Rng.Range(minRewardValue, maxRewardValue + 1) / 5 * 5;

    public void ResetNextRewardTime() =>
        SaveNextRewardTime(Clock.LocalNow + new TimeSpan(rewardHours, rewardMinutes, rewardSeconds));

    public void SaveNextRewardTime(DateTime time)
    {
        PlayerPrefs.SetString(NextRewardTimePPK, Encode(time));
        PlayerPrefs.Save();
    }

    public static string Encode(DateTime local)
    {
        long ticks = Clock.ToUtc(DateTime.SpecifyKind(local, DateTimeKind.Local)).Ticks & TicksMask;
        return unchecked((long)((ulong)ticks | LocalFlag)).ToString(CultureInfo.InvariantCulture);
    }

    public static bool TryDecode(string text, out DateTime local)
    {
        local = default;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long stored)) return false;
        long ticks = stored & TicksMask;
        if (ticks > DateTime.MaxValue.Ticks) return false;
        local = Clock.ToLocal(new DateTime(ticks, DateTimeKind.Utc));
        return true;
    }
}
