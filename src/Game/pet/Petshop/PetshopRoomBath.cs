namespace Game.Pet;

/// <summary>The bath's pet shop: two shelves, shampoos and combs, with the shelf on show named in the title.</summary>
public class PetshopRoomBath : Behaviour
{
    public GameObject? sampuanPanel;
    public GameObject? tarakPanel;
    public Text? CurrentPanelName;

    protected override void Start() => SelectSampuan();

    public void SelectSampuan() => Show(true, Shell.Captions.Of("Shampoo"));

    public void SelectTarak() => Show(false, Shell.Captions.Of("Grooming Comb"));

    /// <summary>Back to the bath.</summary>
    public void LoadRoomGameScene() => SceneManager.LoadScene("RoomBath");

    private void Show(bool shampoo, string title)
    {
        sampuanPanel?.SetActive(shampoo);
        tarakPanel?.SetActive(!shampoo);
        if (CurrentPanelName is not null) CurrentPanelName.text = title;
    }
}
