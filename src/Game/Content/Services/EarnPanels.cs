using Game.Shell;

namespace Game.Content;

/// <summary>
/// The get-coins and get-diamonds panels that the "+" beside the counters opens: a card with one video offer each,
/// paying a fixed amount per watched video, on a canvas above the screen.
/// </summary>
public static class EarnPanels
{
    /// <summary>Coins one watched video pays.</summary>
    public const int CoinsPerVideo = 50;

    /// <summary>Diamonds one watched video pays.</summary>
    public const int DiamondsPerVideo = 2;

    /// <summary>
    /// Builds both panels, hidden, and hands them to <paramref name="control"/>; the screen's back key, when given,
    /// closes them before its other panels.
    /// </summary>
    public static void AddTo(ButtonControl control, BackKeyButton? key = null, int order = 25)
    {
        var coinCard = UiKit.Dialog("Get Coins Panel", order, "More coins", Palette.Gold, new Vector2(860f, 720f), control.MirriPuanAlControl, out var coins);
        Body(coinCard, "Coin", "Watch a short video for 50 coins.");
        AdOfferWidgets.EarnCoinButton(Offer(coinCard), coins, CoinsPerVideo);
        control.MirriPuanAlPanel = coins;

        var diamondCard = UiKit.Dialog("Get Diamonds Panel", order, "More diamonds", Palette.Blue, new Vector2(860f, 720f), control.CloseBuyDiamondPanel, out var diamonds);
        Body(diamondCard, "Diamond", "Watch a short video for 2 diamonds.");
        AdOfferWidgets.EarnDiamondButton(Offer(diamondCard), diamonds, DiamondsPerVideo);
        control.DiamondAlPanel = diamonds;
        key?.scenePanels.InsertRange(0, [coins, diamonds]);
    }

    /// <summary>The small green "+" at the right end of a counter pill.</summary>
    public static Button Plus(RectTransform pill, string name, Action onClick) =>
        UiKit.Button(name, pill, "ButtonRoundGreen", "+", 44, onClick)
            .At(new Vector2(1f, 0.5f), new Vector2(14f, 0f), new Vector2(76f, 76f));

    private static void Body(RectTransform card, string icon, string text)
    {
        UiKit.Picture("Icon", card, icon, new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(160f, 160f));
        UiKit.Line(card, text, -420f);
    }

    private static RectTransform Offer(RectTransform card) =>
        UiKit.Rect("Offer", card).At(new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(440f, 130f));
}
