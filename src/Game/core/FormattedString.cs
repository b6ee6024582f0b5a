using System.Globalization;

namespace Game.Core;

/// <summary>
/// A text built from a format ("{0} coins") and argument assets, each placeholder replaced by its argument's text.
/// A width after a comma pads; a format after a colon has no effect; a doubled brace stands for one brace.
/// </summary>
public class FormattedString : StringVariable
{
    public List<VariableBase> arguments = new();

    /// <summary>The format.</summary>
    public StringVariable? text;

    private Action? _forward;
    private readonly List<VariableBase> _subscribed = new();

    protected override string Read()
    {
        var format = text?.Value ?? "";
        var args = new object?[arguments.Count];
        for (int i = 0; i < args.Length; i++) args[i] = arguments[i]?.ToString();
        return string.Format(CultureInfo.InvariantCulture, format, args);
    }

    public override void Activate()
    {
        base.Activate();
        _forward ??= RaiseOnChange;
        foreach (var a in arguments)
        {
            if (a is null) continue;
            a.OnChange += _forward;
            _subscribed.Add(a);
        }
        currentValue = Read();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        foreach (var a in _subscribed) a.OnChange -= _forward;
        _subscribed.Clear();
    }
}
