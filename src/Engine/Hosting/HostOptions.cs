using System.Globalization;

namespace Engine;

/// <summary>How a host is set up: its folders, clock, seed and logical screen.</summary>
public sealed class HostOptions
{
    public string ProductName { get; init; } = "petgame";

    /// <summary>The user's data folder (preferences, per-asset files); the XDG data home when not set.</summary>
    public string? DataDir { get; init; }

    /// <summary>The read-only app data folder; "Data" beside the executable when not set.</summary>
    public string? AppDataDir { get; init; }

    public IWallClock? Clock { get; init; }

    public int? Seed { get; init; }

    public int ScreenWidth { get; init; } = 1080;

    public int ScreenHeight { get; init; } = 1920;

    public bool EchoLog { get; init; } = true;

    public string? Version { get; init; }

    public CultureInfo? Culture { get; init; }

    /// <summary>Leave out the engine systems marked for automatic creation (engine tests of the bare core).</summary>
    public bool BareCore { get; init; }
}
