namespace Game.Arcade.BrickBreaker;

/// <summary>The move booster: the main ball can be dragged to another place on the floor; bricks take no damage meanwhile.</summary>
public sealed class TilesmashDragAndDropContoller : TilesmashBooster
{
    /// <summary>The running scene's move booster, which the bricks ask whether a move is in progress.</summary>
    public static TilesmashDragAndDropContoller? Current { get; private set; }

    public TilesmashBallMovement? ballMovementPrivate;
    public TilesmashBallMovement? ballMovement;
    public TilesmashDragandDrop? dragandDrop;
    public bool dragAndDropPower;

    /// <summary>1 while the offer panel is up; aiming is held back meanwhile.</summary>
    public int adPanelSet;

    public GameObject? arrow;
    public Button? b1, b2, b3, b4, b5;

    protected override string StockKey => TilesmashKeys.MoveCount;

    protected override ref int Stock(TilesmashDataManager data) => ref data.moveCount;

    protected override void Awake() => Current = this;

    protected override void Start()
    {
        Current = this;
        ballMovementPrivate = FindObjectOfType<TilesmashBallMovement>();
    }

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }

    public void Active()
    {
        var ball = ballMovement ?? ballMovementPrivate;
        if (ball is not null) ball.currentBallState = BallState.outside;
        Purchase();
    }

    protected override void Effect(bool fromStock)
    {
        if (ballMovement is not null) ballMovement.enabled = false;
        if (dragandDrop is not null) dragandDrop.enabled = true;
        dragAndDropPower = true;
        if (fromStock)
        {
            PlayerPrefs.Save();
            if (arrow is not null) arrow.SetActive(false);
        }
        SetButtons(false);
    }

    internal void SetButtons(bool on, bool includingExtra = true)
    {
        if (b1 is not null) b1.interactable = on;
        if (b2 is not null) b2.interactable = on;
        if (b3 is not null) b3.interactable = on;
        if (b4 is not null && includingExtra) b4.interactable = on;
        if (b5 is not null) b5.interactable = on;
    }

    protected override void Update()
    {
        var ball = ballMovement ?? ballMovementPrivate;
        if (ball is not null && ball.currentBallState == BallState.fire && b4 is not null) b4.interactable = true;
    }
}
