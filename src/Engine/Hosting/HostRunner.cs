namespace Engine;

/// <summary>The frame loop of a host on a backend, until the window closes, the game quits or a frame limit is reached.</summary>
public static class HostRunner
{
    public static int Run(EngineHost host, IBackend backend, int? maxFrames = null, Action<int>? afterFrame = null)
    {
        int frames = 0;
        if (backend is not HeadlessBackend) host.GetSystem<SystemServices>()?.UseSystemOpener();
        while (!backend.ShouldClose && !host.QuitRequested && (maxFrames is null || frames < maxFrames))
        {
            double dt = backend.BeginFrame();
            backend.PollEvents(host);
            host.Step(dt);
            backend.Present(host.drawList);
            frames++;
            afterFrame?.Invoke(frames);
        }
        return frames;
    }
}
