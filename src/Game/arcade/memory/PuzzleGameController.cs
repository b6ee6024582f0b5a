using System.Globalization;
using Game.Arcade.Frame;
using Game.Core;
using Game.Shell;

namespace Game.Arcade.Memory;

/// <summary>
/// Memory cards: a board of face-down cards holding every face twice. Two turned cards that match leave the board, two
/// that differ turn back; a cleared board deals a fresh one with a bonus and the game goes on; the time bar running out
/// loses the game. The two bonus faces pay coins and a diamond when paired. The frame does the continue, replay, home
/// and payout; the continue flag's third value (2) carries the tallies to the next board.
/// </summary>
public sealed class PuzzleGameController : ArcadeGameController<PuzzleGameController>
{
    public const string SceneName = SceneNames.MemoryGame;
    public const string PuzzleButtonTag = "PuzzleButton";
    public const string PuzzleFolder = "Puzzles";
    public const string CoinFace = "Puzzle0";
    public const string DiamondFace = "Puzzle1";
    public const string FlagKey = "MemoryIsRewarded";
    public const string CountKeyName = "LastcheckedCard";

    /// <summary>What a cleared board adds to the count.</summary>
    public const int BoardBonus = 16;

    private static readonly ArcadeGameRules s_rules = new()
    {
        SceneName = SceneName,
        RecordKey = "CheckedRecord",
        ContinueFlagKey = FlagKey,
        CountKey = CountKeyName,
        CoinKey = "LastMemoryCoin",
        DiamondKey = "LastMemoryDiamond",
        ActionName = SaveActions.MemoryGameReward,
        FlagRule = ContinueFlagRule.TwoIsNextBoard,
        ContinueHidesFinishPanel = false,
        ContinueResetsTimeScale = true,
        HomeResetsTimeScaleFirst = true,
        CountdownClose = CountdownClose.AtOrBelowHalfSecond,
    };

    /// <summary>Set by the time bar when it runs out.</summary>
    public bool timeIsOver;
    public Sprite? bgImage;
    public Sprite[] puzzles = [];
    public List<Sprite> gamePuzzles = new();
    public List<Button> buttons = new();

    public bool firstGuess, secondGuess;
    public int firstGuessIndex, secondGuessIndex;
    public string firstGuessPuzzle = "", secondGuessPuzzle = "";
    public int countGuesses;
    public int countCorrectGuesses;
    public int gameGuesses;

    private bool _lost;
    private bool _boardCleared;

    // The turned pair being looked at: what happens next, and at what game time.
    private enum PairCheck { None, Look, Leave, Settle }
    private PairCheck _check;
    private double _checkAt;
    private readonly List<Image> _images = new();
    private readonly List<bool> _taken = new();

    public override ArcadeGameRules Rules => s_rules;

    public int memoryIsRewarded => continueFlag;
    public int memoryCoin { get => coinTally; set => coinTally = value; }
    public int memoryDiamond { get => diamondTally; set => diamondTally = value; }
    public int lastMemoryCoin => lastCoin;
    public int lastMemoryDiamond => lastDiamond;
    public int checkedCards { get => count; set => count = value; }
    public int lastcheckedCard => lastCount;
    public int checkedRecord => record;

    // The board is dealt on the first frame, before the continue flag is read; this game leaves the time scale alone there.
    protected override bool StartResetsTimeScale => false;

    protected override void Awake()
    {
        base.Awake();
        // Loaded as the board loads, the faces are drawn with its art: no card's first turn draws a picture.
        puzzles = Resources.LoadAll<Sprite>(PuzzleFolder);
    }

    protected override void ReadyPlayer()
    {
        GetButtons();
        AddListeners();
        AddGamePuzzles();
        Shuffle(gamePuzzles);
        gameGuesses = gamePuzzles.Count / 2;
    }

    /// <summary>The cards, in the order of their names, each showing the card back.</summary>
    public void GetButtons()
    {
        buttons.Clear();
        _images.Clear();
        _taken.Clear();
        foreach (var go in GameObject.FindGameObjectsWithTag(PuzzleButtonTag))
            if (go.GetComponent<Button>() is { } b) buttons.Add(b);
        buttons.Sort(static (a, b) => CardIndex(a.gameObject).CompareTo(CardIndex(b.gameObject)));
        foreach (var b in buttons)
        {
            var image = b.GetComponent<Image>()!;
            image.sprite = bgImage;
            _images.Add(image);
            _taken.Add(false);
        }
    }

    public void AddListeners()
    {
        foreach (var b in buttons) b.onClick.AddListener(PickAPuzzle);
    }

    /// <summary>The deck: the first half-board of faces in the folder, each twice.</summary>
    public void AddGamePuzzles()
    {
        gamePuzzles.Clear();
        int n = buttons.Count;
        int half = n / 2;
        if (half == 0) return;
        if (puzzles.Length < half)
        {
            Debug.LogError("Memory cards: the \"" + PuzzleFolder + "\" folder holds " + puzzles.Length.ToString(CultureInfo.InvariantCulture) +
                           " faces, a board of " + n.ToString(CultureInfo.InvariantCulture) + " cards needs " + half.ToString(CultureInfo.InvariantCulture) + ".");
            if (puzzles.Length == 0) return;
        }
        for (int i = 0; i < n; i++) gamePuzzles.Add(puzzles[(i % half) % puzzles.Length]);
    }

    public void Shuffle(List<Sprite> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>A card's click: the first and second guesses turn; a click while a pair is being checked is ignored.</summary>
    public void PickAPuzzle()
    {
        var selected = EventSystem.current?.currentSelectedGameObject;
        if (selected is null) return;
        int index = CardIndex(selected);
        if (index < 0 || index >= buttons.Count || index >= gamePuzzles.Count) return;
        // A card already turned, or one of a found pair, is not a guess.
        if (_taken[index] || (firstGuess && index == firstGuessIndex)) return;
        if (!firstGuess)
        {
            firstGuess = true;
            firstGuessIndex = index;
            firstGuessPuzzle = gamePuzzles[index].name;
            Show(index, gamePuzzles[index]);
        }
        else if (!secondGuess)
        {
            secondGuess = true;
            secondGuessIndex = index;
            secondGuessPuzzle = gamePuzzles[index].name;
            Show(index, gamePuzzles[index]);
            countGuesses++;
            CheckNext(PairCheck.Look, 0.4f);
        }
    }

    // The pair is looked at for 0.4 s; a match stays up 0.4 s more and leaves, a mismatch turns back; 0.1 s later
    // the next guess may start. Kept as a step and a due time (not a routine) so a turn allocates nothing.
    private void CheckNext(PairCheck step, float seconds)
    {
        _check = step;
        _checkAt = Time.timeAsDouble + seconds;
    }

    private void AdvancePairCheck()
    {
        if (_check == PairCheck.None || Time.timeAsDouble < _checkAt) return;
        switch (_check)
        {
            case PairCheck.Look when string.Equals(firstGuessPuzzle, secondGuessPuzzle, StringComparison.Ordinal):
                checkedCards += 2;
                CheckNext(PairCheck.Leave, 0.4f);
                break;
            case PairCheck.Look:
                Show(firstGuessIndex, bgImage);
                Show(secondGuessIndex, bgImage);
                CheckNext(PairCheck.Settle, 0.1f);
                break;
            case PairCheck.Leave:
                TakeCard(firstGuessIndex);
                TakeCard(secondGuessIndex);
                if (firstGuessPuzzle == CoinFace) memoryCoin += 5;
                if (firstGuessPuzzle == DiamondFace) memoryDiamond += 1;
                CheckNext(PairCheck.Settle, 0.1f);
                CheckIfTHeGameIsFinished();
                break;
            default:
                _check = PairCheck.None;
                firstGuess = false;
                secondGuess = false;
                break;
        }
    }

    // The card shows its new side at once and opens out from edge-on, as a card turning over.
    private void Show(int index, Sprite? side)
    {
        _images[index].sprite = side;
        var card = buttons[index].gameObject;
        card.transform.localScale = new Vector3(0.15f, 1f, 1f);
        Tween.ScaleTo(card, Vector3.One, 0.16f);
    }

    private void TakeCard(int index)
    {
        _taken[index] = true;
        buttons[index].interactable = false;
        _images[index].color = new Color(0f, 0f, 0f, 0f);
    }

    public void CheckIfTHeGameIsFinished()
    {
        countCorrectGuesses++;
        if (countCorrectGuesses == gameGuesses) LoadGameAgain();
    }

    /// <summary>A cleared board: the next one is dealt in a fresh scene, with the tallies carried and the bonus added.</summary>
    public void LoadGameAgain()
    {
        _boardCleared = true;
        checkedCards = lastcheckedCard + BoardBonus;
        PlayerPrefs.SetInt(FlagKey, 2);
        PlayerPrefs.SetInt(CountKeyName, checkedCards);
        SceneManager.LoadScene(SceneName);
    }

    protected override void BeforeTallies()
    {
        AdvancePairCheck();
        // The round ends once per time-out; the offer that follows is not raised again every frame.
        if (timeIsOver && !_lost && !_boardCleared)
        {
            _lost = true;
            PuzzleGameOver();
        }
    }

    /// <summary>The time ran out.</summary>
    public void PuzzleGameOver() => ShowLossPanel();

    public void RestartGame() => Replay();

    public void CheckedCardCount(int amount) => count += amount;

    /// <summary>Whether the card at this index has been paired and left the board.</summary>
    public bool IsTaken(int index) => index >= 0 && index < _taken.Count && _taken[index];

    private static int CardIndex(GameObject card) =>
        int.TryParse(card.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) ? i : -1;
}
