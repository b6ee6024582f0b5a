using Game.Arcade.Frame;

namespace Game.Arcade.BouncingCat;

/// <summary>The continue countdown of the bouncing cat; it keeps counting after it has closed the offer.</summary>
public sealed class BouncingCronometer : ArcadeCronometer<BouncingGameController>;

public sealed class ShowBouncingCount : ArcadeNumberText<BouncingGameController>
{
    protected override int Read(BouncingGameController game) => game.bouncingCount;
}

public sealed class ShowBouncingCoin : ArcadeNumberText<BouncingGameController>
{
    protected override int Read(BouncingGameController game) => game.bouncingCoin;
}

public sealed class ShowBouncingDiamond : ArcadeNumberText<BouncingGameController>
{
    protected override int Read(BouncingGameController game) => game.bouncingDiamond;
}

public sealed class ShowBouncingRecord : ArcadeRecordText<BouncingGameController>;
