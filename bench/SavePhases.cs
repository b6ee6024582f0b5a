using System.Diagnostics;
using Engine;
using Game;
using Game.Content;
using Game.Core;

namespace Bench;

/// <summary>
/// "save": one save action in the whole game, started in the hub, split as a frame sees it: the action itself on the
/// main thread (the file write started, not waited for), then the wait at the frame's end for the write to reach the
/// disk; with the bytes the action allocates, warm, and the first save of a run.
/// </summary>
public static class SavePhases
{
    public static int Run()
    {
        using var host = new TestHost(new PetGame(), "RoomGame", new TestHostSettings { ResetStaticsOf = [typeof(SOHelper).Assembly] });
        host.Step(3);
        using (host.Host.Enter())
        {
            var actions = host.Host.assets.Get(AssetKeys.ActionManager);
            var happy = host.Host.assets.Get(AssetKeys.Happy);
            var prefs = host.Host.prefs;
            const int Warm = 2000;
            double first = 0, firstWait = 0;
            var call = new double[Warm];
            var wait = new double[Warm];
            long bytes = 0;
            for (int i = -200; i < Warm; i++)
            {
                // A small change, as a care action makes, so the save has a difference to record.
                happy.Value = happy.Value > 50f ? 40f : 60f;
                long before = GC.GetAllocatedBytesForCurrentThread();
                long start = Stopwatch.GetTimestamp();
                actions.SaveAction("Bench");
                double c = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                long after = GC.GetAllocatedBytesForCurrentThread();
                start = Stopwatch.GetTimestamp();
                prefs.WaitForWrite();
                double w = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (i == -200) (first, firstWait) = (c, w);
                if (i < 0) continue;
                call[i] = c;
                wait[i] = w;
                bytes += after - before;
            }
            Array.Sort(call);
            Array.Sort(wait);
            Console.WriteLine(FormattableString.Invariant(
                $"save action, median of {Warm} warm: {call[Warm / 2]:0.000} ms on the main thread, {bytes / Warm} bytes; then {wait[Warm / 2]:0.000} ms waiting for the write at the frame's end"));
            Console.WriteLine(FormattableString.Invariant($"the run's first save action: {first:0.000} ms, then {firstWait:0.000} ms waiting for the write"));
        }
        return 0;
    }
}
