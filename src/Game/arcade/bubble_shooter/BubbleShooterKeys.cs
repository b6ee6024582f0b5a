namespace Game.Arcade.BubbleShooter;

/// <summary>The bubble shooter's preference keys, scene names, object names, tags and layers.</summary>
public static class BubbleShooterKeys
{
    public const string OpenGameForFirstTime = "BubbleShooterOpenGameForFisrtTime";
    public const string AmountOfCoins = "BubbleShooterAmountOfCoins";
    public const string IsGameModeEndless = "BubbleShooterIsGameModeEndless";
    public const string CurrentStage = "BubbleShooterCurrentStage";
    public const string UnlockNextStage = "BubbleShooterUnlookNextStage";
    public const string BestScore = "BubbleShooterBestScore";
    public const string BestScoreEndless = "BubbleShooterBestScoreEndless";
    public const string IsRewarded = "BubbleShooterIsRewarded";
    public const string LastScore = "LastBubbleShooterScore";
    public const string LevelNumberEndless = "BubbleShooterLevelNumberEndless";
    public const string ScoreNumberEndless = "BubbleShooterScoreNumberEndless";

    /// <summary>The stars of a stage are kept under this prefix and the stage's name ("Stage" + number).</summary>
    public const string StarsPrefix = "BubbleShooter";

    public static string StarsKey(int stageNumber) => StarsPrefix + BubbleShooterLevelData.StageNamePrefix + stageNumber;

    public const string MenuScene = "BubbleShooterMenu";
    public const string MapScene = "BubbleShooterMap";
    public const string MainScene = "BubbleShooterMain";
    public const string EndlessScene = "BubbleShooterEndless";

    /// <summary>Stage assets are the named resources of this prefix followed by the stage number.</summary>
    public const string StageResourcePrefix = "BubbleShooter/Stages/Stage";
    public const int StageCount = 200;

    // Objects found by name.
    public const string Stage = "Stage";
    public const string Bubbles = "Bubbles";
    public const string Heroes = "Heroes";
    public const string TopBorderStaged = "top_border";
    public const string TopBorderEndless = "border_top";
    public const string BottomBorder = "bottom_border";
    public const string StageBuilderController = "StageBuilderController";
    public const string LevelEditor = "LEVEL EDITOR";
    public const string LineTrajectory = "LineTrajectory";
    public const string Cat = "Beyaz_Kedi";
    public const string MainCamera = "Main Camera";
    public const string BackgroundMusic = "BackgroundMusic";
    public const string Canvas = "Canvas";
    public const string Content = "Content";
    public const string YouPositionOnMap = "you_position_on_map";
    public const string RescueBasket = "Rescue Basket";

    // Tags.
    public const string BubbleTag = "bubble";
    public const string HeroTag = "hero";
    public const string BorderTag = "border";
    public const string TopBorderTag = "top_border";
    public const string BottomBorderTag = "bottom_border";
    public const string BubbleColliderTag = "BubbleCollider";

    // Name suffixes that carry a bubble's role.
    public const string Throw = "_throw";
    public const string NextBubble = "_nextbubble";
    public const string Target = "_target";
    public const string TargetWord = "target";
    public const string DeadBubble = "dead_bubble";

    // Layers: board bubbles, the flying bubble, stuck bubbles ("Wall") and the side walls.
    public const int BubbleLayer = 9;
    public const int ThrowLayer = 10;
    public const int WallLayer = 11;
    public const int SideWallLayer = 12;
    public const int TopBorderLayer = 13;
    public const string WallLayerName = "Wall";

    /// <summary>Names the game's layers in this host's physics settings (harmless to repeat).</summary>
    public static void NameLayers()
    {
        LayerMask.SetLayerName(BubbleLayer, "Bubble");
        LayerMask.SetLayerName(ThrowLayer, "ThrowBubble");
        LayerMask.SetLayerName(WallLayer, WallLayerName);
        LayerMask.SetLayerName(SideWallLayer, "SideWall");
        LayerMask.SetLayerName(TopBorderLayer, "TopBorder");
    }

    public const int BoardMask = (1 << BubbleLayer) | (1 << WallLayer);
}
