using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine.RaylibBackend;

/// <summary>
/// The yardstick for the window's costs: a bare window that clears a 1080x1920 texture and blits it letterboxed,
/// with no game, no art and no text. The benchmarks compare the game's start-up and frame time with it.
/// </summary>
public static class BareWindow
{
    /// <summary>Set in a launched process's environment, it prints <see cref="FirstFrameMarkLine"/> once its first frame is shown.</summary>
    public const string FirstFrameMarkVariable = "PETGAME_FIRST_FRAME_MARK";

    public const string FirstFrameMarkLine = "first frame";

    /// <summary>Opens the window, runs <paramref name="frames"/> uncapped frames, closes it, and gives each frame's milliseconds.</summary>
    /// <param name="afterFirstFrame">Called once the first frame is on screen (the start-up benchmark's mark).</param>
    public static double[] Run(int frames, int width = 540, int height = 960, Action? afterFirstFrame = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "bare");
        Raylib.SetTargetFPS(0);
        var target = Raylib.LoadRenderTexture(1080, 1920);
        var times = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long start = System.Diagnostics.Stopwatch.GetTimestamp();
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(RlColor.SkyBlue);
            Raylib.EndTextureMode();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(RlColor.Black);
            float scale = MathF.Min(width / 1080f, height / 1920f);
            Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, 1080, -1920),
                new Rectangle((width - 1080 * scale) / 2, (height - 1920 * scale) / 2, 1080 * scale, 1920 * scale), Vector2.Zero, 0f, RlColor.White);
            Raylib.EndDrawing();
            times[i] = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (i == 0) afterFirstFrame?.Invoke();
        }
        Raylib.UnloadRenderTexture(target);
        Raylib.CloseWindow();
        return times;
    }
}
