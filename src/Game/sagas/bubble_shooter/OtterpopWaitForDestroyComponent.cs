namespace Game.Sagas.BubbleShooter;

/// <summary>
/// Marks an object whose going away a shot's turn waits for (a bubble a powerup is about to pop, an effect still
/// playing): the attachment search ends only once no marker is left.
/// </summary>
public class OtterpopWaitForDestroyComponent : Behaviour
{
    private static readonly HashSet<OtterpopWaitForDestroyComponent> s_live = new();

    /// <summary>Markers alive now.</summary>
    public static int Count
    {
        get
        {
            s_live.RemoveWhere(m => m == null);
            return s_live.Count;
        }
    }

    protected override void Awake() => s_live.Add(this);

    protected override void OnDestroy() => s_live.Remove(this);

    /// <summary>Forgets every marker; a new play scene starts with none.</summary>
    public static void Clear() => s_live.Clear();
}
