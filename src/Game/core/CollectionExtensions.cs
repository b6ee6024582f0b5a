namespace Game.Core;

public static class CollectionExtensions
{
    /// <summary>A new list of the same elements in the same order; the elements themselves are shared.</summary>
    public static List<T> Clone<T>(this List<T> list) => new(list);
}
