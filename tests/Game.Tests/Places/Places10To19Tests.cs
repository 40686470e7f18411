using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Places;

/// <summary>Places 10 to 19 on the real game screen.</summary>
public class Places10To19Tests
{
    private sealed record Game(EngineRuntime Runtime, GamesceneController Controller)
    {
        public PlaceId Current => Controller.currentPlace;

        public Place Here => Controller.places[(int)Current];

        public int FlagValue(Flag flag) => ProgressStore.Instance!.Get(flag);

        public void Tap(int tapArea)
        {
            var here = Here;
            here.Tap(here.tapAreas[tapArea]);
        }
    }

    private static Game Start(PlaceId place, params (Flag Flag, int Value)[] flags)
    {
        var rt = TestRuntime.With(GameScreen.Build, SavedGame.At(place, flags));
        rt.Frames(1);
        var controller = rt.Scenes.FindObjectOfType<GamesceneController>()!;
        Assert.Equal(place, controller.currentPlace);
        return new Game(rt, controller);
    }

    // Place, tap area, the view flag it writes first (-1: none) and its value, and where it leads.
    public static TheoryData<int, int, int, int, int> Moves => new()
    {
        { 10, 0, -1, 0, 62 }, { 10, 1, -1, 0, 46 }, { 10, 2, 4, 2, 22 }, { 10, 4, 5, 4, 23 },
        { 10, 5, 5, 3, 23 }, { 10, 6, -1, 0, 0 }, { 10, 7, -1, 0, 72 },
        { 11, 0, 5, 4, 23 }, { 11, 1, 4, 4, 22 }, { 11, 2, 3, 1, 21 }, { 11, 3, 5, 5, 23 },
        { 11, 4, -1, 0, 62 }, { 11, 5, -1, 0, 72 }, { 11, 6, -1, 0, 46 },
        { 12, 0, 5, 3, 23 }, { 12, 1, -1, 0, 73 }, { 12, 2, -1, 0, 63 }, { 12, 3, 4, 2, 22 }, { 12, 5, -1, 0, 62 },
        { 13, 0, -1, 0, 14 },
        { 18, 0, -1, 0, 19 }, { 18, 1, -1, 0, 20 }, { 18, 2, -1, 0, 24 }, { 18, 3, -1, 0, 25 }, { 18, 4, -1, 0, 16 }, { 18, 5, -1, 0, 5 },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_tap_area_writes_its_view_flag_and_then_moves(int place, int tapArea, int flag, int value, int target)
    {
        // The view flags start at a value no tap writes, so a missing write shows.
        var game = Start((PlaceId)place, (Flag.BoardView, 2), (Flag.PosterView, 6), (Flag.DrinkPosterView, 6));
        game.Tap(tapArea);
        Assert.Equal((PlaceId)target, game.Current);
        int[] views = [2, 6, 6];
        if (flag >= 0)
        {
            views[flag - 3] = value;
        }
        Assert.Equal(views, new[] { game.FlagValue(Flag.BoardView), game.FlagValue(Flag.PosterView), game.FlagValue(Flag.DrinkPosterView) });
    }

    // Ball case set (34), rack solved (11), lion lock (9) and heart lock (10) open; the first puzzle still open wins.
    public static TheoryData<int, int, int, int, PlaceId> Cabinet => new()
    {
        { 0, 0, 0, 0, PlaceId.Cabinet },
        { 0, 1, 1, 1, PlaceId.Cabinet },
        { 1, 0, 1, 1, PlaceId.BallRack },
        { 1, 1, 0, 0, PlaceId.CabinetLocks },
        { 1, 1, 1, 0, PlaceId.CabinetLocks },
        { 1, 1, 0, 1, PlaceId.CabinetLocks },
        { 1, 1, 1, 1, PlaceId.CabinetCompartment },
    };

    [Theory]
    [MemberData(nameof(Cabinet))]
    public void The_cabinet_opens_the_first_of_its_puzzles_still_open_from_both_corners(int caseSet, int rack, int lion, int heart, PlaceId target)
    {
        foreach (var (place, tapArea) in new[] { (PlaceId.SouthWall, 3), (PlaceId.SouthWestCorner, 4) })
        {
            var game = Start(place, (Flag.BallCaseSet, caseSet), (Flag.BallsSetRight, rack), (Flag.LionLockOpen, lion), (Flag.HeartLockOpen, heart));
            game.Tap(tapArea);
            Assert.Equal(target, game.Current);
        }
    }

    [Fact]
    public void With_every_shot_made_the_table_at_place_11_leads_nowhere()
    {
        var game = Start(PlaceId.SouthEastCorner, (Flag.ShotsMade, 9));
        game.Tap(4);
        Assert.Equal(PlaceId.SouthEastCorner, game.Current);
    }

    [Theory]
    [InlineData(new[] { 8, 4, 5, 1, 7 }, 1)]
    [InlineData(new[] { 0, 0, 5, 1, 7 }, 1)]
    [InlineData(new[] { 9, 9, 5, 1, 7 }, 1)]
    [InlineData(new[] { 8, 4, 5, 1, 6 }, 0)]
    [InlineData(new[] { 5, 1, 7, 8, 4 }, 0)]
    public void The_keypad_judges_the_last_three_keys_and_shows_the_readout_a_second_later(int[] keys, int accepted)
    {
        var game = Start(PlaceId.Keypad);
        var pad = game.Here;
        foreach (var k in keys)
        {
            game.Tap(k);
            Assert.True(pad.bgDiffs[k].activeSelf);
        }
        Assert.Equal(accepted, game.FlagValue(Flag.KeypadAccepted));
        Assert.Equal(keys, Enumerable.Range(0, 5).Select(i => game.FlagValue(Flag.KeypadDigit0 + i)));
        // The keys stay dark and untappable while the readout is on its way.
        Assert.All(pad.tapAreas, t => Assert.False(t.activeSelf));
        game.Runtime.Seconds(0.2f);
        // The key lights go out; the readout's windows over the keys keep the five digits.
        Assert.All(pad.bgDiffs.Take(10), o => Assert.False(o.activeSelf));
        Assert.All(pad.bgDiffs.Skip(10), o => Assert.True(o.activeSelf));
        game.Runtime.Seconds(0.7f);
        Assert.Equal(PlaceId.Keypad, game.Current);
        game.Runtime.Seconds(0.2f);
        Assert.Equal(PlaceId.Readout, game.Current);
    }

    [Fact]
    public void A_new_visit_to_the_keypad_starts_a_new_entry()
    {
        var game = Start(PlaceId.Keypad);
        game.Tap(1);
        game.Tap(2);
        game.Controller.MovePlace(PlaceId.KeypadCorner);
        game.Controller.MovePlace(PlaceId.Keypad);
        foreach (var k in new[] { 3, 3, 5, 1, 7 })
        {
            game.Tap(k);
        }
        Assert.Equal(1, game.FlagValue(Flag.KeypadAccepted));
        Assert.Equal([3, 3, 5, 1, 7], Enumerable.Range(0, 5).Select(i => game.FlagValue(Flag.KeypadDigit0 + i)));
    }
}
