using System.Globalization;
using Game.Core;

namespace Game.Pet;

/// <summary>
/// A scene's short tutorial: a panel with a picture and a text per slide, paged with next and previous buttons. It
/// opens by itself the first time the player enters the scene, and the preference "Is" + scene + "TutorialShown"
/// remembers that it was shown. The panel's close button is the scene's own.
/// </summary>
public sealed class TutorialController : Behaviour
{
    private string _key = "";

    public GameObject? tutorialPanel;
    public Text? descriptionTxt;
    public Image? imageBox;
    public GameObject? nextBtn;
    public GameObject? previousBtn;

    /// <summary>One picture per slide.</summary>
    public Sprite?[] tutorialImages = [];

    /// <summary>The slide texts, at least as many as pictures; an entry may be empty.</summary>
    public VariableBase?[] tutorialDescriptions = [];

    /// <summary>The slide shown, shared by every tutorial.</summary>
    public static int imageId;

    /// <summary>The preference that says this scene's tutorial was shown.</summary>
    public static string KeyFor(string sceneName) => "Is" + sceneName + "TutorialShown";

    protected override void Start()
    {
        _key = KeyFor(SceneManager.GetActiveScene().name);
        if (PlayerPrefs.GetInt(_key, 0) == 0) ShowTutorialPanel();
    }

    public void ShowTutorialPanel()
    {
        // Counted as seen as soon as it opens, even if the player leaves the scene at once.
        PlayerPrefs.SetInt(_key, 1);
        if (tutorialPanel != null) tutorialPanel.SetActive(true);
        if (previousBtn != null) previousBtn.SetActive(false);
        if (nextBtn != null) nextBtn.SetActive(true);
        imageId = 0;
        ShowSlide(0);
    }

    public void NextImage()
    {
        imageId += 1;
        if (imageId >= tutorialImages.Length) return;
        if (previousBtn != null) previousBtn.SetActive(true);
        ShowSlide(imageId);
        if (imageId == tutorialImages.Length - 1 && nextBtn != null) nextBtn.SetActive(false);
    }

    public void PreviousImage()
    {
        imageId -= 1;
        if (imageId < 0) return;
        if (nextBtn != null) nextBtn.SetActive(true);
        ShowSlide(imageId);
        if (imageId == 0 && previousBtn != null) previousBtn.SetActive(false);
    }

    private void ShowSlide(int i)
    {
        if (imageBox != null && i < tutorialImages.Length) imageBox.sprite = tutorialImages[i];
        if (descriptionTxt != null)
        {
            var entry = i < tutorialDescriptions.Length ? tutorialDescriptions[i] : null;
            descriptionTxt.text = entry is null ? "" : Convert.ToString(entry.Get(), CultureInfo.InvariantCulture) ?? "";
        }
    }
}
