namespace Game.Sagas.Common;

/// <summary>The two striped looks of one piece colour, used by the match sagas' pieces.</summary>
[Serializable]
public class StripedItem
{
    public Sprite? horizontal;
    public Sprite? vertical;
}
