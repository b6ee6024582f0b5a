namespace Game.Shell;

/// <summary>
/// The back key (Escape): closes the first open panel of the list, in list order; with none open it offers to quit.
/// </summary>
public class PhoneBackButtonController : Behaviour
{
    public List<GameObject> scenePanels = new();
    public GameObject? closeGamePanel;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) ClosePanelOrGamePanel();
    }

    public void ClosePanelOrGamePanel()
    {
        foreach (var panel in scenePanels)
        {
            if (panel && panel.activeInHierarchy)
            {
                panel.SetActive(false);
                return;
            }
        }
        OpenCloseApplicationPanel();
    }

    public void OpenCloseApplicationPanel() => closeGamePanel!.SetActive(true);

    public void CloseGame() => Application.Quit();
}
