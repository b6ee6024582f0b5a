namespace Game.Core;

/// <summary>Shows a value asset's text on a label.</summary>
public class ShowVariable : VariableBinder<ITextTarget, VariableBase>
{
    public ITextTarget? text;

    public VariableBase? variable;

    protected override ITextTarget? Target
    {
        get => text;
        set => text = value;
    }

    protected override VariableBase? BoundVariable => variable;

    protected override void Refresh(ITextTarget target, VariableBase v) => target.text = ValueConversion.TextOf(v.Get());
}
