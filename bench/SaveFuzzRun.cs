/*
 * Runs save-fuzz cases from one seed in a temporary folder and reports through the console and the
 * exit code. The fixture is built once, then each case runs against the "case" folder beneath it,
 * and a non-null result counts as a failure without stopping the run.
 */
using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>"fuzz --cases N --seed S": the save fuzz at any length; prints each failing case and a summary.</summary>
public static class SaveFuzzRun
{
    public static int Run(string[] args)
    {
        int cases = 10_000;
        // Differs between runs unless --seed is given; the summary prints it so that it can be
        // passed back.
        int seed = Environment.TickCount;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--cases": cases = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--seed": seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                default: Console.Error.WriteLine($"Unknown option {args[i]}; use --cases N and --seed S."); return 2;
            }
        }
        var work = Directory.CreateTempSubdirectory("petgame-fuzz-").FullName;
        try
        {
            var fixture = SaveFuzz.MakeFixture(work);
            var clock = Stopwatch.StartNew();
            int failed = 0;
            foreach (var c in SaveFuzz.Cases(fixture, seed, cases))
            {
                var problem = SaveFuzz.Run(c, Path.Combine(work, "case"));
                if (problem is not null)
                {
                    failed++;
                    Console.WriteLine($"case {c.Index} ({c.Mutation}): {problem}");
                }
                // Progress goes to stderr, keeping stdout to failures and the summary; index 499
                // gives the "500 cases" line.
                if ((c.Index + 1) % 500 == 0) Console.Error.WriteLine($"{c.Index + 1} cases, {failed} failed, {clock.Elapsed.TotalSeconds:F0} s");
            }
            Console.WriteLine($"seed {seed}: {cases - failed} passed, {failed} failed in {clock.Elapsed.TotalSeconds:F0} s");
            // Exit code 1 means some case failed; 2 is kept for an unknown option.
            return failed == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(work, true);
        }
    }
}
