namespace Game.Core;

/// <summary>A flag.</summary>
public class BoolVariable : Variable<bool>
{
}
