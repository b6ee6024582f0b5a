namespace Game.Sagas.ChainMatch;

/// <summary>What a level asks for.</summary>
public enum FizzbloomTarget
{
    SCORE = 0,
    COLLECT = 1,
    ITEMS = 2,
    BLOCKS = 3,
    CAGES = 4,
    BOMBS = 5,
}

/// <summary>What the level's limit counts: chains or seconds.</summary>
public enum FizzbloomLIMIT
{
    MOVES = 0,
    TIME = 1,
}

/// <summary>A colour to collect on an ITEMS level; colour k is stored as Item(k + 1).</summary>
public enum FizzbloomCollectItems
{
    None = 0,
    Item1 = 1,
    Item2 = 2,
    Item3 = 3,
    Item4 = 4,
    Item5 = 5,
    Item6 = 6,
}

/// <summary>One goal entry of a level: an ingredient or colour to collect, and how many are still wanted.</summary>
[Serializable]
public class FizzbloomCollectedIngredients
{
    public string name = "";
    public Sprite? sprite;
    public bool check;
    public int count;
}

/// <summary>Cell and layer types; the numbers are also the digits of the level grid.</summary>
public enum FizzbloomSquareTypes
{
    NONE = 0,
    EMPTY = 1,
    BLOCK = 2,
    WIREBLOCK = 3,
    SOLIDBLOCK = 4,
    DOUBLESOLIDBLOCK = 5,
    DOUBLEBLOCK = 6,
    UNDESTROYABLE = 7,
    THRIVING = 8,
}

/// <summary>One grid position of a level file: its floor and the obstacle on it.</summary>
[Serializable]
public class FizzbloomSquareBlocks
{
    public FizzbloomSquareTypes block = FizzbloomSquareTypes.EMPTY;
    public FizzbloomSquareTypes obstacle = FizzbloomSquareTypes.NONE;
}

/// <summary>A piece's kind.</summary>
public enum FizzbloomItemsTypes
{
    NONE = 0,
    VERTICAL_STRIPPED = 1,
    HORIZONTAL_STRIPPED = 2,
    PACKAGE = 3,
    CHOCOBOMB = 4,
    INGREDIENT = 5,
    BOMB = 6,
}

/// <summary>The level controller's states; entering one runs its work.</summary>
public enum FizzbloomGameState
{
    Map = 0,
    PrepareGame = 1,
    PrepareBoosts = 2,
    Playing = 3,
    Highscore = 4,
    GameOver = 5,
    Pause = 6,
    PreWinAnimations = 7,
    Win = 8,
    WaitForPopup = 9,
    WaitAfterClose = 10,
    BlockedGame = 11,
    Tutorial = 12,
    PreTutorial = 13,
    WaitForPotion = 14,
    PreFailed = 15,
    PreFailedBomb = 16,
    RegenLevel = 17,
}

/// <summary>A state event of the level controller.</summary>
public delegate void FizzbloomGameStateEvents();

/// <summary>The boosts; their names are the stock keys after "Fizzbloom".</summary>
public enum FizzbloomBoostType
{
    ExtraMoves = 0,
    Stripes = 1,
    ExtraTime = 2,
    Bomb = 3,
    Colorful_bomb = 4,
    Shovel = 5,
    Energy = 6,
    None = 7,
}
