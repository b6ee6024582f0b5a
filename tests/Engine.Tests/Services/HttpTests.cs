/*
 * Covers web requests at two levels. Most tests start a UrlRequest inside a TestHost whose http
 * field is a FixtureTransport over a temporary folder, or null for no network, and read result,
 * error and decoded content once it is done. One test calls HttpClientTransport directly for
 * connections that cannot succeed. Fetch is the shared path for the host-based tests.
 */
namespace Engine.Tests.Services;

public class HttpTests
{
    /// <summary>
    /// Builds and sends the request inside the host, then runs the host until isDone. The request
    /// is made by a delegate so that its construction also happens with the host current. Running
    /// out of the limit of 120 fails the test instead of hanging it.
    /// </summary>
    private static UrlRequest Fetch(TestHost t, Func<UrlRequest> make)
    {
        var req = t.Run(() => make().SendWebRequest());
        Assert.True(t.RunUntil(() => req.isDone, 120));
        return req;
    }

    [Fact]
    public void The_fixture_transport_serves_files_by_host_and_path_and_misses_are_protocol_errors()
    {
        // The random part keeps test runs that overlap from sharing or deleting one another's
        // folder.
        var folder = Path.Combine(Path.GetTempPath(), "petgame-fixture-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "api.test", "v1"));
        File.WriteAllText(Path.Combine(folder, "api.test", "v1", "news.json"), "{\"n\":1}");
        // Lies beside the api.test folder, one level above what that host name maps to.
        File.WriteAllText(Path.Combine(folder, "secret.txt"), "no");
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // the folder it reads from.
            using var t = new TestHost(settings: new TestHostSettings { Configure = h => h.http = new FixtureTransport(folder) });
            // The file on disk has no query in its name, so ?x=1 must be ignored when the path is
            // looked up.
            var ok = Fetch(t, () => UrlRequest.Get("https://api.test/v1/news.json?x=1"));
            Assert.Equal(UrlResult.Success, ok.result);
            Assert.Equal(200, ok.responseCode);
            Assert.Equal("{\"n\":1}", ok.text);

            // A path that climbs out of the host's folder must look just like a file that is
            // missing: 404, though secret.txt exists.
            foreach (var url in new[] { "https://api.test/v1/missing.json", "https://api.test/../secret.txt" })
            {
                var miss = Fetch(t, () => UrlRequest.Get(url));
                Assert.Equal(UrlResult.ProtocolError, miss.result);
                Assert.Equal(404, miss.responseCode);
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Without_a_network_or_an_address_a_request_fails_with_text_to_show()
    {
        // A null transport stands for being offline; the request must still finish and carry an
        // error text.
        using var t = new TestHost(settings: new TestHostSettings { Configure = h => h.http = null });
        var offline = Fetch(t, () => UrlRequest.Get("https://example.com/"));
        Assert.Equal(UrlResult.ConnectionError, offline.result);
        Assert.False(string.IsNullOrEmpty(offline.error));
        var noAddress = Fetch(t, () => UrlRequest.Get(""));
        Assert.Equal(UrlResult.ConnectionError, noAddress.result);
    }

    [Fact]
    public async Task The_network_client_fails_cleanly_when_nothing_answers()
    {
        // Port 1 on this machine: refused at once, no traffic leaves the machine.
        var r = await new HttpClientTransport().GetAsync(new Uri("https://127.0.0.1:1/"), TimeSpan.FromSeconds(5), CancellationToken.None);
        // No HTTP answer arrived, so there is no status to report and the error text carries the
        // outcome.
        Assert.Equal(0, r.StatusCode);
        Assert.StartsWith("Cannot connect", r.Error);
        // A scheme that is not for the web comes back as an error in the result, not as an
        // exception to the caller.
        var bad = await new HttpClientTransport().GetAsync(new Uri("ftp://example.com/"), TimeSpan.FromSeconds(5), CancellationToken.None);
        Assert.NotNull(bad.Error);
    }

    [Fact]
    public void Texture_requests_decode_through_the_installed_decoder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "petgame-fixture-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "img.test"));
        File.WriteAllBytes(Path.Combine(folder, "img.test", "a.png"), [1, 2, 3]);
        // The decoder is static and outlives the host, so it is put back in the finally block for
        // tests that run later.
        var before = ImageDecoder.Current;
        try
        {
            using var t = new TestHost(settings: new TestHostSettings { Configure = h => h.http = new FixtureTransport(folder) });
            // Cleared after the host is created, so nothing installed during its start-up can do
            // the decoding.
            ImageDecoder.Current = null;
            var none = Fetch(t, () => UrlRequest.GetTexture("https://img.test/a.png"));
            // The download itself works here; the failure is in turning bytes into a texture,
            // which has its own result value.
            Assert.Equal(UrlResult.DataProcessingError, none.result);
            Assert.Null(none.texture);

            ImageDecoder.Current = new OnePixelDecoder();
            var ok = Fetch(t, () => UrlRequest.GetTexture("https://img.test/a.png"));
            Assert.Equal(UrlResult.Success, ok.result);
            // The decoder makes the width equal to the byte count, so 3 proves that the file's
            // three bytes reached it.
            Assert.Equal(3, ok.texture!.Width);
        }
        finally
        {
            ImageDecoder.Current = before;
            Directory.Delete(folder, true);
        }
    }

    private sealed class OnePixelDecoder : IImageDecoder
    {
        /// <summary>
        /// Gives an image one pixel high and as many pixels wide as there are bytes, whatever they
        /// hold.
        /// </summary>
        public PixelImage? Decode(byte[] data) => new(data.Length, 1);
    }
}
