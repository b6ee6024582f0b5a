using System.Globalization;
using Game.Arcade.Memory;
using Game.Arcade.Memory.Content;
using Game.Content;
using Game.Core;
using Game.Shell;

namespace Game.Tests.Arcade.Memory;

/// <summary>Memory cards played from the hub: pairs, the bonus faces, the next board, the time-out and the payout.</summary>
[Collection("Game")]
public class MemoryGameTests
{
    /// <summary>In from the hub's games panel with the needs in mid-range, 100 coins, 3 diamonds and 10 experience.</summary>
    private static GameDriver AtMemory() => ArcadePlay.Enter(SceneNames.MemoryGame, ArcadePlay.Wallet);

    // The needs keep decaying by the wall clock while the test plays, by a few hundredths at most.
    private static void Near(float expected, float actual) => Assert.InRange(actual, expected - 0.03f, expected + 0.03f);

    private static PuzzleGameController Game(GameDriver d) => d.T.Run(() => PuzzleGameController.instance!);

    /// <summary>The two card indices of every face on the board.</summary>
    private static Dictionary<string, List<int>> Faces(GameDriver d)
    {
        var faces = new Dictionary<string, List<int>>();
        var deck = d.T.Run(() => Game(d).gamePuzzles.Select(s => s.name).ToList());
        for (int i = 0; i < deck.Count; i++)
        {
            if (!faces.TryGetValue(deck[i], out var at)) faces[deck[i]] = at = new List<int>();
            at.Add(i);
        }
        return faces;
    }

    private static GameDriver Turn(GameDriver d, int card) => d.Press(card.ToString(CultureInfo.InvariantCulture)).Step();

    private static string Shows(GameDriver d, int card) =>
        d.T.Run(() => d.Find(card.ToString(CultureInfo.InvariantCulture)).GetComponent<Image>()!.sprite!.name);

    private static void MatchPair(GameDriver d, List<int> pair)
    {
        Turn(d, pair[0]);
        Turn(d, pair[1]);
        d.StepSeconds(1.1f);
    }

    [Fact]
    public void Pairs_pay_their_faces_mismatches_and_repeated_clicks_count_nothing_and_home_pays_the_count()
    {
        using var d = AtMemory();
        var faces = Faces(d);
        Assert.Equal(8, faces.Count);
        Assert.All(faces.Values, at => Assert.Equal(2, at.Count));
        for (int i = 0; i < 8; i++) Assert.True(faces.ContainsKey("Puzzle" + i), "the board deals the folder's first eight faces");

        var coin = faces["Puzzle0"];
        var diamond = faces["Puzzle1"];
        var fish = faces["Puzzle2"];

        // The same card clicked twice is one guess, not a pair.
        Turn(d, coin[0]);
        Turn(d, coin[0]);
        d.StepSeconds(1.1f);
        Assert.Equal("Puzzle0", Shows(d, coin[0]));
        Assert.Equal(0, Game(d).checkedCards);

        // A mismatch with a third click while it is checked: both turn back, the third never turns.
        Turn(d, fish[0]);
        Assert.Equal("Puzzle2", Shows(d, fish[0]));
        Turn(d, diamond[0]);
        d.StepSeconds(1.1f);
        Assert.Equal(MemoryArt.CardBack, Shows(d, coin[0]));
        Assert.Equal(MemoryArt.CardBack, Shows(d, fish[0]));
        Assert.Equal(0, Game(d).checkedCards);

        Turn(d, fish[0]);
        Turn(d, fish[1]);
        Turn(d, coin[0]);
        Assert.Equal(MemoryArt.CardBack, Shows(d, coin[0]));
        d.StepSeconds(1.1f);
        Assert.Equal(2, Game(d).checkedCards);
        Assert.Equal(0, Game(d).memoryCoin);

        MatchPair(d, coin);
        MatchPair(d, diamond);
        Assert.Equal(6, Game(d).checkedCards);
        Assert.Equal(5, Game(d).memoryCoin);
        Assert.Equal(1, Game(d).memoryDiamond);
        Assert.True(d.T.Run(() => Game(d).IsTaken(coin[0]) && !Game(d).buttons[coin[0]].interactable));

        // A card of a found pair can no longer be turned.
        Turn(d, fish[0]);
        Assert.False(Game(d).firstGuess);

        Assert.Equal(6, d.Pref("LastcheckedCard"));
        d.Press("Pause Button").Step().Press("Home Button").UntilScene(SceneNames.RoomGame);

        Assert.Equal(105, d.SavedInt(AssetKeys.Coin));
        Assert.Equal(4, d.SavedInt(AssetKeys.Diamond));
        Near(16f, d.Value(AssetKeys.Experience));
        Near(56f, d.Value(AssetKeys.Happy));
        Near(49.4f, d.Value(AssetKeys.Sleep));
        Near(19.4f, d.Value(AssetKeys.FoodTreat));
        Near(12.35f, d.Value(AssetKeys.CleanWash));
        Near(12.35f, d.SavedFloat(AssetKeys.CleanComb));
        Assert.Equal(1, d.Saved(SaveActions.MemoryGameReward));
        foreach (var key in new[] { "LastcheckedCard", "LastMemoryCoin", "LastMemoryDiamond", "MemoryIsRewarded" })
            Assert.Equal(0, d.Pref(key));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void A_cleared_board_deals_a_new_one_with_the_bonus_and_the_tallies_carried()
    {
        using var d = AtMemory();
        var first = Game(d);
        foreach (var pair in Faces(d).Values)
        {
            if (d.T.Run(() => PuzzleGameController.instance) != first) break;
            MatchPair(d, pair);
        }
        d.Until(() => d.T.Run(() => PuzzleGameController.instance) is { } g && g != first, "the next board");
        d.Step(2);

        Assert.Equal(SceneNames.MemoryGame, d.Scene);
        Assert.Equal(2, d.Pref("MemoryIsRewarded"));
        Assert.Equal(32, Game(d).checkedCards);
        Assert.Equal(5, Game(d).memoryCoin);
        Assert.Equal(1, Game(d).memoryDiamond);
        Assert.False(Game(d).isRewarded);
        Assert.Equal(0, Game(d).countCorrectGuesses);
        Assert.All(Enumerable.Range(0, 16), i => Assert.Equal(MemoryArt.CardBack, Shows(d, i)));
        Assert.Equal(0, d.Saved(SaveActions.MemoryGameReward));
    }

    [Fact]
    public void Running_out_of_time_offers_one_continue_and_a_continued_board_ends_at_the_finish_panel()
    {
        using var d = AtMemory();
        var pair = Faces(d)["Puzzle3"];
        MatchPair(d, pair);

        // Space fills the bar again.
        d.StepSeconds(20f);
        d.T.PressKey(KeyCode.Space);
        d.Step();
        Assert.True(d.T.Run(() => EngineObject.FindObjectOfType<MermoryGameSliderTimer>()!.timeRemaining) > MemoryScene.GameTime - 0.5f);

        d.Until(() => d.Shown("Continue Panel"), "the continue offer", 60 * 50);
        Assert.False(d.Shown("Finish Panel"));
        // Left alone, the offer gives way to the finish panel and never comes back.
        d.Until(() => d.Shown("Finish Panel"), "the finish panel", 60 * 6);
        d.StepSeconds(2f);
        Assert.False(d.Shown("Continue Panel"));
        Assert.True(d.Shown("Finish Panel"));

        // Replay starts a new game; a time-out there is continued by video.
        d.Press("Replay Button").Until(() => d.T.Run(() => PuzzleGameController.instance) is { } g && d.T.Run(() => g.checkedCards) == 0 && !d.Shown("Finish Panel"), "the replay").Step(2);
        Assert.Equal(1, d.Saved(SaveActions.MemoryGameReward));
        MatchPair(d, Faces(d)["Puzzle4"]);
        d.Until(() => d.Shown("Continue Panel"), "the continue offer", 60 * 50);
        d.UntilVideoReady().Press("Watch Button").FinishVideo();
        d.Until(() => d.T.Run(() => PuzzleGameController.instance) is { isRewarded: true }, "the continued game").Step(2);

        Assert.Equal(1, d.Pref("MemoryIsRewarded"));
        Assert.Equal(2, Game(d).checkedCards);
        d.Until(() => d.Shown("Finish Panel"), "the finish panel after the continued board", 60 * 50);
        Assert.False(d.Shown("Continue Panel"));
        Assert.Empty(d.Errors);
    }

    [Fact]
    public void Turning_cards_allocates_nothing_once_the_first_pair_has_turned()
    {
        using var d = AtMemory();
        var faces = Faces(d);
        var at = new Dictionary<string, Vector2>();
        foreach (var (face, cards) in faces) at[face] = d.ScreenPoint(cards[0].ToString(CultureInfo.InvariantCulture));

        // One mismatched pair first: the first taps, turns and checks of the scene may set things up.
        FrameAllocations.Taps(d.T, [at["Puzzle0"], at["Puzzle1"]], 40, 60);
        // Three more mismatched pairs, each face turned for the first time.
        string[] unseen = ["Puzzle2", "Puzzle3", "Puzzle4", "Puzzle5", "Puzzle6", "Puzzle7"];
        long bytes = FrameAllocations.Taps(d.T, unseen.Select(f => at[f]).ToArray(), 40, 60);

        Assert.Equal(4, Game(d).countGuesses);
        Assert.All(Enumerable.Range(0, 16), i => Assert.Equal(MemoryArt.CardBack, Shows(d, i)));
        Assert.Equal(0, bytes);
    }
}
