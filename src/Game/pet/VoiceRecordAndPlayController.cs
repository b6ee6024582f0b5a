using Game.Shell;

namespace Game.Pet;

/// <summary>
/// The talking cat: while switched on it listens to the microphone in a one-second loop, and when the sound gets loud
/// enough it records six seconds, plays back the second in which the player began to speak followed by the recording
/// (through this object's audio source, whose pitch gives the cat's voice), and goes back to waiting.
/// The microphone runs only while the feature is on or a cycle is under way, and stops when the cat leaves.
/// </summary>
public sealed class VoiceRecordAndPlayController : Behaviour
{
    public const string MecanimTalk = "Talk";
    public const string MecanimListen = "Listen";
    public const string MecanimIdle = "Idle";
    public const string? MicrophoneDeviceName = null;
    public const int IdleRecordingLength = 1;
    public const int RecordingLength = 6;
    public const int RecordingFrequency = 44100;
    public const int SampleDataLength = 1024;
    public const float SoundThreshold = 0.02f;

    public const string IsTalking = "IsTalking";
    public const string IsListening = "IsListening";

    /// <summary>The object whose animator shows listening and talking; this component's own object when unset.</summary>
    public GameObject? cat;

    private Animator? _animator;
    private CatVoiceState _state = CatVoiceState.Idle;
    private AudioSource? _audioSource;

    public AudioClip? clip1;
    public AudioClip? clip2;

    public bool isRecordingEnabled;

    public GameObject? enableButton;
    public GameObject? disableButton;

    private float[] _clipSampleData = [];
    private bool _started;

    public CatVoiceState state => _state;

    protected override void Start()
    {
        if (enableButton != null) enableButton.SetActive(true);
        if (disableButton != null) disableButton.SetActive(false);
        _animator = (cat != null ? cat : gameObject).GetComponent<Animator>();
        _audioSource = GetComponent<AudioSource>();
        _clipSampleData = new float[SampleDataLength];
        _started = true;
        Idle();
    }

    protected override void OnEnable()
    {
        // Coming back after being switched off: wait again (Start does this the first time).
        if (_started)
        {
            _state = CatVoiceState.Idle;
            Idle();
        }
    }

    protected override void OnDisable() => StopEverything();

    protected override void OnDestroy() => StopEverything();

    private void StopEverything()
    {
        CancelInvoke();
        // The host may be shutting down, with its microphone service already gone.
        var mic = EngineHost.CurrentOrNull?.GetSystem<MicrophoneSystem>();
        mic?.End(MicrophoneDeviceName);
        if (_audioSource != null) _audioSource.Stop();
    }

    protected override void Update()
    {
        if (isRecordingEnabled && _state == CatVoiceState.Idle && IsVolumeAboveThresold())
        {
            clip1 = _audioSource!.clip;
            SwitchState();
        }
    }

    /// <summary>The switch-on button.</summary>
    public void EnableRecording()
    {
        if (enableButton != null) enableButton.SetActive(false);
        if (disableButton != null) disableButton.SetActive(true);
        StopMusic();
        isRecordingEnabled = true;
        // Waiting with the microphone open starts only now.
        if (_started && _state == CatVoiceState.Idle) Idle();
    }

    /// <summary>The switch-off button. A cycle under way runs to its end; waiting stops at once.</summary>
    public void DisableRecording()
    {
        if (enableButton != null) enableButton.SetActive(true);
        if (disableButton != null) disableButton.SetActive(false);
        PlayMusic();
        isRecordingEnabled = false;
        if (_started && _state == CatVoiceState.Idle) Idle();
    }

    public void SwitchState()
    {
        switch (_state)
        {
            case CatVoiceState.Idle:
                _state = CatVoiceState.Listening;
                Listen();
                break;
            case CatVoiceState.Listening:
                _state = CatVoiceState.Talking;
                Talk();
                break;
            case CatVoiceState.Talking:
                _state = CatVoiceState.Idle;
                Idle();
                break;
        }
    }

    private void Idle()
    {
        if (_animator == null) return;
        _animator.SetBool(IsTalking, false);
        _animator.SetBool(IsListening, false);
        if (_audioSource == null) return;
        if (_audioSource.clip != null)
        {
            _audioSource.Stop();
            _audioSource.clip = null;
        }
        if (isRecordingEnabled && Microphone.devices.Length > 0)
            _audioSource.clip = Microphone.Start(MicrophoneDeviceName, true, IdleRecordingLength, RecordingFrequency);
        else if (Microphone.IsRecording(MicrophoneDeviceName))
            Microphone.End(MicrophoneDeviceName);
    }

    private void Listen()
    {
        if (_animator == null) return;
        _animator.SetBool(IsTalking, false);
        _animator.SetBool(IsListening, true);
        if (_audioSource != null && Microphone.devices.Length > 0)
            _audioSource.clip = Microphone.Start(MicrophoneDeviceName, false, RecordingLength, RecordingFrequency);
        Invoke(nameof(SwitchState), RecordingLength);
    }

    private void Talk()
    {
        if (_animator == null) return;
        _animator.SetBool(IsTalking, true);
        _animator.SetBool(IsListening, false);
        Microphone.End(MicrophoneDeviceName);
        if (clip1 != null && _audioSource != null)
        {
            clip2 = _audioSource.clip;
            _audioSource.clip = clip1;
            _audioSource.Play();
            Invoke(nameof(PlaySecondClip), IdleRecordingLength);
        }
    }

    public void PlaySecondClip()
    {
        if (clip2 != null && _audioSource != null)
        {
            _audioSource.clip = clip2;
            _audioSource.Play();
        }
        Invoke(nameof(SwitchState), RecordingLength);
    }

    /// <summary>True when the mean level of the 1024 samples at the source's playback position is above 0.02.</summary>
    public bool IsVolumeAboveThresold()
    {
        var clip = _audioSource != null ? _audioSource.clip : null;
        if (clip == null) return false;
        clip.GetData(_clipSampleData, _audioSource!.timeSamples);
        // Summed in double, so a steady level of exactly the threshold reads as exactly the threshold.
        double sum = 0;
        foreach (float s in _clipSampleData) sum += Math.Abs(s);
        float loudness = (float)(sum / SampleDataLength);
        if (loudness <= SoundThreshold) return false;
        Debug.Log("Clip Loudness = " + loudness);
        return true;
    }

    // The room music is quiet while the feature is on; without an audio manager the switch still works.
    private static void StopMusic() => AudioManager.Find()?.Stop(AudioManager.RoomMusic);

    private static void PlayMusic() => AudioManager.Find()?.PlayMusic(AudioManager.RoomMusic);
}
