namespace Engine;

public enum UrlResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}

/// <summary>The network side of the URL loader; the engine's HTTP client plugs in here.</summary>
public interface IHttpTransport
{
    /// <summary>A GET that keeps to <paramref name="limits"/>: it stops reading past the size cap and follows only allowed redirects.</summary>
    Task<HttpFetchResult> GetAsync(Uri uri, TimeSpan timeout, CancellationToken cancel, HttpLimits? limits = null);
}

/// <summary>
/// What a GET may take: at most <see cref="MaxBytes"/> of body (0: no cap), and only the redirects
/// <see cref="AllowRedirect"/> accepts (none set: any redirect that keeps https). The check runs on a worker thread.
/// </summary>
public sealed record HttpLimits(long MaxBytes = 0, Func<Uri, bool>? AllowRedirect = null)
{
    public static string TooLarge(long maxBytes) => $"The response is larger than {maxBytes} bytes.";
}

public sealed record HttpFetchResult(int StatusCode, byte[] Body, string? Error);

/// <summary>
/// A GET of a file: address (from the read-only app data folder) or an http(s) address (through the engine's HTTP
/// client), finishing as an async operation that routines can wait on. Nothing runs until <see cref="SendWebRequest"/>.
/// </summary>
public sealed class UrlRequest : AsyncOperation
{
    private Task<HttpFetchResult>? _task;
    private readonly EngineHost _host;

    private UrlRequest(string url, EngineHost host)
    {
        this.url = url;
        _host = host;
    }

    public static UrlRequest Get(string url) => new(url, EngineHost.Current);

    /// <summary>A GET whose body is decoded into <see cref="texture"/> by the installed <see cref="ImageDecoder"/>.</summary>
    public static UrlRequest GetTexture(string url) => new(url, EngineHost.Current) { _isTexture = true };

    private bool _isTexture;

    /// <summary>The downloaded image of a <see cref="GetTexture"/> request that succeeded.</summary>
    public PixelImage? texture { get; private set; }

    public string url { get; }

    public float timeoutSeconds { get; set; } = 30f;

    /// <summary>The largest body taken, in bytes; a longer one stops the download and fails the request. 0: no cap.</summary>
    public long maxBytes { get; set; }

    /// <summary>Which redirect targets may be followed (called on a worker thread); none set: any that keeps https.</summary>
    public Func<Uri, bool>? allowRedirect { get; set; }

    public UrlResult result { get; private set; }

    public int responseCode { get; private set; }

    public string? error { get; private set; }

    public byte[] data { get; private set; } = [];

    public string text => System.Text.Encoding.UTF8.GetString(data);

    public UrlRequest SendWebRequest()
    {
        if (_task is not null) return this;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            _task = Task.FromResult(new HttpFetchResult(0, [], $"'{url}' is not an absolute address."));
        }
        else if (uri.IsFile)
        {
            var path = uri.LocalPath;
            long max = maxBytes;
            _task = Task.Run(() => !File.Exists(path)
                ? new HttpFetchResult(404, [], $"File not found: {path}")
                : max > 0 && new FileInfo(path).Length > max
                    ? new HttpFetchResult(200, [], HttpLimits.TooLarge(max))
                    : new HttpFetchResult(200, File.ReadAllBytes(path), null));
        }
        else if (uri.Scheme is "http" or "https")
        {
            var transport = _host.http;
            _task = transport is null
                ? Task.FromResult(new HttpFetchResult(0, [], "No network is available."))
                : transport.GetAsync(uri, TimeSpan.FromSeconds(timeoutSeconds), CancellationToken.None, new HttpLimits(maxBytes, allowRedirect));
        }
        else
        {
            _task = Task.FromResult(new HttpFetchResult(0, [], $"The address scheme '{uri.Scheme}' is not supported."));
        }
        _host.TrackRequest(this);
        return this;
    }

    /// <summary>Polled by the host once a frame on the main loop; finishes the operation when the work is done.</summary>
    internal bool Poll()
    {
        if (_task is null || !_task.IsCompleted) return false;
        HttpFetchResult r;
        if (_task.IsCompletedSuccessfully)
#pragma warning disable RS0030 // the task has completed: reading its result does not block
            r = _task.Result;
#pragma warning restore RS0030
        else
            r = new HttpFetchResult(0, [], _task.Exception?.GetBaseException().Message ?? "The request failed.");
        responseCode = r.StatusCode;
        data = r.Body;
        error = r.Error;
        result = r.Error is null ? UrlResult.Success : r.StatusCode >= 400 ? UrlResult.ProtocolError : UrlResult.ConnectionError;
        if (_isTexture && result == UrlResult.Success) DecodeTexture();
        progress = 1f;
        Finish();
        return true;
    }

    private void DecodeTexture()
    {
        var decoder = ImageDecoder.Current;
        try
        {
            texture = decoder?.Decode(data);
        }
        catch (Exception e) when (e is ArgumentException or InvalidDataException or FormatException or NotSupportedException)
        {
            texture = null;
        }
        if (texture is not null) return;
        result = UrlResult.DataProcessingError;
        error = decoder is null ? "No image decoder is installed." : "The data is not an image.";
    }
}
