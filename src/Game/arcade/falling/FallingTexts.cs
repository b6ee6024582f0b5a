using Game.Arcade.Frame;

namespace Game.Arcade.Falling;

/// <summary>The continue offer's 5 s countdown; it stops once over and closes the offer under half a second.</summary>
public sealed class FallingCronometer : ArcadeCronometer<FallingGameController>;

/// <summary>Shows the stars caught.</summary>
public sealed class ShowFallingCount : ArcadeNumberText<FallingGameController>
{
    protected override bool ReadsOnFirstFrame => true;
    protected override int Read(FallingGameController game) => game.fallingCount;
}

/// <summary>Shows the coins won this game.</summary>
public sealed class ShowFallingCoin : ArcadeNumberText<FallingGameController>
{
    protected override int Read(FallingGameController game) => game.fallingCoin;
}

/// <summary>Shows the diamonds won this game.</summary>
public sealed class ShowFallingDiamond : ArcadeNumberText<FallingGameController>
{
    protected override int Read(FallingGameController game) => game.fallingDiamond;
}

/// <summary>Shows the best count through its format.</summary>
public sealed class ShowFallingRecord : ArcadeRecordText<FallingGameController>;
