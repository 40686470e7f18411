namespace BilliardBarEscape.Game.Progress;

/// <summary>
/// The player's own settings, kept in the same store as the save under keys of their own. None of
/// them changes a rule of the game, and a new game leaves them as they are.
/// </summary>
public static class OptionKeys
{
    /// <summary>"ja", "en" or "system" (the default): the language the game is played in.</summary>
    public const string Language = "optLanguage";

    /// <summary>Float 0..1, default 1: the music channel's volume.</summary>
    public const string MusicVolume = "optMusicVolume";

    /// <summary>Float 0..1, default 1: every effect channel's volume.</summary>
    public const string EffectsVolume = "optEffectsVolume";

    /// <summary>Int 1 mutes every channel; default 0.</summary>
    public const string Mute = "optMute";

    /// <summary>Int 1 keeps the tap areas outlined without holding Space; default 0.</summary>
    public const string ShowTapAreas = "optShowTapAreas";

    /// <summary>The window as it was closed: ints in desktop pixels, and 1 for full screen.</summary>
    public const string WindowLeft = "windowLeft";
    public const string WindowTop = "windowTop";
    public const string WindowWidth = "windowWidth";
    public const string WindowHeight = "windowHeight";
    public const string WindowFullScreen = "windowFullScreen";

    public static readonly string[] All =
    [
        Language, MusicVolume, EffectsVolume, Mute, ShowTapAreas,
        WindowLeft, WindowTop, WindowWidth, WindowHeight, WindowFullScreen,
    ];
}
