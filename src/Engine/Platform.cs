using System.Globalization;

namespace BilliardBarEscape.Engine;

/// <summary>What the desktop (or a test) offers the game: links, quitting, the system language.</summary>
public interface IPlatform
{
    /// <summary>"Japanese" when the user's language is Japanese, otherwise that language's English name.</summary>
    string SystemLanguage { get; }

    /// <summary>
    /// The language the command line asked for this run ("--lang"), or none. It wins over the
    /// player's saved choice until the player picks a language in the game.
    /// </summary>
    string? LanguageOverride { get => null; set { } }

    /// <summary>Opens a link in the user's browser.</summary>
    void OpenUrl(string url);

    /// <summary>Asks the app to close (the quit handlers run and the store is flushed).</summary>
    void Quit();

    /// <summary>Whether the game offers its own Quit buttons: a desktop window does; a phone's app is left from the phone.</summary>
    bool CanQuit => false;
}

/// <summary>Reads the system language from a culture the way the game names it.</summary>
public static class SystemLanguages
{
    public const string Japanese = "Japanese";

    public static string FromCulture(CultureInfo culture)
    {
        var neutral = culture;
        while (!neutral.IsNeutralCulture && neutral.Parent != CultureInfo.InvariantCulture && neutral.Parent != neutral)
        {
            neutral = neutral.Parent;
        }
        if (neutral.TwoLetterISOLanguageName == "ja")
        {
            return Japanese;
        }
        return string.IsNullOrEmpty(neutral.EnglishName) || neutral == CultureInfo.InvariantCulture ? "English" : neutral.EnglishName;
    }

    /// <summary>Maps the command line's "--lang ja|en" to a language name.</summary>
    public static string? FromOption(string? option) => option?.ToLowerInvariant() switch
    {
        "ja" or "japanese" => Japanese,
        "en" or "english" => "English",
        _ => null,
    };
}

/// <summary>A platform that remembers what was asked of it (headless runs and tests).</summary>
public sealed class RecordingPlatform(string language) : IPlatform
{
    private readonly List<string> _urls = [];

    public string SystemLanguage { get; set; } = language;

    public string? LanguageOverride { get; set; }

    public IReadOnlyList<string> OpenedUrls => _urls;

    public bool QuitRequested { get; private set; }

    public bool CanQuit { get; set; }

    public void OpenUrl(string url)
    {
        Log.Info("open url: " + url);
        _urls.Add(url);
    }

    public void Quit() => QuitRequested = true;
}
