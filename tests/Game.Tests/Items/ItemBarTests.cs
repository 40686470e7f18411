/*
 * Drives the inventory bar on a running game screen by calling its operations directly instead of
 * tapping through a script. Start writes a saved item list into a memory store, brings up the game
 * and returns a Bar, which reads the state back as short strings: Saved is the stored list, Boxes
 * the visible page with its frames. Tests then give, use, combine, turn or take apart items and
 * compare those strings together with the selection, the dialog and dialog mode. Each test has its
 * own store and runtime, so the order of tests does not matter.
 */
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Items;

/// <summary>The inventory bar on the real game screen, driven through its own operations.</summary>
public class ItemBarTests
{
    /// <summary>
    /// Keeps the runtime, bar and store of one game together. Its properties look things up at each
    /// read, so they show the state after the latest operation.
    /// </summary>
    private sealed record Bar(EngineRuntime Runtime, InventoryBar Items, MemoryPreferenceStore Prefs)
    {
        public GameScreenController Game => Runtime.Scenes.FindObjectOfType<GameScreenController>()!;

        public ItemDialog Dialog => Items.Dialog;

        public bool DialogOpen => Dialog.gameObject.activeSelf;

        /// <summary>
        /// Item numbers in carrying order, each followed by a comma, the last one included;
        /// expected strings must end in a comma as well.
        /// </summary>
        public string Saved => Prefs.GetString(SaveKeys.Items, "");

        /// <summary>The boxes shown, left to right, as their item numbers; framed ones marked with *.</summary>
        public string Boxes => string.Join(" ", Items.Boxes.Select(b =>
            b.Name["itemBox".Length..] + (b.GetComponent<UIImage>()!.sprite == Items.SelectedFrame ? "*" : "")));

        /// <summary>Tap an item's box twice (select, then zoom).</summary>
        public void Zoom(Item item)
        {
            Items.BoxTapped(item);
            Items.BoxTapped(item);
        }
    }

    /// <summary>
    /// The store is filled before the game is built, because the tests expect the bar to carry the
    /// saved list without any further call. One frame runs before the bar is looked up.
    /// </summary>
    private static Bar Start(string savedItems)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(SaveKeys.Items, savedItems);
        prefs.SetInt(SaveKeys.FirstBoot, 1);
        var rt = TestRuntime.Game(prefs);
        rt.Frames(1);
        return new Bar(rt, rt.Scenes.FindObjectOfType<InventoryBar>()!, prefs);
    }

    [Fact]
    public void A_received_item_joins_the_end_is_saved_framed_on_its_page_and_zoomed()
    {
        var bar = Start("0,1,2,3,4,");
        Assert.False(bar.Items.IsOpen);
        var saves = bar.Prefs.SaveCount;

        bar.Items.Give(Item.ShootingGlasses);

        Assert.Equal("0,1,2,3,4,12,", bar.Saved);
        Assert.True(bar.Prefs.SaveCount > saves);
        Assert.True(bar.Items.IsOpen);
        // The new item is sixth, at index 5; with four to a page that is page 1 counted from 0,
        // which holds items 4 and 12.
        Assert.Equal(1, bar.Items.Page);
        Assert.Equal("4 12*", bar.Boxes);
        Assert.Equal(Item.ShootingGlasses, bar.Items.Selected);
        Assert.True(bar.DialogOpen);
        Assert.True(bar.Game.IsDialogMode);
        Assert.Equal("Shooting Glasses", bar.Dialog.Name.text);

        // Closing the dialog also drops the selection, so the frame around 12 goes.
        bar.Dialog.Close();
        Assert.False(bar.Game.IsDialogMode);
        Assert.Null(bar.Items.Selected);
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
            bar.Items.ToggleOpen();
        }
        // Selecting works whether the bar is open or closed, which the rows with openFirst false
        // rely on.
        bar.Items.BoxTapped(Item.OfficeKey);

        bar.Items.Use(Item.OfficeKey);

        // Plain text replacement is enough because the rows hold only 6 and 9; a row with 16 or 26
        // would be cut wrongly here and would upset the check on Boxes below.
        Assert.Equal(saved.Replace("6,", ""), bar.Saved);
        Assert.Null(bar.Items.Selected);
        Assert.Equal(openAfter, bar.Items.IsOpen);
        Assert.Equal(openAfter, bar.Items.Area.activeSelf);
        Assert.Equal(noItemsText, bar.Items.NoItemsText.activeSelf);
        Assert.DoesNotContain("6", bar.Boxes);
    }

    /// <summary>The action button with a second item chosen: only the record of the item in the dialog counts.</summary>
    [Theory]
    [InlineData("1,2,", Item.CardCase, Item.Card, "26,")]
    [InlineData("1,2,", Item.Card, Item.CardCase, "26,")]
    [InlineData("9,11,", Item.BridgeParts, Item.BridgeCue, "24,")]
    [InlineData("9,11,", Item.BridgeCue, Item.BridgeParts, "24,")]
    [InlineData("7,17,", Item.Hammer, Item.Ball3, "27,")]
    [InlineData("7,17,", Item.Ball3, Item.Hammer, "27,")]
    [InlineData("8,27,", Item.Glue, Item.SpreadBall3, "8,4,17,")]   // the glue stays, and the key of lion falls out first
    [InlineData("28,8,", Item.SpreadBall3Empty, Item.Glue, "8,17,")]     // the glue stays
    [InlineData("8,28,", Item.Glue, Item.SpreadBall3Empty, null)]        // the glue lists no empty halves
    [InlineData("27,8,", Item.SpreadBall3, Item.Glue, null)]        // the ball with the key lists no partner
    [InlineData("0,1,5,", Item.CardCase, Item.HeartKey, null)]        // not a partner
    [InlineData("10,15,", Item.Cue, Item.Ball1, null)]      // the cue combines with nothing
    public void Two_items_combine_only_as_the_open_one_lists(string saved, Item open, Item chosen, string? after)
    {
        var bar = Start(saved);
        bar.Items.ToggleOpen();
        bar.Zoom(open);
        bar.Items.BoxTapped(chosen);
        Assert.Equal(chosen, bar.Items.SecondChoice);

        bar.Items.ActionPressed();

        // A refused pair changes nothing: the list, both choices and the picture in the dialog
        // stay as they were.
        if (after is null)
        {
            Assert.Equal(saved, bar.Saved);
            Assert.Equal((open, chosen), (bar.Items.Selected, bar.Items.SecondChoice));
            Assert.Equal(ItemCatalogue.Of(open).DialogPicture, bar.Dialog.Picture.sprite?.Path);
            return;
        }
        // The trailing comma makes the last piece of the split empty, so the last item is second
        // from the end: "8,4,17," splits into 8, 4, 17 and an empty piece, giving 17. The item
        // made by combining is thus expected at the end of the list.
        var result = (Item)int.Parse(after.Split(',')[^2]);
        Assert.Equal(after, bar.Saved);
        Assert.Equal((result, (Item?)null), (bar.Items.Selected, bar.Items.SecondChoice));
        Assert.True(bar.DialogOpen);
        Assert.True(bar.Game.IsDialogMode);
        Assert.Equal(ItemCatalogue.Of(result).DialogPicture, bar.Dialog.Picture.sprite?.Path);
        Assert.Contains((int)result + "*", bar.Boxes);
    }

    [Fact]
    public void While_zoomed_a_second_tap_on_the_chosen_box_unchooses_it_and_the_shown_item_cannot_be_chosen()
    {
        var bar = Start("1,2,5,");
        bar.Items.ToggleOpen();
        bar.Zoom(Item.CardCase);
        // The item in the dialog cannot be its own partner, so this tap must leave the second
        // choice empty.
        bar.Items.BoxTapped(Item.CardCase);
        Assert.Null(bar.Items.SecondChoice);
        bar.Items.BoxTapped(Item.HeartKey);
        // There is one second choice at a time: tapping the card takes the frame away from the
        // heart key.
        bar.Items.BoxTapped(Item.Card);
        Assert.Equal("1* 2* 5", bar.Boxes);
        bar.Items.BoxTapped(Item.Card);
        Assert.Null(bar.Items.SecondChoice);
        Assert.Equal("1* 2 5", bar.Boxes);
    }

    /// <summary>
    /// The exit key has a second view, so presses alternate between the two pictures. The office
    /// key has none and stays on its only picture.
    /// </summary>
    [Theory]
    [InlineData(Item.ExitKey, new[] { "items/forDlgEx/item3", "items/forDlg/item3", "items/forDlgEx/item3" })]
    [InlineData(Item.OfficeKey, new[] { "items/forDlg/item6", "items/forDlg/item6" })]
    public void The_action_button_alone_turns_the_item_between_its_views(Item item, string[] views)
    {
        var bar = Start($"{(int)item},");
        bar.Zoom(item);
        foreach (var view in views)
        {
            bar.Items.ActionPressed();
            Assert.Equal(view, bar.Dialog.Picture.sprite?.Path);
        }
        Assert.Equal($"{(int)item},", bar.Saved);
    }

    [Fact]
    public void The_ball_with_the_key_comes_apart_on_the_second_press_and_the_halves_are_zoomed()
    {
        // Item 27 both turns and comes apart: the first press shows its second view and makes it
        // ready, and only the next one splits it.
        var bar = Start("10,27,");
        bar.Zoom(Item.SpreadBall3);
        bar.Items.ActionPressed();
        Assert.Equal("items/forDlgEx/item27", bar.Dialog.Picture.sprite?.Path);
        Assert.True(bar.Items.ReadyToTakeApart);

        bar.Items.ActionPressed();

        // Item 27 leaves the list and its parts, 4 and 28, join the end in that order; the last of
        // them is the one zoomed.
        Assert.Equal("10,4,28,", bar.Saved);
        Assert.Equal("items/forDlg/item28", bar.Dialog.Picture.sprite?.Path);
        Assert.Equal(Item.SpreadBall3Empty, bar.Items.Selected);
        // Both states belonged to item 27 and must not carry over to the item now shown, which has
        // no second view.
        Assert.False(bar.Items.ReadyToTakeApart);
        Assert.False(bar.Items.ShowsSecondView);
        Assert.True(bar.Game.IsDialogMode);
    }

    [Fact]
    public void Closing_a_balls_dialog_hands_the_player_the_cue()
    {
        // The cue is item 10 and the ball item 19. They are fifth and sixth in the list, hence the
        // turn to the second page before zooming.
        var bar = Start("14,12,25,0,10,19,");
        bar.Items.ToggleOpen();
        bar.Items.NextPage();
        bar.Zoom(Item.Ball5);
        Assert.Equal("10 19*", bar.Boxes);

        bar.Dialog.Close();

        Assert.Equal(Item.Cue, bar.Items.Selected);
        Assert.Equal("10* 19", bar.Boxes);
        Assert.False(bar.Game.IsDialogMode);
    }

    [Fact]
    public void Pages_hold_four_items_in_list_order_and_the_page_buttons_stop_at_the_ends()
    {
        var bar = Start("5,6,7,9,12,");
        // Selected before the bar opens; the selection must outlast both the opening and the page
        // turns, even on a page that does not show the hammer.
        bar.Items.BoxTapped(Item.Hammer);
        bar.Items.ToggleOpen();
        Assert.Equal("5 6 7* 9", bar.Boxes);
        bar.Items.PreviousPage();
        Assert.Equal(0, bar.Items.Page);
        bar.Items.NextPage();
        Assert.Equal("12", bar.Boxes);
        bar.Items.NextPage();
        Assert.Equal("12", bar.Boxes);
        Assert.Equal(Item.Hammer, bar.Items.Selected);

        // Exactly four items fill one page, and there must be no empty second page to turn to.
        var four = Start("5,6,7,9,");
        four.Items.ToggleOpen();
        four.Items.NextPage();
        Assert.Equal("5 6 7 9", four.Boxes);
    }

    [Fact]
    public void Saved_numbers_that_are_no_item_are_left_out()
    {
        // Valid numbers run from 0 to 28, so 29 is the first one past the end. The two real items
        // keep their order.
        var bar = Start("3,29,-1,7,100,");
        Assert.Equal([Item.ExitKey, Item.Hammer], bar.Items.Carried);
        bar.Items.ToggleOpen();
        Assert.Equal("3 7", bar.Boxes);
        Assert.Equal(0, bar.Runtime.FaultCount);
    }
}
