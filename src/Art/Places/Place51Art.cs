/*
 * Paints the toolbox interior in a fixed back-to-front order on a 768 by 1024 picture, and
 * registers the hammer beside it as a painter of its own. Toolbox lays down the background, lid,
 * box and tray, then calls Screwdriver and Pliers, which draw over whatever is already there; the
 * light and vignette come last so that they fall on all of it. Positions are absolute pixels, so
 * moving the tray does not bring its tools along.
 */
using BilliardBarEscape.Art.Items;
using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Items;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>Into the opened toolbox: its lid lifted at the top, a tray of screwdrivers and pliers at the bottom, and the hammer until taken.</summary>
public sealed class Place51Art : IPictureSet
{
    public void Register(PictureCatalog catalog) =>
        PlaceArt.ItemLying(catalog, 51, Toolbox, (c, box) => ItemInPlace.Paint(c, Item.Hammer, box, 1.3f, 30f));

    private static void Toolbox(SKCanvas c)
    {
        Bands.Vertical(c, new SKRect(0, 0, 768, 1024), Palette.WoodDeep, Palette.Night, 8f);
        // The lid, lifted and leaning back, its inside towards us.
        using (var lid = Shapes.Polygon((120, 110), (648, 110), (620, 300), (148, 300)))
        using (var red = Paints.Vertical(new SKRect(0, 110, 1, 300), Palette.PosterRed.Shade(-0.45f), Palette.PosterRed.Shade(-0.15f)))
        {
            c.DrawPath(lid, red);
        }
        // The box's walls and floor.
        var inner = new SKRect(150, 310, 618, 900);
        Bands.Vertical(c, inner, Palette.Steel.Shade(-0.6f), Palette.Steel.Shade(-0.3f), 6f);
        // The stroke is centred on the edge, 11 to either side, so its top band runs from y 299 to
        // 321 and covers the lid's lower edge at 300.
        using (var rim = Paints.Stroke(Palette.PosterRed.Shade(-0.1f), 22))
        {
            c.DrawRect(inner, rim);
        }
        Brass.Fitting(c, new SKPoint(384, 300), 12);
        // The tray at the bottom: screwdrivers and pliers.
        var tray = new SKRect(170, 700, 598, 880);
        using (var t = Paints.Vertical(tray, Palette.Steel, Palette.Steel.Shade(-0.4f)))
        {
            c.DrawRoundRect(tray, 8, 8, t);
        }
        Screwdriver(c, new SKPoint(200, 740), new SKPoint(470, 760), Palette.BallYellow);
        Screwdriver(c, new SKPoint(210, 790), new SKPoint(500, 800), Palette.BallBlue);
        Pliers(c, new SKPoint(520, 780));
        Light.Pool(c, new SKRect(140, 300, 628, 900), Palette.Lamp, 0.14f);
        Light.Vignette(c, 768, 1024, 0.6f, 0.12f);
    }

    /// <summary>
    /// The shaft is drawn first over the full length, then the wider grip hides its first 35%. From
    /// (200, 740) to (470, 760) that is 94.5 across and 7 down, so the grip ends at (294.5, 747).
    /// </summary>
    private static void Screwdriver(SKCanvas c, SKPoint handle, SKPoint tip, SKColor colour)
    {
        using (var shaft = Paints.Stroke(Palette.SteelLight, 6))
        {
            c.DrawLine(handle, tip, shaft);
        }
        using var grip = Paints.Stroke(colour, 22);
        var dx = (tip.X - handle.X) * 0.35f;
        var dy = (tip.Y - handle.Y) * 0.35f;
        c.DrawLine(handle, new SKPoint(handle.X + dx, handle.Y + dy), grip);
    }

    /// <summary>
    /// Every point is an offset from the pivot. With the pivot at (520, 780) the grips end at (580,
    /// 730) and (582, 840), inside the tray's right edge at 598 and bottom at 880.
    /// </summary>
    private static void Pliers(SKCanvas c, SKPoint at)
    {
        using var steel = Paints.Stroke(Palette.SteelLight.Shade(-0.1f), 8);
        c.DrawLine(at.X, at.Y, at.X + 40, at.Y - 30, steel);
        c.DrawLine(at.X, at.Y, at.X + 40, at.Y + 20, steel);
        using var grip = Paints.Stroke(Palette.PosterRed, 12);
        c.DrawLine(at.X + 40, at.Y - 30, at.X + 60, at.Y - 50, grip);
        c.DrawLine(at.X + 40, at.Y + 20, at.X + 62, at.Y + 60, grip);
        using var jaw = Paints.Stroke(Palette.SteelLight.Shade(-0.1f), 10);
        c.DrawLine(at.X, at.Y, at.X - 30, at.Y - 6, jaw);
        // Drawn last to cover the joint where both arms and the jaw meet.
        Brass.Fitting(c, at, 6);
    }
}
