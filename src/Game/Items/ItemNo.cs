namespace BilliardBarEscape.Game.Items;

/// <summary>The numbers of the 29 items, for reading the places and the inventory.</summary>
public static class ItemNo
{
    public const int Count = 29;

    public const int Mug = 0;
    public const int CardCase = 1;
    public const int Card = 2;
    public const int ExitKey = 3;
    public const int LionKey = 4;
    public const int HeartKey = 5;
    public const int OfficeKey = 6;
    public const int Hammer = 7;
    public const int Glue = 8;
    public const int BridgeParts = 9;
    public const int Cue = 10;
    public const int BridgeCue = 11;
    public const int ShootingGlasses = 12;
    public const int BallCase = 13;
    public const int Coin = 14;

    /// <summary>Ball 1 is item 15, ball N is item 14 + N, up to ball 9 (item 23).</summary>
    public const int Ball1 = 15;
    public const int Ball2 = 16;
    public const int Ball3 = 17;
    public const int Ball4 = 18;
    public const int Ball5 = 19;
    public const int Ball6 = 20;
    public const int Ball7 = 21;
    public const int Ball8 = 22;
    public const int Ball9 = 23;

    /// <summary>The nine balls on the table at the start; one billiard shot pockets each.</summary>
    public const int BallCount = Ball9 - Ball1 + 1;

    public const int MechanicalBridge = 24;
    public const int Battery = 25;
    public const int CardInCase = 26;

    /// <summary>The cracked ball 3 as the hammer leaves it: it has the lion key inside and comes apart.</summary>
    public const int SpreadBall3 = 27;

    /// <summary>The two halves left once the key is out; the glue puts them together again.</summary>
    public const int SpreadBall3Empty = 28;

    public static bool IsItem(int n) => n is >= 0 and < Count;

    public static bool IsBall(int n) => n is >= Ball1 and <= Ball9;
}
