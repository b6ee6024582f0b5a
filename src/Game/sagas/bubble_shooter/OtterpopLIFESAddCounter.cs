using Game.Shell;
using System.Globalization;

namespace Game.Sagas.BubbleShooter;

/// <summary>
/// The lives timer and its label: it catches up on the time the player was away (a clock set back counts as no
/// time), adds a life each refill period up to the cap, and shows the time to the next life, or its full text.
/// </summary>
public class OtterpopLIFESAddCounter : Behaviour
{
    public Text? text;
    public string fullTxt = "Full";
    public float TotalTimeForRestLife = 900f;
    public bool startTimer;

    // The label is rewritten only when the second shown changes.
    private int _shownSeconds = int.MinValue;
    private bool _shownFull;

    protected override void OnEnable() => startTimer = false;

    protected override void Start()
    {
        text ??= GetComponent<Text>();
        if (OtterpopInitScript.Instance is { } init) TotalTimeForRestLife = init.RefillPeriod;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) OtterpopInitScript.DateOfExit = OtterpopInitScript.NowText();
        else startTimer = false;
    }

    protected override void OnApplicationQuit() => OtterpopInitScript.DateOfExit = OtterpopInitScript.NowText();

    protected override void Update()
    {
        if (!startTimer && OtterpopInitScript.Lifes < OtterpopInitScript.CapOfLife && CheckPassedTime()) startTimer = true;
        if (startTimer) TimeCount(Time.deltaTime);
        Label();
    }

    /// <summary>
    /// Counts the time since the player left: past a full refill the lives are topped up; otherwise the gap runs
    /// the timer (adding at most one life) and true says the timer should run on.
    /// </summary>
    public bool CheckPassedTime()
    {
        var exit = OtterpopInitScript.DateOfExit;
        if (string.IsNullOrEmpty(exit) || exit == default(DateTime).ToString("o", CultureInfo.InvariantCulture))
            OtterpopInitScript.DateOfExit = exit = OtterpopInitScript.NowText();
        double elapsed = Math.Max(0, (Clock.UtcNow - OtterpopInitScript.ParseDate(exit)).TotalSeconds);
        if (elapsed > TotalTimeForRestLife * (OtterpopInitScript.CapOfLife - OtterpopInitScript.Lifes))
        {
            OtterpopInitScript.Instance?.RestoreLifes();
            OtterpopInitScript.RestLifeTimer = 0f;
            return false;
        }
        TimeCount((float)elapsed);
        return true;
    }

    public void TimeCount(float tick)
    {
        if (OtterpopInitScript.RestLifeTimer <= 0f) ResetTimer();
        OtterpopInitScript.RestLifeTimer -= tick;
        if (OtterpopInitScript.RestLifeTimer <= 1f && OtterpopInitScript.Lifes < OtterpopInitScript.CapOfLife)
        {
            OtterpopInitScript.Instance?.AddLife(1);
            ResetTimer();
        }
    }

    public void ResetTimer() => OtterpopInitScript.RestLifeTimer = TotalTimeForRestLife;

    private void Label()
    {
        if (text is null || !text.gameObject.activeInHierarchy) return;
        if (OtterpopInitScript.Lifes >= OtterpopInitScript.CapOfLife)
        {
            if (!_shownFull) text.text = Captions.Of(fullTxt);
            _shownFull = true;
            text.enabled = true;
            return;
        }
        float t = OtterpopInitScript.RestLifeTimer;
        int seconds = (int)MathF.Floor(t);
        if (!_shownFull && seconds == _shownSeconds) return;
        _shownFull = false;
        _shownSeconds = seconds;
        if (OtterpopInitScript.Instance is { TotalTimeForRestLifeHours: > 0f })
        {
            int h = (int)MathF.Floor(t / 3600f), m = (int)MathF.Floor((t - 3600f * h) / 60f), s = (int)MathF.Floor(t - 3600f * h - 60f * m);
            text.text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", h, m, s);
        }
        else
        {
            int m = (int)MathF.Floor(t / 60f), s = (int)MathF.Floor(t - 60f * m);
            text.text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", m, s);
        }
        OtterpopInitScript.timeForReps = text.text;
        text.enabled = true;
    }
}
