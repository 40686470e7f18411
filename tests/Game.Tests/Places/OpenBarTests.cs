using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Core;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Screens;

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
