using Bench;

namespace Game.Tests.Damage;

/// <summary>
/// A seeded fuzz of the preferences file and the save inside it (byte flips, cuts, odd bytes, odd values, repeated
/// and missing keys), each case played from the splash to the hub. A longer run with another seed:
/// <c>dotnet run -c Release --project bench -- fuzz --cases 10000 --seed 7</c>.
/// </summary>
[Collection("Game")]
public sealed class SaveFuzzTests : IDisposable
{
    private const int Seed = 20_261_229;
    private const int Cases = 1500;

    private readonly string _work = Directory.CreateTempSubdirectory("petgame-fuzz-").FullName;

    [Fact]
    public void Damaged_preferences_and_saves_never_crash_never_lose_a_readable_save_and_the_next_save_reads_back()
    {
        var fixture = SaveFuzz.MakeFixture(_work);
        Assert.Contains(SaveFuzz.FixtureCoins, SaveFuzz.ReadableCoins(fixture));
        var failures = new List<string>();
        foreach (var c in SaveFuzz.Cases(fixture, Seed, Cases))
        {
            var problem = SaveFuzz.Run(c, Path.Combine(_work, "case"));
            if (problem is not null) failures.Add($"case {c.Index} ({c.Mutation}): {problem}");
            if (failures.Count == 5) break;
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    public void Dispose() => Directory.Delete(_work, true);
}
