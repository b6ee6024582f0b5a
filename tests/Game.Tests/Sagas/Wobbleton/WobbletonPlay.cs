using Game.Sagas.SwapMatch;
using Game.Shell;

namespace Game.Tests.Sagas.Wobbleton;

/// <summary>Plays the swap-match saga from the hub: open its map, start a level, swap by dragging, read the board.</summary>
internal static class WobbletonPlay
{
    public static WobbletonLevelManager L(this GameDriver d) => d.T.Run(() => WobbletonLevelManager.THIS!);

    /// <summary>The hub, the games panel, the saga's button: the map is up.</summary>
    public static GameDriver OpenSaga(Action<AssetRegistry>? before = null, Action<EngineHost>? files = null, TestClock? clock = null)
    {
        var d = GameDriver.AtHub(before, clock: clock);
        files?.Invoke(d.Host);
        d.Press("Games Button").Step(2);
        d.Press(MiniGames.ButtonName(MiniGames.ByScene(SceneNames.WobbletonGame)!)).UntilScene(SceneNames.WobbletonGame).Step(3);
        d.Until(() => WobbletonLevelManager.THIS?.GameStatus == WobbletonGameState.Map, "the map");
        return d;
    }

    /// <summary>A level's file replaced by a fixture for this run.</summary>
    public static void LevelFile(this EngineHost host, int level, string text) =>
        host.resources.Register(WobbletonLevelFormat.Folder + "/" + level, new TextAsset(level.ToString(), text));

    /// <summary>Clicks the level's button on the map and waits until the board is in play and at rest.</summary>
    public static GameDriver StartLevel(this GameDriver d, int level = 1)
    {
        d.T.Run(() => Game.Sagas.Common.LevelsMap.GoToLevel(level));
        d.Step(2);
        d.Press("Level" + level);
        d.Until(() => d.Shown("MenuPlay"), "the level card").Step(2);
        d.Press("Play Button");
        return d.UntilResting();
    }

    public static GameDriver UntilResting(this GameDriver d, int maxFrames = 1200) =>
        d.Until(() => WobbletonLevelManager.THIS is { GameStatus: WobbletonGameState.Playing, DragBlocked: false } l && l.IsAllItemsFallDown()
            && l.IsAllDestoyFinished(), "the board at rest", maxFrames);

    public static WobbletonSquare Square(this GameDriver d, int col, int row) => d.T.Run(() => WobbletonLevelManager.THIS!.GetSquare(col, row)!);

    public static WobbletonItem Item(this GameDriver d, int col, int row) => d.T.Run(() => WobbletonLevelManager.THIS!.GetSquare(col, row)!.item!);

    /// <summary>Gives every item of the board a colour from the rows of <paramref name="colours"/> (top row first, one digit a cell; '.' leaves it).</summary>
    public static GameDriver Paint(this GameDriver d, params string[] colours)
    {
        d.T.Run(() =>
        {
            var l = WobbletonLevelManager.THIS!;
            for (int row = 0; row < l.maxRows; row++)
                for (int col = 0; col < l.maxCols; col++)
                {
                    var item = l.GetSquare(col, row)?.item;
                    if (item is null) continue;
                    char ch = row < colours.Length && col < colours[row].Length ? colours[row][col] : '.';
                    // Without a colour named the cells get colours no run or hint can use.
                    item.SetColor(ch == '.' ? 100 + col + row * l.maxCols : ch - '0');
                }
        });
        return d;
    }

    /// <summary>Drags the item of one square onto the square beside it and lets go.</summary>
    public static GameDriver Swap(this GameDriver d, int col, int row, int toCol, int toRow)
    {
        var from = d.ScreenPoint(d.Square(col, row).gameObject);
        var to = d.ScreenPoint(d.Square(toCol, toRow).gameObject);
        d.T.Drag(from, to, 8);
        d.Step(2);
        return d;
    }
}
