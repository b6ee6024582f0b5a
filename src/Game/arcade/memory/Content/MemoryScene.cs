using Game.Arcade.Frame.Content;
using Game.Content;
using Game.Content.Ui;
using Game.Shell;

namespace Game.Arcade.Memory.Content;

/// <summary>
/// The memory-card scene: the cosy wallpaper, a board of sixteen cards in a framed grid, the time bar under the top
/// bar, and the frame's screen with the continue offer sold by video or for diamonds.
/// </summary>
public static class MemoryScene
{
    public const string Name = SceneNames.MemoryGame;
    public const string CardTemplate = "MemoryCard";
    public const int Cards = 16;
    public const float GameTime = 45f;

    private const float CellGap = 24f;

    public static void Register(EngineHost host)
    {
        foreach (var face in MemoryArt.Faces)
        {
            string name = face;
            host.resources.Register(PuzzleGameController.PuzzleFolder + "/" + name, () => SpriteKit.Get(name)!);
        }
        host.resources.Register(CardTemplate, () => BuildCard(host));
        host.scenes.Register(Name, Build);
    }

    public static void Build()
    {
        var host = EngineHost.Current;
        var assets = host.assets;
        SceneSetup.World(Color.Hex(0xFFD9C8));
        var bg = new GameObject("Background").AddComponent<SpriteRenderer>();
        bg.sprite = SpriteKit.Get(MemoryArt.Background);
        bg.sortingOrder = -100;

        var game = new GameObject("PuzzleGameController").AddComponent<PuzzleGameController>();
        game.pet = AssetKeys.PetValues(assets);
        game.adsManager = assets.Get(AssetKeys.AdsManager);
        game.bgImage = SpriteKit.Get(MemoryArt.CardBack);

        // The board, in a canvas of its own under the frame's screen so its panels cover it.
        var canvas = UiKit.Canvas("Board Canvas", 5);
        var frame = UiKit.Image("Board Frame", canvas, MemoryArt.BoardFrame, Color.White);
        frame.raycastTarget = false;
        float w = 4 * MemoryArt.CardWidth + 3 * CellGap + 60f;
        float h = 4 * MemoryArt.CardHeight + 3 * CellGap + 60f;
        frame.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, -120f), new Vector2(w, h));
        var field = UiKit.Rect("Puzzle Field", frame.rectTransform);
        field.Stretch(30f, 30f, 30f, 30f);
        var grid = field.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(MemoryArt.CardWidth, MemoryArt.CardHeight);
        grid.spacing = new Vector2(CellGap, CellGap);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 4;
        grid.childAlignment = TextAnchor.MiddleCenter;

        var adder = field.gameObject.AddComponent<AddPuzzleButtons>();
        adder.puzzleField = field;
        adder.puzzleButtonPrefab = host.resources.Load<GameObject>(CardTemplate);
        adder.buttonCount = Cards;

        var screen = ArcadeScreens.Build<MemoryChronometer>(game, "Sharp memory!", null, game.RestartGame);
        screen.Hud.Score.gameObject.AddComponent<ShowCheckedCard>();
        screen.Hud.Coins.gameObject.AddComponent<ShowMemoryCoin>();
        screen.Hud.Diamonds.gameObject.AddComponent<ShowMemoryDiamond>();
        screen.Result.Score.gameObject.AddComponent<ShowCheckedCard>();
        screen.Result.Coins.gameObject.AddComponent<ShowMemoryCoin>();
        screen.Result.Diamonds.gameObject.AddComponent<ShowMemoryDiamond>();
        screen.Result.Record.gameObject.AddComponent<ShowMemoryRecord>().best = assets.Get(ArcadeAssets.BestFormat);

        var timer = TimeBar(screen.Safe);
        timer.maxGameTime = GameTime;
    }

    // The time bar under the score: a clock, and a bar that empties from the right.
    private static MermoryGameSliderTimer TimeBar(RectTransform safe)
    {
        var holder = UiKit.Rect("Time Bar", safe);
        holder.At(new Vector2(0.5f, 1f), new Vector2(30f, -335f), new Vector2(720f, 64f));
        var back = holder.gameObject.AddComponent<Image>();
        back.sprite = SpriteKit.Get("ProgressBarBack");
        back.type = ImageType.Sliced;
        back.raycastTarget = false;
        var area = UiKit.Rect("Fill Area", holder);
        area.Stretch(8f, 6f, 8f, 6f);
        var fill = UiKit.Rect("Fill", area);
        var fillImage = fill.gameObject.AddComponent<Image>();
        fillImage.sprite = SpriteKit.Get("ProgressBarFill");
        fillImage.type = ImageType.Sliced;
        fillImage.raycastTarget = false;
        UiKit.Picture("Clock", holder, "IconClock", new Vector2(0f, 0.5f), new Vector2(-30f, 0f), new Vector2(90f, 90f));
        var slider = holder.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.interactable = false;
        slider.value = 1f;
        var timer = holder.gameObject.AddComponent<MermoryGameSliderTimer>();
        timer.slider = slider;
        return timer;
    }

    // One face-down card: a button with the card back, tagged so the board can find it.
    public static GameObject BuildCard(EngineHost host)
    {
        using (host.scenes.BuildTemplates())
        {
            var go = new GameObject(CardTemplate) { tag = PuzzleGameController.PuzzleButtonTag };
            go.AddComponent<RectTransform>().sizeDelta = new Vector2(MemoryArt.CardWidth, MemoryArt.CardHeight);
            var image = go.AddComponent<Image>();
            image.sprite = SpriteKit.Get(MemoryArt.CardBack);
            var button = go.AddComponent<Button>();
            button.targetGraphic = image;
            button.pressedScale = 0.95f;
            // A taken card fades to nothing; it should not grey out as a disabled button would first.
            var colors = button.colors;
            colors.disabledColor = Color.White;
            button.colors = colors;
            return go;
        }
    }
}
