/*
 * Checks which configured page addresses the desktop host passes on to the browser. Each test puts
 * addresses into the settings, calls the Java-style bridge by method name and reads what
 * RecordingOpener was given, so no browser starts.
 */
using Xiangqi.Platform.Config;
using Xiangqi.Platform.Host;
using Xiangqi.Platform.Testing;

namespace Xiangqi.Platform.Tests.Host;

/// <summary>The host's web pages: only a set http or https address reaches the browser, as one address.</summary>
public sealed class DesktopHostPagesTests
{
    /// <summary>
    /// Spaces around an address are trimmed, but a space or line break inside it refuses the whole
    /// address instead of cutting it short. Other schemes, and text without a scheme such as
    /// "example.com/privacy", open nothing either.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy.html", "https://example.com/privacy.html")]
    [InlineData("  http://example.com/a?b=c&d=e  ", "http://example.com/a?b=c&d=e")]
    [InlineData("", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("https://example.com/a b", null)]
    [InlineData("https://example.com/\n--help", null)]
    [InlineData("--help", null)]
    [InlineData("example.com/privacy", null)]
    public void ThePrivacyPolicy_OpensOnlyAWebAddress(string configured, string? opened)
    {
        var browser = new RecordingOpener();
        using var host = new HeadlessHost(settings: new GameSettings(new Dictionary<string, string> { ["host.page.privacy-policy"] = configured }));
        var desktop = new DesktopHost(host.Runtime, new DesktopHostOptions { UrlOpener = browser });

        desktop.FindClass(DesktopHost.BridgeClassName)!.CallStatic("openPrivacyPolicy");

        // A refused address means that the opener is not called at all, and the bridge call still
        // returns without an exception.
        Assert.Equal(opened is null ? [] : [opened], browser.Opened);
    }

    /// <summary>
    /// Both pages are configured, so a mix-up of the two keys would show. The two bridge methods
    /// must lead to the same address.
    /// </summary>
    [Fact]
    public void TheUserAgreement_OpensItsOwnAddress_WhicheverWayItIsAskedFor()
    {
        var browser = new RecordingOpener();
        var settings = new Dictionary<string, string>
        {
            ["host.page.privacy-policy"] = "https://example.com/privacy",
            ["host.page.user-agreement"] = "https://example.com/terms",
        };
        using var host = new HeadlessHost(settings: new GameSettings(settings));
        var bridge = new DesktopHost(host.Runtime, new DesktopHostOptions { UrlOpener = browser }).FindClass(DesktopHost.BridgeClassName)!;

        bridge.CallStatic("openUserAgreementByWeb");
        bridge.CallStatic("openUserAgreement");

        Assert.Equal(["https://example.com/terms", "https://example.com/terms"], browser.Opened);
    }

    private sealed class RecordingOpener : IUrlOpener
    {
        public List<string> Opened { get; } = [];

        /// <summary>
        /// AbsoluteUri is the escaped form of the address, so the tests compare one complete
        /// string.
        /// </summary>
        public void Open(Uri page) => Opened.Add(page.AbsoluteUri);
    }
}
