/*
 * Checks which addresses Application.OpenURL passes on. A RecordingUrlOpener takes the place of a
 * browser and keeps what it is given, so the tests read its Opened list and the host's log.
 */
namespace Engine.Tests.Services;

public class OpenUrlTests
{
    /// <summary>
    /// The cases cover other schemes, an address with no scheme, a web address with a raw space in
    /// it, and empty text.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/a")]
    [InlineData("example.com/page")]
    [InlineData("https://example.com/a b")]
    [InlineData("")]
    public void Anything_but_an_absolute_web_address_is_refused_and_logged(string url)
    {
        using var t = new TestHost();
        var recorder = new RecordingUrlOpener();
        t.Run(() =>
        {
            // Set in the same run as the call, so this recorder is the one in force when OpenURL
            // looks for an opener.
            Application.UrlOpener = recorder;
            Application.OpenURL(url);
        });
        Assert.Empty(recorder.Opened);
        Assert.Contains(t.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("Refused to open"));
    }

    [Fact]
    public void Web_addresses_go_to_the_opener_and_a_test_host_never_opens_a_browser()
    {
        using var t = new TestHost();
        // IsType fails if a fresh host holds any other opener, which guards the test machine
        // against real browser windows.
        var byDefault = Assert.IsType<RecordingUrlOpener>(t.Run(() => Application.UrlOpener));
        t.Run(() => Application.OpenURL("https://example.com/help?page=2"));
        t.Run(() => Application.OpenURL("http://example.com/"));
        // Both http and https pass, unchanged and in call order, query included.
        Assert.Equal(["https://example.com/help?page=2", "http://example.com/"], byDefault.Opened);
    }
}
