using Game.Core;
using Game.Tests.Save;

namespace Game.Tests.Pet;

/// <summary>The whole game started headless in a care room, with values set before the room's arrival is taken.</summary>
internal static class CareRoomHost
{
    public static TestHost Start(string scene, Action<AssetRegistry>? before = null) => GameDriver.InScene(scene, before).T;

    /// <summary>The screen point over a world point (100 px per unit, the screen's centre on the origin).</summary>
    public static Vector2 Screen(Vector3 world) => new(540 + world.X * 100, 960 + world.Y * 100);

    public static Vector3 Where(this TestHost t, string objectName) => t.Run(() => GameObject.Find(objectName)!.transform.position);

    public static T Component<T>(this TestHost t, string objectName) where T : Component =>
        t.Run(() => GameObject.Find(objectName)!.GetComponent<T>()!);

    public static float Float(this TestHost t, string name) => t.Run(() => t.Host.assets.Get<FloatVariable>(name).Value);

    public static int Int(this TestHost t, string name) => t.Run(() => t.Host.assets.Get<IntVariable>(name).Value);

    public static void SetFloat(this AssetRegistry assets, string name, float value) => assets.Get<FloatVariable>(name).Value = value;

    /// <summary>The names of the save actions recorded since the game started.</summary>
    public static List<string> Saves(this TestHost t) =>
        t.Run(() => t.Host.assets.Get<ActionManager>("ActionManager").actions!.Select(a => a.name).ToList());

    /// <summary>Presses on the middle of an object's collider, carries it to a world point and holds it there for a while (not released).</summary>
    public static void Carry(this TestHost t, string objectName, Vector3 to, float seconds)
    {
        var from = Screen(t.Run(() => GameObject.Find(objectName)!.GetComponent<Collider2D>()!.bounds.center));
        t.PointerDown(from);
        t.Step();
        t.PointerMove(Screen(to));
        t.StepSeconds(seconds);
    }

    public static void Release(this TestHost t, Vector3 at)
    {
        t.PointerUp(Screen(at));
        t.Step(2);
    }
}
