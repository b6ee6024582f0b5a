using Game.Content;
using Game.Content.Scenes;
using Game.Core;
using Game.Shell;

namespace Game.Pet.Bath.Content;

/// <summary>
/// The bath: the room in its design styles, the cat standing in the tub, and the four tools where a player looks
/// for them (the shower head on the wall, the soap on the tub's rim, the towel and the comb on the washing machine).
/// The HUD shows the four parts of cleanliness the tools raise.
/// </summary>
public static class RoomBathScene
{
    public const string Name = SceneNames.RoomBath;

    /// <summary>The foam-blob template the soap lays.</summary>
    public const string FoamTemplate = BathArt.Foam;

    // The tools are made below; the towel on the rack and the foam are the design controller's.
    private static readonly string[] s_tools = ["DusBasligi", "Sabun", "SabunGolge", "Havlu", "Tarak", "RoomBathFoam", "RoomBathTowel"];

    /// <summary>Where the shower's drops end: a strip across the room inside the tub, under the cat's lowest part.</summary>
    public const float DropCatcherTop = -5.0f;

    /// <summary>One blob: a foam picture on the foam layer with a small trigger the spray can hit.</summary>
    public static GameObject BuildFoam(EngineHost host)
    {
        using (host.scenes.BuildTemplates())
        {
            var go = new GameObject(FoamTemplate) { layer = CareRoom.FoamLayer };
            go.transform.localScale = new Vector3(0.55f, 0.55f, 1f);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = SpriteKit.Get(BathArt.Foam);
            // Over the cat's body, head and wet looks; a blob on a drawn part sorts from that part instead.
            r.sortingOrder = RoomArt.OrderCat + 15;
            var c = go.AddComponent<CircleCollider2D>();
            c.radius = 0.4f;
            c.isTrigger = true;
            go.AddComponent<RelativeKopuk>();
            return go;
        }
    }

    public static void Build()
    {
        SceneSetup.World(Color.Hex(0xCFEAF5));
        var host = EngineHost.Current;
        var assets = host.assets;
        var room = RoomArt.Room("Bath");
        // The room's pieces under one object, which the bath's design controller dresses.
        var roomRoot = new GameObject("Room");
        CareRoom.Room(room, assets, roomRoot.transform, s_tools);
        var cat = CareRoom.Cat(assets, room, 0.8f);
        var catAnimator = cat.GetComponent<Animator>();

        var actions = assets.Get(AssetKeys.ActionManager);
        var experience = assets.Get(AssetKeys.Experience);
        var sleeping = assets.Get(AssetKeys.IsSleeping);
        var bubble = assets.Get(AssetKeys.CleanBubble);
        var wash = assets.Get(AssetKeys.CleanWash);
        var dry = assets.Get(AssetKeys.CleanDry);
        var comb = assets.Get(AssetKeys.CleanComb);

        var tasks = new GameObject("TaskManager").AddComponent<TaskManager>();
        tasks.coin = assets.Get(AssetKeys.Coin);
        tasks.actionManager = actions;
        tasks.coinAnimator = CareRoom.CoinPop(room.CatPosition + new Vector2(0f, 3.6f));

        int tool = CareRoom.Order(RoomArt.OrderTool);

        // The soap rests on the tub's rim over its shadow.
        var shadowPiece = room.Find("SabunGolge")!;
        var shadow = CareRoom.Sprite("SabunGolge", shadowPiece.Default, shadowPiece.Position, CareRoom.Order(shadowPiece.SortingOrder));
        var soapDrag = CareRoom.Draggable("Sabun", BathArt.Soap, room.Find("Sabun")!.Position, tool);
        var suds = Suds(soapDrag.transform);
        var soap = soapDrag.gameObject.AddComponent<Sabunla>();
        soap.kopuk = host.resources.Load<GameObject>(FoamTemplate);
        soap.sabunKopuguParticle = suds;
        soap.sabunGolge = shadow.gameObject;
        soap.statusCleanBubble = bubble;
        soap.experience = experience;
        soap.actionManager = actions;
        soap.isSleeping = sleeping;

        // The foam the soap lays takes the picture of the shampoo in place.
        RoomBathDesignController.AddTo(roomRoot, soap.kopuk);

        var showerDrag = CareRoom.Draggable("DusBasligi", BathArt.ShowerHead, room.Find("DusBasligi")!.Position, tool, 0.8f);
        Spray(showerDrag.transform);
        DropCatcher();
        var shower = showerDrag.gameObject.AddComponent<DusBasligiDrag>();
        shower.experience = experience;
        shower.statusCleanWash = wash;
        shower.statusCleanBubble = bubble;
        shower.actionManager = actions;
        shower.isSleeping = sleeping;
        shower.catAnimator = catAnimator;

        var towelDrag = CareRoom.Draggable("Havlu", BathArt.Towel, room.Find("Havlu")!.Position, tool, body: true);
        var towel = towelDrag.gameObject.AddComponent<HavluDrag>();
        towel.col = towelDrag.GetComponent<Collider2D>();
        towel.catAnimator = catAnimator;
        towel.statusCleanDry = dry;
        towel.statusCleanWash = wash;
        towel.experience = experience;
        towel.actionManager = actions;
        towel.isSleeping = sleeping;

        var combDrag = CareRoom.Draggable("Tarak", BathArt.Comb, room.Find("Tarak")!.Position, tool, 0.7f, body: true);
        var brush = combDrag.gameObject.AddComponent<Fircala>();
        brush.spriteRenderer = combDrag.GetComponent<SpriteRenderer>();
        brush.catAnimator = catAnimator;
        brush.statusCleanComb = comb;
        brush.statusCleanDry = dry;
        brush.experience = experience;
        brush.actionManager = actions;
        brush.isSleeping = sleeping;

        var hints = new GameObject("DialogueBubbles").AddComponent<DialogueBubbles>();
        // The hint speaks from the left of the head, mirrored, clear of the cat's own need bubble on the right.
        var hint = CareRoom.Sprite("Dialogue Bubble", "CatSpeechBubble", room.CatPosition + new Vector2(-1.1f, 2.5f), CareRoom.Order(RoomArt.OrderTool) + 10);
        hint.transform.localScale = new Vector3(-1f, 1f, 1f);
        var hintIcon = CareRoom.Sprite("Hint Icon", BathArt.Soap, new Vector2(0.8f, 1.1f), hint.sortingOrder + 1, hint.transform);
        hintIcon.transform.localScale = new Vector3(-0.55f, 0.55f, 1f);
        hint.gameObject.SetActive(false);
        hints.dialogueBubble = hint.gameObject;
        hints.spriteName = "CatSpeechBubble";
        hints.cleanBubble = bubble;
        hints.cleanWash = wash;
        hints.cleanDry = dry;
        hints.cleanComb = comb;
        hints.firca = combDrag.gameObject;
        hints.dusBasligi = showerDrag.gameObject;
        hints.havlu = towelDrag.gameObject;
        hints.sunger = soapDrag.gameObject;
        var binding = hints.gameObject.AddComponent<BathHint>();
        binding.bubbles = hints;
        binding.icon = hintIcon;
        binding.tools = [soapDrag, showerDrag, towelDrag, combDrag];
        binding.toolSprites = [BathArt.Soap, BathArt.ShowerHead, BathArt.Towel, BathArt.Comb];

        var hud = CareRoom.Hud(assets);
        CareRoom.Needs(hud, assets,
            ("Sabun", "cleanBubble", 0xFF8FB8, 25f), ("DusBasligi", "cleanWash", 0x4FA9F0, 25f),
            ("Havlu", "cleanDry", 0xFFC94B, 25f), (BathArt.Comb, "cleanComb", 0x8F76D6, 25f));
        var control = new GameObject("ButtonControl").AddComponent<ButtonControl>();
        CareRoom.StoreButtons(hud, control.LoadRoomBathDesignStoreScene, control.RoomBathPetshopScene);
    }

    /// <summary>Bubbles rising off the soap while foam is on the cat.</summary>
    private static GameObject Suds(Transform soap)
    {
        var go = new GameObject("Sabun Kopugu");
        go.transform.SetParent(soap, false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.sprite = SpriteKit.Get(BathArt.Foam);
        ps.startLifetime = 1.2f;
        ps.startSpeed = 0.9f;
        ps.startSize = 0.22f;
        ps.rateOverTime = 6f;
        ps.shapeAngle = 35f;
        ps.gravityModifier = -0.02f;
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.colorOverLifetimeEnabled = true;
        ps.colorOverLifetimeStart = Color.White;
        ps.colorOverLifetimeEnd = Color.White.WithAlpha(0f);
        ps.sortingOrder = CareRoom.Order(RoomArt.OrderTool) + 1;
        go.SetActive(false);
        return go;
    }

    /// <summary>The shower's spray: drops fall from the nozzle and burst the foam they hit.</summary>
    private static void Spray(Transform shower)
    {
        var go = new GameObject("Spray");
        go.transform.SetParent(shower, false);
        go.transform.localPosition = new Vector3(0.55f, 0.4f, 0f);
        go.transform.eulerAngles = new Vector3(0f, 0f, 180f);
        var ps = go.AddComponent<ParticleSystem>();
        ps.startLifetime = 1.1f;
        ps.startSpeed = new MinMax(8f, 10f);
        ps.sprite = SpriteKit.Get(HubArt.Drop);
        ps.startSize = new MinMax(0.14f, 0.22f);
        ps.startColor = Color.White.WithAlpha(0.85f);
        ps.rateOverTime = 120f;
        ps.shapeAngle = 9f;
        ps.shapeRadius = 0.25f;
        ps.gravityModifier = 0.4f;
        ps.maxParticles = 300;
        ps.playOnAwake = false;
        ps.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.collisionEnabled = true;
        ps.collidesWith = 1 << CareRoom.FoamLayer;
        // Over the cat and its foam, under the tub's front: the drops fall into the tub.
        ps.sortingOrder = CareRoom.Order(RoomArt.OrderFront) - 1;
        go.AddComponent<SprayHits>();
    }

    /// <summary>
    /// An unseen strip on the foam layer that the spray dies on: inside the tub, below everything foam can stick to,
    /// and on the floor beside it. It sits behind the foam, so a drop over a blob still bursts the blob.
    /// </summary>
    private static void DropCatcher()
    {
        var go = new GameObject("Drop Catcher") { layer = CareRoom.FoamLayer };
        go.transform.position = new Vector3(0f, DropCatcherTop - 0.4f, 1f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(30f, 0.8f);
        box.isTrigger = true;
    }
}
