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
        if (foodSlicedPrefab is not null) Destroy(Instantiate(foodSlicedPrefab, at, turn), 3f);
        if (foodParticlePrefab is not null) Destroy(Instantiate(foodParticlePrefab, at, turn), 3f);
        Destroy(gameObject);
    }
}
