namespace Game.Arcade.BouncingCat;

/// <summary>A sensor by a ground that the cat passes as it leaves: it arms the ground to count the next touch.</summary>
public sealed class BouncingCheckPoint : Behaviour
{
    public BouncigCatGround? ground;
    public bool isT;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.gameObject.CompareTag(BouncingGameController.PlayerTag)) Arm();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag(BouncingGameController.PlayerTag)) Arm();
    }

    private void Arm()
    {
        if (ground is not null) ground.isCatTouched = false;
        isT = true;
    }
}
