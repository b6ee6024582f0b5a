namespace Game.Core;

/// <summary>A 32-bit float: the pet's needs, experience.</summary>
public class FloatVariable : NumberVariable<float>
{
}
