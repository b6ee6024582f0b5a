/*
 * Adds a set amount to a number asset in that asset's own type, and saves or restores the amount
 * together with the asset's state.
 */
using System.Text.Json.Nodes;

namespace Game.Core;

/// <summary>An effect: adds <see cref="increment"/> to a value asset. Items and level-up gifts carry lists of them.</summary>
public class IncrementVariable : IJSONSerializable
{
    public VariableBase? variable;

    public double increment;

    public void Apply()
    {
        switch (variable)
        {
            case null:
                return;
            case FloatVariable f:
                f.Value += (float)increment;
                return;
            case DoubleVariable d:
                d.Value += increment;
                return;
            case IntVariable i:
                // The fraction is dropped toward zero, so 2.9 adds 2 and -2.9 adds -2; a sum
                // beyond the int range wraps around.
                i.Value = unchecked(i.Value + (int)Math.Truncate(increment));
                return;
        }
    }

    public JsonNode? Serialize() => new JsonObject
    {
        ["variable"] = variable?.Serialize(),
        ["increment"] = increment,
    };

    public void Deserialize(JsonNode? input)
    {
        if (input is not JsonObject obj) throw new FormatException($"an effect must be a JSON object, not a {JsonValues.KindOf(input)}");
        // Read before anything is stored, so a missing or non-finite increment throws while the
        // asset and the old amount are still unchanged.
        var amount = JsonValues.NumberMember(obj, "increment");
        if (variable is not null && obj.TryGetPropertyValue("variable", out var value)) variable.Deserialize(value);
        increment = amount;
    }
}
