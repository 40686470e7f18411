namespace BilliardBarEscape.Game.Items;

/// <summary>
/// One item the player can carry: its pictures, its names, what it combines with and into what,
/// and what it comes apart into. A combination is looked up in the record of the item that is
/// open in the dialog only, so a pair may work one way round and not the other.
/// </summary>
public sealed record ItemRecord(
    Item Item,
    string BoxPicture,
    string DialogPicture,
    string? SecondView,
    string Japanese,
    string English,
    Item? CombinesWith,
    Item? CombinesInto,
    Item[]? ComesApartInto);

/// <summary>The catalogue of the 29 items the player can carry, by item; it never changes.</summary>
public static class ItemCatalogue
{
    public const int Count = 29;

    /// <summary>The nine balls on the table at the start; one billiard shot pockets each.</summary>
    public const int BallCount = Item.Ball9 - Item.Ball1 + 1;

    public const string BoxPicturePath = "items/forItembox/item";
    public const string DialogPicturePath = "items/forDlg/item";
    public const string SecondViewPath = "items/forDlgEx/item";

    /// <summary>
    /// Every item: Japanese and English name, whether it has a second view, the partner it combines
    /// with and the result, and what it comes apart into. Only the record of the item open in the
    /// dialog is asked, so the glue lists the ball with the key and the empty halves list the glue,
    /// while the glue lists no empty halves.
    /// </summary>
    private static readonly (string Ja, string En, bool SecondView, Item? Partner, Item? Result, Item[]? ComesApartInto)[] Table =
    [
        /*  0 */ ("マグカップ", "Mug", true, null, null, null),
        /*  1 */ ("名刺ケース", "Card case", true, Item.Card, Item.CardInCase, null),
        /*  2 */ ("名刺", "Card", true, Item.CardCase, Item.CardInCase, null),
        /*  3 */ ("出口の鍵", "Exit key", true, null, null, null),
        /*  4 */ ("ライオンの鍵", "Key of lion", true, null, null, null),
        /*  5 */ ("ハートの鍵", "Key of heart", true, null, null, null),
        /*  6 */ ("事務所の鍵", "Office key", false, null, null, null),
        /*  7 */ ("ハンマー", "Hammer", false, Item.Ball3, Item.SpreadBall3, null),
        /*  8 */ ("接着剤", "Glue", false, Item.SpreadBall3, Item.Ball3, null),
        /*  9 */ ("ブリッジ部品", "Mechanical bridge parts", false, Item.BridgeCue, Item.MechanicalBridge, null),
        /* 10 */ ("キュー", "Cue", false, null, null, null),
        /* 11 */ ("ブリッジキュー", "Bridge cue", false, Item.BridgeParts, Item.MechanicalBridge, null),
        /* 12 */ ("射的メガネ", "Shooting Glasses", false, null, null, null),
        /* 13 */ ("ボールケース", "Ball case", true, null, null, null),
        /* 14 */ ("コイン", "Coin", false, null, null, null),
        /* 15 */ ("ボール1", "Ball 1", false, null, null, null),
        /* 16 */ ("ボール2", "Ball 2", false, null, null, null),
        /* 17 */ ("ボール3", "Ball 3", false, Item.Hammer, Item.SpreadBall3, null),
        /* 18 */ ("ボール4", "Ball 4", false, null, null, null),
        /* 19 */ ("ボール5", "Ball 5", false, null, null, null),
        /* 20 */ ("ボール6", "Ball 6", false, null, null, null),
        /* 21 */ ("ボール7", "Ball 7", false, null, null, null),
        /* 22 */ ("ボール8", "Ball 8", false, null, null, null),
        /* 23 */ ("ボール9", "Ball 9", false, null, null, null),
        /* 24 */ ("ブリッジ", "Mechanical Bridge", false, null, null, null),
        /* 25 */ ("電池", "Battery", false, null, null, null),
        /* 26 */ ("名刺ケース", "Card in case", true, null, null, null),
        /* 27 */ ("割れたボール3", "Spread ball 3", true, null, null, [Item.LionKey, Item.SpreadBall3Empty]),
        /* 28 */ ("割れたボール3", "Spread ball 3", false, Item.Glue, Item.Ball3, null),
    ];

    private static readonly ItemRecord[] Records = [.. Enumerable.Range(0, Count).Select(Make)];

    /// <summary>Every item, by number.</summary>
    public static IReadOnlyList<ItemRecord> All => Records;

    public static ItemRecord Of(Item item) => Records[(int)item];

    /// <summary>Whether a saved number names an item.</summary>
    public static bool IsItem(int n) => n is >= 0 and < Count;

    public static bool IsBall(Item? item) => item is >= Item.Ball1 and <= Item.Ball9;

    /// <summary>Ball <paramref name="k"/> (1 to 9).</summary>
    public static Item Ball(int k) => Item.Ball1 + (k - 1);

    private static ItemRecord Make(int n)
    {
        var (ja, en, secondView, partner, result, apart) = Table[n];
        return new ItemRecord((Item)n, BoxPicturePath + n, DialogPicturePath + n, secondView ? SecondViewPath + n : null, ja, en, partner, result, apart);
    }
}
