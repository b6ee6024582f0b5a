namespace Game.Sagas.BubbleShooter;

/// <summary>
/// One cell of the field, or one of the three queue slots ("boxCatapult", "boxSecond", "boxFirst"): the bubble it
/// holds, its row shift and its place in the grid.
/// </summary>
public class OtterpopSquare : Behaviour
{
    public const string Catapult = "boxCatapult";
    public const string Second = "boxSecond";
    public const string First = "boxFirst";

    /// <summary>A queue swap is running; the slots wait for it before refilling.</summary>
    public static bool waitForAnim;

    public OtterpopBall? busy;
    public GameObject?[] meshes = [];
    public bool destroyed;
    public float offset;
    public bool triggerball;
    public GameObject? boxFirst, boxSecond;
    public int row, col;
    public GameObject? aim_boost_effect;
    public BoxCollider2D? boxCollider;
    public string thisName = "";
    public bool enabledWheel;

    protected override void Awake()
    {
        boxCollider = GetComponent<BoxCollider2D>();
        thisName = gameObject.name;
    }

    public OtterpopBall? Busy
    {
        get => busy;
        set
        {
            busy = value;
            if (value is null) return;
            if (thisName == Catapult && Otterpopmainscript.Instance is { } c) c.lauchingBall = value;
            if (value.NotSorting) return;
            value.square = this;
        }
    }

    /// <summary>Tags a bubble "Fixed" when its name says it is one of the warm colours.</summary>
    public void setColorTag(GameObject ball)
    {
        if (ball.name.Contains("Orange", StringComparison.Ordinal) || ball.name.Contains("Red", StringComparison.Ordinal)
            || ball.name.Contains("Yellow", StringComparison.Ordinal))
            ball.tag = "Fixed";
    }

    /// <summary>Empties the cell and removes its bubble.</summary>
    public void destroy()
    {
        gameObject.tag = "Mesh";
        if (busy is not null) Destroy(busy.gameObject);
        busy = null;
    }

    public void EnableMeshesAround()
    {
        if (OtterpopcreatorBall.Instance is not { } grid) return;
        foreach (var s in grid.GetSquaresAround(this, 1))
            if (s.boxCollider is not null) s.boxCollider.enabled = true;
    }
}
