namespace Game.Arcade.BubbleShooter;

/// <summary>
/// The holder of the bubble and hero templates on the object "LEVEL EDITOR". Play reads only the two template arrays;
/// the other fields serve the stage editor.
/// </summary>
public sealed class BubbleShooterBubbleControllerBase : Behaviour
{
    public static BubbleShooterBubbleControllerBase? instance;

    public GameObject? stageController;
    public CircleCollider2D? bubbleCollider;
    public GameObject[] bubbles = [];
    public GameObject[] heroes = [];
    public Sprite?[] bubbleTextures = [];
    public int iBubble;
    public int iHero;
    public int nRows;
    public bool isBubbleInstantiate;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
