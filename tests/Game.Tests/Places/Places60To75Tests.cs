using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;
using BilliardBarEscape.Tests.Frontend;

namespace BilliardBarEscape.Tests.Places;

/// <summary>
/// Places 60 and 62 to 75 on the real game screen, for what the plays cannot see: every case of the
/// shot at the table, flags that change under a shown place, the cabinet's overlays in every state,
/// and pictures left behind.
/// </summary>
public class Places60To75Tests
{
    // Shots made, the item selected (none), where the tap leads and whether the bridge is set on the table.
    public static TheoryData<int, Item?, PlaceId, int> Shots => new()
    {
        { 0, Item.Cue, PlaceId.Shot, 0 },
        { 0, Item.MechanicalBridge, PlaceId.TableFromAbove, 0 },
        { 2, Item.Cue, PlaceId.Shot, 0 },
        { 2, Item.MechanicalBridge, PlaceId.Shot, 1 },
        { 2, null, PlaceId.TableFromAbove, 0 },
        { 5, Item.Cue, PlaceId.Shot, 0 },
        { 5, Item.MechanicalBridge, PlaceId.TableFromAbove, 0 },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void The_table_plays_a_shot_with_the_cue_and_the_third_with_the_bridge(int shots, Item? item, PlaceId target, int bridgeSet)
    {
        var game = new PlaceGame(PlaceId.TableFromAbove, [Item.Cue, Item.MechanicalBridge], (Flag.ShotsMade, shots));
        game.Select(item);
        game.Tap(0);
        Assert.Equal(target, game.Controller.CurrentPlace);
        Assert.Equal(bridgeSet, game.Flag(Flag.BridgeOnTable));
    }

    /// <summary>
    /// The quarter second in which the picture takes no press after the stand moves on to the
    /// shooting game by itself counts from the first frame the window shows of it: a press while
    /// that frame is still being painted, half a second after the move, shoots nothing at target 7
    /// under the glued gun, nor one a moment after it shows; one a quarter second after it does.
    /// </summary>
    [Fact]
    public void The_picture_waits_from_the_frame_the_window_shows_after_the_game_moved_on()
    {
        var run = new GameRun(ScreenNames.Game, prefs: "pref privacyPolicy int 1\npref firstBoot int 1\npref currentPlace int 60\npref carried Glue\n");
        var clock = run.Runtime.Clock;
        // A window: it says when a frame is on screen, and none is after this one.
        run.Play("wait 0.1");
        clock.FrameShown();
        run.Play("select-item Glue\ntap tapArea0\nwait-until place 29\nwait 0.5\ntap-at 385 540\nexpect flag Target0Hit+7 0");
        clock.FrameShown();
        run.Play("wait 0.1\ntap-at 385 540\nexpect flag Target0Hit+7 0\nwait 0.2\ntap-at 385 540\nexpect flag Target0Hit+7 1");
    }

    [Fact]
    public void The_locks_are_read_at_the_tap_so_a_key_turned_since_the_cabinet_was_shown_counts()
    {
        var game = new PlaceGame(PlaceId.Cabinet, (Flag.DialSolved, 1), (Flag.CoinTaken, 1), (Flag.BallCaseSet, 1), (Flag.BallsSetRight, 1), (Flag.LionLockOpen, 1));
        game.Controller.Progress.Set(Flag.HeartLockOpen, 1);
        game.Tap(0);
        Assert.Equal(PlaceId.CabinetCompartment, game.Controller.CurrentPlace);
    }

    [Theory]
    [InlineData(PlaceId.Cabinet, 0)]
    [InlineData(PlaceId.Niche, 1)]
    public void The_ball_case_set_at_the_cabinet_or_in_the_niche_leads_to_the_rack_a_second_later(PlaceId place, int tapArea)
    {
        var game = new PlaceGame(place, [Item.BallCase], (Flag.DialSolved, 1), (Flag.CoinTaken, 1));
        game.Select(Item.BallCase);
        game.Tap(tapArea);
        Assert.Equal(1, game.Flag(Flag.BallCaseSet));
        Assert.False(game.Here.TapAreas[tapArea].activeSelf);
        if (place == PlaceId.Cabinet)
        {
            Assert.Equal("roomBG/place74/place74diff5", game.Here.Overlays[0].GetComponent<SpriteRenderer>()!.sprite?.Path);
        }
        game.Runtime.Seconds(0.9f);
        Assert.Equal(place, game.Controller.CurrentPlace);
        game.Runtime.Seconds(0.2f);
        Assert.Equal(PlaceId.BallRack, game.Controller.CurrentPlace);
    }

    /// <summary>What overlay K of the cabinet shows: hidden (null) or the sprite number on it.</summary>
    public static TheoryData<(Flag Flag, int Value)[], int?, int?, int?> CabinetOverlays => new()
    {
        // The dial unsolved: the hatch shut; the lock cover shut.
        { [], 0, null, 6 },
        // The dial solved: the hatch open, the coin on its tray.
        { [(Flag.DialSolved, 1)], 1, 2, 6 },
        // The coin taken.
        { [(Flag.DialSolved, 1), (Flag.CoinTaken, 1)], 1, null, 6 },
        // The ball case set: the niche as the background shows it.
        { [(Flag.DialSolved, 1), (Flag.CoinTaken, 1), (Flag.BallCaseSet, 1)], null, null, 6 },
        // The rack solved, no key used: the two locks.
        { [(Flag.DialSolved, 1), (Flag.CoinTaken, 1), (Flag.BallCaseSet, 1), (Flag.BallsSetRight, 1)], null, null, 4 },
        // One key used: that key turned, the other lock still locked.
        { [(Flag.DialSolved, 1), (Flag.CoinTaken, 1), (Flag.BallCaseSet, 1), (Flag.BallsSetRight, 1), (Flag.LionLockOpen, 1)], null, null, 7 },
        { [(Flag.DialSolved, 1), (Flag.CoinTaken, 1), (Flag.BallCaseSet, 1), (Flag.BallsSetRight, 1), (Flag.HeartLockOpen, 1)], null, null, 8 },
        // Both keys used: the compartment open on the exit key.
        { [(Flag.DialSolved, 1), (Flag.CoinTaken, 1), (Flag.BallCaseSet, 1), (Flag.BallsSetRight, 1), (Flag.LionLockOpen, 1), (Flag.HeartLockOpen, 1)], null, null, 3 },
        // The exit key taken: the compartment as the background shows it.
        { [(Flag.DialSolved, 1), (Flag.CoinTaken, 1), (Flag.BallCaseSet, 1), (Flag.BallsSetRight, 1), (Flag.LionLockOpen, 1), (Flag.HeartLockOpen, 1), (Flag.ExitKeyTaken, 1)], null, null, null },
        // A ball taken out of the solved rack again: the cover slides shut, as at places 10, 12 and 43.
        { [(Flag.DialSolved, 1), (Flag.CoinTaken, 1), (Flag.BallCaseSet, 1), (Flag.LionLockOpen, 1), (Flag.HeartLockOpen, 1)], null, null, 6 },
    };

    [Theory]
    [MemberData(nameof(CabinetOverlays))]
    public void The_cabinets_overlays_follow_the_saved_flags_in_every_state(
        (Flag Flag, int Value)[] flags, int? niche, int? coin, int? locks)
    {
        var cabinet = new PlaceGame(PlaceId.Cabinet, flags).Here;
        int?[] expected = [niche, coin, locks];
        for (var k = 0; k < 3; k++)
        {
            var o = cabinet.Overlays[k];
            var shows = o.activeSelf ? o.GetComponent<SpriteRenderer>()!.sprite?.Path : null;
            Assert.Equal(expected[k] is { } s ? $"roomBG/place74/place74diff{s}" : null, shows);
        }
    }

    [Fact]
    public void The_cabinet_lets_go_of_its_pictures_when_the_player_leaves()
    {
        var game = new PlaceGame(PlaceId.Cabinet, (Flag.DialSolved, 1));
        Assert.Equal(4, game.Loaded(74).Count());   // the cabinet, the open hatch, the coin, the lock cover
        game.Controller.MoveTo(PlaceId.WestWall);
        Assert.Empty(game.Loaded(74));
    }

    [Fact]
    public void The_meter_box_comes_on_at_three_even_when_the_player_has_left_and_shows_nothing_while_away()
    {
        var game = new PlaceGame(PlaceId.MeterBox, [Item.Battery]);
        game.Tap(0);
        game.Select(Item.Battery);
        game.Tap(0);
        game.Controller.MoveTo(PlaceId.OfficeNorthWall);
        game.Runtime.Seconds(1.1f);
        Assert.Equal(2, game.Flag(Flag.SelectorPosition));
        Assert.Empty(game.Loaded(71));
        game.Controller.MoveTo(PlaceId.MeterBox);
        var box = game.Here;
        Assert.Equal("roomBG/place71/place71", box.BackgroundObject.GetComponent<SpriteRenderer>()!.sprite?.Path);
        Assert.True(box.Overlays[4].activeSelf);
        Assert.False(box.Overlays[0].activeSelf);
    }
}
