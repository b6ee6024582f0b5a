namespace Game.Arcade.Frame;

/// <summary>How a controller's first frame reads the continue flag.</summary>
public enum ContinueFlagRule
{
    /// <summary>1 restores the tallies of a continued game, 0 starts a new one, any other value does nothing more.</summary>
    OneContinuesZeroStarts,
    /// <summary>1 restores the tallies of a continued game; any other value starts a new one.</summary>
    OneContinuesOtherStarts,
    /// <summary>As <see cref="OneContinuesZeroStarts"/>, and 2 restores the tallies of the same game on a new board without counting it as continued.</summary>
    TwoIsNextBoard,
}

/// <summary>When the continue countdown closes the offer.</summary>
public enum CountdownClose
{
    /// <summary>Once the time left is 0.5 s or less.</summary>
    AtOrBelowHalfSecond,
    /// <summary>Once the time left is under 0.5 s.</summary>
    BelowHalfSecond,
}

/// <summary>
/// What one arcade game fixes in the shared frame: its scene and preference keys, what the payout gives for a count,
/// its save action, and the few places where games differ in how they continue, count down and go home.
/// </summary>
public sealed class ArcadeGameRules
{
    /// <summary>The game's scene, loaded again to replay or continue.</summary>
    public required string SceneName { get; init; }

    /// <summary>Preference integer holding the best count ever.</summary>
    public required string RecordKey { get; init; }

    /// <summary>Preference integer: 1 while a continued game is being played.</summary>
    public required string ContinueFlagKey { get; init; }

    /// <summary>Carry-over keys of the running count, coin tally and diamond tally.</summary>
    public required string CountKey { get; init; }
    public required string CoinKey { get; init; }
    public required string DiamondKey { get; init; }

    /// <summary>The save action the payout logs.</summary>
    public required string ActionName { get; init; }

    /// <summary>The payout adds count / this to experience.</summary>
    public float ExperienceDivisor { get; init; } = 1f;

    /// <summary>The payout adds count / this to happiness.</summary>
    public float HappinessDivisor { get; init; } = 1f;

    public ContinueFlagRule FlagRule { get; init; } = ContinueFlagRule.OneContinuesZeroStarts;

    /// <summary>Whether a continue hides the finish panel as well as the continue panel.</summary>
    public bool ContinueHidesFinishPanel { get; init; } = true;

    /// <summary>Whether a continue sets the time scale back to 1 before the reload.</summary>
    public bool ContinueResetsTimeScale { get; init; }

    /// <summary>Whether going home sets the time scale to 1 before the payout (otherwise right after the wait starts).</summary>
    public bool HomeResetsTimeScaleFirst { get; init; }

    public CountdownClose CountdownClose { get; init; } = CountdownClose.AtOrBelowHalfSecond;

    /// <summary>Whether the countdown stops counting once it has closed the offer.</summary>
    public bool CountdownStopsWhenOver { get; init; }

    /// <summary>Seconds between pressing replay and the reload.</summary>
    public float ReplayWait { get; init; } = 0.5f;

    /// <summary>Seconds between pressing home and leaving for the hub.</summary>
    public float HomeWait { get; init; } = 0.3f;
}
