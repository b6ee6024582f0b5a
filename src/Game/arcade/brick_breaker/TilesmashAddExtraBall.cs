/*
 * Turns a successful booster purchase into eight more balls by raising the shared static counters
 * of the extra-ball manager; the base class decides how it is paid and then calls Effect.
 */
namespace Game.Arcade.BrickBreaker;

/// <summary>The +8 booster: eight more balls this turn and, in level mode, in every later turn of the level.</summary>
public sealed class TilesmashAddExtraBall : TilesmashBooster
{
    public TilesmashBrickHealthManager? brickHealthManager;
    public TilesmashObjectPool? objectPool;

    protected override string StockKey => TilesmashKeys.ExtraBallCount;

    protected override ref int Stock(TilesmashDataManager data) => ref data.extraBallCount;

    protected override void Start()
    {
        FindCompanions();
        objectPool ??= FindObjectOfType<TilesmashObjectPool>();
        if (adPanel is not null) adPanel.SetActive(false);
    }

    public void ExtraEightBall() => Purchase();

    protected override void Effect(bool fromStock)
    {
        TilesmashExtraBallManager.numberOfBallstoFire += 8;
        TilesmashExtraBallManager.numberOfExtraBalls += 8;
        // Outside level mode each brick that is enabled copies infiniteBall back into
        // numberOfExtraBalls. Raising it here makes a diamond purchase last, while eight balls
        // from stock are gone once the next row's bricks are enabled.
        if (!fromStock && TilesmashMenuController.isLevelActive == 0) TilesmashExtraBallManager.infiniteBall += 8;
    }

    /// <summary>The offer panel's close button.</summary>
    public void Exit()
    {
        FindCompanions();
        if (adPanel is not null) adPanel.SetActive(false);
        if (dragAndDropContoller is not null) dragAndDropContoller.adPanelSet = 0;
    }
}
