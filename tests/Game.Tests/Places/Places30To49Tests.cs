using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Tests.Places;

/// <summary>
/// The cabinet's close-ups and the exit door on the real game screen, for what the scripted plays
/// cannot see: a sound that must not play, pictures that must not stay loaded, and delayed steps
/// that finish after the player has left.
/// </summary>
public class Places30To49Tests
{
    [Fact]
    public void A_ball_taken_back_from_the_rack_makes_no_sound_and_the_rack_holds_no_picture_once_left()
    {
        var game = new PlaceGame(PlaceId.BallRack, [Item.Ball6], (Flag.BallCaseSet, 1));
        Assert.Equal(82, game.Loaded(45).Count());   // the case and 81 balls in their slots

        game.Tap(0, Item.Ball6);
        Assert.Equal(["shoulder-touch1"], game.Sounds);
        game.Tap(0, null);
        Assert.Equal(0, game.Flag(Flag.RackSlot0));
        Assert.Contains(Item.Ball6, game.Items.Carried);
        // Only the inventory's own pick-up sound: the rack itself is silent when a ball comes out.
        Assert.Single(game.Sounds, s => s == "shoulder-touch1");

        game.Controller.MoveTo(PlaceId.SouthWall);
        Assert.Empty(game.Loaded(45));
    }

    [Fact]
    public void The_compartment_opens_a_second_after_the_second_key_even_when_the_player_has_stepped_back()
    {
        var game = new PlaceGame(PlaceId.CabinetLocks, [Item.LionKey, Item.HeartKey], (Flag.BallCaseSet, 1), (Flag.BallsSetRight, 1), (Flag.DialSolved, 1), (Flag.LionLockOpen, 1));
        game.Tap(2, Item.HeartKey);
        Assert.Equal(1, game.Flag(Flag.HeartLockOpen));
        game.Controller.MoveTo(PlaceId.SouthWall);

        game.Runtime.Seconds(0.9f);
        Assert.Equal(PlaceId.SouthWall, game.Controller.CurrentPlace);
        game.Runtime.Seconds(0.2f);
        Assert.Equal(PlaceId.CabinetCompartment, game.Controller.CurrentPlace);
        Assert.Empty(game.Loaded(43));
    }

    [Fact]
    public void The_turned_key_brings_the_player_back_to_the_door_even_from_elsewhere()
    {
        var game = new PlaceGame(PlaceId.ExitDoorLock, [Item.ExitKey], (Flag.ExitKeyTaken, 1));
        game.Tap(0, Item.ExitKey);
        Assert.Equal(1, game.Flag(Flag.ExitKeyTurned));
        game.Controller.MoveTo(PlaceId.SouthWall);

        game.Runtime.Seconds(1.4f);
        Assert.Equal(PlaceId.SouthWall, game.Controller.CurrentPlace);
        game.Runtime.Seconds(0.2f);
        Assert.Equal(PlaceId.ExitDoor, game.Controller.CurrentPlace);
        Assert.Equal("roomBG/place46/place46", game.Loaded(46).Single());
    }
}
