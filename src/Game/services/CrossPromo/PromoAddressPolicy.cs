namespace Game.Services;

/// <summary>
/// Which addresses from the promotion list may be fetched or opened: https on an allowed host, or, only where a test
/// turns it on, plain http on the loopback address.
/// </summary>
public static class PromoAddressPolicy
{
    public static bool IsAllowed(string? url, IReadOnlyList<string> allowedHosts, bool allowLoopbackHttp)
    {
        if (string.IsNullOrEmpty(url)) return false;
        foreach (var ch in url)
            if (char.IsControl(ch) || char.IsWhiteSpace(ch)) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || string.IsNullOrEmpty(uri.Host)) return false;
        if (uri.Scheme == Uri.UriSchemeHttps)
        {
            foreach (var host in allowedHosts)
                if (string.Equals(uri.Host, host, StringComparison.OrdinalIgnoreCase)) return true;
            return false;
        }
        return allowLoopbackHttp && uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback;
    }
}
