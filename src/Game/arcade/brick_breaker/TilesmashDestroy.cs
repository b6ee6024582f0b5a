/*
 * Keeps boxColider's object switched off until Effect turns it on, then zeroes the health of a
 * brick that enters and switches the object off again at that contact.
 */
namespace Game.Arcade.BrickBreaker;

/// <summary>The destroy booster: an area over the front row breaks the bricks it finds, then hides.</summary>
public sealed class TilesmashDestroy : TilesmashBooster
{
    public BoxCollider2D? boxColider;
    public TilesmashBrickHealthManager? brickHealthManager;

    protected override string StockKey => TilesmashKeys.DestroyCount;

    /// <summary>
    /// Handed back by reference, so a write through the result changes data.destroyCount itself.
    /// </summary>
    protected override ref int Stock(TilesmashDataManager data) => ref data.destroyCount;

    protected override void Start()
    {
        FindCompanions();
        boxColider?.gameObject.SetActive(false);
        if (adPanel is not null) adPanel.SetActive(false);
    }

    public void activeCollider() => Purchase();

    protected override void Effect(bool fromStock) => boxColider?.gameObject.SetActive(true);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (TilesmashKeys.IsBrick(other.tag))
        {
            // The collider may sit on a child of the brick, so the parents are searched too.
            var brick = other.GetComponent<TilesmashBrickHealthManager>() ?? other.GetComponentInParent<TilesmashBrickHealthManager>();
            if (brick is not null) brick.brickHealth = 0;
        }
        boxColider?.gameObject.SetActive(false);
    }
}
