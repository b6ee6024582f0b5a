/*
 * Keeps the treat on show in step with what the player owns. Start, each tap and each feeding all
 * end in UpdateFood, which reads the owned list afresh and hands the chosen entry to the feeder.
 */
using Game.Shell;

namespace Game.Pet;

/// <summary>The treat selector: a tap cycles through the owned treats; with none owned the buy button shows.</summary>
public sealed class SelectTreat : Behaviour
{
    public GameObject? buyButton;
    public FeedPrizeFood? fpf;
    public ItemManager? itemManager;
    public int index;
    public SpriteButton? button;

    private SpriteRenderer? _picture;

    protected override void Start()
    {
        button ??= GetComponent<SpriteButton>();
        _picture = GetComponentInChildren<SpriteRenderer>();
        button?.onClick.AddListener(Next);
        UpdateFood();
        if (fpf is not null) fpf.onFeed += UpdateFood;
    }

    protected override void OnDestroy()
    {
        if (fpf is not null) fpf.onFeed -= UpdateFood;
    }

    public void UpdateFood()
    {
        var owned = itemManager?.OwnedFoods;
        bool none = owned is null || owned.Count == 0;
        FeedStandardFood.Show(buyButton, none);
        if (fpf is not null) FeedStandardFood.Show(fpf.gameObject, !none);
        FeedStandardFood.Show(_picture, !none);
        if (none) return;
        // Wraps after a tap and after the list has shrunk: with 3 owned, index 2 steps to 3 and
        // becomes 0. The early return above keeps a zero count from reaching this division.
        index %= owned!.Count;
        fpf?.SetFood(owned[index]);
    }

    public void Next()
    {
        index += 1;
        UpdateFood();
    }
}
