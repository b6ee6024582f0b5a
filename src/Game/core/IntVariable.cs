namespace Game.Core;

/// <summary>A 32-bit integer: coins, diamonds, levels, design and accessory indices.</summary>
public class IntVariable : NumberVariable<int>
{
}
