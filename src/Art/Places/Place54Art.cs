using BilliardBarEscape.Art.Items;
using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Items;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Inside the locker opened last: the first ("place54") has a shelf with the bridge parts on it until
/// taken and an apron hanging below; the second ("place54a") a broom and a bucket; the third
/// ("place54b") a spare waistcoat on a hanger and a pair of shoes.
/// </summary>
public sealed class Place54Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 54, variant => variant switch
    {
        "a" => canvas => Locker(canvas, shelf: false, BroomAndBucket),
        "b" => canvas => Locker(canvas, shelf: false, Waistcoat),
        _ => canvas => Locker(canvas, shelf: true, Apron),
    }, (_, box) => canvas => ItemInPlace.Paint(canvas, Item.BridgeParts, box.ToSKRect(), 1.25f));

    private static void Locker(SKCanvas c, bool shelf, Action<SKCanvas> things)
    {
        Lockers.Inside(c, shelf);
        things(c);
        Light.Vignette(c, 768, 1024, 0.6f, 0.12f);
    }

    private static void Apron(SKCanvas c)
    {
        using var apron = Shapes.Polygon((340, 540), (490, 540), (520, 880), (310, 880));
        using var p = Paints.Vertical(new SKRect(0, 540, 1, 880), Palette.BallMaroon.Shade(-0.1f), Palette.BallMaroon.Shade(-0.5f));
        c.DrawPath(apron, p);
        using var tie = Paints.Stroke(Palette.BallMaroon.Shade(-0.3f), 5);
        c.DrawLine(415, 524, 350, 600, tie);
        c.DrawLine(415, 524, 480, 600, tie);
        using var pocket = Paints.Stroke(Palette.BallMaroon.Shade(0.15f), 3);
        c.DrawRect(new SKRect(360, 700, 470, 780), pocket);
    }

    private static void BroomAndBucket(SKCanvas c)
    {
        using (var handle = Paints.Stroke(Palette.WoodLight, 14))
        {
            c.DrawLine(300, 220, 340, 800, handle);
        }
        using (var bristles = Shapes.Polygon((300, 790), (380, 790), (410, 930), (270, 930)))
        using (var straw = Paints.Vertical(new SKRect(0, 790, 1, 930), Palette.PhotoSand, Palette.PhotoSand.Shade(-0.4f)))
        {
            c.DrawPath(bristles, straw);
        }
        var bucket = Shapes.Polygon((430, 760), (600, 760), (585, 930), (445, 930));
        using (var tin = Paints.Horizontal(new SKRect(430, 0, 600, 1), Palette.SteelLight, Palette.Steel.Shade(-0.3f)))
        {
            c.DrawPath(bucket, tin);
        }
        bucket.Dispose();
        using var rim = Paints.Stroke(Palette.SteelLight.Shade(0.2f), 5);
        c.DrawOval(new SKRect(430, 745, 600, 775), rim);
        c.DrawArc(new SKRect(440, 680, 590, 800), 180, 180, false, rim);
    }

    private static void Waistcoat(SKCanvas c)
    {
        using (var hanger = Paints.Stroke(Palette.WoodLight, 6))
        {
            c.DrawLine(415, 206, 415, 240, hanger);
            c.DrawLine(300, 280, 415, 240, hanger);
            c.DrawLine(530, 280, 415, 240, hanger);
        }
        using (var vest = Shapes.Polygon((300, 280), (390, 270), (415, 420), (440, 270), (530, 280), (545, 620), (480, 660), (415, 600), (350, 660), (285, 620)))
        using (var p = Paints.Vertical(new SKRect(0, 270, 1, 660), Palette.Ink.Shade(0.15f), Palette.Night))
        {
            c.DrawPath(vest, p);
        }
        foreach (var y in new[] { 460f, 510f, 560f })
        {
            Brass.Fitting(c, new SKPoint(415, y), 6);
        }
        foreach (var x in new[] { 330f, 470f })
        {
            using var shoe = Paints.Radial(new SKPoint(x, 880), 70, Palette.LeatherDark.Shade(0.2f), Palette.Night);
            c.DrawRoundRect(new SKRect(x - 50, 860, x + 60, 920), 26, 26, shoe);
        }
    }
}
