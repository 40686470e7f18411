using BilliardBarEscape.Game.Items;

namespace BilliardBarEscape.Game.Progress;

/// <summary>
/// What each of the 80 gimmick flags means. The save knows only the 80 positions; these names
/// are for reading the places and hints.
/// </summary>
public static class Flags
{
    /// <summary>0/1: the plug is in the socket at place 65.</summary>
    public const int PlugInSocket = 0;

    /// <summary>-1 carried, 0..5 the coaster the mug stands on (0 at the start).</summary>
    public const int MugPosition = 1;

    /// <summary>0..5: which coaster the coaster close-up (place 15) shows.</summary>
    public const int CoasterShown = 2;

    /// <summary>0..2: which board view place 21 shows.</summary>
    public const int BoardView = 3;

    /// <summary>1..6: which poster view place 22 shows (and what the Shooting Glasses reveal).</summary>
    public const int PosterView = 4;

    /// <summary>0..6: which drink-poster view place 23 shows.</summary>
    public const int DrinkPosterView = 5;

    public const int CardCaseTaken = 6;
    public const int CardTaken = 7;
    public const int ExitKeyTaken = 8;
    public const int LionLockOpen = 9;
    public const int HeartLockOpen = 10;

    /// <summary>0/1: the nine balls stand right in the rack; back to 0 when one is taken out.</summary>
    public const int BallsSetRight = 11;

    /// <summary>0/1: the three-wheel neon dial is set right.</summary>
    public const int DialSolved = 12;

    public const int OfficeKeyTaken = 13;

    /// <summary>0..2: the office locker opened last.</summary>
    public const int LockerOpened = 14;

    public const int HammerTaken = 15;
    public const int GlueTaken = 16;
    public const int BridgePartsTaken = 17;
    public const int HeartKeyTaken = 18;
    public const int CueTaken = 19;
    public const int BridgeCueTaken = 20;
    public const int ThreeDigitLockOpen = 21;
    public const int FourDigitLockOpen = 22;
    public const int CapOpen = 23;

    /// <summary>First of the three wheel digits of the three-digit lock (24, 25, 26).</summary>
    public const int ThreeDigitWheel0 = 24;

    /// <summary>First of the four wheel digits of the four-digit lock (27 to 30).</summary>
    public const int FourDigitWheel0 = 27;

    public const int FourDigitWheel3 = 30;

    public const int OfficeDoorOpen = 31;
    public const int BallCaseTaken = 32;
    public const int CoinTaken = 33;
    public const int BallCaseSet = 34;
    public const int CoinInTelephone = 35;
    public const int TelephoneDialled = 36;

    /// <summary>First of the nine rack slots (37 to 45): 0 empty, v = Ball v.</summary>
    public const int RackSlot0 = 37;

    public const int RackSlot8 = 45;

    /// <summary>0..9: billiard shots made; shot k gives Ball k.</summary>
    public const int ShotsMade = 46;

    public const int KeypadAccepted = 47;
    public const int ExitKeyTurned = 48;
    public const int GlueApplied = 49;
    public const int GlassesTaken = 50;

    /// <summary>0, 1, 2, 4: shooting-game stages cleared (4 after the third).</summary>
    public const int ShootingStages = 51;

    /// <summary>First of the ten shooting targets hit in the current stage (52 to 61).</summary>
    public const int Target0Hit = 52;

    public const int BatteryTaken = 62;

    /// <summary>First of the five digits keyed in at place 19 (63 to 67).</summary>
    public const int KeypadDigit0 = 63;

    public const int KeypadDigit4 = 67;

    public const int BatteryIn = 68;

    /// <summary>0..2: the selector position of the battery device.</summary>
    public const int SelectorPosition = 69;

    public const int BridgeOnTable = 70;
    public const int ExitDoorOpen = 71;

    /// <summary>The first of the flags the game gives no meaning (72 to 79): they keep any value.</summary>
    public const int FirstUnused = 72;

    /// <summary>
    /// The values each flag can take in a game. A saved flag outside its range (a damaged save)
    /// reads as 0, the value of a new game, so no place ever sees a value it cannot show.
    /// </summary>
    public static (int Min, int Max) ValidRange(int flag) => flag switch
    {
        MugPosition => (-1, 5),
        CoasterShown => (0, 5),
        BoardView or LockerOpened or SelectorPosition => (0, 2),
        PosterView or DrinkPosterView => (0, 6),
        >= ThreeDigitWheel0 and <= FourDigitWheel3 => (0, 9),
        >= RackSlot0 and <= RackSlot8 => (0, 9),
        ShotsMade => (0, ItemNo.BallCount),
        ShootingStages => (0, 4),
        >= KeypadDigit0 and <= KeypadDigit4 => (0, 9),
        >= FirstUnused => (int.MinValue, int.MaxValue),
        _ => (0, 1),
    };
}
