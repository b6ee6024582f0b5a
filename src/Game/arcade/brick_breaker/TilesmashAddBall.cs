namespace Game.Arcade.BrickBreaker;

/// <summary>The extra-ball power-up: a ball through it adds one ball to every later turn.</summary>
public sealed class TilesmashAddBall : Behaviour
{
    public TilesmashExtraBallManager? extraBallManager;
    private TilesmashSoundManager? _sound;

    protected override void Start()
    {
        extraBallManager ??= FindObjectOfType<TilesmashExtraBallManager>();
        _sound = FindObjectOfType<TilesmashSoundManager>();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!TilesmashKeys.IsBall(other.tag)) return;
        if (TilesmashMenuController.isLevelActive == 1) TilesmashExtraBallManager.numberOfExtraBalls++;
        else TilesmashExtraBallManager.infiniteBall++;
        // It leaves the field but stays in the field list.
        gameObject.SetActive(false);
        _sound ??= FindObjectOfType<TilesmashSoundManager>();
        if (_sound is { isSoundActive: 1, PowerUp: { } p }) p.Play();
    }
}

/// <summary>A trigger handler of the extra-ball power-up that does nothing.</summary>
public sealed class TilesmashDestroyExtraBallPowerup : Behaviour
{
}
