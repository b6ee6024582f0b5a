namespace Game.Core;

/// <summary>Marks the numeric value assets.</summary>
public abstract class NumberVariable<T> : Variable<T> where T : struct
{
}
