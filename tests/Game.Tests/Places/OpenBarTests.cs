using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Art.Places;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Screens;
using SkiaSharp;

namespace BilliardBarEscape.Tests.Places;

/// <summary>
/// The inventory bar stays open after nearly every pickup, and some puzzles are played with it open:
/// what the player taps must lie below it.
/// </summary>
public class OpenBarTests
{
    /// <summary>The picture row the open bar covers down to, in a 9:16 window or a wider one.</summary>
    private static readonly float BarEdge = ItemsUi.BarBottom * PicRect.PictureHeight / ScreenMapping.ReferenceUiHeight;

    /// <summary>
    /// Tap areas that start under the bar, by place and tap area, and why that is all right: each is
    /// a tall thing whose part below the bar is far more than a finger's width.
    /// </summary>
    private static readonly Dictionary<(int Place, int Tap), string> ReachUnderTheBar = new()
    {
        [(33, 0)] = "the gents' door, from above the bar to the floor",
        [(33, 1)] = "the ladies' door, from above the bar to the floor",
        [(50, 1)] = "locker 0, its top under the bar",
        [(50, 2)] = "locker 1, its top under the bar",
        [(50, 3)] = "locker 2, its top under the bar",
        [(50, 4)] = "the office door, from above the bar to the floor",
        [(61, 0)] = "the lounge door, from above the bar to the floor",
    };

    /// <summary>
    /// Every place the game paints.
    /// </summary>
    public static TheoryData<int> PlacesClearOfTheBar() => [.. Enumerable.Range(0, PlaceTable.Count)];

    [Theory]
    [MemberData(nameof(PlacesClearOfTheBar))]
    public void Every_tap_area_lies_below_the_open_bar_or_is_a_tall_thing_listed_with_its_reason(int place)
    {
        var taps = PlaceLayouts.For(place)!.TapAreas;
        for (var i = 0; i < taps.Length; i++)
        {
            var r = taps[i].Rect;
            if (ReachUnderTheBar.TryGetValue((place, i), out var reason))
            {
                // Still tappable with the bar open: a whole tap's worth of it shows below the bar. A
                // listing left behind after the thing was moved down is dropped, not kept.
                Assert.True(r.Y < BarEdge, $"place {place} tap area {i} {r} ({reason}) is listed but no longer reaches under the bar");
                Assert.True(r.Bottom - BarEdge >= 70, $"place {place} tap area {i} {r} ({reason}) shows too little below the bar");
                continue;
            }
            Assert.True(r.Y >= BarEdge, $"place {place} tap area {i} {r} starts under the open inventory bar (its edge at y {BarEdge})");
        }
        // A thing that answers with a caption is no tall thing: all of it lies below the bar.
        foreach (var (c, i) in PlaceLayouts.For(place)!.Captions.Select((c, i) => (c, i)))
        {
            Assert.True(c.Rect.Y >= BarEdge, $"place {place} caption area {i} {c.Rect} starts under the open inventory bar (its edge at y {BarEdge})");
        }
    }
}

/// <summary>
/// What a player must read or tap inside a picture (not only its tap areas) lies below the open item
/// bar and clear of the back button: the drink posters' titles, the keypad's readout, the ball case's
/// cups wherever the case is seen, and the cue ball and the cue of every shot.
/// </summary>
public class ThingsToReadClearOfTheControlsTests
{
    private static readonly float BarEdge = ItemsUi.BarBottom * PicRect.PictureHeight / ScreenMapping.ReferenceUiHeight;

    /// <summary>The back button in picture pixels: 132 x 72, its foot 62 above the picture's foot, centred.</summary>
    private static readonly SKRect BackButton = SKRect.Create(384 - 66, PicRect.PictureHeight - 62 - 72, 132, 72);

    public static TheoryData<string, float, float, float, float> Things()
    {
        var data = new TheoryData<string, float, float, float, float>();
        void Add(string what, SKRect r) => data.Add(what, r.Left, r.Top, r.Right, r.Bottom);
        // A title's letters stand about four fifths of its size above its baseline.
        Add("place 23: a drink poster's title", new SKRect(384 - 210, Place23Art.TitleBaseline - Place23Art.TitleSize * 0.8f, 384 + 210, Place23Art.TitleBaseline));
        for (var w = 0; w < PlaceLayouts.KeypadWindows; w++)
        {
            Add($"place 19: the keypad's readout window {w}", PlaceLayouts.Place19Window(w).ToSKRect());
        }
        for (var s = 0; s < PlaceLayouts.RackCups.Length; s++)
        {
            var (x, y) = PlaceLayouts.RackCups[s];
            Add($"place 45: the case's cup {s}", new SKRect(x - PlaceLayouts.RackCupRadius, y - PlaceLayouts.RackCupRadius, x + PlaceLayouts.RackCupRadius, y + PlaceLayouts.RackCupRadius));
            Add($"place 43: the ball in cup {s}", PlaceLayouts.CaseAtLocks.Ball(s).ToSKRect());
            Add($"place 74: the ball in cup {s}", PlaceLayouts.CaseAtCabinet.Ball(s).ToSKRect());
        }
        for (var ball = 1; ball <= 9; ball++)
        {
            var cueBall = TableFromAbove.LineUp(ball).CueBall;
            var r = TableFromAbove.BallRadius;
            Add($"place 59: the cue ball of shot {ball}", new SKRect(cueBall.X - r, cueBall.Y - r, cueBall.X + r, cueBall.Y + r));
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Things))]
    public void Lies_below_the_open_bar_and_clear_of_the_back_button(string what, float left, float top, float right, float bottom)
    {
        var r = new SKRect(left, top, right, bottom);
        Assert.True(r.Top >= BarEdge, $"{what} {r} reaches under the open item bar (its edge at y {BarEdge})");
        Assert.False(r.IntersectsWith(BackButton), $"{what} {r} lies under the back button {BackButton}");
    }

    /// <summary>Inside the window's band (x 96 to 672) no shot's cue reaches up under the open bar or the menu row.</summary>
    [Theory]
    [InlineData(TableFromAbove.Cueing.Struck)]
    [InlineData(TableFromAbove.Cueing.OnTheBridge)]
    [InlineData(TableFromAbove.Cueing.OutOfReach)]
    public void No_shots_cue_crosses_the_open_bar(TableFromAbove.Cueing cueing)
    {
        for (var ball = 1; ball <= 9; ball++)
        {
            var (tip, butt) = TableFromAbove.CueOf(TableFromAbove.LineUp(ball), cueing);
            for (var t = 0f; t <= 1f; t += 0.01f)
            {
                var p = new SKPoint(tip.X + (butt.X - tip.X) * t, tip.Y + (butt.Y - tip.Y) * t);
                Assert.False(p.X is >= 96 and <= 672 && p.Y < BarEdge, $"shot {ball}'s cue ({cueing}) passes under the open bar at {p}");
            }
        }
    }
}
