namespace Game.Core;

/// <summary>Holds data assets so that they load, and so activate, with this scene. Does nothing else.</summary>
public class LoadDataAssets : Behaviour
{
    public List<DataAsset> objects = new();
}
