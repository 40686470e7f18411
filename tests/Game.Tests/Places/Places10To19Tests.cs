/*
 * Checks where taps lead at the cabinet, the table and the keypad, and what the keypad stores.
 * Each test resumes a saved game through Start, taps areas by index and reads the place and flags
 * back. Tapping here runs no frames, so whatever is checked straight after a tap happened within
 * it; the keypad's delayed move comes due only as the test calls Seconds.
 */
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Progress;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Places;

/// <summary>Places 10 to 19 on the real game screen.</summary>
public class Places10To19Tests
{
    private sealed record Game(EngineRuntime Runtime, GameScreenController Controller)
    {
        public PlaceId Current => Controller.CurrentPlace;

        public Place Here => Controller.Places[(int)Current];

        public int FlagValue(Flag flag) => Controller.Progress.Get(flag);

        public void Tap(int tapArea)
        {
            var here = Here;
            // The object goes straight to the place, with no check here that the area is shown.
            here.Tap(here.TapAreas[tapArea]);
        }
    }

    private static Game Start(PlaceId place, params (Flag Flag, int Value)[] flags)
    {
        var rt = TestRuntime.Game(SavedGame.At(place, flags));
        rt.Frames(1);
        var controller = rt.Scenes.FindObjectOfType<GameScreenController>()!;
        // Stops the test at once if the saved place was not restored, since a tap area's index
        // means something only at its own place.
        Assert.Equal(place, controller.CurrentPlace);
        return new Game(rt, controller);
    }

    // Ball case set, rack solved, lion lock and heart lock open; the first puzzle still open wins.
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
        // The cabinet is tap area 3 in one corner and 4 in the other; each gets a new game because
        // the tap moves the player away.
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

    /// <summary>
    /// The accepted rows all end in 5, 1, 7 and differ only in the first two keys. Ending in 5, 1,
    /// 6 fails, and so does pressing 5, 1, 7 first, because the last three keys are then 7, 8, 4.
    /// </summary>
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
            // Key k is tap area k, its light is overlay k, and the digit stored for it is k.
            game.Tap(k);
            Assert.True(pad.Overlays[k].activeSelf);
        }
        Assert.Equal(accepted, game.FlagValue(Flag.KeypadAccepted));
        Assert.Equal(keys, Enumerable.Range(0, 5).Select(i => game.FlagValue(Flag.KeypadDigit0 + i)));
        // The keys stay dark and untappable while the readout is on its way.
        Assert.All(pad.TapAreas, t => Assert.False(t.activeSelf));
        game.Runtime.Seconds(0.2f);
        // The key lights go out; the readout's windows over the keys keep the five digits.
        Assert.All(pad.Overlays.Take(10), o => Assert.False(o.activeSelf));
        Assert.All(pad.Overlays.Skip(10), o => Assert.True(o.activeSelf));
        game.Runtime.Seconds(0.7f);
        Assert.Equal(PlaceId.Keypad, game.Current);
        // The waits so far add up to 0.9 seconds, still on the keypad; this one makes 1.1, so the
        // move must fall between the two.
        game.Runtime.Seconds(0.2f);
        Assert.Equal(PlaceId.Readout, game.Current);
    }

    [Fact]
    public void A_new_visit_to_the_keypad_starts_a_new_entry()
    {
        var game = Start(PlaceId.Keypad);
        game.Tap(1);
        game.Tap(2);
        // Leaving must drop the 1 and 2: if they were kept, the first five keys would be 1, 2, 3,
        // 3, 5, which do not end in 5, 1, 7.
        game.Controller.MoveTo(PlaceId.KeypadCorner);
        game.Controller.MoveTo(PlaceId.Keypad);
        foreach (var k in new[] { 3, 3, 5, 1, 7 })
        {
            game.Tap(k);
        }
        Assert.Equal(1, game.FlagValue(Flag.KeypadAccepted));
        Assert.Equal([3, 3, 5, 1, 7], Enumerable.Range(0, 5).Select(i => game.FlagValue(Flag.KeypadDigit0 + i)));
    }
}
