namespace Game.Arcade.BubbleShooter;

/// <summary>
/// One stage of the bubble shooter: its bubbles and trapped heroes with their places, the throws allowed, the heroes
/// to rescue and the scores of one, two and three stars.
/// </summary>
public sealed class BubbleShooterLevelData : DataAsset
{
    public const string StageNamePrefix = "Stage";

    // The two type names are the stage files' own, kept as they are spelt there.
#pragma warning disable IDE1006
    public enum typeBubble { green = 0, blue = 1, pink = 2, yellow = 3, rose = 4, red = 5 }

    public enum typeHero { banana = 0, plum = 1, pear = 2, carrot = 3 }
#pragma warning restore IDE1006

    public string stageName = "";
    public int limitMoves;
    public int targetsNumber;
    public int Star1;
    public int Star2;
    public int Star3;
    public int stageNumber;
    public BubbleInfo[] bubblesInfo = [];
    public HeroInfo[] heroesInfo = [];

    /// <summary>Snapshots the open scene into this stage: its numbers from the arguments, its pieces from the tags.</summary>
    public void Init(string name, int lMoves, int nTargets, int star1, int star2, int star3, int nStage)
    {
        stageName = name;
        limitMoves = lMoves;
        targetsNumber = nTargets;
        Star1 = star1;
        Star2 = star2;
        Star3 = star3;
        stageNumber = nStage;

        var bubbles = GameObject.FindGameObjectsWithTag(BubbleShooterKeys.BubbleTag);
        var bubblePositions = FindAllBubblesPosition(bubbles);
        bubblesInfo = new BubbleInfo[bubbles.Length];
        for (int i = 0; i < bubbles.Length; i++)
            bubblesInfo[i] = new BubbleInfo { bubbleName = bubbles[i].name, position = bubblePositions[i], bubbleType = DetectBubbleType(bubbles[i]) };

        var heroes = GameObject.FindGameObjectsWithTag(BubbleShooterKeys.HeroTag);
        var heroPositions = FindAllBubblesPosition(heroes);
        heroesInfo = new HeroInfo[heroes.Length];
        for (int i = 0; i < heroes.Length; i++)
            heroesInfo[i] = new HeroInfo { heroName = heroes[i].name, position = heroPositions[i], heroType = DetectHeroType(heroes[i]) };
    }

    public static Vector3[] FindAllBubblesPosition(GameObject[] objects)
    {
        var positions = new Vector3[objects.Length];
        for (int i = 0; i < objects.Length; i++) positions[i] = objects[i].transform.position;
        return positions;
    }

    public static typeBubble DetectBubbleType(GameObject go) => DetectBubbleType(go.name);

    public static typeBubble DetectBubbleType(string name)
    {
        if (name.Contains("green", StringComparison.Ordinal)) return typeBubble.green;
        if (name.Contains("red", StringComparison.Ordinal)) return typeBubble.red;
        if (name.Contains("blue", StringComparison.Ordinal)) return typeBubble.blue;
        if (name.Contains("pink", StringComparison.Ordinal)) return typeBubble.pink;
        if (name.Contains("rose", StringComparison.Ordinal)) return typeBubble.rose;
        return typeBubble.yellow;
    }

    public static typeHero DetectHeroType(GameObject go) => DetectHeroType(go.name);

    public static typeHero DetectHeroType(string name)
    {
        if (name.Contains("banana", StringComparison.Ordinal)) return typeHero.banana;
        if (name.Contains("carrot", StringComparison.Ordinal)) return typeHero.carrot;
        if (name.Contains("plum", StringComparison.Ordinal)) return typeHero.plum;
        return typeHero.pear;
    }

    /// <summary>The bubble template a stage's bubble type picks.</summary>
    public static int BubbleTemplateIndex(typeBubble type) => type switch
    {
        typeBubble.green => 3,
        typeBubble.blue => 2,
        typeBubble.pink => 1,
        typeBubble.yellow => 4,
        typeBubble.rose => 5,
        typeBubble.red => 0,
        _ => 0,
    };

    /// <summary>The hero template a stage's hero type picks.</summary>
    public static int HeroTemplateIndex(typeHero type) => type switch
    {
        typeHero.banana => 0,
        typeHero.plum => 3,
        typeHero.pear => 2,
        typeHero.carrot => 1,
        _ => 0,
    };
}

/// <summary>One bubble of a stage: the name it had, its place in world units and its colour.</summary>
public sealed class BubbleInfo
{
    public string bubbleName = "";
    public Vector3 position;
    public BubbleShooterLevelData.typeBubble bubbleType;
}

/// <summary>One trapped hero of a stage: the name it had, its place in world units and its kind.</summary>
public sealed class HeroInfo
{
    public string heroName = "";
    public Vector3 position;
    public BubbleShooterLevelData.typeHero heroType;
}
