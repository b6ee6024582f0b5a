using Game.Shell;
using System.Globalization;

namespace Game.Arcade.Frame;

/// <summary>
/// Shows one of a game's tallies in the text on its own object: every frame it copies the controller's number into
/// <see cref="value"/> and, when the number changed, sets the text to it in decimal.
/// </summary>
public abstract class ArcadeNumberText<TGame> : Behaviour where TGame : ArcadeGameController<TGame>
{
    public int value;

    protected Text? text;
    private int _shown = int.MinValue;

    /// <summary>Whether the first frame already shows the number.</summary>
    protected virtual bool ReadsOnFirstFrame => false;

    /// <summary>The number this binder shows, read from the running controller.</summary>
    protected abstract int Read(TGame game);

    protected override void Start()
    {
        text = GetComponent<Text>();
        if (ReadsOnFirstFrame) Refresh();
    }

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var game = ArcadeGameController<TGame>.instance;
        if (game is null || text is null) return;
        value = Read(game);
        if (value == _shown) return;
        _shown = value;
        text.text = value.ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>Shows a game's record through the <see cref="best"/> format, whose "{0}" takes the record.</summary>
public abstract class ArcadeRecordText<TGame> : Behaviour where TGame : ArcadeGameController<TGame>
{
    public Game.Core.StringVariable? best;

    private Text? _text;
    private int _shown = int.MinValue;
    private string? _format;

    protected override void Start()
    {
        _text = GetComponent<Text>();
        // The format's English words name its caption, whose words follow the player's language.
        if (best is not null && Captions.Current?.Find(best.Value) is { } caption) best = caption;
    }

    protected override void Update()
    {
        var game = ArcadeGameController<TGame>.instance;
        if (game is null || _text is null) return;
        int record = game.Record;
        string format = best?.Value ?? "{0}";
        if (record == _shown && ReferenceEquals(format, _format)) return;
        _shown = record;
        _format = format;
        _text.text = string.Format(CultureInfo.InvariantCulture, format, record.ToString(CultureInfo.InvariantCulture));
        CentreWithIcon();
    }

    // The star beside the record and the text sit centred together on the card, however long the record reads.
    private void CentreWithIcon()
    {
        if (_text is null || transform.parent?.Find("Record Icon")?.GetComponent<RectTransform>() is not { } icon) return;
        var rt = _text.rectTransform;
        const float gap = 16f;
        float iconWidth = icon.sizeDelta.X;
        float left = -(iconWidth + gap + _text.preferredWidth) / 2f;
        icon.anchoredPosition = new Vector2(left + iconWidth / 2f, icon.anchoredPosition.Y);
        // The text is left-aligned in its rect, so its rect's left edge is where the words start.
        rt.anchoredPosition = new Vector2(left + iconWidth + gap + rt.sizeDelta.X * rt.pivot.X, rt.anchoredPosition.Y);
    }
}
