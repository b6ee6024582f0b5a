namespace Engine;

/// <summary>What a game gives the host: its scenes, assets, resources and first scene.</summary>
public interface IGame
{
    string FirstScene { get; }

    void Register(EngineHost host);
}

/// <summary>A window or a headless stand-in: frame pacing, input, drawing and window events.</summary>
public interface IBackend : IDisposable
{
    bool HasWindow { get; }

    void Initialize(EngineHost host);

    bool ShouldClose { get; }

    /// <summary>Waits for the next frame as the backend paces them; returns the real seconds since the last frame.</summary>
    double BeginFrame();

    /// <summary>Queues the input and window events since the last frame on the host.</summary>
    void PollEvents(EngineHost host);

    void Present(DrawList list);
}

/// <summary>Steps fixed frames as fast as asked; input comes from scripts and tests.</summary>
public sealed class HeadlessBackend : IBackend
{
    public double FrameSeconds { get; set; } = 1.0 / 60.0;

    public bool HasWindow => false;

    public bool ShouldClose => false;

    /// <summary>The last frame's draw list, kept for tests.</summary>
    public DrawList? LastFrame { get; private set; }

    /// <summary>Recorded input played back frame by frame, if any.</summary>
    public InputScriptPlayer? Script { get; set; }

    public void Initialize(EngineHost host) { }

    public double BeginFrame() => FrameSeconds;

    public void PollEvents(EngineHost host) => Script?.Pump(host);

    public void Present(DrawList list) => LastFrame = list;

    public void Dispose() { }
}
