namespace Game.Core;

/// <summary>A 64-bit double: wall-clock stamps in milliseconds.</summary>
public class DoubleVariable : NumberVariable<double>
{
}
