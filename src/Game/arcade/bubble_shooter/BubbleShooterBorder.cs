namespace Game.Arcade.BubbleShooter;

/// <summary>
/// The top and bottom borders of the board: a thrown bubble that reaches the top stays there; a hero that reaches the
/// bottom is rescued.
/// </summary>
public sealed class BubbleShooterBorder : Behaviour
{
    protected override void OnCollisionEnter2D(Collision2D collision) => Touched(collision.gameObject);

    protected override void OnTriggerEnter2D(Collider2D other) => Touched(other.gameObject);

    private void Touched(GameObject other)
    {
        var c = BubbleShooterBubblesController.instance;
        if (c is null) return;
        if (CompareTag(BubbleShooterKeys.TopBorderTag) && other.CompareTag(BubbleShooterKeys.BubbleTag) && other.name == c.ThrownName)
        {
            var bubble = other.GetComponent<BubbleShooterBubble>();
            if (bubble is not null && bubble.isBubbleForThrown) c.StickToTop(bubble);
        }
        else if (CompareTag(BubbleShooterKeys.BottomBorderTag) && other.CompareTag(BubbleShooterKeys.HeroTag))
        {
            c.RescueHero(other);
        }
    }
}
