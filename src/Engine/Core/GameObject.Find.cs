namespace Engine;

public sealed partial class GameObject
{
    /// <summary>The first active object with this name, or with this path of names ("Canvas/Panel/Button").</summary>
    public static GameObject? Find(string nameOrPath) => EngineHost.Current.scenes.FindByName(nameOrPath);

    public static GameObject? FindWithTag(string tag) => EngineHost.Current.scenes.FindByTag(tag);

    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => EngineHost.Current.scenes.FindAllByTag(tag);
}
