using System.Collections;

namespace Game.Sagas.BubbleShooter;

/// <summary>Tells who waits on a leaf when its growing animation has ended.</summary>
public class OtterpopBeginLeafAnimation : Behaviour
{
    public bool finished;

    /// <summary>The animation's last frame.</summary>
    public void OnFinishedAnimation() => finished = true;

    /// <summary>Calls <paramref name="callback"/> once, at the first physics step the animation has ended.</summary>
    public void OnFinished(Action callback) => StartCoroutine(Wait(callback));

    private IEnumerator Wait(Action callback)
    {
        while (!finished) yield return new WaitForFixedUpdate();
        callback();
    }
}

/// <summary>An effect that grows in from small (and spins a little), then reports its end to the leaf waiter.</summary>
public class OtterpopGrowIn : Behaviour
{
    public float seconds = 0.18f;
    public float spin = 40f;
    private float _begun;
    private Vector3 _scale;

    protected override void Start()
    {
        _begun = Time.time;
        _scale = transform.localScale;
        transform.localScale = _scale * 0.2f;
    }

    protected override void Update()
    {
        float u = Math.Clamp((Time.time - _begun) / seconds, 0f, 1f);
        float grow = 0.2f + 0.8f * (1f - (1f - u) * (1f - u));
        transform.localScale = _scale * grow;
        transform.localEulerAngles = new Vector3(0f, 0f, spin * (1f - u));
        if (u >= 1f)
        {
            GetComponent<OtterpopBeginLeafAnimation>()?.OnFinishedAnimation();
            enabled = false;
        }
    }
}
