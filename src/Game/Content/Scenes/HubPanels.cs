/*
 * Puts a title banner and a round close button on a panel's card, both made from HubUi pieces and
 * placed so that they overlap the card's edge.
 */
namespace Game.Content;

/// <summary>Pieces shared by the hub's and the rooms' panels: the coloured header and the close button.</summary>
internal static class HubPanels
{
    public static void Header(RectTransform card, string title, uint color)
    {
        var header = HubUi.Image("Header", card, "PanelHeader", Color.Hex(color));
        header.raycastTarget = false;
        // The banner's centre sits on the card's top edge, so 65 of its 130 units stand above the
        // card.
        header.rectTransform.At(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(600f, 130f));
        var text = HubUi.Label("Title", header.rectTransform, title, 56, Color.White);
        text.rectTransform.Stretch(24f, 10f, 24f, 10f);
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 28;
        text.resizeTextMaxSize = 56;
        text.gameObject.AddComponent<Outline>().effectColor = Color.Hex(0x3D3552, 0.8f);
    }

    public static void Close(RectTransform card, Action close)
    {
        var b = HubUi.IconButton("Close Button", card, "ButtonRoundRed", "CloseCross", "", close);
        // The centre lies 30 units inside the corner and half the button is 55, so 25 units stick
        // out past both edges.
        b.GetComponent<RectTransform>()!.At(new Vector2(1f, 1f), new Vector2(-30f, -30f), new Vector2(110f, 110f));
    }
}
