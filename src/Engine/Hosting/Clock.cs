namespace Engine;

/// <summary>The wall clock: milliseconds since 1970-01-01 in UTC, plus the local offset for dates a player reads.</summary>
public interface IWallClock
{
    long UtcMilliseconds { get; }

    /// <summary>The local time zone's offset from UTC at the given UTC instant.</summary>
    TimeSpan LocalOffset(DateTime utc);
}

/// <summary>The machine's clock.</summary>
public sealed class SystemClock : IWallClock
{
#pragma warning disable RS0030 // the one place that reads the system clock
    public long UtcMilliseconds => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
#pragma warning restore RS0030

    public TimeSpan LocalOffset(DateTime utc) => TimeZoneInfo.Local.GetUtcOffset(utc);
}

/// <summary>Another clock moved ahead by a fixed amount (the app's --clock-offset option).</summary>
public sealed class OffsetClock(IWallClock inner, TimeSpan offset) : IWallClock
{
    public long UtcMilliseconds => inner.UtcMilliseconds + (long)offset.TotalMilliseconds;

    public TimeSpan LocalOffset(DateTime utc) => inner.LocalOffset(utc);
}

/// <summary>A clock that only moves when told to (and, in the headless host, with each frame's time).</summary>
public sealed class TestClock : IWallClock
{
    private long _ms;

    /// <summary>Starts at 2026-06-01 12:00 UTC unless told otherwise.</summary>
    public TestClock(long startUtcMilliseconds = 1_780_315_200_000, TimeSpan? localOffset = null)
    {
        _ms = startUtcMilliseconds;
        Offset = localOffset ?? TimeSpan.Zero;
    }

    public TimeSpan Offset { get; set; }

    public long UtcMilliseconds => Interlocked.Read(ref _ms);

    public TimeSpan LocalOffset(DateTime utc) => Offset;

    public void Advance(TimeSpan by) => Interlocked.Add(ref _ms, (long)by.TotalMilliseconds);

    public void AdvanceMilliseconds(double ms) => Interlocked.Add(ref _ms, (long)ms);

    public void Set(long utcMilliseconds) => Interlocked.Exchange(ref _ms, utcMilliseconds);
}

/// <summary>The running host's wall clock, for game code.</summary>
public static class Clock
{
    private static IWallClock C => EngineHost.Current.clock;

    public static long UtcNowMilliseconds => C.UtcMilliseconds;

    public static DateTime UtcNow => DateTime.UnixEpoch.AddMilliseconds(C.UtcMilliseconds);

    public static DateTime LocalNow
    {
        get
        {
            var utc = UtcNow;
            return DateTime.SpecifyKind(utc + C.LocalOffset(utc), DateTimeKind.Local);
        }
    }

    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(utc + C.LocalOffset(utc), DateTimeKind.Local);

    public static DateTime ToUtc(DateTime local)
    {
        var guess = DateTime.SpecifyKind(local, DateTimeKind.Utc);
        return DateTime.SpecifyKind(local - C.LocalOffset(guess), DateTimeKind.Utc);
    }
}
