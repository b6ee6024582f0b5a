namespace Game.Core;

/// <summary>A list of persistent assets of any kind.</summary>
public class ListVariable : GenericListVariable<PersistentAsset>
{
}
