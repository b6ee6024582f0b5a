/*
 * Checks that a sprite's pixels survive on disk between runs and are drawn again when the stored
 * file cannot be used. Run imitates one start of the game with a new cache and kit on the same
 * folder, and _draws counts how often the drawing callback ran, which tells a read from a redraw.
 * Warm does a first run and waits until its file is on disk, so later runs start from a known
 * cache.
 */
namespace Engine.Tests.Art;

/// <summary>Sprites' pixels kept on disk: read back by a later run, drawn again when the file is damaged or stale.</summary>
public class PixelCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one gets its own folder, which
    /// Dispose removes.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "petgame-art-" + Guid.NewGuid().ToString("N"));
    private int _draws;

    public void Dispose()
    {
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }

    /// <summary>A kit as one run of the game makes it, with the one sprite, on the cache of a drawing-code version.</summary>
    private (SpriteKit Kit, PixelCache Cache) Run(string version)
    {
        var cache = new PixelCache(_root, version);
        var kit = new SpriteKit { Cache = cache };
        kit.Define("Badge", 40, 24, d =>
        {
            _draws++;
            d.Rectangle(new Rect(0, 0, 40, 24), VectorPaint.Solid(Color.Hex(0x3366CC)));
            d.Circle(new Vector2(12, 12), 9, VectorPaint.Solid(Color.Hex(0xFFCC00)));
        });
        return (kit, cache);
    }

    private static byte[] Pixels(SpriteKit kit) => kit.Find("Badge")!.CopyPixels().Rgba;

    /// <summary>
    /// Fails when there is no file or more than one, so it serves as a check as well as a lookup.
    /// </summary>
    private static string OnlyFile(PixelCache cache) => Assert.Single(Directory.GetFiles(cache.Folder, "*.px"));

    private (byte[] Pixels, string File) Warm(string version)
    {
        var (kit, cache) = Run(version);
        var pixels = Pixels(kit);
        // Writing goes on after the pixels are returned; without this wait the file might not be
        // there yet.
        Assert.True(cache.WaitForWrites(TimeSpan.FromSeconds(30)));
        return (pixels, OnlyFile(cache));
    }

    [Fact]
    public void A_later_run_reads_the_pixels_an_earlier_one_drew_without_drawing()
    {
        var (drawn, _) = Warm("v1");
        Assert.Equal(1, _draws);

        var (kit, _) = Run("v1");
        Assert.Equal(drawn, Pixels(kit));
        Assert.Equal(1, _draws);
    }

    [Fact]
    public void A_changed_drawing_code_version_draws_again_and_its_old_files_go()
    {
        var (drawn, oldFile) = Warm("v1");

        var (kit, cache) = Run("v2");
        Assert.Equal(drawn, Pixels(kit));
        Assert.Equal(2, _draws);
        Assert.True(cache.WaitForWrites(TimeSpan.FromSeconds(30)));
        // Waiting for writes does not promise that old files are gone, so the test polls for up to
        // 30 seconds.
        var deadline = Environment.TickCount64 + 30_000;
        while (File.Exists(oldFile) && Environment.TickCount64 < deadline) Thread.Yield();
        Assert.False(File.Exists(oldFile));
        OnlyFile(cache);
    }

    public static TheoryData<string> Damages => ["header", "short", "long", "pixel", "empty"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_ignored_and_drawn_again_into_a_sound_one(string damage)
    {
        var (drawn, file) = Warm("v1");
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "header": bytes[0] ^= 0xFF; break;
            case "short": Array.Resize(ref bytes, bytes.Length - 1); break;
            case "long": Array.Resize(ref bytes, bytes.Length + 4); break;
            // One flipped bit leaves the length and the start of the file intact, so only a check
            // of the contents can notice it.
            case "pixel": bytes[^5] ^= 0x01; break;
            case "empty": bytes = []; break;
        }
        File.WriteAllBytes(file, bytes);

        var (kit, cache) = Run("v1");
        Assert.Equal(drawn, Pixels(kit));
        // One draw from the first run and one because the damaged file was refused.
        Assert.Equal(2, _draws);
        Assert.True(cache.WaitForWrites(TimeSpan.FromSeconds(30)));

        // Rewritten: the next run reads it again.
        var (next, _) = Run("v1");
        Assert.Equal(drawn, Pixels(next));
        // Still 2: the replacement file was accepted.
        Assert.Equal(2, _draws);
    }
}
