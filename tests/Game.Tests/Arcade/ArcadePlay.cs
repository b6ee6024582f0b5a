using Game.Content;
using Game.Shell;

namespace Game.Tests.Arcade;

/// <summary>
/// Playing an arcade game from the hub: in by the games panel, the game's throwers and droppers quietened so a test
/// places the game's own pieces where it wants them, and swipes or drags in world units.
/// </summary>
public static class ArcadePlay
{
    /// <summary>
    /// The hub with the needs in mid-range (well above the panel's low-energy check), then the game's entry of the
    /// games panel; <paramref name="before"/> may set more values first.
    /// </summary>
    public static GameDriver Enter(string scene, Action<AssetRegistry>? before = null)
    {
        var d = GameDriver.AtHub(a =>
        {
            ReadyToPlay(a);
            before?.Invoke(a);
        });
        d.Press("Games Button").Press(MiniGames.ButtonName(MiniGames.ByScene(scene)!)).UntilScene(scene).Step(2);
        return d;
    }

    /// <summary>The needs in mid-range, well above the games panel's low-energy check.</summary>
    public static void ReadyToPlay(AssetRegistry a)
    {
        a.Get(AssetKeys.Happy).Value = 50f;
        a.Get(AssetKeys.Sleep).Value = 50f;
        a.Get(AssetKeys.Toilet).Value = 60f;
        a.Get(AssetKeys.FoodStandard).Value = 40f;
        a.Get(AssetKeys.FoodTreat).Value = 20f;
        a.Get(AssetKeys.CleanBubble).Value = 12.5f;
        a.Get(AssetKeys.CleanComb).Value = 12.5f;
        a.Get(AssetKeys.CleanDry).Value = 12.5f;
        a.Get(AssetKeys.CleanWash).Value = 12.5f;
    }

    /// <summary>A wallet the payout tests start from: 100 coins, 3 diamonds and 10 experience.</summary>
    public static void Wallet(AssetRegistry a)
    {
        a.Get(AssetKeys.Coin).Value = 100;
        a.Get(AssetKeys.Diamond).Value = 3;
        a.Get(AssetKeys.Experience).Value = 10f;
    }

    /// <summary>Stops every spawner of the running scene, so nothing turns up that the test did not place.</summary>
    public static void Quiet<TSpawner>(GameDriver d) where TSpawner : Behaviour =>
        d.T.Run(() =>
        {
            foreach (var s in EngineObject.FindObjectsOfType<TSpawner>()) s.gameObject.SetActive(false);
        });

    /// <summary>Makes one of the scene's templates at a world point and holds it still there once it has woken.</summary>
    public static GameObject Hang(GameDriver d, string template, Vector2 at)
    {
        var go = d.T.Run(() => EngineObject.Instantiate(d.Host.resources.Load<GameObject>(template)!, new Vector3(at, 0f), Quaternion.Identity));
        d.Step();
        d.T.Run(() =>
        {
            var rb = go.GetComponent<Rigidbody2D>()!;
            rb.gravityScale = 0f;
            rb.velocity = Vector2.Zero;
            rb.angularVelocity = 0f;
            rb.position = at;
        });
        d.Step();
        return go;
    }

    /// <summary>A swipe between two world points, a frame per step, released at the end.</summary>
    public static void Swipe(GameDriver d, Vector2 from, Vector2 to, int steps = 12)
    {
        d.Swipe(d.ScreenPoint(new Vector3(from, 0f)), d.ScreenPoint(new Vector3(to, 0f)), steps);
        d.Step(2);
    }

    public static bool Alive(GameDriver d, GameObject go) => d.T.Run(() => (bool)go);
}
