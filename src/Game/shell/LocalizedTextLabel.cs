using Game.Core;

namespace Game.Shell;

/// <summary>Shows a text asset on the label of its own object, and refreshes it when the text changes (a language switch).</summary>
public class LocalizedTextLabel : Behaviour
{
    public Text? label;

    public VariableBase? text;

    private Action? _refresh;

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
        if (label is not null && text is not null) label.text = FinishSplash.TextOf(text);
    }
}
