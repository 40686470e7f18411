using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game;

/// <summary>
/// The language rule: a text or picture is Japanese when the game's language is "Japanese". The
/// game's language is the one "--lang" named for this run, else the one the player chose in the
/// menu (kept in the store), else the system's.
/// </summary>
public static class Localization
{
    public const string FollowSystem = "system";
    public const string ChooseJapanese = "ja";
    public const string ChooseEnglish = "en";

    /// <summary>The game's language in the run <paramref name="rt"/>: "--lang", else the player's choice, else the system's.</summary>
    public static string SystemLanguage(EngineRuntime rt) =>
        rt.Platform.LanguageOverride ?? Chosen(rt.Prefs.GetString(OptionKeys.Language, FollowSystem)) ?? rt.Platform.SystemLanguage;

    public static bool IsJapanese(EngineRuntime rt) => SystemLanguage(rt) == SystemLanguages.Japanese;

    /// <summary>The Japanese or the English text, by the game's language.</summary>
    public static string Pick(EngineRuntime rt, string japanese, string english) => IsJapanese(rt) ? japanese : english;

    /// <summary>The player's saved choice: "ja", "en" or "system" (anything else reads as "system").</summary>
    public static string Choice(IPreferenceStore prefs) => prefs.GetString(OptionKeys.Language, FollowSystem) switch
    {
        ChooseJapanese => ChooseJapanese,
        ChooseEnglish => ChooseEnglish,
        _ => FollowSystem,
    };

    /// <summary>
    /// The choice in effect: the language "--lang" named for this run while it lasts (it wins
    /// over the saved choice), else the saved one. The menu lights this one.
    /// </summary>
    public static string ChoiceInEffect(EngineRuntime rt) => rt.Platform.LanguageOverride switch
    {
        null => Choice(rt.Prefs),
        SystemLanguages.Japanese => ChooseJapanese,
        _ => ChooseEnglish,
    };

    private static string? Chosen(string choice) => choice switch
    {
        ChooseJapanese => SystemLanguages.Japanese,
        ChooseEnglish => "English",
        _ => null,
    };

    /// <summary>
    /// The player picks a language: it is kept, replaces "--lang" for the rest of the run, and
    /// every text and language-dependent picture of the loaded screens changes at once.
    /// </summary>
    public static void Choose(EngineRuntime rt, string choice)
    {
        rt.Prefs.SetString(OptionKeys.Language, choice is ChooseJapanese or ChooseEnglish ? choice : FollowSystem);
        rt.Platform.LanguageOverride = null;
        foreach (var listener in rt.Scenes.FindObjectsOfType<ILanguageAware>().ToList())
        {
            Guard.Run(listener.GetType().Name + ".LanguageChanged", listener.LanguageChanged, rt);
        }
    }
}

/// <summary>A component that shows something in the game's language and redraws it when the language changes.</summary>
public interface ILanguageAware
{
    void LanguageChanged();
}

/// <summary>
/// A UI text with its Japanese and English wording, shown in the game's language. A text built
/// before its object is on a screen (the advertising stand-in's panel) takes its wording when it
/// comes onto one.
/// </summary>
public sealed class LocalizedText : Component, ILanguageAware
{
    public string japanese = "";
    public string english = "";

    public override void Awake() => LanguageChanged();

    public void LanguageChanged()
    {
        if (gameObject.Runtime is { } rt && gameObject.GetComponent<UIText>() is { } text)
        {
            text.text = Localization.Pick(rt, japanese, english);
        }
    }
}
