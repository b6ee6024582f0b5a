using Game.Arcade.Frame;

namespace Game.Arcade.Memory;

/// <summary>The continue countdown of memory cards; it keeps counting after it has closed the offer.</summary>
public sealed class MemoryChronometer : ArcadeCronometer<PuzzleGameController>;

public sealed class ShowCheckedCard : ArcadeNumberText<PuzzleGameController>
{
    protected override int Read(PuzzleGameController game) => game.checkedCards;
}

public sealed class ShowMemoryCoin : ArcadeNumberText<PuzzleGameController>
{
    protected override int Read(PuzzleGameController game) => game.memoryCoin;
}

public sealed class ShowMemoryDiamond : ArcadeNumberText<PuzzleGameController>
{
    protected override int Read(PuzzleGameController game) => game.memoryDiamond;
}

public sealed class ShowMemoryRecord : ArcadeRecordText<PuzzleGameController>;
