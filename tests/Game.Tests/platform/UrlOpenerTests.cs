/*
 * Tests that UrlOpener hands only well-formed web addresses to the system and reports failure with
 * false and a log line instead of an exception. The static Opener delegate is replaced by one that
 * adds to a list, so no browser starts and the tests can see exactly what would have been opened.
 * Dispose puts the earlier delegate back.
 */
using System.ComponentModel;
using Game.Platform;

namespace Game.Tests.Platform;

[Collection(PlatformStateCollection.Name)]
public sealed class UrlOpenerTests : IDisposable
{
    private readonly Action<string> previousOpener = UrlOpener.Opener;
    private readonly List<string> opened = new();

    public UrlOpenerTests()
    {
        UrlOpener.Opener = opened.Add;
    }

    public void Dispose() => UrlOpener.Opener = previousOpener;

    /// <summary>
    /// Upper case in the scheme is accepted. A leading space, a line break with text after it, or a
    /// scheme without a host is refused, even though the text looks like a web address.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/store?id=1", true)]
    [InlineData("http://example.com", true)]
    [InlineData("HTTPS://EXAMPLE.COM/Page", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.com/page", false)]
    [InlineData("--help", false)]
    [InlineData(" https://example.com", false)]
    [InlineData("https://example.com\n--flag", false)]
    [InlineData("https://", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_absolute_http_and_https_addresses_reach_the_opener(string? url, bool opens)
    {
        using var log = new LogCapture();

        Assert.Equal(opens, UrlOpener.Open(url));
        Assert.Equal(opens ? 1 : 0, opened.Count);
        // The log line must appear for each refused address and be absent for each opened one.
        Assert.Equal(!opens, log.Any("[UrlOpener] -> Open : "));
    }

    [Theory]
    [MemberData(nameof(OpenerFailures))]
    public void A_missing_browser_is_logged_and_never_thrown(Exception failure)
    {
        using var log = new LogCapture();
        UrlOpener.Opener = _ => throw failure;

        Assert.False(UrlOpener.Open("https://example.com"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("no browser", StringComparison.Ordinal));
    }

    /// <summary>
    /// The kinds of exception that starting a process can raise. Each must be turned into false and
    /// an error line.
    /// </summary>
    public static TheoryData<Exception> OpenerFailures() => new()
    {
        new Win32Exception(2, "No such file or directory"),
        new InvalidOperationException("no file name"),
        new PlatformNotSupportedException(),
    };

    [Fact]
    public void Store_pages_without_an_address_open_nothing()
    {
        // One address is blank and the second store's key is absent. Both must be passed over
        // without a throw, leaving only the third in the list.
        BuildSettings.Current = BuildSettings.Parse("""{ "URL_GOOGLE_PLAY": "", "URL_QUILLET_CAFE": "https://example.com/cafe" }""");
        try
        {
            CS_OS_Support.OpenURL(CS_OS_Support.URL_GOOGLE_PLAY());
            CS_OS_Support.OpenURL(CS_OS_Support.URL_GOOGLE_KETTLEBY());
            CS_OS_Support.OpenURL(CS_OS_Support.URL_QUILLET_CAFE());

            Assert.Equal(new[] { "https://example.com/cafe" }, opened);
        }
        finally
        {
            BuildSettings.Current = BuildSettings.LoadFromContent();
        }
    }
}
