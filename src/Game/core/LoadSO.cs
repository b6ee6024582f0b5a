namespace Game.Core;

/// <summary>Holds one data asset so that it loads, and so activates, with this scene. Does nothing else.</summary>
public class LoadSO : Behaviour
{
    public DataAsset? dataAsset;
}
