using System.Globalization;

namespace Game.Arcade.Frame;

/// <summary>
/// The continue offer's countdown, on the continue panel: counts its time down in game time while the panel shows,
/// shows it in whole seconds, and closes the offer when half a second is left (so the offer lasts about 4.5 s). It
/// stands still while a full-screen ad shows.
/// </summary>
public abstract class ArcadeCronometer : Behaviour
{
    public Text? cronometerText;
    public float time = 5f;
    public bool timeIsOver;
    /// <summary>A ring that empties with the time left, when the panel has one.</summary>
    public Image? fill;
    /// <summary>The time the countdown started from, for <see cref="fill"/>.</summary>
    public float startTime = 5f;

    private int _shown = int.MinValue;

    /// <summary>The controller of the running scene, whose offer this countdown closes.</summary>
    protected abstract ArcadeGameController? Controller { get; }

    protected override void Start() => cronometerText = GetComponent<Text>();

    protected override void Update()
    {
        // A video watched for the continue holds the offer open: on a phone the game stands still under it.
        if (AdOverlay.IsShowing) return;
        var controller = Controller;
        var rules = controller?.Rules;
        bool stops = rules?.CountdownStopsWhenOver ?? false;
        if (!(stops && timeIsOver)) time -= Time.deltaTime;
        Show();
        if (fill is not null) fill.fillAmount = Mathf.Clamp01(time / startTime);
        bool close = (rules?.CountdownClose ?? CountdownClose.AtOrBelowHalfSecond) == CountdownClose.BelowHalfSecond
            ? time < 0.5f
            : time <= 0.5f;
        if (!close) return;
        controller?.CloseRewardOffer();
        timeIsOver = true;
    }

    // Whole seconds, rounded as the "f0" format rounds; the text is rebuilt only when the number changes.
    private void Show()
    {
        if (cronometerText is null) return;
        int whole = (int)MathF.Round(time, MidpointRounding.AwayFromZero);
        if (whole == _shown) return;
        _shown = whole;
        cronometerText.text = whole.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>The countdown of one game, reaching its controller through the game's singleton.</summary>
public abstract class ArcadeCronometer<TGame> : ArcadeCronometer where TGame : ArcadeGameController<TGame>
{
    protected sealed override ArcadeGameController? Controller => ArcadeGameController<TGame>.instance;
}
