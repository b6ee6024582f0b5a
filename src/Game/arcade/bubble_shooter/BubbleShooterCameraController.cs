namespace Game.Arcade.BubbleShooter;

/// <summary>The play scenes' camera holder; the camera stays where the scene puts it.</summary>
public sealed class BubbleShooterCameraController : Behaviour
{
}
