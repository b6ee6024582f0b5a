namespace Game.Pet;

/// <summary>On the shower's spray: passes each drop that hits something on to what it hit, so foam can burst.</summary>
public sealed class SprayHits : Behaviour
{
    public void OnParticleCollision(GameObject other) => other.GetComponent<RelativeKopuk>()?.OnParticleCollision(gameObject);
}
