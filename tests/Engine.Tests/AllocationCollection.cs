namespace Engine.Tests;

/// <summary>
/// Tests that count the bytes a thread allocates run here, one at a time and apart from the others: hosts running
/// beside them on other threads share process-wide state with them (worker threads, caches), which can show up as
/// bytes that are not theirs.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation counts";
}
