using Game.Arcade.Frame;

namespace Game.Arcade.Ninja;

/// <summary>Shows the sliced count.</summary>
public sealed class ShowSlicedFood : ArcadeNumberText<NinjaGameController>
{
    protected override int Read(NinjaGameController game) => game.slicedFood;
}

/// <summary>Shows the coins won this game.</summary>
public sealed class ShowNinjaCoin : ArcadeNumberText<NinjaGameController>
{
    protected override int Read(NinjaGameController game) => game.ninjaCoin;
}

/// <summary>Shows the diamonds won this game.</summary>
public sealed class ShowNinjaDiamond : ArcadeNumberText<NinjaGameController>
{
    protected override int Read(NinjaGameController game) => game.ninjaDiamond;
}

/// <summary>Shows the bomb hits.</summary>
public sealed class ShowFailledFood : ArcadeNumberText<NinjaGameController>
{
    protected override int Read(NinjaGameController game) => game.failedFood;
}

/// <summary>Shows the best sliced count through its format.</summary>
public sealed class ShowSlicedRecord : ArcadeRecordText<NinjaGameController>;
