/*
 * Builds the endless mode's page from back to front: the tinted world and backdrop first, then a
 * canvas whose title, card and buttons hang from the safe area. Build keeps no state of its own.
 * Both buttons call into one TilesmashMenuController, the way back through SelectLevelMode and
 * play through SelectInfiniteMode.
 */
using Game.Content;
using Game.Content.Ui;

namespace Game.Arcade.BrickBreaker.Content;

/// <summary>The endless mode's page: what the mode is, a play button and the way back to the levels.</summary>
public static class TilesmashInfiniteScene
{
    public static void Build()
    {
        SceneSetup.World(Color.Hex(0xFFCFB5));
        var back = new GameObject("Backdrop").AddComponent<SpriteRenderer>();
        back.sprite = SpriteKit.Get(TilesmashArt.Backdrop);
        back.transform.localScale = new Vector3(1.2f, 1.2f, 1f);

        var safe = UiKit.Screen("Endless Canvas");
        // The controller is added before the buttons because its methods are handed to them as
        // click handlers.
        var menu = safe.gameObject.AddComponent<TilesmashMenuController>();
        UiKit.BackButton(safe, menu.SelectLevelMode);
        UiKit.Picture("Title", safe, TilesmashArt.Title, new Vector2(0.5f, 1f), new Vector2(0f, -300f), new Vector2(900f, 325f));

        var card = UiKit.Card("Endless Card", safe);
        card.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, -120f), new Vector2(900f, 1000f));
        UiKit.Header(card.rectTransform, "Endless", Palette.Blue);
        UiKit.Picture("Cat", card.rectTransform, "CatPlaceholder", new Vector2(0.5f, 1f), new Vector2(0f, -330f), new Vector2(300f, 300f));
        UiKit.Line(card.rectTransform, "A new row every turn, and every row a little tougher. How long can you keep them off the line?", -580f);
        UiKit.PillButton("Play Button", card.rectTransform, "ButtonRectGreen", "IconPlay", "Play", 56, menu.SelectInfiniteMode)
            .At(new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(460f, 150f));
    }
}
