using System.Buffers.Binary;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Engine;

/// <summary>
/// Sprites' pixels kept on disk between runs, so a start reads what an earlier one drew. A file is named by a hash of
/// the drawing code's version and the sprite's name, size and drawing method, and holds a header (its own key, size
/// and a checksum) and the RGBA pixels. A file that is damaged (a wrong header, length or checksum) is ignored, and
/// the sprite drawn again rewrites it. Files are written on a worker, each atomically (a temporary file renamed into
/// place); the folders of other versions are removed, and past <see cref="MaxBytes"/> nothing more is written.
/// </summary>
public sealed class PixelCache
{
    private const uint Magic = 0x43585050; // "PPXC"
    private const int Format = 1;
    private const int KeySize = 32;
    private const int HeaderSize = 4 + 4 + 4 + 4 + 8 + KeySize;

    /// <summary>The most the folder of one version holds; the kit's own art is far below it.</summary>
    public const long MaxBytes = 512L * 1024 * 1024;

    private readonly string _dir;
    private readonly byte[] _version;
    private readonly object _lock = new();
    private long _bytes;
    private int _pending;

    // A temporary file this old was left by a run that ended while writing it.
    private const long StaleTemporaryMs = 10 * 60 * 1000;

    /// <param name="root">The cache folder; each version of the drawing code gets a folder of its own inside it.</param>
    /// <param name="version">The drawing code's version: any change of it makes every file stale.</param>
    public PixelCache(string root, string version)
    {
        _version = SHA256.HashData(Encoding.UTF8.GetBytes(version));
        var name = Convert.ToHexString(_version, 0, 8).ToLowerInvariant();
        _dir = Path.Combine(root, name);
        ThreadPool.UnsafeQueueUserWorkItem(static c => c.Tidy(), this, preferLocal: false);
    }

    /// <summary>The folder this version's files are in.</summary>
    public string Folder => _dir;

    /// <summary>
    /// The cache of the user's cache folder ($XDG_CACHE_HOME/product/art, else ~/.cache/product/art) for art drawn by
    /// the code of these assemblies (with the engine's drawing and the rasteriser they are drawn with).
    /// </summary>
    public static PixelCache ForUser(string product, params Assembly[] drawing)
    {
        var parts = new List<Assembly>(drawing) { typeof(PixelCache).Assembly, typeof(SkiaSharp.SKCanvas).Assembly };
        var version = new StringBuilder();
        foreach (var a in parts) version.Append(a.ManifestModule.ModuleVersionId).Append(';');
        return new PixelCache(Path.Combine(HostPaths.DefaultCacheDir(product), "art"), version.ToString());
    }

    /// <summary>The key of a sprite: its name, size and drawing method, within this version.</summary>
    public byte[] KeyOf(SpriteDefinition d)
    {
        var m = d.Draw.Method;
        var text = $"{d.Name}\n{d.Width}x{d.Height}\n{m.DeclaringType?.FullName}.{m.Name}#{m.MetadataToken}";
        var bytes = new byte[_version.Length + Encoding.UTF8.GetByteCount(text)];
        _version.CopyTo(bytes, 0);
        Encoding.UTF8.GetBytes(text, bytes.AsSpan(_version.Length));
        return SHA256.HashData(bytes);
    }

    private string PathOf(byte[] key) => Path.Combine(_dir, Convert.ToHexString(key).ToLowerInvariant() + ".px");

    /// <summary>The pixels kept for a key, or null when there are none or the file is damaged.</summary>
    public PixelImage? TryRead(byte[] key, int width, int height)
    {
        var path = PathOf(key);
        try
        {
            using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            long payload = (long)width * height * 4;
            if (RandomAccess.GetLength(handle) != HeaderSize + payload) return null;
            Span<byte> header = stackalloc byte[HeaderSize];
            if (RandomAccess.Read(handle, header, 0) != HeaderSize) return null;
            if (BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic ||
                BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != Format ||
                BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != width ||
                BinaryPrimitives.ReadInt32LittleEndian(header[12..]) != height ||
                !header.Slice(24, KeySize).SequenceEqual(key))
                return null;
            var image = new PixelImage(width, height);
            if (RandomAccess.Read(handle, image.Rgba, HeaderSize) != image.Rgba.Length) return null;
            return Checksum(image.Rgba) == BinaryPrimitives.ReadUInt64LittleEndian(header[16..]) ? image : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not there yet (or unreadable): drawn again.
            return null;
        }
    }

    /// <summary>Keeps an image's pixels for a key, written on a worker; the image must not change afterwards.</summary>
    public void Store(byte[] key, PixelImage image)
    {
        if (Interlocked.Add(ref _bytes, HeaderSize + image.Rgba.Length) > MaxBytes) return;
        lock (_lock) _pending++;
        ThreadPool.UnsafeQueueUserWorkItem(static s =>
        {
            try
            {
                s.cache.Write(s.key, s.image);
            }
            finally
            {
                lock (s.cache._lock)
                {
                    s.cache._pending--;
                    Monitor.PulseAll(s.cache._lock);
                }
            }
        }, (cache: this, key, image), preferLocal: false);
    }

    /// <summary>Waits up to a time for the files still being written (at the end of a run); false when some are not done.</summary>
    public bool WaitForWrites(TimeSpan timeout)
    {
        long deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        lock (_lock)
        {
            while (_pending > 0)
            {
                long left = deadline - Environment.TickCount64;
                if (left <= 0 || !Monitor.Wait(_lock, (int)left)) return _pending == 0;
            }
            return true;
        }
    }

    private void Write(byte[] key, PixelImage image)
    {
        var path = PathOf(key);
        var tmp = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            Directory.CreateDirectory(_dir);
            var header = new byte[HeaderSize];
            BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), Format);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), image.Width);
            BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), image.Height);
            BinaryPrimitives.WriteUInt64LittleEndian(header.AsSpan(16), Checksum(image.Rgba));
            key.CopyTo(header, 24);
            using (var fs = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.Write(header);
                fs.Write(image.Rgba);
            }
            File.Move(tmp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A cache that cannot be written only means drawing again next time.
            try { File.Delete(tmp); } catch (Exception d) when (d is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>Removes the folders of other versions and counts what this one holds.</summary>
    private void Tidy()
    {
        try
        {
            var root = Path.GetDirectoryName(_dir)!;
            if (!Directory.Exists(root)) return;
            foreach (var other in Directory.EnumerateDirectories(root))
            {
                var name = Path.GetFileName(other);
                if (name.Length == 16 && !string.Equals(other, _dir, StringComparison.Ordinal) && IsHex(name))
                    Directory.Delete(other, recursive: true);
            }
            if (!Directory.Exists(_dir)) return;
            long now = new SystemClock().UtcMilliseconds, held = 0;
            foreach (var f in new DirectoryInfo(_dir).EnumerateFiles())
            {
                // A temporary file an ended run left half written; a young one may be another run's, still writing.
                if (f.Name.EndsWith(".tmp", StringComparison.Ordinal))
                {
                    if (now - new DateTimeOffset(f.LastWriteTimeUtc).ToUnixTimeMilliseconds() > StaleTemporaryMs) f.Delete();
                    continue;
                }
                held += f.Length;
            }
            Interlocked.Add(ref _bytes, held);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Tidied at a later start.
        }
    }

    private static bool IsHex(string s)
    {
        foreach (var c in s)
            if (!char.IsAsciiHexDigitLower(c)) return false;
        return true;
    }

    /// <summary>A 64-bit checksum of the pixels (FNV-1a over 8-byte words), to tell a damaged file.</summary>
    private static ulong Checksum(byte[] data)
    {
        ulong h = 0xCBF29CE484222325;
        var words = MemoryMarshal.Cast<byte, ulong>(data);
        foreach (var w in words) h = (h ^ w) * 0x100000001B3;
        for (int i = words.Length * 8; i < data.Length; i++) h = (h ^ data[i]) * 0x100000001B3;
        return h;
    }
}
