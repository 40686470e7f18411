using System.Diagnostics;
using System.Globalization;
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// The desktop's links, quit and language. Links go to the user's browser; only http(s) links are
/// opened. A link that no browser opened (no opener on the system, or the opener gave up: xdg-open
/// exits with 3 or 4 when no browser is set up) is handed to <paramref name="linkFailed"/>, from
/// whatever thread learns it, so the game can tell the player with the address.
/// </summary>
public sealed class DesktopPlatform(string? languageOverride, Action quit, Action<string>? linkFailed = null) : IPlatform
{
    private readonly List<string> _opened = [];

    public string SystemLanguage { get; } = SystemLanguages.FromCulture(CultureInfo.CurrentUICulture);

    public string? LanguageOverride { get; set; } = languageOverride;

    public IReadOnlyList<string> OpenedUrls => _opened;

    /// <summary>Scripted plays record links instead of opening a browser.</summary>
    public bool RecordOnly { get; init; }

    /// <summary>The program that hands a link to the user's browser (Linux and macOS).</summary>
    public string Opener { get; init; } = OperatingSystem.IsMacOS() ? "open" : "xdg-open";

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
        // The link is handed over as one argument, never through a shell.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(Opener) { ArgumentList = { uri.AbsoluteUri }, UseShellExecute = false };
        var opener = new Process { StartInfo = start, EnableRaisingEvents = !OperatingSystem.IsWindows() };
        opener.Exited += (_, _) =>
        {
            // The opener returns at once when a browser took the link; its exit code says whether one did.
            var code = opener.ExitCode;
            opener.Dispose();
            if (code != 0)
            {
                Failed(url, $"{Opener} exited with {code}");
            }
        };
        try
        {
            opener.Start();
            if (OperatingSystem.IsWindows())
            {
                opener.Dispose();
            }
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            opener.Dispose();
            Failed(url, e.Message);
        }
    }

    private void Failed(string url, string why)
    {
        Log.Warn("no browser could open " + url + ": " + why);
        linkFailed?.Invoke(url);
    }

    public void Quit() => quit();

    public bool CanQuit => true;
}
