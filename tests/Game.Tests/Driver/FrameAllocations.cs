namespace Game.Tests;

/// <summary>
/// The bytes the game's frames allocate on the host's thread, counted around each frame alone so nothing of the
/// test's own (finding objects, reading values) is counted with them.
/// </summary>
public static class FrameAllocations
{
    /// <summary>Steps the frames and returns what they allocated.</summary>
    public static long Step(TestHost t, int frames)
    {
        long total = 0;
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            t.Step();
            total += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return total;
    }

    /// <summary>
    /// Taps each point in turn (pressed one frame, released the next), a tap every <paramref name="gap"/> frames,
    /// then steps <paramref name="after"/> frames more; returns what all those frames allocated.
    /// </summary>
    public static long Taps(TestHost t, IReadOnlyList<Vector2> points, int gap, int after)
    {
        long total = 0;
        foreach (var p in points)
        {
            t.PointerMove(p);
            t.PointerDown(p);
            total += Step(t, 1);
            t.PointerUp(p);
            total += Step(t, Math.Max(1, gap - 1));
        }
        return total + Step(t, after);
    }
}
