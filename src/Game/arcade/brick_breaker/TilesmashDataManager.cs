namespace Game.Arcade.BrickBreaker;

/// <summary>The five boosters' stocks and prices under their buttons: a stock shows alone, an empty one its price in diamonds.</summary>
public sealed class TilesmashDataManager : Behaviour
{
    public int wallCount, moveCount, halfCount, extraBallCount, destroyCount;
    public int metalWallCost = 2, moveCost = 2, halfCost = 2, extraCost = 2, destroyCost = 2;
    public Text? wallCountText, moveCountText, halfCountText, extraBallCountText, destroyCountText;
    public GameObject? wallDia, moveDia, halfDia, extraDia, destroyDia;

    private readonly int[] _shown = [int.MinValue, int.MinValue, int.MinValue, int.MinValue, int.MinValue];

    protected override void Start()
    {
        wallCount = PlayerPrefs.GetInt(TilesmashKeys.WallCount);
        moveCount = PlayerPrefs.GetInt(TilesmashKeys.MoveCount);
        halfCount = PlayerPrefs.GetInt(TilesmashKeys.HalfCount);
        extraBallCount = PlayerPrefs.GetInt(TilesmashKeys.ExtraBallCount);
        destroyCount = PlayerPrefs.GetInt(TilesmashKeys.DestroyCount);
    }

    protected override void Update()
    {
        Show(0, PlayerPrefs.GetInt(TilesmashKeys.WallCount) != 0, wallCount, metalWallCost, wallCountText, wallDia);
        Show(1, PlayerPrefs.GetInt(TilesmashKeys.MoveCount) != 0, moveCount, moveCost, moveCountText, moveDia);
        Show(2, PlayerPrefs.GetInt(TilesmashKeys.HalfCount) != 0, halfCount, halfCost, halfCountText, halfDia);
        Show(3, PlayerPrefs.GetInt(TilesmashKeys.ExtraBallCount) != 0, extraBallCount, extraCost, extraBallCountText, extraDia);
        Show(4, PlayerPrefs.GetInt(TilesmashKeys.DestroyCount) > 0, destroyCount, destroyCost, destroyCountText, destroyDia);
    }

    private void Show(int slot, bool inStock, int stock, int price, Text? label, GameObject? diamondIcon)
    {
        int n = inStock ? stock : price;
        // Stock and price texts are told apart by sign in the cache, so a stock of 2 and a price of 2 both refresh.
        int key = inStock ? n : -1 - n;
        if (diamondIcon is not null) diamondIcon.SetActive(!inStock);
        if (label is null || _shown[slot] == key) return;
        _shown[slot] = key;
        label.text = TilesmashNumbers.Count(n);
    }
}
