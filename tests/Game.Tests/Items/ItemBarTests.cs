using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Items;

/// <summary>The inventory bar on the real game screen, driven through its own operations.</summary>
public class ItemBarTests
{
    private sealed record Bar(EngineRuntime Runtime, ItemController Items, MemoryPreferenceStore Prefs)
    {
        public GamesceneController Game => Runtime.Scenes.FindObjectOfType<GamesceneController>()!;

        public ItemDialogController Dialog => Items.itemDialog;

        public bool DialogOpen => Dialog.gameObject.activeSelf;

        public string Saved => Prefs.GetString(SaveKeys.Items, "");

        /// <summary>The boxes shown, left to right, as their item numbers; framed ones marked with *.</summary>
        public string Boxes => string.Join(" ", Items.m_itemBoxes.Select(b =>
            b.Name["itemBox".Length..] + (b.GetComponent<UIImage>()!.sprite == Items.itemboxSelected ? "*" : "")));

        /// <summary>Tap an item's box twice (select, then zoom).</summary>
        public void Zoom(int item)
        {
            Items.setItemVal(item);
            Items.setItemVal(item);
        }
    }

    private static Bar Start(string savedItems)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(SaveKeys.Items, savedItems);
        prefs.SetInt(SaveKeys.FirstBoot, 1);
        var rt = TestRuntime.With(GameScreen.Build, prefs);
        rt.Frames(1);
        return new Bar(rt, rt.Scenes.FindObjectOfType<ItemController>()!, prefs);
    }

    [Fact]
    public void A_received_item_joins_the_end_is_saved_framed_on_its_page_and_zoomed()
    {
        var bar = Start("0,1,2,3,4,");
        Assert.False(bar.Items.isItemBoxesOpened);
        var saves = bar.Prefs.SaveCount;

        Assert.True(bar.Items.itemGet(12));

        Assert.Equal("0,1,2,3,4,12,", bar.Saved);
        Assert.True(bar.Prefs.SaveCount > saves);
        Assert.True(bar.Items.isItemBoxesOpened);
        Assert.Equal(1, bar.Items.currentItemBoxPage);
        Assert.Equal("4 12*", bar.Boxes);
        Assert.Equal(12, bar.Items.retItemSelectNo());
        Assert.True(bar.DialogOpen);
        Assert.True(bar.Game.retDlgMode());
        Assert.Equal("Shooting Glasses", bar.Dialog.itemText.text);

        bar.Dialog.closeItemDialog();
        Assert.False(bar.Game.retDlgMode());
        Assert.Equal(-1, bar.Items.retItemSelectNo());
        Assert.Equal("4 12", bar.Boxes);
    }

    [Theory]
    [InlineData("6,", true, false, false)]    // the only item, bar open: the bar closes
    [InlineData("6,", false, true, true)]     // the only item, bar closed: it opens on "no items"
    [InlineData("6,9,", true, true, false)]   // one left, bar open: shown again
    [InlineData("6,9,", false, true, false)]  // one left, bar closed: it opens
    public void A_used_item_leaves_the_list_and_the_bar_shows_what_is_left(string saved, bool openFirst, bool openAfter, bool noItemsText)
    {
        var bar = Start(saved);
        if (openFirst)
        {
            bar.Items.visibleSwitchItemBoxesArea();
        }
        bar.Items.setItemVal(6);

        Assert.False(bar.Items.itemUse(6));

        Assert.Equal(saved.Replace("6,", ""), bar.Saved);
        Assert.Equal(-1, bar.Items.retItemSelectNo());
        Assert.Equal(openAfter, bar.Items.isItemBoxesOpened);
        Assert.Equal(openAfter, bar.Items.itemBoxesArea.activeSelf);
        Assert.Equal(noItemsText, bar.Items.textNoitems.activeSelf);
        Assert.DoesNotContain("6", bar.Boxes);
    }

    /// <summary>The action button with a second item chosen: only the record of the item in the dialog counts.</summary>
    [Theory]
    [InlineData("1,2,", 1, 2, "26,")]
    [InlineData("1,2,", 2, 1, "26,")]
    [InlineData("9,11,", 9, 11, "24,")]
    [InlineData("9,11,", 11, 9, "24,")]
    [InlineData("7,17,", 7, 17, "27,")]
    [InlineData("7,17,", 17, 7, "27,")]
    [InlineData("8,27,", 8, 27, "8,4,17,")]   // the glue stays, and the key of lion falls out first
    [InlineData("28,8,", 28, 8, "8,17,")]     // the glue stays
    [InlineData("8,28,", 8, 28, null)]        // the glue lists no 28
    [InlineData("27,8,", 27, 8, null)]        // the ball with the key lists no partner
    [InlineData("0,1,5,", 1, 5, null)]        // not a partner
    [InlineData("10,15,", 10, 15, null)]      // the cue combines with nothing
    public void Two_items_combine_only_as_the_open_one_lists(string saved, int open, int chosen, string? after)
    {
        var bar = Start(saved);
        bar.Items.visibleSwitchItemBoxesArea();
        bar.Zoom(open);
        bar.Items.setItemVal(chosen);
        Assert.Equal(chosen, bar.Items.selectItem2);

        bar.Items.itemCombine();

        if (after is null)
        {
            Assert.Equal(saved, bar.Saved);
            Assert.Equal((open, chosen), (bar.Items.selectItem1, bar.Items.selectItem2));
            Assert.Equal(EscapeItem.DialogPicturePath + open, bar.Dialog.dialogItemImg.sprite?.Path);
            return;
        }
        var result = int.Parse(after.Split(',')[^2]);
        Assert.Equal(after, bar.Saved);
        Assert.Equal((result, -1), (bar.Items.selectItem1, bar.Items.selectItem2));
        Assert.True(bar.DialogOpen);
        Assert.True(bar.Game.retDlgMode());
        Assert.Equal(EscapeItem.DialogPicturePath + result, bar.Dialog.dialogItemImg.sprite?.Path);
        Assert.Contains(result + "*", bar.Boxes);
    }

    [Fact]
    public void While_zoomed_a_second_tap_on_the_chosen_box_unchooses_it_and_the_shown_item_cannot_be_chosen()
    {
        var bar = Start("1,2,5,");
        bar.Items.visibleSwitchItemBoxesArea();
        bar.Zoom(1);
        bar.Items.setItemVal(1);
        Assert.Equal(-1, bar.Items.selectItem2);
        bar.Items.setItemVal(5);
        bar.Items.setItemVal(2);
        Assert.Equal("1* 2* 5", bar.Boxes);
        bar.Items.setItemVal(2);
        Assert.Equal(-1, bar.Items.selectItem2);
        Assert.Equal("1* 2 5", bar.Boxes);
    }

    [Theory]
    [InlineData(3, new[] { "items/forDlgEx/item3", "items/forDlg/item3", "items/forDlgEx/item3" })]
    [InlineData(6, new[] { "items/forDlg/item6", "items/forDlg/item6" })]
    public void The_action_button_alone_turns_the_item_between_its_views(int item, string[] views)
    {
        var bar = Start($"{item},");
        bar.Zoom(item);
        foreach (var view in views)
        {
            bar.Items.itemCombine();
            Assert.Equal(view, bar.Dialog.dialogItemImg.sprite?.Path);
        }
        Assert.Equal($"{item},", bar.Saved);
    }

    [Fact]
    public void The_ball_with_the_key_comes_apart_on_the_second_press_and_the_halves_are_zoomed()
    {
        var bar = Start("10,27,");
        bar.Zoom(27);
        bar.Items.itemCombine();
        Assert.Equal("items/forDlgEx/item27", bar.Dialog.dialogItemImg.sprite?.Path);
        Assert.True(bar.Items.dismantleMode);

        bar.Items.itemCombine();

        Assert.Equal("10,4,28,", bar.Saved);
        Assert.Equal("items/forDlg/item28", bar.Dialog.dialogItemImg.sprite?.Path);
        Assert.Equal(28, bar.Items.retItemSelectNo());
        Assert.False(bar.Items.dismantleMode);
        Assert.False(bar.Items.isExImg);
        Assert.True(bar.Game.retDlgMode());
    }

    [Fact]
    public void Closing_a_balls_dialog_hands_the_player_the_cue()
    {
        var bar = Start("14,12,25,0,10,19,");
        bar.Items.visibleSwitchItemBoxesArea();
        bar.Items.showNextItemBoxes();
        bar.Zoom(19);
        Assert.Equal("10 19*", bar.Boxes);

        bar.Dialog.closeItemDialog();

        Assert.Equal(10, bar.Items.retItemSelectNo());
        Assert.Equal("10* 19", bar.Boxes);
        Assert.False(bar.Game.retDlgMode());
    }

    [Fact]
    public void Pages_hold_four_items_in_list_order_and_the_page_buttons_stop_at_the_ends()
    {
        var bar = Start("5,6,7,9,12,");
        bar.Items.setItemVal(7);
        bar.Items.visibleSwitchItemBoxesArea();
        Assert.Equal("5 6 7* 9", bar.Boxes);
        bar.Items.showPrevItemBoxes();
        Assert.Equal(0, bar.Items.currentItemBoxPage);
        bar.Items.showNextItemBoxes();
        Assert.Equal("12", bar.Boxes);
        bar.Items.showNextItemBoxes();
        Assert.Equal("12", bar.Boxes);
        Assert.Equal(7, bar.Items.retItemSelectNo());

        var four = Start("5,6,7,9,");
        four.Items.visibleSwitchItemBoxesArea();
        four.Items.showNextItemBoxes();
        Assert.Equal("5 6 7 9", four.Boxes);
    }

    [Fact]
    public void Saved_numbers_that_are_no_item_are_left_out()
    {
        var bar = Start("3,29,-1,7,100,");
        Assert.Equal([3, 7], bar.Items.m_items);
        bar.Items.visibleSwitchItemBoxesArea();
        Assert.Equal("3 7", bar.Boxes);
        Assert.Equal(0, bar.Runtime.FaultCount);
    }
}
