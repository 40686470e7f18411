using BilliardBarEscape.Game.Items;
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
        var game = new PlaceGame(45, [ItemNo.Ball1 + 5], (Flags.BallCaseSet, 1));
        Assert.Equal(82, game.Loaded(45).Count());   // the case and 81 balls in their slots

        game.Tap(0, ItemNo.Ball1 + 5);
        Assert.Equal(["shoulder-touch1"], game.Sounds);
        game.Tap(0, -1);
        Assert.Equal(0, game.Flag(Flags.RackSlot0));
        Assert.Contains(ItemNo.Ball1 + 5, game.Items.m_items);
        // Only the inventory's own pick-up sound: the rack itself is silent when a ball comes out.
        Assert.Single(game.Sounds, s => s == "shoulder-touch1");

        game.Controller.MovePlace(10);
        Assert.Empty(game.Loaded(45));
    }

    [Fact]
    public void The_compartment_opens_a_second_after_the_second_key_even_when_the_player_has_stepped_back()
    {
        var game = new PlaceGame(43, [ItemNo.LionKey, ItemNo.HeartKey], (Flags.BallCaseSet, 1), (Flags.BallsSetRight, 1), (Flags.DialSolved, 1), (Flags.LionLockOpen, 1));
        game.Tap(2, ItemNo.HeartKey);
        Assert.Equal(1, game.Flag(Flags.HeartLockOpen));
        game.Controller.MovePlace(10);

        game.Runtime.Seconds(0.9f);
        Assert.Equal(10, game.Controller.currentPlace);
        game.Runtime.Seconds(0.2f);
        Assert.Equal(42, game.Controller.currentPlace);
        Assert.Empty(game.Loaded(43));
    }

    [Fact]
    public void The_turned_key_brings_the_player_back_to_the_door_even_from_elsewhere()
    {
        var game = new PlaceGame(47, [ItemNo.ExitKey], (Flags.ExitKeyTaken, 1));
        game.Tap(0, ItemNo.ExitKey);
        Assert.Equal(1, game.Flag(Flags.ExitKeyTurned));
        game.Controller.MovePlace(10);

        game.Runtime.Seconds(1.4f);
        Assert.Equal(10, game.Controller.currentPlace);
        game.Runtime.Seconds(0.2f);
        Assert.Equal(46, game.Controller.currentPlace);
        Assert.Equal("roomBG/place46/place46", game.Loaded(46).Single());
    }
}
