/*
 * Drives HttpClientTransport against LocalHttpServer, a real listener, and checks both ends. The
 * returned HttpFetchResult shows what the caller gets, while the server's Asked and Written show
 * what was really requested and sent. Each test registers its routes before it makes the request,
 * and disposes the server at the end.
 */
namespace Engine.Tests.Services;

/// <summary>The network client's size cap and redirect check, against a real server on 127.0.0.1.</summary>
public class HttpLimitTests
{
    /// <summary>
    /// 268,435,456 bytes against a cap of 262,144, so a client that read to the end would be easy
    /// to tell from one that stopped early.
    /// </summary>
    private const long Huge = 256L * 1024 * 1024;
    private const long Cap = 256 * 1024;

    private static Task<HttpFetchResult> Get(string url, HttpLimits limits) =>
        new HttpClientTransport().GetAsync(new Uri(url), TimeSpan.FromSeconds(20), CancellationToken.None, limits);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_body_past_the_cap_fails_while_it_is_read_and_the_server_is_left_unread(bool announceLength)
    {
        // The server writes 64 KiB chunks, so four of them just reach the cap and the fifth passes
        // it.
        using var server = new LocalHttpServer().Stream("/big", Huge, announceLength);
        var r = await Get(server.Url("/big"), new HttpLimits(Cap));

        Assert.Equal(HttpLimits.TooLarge(Cap), r.Error);
        Assert.Empty(r.Body);
        // The client hung up: the server could not write the body, only what the connection held.
        Assert.True(server.StreamEnded.Wait(TimeSpan.FromSeconds(20)), "the server is still writing");
        // A quarter of the body is 64 MiB, which leaves ample room for socket buffers above the
        // 256 KiB cap.
        Assert.True(server.Written < Huge / 4, $"the server wrote {server.Written} bytes");
    }

    [Fact]
    public async Task A_body_within_the_cap_arrives_whole()
    {
        // Half the cap, sent without a length, so the client has to count the bytes as they come.
        using var server = new LocalHttpServer().Stream("/small", 128 * 1024, announceLength: false);
        var r = await Get(server.Url("/small"), new HttpLimits(Cap));
        Assert.Null(r.Error);
        Assert.Equal(128 * 1024, r.Body.Length);
    }

    [Theory]
    [InlineData("/ok", true)]
    [InlineData("/blocked", false)]
    public async Task A_redirect_is_followed_only_where_the_check_allows_its_target(string target, bool followed)
    {
        using var server = new LocalHttpServer()
            .Redirect("/start", "/hop")
            .Redirect("/hop", target)
            .Text("/ok", "fine")
            .Text("/blocked", "secret");
        // The check lets /hop through, so the refusal has to come at the second redirect: the
        // target of every hop is tested, not just the first.
        var r = await Get(server.Url("/start"), new HttpLimits(AllowRedirect: u => u.AbsolutePath != "/blocked"));

        if (followed)
        {
            Assert.Null(r.Error);
            Assert.Equal("fine", System.Text.Encoding.UTF8.GetString(r.Body));
        }
        else
        {
            Assert.Equal("A redirect to 127.0.0.1 is not allowed.", r.Error);
            Assert.Empty(r.Body);
            // An error alone would not show that the request was held back; the server's own list
            // does.
            Assert.DoesNotContain("/blocked", server.Asked);
        }
    }

    [Fact]
    public async Task An_endless_chain_of_redirects_stops()
    {
        using var server = new LocalHttpServer().Redirect("/loop", "/loop");
        var r = await Get(server.Url("/loop"), new HttpLimits());
        Assert.NotNull(r.Error);
        Assert.Contains("redirects", r.Error);
        // Two requests prove that a redirect was followed; the upper bound is the first request
        // plus MaxRedirects further ones.
        Assert.InRange(server.Asked.Count, 2, HttpClientTransport.MaxRedirects + 1);
    }
}
