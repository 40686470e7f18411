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
}

/// <summary>The rules every place layout keeps.</summary>
public static class LayoutRules
{
    /// <summary>Every overlay box lies inside the picture and is not empty.</summary>
    public static void OverlaysInsidePicture(PlaceLayout layout)
    {
        foreach (var o in layout.Overlays)
        {
            Assert.True(o.X >= 0 && o.Y >= 0 && o.Right <= PicRect.PictureWidth && o.Bottom <= PicRect.PictureHeight && o.W > 0 && o.H > 0, $"overlay {o}");
        }
    }

    /// <summary>
    /// Every tap area of the place can be reached in every window: inside the central band x 96..672,
    /// clear of the menu row at the top and the back button and banner at the bottom, at least 70 x 70;
    /// and so can every caption area.
    /// </summary>
    public static void TapAreasInsideTheBand(int place)
    {
        var layout = PlaceLayouts.For(place)!;
        var areas = layout.TapAreas.Select((t, i) => ($"tap area {i}", t.Rect))
            .Concat(layout.Captions.Select((c, i) => ($"caption area {i}", c.Rect)));
        foreach (var (name, r) in areas)
        {
            Assert.True(r.X >= 96 && r.Right <= 672, $"place {place} {name} {r} leaves the central band");
            Assert.True(r.Y >= 110 && r.Bottom <= PicRect.PictureHeight - 150, $"place {place} {name} {r} lies under the top or bottom buttons");
            Assert.True(r.W >= 70 && r.H >= 70, $"place {place} {name} {r} is too small to tap");
        }
    }
}
