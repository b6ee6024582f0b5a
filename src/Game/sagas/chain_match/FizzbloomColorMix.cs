namespace Game.Sagas.ChainMatch;

/// <summary>
/// The colourful bomb's effect: recolours a third of the board to one colour and then lets play begin. Its animation
/// calls <see cref="StartAction"/>, <see cref="Explosion"/> and <see cref="OnFinish"/> in that order.
/// </summary>
public class FizzbloomColorMix : Behaviour
{
    public const string SelectionPath = "Fizzbloom/Prefabs/Effects/bomb_selection";
    public const string BoomPath = "Fizzbloom/Prefabs/Effects/boom";

    protected override void OnEnable()
    {
        var sound = FizzbloomSoundBase.Instance;
        sound?.PlaySound(sound.boostBomb);
    }

    public void StartAction()
    {
        if (FizzbloomLevelManager.THIS is { } l) l.StartCoroutine(l.SetColorToRandomItemscCor());
        var sound = FizzbloomSoundBase.Instance;
        sound?.PlaySound(sound.boostColorReplace);
    }

    public void Explosion()
    {
        if (Resources.Load<GameObject>(SelectionPath) is { } template)
            Destroy(Instantiate(template, transform.position, Quaternion.Identity), 0.5f);
        var sound = FizzbloomSoundBase.Instance;
        sound?.PlaySound(sound.explosion);
    }

    public void OnFinish()
    {
        if (FizzbloomLevelManager.THIS is { } l) l.gameStatus = FizzbloomGameState.Playing;
        if (Resources.Load<GameObject>(BoomPath) is { } template)
            Destroy(Instantiate(template, transform.position, Quaternion.Identity), 0.5f);
        Destroy(gameObject);
    }
}
