/*
 * Paints two kinds of wall poster as small, simplified pictures straight onto the caller's canvas.
 * Both methods work in painter's order, shadow and paper first, then title and picture, with the
 * pin last, so moving a step changes what covers what. The layout is set as fractions of the
 * rectangle passed in, while pixel minimums keep thin strokes and small dots from fading out on
 * tiny copies. The methods share no state, and the paints and paths they create are disposed
 * within the call.
 */
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// The posters, from afar: the shooting poster and the seven drink posters.
public static partial class Bar
{
    /// <summary>The shooting poster (one design, hung six times) from afar: cream paper, red title, two rows of five tin targets, the cork gun and the violet glasses.</summary>
    public static void ShootingPoster(SKCanvas c, SKRect r)
    {
        Light.DropShadow(c, r, Math.Max(3f, r.Width * 0.06f), Math.Max(2f, r.Width * 0.04f));
        Bands.Vertical(c, r, Palette.Paper, Palette.PaperAged, 4f);
        // This box serves both branches: its bottom edge places the lettering, or the whole box
        // becomes the red band. Lettering is sized at about a tenth of the poster's height, and
        // the minimum of 7 takes over below roughly 71 px tall.
        var title = new SKRect(r.Left + r.Width * 0.08f, r.Top + r.Height * 0.05f, r.Right - r.Width * 0.08f, r.Top + r.Height * 0.16f);
        if (r.Width >= 40)
        {
            // Down to a poster 40 px wide the title is still lettered (the smallest copies in the
            // wide views); only a poster glimpsed from afar keeps a red band where the title is.
            Boards.Title(c, "SHOOTING GALLERY", title.MidX, title.Bottom, Math.Max(title.Height * 0.9f, 7f), Palette.PosterRed, title.Width);
        }
        else
        {
            using var red = Paints.Fill(Palette.PosterRed);
            c.DrawRect(title, red);
        }
        // The radius follows the width alone, so the targets stay round on a poster of any
        // proportions. The rows are spaced by height, so they keep apart only while the poster is
        // a little taller than wide (0.124 of the height against a diameter of 0.13 of the width).
        var tr = r.Width * 0.065f;
        using (var tin = Paints.Fill(Palette.SteelLight))
        using (var ring = Paints.Stroke(Palette.PosterRed, Math.Max(0.8f, tr * 0.3f)))
        {
            for (var row = 0; row < 2; row++)
            {
                for (var i = 0; i < 5; i++)
                {
                    // Centres run from 0.13 to 0.87 of the width, symmetric about the middle. The
                    // step of 0.185 against a diameter of 0.13 leaves a gap of 0.055 between
                    // neighbours.
                    var p = new SKPoint(r.Left + r.Width * (0.13f + i * 0.185f), r.Top + r.Height * (0.235f + row * 0.124f));
                    c.DrawCircle(p, tr, tin);
                    c.DrawCircle(p, tr * 0.6f, ring);
                }
            }
        }
        // The cork gun and the round violet glasses side by side, as the close-up's print has them.
        using (var gun = Paints.Fill(Palette.WoodLight))
        {
            c.DrawRoundRect(new SKRect(r.Left + r.Width * 0.04f, r.Top + r.Height * 0.45f, r.Left + r.Width * 0.46f, r.Top + r.Height * 0.49f), 2, 2, gun);
            // The stock starts at 0.47 of the height, inside the barrel's 0.45 to 0.49, so the two
            // shapes read as one gun.
            c.DrawRect(r.Left + r.Width * 0.04f, r.Top + r.Height * 0.47f, r.Width * 0.14f, r.Height * 0.06f, gun);
        }
        using (var lens = Paints.Fill(Palette.GlassesTint.Shade(0.2f)))
        using (var rim = Paints.Stroke(Palette.Brass, Math.Max(0.8f, r.Width * 0.015f)))
        {
            var gy = r.Top + r.Height * 0.48f;
            // With lens centres 0.09 of the width either side and a radius of 0.075, the pair
            // spans 0.635 to 0.965 and leaves a gap of 0.03 for the bridge. The gun ends at 0.46,
            // well clear.
            var gc = r.Left + r.Width * 0.8f;
            foreach (var gx in new[] { gc - r.Width * 0.09f, gc + r.Width * 0.09f })
            {
                c.DrawCircle(gx, gy, r.Width * 0.075f, lens);
                c.DrawCircle(gx, gy, r.Width * 0.075f, rim);
            }
        }
        using var ink = Paints.Fill(Palette.Ink.A(0.55f));
        c.DrawRect(r.Left + r.Width * 0.24f, r.Top + r.Height * 0.92f, r.Width * 0.52f, Math.Max(1f, r.Height * 0.02f), ink);
        Boards.Pin(c, new SKPoint(r.MidX, r.Top + Math.Max(3f, r.Height * 0.02f)));
    }

    /// <summary>Drink poster <paramref name="d"/> (0 to 6) from afar: its colour, its drink and its name.</summary>
    public static void DrinkPoster(SKCanvas c, SKRect r, int d)
    {
        // This switch and the one that draws the drink must stay in step, since each number picks
        // paper and name here and the picture there. A value outside 0 to 6 does not throw: both
        // fall through to the Irish coffee.
        var (paper, name) = d switch
        {
            0 => (new SKColor(0x2E, 0x1E, 0x16), "WHISKY"),
            1 => (Palette.Paper, "DRAFT BEER"),
            2 => (new SKColor(0xE8, 0xE4, 0xDA), "SAKE"),
            3 => (new SKColor(0x2A, 0x5A, 0x6E), "HIGHBALL"),
            4 => (Palette.PosterRed, "COLA"),
            5 => (new SKColor(0x3E, 0x7A, 0x3A), "MOJITO"),
            _ => (new SKColor(0x4A, 0x2E, 0x1E), "IRISH COFFEE"),
        };
        Light.DropShadow(c, r, Math.Max(3f, r.Width * 0.06f), Math.Max(2f, r.Width * 0.04f));
        Bands.Vertical(c, r, paper.Shade(0.08f), paper.Shade(-0.2f), 4f);
        // The channel sum runs from 0 to 765, and paper above 400 takes dark lettering. Sake gives
        // 232 + 228 + 218 = 678, so dark ink; highball gives 42 + 90 + 110 = 242, so cream.
        var light = paper.Red + paper.Green + paper.Blue > 400;
        var ink = light ? Palette.Ink : Palette.Paper;
        Boards.Title(c, name, r.MidX, r.Top + r.Height * 0.16f, r.Height * 0.11f, ink, r.Width * 0.86f);
        var cx = r.MidX;
        var bottom = r.Top + r.Height * 0.86f;
        // The tallest drinks use all of h, so they reach from 0.86 up to 0.31 of the poster's
        // height, below the title.
        var h = r.Height * 0.55f;
        using var glass = Paints.Fill(Palette.Paper.A(0.35f));
        using var rim = Paints.Stroke(Palette.Paper.A(0.8f), Math.Max(0.8f, r.Width * 0.012f));
        switch (d)
        {
            case 0:
                {
                    var g = new SKRect(cx - r.Width * 0.22f, bottom - h * 0.45f, cx + r.Width * 0.22f, bottom);
                    using var whisky = Paints.Fill(Palette.Beer.Shade(-0.1f));
                    c.DrawRect(new SKRect(g.Left, g.Top + g.Height * 0.3f, g.Right, g.Bottom), whisky);
                    using var ice = Paints.Fill(Palette.Paper.A(0.7f));
                    // The ice is centred just under the whisky's surface and breaks through it: on
                    // a 100 by 150 poster the surface lies about 11 px below the glass's top, the
                    // ice's upper edge about 2.5 px.
                    c.DrawCircle(cx, g.Top + g.Height * 0.4f, g.Width * 0.28f, ice);
                    c.DrawRect(g, rim);
                    break;
                }
            case 1:
                {
                    var g = new SKRect(cx - r.Width * 0.16f, bottom - h, cx + r.Width * 0.16f, bottom);
                    using var beer = Paints.Fill(Palette.Beer);
                    c.DrawRect(new SKRect(g.Left, g.Top + g.Height * 0.18f, g.Right, g.Bottom), beer);
                    using var foam = Paints.Fill(Palette.Foam);
                    // Foam reaches down to 0.22 of the glass and the beer starts at 0.18, so no
                    // paper shows between them.
                    c.DrawRoundRect(new SKRect(g.Left - 1, g.Top, g.Right + 1, g.Top + g.Height * 0.22f), 3, 3, foam);
                    break;
                }
            case 2:
                {
                    using var white = Paints.Fill(Palette.CueBall);
                    // The white flask and cup stand on pale paper, so they are outlined in ink
                    // instead of the shared cream rim.
                    using var inkLine = Paints.Stroke(Palette.Ink.A(0.6f), Math.Max(0.8f, r.Width * 0.012f));
                    var f = new SKRect(cx - r.Width * 0.18f, bottom - h * 0.8f, cx + r.Width * 0.06f, bottom);
                    c.DrawRoundRect(f, f.Width * 0.4f, f.Width * 0.4f, white);
                    c.DrawRoundRect(f, f.Width * 0.4f, f.Width * 0.4f, inkLine);
                    var cup = new SKRect(cx + r.Width * 0.1f, bottom - h * 0.2f, cx + r.Width * 0.28f, bottom);
                    c.DrawRect(cup, white);
                    c.DrawRect(cup, inkLine);
                    break;
                }
            case 3:
                {
                    var g = new SKRect(cx - r.Width * 0.14f, bottom - h, cx + r.Width * 0.14f, bottom);
                    using var fizz = Paints.Fill(Palette.ChalkAmber.A(0.55f));
                    c.DrawRect(g, fizz);
                    c.DrawRect(g, rim);
                    using var lemon = Paints.Fill(new SKColor(0xF2, 0xD8, 0x3A));
                    c.DrawCircle(g.Right, g.Top + g.Height * 0.1f, g.Width * 0.3f, lemon);
                    using var bubble = Paints.Fill(Palette.Paper.A(0.7f));
                    for (var i = 0; i < 5; i++)
                    {
                        // Bubbles alternate between 0.3 and 0.7 of the glass's width while
                        // climbing from 0.15 to 0.75 of its height.
                        c.DrawCircle(g.Left + g.Width * (0.3f + (i % 2) * 0.4f), g.Bottom - g.Height * (0.15f + i * 0.15f), Math.Max(0.8f, g.Width * 0.06f), bubble);
                    }
                    break;
                }
            case 4:
                {
                    using var bottle = new SKPath();
                    var bw = r.Width * 0.2f;
                    // The outline runs down the right side and back up the left with mirrored
                    // offsets, so change points in pairs to keep the bottle symmetric.
                    bottle.MoveTo(cx - bw * 0.2f, bottom - h);
                    bottle.LineTo(cx + bw * 0.2f, bottom - h);
                    bottle.LineTo(cx + bw * 0.5f, bottom - h * 0.55f);
                    bottle.LineTo(cx + bw * 0.35f, bottom - h * 0.35f);
                    bottle.LineTo(cx + bw * 0.5f, bottom);
                    bottle.LineTo(cx - bw * 0.5f, bottom);
                    bottle.LineTo(cx - bw * 0.35f, bottom - h * 0.35f);
                    bottle.LineTo(cx - bw * 0.5f, bottom - h * 0.55f);
                    bottle.Close();
                    using var brown = Paints.Fill(new SKColor(0x3A, 0x1A, 0x10));
                    c.DrawPath(bottle, brown);
                    c.DrawPath(bottle, rim);
                    break;
                }
            case 5:
                {
                    var g = new SKRect(cx - r.Width * 0.18f, bottom - h * 0.6f, cx + r.Width * 0.18f, bottom);
                    c.DrawRect(g, glass);
                    using var mint = Paints.Fill(new SKColor(0x9A, 0xE0, 0x7A));
                    // Both leaves start above the glass's top edge, so the mint stands out of the
                    // drink; the rim is drawn later and crosses in front.
                    c.DrawOval(new SKRect(g.Left, g.Top - g.Height * 0.12f, g.MidX, g.Top + g.Height * 0.15f), mint);
                    c.DrawOval(new SKRect(g.MidX - g.Width * 0.1f, g.Top - g.Height * 0.2f, g.Right, g.Top + g.Height * 0.08f), mint);
                    using var lime = Paints.Fill(new SKColor(0xB8, 0xE0, 0x4A));
                    c.DrawCircle(g.MidX, g.MidY, g.Width * 0.22f, lime);
                    c.DrawRect(g, rim);
                    break;
                }
            default:
                {
                    // The glass sits left of centre to leave room for the handle on its right.
                    var g = new SKRect(cx - r.Width * 0.18f, bottom - h * 0.6f, cx + r.Width * 0.12f, bottom);
                    using var coffee = Paints.Fill(new SKColor(0x2A, 0x14, 0x0A));
                    c.DrawRect(g, coffee);
                    using var cream = Paints.Fill(Palette.Foam);
                    c.DrawRect(new SKRect(g.Left, g.Top, g.Right, g.Top + g.Height * 0.25f), cream);
                    c.DrawRect(g, rim);
                    using var handle = Paints.Stroke(Palette.Paper.A(0.7f), Math.Max(1f, r.Width * 0.03f));
                    // Starting at -90 and sweeping 180 degrees draws only the oval's right half,
                    // from top to bottom, so no stroke crosses the coffee.
                    c.DrawArc(new SKRect(g.Right - g.Width * 0.2f, g.Top + g.Height * 0.2f, g.Right + g.Width * 0.35f, g.Bottom - g.Height * 0.2f), -90, 180, false, handle);
                    break;
                }
        }
        Boards.Pin(c, new SKPoint(r.MidX, r.Top + Math.Max(3f, r.Height * 0.02f)));
    }
}
