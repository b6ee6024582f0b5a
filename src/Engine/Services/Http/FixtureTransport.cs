using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Answers GETs from a folder, for tests: "https://host/a/b.json" is the file "host/a/b.json" inside it (the query
/// is ignored). A missing file is a 404. Every address asked for is kept.
/// </summary>
public sealed class FixtureTransport(string folder) : IHttpTransport
{
    private readonly string _root = Path.GetFullPath(folder);

    public ConcurrentQueue<Uri> Requests { get; } = new();

    public Task<HttpFetchResult> GetAsync(Uri uri, TimeSpan timeout, CancellationToken cancel, HttpLimits? limits = null)
    {
        Requests.Enqueue(uri);
        var relative = uri.Host + Uri.UnescapeDataString(uri.AbsolutePath);
        var path = HostPaths.ResolveInside(_root, relative.Replace('/', Path.DirectorySeparatorChar));
        if (path is null || !File.Exists(path))
            return Task.FromResult(new HttpFetchResult(404, [], "HTTP 404 Not Found"));
        long max = limits?.MaxBytes ?? 0;
        if (max > 0 && new FileInfo(path).Length > max)
            return Task.FromResult(new HttpFetchResult(200, [], HttpLimits.TooLarge(max)));
        return Task.FromResult(new HttpFetchResult(200, File.ReadAllBytes(path), null));
    }
}
