/*
 * Sells eight extra balls for powerUpCost diamonds by raising the static counters that
 * TilesmashExtraBallManager releases from; without enough diamonds nothing changes.
 */
using Game.Core;

namespace Game.Arcade.BrickBreaker;

/// <summary>A +8 button that takes diamonds only.</summary>
public sealed class TilesmashExtra8Ball : Behaviour
{
    public GameObject? adPanel;
    public IntVariable? diamond;
    public int powerUpCost = 2;
    public ActionManager? actionManager;
    public TilesmashBrickHealthManager? brickHealthManager;
    public TilesmashObjectPool? objectPool;
    public GameObject? square;

    protected override void Start()
    {
        objectPool ??= FindObjectOfType<TilesmashObjectPool>();
        if (adPanel is not null) adPanel.SetActive(false);
    }

    public void extraEightBall()
    {
        if (diamond is null || diamond.Value < powerUpCost)
        {
            Debug.Log("Paran Bitti");
            return;
        }
        diamond.Value -= powerUpCost;
        actionManager?.SaveAction(SaveActions.BuyWithDiamond, nameof(TilesmashExtra8Ball));
        // The first counter adds balls to the current turn. The second refills it at endShot in
        // level mode, so the eight stay for later turns; infinite mode resets both from
        // infiniteBall there.
        TilesmashExtraBallManager.numberOfBallstoFire += 8;
        TilesmashExtraBallManager.numberOfExtraBalls += 8;
    }
}
