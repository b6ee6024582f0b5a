namespace Game.Pet;

/// <summary>The game room's pet shop: two shelves, scratching boards and combs, with the shelf on show in the title.</summary>
public class PetshopRoomGame : Behaviour
{
    public GameObject? tirmalamaPanel;
    public GameObject? tarakPanel;
    public Text? CurrentPanelName;

    protected override void Start() => SelectTirmalama();

    public void SelectTirmalama() => Show(true, Shell.Captions.Of("Scratching Post"));

    public void SelectTarak() => Show(false, Shell.Captions.Of("Grooming Comb"));

    public void LoadRoomGameScene() => SceneManager.LoadScene("RoomGame");

    private void Show(bool scratching, string title)
    {
        tirmalamaPanel?.SetActive(scratching);
        tarakPanel?.SetActive(!scratching);
        if (CurrentPanelName is not null) CurrentPanelName.text = title;
    }
}
