namespace Game.Shell;

/// <summary>One mini-game of the game room: where it starts, how its button looks, and whether it is playable yet.</summary>
/// <param name="Scene">The scene its button loads (and the scene its module registers).</param>
/// <param name="Caption">The button's caption and the coming-soon screen's title.</param>
/// <param name="Button">The art kit's button picture ("ButtonRectGreen", ...).</param>
/// <param name="Icon">A picture drawn on the button above the caption, or null for the caption alone.</param>
/// <param name="Start">The <see cref="ButtonControl"/> handler the button calls, as the hub wires it.</param>
/// <param name="Built">False while the game is not made: its button opens the coming-soon screen.</param>
public sealed record MiniGame(string Scene, string Caption, string Button, string? Icon, Func<ButtonControl, Action> Start, bool Built);

/// <summary>
/// The twelve mini-games of the game room, in the order of the hub's panel. The panel, the coming-soon screens and
/// the hub's scene list all read this table; a new game switches its entry to built and registers its scene in its
/// module.
/// </summary>
public static class MiniGames
{
    public static readonly IReadOnlyList<MiniGame> All =
    [
        new(SceneNames.NinjaGame, "Food Slice", "ButtonRectOrange", null, c => c.FoodNinjaGame, Built: true),
        new(SceneNames.FallingGame, "Falling Stars", "ButtonRectBlue", null, c => c.FallingStarGame, Built: true),
        new(SceneNames.BouncingCat, "Bouncing Cat", "ButtonRectGreen", null, c => c.BouncingGame, Built: true),
        new(SceneNames.ColorCircle, "Colour Circle", "ButtonRect", null, c => c.ColorCircleGame, Built: true),
        new(SceneNames.ZipZipGame, "Zip-Zip Jump", "ButtonRectOrange", null, c => c.ZipZipGame, Built: true),
        new(SceneNames.MemoryGame, "Memory Cards", "ButtonRectBlue", null, c => c.MemoryGame, Built: true),
        new(SceneNames.BubbleShooterMenu, "Bubble Cat", "ButtonRectGreen", null, c => c.BubbleCatGame, Built: true),
        new(SceneNames.DurarOdiGamePlay, "Space Shooter", "ButtonRect", null, c => c.DurarOdiGame, Built: true),
        new(SceneNames.TilesmashLevels, "Tilesmash", "ButtonRectOrange", null, c => c.TilesmashGame, Built: true),
        new(SceneNames.FizzbloomMain, "Fizzbloom", "ButtonRectBlue", null, c => c.PlimsyCatGame, Built: true),
        new(SceneNames.WobbletonGame, "Wobbleton", "ButtonRectGreen", null, c => c.WobbletonGame, Built: true),
        new(SceneNames.OtterpopMap, "Otterpop", "ButtonRect", null, c => c.OtterguardGame, Built: true),
    ];

    /// <summary>The entry whose button loads this scene, or null.</summary>
    public static MiniGame? ByScene(string scene)
    {
        foreach (var game in All)
            if (string.Equals(game.Scene, scene, StringComparison.Ordinal)) return game;
        return null;
    }

    /// <summary>The name of the button object of an entry on the hub's panel ("FoodSlice Button").</summary>
    public static string ButtonName(MiniGame game) => game.Caption.Replace(" ", "", StringComparison.Ordinal) + " Button";
}
