namespace Game.Sagas.BubbleShooter;

/// <summary>A bubble's colour as level files and the kinds table store it; there is no 0.</summary>
public enum OtterpopItemColor
{
    BLUE = 1,
    GREEN = 2,
    RED = 3,
    VIOLET = 4,
    YELLOW = 5,
    ORANGE = 6,
    random = 7,
    Unbreakable = 8,
}

/// <summary>What a bubble kind is.</summary>
public enum OtterpopItemTypes
{
    Simple = 0,
    Rotation = 1,
    Cub = 2,
    Extra = 3,
    Breakable = 4,
}

/// <summary>A level's target, the number of its MODE line. Only RescuePets levels can be played.</summary>
public enum OtterpopTargetType
{
    Top = 0,
    Round = 1,
    RescuePets = 2,
}

/// <summary>What a level's LIMIT counts: always moves.</summary>
public enum OtterpopLIMIT
{
    MOVES = 0,
}

/// <summary>The powerup a bubble carries; a level's POWERUPS line lists them in this order, from FIRE.</summary>
public enum OtterpopPowerups
{
    NONE = 0,
    FIRE = 1,
    GROW = 2,
    WATER = 3,
    TRIPLE = 4,
}

/// <summary>How a kind's extra object is shown with its bubble.</summary>
public enum OtterpopApplyingObjectTypes
{
    Replace = 0,
    Apply = 1,
    Behind = 2,
}

/// <summary>One bubble kind of the settings' table; a grid number of a level file is its index there.</summary>
[Serializable]
public class ItemKind
{
    public Sprite? sprite;
    public OtterpopItemColor color;
    public OtterpopItemTypes itemType;
    public OtterpopPowerups powerUp;
    public GameObject? attachedObject;
    public OtterpopApplyingObjectTypes applyingObject;
    public GameObject? onDestroyEffect;
    public int appearBallAfterDestroyNum;
    public int score = 10;

    public ItemKind() { }

    public ItemKind(Sprite? sprite, OtterpopItemColor color, OtterpopItemTypes itemType)
    {
        this.sprite = sprite;
        this.color = color;
        this.itemType = itemType;
    }

    /// <summary>The kind a Breakable bubble turns into when it is hit.</summary>
    public ItemKind GetNextBallAfterDestroy()
    {
        var items = OtterpopLevelEditorBase.Items;
        if (appearBallAfterDestroyNum < 0 || appearBallAfterDestroyNum >= items.Count)
            throw new InvalidOperationException("No bubble kind " + appearBallAfterDestroyNum + " to follow a broken bubble.");
        return items[appearBallAfterDestroyNum];
    }
}

/// <summary>A map description record; nothing fills or reads it.</summary>
[Serializable]
public class Otterpopmap
{
    public string version = "";
    public string orientation = "";
    public string width = "";
    public string height = "";
    public string tilewidth = "";
    public string tileheight = "";
}

/// <summary>A level target: a count reached against a total.</summary>
public abstract class Target
{
    public int target_count;
    public int total_target_count;

    public virtual void AddTargetCount(int inc) => target_count += inc;

    public virtual bool CheckTargetComplete() => target_count >= total_target_count;
}

/// <summary>Rescued cubs counted against the cubs placed in the level.</summary>
public class CubTarget : Target
{
    public override bool CheckTargetComplete() => target_count >= total_target_count;
}

/// <summary>The level's target, made from its MODE; only cub rescue has a target object.</summary>
public class OtterpopTargetManager
{
    public Target? target;
    public OtterpopTargetType targetType;

    public OtterpopTargetManager(OtterpopTargetType type)
    {
        targetType = type;
        if (type == OtterpopTargetType.RescuePets) target = new CubTarget();
        else Debug.LogError("Please add some cubs to the level!");
    }

    public OtterpopTargetType GetTarget() => targetType;

    public int GetTargetCount() => target?.target_count ?? 0;

    public int GetTotalTargetCount() => target?.total_target_count ?? 0;

    public void AddTargetCount(int inc) => target?.AddTargetCount(inc);

    public void SetTotalTargetCount(int n)
    {
        if (target is not null) target.total_target_count = n;
    }

    public bool CheckTargetComplete() => target?.CheckTargetComplete() ?? false;
}
