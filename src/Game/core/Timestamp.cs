namespace Game.Core;

/// <summary>The wall clock of every timer that must survive closing the app.</summary>
public static class Timestamp
{
    /// <summary>
    /// Whole milliseconds since 1970-01-01 00:00 UTC. UTC, not local time, so a change of time zone or daylight-saving
    /// time never makes an elapsed time negative.
    /// </summary>
    public static double Now => Clock.UtcNowMilliseconds;
}
