/*
 * Holds the item catalogue to its numbering: a record's index, its enum value and the number in
 * its picture paths must agree, because saved games store items by number. The tests read
 * ItemCatalogue directly, with no engine or stored state.
 */
using BilliardBarEscape.Game.Items;

namespace BilliardBarEscape.Tests.Items;

public class ItemCatalogueTests
{
    [Fact]
    public void Every_record_sits_at_its_number_with_its_pictures_and_only_the_tabled_items_turn_or_come_apart()
    {
        var info = ItemCatalogue.All;
        Assert.Equal(29, info.Count);
        // The items with a second picture under items/forDlgEx; for the others SecondView must be
        // null.
        int[] withSecondView = [0, 1, 2, 3, 4, 5, 13, 26, 27];
        for (var n = 0; n < info.Count; n++)
        {
            var item = info[n];
            Assert.Equal(n, (int)item.Item);
            Assert.Equal("items/forItembox/item" + n, item.BoxPicture);
            Assert.Equal("items/forDlg/item" + n, item.DialogPicture);
            Assert.Equal(withSecondView.Contains(n) ? "items/forDlgEx/item" + n : null, item.SecondView);
            Assert.Equal(n == 27, item.ComesApartInto is not null);
            // A partner and a result come together or not at all; one without the other fails.
            Assert.Equal(item.CombinesWith is null, item.CombinesInto is null);
        }
        Assert.Equal([Item.LionKey, Item.SpreadBall3Empty], info[27].ComesApartInto!);
        // With 29 records, 29 and -1 are the nearest numbers outside the range.
        Assert.False(ItemCatalogue.IsItem(29));
        Assert.False(ItemCatalogue.IsItem(-1));
    }

    /// <summary>
    /// Items 27 and 28 share their names in both languages, so a name does not identify an item.
    /// </summary>
    [Theory]
    [InlineData(Item.Card, "名刺", "Card")]
    [InlineData(Item.BridgeParts, "ブリッジ部品", "Mechanical bridge parts")]
    [InlineData(Item.ShootingGlasses, "射的メガネ", "Shooting Glasses")]
    [InlineData(Item.Ball3, "ボール3", "Ball 3")]
    [InlineData(Item.MechanicalBridge, "ブリッジ", "Mechanical Bridge")]
    [InlineData(Item.CardInCase, "名刺ケース", "Card in case")]
    [InlineData(Item.SpreadBall3, "割れたボール3", "Spread ball 3")]
    [InlineData(Item.SpreadBall3Empty, "割れたボール3", "Spread ball 3")]
    public void Names_read_in_both_languages(Item item, string ja, string en)
    {
        var info = ItemCatalogue.Of(item);
        Assert.Equal((ja, en), (info.Japanese, info.English));
    }
}
