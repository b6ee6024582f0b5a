namespace Game.Arcade.BubbleShooter;

/// <summary>The losing line of the endless board: a board bubble crossing it ends the game.</summary>
public sealed class BubbleShooterEndlessBorder : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var c = BubbleShooterBubblesController.instance;
        if (c is null || !other.CompareTag(BubbleShooterKeys.BubbleTag)) return;
        var bubble = other.GetComponent<BubbleShooterBubble>();
        if (bubble is null || bubble.isBubbleForThrown) return;
        c.numberOfBubbleThrown = 10000;
        c.endlessGameOver = true;
        Debug.Log("Game Over!");
    }
}
