using System.Collections;

namespace Game.Sagas.ChainMatch;

/// <summary>Every sound effect of the chain-match saga, played on one source; the latest copy to wake is the one used.</summary>
public class FizzbloomSoundBase : Behaviour
{
    public static FizzbloomSoundBase? Instance;

    public AudioClip? click;
    public AudioClip?[] selecting = [];
    public AudioClip?[] pops = [];
    public AudioClip? appearStipedColorBomb;
    public AudioClip?[] complete = [];
    public AudioClip? shovel;
    public AudioClip?[] swish = [];
    public AudioClip?[] drop = [];
    public AudioClip? alert;
    public AudioClip? timeOut;
    public AudioClip?[] star = [];
    public AudioClip?[] gameOver = [];
    public AudioClip? cash;
    public AudioClip?[] destroy = [];
    public AudioClip? boostBomb;
    public AudioClip? boostColorReplace;
    public AudioClip? explosion;
    public AudioClip? getStarIngr;
    public AudioClip? strippedExplosion;
    public AudioClip? block_destroy;
    public AudioClip? wrongMatch;
    public AudioClip? noMatch;
    public AudioClip? appearPackage;
    public AudioClip? destroyPackage;
    public AudioClip? colorBombExpl;
    public AudioClip? iceCrack;
    public AudioSource? audioSource;
    public List<AudioClip> clipsPlaying = new();

    /// <summary>How many times each clip was started, for looking at what a round played.</summary>
    public int PlayedCount { get; private set; }

    protected override void Awake()
    {
        FizzbloomAudio.AttachToCamera(this);
        Instance = this;
        audioSource = GetComponent<AudioSource>();
    }

    public void PlaySound(AudioClip? clip)
    {
        if (clip is null || audioSource is null) return;
        PlayedCount++;
        audioSource.PlayOneShot(clip);
    }

    public void PlaySoundsRandom(AudioClip?[] clips)
    {
        if (clips.Length == 0) return;
        (Instance ?? this).PlaySound(clips[Rng.Range(0, clips.Length)]);
    }

    public void PlayLimitSound(AudioClip? clip)
    {
        if (clip is null || clipsPlaying.Contains(clip)) return;
        PlaySound(clip);
        clipsPlaying.Add(clip);
        StartCoroutine(Release(clip));
    }

    private IEnumerator Release(AudioClip clip)
    {
        yield return new WaitForSeconds(0.2f);
        clipsPlaying.Remove(clip);
    }
}

/// <summary>The saga's two music tracks (map, level) on the source of the object "Music".</summary>
public class FizzbloomMusicBase : Behaviour
{
    public static FizzbloomMusicBase? Instance;

    public AudioClip?[] music = [];

    protected override void Awake()
    {
        FizzbloomAudio.AttachToCamera(this);
        Instance = this;
    }

    /// <summary>Stops the music, loops and plays one track from the start.</summary>
    public void PlayTrack(int index)
    {
        var source = GetComponent<AudioSource>();
        if (source is null || (uint)index >= (uint)music.Length) return;
        source.Stop();
        source.loop = true;
        source.clip = music[index];
        source.Play();
    }

    public void StopMusic() => GetComponent<AudioSource>()?.Stop();
}

internal static class FizzbloomAudio
{
    /// <summary>A player with no parent rides on the main camera, so it ends with its scene.</summary>
    public static void AttachToCamera(Behaviour player)
    {
        if (player.transform.parent is null && Camera.main is { } cam)
        {
            player.transform.SetParent(cam.transform, false);
            player.transform.localPosition = Vector3.Zero;
        }
    }
}
