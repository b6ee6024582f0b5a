namespace Engine;

/// <summary>Sound capture: device names, and recordings into a clip that fills as real time passes.</summary>
public static class Microphone
{
    private static MicrophoneSystem M => MicrophoneSystem.Current;

    public static string[] devices => M.DeviceNames;

    /// <summary>Starts recording a device (null or empty: the first) into a new mono clip of the given length and rate.</summary>
    public static AudioClip? Start(string? deviceName, bool loop, int lengthSec, int frequency) => M.Start(deviceName, loop, lengthSec, frequency);

    public static void End(string? deviceName) => M.End(deviceName);

    public static bool IsRecording(string? deviceName) => M.IsRecording(deviceName);

    public static int GetPosition(string? deviceName) => M.GetPosition(deviceName);

    /// <summary>The rates a device records at; the simulated device takes any, which is reported as 0 and 0.</summary>
    public static void GetDeviceCaps(string? deviceName, out int minFreq, out int maxFreq)
    {
        minFreq = 0;
        maxFreq = 0;
    }
}
