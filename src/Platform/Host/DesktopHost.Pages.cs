using Xiangqi.Platform.Logging;

namespace Xiangqi.Platform.Host;

// The host's web pages (privacy policy, user agreement): fixed addresses from the settings, opened in the browser.
public sealed partial class DesktopHost
{
    private void AddPageMethods()
    {
        BridgeMethods
            .Add("openPrivacyPolicy()", _ => OpenPage(Settings.PrivacyPolicyPage, "privacy policy"))
            .Add("openUserAgreement()", _ => OpenPage(Settings.UserAgreementPage, "user agreement"))
            .Add("openUserAgreementByWeb()", _ => OpenPage(Settings.UserAgreementPage, "user agreement"));
    }

    /// <summary>An absolute http or https address with nothing a browser or a launcher could read as more than one
    /// address; anything else is none.</summary>
    public static Uri? WebPage(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length == 0 || text.Any(c => char.IsWhiteSpace(c) || char.IsControl(c)) || text.StartsWith('-'))
        {
            return null;
        }

        return Uri.TryCreate(text, UriKind.Absolute, out var page) && (page.Scheme == Uri.UriSchemeHttps || page.Scheme == Uri.UriSchemeHttp)
            && page.Host.Length > 0
            ? page
            : null;
    }

    private object? OpenPage(string address, string what)
    {
        if (address.Length == 0)
        {
            Log.Info($"DesktopHost: no {what} page is set");
            return null;
        }

        if (WebPage(address) is not { } page)
        {
            Log.Warn($"DesktopHost: the {what} page \"{address}\" is not an http(s) address; not opened");
            return null;
        }

        if (_urlOpener is null)
        {
            Log.Info($"DesktopHost: no browser to open the {what} page {page.AbsoluteUri}");
            return null;
        }

        _urlOpener.Open(page);
        return null;
    }
}
