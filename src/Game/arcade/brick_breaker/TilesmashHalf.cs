namespace Game.Arcade.BrickBreaker;

/// <summary>The half booster: nine areas over the field halve the health of every brick they find, then hide.</summary>
public sealed class TilesmashHalf : TilesmashBooster
{
    public BoxCollider2D? boxColider, boxColider1, boxColider2, boxColider3, boxColider4, boxColider5, boxColider6, boxColider7, boxColider8;
    public TilesmashBrickHealthManager? brickHealthManager;

    // The areas hide once the physics step has told of every brick in them, so all of those are halved.
    private bool _hidePending;

    protected override string StockKey => TilesmashKeys.HalfCount;

    protected override ref int Stock(TilesmashDataManager data) => ref data.halfCount;

    protected override void Start()
    {
        FindCompanions();
        if (adPanel is not null) adPanel.SetActive(false);
        ShowAreas(false);
    }

    public void activeCollider() => Purchase();

    protected override void Effect(bool fromStock) => ShowAreas(true);

    private void ShowAreas(bool on)
    {
        boxColider?.gameObject.SetActive(on);
        boxColider1?.gameObject.SetActive(on);
        boxColider2?.gameObject.SetActive(on);
        boxColider3?.gameObject.SetActive(on);
        boxColider4?.gameObject.SetActive(on);
        boxColider5?.gameObject.SetActive(on);
        boxColider6?.gameObject.SetActive(on);
        boxColider7?.gameObject.SetActive(on);
        boxColider8?.gameObject.SetActive(on);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!TilesmashKeys.IsBrick(other.tag)) return;
        var brick = other.GetComponent<TilesmashBrickHealthManager>() ?? other.GetComponentInParent<TilesmashBrickHealthManager>();
        if (brick is not null) brick.brickHealth /= 2;
        _hidePending = true;
    }

    protected override void Update()
    {
        if (!_hidePending) return;
        _hidePending = false;
        ShowAreas(false);
    }
}
