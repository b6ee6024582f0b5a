namespace Game.Core;

/// <summary>
/// What the three display binders share: when active, find the target on the same object if none is set, refresh
/// once and then on every change of the variable (or every frame when <see cref="continuous"/>).
/// </summary>
public abstract class VariableBinder<TTarget, TVariable> : Behaviour
    where TTarget : class
    where TVariable : VariableBase
{
    public bool continuous;

    private Action? _show;
    private TVariable? _subscribed;

    protected abstract TTarget? Target { get; set; }

    protected abstract TVariable? BoundVariable { get; }

    /// <summary>Refreshes the target once; does nothing unless both the target and the variable are set.</summary>
    public void Show()
    {
        var target = Target;
        var variable = BoundVariable;
        if (target is null || variable is null) return;
        Refresh(target, variable);
    }

    protected abstract void Refresh(TTarget target, TVariable variable);

    protected override void OnEnable()
    {
        if (Target is null) Target = GetComponent<TTarget>();
        Show();
        if (BoundVariable is { } v && !continuous)
        {
            _show ??= Show;
            _subscribed = v;
            v.OnChange += _show;
        }
    }

    protected override void Update()
    {
        if (continuous) Show();
    }

    protected override void OnDisable()
    {
        if (_subscribed is not null) _subscribed.OnChange -= _show;
        _subscribed = null;
    }
}
