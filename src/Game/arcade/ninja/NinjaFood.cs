using Game.Arcade.Frame;

namespace Game.Arcade.Ninja;

/// <summary>A thrown food: sliced, it counts one and falls apart in two halves with a splash of juice.</summary>
public class NinjaFood : NinjaThrown
{
    public GameObject? foodSlicedPrefab;
    public GameObject? foodParticlePrefab;

    protected override void Sliced()
    {
        var game = NinjaGameController.instance;
        if (game is not null) game.slicedFood++;
        FallApart();
    }

    protected void FallApart()
    {
        var at = transform.position;
        var turn = transform.rotation;
        var pool = ArcadePool.Get();
        if (foodSlicedPrefab is not null) pool.Spawn(foodSlicedPrefab, at, turn, 3f);
        if (foodParticlePrefab is not null) pool.Spawn(foodParticlePrefab, at, turn, 3f);
        ArcadePool.Release(gameObject);
    }
}
