using System.Diagnostics;
using System.Globalization;
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Desktop;

/// <summary>The desktop's links, quit and language. Links go to the user's browser; only http(s) links are opened.</summary>
public sealed class DesktopPlatform(string? languageOverride, Action quit) : IPlatform
{
    private readonly List<string> _opened = [];

    public string SystemLanguage { get; } = SystemLanguages.FromCulture(CultureInfo.CurrentUICulture);

    public string? LanguageOverride { get; set; } = languageOverride;

    public IReadOnlyList<string> OpenedUrls => _opened;

    /// <summary>Scripted plays record links instead of opening a browser.</summary>
    public bool RecordOnly { get; init; }

    public void OpenUrl(string url)
    {
        _opened.Add(url);
        Log.Info("open url: " + url);
        if (RecordOnly)
        {
            return;
        }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warn("not opening a link that is not a web page: " + url);
            return;
        }
        try
        {
            // The link is handed over as one argument, never through a shell.
            var start = OperatingSystem.IsWindows()
                ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { ArgumentList = { uri.AbsoluteUri }, UseShellExecute = false };
            using var _ = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warn("no browser could open " + url + ": " + e.Message);
        }
    }

    public void Quit() => quit();

    public bool CanQuit => true;
}
