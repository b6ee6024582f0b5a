namespace Game.Sagas.Common;

/// <summary>The map's path: its waypoints in order (every level button's standing point among them).</summary>
public class MapPath : Behaviour
{
    public List<Transform> Waypoints = new();
    public bool IsCurved;
}
