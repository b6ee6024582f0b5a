using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Core;

/// <summary>
/// The base of every value asset: one value read and written dynamically, and three callback lists. Callbacks are
/// raised in subscription order; unsubscribing removes the most recent matching subscription.
/// </summary>
public abstract class VariableBase : PersistentAsset
{
    /// <summary>Set the first time the asset takes a value from JSON; from then on activation keeps the value.</summary>
    public bool deserialized;

    /// <summary>Raised when a write changes the value, and by derived values whenever an input changes.</summary>
    public event Action? OnChange;

    /// <summary>Raised by every read of a plain value.</summary>
    public event Action? OnAccess;

    /// <summary>Raised at the end of every write, changed or not.</summary>
    public event Action? OnSet;

    public virtual object? Get() => throw new InvalidOperationException();

    public virtual void Set(object? value) => throw new InvalidOperationException();

    public override JsonNode? Serialize() => JsonValues.FromPlain(Get());

    public override void WriteJson(Utf8JsonWriter writer) => JsonValues.WritePlain(writer, Get());

    public override void Deserialize(JsonNode? input)
    {
        // The write converts before it stores anything, so a value that does not fit leaves the asset untouched.
        Set(input);
        deserialized = true;
    }

    protected internal override bool AppliesAtomically => true;

    public void RaiseOnChange() => OnChange?.Invoke();

    protected void RaiseOnSet() => OnSet?.Invoke();

    protected void RaiseOnAccess() => OnAccess?.Invoke();

    protected bool HasAccessListeners => OnAccess is not null;
}
