namespace Game.Core;

/// <summary>An integer view of another value asset (a float rounds to the nearest integer, ties to even).</summary>
public class ConvertToInt : IntVariable
{
    public VariableBase? variableToConvert;

    private Action? _updateValue;
    private VariableBase? _subscribed;

    protected override int Read()
    {
        // Typed reads for the number kinds, so converting a need every frame boxes nothing.
        var converted = variableToConvert switch
        {
            null => currentValue,
            Variable<float> f => Convert.ToInt32(f.Value),
            Variable<double> d => Convert.ToInt32(d.Value),
            Variable<int> i => i.Value,
            _ => ValueConversion.To<int>(variableToConvert.Get()),
        };
        currentValue = converted;
        return converted;
    }

    /// <summary>The source changed: raise <c>OnChange</c> only when the integer moved.</summary>
    public void UpdateValue()
    {
        var before = currentValue;
        if (Read() != before) RaiseOnChange();
    }

    public override void Activate()
    {
        base.Activate();
        _updateValue ??= UpdateValue;
        _subscribed = variableToConvert;
        if (_subscribed is not null) _subscribed.OnChange += _updateValue;
        currentValue = Read();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        if (_subscribed is not null) _subscribed.OnChange -= _updateValue;
        _subscribed = null;
    }
}
