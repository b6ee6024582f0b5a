namespace Game.Arcade.BubbleShooter;

/// <summary>The stage editor's builder on the play scenes; at play time it does nothing.</summary>
public sealed class BubbleShooterStageBuilderController : Behaviour
{
}
