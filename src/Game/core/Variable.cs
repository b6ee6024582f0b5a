using System.Text.Json;
using System.Text.Json.Nodes;

namespace Game.Core;

/// <summary>
/// A typed value asset. <see cref="Value"/> reads through the overridable reading, so derived kinds return their derived
/// value; <see cref="CurrentValue"/> is the stored value as it is. A write converts, compares with the current reading,
/// stores, raises <c>OnChange</c> when the value differed and <c>OnSet</c> always.
/// </summary>
public abstract class Variable<T> : VariableBase
{
    public T DefaultValue = default!;

    public T currentValue = default!;

    public T Value
    {
        get => Read();
        set => Write(value);
    }

    public T CurrentValue => currentValue;

    public static implicit operator T(Variable<T> variable) => variable.Value;

    /// <summary>The reading: the stored value for a plain asset, the derived value for derived kinds.</summary>
    protected virtual T Read()
    {
        if (HasAccessListeners) RaiseOnAccess();
        return currentValue;
    }

    /// <summary>A typed write: compare with the current reading, store, raise.</summary>
    protected virtual void Write(T value)
    {
        var before = Read();
        currentValue = value;
        if (!EqualityComparer<T>.Default.Equals(before, value)) RaiseOnChange();
        RaiseOnSet();
    }

    public sealed override object? Get() => Read();

    public sealed override void Set(object? value) => Write(ValueConversion.To<T>(value));

    public override JsonNode? Serialize() => JsonValues.FromPlain(Read());

    public override void WriteJson(Utf8JsonWriter writer) => JsonValues.WritePlain(writer, Read());

    public override void Activate()
    {
        base.Activate();
        if (!deserialized) currentValue = DefaultValue;
    }

    public override string ToString() => ValueConversion.TextOf(Read());
}
