using System.Text.Json.Nodes;
using Game.Content;
using Game.Core;
using Game.Pet;

namespace Game.Tests.Pet.Design;

/// <summary>Hosts that play the design stores, the wardrobe and stand-in rooms dressed by their design controllers.</summary>
internal static class DesignFixture
{
    public static readonly (string Scene, Type Store)[] Stores =
    [
        ("RoomBathDesignStore", typeof(RoomBathDesignStore)),
        ("RoomBedDesignStore", typeof(RoomBedDesignStore)),
        ("RoomGameDesignStore", typeof(RoomGameDesignStore)),
        ("RoomKitchenDesignStore", typeof(RoomKitchenDesignStore)),
        ("RoomToiletDesignStore", typeof(RoomToiletDesignStore)),
    ];

    public static TestHost Host(string? dataDir = null) => GameTestHost.Create(Configure, dataDir: dataDir);

    public static TestHost Open(string scene, string? dataDir = null)
    {
        var t = Host(dataDir);
        t.Host.LoadSceneNow(scene);
        t.Step(2);
        return t;
    }

    private static void Configure(EngineHost h)
    {
        ArtKit.Install(h);
        RoomArt.Install(h);
        AlertTemplate.Register(h);
        ItemAssets.Define(h.assets);
        DesignAssets.Define(h.assets);
        FoodArt.Install();
        DesignStoreScenes.Register(h);
        // Stand-in rooms: the room art's pieces under one root, dressed by the room's controller.
        h.scenes.Register("RoomBath", () =>
        {
            var root = new GameObject("Room");
            var foam = new GameObject("BathKopuk");
            foam.transform.SetParent(root.transform, false);
            foam.AddComponent<SpriteRenderer>();
            RoomBathDesignController.AddTo(root);
        });
        h.scenes.Register("RoomKitchen", () => RoomKitchenDesignController.AddTo(new GameObject("Room")));
        h.scenes.Register("RoomToilet", () => RoomToiletDesignController.AddTo(new GameObject("Room")));
        h.scenes.Register("RoomBed", () => RoomBedDesignController.AddTo(new GameObject("Room")));
        h.scenes.Register("RoomGame", () =>
        {
            RoomGameDesignController.AddTo(new GameObject("Room"));
            CatPrefab.Create(EngineHost.Current.assets, null, Vector3.Zero);
        });
    }

    public static RoomDesignStore Store(TestHost t) => t.Run(() => EngineObject.FindObjectOfType<RoomDesignStore>())!;

    public static RoomGameStore Wardrobe(TestHost t) => t.Run(() => EngineObject.FindObjectOfType<RoomGameStore>())!;

    /// <summary>Which of the five action buttons show: in use, select, coins, diamonds, video.</summary>
    public static string Shown(Button? inUse, Button? select, Button? coin, Button? diamond, Button? video)
    {
        var shown = new List<string>();
        if (inUse!.gameObject.activeSelf) shown.Add("inUse");
        if (select!.gameObject.activeSelf) shown.Add("select");
        if (coin!.gameObject.activeSelf) shown.Add("coin");
        if (diamond!.gameObject.activeSelf) shown.Add("diamond");
        if (video!.gameObject.activeSelf) shown.Add("video");
        return string.Join(",", shown);
    }

    public static string Shown(RoomDesignStore s) => Shown(s.activeProductButton, s.select, s.buyWithCoin, s.buyWithDiamond, s.watchAd);

    public static string Shown(RoomGameStore s) => Shown(s.activeProductButton, s.select, s.buyWithCoin, s.buyWithDiamond, s.watchAd);

    public static List<string> Actions(TestHost t) =>
        t.Host.assets.Get<ActionManager>("ActionManager").actions!.Select(a => a.name).ToList();

    /// <summary>Starts the game again on the same data and applies the saved game, as the splash does.</summary>
    public static TestHost Restart(TestHost t)
    {
        var again = t.Restart();
        var data = again.Asset<DictionaryVariable>(CoreAssets.GameData);
        again.Run(() => data.Deserialize(JsonNode.Parse(PlayerPrefs.GetString(ActionManager.SaveKey, "{}"))));
        return again;
    }

    public static void Call(TestHost t, object target, string operation) =>
        t.Run(() => target.GetType().GetMethod(operation)!.Invoke(target, null));

    /// <summary>
    /// A rewarded video loaded and ready (or, when not <paramref name="ready"/>, none to be had); the test watches each
    /// video shown to its end when it chooses.
    /// </summary>
    public sealed class Videos
    {
        private readonly TestHost _t;

        public Videos(TestHost t, bool ready = true)
        {
            _t = t;
            if (ready)
            {
                t.UntilVideoReady();
                return;
            }
            // A fresh request that the network refuses replaces any video already loaded.
            t.Ads().Fill = FillMode.NeverFill;
            var ads = t.Host.assets.Get(AssetKeys.AdsManager);
            t.Run(() => ads.LoadRewardedAd());
        }

        /// <summary>Watches the video showing now, if one came on screen, to its end and hands its reward over.</summary>
        public void Finish() => _t.FinishVideo();
    }
}
