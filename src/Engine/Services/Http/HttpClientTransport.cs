using System.Net.Http;

namespace Engine;

/// <summary>
/// GET over the network with one shared client: a timeout per request, http only where the address says so, redirects
/// never downgraded from https, and every failure turned into status and error text the caller can show.
/// </summary>
public sealed class HttpClientTransport : IHttpTransport
{
    private static readonly HttpClient s_client = new(new SocketsHttpHandler
    {
        ConnectTimeout = TimeSpan.FromSeconds(10),
        AllowAutoRedirect = true,
        MaxAutomaticRedirections = 5,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public async Task<HttpFetchResult> GetAsync(Uri uri, TimeSpan timeout, CancellationToken cancel)
    {
        if (!uri.IsAbsoluteUri || uri.Scheme is not ("https" or "http") || string.IsNullOrEmpty(uri.Host))
            return new HttpFetchResult(0, [], $"'{uri}' is not an http or https address.");
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(timeout);
        try
        {
            using var response = await s_client.GetAsync(uri, HttpCompletionOption.ResponseContentRead, limit.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false);
            int code = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new HttpFetchResult(code, body, null)
                : new HttpFetchResult(code, body, $"HTTP {code} {response.ReasonPhrase}".TrimEnd());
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
    }
}
