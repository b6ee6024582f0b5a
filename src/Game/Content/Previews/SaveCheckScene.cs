using Game.Core;

namespace Game.Content.Previews;

/// <summary>
/// A diagnostics scene, "SaveCheck": it collects one coin and saves it as a save action would, so a restart (or a
/// killed process) can be checked for the save from outside. Not reachable from the game's screens.
/// </summary>
public static class SaveCheckScene
{
    public const string Name = "SaveCheck";

    public static void Build()
    {
        SceneSetup.Ui();
        var assets = EngineHost.Current.assets;
        var check = new GameObject("Save Check").AddComponent<SaveCheck>();
        check.actionManager = assets.Get(AssetKeys.ActionManager);
        check.coin = assets.Get(AssetKeys.Coin);
    }
}

public sealed class SaveCheck : Behaviour
{
    public ActionManager? actionManager;

    public IntVariable? coin;

    private string _shown = "";

    protected override void Start()
    {
        if (actionManager is null || coin is null) return;
        coin.Value += 1;
        actionManager.SaveAction(SaveActions.CollectedCoin, coin);
        _shown = "Saved " + ValueConversion.TextOf(coin.Value) + " coins";
        Debug.Log(_shown);
    }

    protected override void OnGUI()
    {
        var list = EngineHost.Current.drawList;
        list.AddRect(new Rect(0, 0, Screen.width, Screen.height), Color.Hex(0xFFF4E2));
        Font.Default.DrawLine(list, _shown, new Vector2(80, 900), 64, Color.Hex(0x5E4B6E));
        list.Note(_shown, new Rect(80, 900, 800, 64), this, true);
    }
}
