/*
 * Paints one of three locker interiors, chosen by the picture's variant, and registers the bridge
 * parts as an overlay painter. Register picks the contents and passes them as a delegate to
 * Locker, which draws the shared interior, runs the delegate on top and finishes with the
 * vignette. Apron, BroomAndBucket and Waistcoat hold just their own things, in absolute pixels,
 * though whatever stands at the bottom is placed from Lockers.ShoeShelfY.
 */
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
    /// <summary>
    /// Any variant other than "a" or "b" falls through to the first locker, the one with the shelf.
    /// The overlay painter ignores its first argument and knows nothing of the variant: it paints
    /// the bridge parts into whichever box it is given.
    /// </summary>
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 54, variant => variant switch
    {
        "a" => canvas => Locker(canvas, shelf: false, BroomAndBucket),
        "b" => canvas => Locker(canvas, shelf: false, Waistcoat),
        _ => canvas => Locker(canvas, shelf: true, Apron),
    }, (_, box) => canvas => ItemInPlace.Paint(canvas, Item.BridgeParts, box.ToSKRect(), 1.25f));

    /// <summary>
    /// The contents must come after the interior, which would otherwise paint over them, and before
    /// the vignette, so that they darken towards the edges with the rest.
    /// </summary>
    private static void Locker(SKCanvas c, bool shelf, Action<SKCanvas> things)
    {
        Lockers.Inside(c, shelf);
        things(c);
        Light.Vignette(c, 768, 1024, 0.6f, 0.12f);
    }

    /// <summary>
    /// Everything is symmetrical about x 415: the top edge runs from 340 to 490, the hem from 314
    /// to 516 and the pocket from 362 to 468. Keep that middle when changing a width.
    /// </summary>
    private static void Apron(SKCanvas c)
    {
        using var apron = Shapes.Polygon((340, 540), (490, 540), (516, 790), (314, 790));
        using var p = Paints.Vertical(new SKRect(0, 540, 1, 790), Palette.BallMaroon.Shade(-0.1f), Palette.BallMaroon.Shade(-0.5f));
        c.DrawPath(apron, p);
        using var tie = Paints.Stroke(Palette.BallMaroon.Shade(-0.3f), 5);
        // The ties meet at y 524, above the cloth's top edge at 540, and are drawn after the cloth
        // so that their lower ends show on it.
        c.DrawLine(415, 524, 350, 600, tie);
        c.DrawLine(415, 524, 480, 600, tie);
        using var pocket = Paints.Stroke(Palette.BallMaroon.Shade(0.15f), 3);
        c.DrawRect(new SKRect(362, 650, 468, 730), pocket);
    }

    private static void BroomAndBucket(SKCanvas c)
    {
        // Both stand on the shoe shelf, the broom leaning on the back wall.
        const float shelf = Lockers.ShoeShelfY - 8;
        // The handle runs down to y 690 while the bristles start at 680, so the bristles, drawn
        // next, hide its end.
        using (var handle = Paints.Stroke(Palette.WoodLight, 14))
        {
            c.DrawLine(290, 200, 326, 690, handle);
        }
        using (var bristles = Shapes.Polygon((286, 680), (366, 680), (392, shelf), (262, shelf)))
        using (var straw = Paints.Vertical(new SKRect(0, 680, 1, shelf), Palette.PhotoSand, Palette.PhotoSand.Shade(-0.4f)))
        {
            c.DrawPath(bristles, straw);
        }
        // The base follows the shelf constant but the top is fixed at y 650, so moving the shoe
        // shelf stretches or squashes the bucket, and the bristles likewise.
        var bucket = Shapes.Polygon((430, 650), (600, 650), (585, shelf), (445, shelf));
        using (var tin = Paints.Horizontal(new SKRect(430, 0, 600, 1), Palette.SteelLight, Palette.Steel.Shade(-0.3f)))
        {
            c.DrawPath(bucket, tin);
        }
        bucket.Dispose();
        using var rim = Paints.Stroke(Palette.SteelLight.Shade(0.2f), 5);
        // The ellipse is centred on the bucket's top edge at y 650 and is just as wide, which
        // turns the flat edge into a round opening.
        c.DrawOval(new SKRect(430, 635, 600, 665), rim);
        // Starting at 180 degrees and sweeping 180 gives the upper half of the oval: the bail
        // rises from y 630 at both ends to 570 in the middle.
        c.DrawArc(new SKRect(440, 570, 590, 690), 180, 180, false, rim);
    }

    /// <summary>
    /// The hanger's arms end at (300, 280) and (530, 280), the waistcoat's outer shoulder points,
    /// so the two shapes have to move together. The cloth is drawn over the hanger and leaves it
    /// visible in the neck opening.
    /// </summary>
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
        // The buttons sit on the middle line between the point of the neck at y 420 and the notch
        // in the hem at 600.
        foreach (var y in new[] { 460f, 510f, 560f })
        {
            Brass.Fitting(c, new SKPoint(415, y), 6);
        }
        // A pair of shoes on the shoe shelf, seen from the side, toes to the right.
        foreach (var x in new[] { 300f, 450f })
        {
            // Each shoe is built upwards from this line and sideways from x. The sole strip runs
            // from x - 56 to x + 72, so the pair covers 244 to 372 and 394 to 522, with a gap of
            // 22 between them.
            var sole = Lockers.ShoeShelfY - 4;
            using var upper = new SKPath();
            upper.MoveTo(x - 55, sole - 10);
            upper.LineTo(x - 52, sole - 58);
            upper.QuadTo(x - 20, sole - 66, x + 2, sole - 46);
            upper.QuadTo(x + 50, sole - 40, x + 72, sole - 22);
            upper.QuadTo(x + 80, sole - 10, x + 70, sole - 8);
            upper.Close();
            using var leather = Paints.Radial(new SKPoint(x - 10, sole - 50), 90, Palette.LeatherDark.Shade(0.35f), Palette.Night);
            c.DrawPath(upper, leather);
            using var heel = Paints.Fill(Palette.Night);
            // Drawn after the upper, whose lower edge lies 8 to 10 above the sole line, so this 12
            // high strip covers the seam.
            c.DrawRect(new SKRect(x - 56, sole - 12, x + 72, sole), heel);
            using var lace = Paints.Stroke(Palette.PaperAged.Shade(-0.3f), 2);
            c.DrawLine(x - 12, sole - 52, x + 14, sole - 42, lace);
        }
    }
}
