using System.Net.Http;

namespace Engine;

/// <summary>
/// GET over the network with one shared client: a timeout per request, http only where the address says so, redirects
/// followed here (never downgraded from https, and only where the request's limits allow the target), the body read
/// in chunks and dropped as soon as it passes the size cap, and every failure turned into status and error text the
/// caller can show.
/// </summary>
public sealed class HttpClientTransport : IHttpTransport
{
    public const int MaxRedirects = 5;

    private const int ChunkBytes = 16 * 1024;

    private static readonly HttpClient s_client = new(new SocketsHttpHandler
    {
        ConnectTimeout = TimeSpan.FromSeconds(10),
        // Each hop is checked against the request's limits before it is followed.
        AllowAutoRedirect = false,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public async Task<HttpFetchResult> GetAsync(Uri uri, TimeSpan timeout, CancellationToken cancel, HttpLimits? limits = null)
    {
        if (!IsWeb(uri)) return new HttpFetchResult(0, [], $"'{uri}' is not an http or https address.");
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(timeout);
        try
        {
            var current = uri;
            for (int hop = 0; ; hop++)
            {
                using var response = await s_client.GetAsync(current, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
                int code = (int)response.StatusCode;
                if (IsRedirect(code) && response.Headers.Location is { } location)
                {
                    var next = location.IsAbsoluteUri ? location : new Uri(current, location);
                    string? refused = hop >= MaxRedirects ? $"More than {MaxRedirects} redirects."
                        : !IsWeb(next) ? "A redirect leads to an address that is not http or https."
                        : current.Scheme == Uri.UriSchemeHttps && next.Scheme != Uri.UriSchemeHttps ? "A redirect from https to plain http is not followed."
                        : limits?.AllowRedirect is { } allow && !allow(next) ? $"A redirect to {next.Host} is not allowed."
                        : null;
                    if (refused is not null) return new HttpFetchResult(code, [], refused);
                    current = next;
                    continue;
                }
                long max = limits?.MaxBytes ?? 0;
                var body = await ReadBody(response, max, limit.Token).ConfigureAwait(false);
                if (body is null) return new HttpFetchResult(code, [], HttpLimits.TooLarge(max));
                return response.IsSuccessStatusCode
                    ? new HttpFetchResult(code, body, null)
                    : new HttpFetchResult(code, body, $"HTTP {code} {response.ReasonPhrase}".TrimEnd());
            }
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            return new HttpFetchResult(0, [], $"The request timed out after {timeout.TotalSeconds:0.#} s.");
        }
        catch (OperationCanceledException)
        {
            return new HttpFetchResult(0, [], "The request was cancelled.");
        }
        catch (HttpRequestException e)
        {
            return new HttpFetchResult(0, [], "Cannot connect: " + e.Message);
        }
        catch (IOException e)
        {
            return new HttpFetchResult(0, [], "The connection broke: " + e.Message);
        }
    }

    /// <summary>The body, or null as soon as it is known to pass <paramref name="max"/> bytes (0: no cap).</summary>
    private static async Task<byte[]?> ReadBody(HttpResponseMessage response, long max, CancellationToken cancel)
    {
        if (max > 0 && response.Content.Headers.ContentLength > max) return null;
        var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        await using (stream.ConfigureAwait(false))
        {
            using var buffer = new MemoryStream();
            var chunk = new byte[ChunkBytes];
            int n;
            while ((n = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
            {
                if (max > 0 && buffer.Length + n > max) return null;
                buffer.Write(chunk, 0, n);
            }
            return buffer.ToArray();
        }
    }

    private static bool IsWeb(Uri uri) =>
        uri.IsAbsoluteUri && uri.Scheme is "https" or "http" && !string.IsNullOrEmpty(uri.Host);

    private static bool IsRedirect(int code) => code is 301 or 302 or 303 or 307 or 308;
}
