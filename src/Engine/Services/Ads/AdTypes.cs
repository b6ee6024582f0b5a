namespace Engine;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
    /// <summary>At a point given in density-independent pixels from the screen's top left.</summary>
    Custom,
}

/// <summary>A banner's size in density-independent pixels (a 360-wide phone screen).</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static readonly AdSize Banner = new(320, 50);

    public static readonly AdSize MediumRectangle = new(300, 250);
}

public readonly record struct AdReward(string Type, double Amount);

/// <summary>One call the game made on the ad network, kept for tests.</summary>
public readonly record struct AdRequest(string Call, string UnitId, string? Detail, int Frame);

/// <summary>Unit ids that the simulated network always knows, for development and tests.</summary>
public static class AdTestIds
{
    public const string AppId = "test-app";
    public const string Banner = "test-banner";
    public const string Interstitial = "test-interstitial";
    public const string Rewarded = "test-rewarded";
    public const string Native = "test-native";
}

public enum FillMode
{
    /// <summary>Fills at the network's fill rate.</summary>
    FillRate,
    AlwaysFill,
    /// <summary>Every load fails with "no fill".</summary>
    NeverFill,
    /// <summary>Every load fails with a network error.</summary>
    Fail,
}
