namespace Game.Arcade.BrickBreaker;

/// <summary>A corner of the field where a ball can wedge: a ball that enters gets a tiny nudge sideways.</summary>
public sealed class TilesmashDen : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!TilesmashKeys.IsBall(other.tag)) return;
        var t = other.transform;
        for (int i = 0; i < 5; i++)
        {
            if (Rng.Range(0, 5) != 1) continue;
            var p = t.position;
            t.position = new Vector3(p.X + 0.001f, p.Y, 0f);
            Debug.Log(TilesmashNumbers.Text(i));
        }
    }
}
