namespace Game.Sagas.ChainMatch;

/// <summary>A blast that grows to 20 times its size over a second.</summary>
public class FizzbloomBombExplosion : Behaviour
{
    protected override void Start() => Tween.ScaleTo(gameObject, new Vector3(20f, 20f, 20f), 1f);
}
