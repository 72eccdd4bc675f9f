/*
 * Checks that Browser.Open launches https pages on any host but http pages only on this computer,
 * and that a host name or user part which merely begins like a loopback address doesn't count as
 * one.
 */
using Emberdelve.Engine.Network;

namespace Emberdelve.Engine.Tests.Network;

public sealed class BrowserTests
{
    [Theory]
    [InlineData("https://pay.example/page?order=1", true)]
    [InlineData("http://127.0.0.1:8080/pay", true)]
    [InlineData("http://localhost/pay", true)]
    [InlineData("http://pay.example/", false)]
    [InlineData("http://127.0.0.1.pay.example/", false)]
    [InlineData("http://localhost@pay.example/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("--new-window", false)]
    public void Only_https_and_loopback_pages_open(string address, bool opens)
    {
        using var engine = TestEngine.Boot();
        var opened = false;
        // Replaced so that the test starts no real browser.
        Browser.Launcher = _ => opened = true;

        Browser.Open(address);

        Assert.Equal(opens, opened);
    }
}
