using BilliardBarEscape.Game.Places.Layout;

namespace BilliardBarEscape.Tests.Art;

/// <summary>
/// Where the tap areas sit in the picture: the turn buttons of a place cover two strips of the picture
/// between y 380 and 640, so a tap area that reaches into that height keeps between
/// <paramref name="Left"/> and <paramref name="Right"/>.
/// </summary>
public sealed record TurnButtons(int Left, int Right)
{
    /// <summary>In a narrow window the turn buttons cover the central band's first and last 90 px.</summary>
    public static readonly TurnButtons NarrowWindow = new(96 + 90, 672 - 90);

    /// <summary>The turn buttons at the picture's own edges, 90 px in from each side.</summary>
    public static readonly TurnButtons PictureEdges = new(90, PicRect.PictureWidth - 90);
}

/// <summary>The rules every place layout keeps, checked the same way for each range of places.</summary>
public static class LayoutRules
{
    /// <summary>The layout of the place holds as many overlay objects and tap areas as the place class indexes.</summary>
    public static PlaceLayout HasCounts(int place, int overlays, int taps)
    {
        var layout = PlaceLayouts.For(place);
        Assert.NotNull(layout);
        Assert.Equal(overlays, layout.Overlays.Length);
        Assert.Equal(taps, layout.TapAreas.Length);
        return layout;
    }

    /// <summary>Every overlay box lies inside the picture and is not empty.</summary>
    public static void OverlaysInsidePicture(PlaceLayout layout)
    {
        foreach (var o in layout.Overlays)
        {
            Assert.True(o.X >= 0 && o.Y >= 0 && o.Right <= PicRect.PictureWidth && o.Bottom <= PicRect.PictureHeight && o.W > 0 && o.H > 0, $"overlay {o}");
        }
    }

    /// <summary>
    /// Every tap area of the place can be tapped in every window: inside the central band x 96..672, clear
    /// of the menu row at the top and the back button and banner at the bottom, clear of the turn buttons
    /// where the place has them (<paramref name="turnButtons"/>, none when null), at least 70 x 70, and
    /// no two overlapping, except the pairs in <paramref name="neverTogether"/> (two tap areas on one spot
    /// that are never offered at the same time).
    /// </summary>
    public static void TapAreasTappable(int place, TurnButtons? turnButtons, params (int First, int Second)[] neverTogether)
    {
        var taps = PlaceLayouts.For(place)!.TapAreas;
        for (var i = 0; i < taps.Length; i++)
        {
            var r = taps[i].Rect;
            Assert.True(r.X >= 96 && r.Right <= 672, $"place {place} tap area {i} {r} leaves the central band");
            Assert.True(r.Y >= 110 && r.Bottom <= PicRect.PictureHeight - 150, $"place {place} tap area {i} {r} lies under the top or bottom buttons");
            Assert.True(r.W >= 70 && r.H >= 70, $"place {place} tap area {i} {r} is too small to tap");
            if (turnButtons is not null)
            {
                var besideTurnButtons = r.Y < 640 && r.Bottom > 380;
                Assert.False(besideTurnButtons && (r.X < turnButtons.Left || r.Right > turnButtons.Right), $"place {place} tap area {i} {r} lies under a turn button");
            }
            for (var j = 0; j < i; j++)
            {
                if (neverTogether.Contains((j, i)))
                {
                    continue;
                }
                var o = taps[j].Rect;
                var overlap = r.X < o.Right && o.X < r.Right && r.Y < o.Bottom && o.Y < r.Bottom;
                Assert.False(overlap, $"place {place} tap areas {j} and {i} overlap");
            }
        }
    }
}
