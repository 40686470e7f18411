namespace BilliardBarEscape.Game.Sound;

/// <summary>Every sound the game plays by name.</summary>
public static class ClipNames
{
    /// <summary>The effects of the sound player's list, played by places and the inventory.</summary>
    public static readonly string[] Effects =
    [
        "decision4", "locker-open1", "locker-open2", "go-piece1", "key-in1", "correct2",
        "japanese-chess-piece1", "fireworks2", "cancel2", "attache-case-close1", "shoulder-touch1",
        "magic-cure4", "cursor1", "cursor2", "dvd-case-open1", "refrigerator-open1", "billiard-ball1",
        "billiard-pocket1", "socket-insert1", "electricity-switch1",
        DoorRattle, SoftTap, DeadButton, GlassClink, CounterBell, BusyTone,
    ];

    // The captions' sounds: a thing that gives nothing answers a tap with one of these and its line.

    /// <summary>A locked door or lid shaken against its latch.</summary>
    public const string DoorRattle = "door-rattle1";

    /// <summary>A soft knock on wood, cloth or paper.</summary>
    public const string SoftTap = "soft-tap1";

    /// <summary>A button pressed that nothing answers.</summary>
    public const string DeadButton = "dead-button1";

    /// <summary>Glass touched: a light clink.</summary>
    public const string GlassClink = "glass-clink1";

    /// <summary>The telephone's line engaged: a wrong number dialled.</summary>
    public const string BusyTone = "busy-tone1";

    /// <summary>The little brass bell on the back-bar.</summary>
    public const string CounterBell = "counter-bell1";

    /// <summary>The title screen's music, on the sound player's music channel.</summary>
    public const string TitleTheme = "title-theme";

    /// <summary>The game screen's music: the bar around the player.</summary>
    public const string BarAmbience = "bar-ambience";

    /// <summary>The music of the sound player's list.</summary>
    public static readonly string[] Music = [TitleTheme, BarAmbience];

    /// <summary>The title screen's button sound, played on the title's own channel.</summary>
    public const string TitleButton = "title-button";

    /// <summary>The fanfare of the clear screen, played on its own channel.</summary>
    public const string ClearFanfare = "clear-fanfare";
}
