namespace Game.Core;

/// <summary>A float that is either a constant or the value of a float asset.</summary>
public class FloatReference
{
    public bool UseConstant = true;

    public float ConstantValue;

    public FloatVariable? Variable;

    public FloatReference()
    {
    }

    public FloatReference(float value)
    {
        ConstantValue = value;
    }

    /// <summary>A reference that follows a float asset.</summary>
    public FloatReference(FloatVariable variable)
    {
        UseConstant = false;
        Variable = variable;
    }

    public float Value => UseConstant || Variable is null ? ConstantValue : Variable.Value;

    /// <summary>The asset this reference follows, or null when it is a constant.</summary>
    internal FloatVariable? Followed => UseConstant ? null : Variable;

    public static implicit operator float(FloatReference reference) => reference.Value;
}
