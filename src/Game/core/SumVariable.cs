/*
 * Adds its summands afresh on every read and, between Activate and Deactivate, raises its own
 * OnChange whenever a summand raises one.
 */
namespace Game.Core;

/// <summary>A total computed on every read, such as overall cleanliness; passes each summand's change on.</summary>
public class SumVariable : FloatVariable
{
    public List<FloatVariable> variables = new();

    private Action? _forward;
    /// <summary>
    /// The summands actually subscribed to, so Deactivate detaches exactly those even if variables
    /// was edited in between.
    /// </summary>
    private readonly List<FloatVariable> _subscribed = new();

    protected override float Read()
    {
        float sum = 0;
        for (int i = 0; i < variables.Count; i++) sum += variables[i].Value;
        // Mirrors the sum into the stored value, because CurrentValue returns that field without
        // adding anything up.
        currentValue = sum;
        return sum;
    }

    public override void Activate()
    {
        base.Activate();
        _forward ??= RaiseOnChange;
        foreach (var v in variables)
        {
            v.OnChange += _forward;
            _subscribed.Add(v);
        }
        // Has to follow base.Activate, which may have put DefaultValue into the stored value.
        currentValue = Read();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        foreach (var v in _subscribed) v.OnChange -= _forward;
        _subscribed.Clear();
    }
}
