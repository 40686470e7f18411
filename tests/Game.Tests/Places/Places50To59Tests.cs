using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Tests.Places;

/// <summary>
/// The strongbox and the shots on the real game screen, for what the scripted plays cannot see:
/// sounds that must not play, items that must not be given, pictures that must not stay loaded.
/// </summary>
public class Places50To59Tests
{
    private static List<Item> Carried(PlaceGame game) =>
        game.Runtime.Scenes.FindObjectOfType<InventoryBar>()!.Carried;

    [Fact]
    public void Wrong_readings_of_the_four_wheels_make_no_sound_but_the_click_and_open_nothing()
    {
        var game = new PlaceGame(PlaceId.Strongbox, (Flag.CapOpen, 1), (Flag.ThreeDigitLockOpen, 1));
        // Up on every wheel, then down on wheel 0 again: 1-1-1-1, 0-1-1-1.
        foreach (var tap in new[] { 10, 11, 12, 13, 6 })
        {
            game.Tap(tap);
        }
        game.Runtime.Seconds(1.5f);
        Assert.Equal(Enumerable.Repeat("cursor2", 5), game.Sounds);
        Assert.Equal(0, game.Flag(Flag.FourDigitLockOpen));
        Assert.NotNull(game.Runtime.Scenes.Find("tapArea6"));
    }

    [Fact]
    public void A_wrong_try_on_the_three_wheels_only_clicks()
    {
        var game = new PlaceGame(PlaceId.Strongbox, (Flag.CapOpen, 1), (Flag.ThreeDigitWheel0, 9), (Flag.ThreeDigitWheel0 + 1, 4));
        game.Tap(14);
        game.Runtime.Seconds(1.5f);
        Assert.Equal(["cursor1"], game.Sounds);
        Assert.Equal(PlaceId.Strongbox, game.Controller.CurrentPlace);
        Assert.Equal(0, game.Flag(Flag.ThreeDigitLockOpen));
    }

    [Theory]
    [InlineData(2)]   // the third shot, without the bridge on the table
    [InlineData(9)]   // a game closed in the moment after the ninth shot, resumed at the shot
    public void A_shot_that_cannot_be_made_is_silent_and_gives_nothing(int shotsMade)
    {
        var game = new PlaceGame(PlaceId.Shot, (Flag.ShotsMade, shotsMade));
        game.Runtime.Seconds(2.5f);
        Assert.Empty(game.Sounds);
        Assert.Empty(Carried(game));
        Assert.Equal(shotsMade, game.Flag(Flag.ShotsMade));
    }

    [Fact]
    public void Two_shots_pending_at_once_make_the_last_shot_only_once()
    {
        // Entered twice within the second before the shot (as the benchmark's random moves do).
        var game = new PlaceGame(PlaceId.Shot, (Flag.ShotsMade, 8));
        game.Runtime.Seconds(0.5f);
        game.Controller.MoveTo(PlaceId.Shot);
        game.Runtime.Seconds(3f);
        Assert.Equal(9, game.Flag(Flag.ShotsMade));
        Assert.Equal([Item.Ball9], Carried(game));
    }

    [Fact]
    public void The_strongbox_and_its_close_ups_leave_no_picture_behind()
    {
        var game = new PlaceGame(PlaceId.Strongbox, (Flag.CapOpen, 1));
        Assert.Equal(11, game.Loaded(55).Count());   // the brass panel and the ten digits

        game.Controller.MoveTo(PlaceId.StrongboxStepBack);
        Assert.Empty(game.Loaded(55));
        Assert.Equal(2, game.Loaded(58).Count());

        game.Controller.MoveTo(PlaceId.HeartKeyCompartment);
        Assert.Empty(game.Loaded(58));
        Assert.Equal(2, game.Loaded(56).Count());   // the felt and the key

        game.Controller.MoveTo(PlaceId.OfficeEastWall);
        Assert.Empty(game.Loaded(56));
    }
}
