/*
 * Copies samples from simulated devices into audio clips in step with the host's real time. Start
 * ties a device to a new clip and notes the time; EarlyUpdate then works out how many samples are
 * due by now and copies the shortfall. Device resolves a name and Find turns it into the running
 * recording, so null or empty means the first device in these calls too. A recording ends through
 * End, by filling a clip that does not loop, or when the devices are removed.
 */
namespace Engine;

/// <summary>
/// The host's capture devices and their recordings. A recording writes into its clip as the host's real time passes
/// (one frame's worth of samples each frame), wrapping when looping and stopping at the clip's end otherwise.
/// </summary>
[AutoSystem(33)]
public sealed class MicrophoneSystem : EngineSystem
{
    public const string DefaultDeviceName = "Simulated microphone";

    private readonly List<SimulatedMicrophone> _devices = new();
    private readonly List<Recording> _recordings = new();
    private string[] _names = [];
    private float[] _scratch = new float[4096];

    private sealed class Recording(SimulatedMicrophone device, AudioClip clip, bool loop, double startReal)
    {
        public readonly SimulatedMicrophone Device = device;
        public readonly AudioClip Clip = clip;
        public readonly bool Loop = loop;
        public readonly double StartReal = startReal;
        /// <summary>
        /// Samples written since the start, not wrapped at the clip's end; the place in the clip is
        /// this modulo the clip's length.
        /// </summary>
        public long Written;
    }

    public static MicrophoneSystem Current => EngineHost.Current.GetSystem<MicrophoneSystem>() ?? throw new InvalidOperationException("The microphone service is not running.");

    protected internal override void Initialize() => AddDevice(DefaultDeviceName);

    public string[] DeviceNames => _names;

    public SimulatedMicrophone AddDevice(string name)
    {
        var d = new SimulatedMicrophone(name);
        _devices.Add(d);
        var names = new string[_devices.Count];
        for (int i = 0; i < names.Length; i++) names[i] = _devices[i].Name;
        // A new array replaces the old one, so a list of names fetched earlier does not change.
        _names = names;
        return d;
    }

    public void RemoveAllDevices()
    {
        _recordings.Clear();
        _devices.Clear();
        _names = [];
    }

    /// <summary>A device by name; null or empty means the first.</summary>
    public SimulatedMicrophone? Device(string? name)
    {
        if (string.IsNullOrEmpty(name)) return _devices.Count > 0 ? _devices[0] : null;
        foreach (var d in _devices)
            if (d.Name == name) return d;
        return null;
    }

    public AudioClip? Start(string? deviceName, bool loop, int lengthSec, int frequency)
    {
        var device = Device(deviceName);
        if (device is null)
        {
            Host.log.Write(LogLevel.Error, $"Microphone '{deviceName}' not found.");
            return null;
        }
        if (lengthSec <= 0 || frequency <= 0)
        {
            Host.log.Write(LogLevel.Error, "Microphone recording needs a length and a rate above 0.");
            return null;
        }
        // Keeps one recording per device: Find stops at the first match, so a second would be out
        // of reach.
        End(device.Name);
        var clip = AudioClip.Create("Microphone", lengthSec * frequency, 1, frequency);
        _recordings.Add(new Recording(device, clip, loop, Host.time.RealTime));
        return clip;
    }

    public void End(string? deviceName)
    {
        var r = Find(deviceName);
        if (r is null) return;
        _recordings.Remove(r);
    }

    public bool IsRecording(string? deviceName) => Find(deviceName) is not null;

    /// <summary>The frame the recording will write next, within its clip.</summary>
    public int GetPosition(string? deviceName)
    {
        var r = Find(deviceName);
        // A looping one-second clip at 8000 Hz with 12000 written gives 4000; a finished or
        // unknown recording gives 0.
        return r is null ? 0 : (int)(r.Written % Math.Max(1, r.Clip.samples));
    }

    private Recording? Find(string? deviceName)
    {
        var device = Device(deviceName);
        foreach (var r in _recordings)
            if (ReferenceEquals(r.Device, device)) return r;
        return null;
    }

    protected internal override void EarlyUpdate()
    {
        for (int i = 0; i < _recordings.Count; i++)
        {
            var r = _recordings[i];
            int total = r.Clip.samples;
            // Counted from the start time rather than added up per frame, so rounding never
            // accumulates and a slow frame is caught up.
            long due = (long)((Host.time.RealTime - r.StartReal) * r.Clip.frequency);
            if (!r.Loop) due = Math.Min(due, total);
            while (r.Written < due)
            {
                int at = (int)(r.Written % total);
                // Stops at whichever comes first: what is due, the clip's end or the scratch
                // buffer. With 200 due at 7900 of 8000, it writes 100, then 100 from 0.
                int n = (int)Math.Min(Math.Min(due - r.Written, total - at), _scratch.Length);
                var chunk = _scratch.AsSpan(0, n);
                r.Device.Read(chunk);
                r.Clip.SetData(chunk, at);
                r.Written += n;
            }
            if (!r.Loop && r.Written >= total)
            {
                // Stepping back keeps the recording that slides into this slot from being skipped.
                _recordings.RemoveAt(i--);
            }
        }
    }
}
