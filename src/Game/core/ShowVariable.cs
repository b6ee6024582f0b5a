/*
 * Gives VariableBinder a Text label and a value asset of whatever type, and writes the reading
 * through ValueConversion.TextOf, so an empty value clears the label.
 */
namespace Game.Core;

/// <summary>Shows a value asset's text on a label.</summary>
public class ShowVariable : VariableBinder<Text, VariableBase>
{
    public Text? text;

    public VariableBase? variable;

    protected override Text? Target
    {
        get => text;
        set => text = value;
    }

    protected override VariableBase? BoundVariable => variable;

    protected override void Refresh(Text target, VariableBase v) => target.text = ValueConversion.TextOf(v.Get());
}
