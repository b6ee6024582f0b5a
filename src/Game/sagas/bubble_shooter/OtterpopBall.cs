namespace Game.Sagas.BubbleShooter;

/// <summary>
/// One bubble: its kind and colour, and the cell that holds it once it sits in the field. A field bubble's component
/// is switched off; a shot's stays on while it waits in the queue or flies.
/// </summary>
public class OtterpopBall : Behaviour
{
    public ItemKind? itemKind;
    public OtterpopItemColor color;
    public OtterpopSquare? square;
    public OtterpopPowerups power;
    public bool NotSorting;
    public bool newBall;
    public bool destroyed;
    public bool falling;
    public int row;

    /// <summary>Gives the bubble its kind; an Extra kind brings its powerup.</summary>
    public void SetKind(ItemKind kind)
    {
        itemKind = kind;
        if (kind.itemType == OtterpopItemTypes.Extra) SetPower(kind.powerUp);
    }

    public void SetPower(OtterpopPowerups powerup) => power = powerup;

    /// <summary>Sets the bubble up as a field bubble of a row, or as a new shot.</summary>
    public void SetupBall(bool asNewBall, int fieldRow)
    {
        newBall = asNewBall;
        row = fieldRow;
        gameObject.layer = Math.Max(0, LayerMask.NameToLayer(asNewBall ? "NewBall" : "Ball"));
        enabled = asNewBall;
    }
}
