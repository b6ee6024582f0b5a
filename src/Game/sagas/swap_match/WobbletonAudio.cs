namespace Game.Sagas.SwapMatch;

/// <summary>
/// The saga's sound bank: one clip (or a list, played at random) per sound name. The first bank of a scene stays;
/// later copies remove themselves. Silent while the game's sound switch is off.
/// </summary>
public class WobbletonSoundBase : Behaviour
{
    public const string WrongMatch = "wrongMatch";
    public const string DestroySound = "destroy";
    public const string Drop = "drop";
    public const string StrippedExplosion = "strippedExplosion";
    public const string DestroyPackage = "destroyPackage";
    public const string Explosion = "explosion";
    public const string ColorBombExpl = "colorBombExpl";
    public const string BlockDestroy = "block_destroy";
    public const string AppearPackage = "appearPackage";
    public const string AppearStipedColorBomb = "appearStipedColorBomb";
    public const string NoMatch = "noMatch";
    public const string GetStarIngr = "getStarIngr";
    public const string Complete0 = "complete0";
    public const string Complete1 = "complete1";
    public const string Cheer = "cheer";
    public const string Cash = "cash";
    public const string BoostBomb = "boostBomb";
    public const string BoostColorReplace = "boostColorReplace";
    public const string Click = "click";
    public const string Alert = "alert";
    public const string TimeOut = "timeOut";
    public const string Swish = "swish";

    public static WobbletonSoundBase? Instance;

    public readonly Dictionary<string, AudioClip[]> clips = new(StringComparer.Ordinal);
    public AudioSource? source;

    /// <summary>How many sounds were asked for since the scene began (the tests listen with it).</summary>
    public int played;
    /// <summary>How often each sound was asked for, by its name.</summary>
    public readonly Dictionary<string, int> playedByName = new(StringComparer.Ordinal);

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        source ??= GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Play(string name) => PlayAt(name, 0);

    public void PlayRandom(string name) => PlayAt(name, -1);

    private void PlayAt(string name, int index)
    {
        played++;
        playedByName[name] = playedByName.GetValueOrDefault(name) + 1;
        if (PlayerPrefs.GetInt("SoundEnabled", 1) == 0 || source is null) return;
        if (!clips.TryGetValue(name, out var list) || list.Length == 0) return;
        var clip = index < 0 ? list[Rng.Range(0, list.Length)] : list[Math.Min(index, list.Length - 1)];
        source.PlayOneShot(clip);
    }
}

/// <summary>The saga's music player: clip 0 on the map, clip 1 on the board. The first player stays.</summary>
public class WobbletonMusicBase : Behaviour
{
    public static WobbletonMusicBase? Instance;
    public AudioClip?[] music = [];
    public AudioSource? source;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        source ??= GetComponent<AudioSource>() ?? gameObject.AddComponent<AudioSource>();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void PlayClip(int index)
    {
        if (source is null || index >= music.Length) return;
        source.Stop();
        source.loop = true;
        source.clip = music[index];
        if (PlayerPrefs.GetInt("MusicEnabled", 1) != 0) source.Play();
    }
}
