using BilliardBarEscape.Game.Items;

namespace BilliardBarEscape.Game.Progress;

/// <summary>
/// The 80 gimmick flags, by what each means. The save knows only their positions (the number of
/// each); a flag's value is an int, 0 in a new game.
/// </summary>
public enum Flag
{
    /// <summary>0/1: the plug is in the socket at place 65.</summary>
    PlugInSocket = 0,

    /// <summary>-1 carried, 0..5 the coaster the mug stands on (0 at the start).</summary>
    MugPosition = 1,

    /// <summary>0..5: which coaster the coaster close-up (place 15) shows.</summary>
    CoasterShown = 2,

    /// <summary>0..2: which board view place 21 shows.</summary>
    BoardView = 3,

    /// <summary>1..6: which poster view place 22 shows (and what the Shooting Glasses reveal).</summary>
    PosterView = 4,

    /// <summary>0..6: which drink-poster view place 23 shows.</summary>
    DrinkPosterView = 5,

    CardCaseTaken = 6,
    CardTaken = 7,
    ExitKeyTaken = 8,
    LionLockOpen = 9,
    HeartLockOpen = 10,

    /// <summary>0/1: the nine balls stand right in the rack; back to 0 when one is taken out.</summary>
    BallsSetRight = 11,

    /// <summary>0/1: the three-wheel neon dial is set right.</summary>
    DialSolved = 12,

    OfficeKeyTaken = 13,

    /// <summary>0..2: the office locker opened last.</summary>
    LockerOpened = 14,

    HammerTaken = 15,
    GlueTaken = 16,
    BridgePartsTaken = 17,
    HeartKeyTaken = 18,
    CueTaken = 19,
    BridgeCueTaken = 20,
    ThreeDigitLockOpen = 21,
    FourDigitLockOpen = 22,
    CapOpen = 23,

    /// <summary>First of the three wheel digits of the three-digit lock (24, 25, 26).</summary>
    ThreeDigitWheel0 = 24,
    ThreeDigitWheel1 = 25,
    ThreeDigitWheel2 = 26,

    /// <summary>First of the four wheel digits of the four-digit lock (27 to 30).</summary>
    FourDigitWheel0 = 27,
    FourDigitWheel1 = 28,
    FourDigitWheel2 = 29,
    FourDigitWheel3 = 30,

    OfficeDoorOpen = 31,
    BallCaseTaken = 32,
    CoinTaken = 33,
    BallCaseSet = 34,
    CoinInTelephone = 35,
    TelephoneDialled = 36,

    /// <summary>First of the nine rack slots (37 to 45): 0 empty, v = Ball v.</summary>
    RackSlot0 = 37,
    RackSlot1 = 38,
    RackSlot2 = 39,
    RackSlot3 = 40,
    RackSlot4 = 41,
    RackSlot5 = 42,
    RackSlot6 = 43,
    RackSlot7 = 44,
    RackSlot8 = 45,

    /// <summary>0..9: billiard shots made; shot k gives Ball k.</summary>
    ShotsMade = 46,

    KeypadAccepted = 47,
    ExitKeyTurned = 48,
    GlueApplied = 49,
    GlassesTaken = 50,

    /// <summary>0, 1, 2, 4: shooting-game stages cleared (4 after the third).</summary>
    ShootingStages = 51,

    /// <summary>First of the ten shooting targets hit in the current stage (52 to 61).</summary>
    Target0Hit = 52,
    Target1Hit = 53,
    Target2Hit = 54,
    Target3Hit = 55,
    Target4Hit = 56,
    Target5Hit = 57,
    Target6Hit = 58,
    Target7Hit = 59,
    Target8Hit = 60,
    Target9Hit = 61,

    BatteryTaken = 62,

    /// <summary>First of the five digits keyed in at place 19 (63 to 67).</summary>
    KeypadDigit0 = 63,
    KeypadDigit1 = 64,
    KeypadDigit2 = 65,
    KeypadDigit3 = 66,
    KeypadDigit4 = 67,

    BatteryIn = 68,

    /// <summary>0..2: the selector position of the battery device.</summary>
    SelectorPosition = 69,

    BridgeOnTable = 70,
    ExitDoorOpen = 71,

    /// <summary>The flags the game gives no meaning (72 to 79): they keep any value.</summary>
    Unused72 = 72,
    Unused73 = 73,
    Unused74 = 74,
    Unused75 = 75,
    Unused76 = 76,
    Unused77 = 77,
    Unused78 = 78,
    Unused79 = 79,
}

/// <summary>What the flags can hold.</summary>
public static class Flags
{
    public const int Count = 80;

    /// <summary>Every flag, in the order the save keeps them.</summary>
    public static IEnumerable<Flag> All => Enumerable.Range(0, Count).Select(n => (Flag)n);

    /// <summary>
    /// The values each flag can take in a game. A saved flag outside its range (a damaged save)
    /// reads as 0, the value of a new game, so no place ever sees a value it cannot show.
    /// </summary>
    public static (int Min, int Max) ValidRange(Flag flag) => flag switch
    {
        Flag.MugPosition => (-1, 5),
        Flag.CoasterShown => (0, 5),
        Flag.BoardView or Flag.LockerOpened or Flag.SelectorPosition => (0, 2),
        Flag.PosterView or Flag.DrinkPosterView => (0, 6),
        >= Flag.ThreeDigitWheel0 and <= Flag.FourDigitWheel3 => (0, 9),
        >= Flag.RackSlot0 and <= Flag.RackSlot8 => (0, 9),
        Flag.ShotsMade => (0, ItemCatalogue.BallCount),
        Flag.ShootingStages => (0, 4),
        >= Flag.KeypadDigit0 and <= Flag.KeypadDigit4 => (0, 9),
        >= Flag.Unused72 => (int.MinValue, int.MaxValue),
        _ => (0, 1),
    };
}
