namespace BilliardBarEscape.Game.Items;

/// <summary>The 29 items the player can carry; the save keeps each by its number.</summary>
public enum Item
{
    Mug = 0,
    CardCase = 1,
    Card = 2,
    ExitKey = 3,
    LionKey = 4,
    HeartKey = 5,
    OfficeKey = 6,
    Hammer = 7,
    Glue = 8,
    BridgeParts = 9,
    Cue = 10,
    BridgeCue = 11,
    ShootingGlasses = 12,
    BallCase = 13,
    Coin = 14,

    /// <summary>Ball 1 is item 15, ball N is item 14 + N, up to ball 9 (item 23).</summary>
    Ball1 = 15,
    Ball2 = 16,
    Ball3 = 17,
    Ball4 = 18,
    Ball5 = 19,
    Ball6 = 20,
    Ball7 = 21,
    Ball8 = 22,
    Ball9 = 23,

    MechanicalBridge = 24,
    Battery = 25,
    CardInCase = 26,

    /// <summary>The cracked ball 3 as the hammer leaves it: it has the lion key inside and comes apart.</summary>
    SpreadBall3 = 27,

    /// <summary>The two halves left once the key is out; the glue puts them together again.</summary>
    SpreadBall3Empty = 28,
}
