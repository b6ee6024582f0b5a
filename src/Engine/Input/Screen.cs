/*
 * Keeps the logical screen's size, safe area and orientation settings. ScreenState holds the
 * values for one host, and the static Screen passes reads and writes to the current host's copy,
 * looked up at each call. Layouts can compare Version with the value they last saw to notice a new
 * size.
 */
namespace Engine;

public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    AutoRotation,
}

/// <summary>The logical screen the game sees: a portrait phone of 1080x1920 unless a host sets another size.</summary>
public sealed class ScreenState
{
    public int Width = 1080;
    public int Height = 1920;
    public Rect? SafeAreaOverride;
    public ScreenOrientation Orientation = ScreenOrientation.Portrait;
    public bool AutorotateToPortrait = true;
    public bool AutorotateToPortraitUpsideDown;
    public bool AutorotateToLandscapeLeft;
    public bool AutorotateToLandscapeRight;
    /// <summary>Bumped when the logical size changes, so layouts know to recompute.</summary>
    public int Version;

    /// <summary>
    /// Without an override this follows the current size, by default 0, 0, 1080, 1920. An override
    /// stays as it is when the size changes.
    /// </summary>
    public Rect SafeArea => SafeAreaOverride ?? new Rect(0, 0, Width, Height);

    public void SetSize(int width, int height)
    {
        // Setting the same size again leaves Version alone, so it causes no recompute. Writing
        // Width or Height directly does not bump it either.
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Version++;
    }
}

public static class Screen
{
    private static ScreenState S => EngineHost.Current.screen;

    public static int width => S.Width;
    public static int height => S.Height;
    public static Rect safeArea => S.SafeArea;
    public static float dpi => 440f;

    public static ScreenOrientation orientation
    {
        get => S.Orientation;
        set => S.Orientation = value; // kept; the desktop window does not rotate
    }

    public static bool autorotateToPortrait { get => S.AutorotateToPortrait; set => S.AutorotateToPortrait = value; }
    public static bool autorotateToPortraitUpsideDown { get => S.AutorotateToPortraitUpsideDown; set => S.AutorotateToPortraitUpsideDown = value; }
    public static bool autorotateToLandscapeLeft { get => S.AutorotateToLandscapeLeft; set => S.AutorotateToLandscapeLeft = value; }
    public static bool autorotateToLandscapeRight { get => S.AutorotateToLandscapeRight; set => S.AutorotateToLandscapeRight = value; }
    /// <summary>
    /// Kept once per process, not in the host's ScreenState.
    /// </summary>
    public static int sleepTimeout { get; set; }
}
