namespace Game.Shell;

/// <summary>
/// The back key (Escape) on a screen that is not the hub: closes the first open panel of the list, in list order;
/// with none open it presses the screen's own back button, so the key leads where that button does.
/// </summary>
public sealed class BackKeyButton : Behaviour
{
    public List<GameObject> scenePanels = new();
    public Button? backButton;

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        foreach (var panel in scenePanels)
        {
            if (panel && panel.activeInHierarchy)
            {
                panel.SetActive(false);
                return;
            }
        }
        if (backButton != null && backButton.gameObject.activeInHierarchy && backButton.IsInteractable()) backButton.onClick.Invoke();
    }

    /// <summary>Puts the key on the screen's back button <paramref name="back"/>; returns it for its panels.</summary>
    public static BackKeyButton For(Button back, params GameObject?[] panels)
    {
        var key = back.gameObject.AddComponent<BackKeyButton>();
        key.backButton = back;
        foreach (var p in panels) if (p is not null) key.scenePanels.Add(p);
        return key;
    }
}
