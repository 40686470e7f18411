/*
 * Checks the item table that EscapeItem fills in initialSetUp, without starting the engine. One
 * test walks all 29 records and compares each with what its index predicts, and the other samples
 * names in both languages. Both take a freshly filled table from Catalogue.
 */
using BilliardBarEscape.Game.Items;

namespace BilliardBarEscape.Tests.Items;

public class ItemCatalogueTests
{
    private static EscapeItem Catalogue()
    {
        var c = new EscapeItem();
        c.initialSetUp();
        return c;
    }

    [Fact]
    public void Every_record_sits_at_its_number_with_its_pictures_and_only_the_tabled_items_turn_or_come_apart()
    {
        var info = Catalogue().itemInfo;
        Assert.Equal(29, info.Length);
        int[] withSecondView = [0, 1, 2, 3, 4, 5, 13, 26, 27];
        for (var n = 0; n < info.Length; n++)
        {
            var item = info[n];
            Assert.Equal(n, item.itemNo);
            Assert.Equal("items/forItembox/item" + n, item.itemImgBox);
            Assert.Equal("items/forDlg/item" + n, item.itemImgDlg);
            Assert.Equal(withSecondView.Contains(n) ? "items/forDlgEx/item" + n : null, item.exImg);
            Assert.Null(item.exImgS);
            Assert.Equal(n == 27, item.isAbleToDismantle);
            Assert.Equal(item.isAbleToCombine, item.combineData is not null);
            // Two null arrays give equal null lengths, so an item with neither passes, while one
            // with only combineData or only combineResult fails. With the next check, a combinable
            // item has exactly one partner and one result.
            Assert.Equal(item.combineData?.Length, item.combineResult?.Length);
            Assert.True(item.combineData is null or { Length: 1 });
        }
        Assert.Equal([4, 28], info[27].dismantleResult!);
        // 29 and -1 are the numbers just outside the table's range of 0 to 28.
        Assert.False(ItemNo.IsItem(29));
        Assert.False(ItemNo.IsItem(-1));
    }

    [Theory]
    [InlineData(2, "名刺", "Card")]
    [InlineData(9, "ブリッジ部品", "Mechanical bridge parts")]
    [InlineData(12, "射的メガネ", "Shooting Glasses")]
    [InlineData(17, "ボール3", "Ball 3")]
    [InlineData(24, "ブリッジ", "Mechanical Bridge")]
    [InlineData(26, "名刺ケース", "Card in case")]
    [InlineData(27, "割れたボール3", "Spread ball 3")]
    [InlineData(28, "割れたボール3", "Spread ball 3")]
    public void Names_read_in_both_languages(int item, string ja, string en)
    {
        var info = Catalogue().itemInfo[item];
        Assert.Equal((ja, en), (info.textJa, info.textEn));
    }
}
