using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game;

/// <summary>The language rule: a text or picture is Japanese when the system language is "Japanese".</summary>
public static class Localization
{
    public static string SystemLanguage => EngineRuntime.Current?.Platform.SystemLanguage ?? "English";

    public static bool IsJapanese => SystemLanguage == SystemLanguages.Japanese;

    /// <summary>The Japanese or the English text, by the system language.</summary>
    public static string Pick(string japanese, string english) => IsJapanese ? japanese : english;
}
