using Game.Core;
using Game.Pet;

namespace Game.Content.Scenes;

/// <summary>
/// Builds a scene's tutorial: a dimmed overlay with a panel holding a picture, a text, previous and next buttons and a
/// close button, on a canvas of its own above the scene's other screens. Any scene builder can add one.
/// </summary>
public static class TutorialSlides
{
    public static TutorialController Build(string[] pictures, VariableBase?[] descriptions, int sortingOrder = 50)
    {
        var canvas = UiKit.Canvas("Tutorial Canvas", sortingOrder);
        var panel = UiKit.Image("Tutorial Panel", canvas, null, Palette.Dim);
        panel.rectTransform.Stretch();

        var card = UiKit.Image("Card", panel.rectTransform, "PanelBackground", Color.White).rectTransform
            .At(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(900f, 1100f));
        UiKit.Header(card, "How to play", Palette.Untinted, 560f);

        var imageBox = UiKit.Image("Picture", card, null, Color.White);
        imageBox.rectTransform.AtTop(0f, 130f, 720f, 540f);
        imageBox.preserveAspect = true;

        var description = UiKit.Label("Description", card, "", 48, Palette.Ink);
        description.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 200f), new Vector2(-120f, 220f));

        var tutorial = canvas.gameObject.AddComponent<TutorialController>();
        var previous = UiKit.IconButton("Previous Button", card, "ButtonRoundOrange", "IconBack", "", tutorial.PreviousImage)
            .At(new Vector2(0.5f, 0f), new Vector2(-300f, 110f), new Vector2(160f, 160f));
        var next = UiKit.IconButton("Next Button", card, "ButtonRoundGreen", "IconBack", "", tutorial.NextImage)
            .At(new Vector2(0.5f, 0f), new Vector2(300f, 110f), new Vector2(160f, 160f));
        // The next arrow is the back arrow turned round.
        next.transform.Find("Icon")!.localScale = new Vector3(-1f, 1f, 1f);
        var panelGo = panel.gameObject;
        UiKit.CloseButton(card, () => panelGo.SetActive(false));

        var sprites = new Sprite?[pictures.Length];
        for (int i = 0; i < pictures.Length; i++) sprites[i] = SpriteKit.Get(pictures[i]);
        tutorial.tutorialPanel = panelGo;
        tutorial.descriptionTxt = description;
        tutorial.imageBox = imageBox;
        tutorial.nextBtn = next.gameObject;
        tutorial.previousBtn = previous.gameObject;
        tutorial.tutorialImages = sprites;
        tutorial.tutorialDescriptions = descriptions;
        panelGo.SetActive(false);
        return tutorial;
    }
}
