using BilliardBarEscape.Engine;
using static BilliardBarEscape.Game.Items.EscapeItemData;

namespace BilliardBarEscape.Game.Items;

/// <summary>
/// The catalogue of the 29 items the player can carry, indexed by item number. It is filled when
/// the game screen starts and never changes while the game runs.
/// </summary>
public sealed class EscapeItem : Component
{
    /// <summary>
    /// Every item: Japanese and English name, whether it has a second view, the partner it combines
    /// with and the result, and what it comes apart into. Only the record of the item open in the
    /// dialog is asked, so the glue lists the ball with the key (27) and the empty halves (28) list
    /// the glue, while the glue lists no 28.
    /// </summary>
    private static readonly (string Ja, string En, bool SecondView, int Partner, int Result, int[]? ComesApartInto)[] Table =
    [
        /*  0 */ ("マグカップ", "Mug", true, -1, -1, null),
        /*  1 */ ("名刺ケース", "Card case", true, 2, 26, null),
        /*  2 */ ("名刺", "Card", true, 1, 26, null),
        /*  3 */ ("出口の鍵", "Exit key", true, -1, -1, null),
        /*  4 */ ("ライオンの鍵", "Key of lion", true, -1, -1, null),
        /*  5 */ ("ハートの鍵", "Key of heart", true, -1, -1, null),
        /*  6 */ ("事務所の鍵", "Office key", false, -1, -1, null),
        /*  7 */ ("ハンマー", "Hammer", false, 17, 27, null),
        /*  8 */ ("接着剤", "Glue", false, 27, 17, null),
        /*  9 */ ("ブリッジ部品", "Mechanical bridge parts", false, 11, 24, null),
        /* 10 */ ("キュー", "Cue", false, -1, -1, null),
        /* 11 */ ("ブリッジキュー", "Bridge cue", false, 9, 24, null),
        /* 12 */ ("射的メガネ", "Shooting Glasses", false, -1, -1, null),
        /* 13 */ ("ボールケース", "Ball case", true, -1, -1, null),
        /* 14 */ ("コイン", "Coin", false, -1, -1, null),
        /* 15 */ ("ボール1", "Ball 1", false, -1, -1, null),
        /* 16 */ ("ボール2", "Ball 2", false, -1, -1, null),
        /* 17 */ ("ボール3", "Ball 3", false, 7, 27, null),
        /* 18 */ ("ボール4", "Ball 4", false, -1, -1, null),
        /* 19 */ ("ボール5", "Ball 5", false, -1, -1, null),
        /* 20 */ ("ボール6", "Ball 6", false, -1, -1, null),
        /* 21 */ ("ボール7", "Ball 7", false, -1, -1, null),
        /* 22 */ ("ボール8", "Ball 8", false, -1, -1, null),
        /* 23 */ ("ボール9", "Ball 9", false, -1, -1, null),
        /* 24 */ ("ブリッジ", "Mechanical Bridge", false, -1, -1, null),
        /* 25 */ ("電池", "Battery", false, -1, -1, null),
        /* 26 */ ("名刺ケース", "Card in case", true, -1, -1, null),
        /* 27 */ ("割れたボール3", "Spread ball 3", true, -1, -1, [4, 28]),
        /* 28 */ ("割れたボール3", "Spread ball 3", false, 8, 17, null),
    ];

    public const string BoxPicturePath = "items/forItembox/item";
    public const string DialogPicturePath = "items/forDlg/item";
    public const string SecondViewPath = "items/forDlgEx/item";

    public itemData[] itemInfo = Enumerable.Repeat(itemData.Empty, ItemNo.Count).ToArray();

    public void initialSetUp()
    {
        for (var n = 0; n < ItemNo.Count; n++)
        {
            var (ja, en, secondView, partner, result, apart) = Table[n];
            var combines = partner >= 0;
            itemInfo[n] = new itemData(
                itemNo: n,
                itemImgBox: BoxPicturePath + n,
                itemImgDlg: DialogPicturePath + n,
                exImg: secondView ? SecondViewPath + n : null,
                exImgS: null,
                textJa: ja,
                textEn: en,
                isAbleToCombine: combines,
                combineData: combines ? [partner] : null,
                combineResult: combines ? [result] : null,
                isAbleToDismantle: apart is not null,
                dismantleResult: apart is null ? null : [.. apart]);
        }
    }
}
