using BilliardBarEscape.Desktop;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Screens;

namespace BilliardBarEscape.Tests.Desktop;

/// <summary>The look ahead: a copy of the game takes each way out of the player's place and names what the places there show.</summary>
public class LookAheadTests
{
    /// <summary>
    /// From place 0 of a new game: the three move buttons' places, the places its tap areas move to,
    /// and (at place 28) the gun's close-up that a tap opens by a gimmick of its own, not a plain move.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 10, 2, 62, 3, 6, 8, 64, 72 })]
    [InlineData(28, new[] { 60 })]
    public void The_look_ahead_names_the_pictures_of_every_place_one_move_away(int place, int[] ways)
    {
        var rt = GameAt(place);
        var named = PicturesAhead.Rehearse(PicturesAhead.Saved(rt.Prefs), ("English", null), new DeclaredWays().From(rt));
        var places = named.Where(p => p.StartsWith("roomBG/", StringComparison.Ordinal)).Select(p => int.Parse(p.Split('/')[1]["place".Length..])).ToHashSet();
        Assert.Superset(ways.ToHashSet(), places);
    }

    /// <summary>
    /// A place that shows several overlays at once has them painted side by side on several
    /// threads (the resources' preload), so the copy's pictures are named from several threads at
    /// a time: every name is kept, whole (a name lost or left empty once crashed the window's
    /// painting ahead).
    /// </summary>
    [Fact]
    public void Pictures_named_from_several_threads_at_once_are_all_noted()
    {
        var names = new PicturesAhead.PictureNames();
        Parallel.For(0, 20_000, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i => names.Load("roomBG/place" + i));
        Assert.Equal(20_000, names.Asked.Distinct().Count(p => p is not null));
    }

    [Fact]
    public void The_look_ahead_leaves_the_players_game_and_log_alone()
    {
        var rt = GameAt(0);
        var before = PicturesAhead.Saved(rt.Prefs);
        var lines = new List<string>();
        var here = Environment.CurrentManagedThreadId;
        using (Log.AddSink(line =>
        {
            if (Environment.CurrentManagedThreadId == here)
            {
                lock (lines)
                {
                    lines.Add(line);
                }
            }
        }))
        {
            PicturesAhead.Rehearse(before, ("English", null), new DeclaredWays().From(rt));
        }
        Assert.Equal(before, PicturesAhead.Saved(rt.Prefs));
        Assert.Empty(lines);
    }

    private static EngineRuntime GameAt(int place)
    {
        var rt = new EngineRuntime(SavedGame.At((PlaceId)place), new TinyPictures(), new NoClips(), new RecordingPlatform("English"));
        GameApp.Install(rt);
        rt.Boot(ScreenNames.Game);
        rt.Frames(1);
        return rt;
    }
}
