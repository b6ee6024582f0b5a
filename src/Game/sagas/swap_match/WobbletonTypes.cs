namespace Game.Sagas.SwapMatch;

/// <summary>What a level asks of the player; the numbers are written in the level files.</summary>
public enum WobbletonTarget
{
    SCORE = 0,
    COLLECT = 1,
    INGREDIENT = 2,
    BLOCKS = 3,
}

/// <summary>What runs out on a level: moves or seconds.</summary>
public enum WobbletonLIMIT
{
    MOVES = 0,
    TIME = 1,
}

/// <summary>A colour to collect: <c>Item</c>k stands for item colour k − 1.</summary>
public enum WobbletonCollectItems
{
    None = 0,
    Item1 = 1,
    Item2 = 2,
    Item3 = 3,
    Item4 = 4,
    Item5 = 5,
    Item6 = 6,
}

/// <summary>The two ingredients that must be brought down to the bottom row.</summary>
public enum WobbletonIngredients
{
    None = 0,
    Ingredient1 = 1,
    Ingredient2 = 2,
}

/// <summary>A board cell's type; the same numbers are the two digits of a level-file cell.</summary>
public enum WobbletonSquareTypes
{
    NONE = 0,
    EMPTY = 1,
    BLOCK = 2,
    WIREBLOCK = 3,
    SOLIDBLOCK = 4,
    DOUBLEBLOCK = 5,
    UNDESTROYABLE = 6,
    THRIVING = 7,
}

/// <summary>One cell of a level file: its floor digit and its obstacle digit.</summary>
public sealed class WobbletonSquareBlocks
{
    public WobbletonSquareTypes block = WobbletonSquareTypes.EMPTY;
    public WobbletonSquareTypes obstacle = WobbletonSquareTypes.NONE;
}

/// <summary>An item's kind: plain, the two stripes, the package, the colour bomb and the ingredient.</summary>
public enum WobbletonItemsTypes
{
    NONE = 0,
    VERTICAL_STRIPPED = 1,
    HORIZONTAL_STRIPPED = 2,
    PACKAGE = 3,
    BOMB = 4,
    INGREDIENT = 5,
}

/// <summary>Which runs a match search looks for: both directions, or one.</summary>
public enum WobbletonFindSeparating
{
    NONE = 0,
    HORIZONTAL = 1,
    VERTICAL = 2,
}

/// <summary>The kind of hint probe: the twelve line probes or the three-way probe.</summary>
public enum WobbletonCombineType
{
    LShape = 0,
    VShape = 1,
}

/// <summary>The saga's boosts; the names are part of the stock keys.</summary>
public enum WobbletonBoostType
{
    ExtraMoves = 0,
    Packages = 1,
    Stripes = 2,
    ExtraTime = 3,
    Bomb = 4,
    Colorful_bomb = 5,
    Hand = 6,
    Random_color = 7,
    None = 8,
}

/// <summary>The level controller's states.</summary>
public enum WobbletonGameState
{
    Map = 0,
    PrepareGame = 1,
    Playing = 2,
    Highscore = 3,
    GameOver = 4,
    Pause = 5,
    PreWinAnimations = 6,
    Win = 7,
    WaitForPopup = 8,
    WaitAfterClose = 9,
    BlockedGame = 10,
    Tutorial = 11,
    PreTutorial = 12,
    WaitForPotion = 13,
    PreFailed = 14,
    RegenLevel = 15,
}

/// <summary>A controller event without arguments.</summary>
public delegate void GameStateEvents();

/// <summary>What a watch button pays; the names are part of the offer-limit keys.</summary>
public enum WobbletonRewardedAdsType
{
    GetLifes = 0,
    GetGems = 1,
    GetGoOn = 2,
}

/// <summary>The period an offer limit counts in.</summary>
public enum WobbletonRewardedAdsTime
{
    Day = 0,
    Hour = 1,
    Minute = 2,
}

/// <summary>An ad shown at a game state every so many levels (scene data).</summary>
public sealed class WobbletonAdEvents
{
    public WobbletonGameState gameEvent;
    public int everyLevel;
    public int calls;
}
