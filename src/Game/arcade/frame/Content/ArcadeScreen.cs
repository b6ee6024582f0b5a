using Game.Content;
using Game.Content.Ui;

namespace Game.Arcade.Frame.Content;

/// <summary>The frame's screen of one game: its top bar and the continue, finish and pause panels.</summary>
public sealed record ArcadeScreen(RectTransform Safe, GameHud Hud, ContinuePanel Continue, ResultPanel Result, PausePanel Pause);

/// <summary>
/// Builds the frame's screen for a game controller and wires it as the editor would: the pause button, the continue
/// offer with its countdown (video, and diamonds where the game takes them), the finish panel's replay and home, and
/// the pause panel's resume, replay and home. The game's scene adds its own counters to the texts it returns.
/// </summary>
public static class ArcadeScreens
{
    /// <summary>
    /// <paramref name="onDiamond"/> is the game's <c>RewardWithDiamond</c>, or null for a game that sells the continue
    /// through the video offer's own diamond purchase instead; <paramref name="onReplay"/> is its replay operation.
    /// </summary>
    public static ArcadeScreen Build<TCountdown>(ArcadeGameController game, string finishTitle, Action? onDiamond, Action onReplay)
        where TCountdown : ArcadeCronometer, new()
    {
        var safe = UiKit.Screen("Game Screen", 10);
        var hud = UiKit.Hud(safe, game.PauseGame);
        // These games keep no clock: the timer pill stays hidden.
        hud.Timer.transform.parent!.gameObject.SetActive(false);

        var offer = UiKit.ContinuePanel("Continue Panel", 20, game.Rules.SceneName, onDiamond, game.CloseRewardOffer,
            offerBuysWithDiamond: onDiamond is null);
        offer.Offer?.onReward.AddListener(game.Rewarded);
        var countdown = offer.Countdown.gameObject.AddComponent<TCountdown>();
        countdown.fill = offer.CountdownFill;

        var result = UiKit.ResultPanel("Finish Panel", 30, finishTitle, onReplay, game.ReturnMainGame);
        // The finish card holds only the score, the record and the round's winnings: a shorter card leaves no
        // empty band above its buttons.
        result.Card.sizeDelta = new Vector2(result.Card.sizeDelta.X, 880f);
        var pause = UiKit.PausePanel("Pause Panel", 40, game.ContinueGame, game.ReturnMainGame);
        AddReplay(pause, onReplay);

        game.RewardToContinuePanel = offer.Root;
        game.FinishGamePanel = result.Root;
        game.PausePanel = pause.Root;
        game.rewardedButton = offer.Offer?.gameObject;
        game.diamondButton = offer.DiamondButton?.gameObject;
        return new ArcadeScreen(safe, hud, offer, result, pause);
    }

    // The pause card offers a fresh start too, between resume and home.
    private static void AddReplay(PausePanel pause, Action onReplay)
    {
        var card = (RectTransform)pause.ResumeButton.transform.parent!;
        card.sizeDelta += new Vector2(0f, 180f);
        UiKit.PillButton("Replay Button", card, "ButtonRectBlue", "IconReplay", "Replay", 50, onReplay)
            .At(new Vector2(0.5f, 1f), new Vector2(0f, -440f), new Vector2(420f, 140f));
        ((RectTransform)pause.HomeButton.transform).At(new Vector2(0.5f, 1f), new Vector2(0f, -620f), new Vector2(420f, 140f));
    }
}
