/*
 * Paints the opened drawer seen from above and registers it together with a separate painter for
 * the glue, which is therefore not part of the scene. Drawer works from back to front: floor,
 * front panel, walls and shading first, then the small things lying on the floor, then light and
 * vignette over everything. All coordinates are absolute, so the loose things must be moved by
 * hand if the drawer's floor is.
 */
using BilliardBarEscape.Art.Items;
using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Items;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>Into an opened drawer of the office's chest: paper clips, rubber bands, a ball of string, and the glue until taken.</summary>
public sealed class Place53Art : IPictureSet
{
    public void Register(PictureCatalog catalog) =>
        PlaceArt.ItemLying(catalog, 53, Drawer, (c, box) => ItemInPlace.Paint(c, Item.Glue, box, 1.5f, 10f));

    private static void Drawer(SKCanvas c)
    {
        Bands.Vertical(c, new SKRect(0, 0, 768, 1024), Palette.Night, Palette.WoodDeep, 8f);
        var bottom = new SKRect(140, 260, 628, 860);
        Bands.Vertical(c, bottom, Palette.Wood.Shade(-0.4f), Palette.WoodLight.Shade(-0.1f), 6f);
        Room.WoodPanels(c, new SKRect(100, 860, 668, 1000), 1, Palette.WoodLight, 53, insets: false);
        Brass.Fitting(c, new SKPoint(384, 930), 20);
        // A 40 wide stroke reaches 20 to each side of its rectangle: its inner edge falls exactly
        // on the floor (140, 260, 628, 860) and its outer sides line up with the front panel at x
        // 100 and 668.
        using (var walls = Paints.Stroke(Palette.WoodDark, 40))
        {
            c.DrawRect(new SKRect(120, 240, 648, 880), walls);
        }
        // The shadow fades from 0.6 to nothing over 80 pixels, which sets the floor below the back
        // wall.
        using (var back = Paints.Vertical(new SKRect(140, 260, 628, 340), Palette.Shadow.A(0.6f), Palette.Shadow.A(0f)))
        {
            c.DrawRect(new SKRect(140, 260, 628, 340), back);
        }
        // Paper clips.
        using (var wire = Paints.Stroke(Palette.SteelLight.Shade(0.2f), 3))
        {
            foreach (var (x, y, a) in new[] { (200f, 330f, 20f), (240f, 360f, -30f), (560f, 700f, 60f), (520f, 330f, 5f) })
            {
                // Each clip turns about its own centre; without the save and restore the rotations
                // would add up from one clip to the next.
                c.Save();
                c.RotateDegrees(a, x, y);
                c.DrawRoundRect(new SKRect(x - 24, y - 7, x + 24, y + 7), 7, 7, wire);
                c.DrawRoundRect(new SKRect(x - 16, y - 3, x + 18, y + 3), 3, 3, wire);
                c.Restore();
            }
        }
        // Rubber bands.
        using (var band = Paints.Stroke(Palette.PosterRed.Shade(0.1f), 4))
        {
            c.DrawOval(new SKRect(190, 660, 280, 720), band);
            // The same paint is recoloured between the two draws, so the order decides which band
            // gets which colour.
            band.Color = Palette.BallOrange.Shade(-0.2f);
            c.DrawOval(new SKRect(220, 690, 300, 760), band);
        }
        // A ball of string.
        var ball = new SKPoint(540, 360);
        using (var s = Paints.Radial(new SKPoint(ball.X - 14, ball.Y - 14), 60, Palette.PaperAged, Palette.PaperAged.Shade(-0.5f)))
        {
            c.DrawCircle(ball, 46, s);
        }
        using (var twine = Paints.Stroke(Palette.PaperAged.Shade(-0.35f), 2))
        {
            // Six ellipses, at 0 to 150 degrees. An ellipse looks the same after half a turn, so
            // 180 would only repeat the first. Their half length of 44 keeps the twine inside the
            // ball's radius of 46.
            for (var a = 0; a < 180; a += 30)
            {
                c.Save();
                c.RotateDegrees(a, ball.X, ball.Y);
                c.DrawOval(new SKRect(ball.X - 44, ball.Y - 16, ball.X + 44, ball.Y + 16), twine);
                c.Restore();
            }
            // The loose end starts just inside the ball's edge, about 45 from its centre.
            c.DrawLine(ball.X + 30, ball.Y + 34, ball.X + 70, ball.Y + 120, twine);
        }
        Light.Pool(c, new SKRect(140, 300, 628, 900), Palette.Lamp, 0.14f);
        Light.Vignette(c, 768, 1024, 0.6f, 0.12f);
    }
}
