using Game.Core;

namespace Game.Shell;

/// <summary>
/// Shows a text asset on the label of its own object, and refreshes it when the text changes (a language switch).
/// Code that writes words of its own into the label (a name, a message) takes it over: the label is then left alone.
/// </summary>
public class LocalizedTextLabel : Behaviour
{
    public Text? label;

    public VariableBase? text;

    /// <summary>Filled into the text's "{0}" when set (a level's number).</summary>
    public object? argument;

    private Action? _refresh;

    // What this label last showed, to tell a language switch from words written by other code.
    private string? _shown;

    /// <summary>Binds the label as it stands now: words another piece of code writes into it later win over the text.</summary>
    public void Bind(Text target, VariableBase source, object? arg = null)
    {
        label = target;
        text = source;
        argument = arg;
        _shown = target.text;
    }

    protected override void OnEnable()
    {
        label ??= GetComponent<Text>();
        Refresh();
        if (text is null) return;
        _refresh ??= Refresh;
        text.OnChange += _refresh;
    }

    protected override void OnDisable()
    {
        if (text is not null) text.OnChange -= _refresh;
    }

    private void Refresh()
    {
        if (label is null || text is null) return;
        if (_shown is not null && !string.Equals(label.text, _shown, StringComparison.Ordinal)) return;
        _shown = argument is null
            ? FinishSplash.TextOf(text)
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, FinishSplash.TextOf(text), argument);
        label.text = _shown;
    }
}
