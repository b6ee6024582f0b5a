using Game.Core;

namespace Game.Arcade.BrickBreaker;

/// <summary>
/// The purchase every booster button runs: its stock first, else its price in diamonds, else the offer panel (2
/// diamonds for a video). A booster paid with diamonds is saved at once, so the spend survives a reload.
/// </summary>
public abstract class TilesmashBooster : Behaviour
{
    public GameObject? adPanel;
    public IntVariable? diamond;
    public int powerUpCost = 2;
    public ActionManager? actionManager;

    protected TilesmashDataManager? dataManager;
    protected TilesmashDragAndDropContoller? dragAndDropContoller;

    /// <summary>The booster's stock preference.</summary>
    protected abstract string StockKey { get; }

    /// <summary>The booster's stock field of the data manager.</summary>
    protected abstract ref int Stock(TilesmashDataManager data);

    /// <summary>What the booster does once paid; true when it was paid from stock.</summary>
    protected abstract void Effect(bool fromStock);

    /// <summary>Whether a purchase from stock lowers the offer panel's hold on aiming (the wall's does not).</summary>
    protected virtual bool StockPurchaseClearsPanel => true;

    protected virtual void FindCompanions()
    {
        dataManager ??= FindObjectOfType<TilesmashDataManager>();
        dragAndDropContoller ??= FindObjectOfType<TilesmashDragAndDropContoller>();
    }

    /// <summary>Runs the purchase rule; false when the player could pay neither way and the offer panel came up.</summary>
    protected bool Purchase()
    {
        FindCompanions();
        if (dataManager is null) return false;
        ref int stock = ref Stock(dataManager);
        PlayerPrefs.SetInt(StockKey, stock);
        int balance = diamond?.Value ?? 0;
        int stored = PlayerPrefs.GetInt(StockKey);
        if (balance < powerUpCost && stored <= 0)
        {
            if (adPanel is not null) adPanel.SetActive(true);
            if (dragAndDropContoller is not null) dragAndDropContoller.adPanelSet = 1;
            PlayerPrefs.Save();
            return false;
        }
        bool fromStock = stored > 0;
        if (fromStock)
        {
            stock--;
            PlayerPrefs.SetInt(StockKey, stock);
        }
        else if (diamond is not null)
        {
            diamond.Value -= powerUpCost;
            actionManager?.SaveAction(SaveActions.BuyWithDiamond, GetType().Name);
        }
        Effect(fromStock);
        if (dragAndDropContoller is not null && (!fromStock || StockPurchaseClearsPanel)) dragAndDropContoller.adPanelSet = 0;
        PlayerPrefs.Save();
        return true;
    }
}
