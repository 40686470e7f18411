namespace BilliardBarEscape.Game.Items;

/// <summary>Holds the record of one item of the catalogue.</summary>
public static class EscapeItemData
{
    /// <summary>
    /// One item the player can carry: its pictures, its names, what it combines with and into what,
    /// and what it comes apart into. A combination is looked up in the record of the item that is
    /// open in the dialog only, so a pair may work one way round and not the other.
    /// </summary>
    public sealed record itemData(
        int itemNo,
        string itemImgBox,
        string itemImgDlg,
        string? exImg,
        string? exImgS,
        string textJa,
        string textEn,
        bool isAbleToCombine,
        int[]? combineData,
        int[]? combineResult,
        bool isAbleToDismantle,
        int[]? dismantleResult)
    {
        /// <summary>The record an item slot holds before the catalogue is filled.</summary>
        public static itemData Empty { get; } = new(0, "", "", null, null, "", "", false, null, null, false, null);
    }
}
