/*
 * Paints the cork board from back to front: wallpaper, frame, cork, grain, the pinned things, then
 * light and vignette. Photo draws a tilted white print and calls the picture painter passed to it
 * with the rectangle inside the border. PoolPlayers, CatOnStool and Seaside are such painters and
 * place their drawing from that rectangle, which lets PoolPlayers serve two prints of different
 * size. Feather does its own turning and pinning.
 */
using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The office's cork board close up: photos of people round a pool table and of a cat on a bar stool,
/// a seaside postcard and a feather, pinned up. No writing and no numbers.
/// </summary>
public sealed class Place52Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 52, _ => Board);

    private static void Board(SKCanvas c)
    {
        Room.Wallpaper(c, new SKRect(0, 0, 768, 1024));
        var cork = new SKRect(110, 170, 658, 870);
        Boards.Frame(c, cork, 18);
        Bands.Vertical(c, cork, Palette.OfficeCork.Shade(0.05f), Palette.OfficeCork.Shade(-0.25f), 6f);
        // The fixed seed puts the specks in the same places each time the board is painted.
        var rng = new Random(52);
        using (var grain = Paints.Fill(Palette.OfficeCork.Shade(-0.45f).A(0.5f)))
        {
            for (var i = 0; i < 900; i++)
            {
                // Three numbers are drawn for each speck, in the order x, y, radius, and the
                // radius runs from 1.2 to 2.6. One more call on the generator would move the
                // specks that follow.
                c.DrawCircle(cork.Left + (float)rng.NextDouble() * cork.Width, cork.Top + (float)rng.NextDouble() * cork.Height, 1.2f + (float)rng.NextDouble() * 1.4f, grain);
            }
        }
        Photo(c, new SKRect(150, 220, 390, 400), -4f, PoolPlayers);
        Photo(c, new SKRect(420, 230, 620, 430), 5f, CatOnStool);
        Photo(c, new SKRect(160, 480, 440, 660), 3f, Seaside);
        Feather(c, new SKPoint(540, 560));
        Photo(c, new SKRect(460, 680, 630, 820), -6f, PoolPlayers);
        Light.Pool(c, new SKRect(60, 120, 708, 920), Palette.Lamp, 0.12f);
        Light.Vignette(c, 768, 1024, 0.6f, 0.14f);
    }

    /// <summary>
    /// Positive degrees turn the print clockwise about its middle. The shadow is drawn after the
    /// turn, so it tilts with the paper.
    /// </summary>
    private static void Photo(SKCanvas c, SKRect r, float degrees, Action<SKCanvas, SKRect> picture)
    {
        c.Save();
        c.RotateDegrees(degrees, r.MidX, r.MidY);
        Light.DropShadow(c, r, 8, 5, 0.5f);
        using (var white = Paints.Fill(Palette.Paper))
        {
            c.DrawRect(r, white);
        }
        // The border is 10 wide on three sides and 22 at the bottom, so a print of 240 by 180
        // holds a picture of 220 by 148.
        var inner = new SKRect(r.Left + 10, r.Top + 10, r.Right - 10, r.Bottom - 22);
        c.Save();
        // The clip keeps the picture off the white border. It has its own Save so that it can end
        // before the pin is drawn while the tilt stays on.
        c.ClipRect(inner);
        picture(c, inner);
        c.Restore();
        // The pin's centre lies in the top border, outside the picture's clip, so it has to come
        // after the inner Restore.
        Boards.Pin(c, new SKPoint(r.MidX, r.Top + 8));
        c.Restore();
    }

    private static void PoolPlayers(SKCanvas c, SKRect r)
    {
        Bands.Vertical(c, r, Palette.WoodDark, Palette.WoodDeep, 4f);
        var table = new SKRect(r.Left + r.Width * 0.1f, r.Top + r.Height * 0.62f, r.Right - r.Width * 0.1f, r.Bottom);
        using (var felt = Paints.Fill(Palette.Felt))
        {
            c.DrawRect(table, felt);
        }
        // The loop below indexes this array, so it needs at least as many colours as there are
        // players.
        SKColor[] shirts = [Palette.PosterRed, Palette.BallBlue, Palette.PhotoSand];
        for (var i = 0; i < 3; i++)
        {
            // The players stand at 22, 50 and 78 percent of the width.
            var x = r.Left + r.Width * (0.22f + i * 0.28f);
            using var body = Paints.Fill(shirts[i]);
            // Each body reaches 6 units past the table's top edge, which leaves no gap between
            // player and felt.
            c.DrawRoundRect(new SKRect(x - r.Width * 0.08f, r.Top + r.Height * 0.32f, x + r.Width * 0.08f, table.Top + 6), 8, 8, body);
            using var head = Paints.Fill(Palette.PhotoSand.Shade(0.1f));
            c.DrawCircle(x, r.Top + r.Height * 0.22f, r.Height * 0.09f, head);
        }
        using var cue = Paints.Stroke(Palette.WoodLight.Shade(0.3f), 3);
        c.DrawLine(r.Left + r.Width * 0.3f, r.Top + r.Height * 0.5f, r.Right - r.Width * 0.2f, table.Top + 10, cue);
    }

    private static void CatOnStool(SKCanvas c, SKRect r)
    {
        Bands.Vertical(c, r, Palette.Wallpaper.Shade(0.1f), Palette.Wallpaper.Shade(-0.3f), 4f);
        // The stool and cat hang on this one point. Their offsets are fixed units, so in a larger
        // or smaller picture only the seat's position and the foot of the legs would follow.
        var seat = new SKPoint(r.MidX, r.Top + r.Height * 0.62f);
        using (var legs = Paints.Stroke(Palette.Brass, 4))
        {
            c.DrawLine(seat.X - 20, seat.Y, seat.X - 30, r.Bottom, legs);
            c.DrawLine(seat.X + 20, seat.Y, seat.X + 30, r.Bottom, legs);
        }
        using (var cushion = Paints.Fill(Palette.Leather))
        {
            c.DrawOval(new SKRect(seat.X - 45, seat.Y - 10, seat.X + 45, seat.Y + 12), cushion);
        }
        using var fur = Paints.Fill(Palette.BallOrange.Shade(-0.15f));
        c.DrawOval(new SKRect(seat.X - 40, seat.Y - 46, seat.X + 30, seat.Y - 4), fur);
        c.DrawCircle(seat.X + 32, seat.Y - 44, 18, fur);
        // Two ear tips in one zigzag. The three lower points lie inside the head's circle and
        // share its fur paint, so only the tips stand out.
        using var ears = Shapes.Polygon((seat.X + 20, seat.Y - 56), (seat.X + 26, seat.Y - 72), (seat.X + 34, seat.Y - 60), (seat.X + 38, seat.Y - 74), (seat.X + 46, seat.Y - 54));
        c.DrawPath(ears, fur);
        using var tail = Paints.Stroke(Palette.BallOrange.Shade(-0.15f), 8);
        // Angles run clockwise from the right, so the tail starts at the oval's bottom and curls
        // up round its left side to 240 degrees.
        c.DrawArc(new SKRect(seat.X - 70, seat.Y - 40, seat.X - 20, seat.Y + 30), 90, 150, false, tail);
    }

    private static void Seaside(SKCanvas c, SKRect r)
    {
        Bands.Vertical(c, r, Palette.PhotoSky.Shade(0.2f), Palette.PhotoSky, 4f);
        using (var sea = Paints.Fill(Palette.BallBlue.Shade(0.15f)))
        {
            // The sea stops where the sand's top fifth line begins; both use the same expression,
            // so they meet without a gap.
            c.DrawRect(new SKRect(r.Left, r.MidY, r.Right, r.Bottom - r.Height * 0.2f), sea);
        }
        using (var sand = Paints.Fill(Palette.PhotoSand))
        {
            c.DrawRect(new SKRect(r.Left, r.Bottom - r.Height * 0.2f, r.Right, r.Bottom), sand);
        }
        using (var sun = Paints.Fill(Palette.BallYellow))
        {
            c.DrawCircle(r.Right - r.Width * 0.2f, r.Top + r.Height * 0.25f, r.Height * 0.12f, sun);
        }
        using var sail = Shapes.Polygon((r.Left + r.Width * 0.3f, r.MidY - 4), (r.Left + r.Width * 0.3f, r.MidY - r.Height * 0.3f), (r.Left + r.Width * 0.42f, r.MidY - 4));
        using var white = Paints.Fill(Palette.Paper);
        c.DrawPath(sail, white);
    }

    private static void Feather(SKCanvas c, SKPoint at)
    {
        c.Save();
        c.RotateDegrees(-35, at.X, at.Y);
        using var vane = new SKPath();
        // Down the right side and back up the left to the starting point, which closes the vane
        // without a Close call.
        vane.MoveTo(at.X, at.Y - 90);
        vane.CubicTo(at.X + 34, at.Y - 40, at.X + 30, at.Y + 40, at.X, at.Y + 80);
        vane.CubicTo(at.X - 30, at.Y + 40, at.X - 34, at.Y - 40, at.X, at.Y - 90);
        using var p = Paints.Vertical(new SKRect(0, at.Y - 90, 1, at.Y + 80), Palette.Paper, Palette.PhotoSky);
        c.DrawPath(vane, p);
        using var quill = Paints.Stroke(Palette.PaperAged.Shade(-0.3f), 3);
        // The quill runs 30 units past the vane's lower end.
        c.DrawLine(at.X, at.Y - 90, at.X, at.Y + 110, quill);
        c.Restore();
        // Drawn after the Restore, so this offset is straight up on the board and not along the
        // tilted feather. The pin lands about 11 units beside the quill, still on the vane.
        Boards.Pin(c, new SKPoint(at.X, at.Y - 20));
    }
}
