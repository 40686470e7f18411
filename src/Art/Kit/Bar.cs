/*
 * Paints the fixtures of a bar room onto a Skia canvas as flat shapes, gradients and light
 * effects. The class keeps no state: a call works out positions and sizes as fractions of the
 * rectangle or points it is given, with lower limits on many thin details so that they stay
 * visible when the fixture is painted small. Later drawing covers earlier drawing, so the order of
 * steps in a method is its depth order, from shadow and backing to details and glow. The methods
 * can be called on their own; the exception is the back-bar, where painting and shelf lookup share
 * one mirror calculation and must be given the same rectangle and shelf count to agree. Methods
 * that move or turn the canvas undo it before they return, so that the caller's later drawing is
 * not displaced.
 */
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The bar's own fixtures that several views show: the big neon, the back-bar, the counter, the table lamp, the boards and posters, the keypad.</summary>
public static class Bar
{
    /// <summary>The big "BILLIARD BAR" neon above the counter filling <paramref name="r"/>: pink letters over a cyan cue, on black brackets; grey glass when unlit.</summary>
    public static void NeonSign(SKCanvas c, SKRect r, bool lit, string text = "BILLIARD BAR")
    {
        // The font starts at the full height only as a yardstick: text width grows in proportion
        // to font size, so one measurement gives the size that fits.
        using var font = Fonts.Font(r.Height);
        var natural = font.MeasureText(text);
        // The smaller of two limits wins: 56% of the height, or the size at which the text fills
        // 86% of the width. In a 400 by 100 sign whose text measures 700 at size 100, the width
        // allows 100 * 344 / 700 = 49, below 56, so 49 is used. The Max keeps a text of no width
        // from dividing by zero.
        var size = Math.Min(r.Height * 0.56f, r.Height * (r.Width * 0.86f) / Math.Max(1f, natural));
        font.Size = size;
        // Measured again at the final size, because the rail and the cue take their length from
        // the real width of the letters.
        var w = font.MeasureText(text);
        var baseline = r.Top + r.Height * 0.2f + size * 0.78f;
        var tube = Math.Max(1.6f, size * 0.07f);
        // Two black brackets up to the ceiling and a thin black rail behind the letters.
        using (var bracket = Paints.Fill(Palette.Night))
        {
            // The brackets start two sign heights above the rectangle and end 20% inside it, so
            // this method paints well outside the given area.
            c.DrawRect(r.Left + r.Width * 0.18f, r.Top - r.Height * 2f, Math.Max(2f, tube * 0.8f), r.Height * 2.2f, bracket);
            c.DrawRect(r.Right - r.Width * 0.18f, r.Top - r.Height * 2f, Math.Max(2f, tube * 0.8f), r.Height * 2.2f, bracket);
            c.DrawRect(r.MidX - w / 2, baseline - size * 0.36f, w, Math.Max(2f, tube * 0.9f), bracket);
        }
        if (lit)
        {
            // The pink pool goes down before the tubes, so the letters and the cue stay crisp on
            // top of it.
            Light.Pool(c, new SKRect(r.Left + r.Width * 0.04f, r.Top + r.Height * 0.04f, r.Right - r.Width * 0.04f, r.Bottom - r.Height * 0.04f), Palette.NeonPink, 0.3f);
        }
        Neon.Text(c, text, r.MidX, baseline, size, Palette.NeonPink, lit, tube);
        // The cue underline: a long stick with a ball at its tip.
        var y = baseline + size * 0.28f;
        // The cue is deliberately uneven about the middle: it stops at 42% of the text width on
        // the right, against 48% on the left, which leaves room for the ball.
        var x0 = r.MidX - w * 0.48f;
        var x1 = r.MidX + w * 0.42f;
        using (var cue = new SKPath())
        {
            cue.MoveTo(x0, y);
            cue.LineTo(x1, y);
            // The ball's centre is 0.17 of the letter size past the tip and its radius is 0.09, so
            // a gap of 0.08 remains. The circle is a separate contour, so no line joins it to the
            // stick, yet both are drawn as one tube.
            cue.AddCircle(x1 + size * 0.17f, y, size * 0.09f);
            Neon.Tube(c, cue, Palette.NeonCyan, lit, tube * 1.1f);
        }
        if (!lit)
        {
            // Only the unlit sign gets these caps, at the left end of the cue and near the left
            // end of the rail behind the letters.
            Neon.Cap(c, new SKPoint(x0, y), tube);
            Neon.Cap(c, new SKPoint(r.MidX - w / 2 + tube, baseline - size * 0.36f), tube);
        }
    }

    /// <summary>The back-bar behind the counter: dark wood around a smoky mirror, <paramref name="shelves"/> glass shelves of bottles lit from beneath.</summary>
    public static void BackBar(SKCanvas c, SKRect r, int shelves = 3, int seed = 7, float light = 0.5f)
    {
        using (var wood = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRect(r, wood);
        }
        var mirror = BackBarMirror(r);
        // This is the frame on both sides together, twice the inset used by BackBarMirror. A bar
        // 400 wide has an inset of 8, so this is 16 and the edge line below is 2.4 thick.
        var frame = r.Width - mirror.Width;
        Bands.Vertical(c, mirror, new SKColor(0x2A, 0x26, 0x22), new SKColor(0x3A, 0x2C, 0x22), 8f);
        using (var smoke = Paints.Fill(new SKColor(0x8A, 0x7A, 0x66).A(0.08f)))
        {
            // Two faint ovals, one in the upper left and one in the lower right, break up the even
            // gradient so the mirror looks smoky.
            c.DrawOval(new SKRect(mirror.Left, mirror.Top, mirror.MidX, mirror.MidY), smoke);
            c.DrawOval(new SKRect(mirror.MidX - mirror.Width * 0.1f, mirror.MidY, mirror.Right, mirror.Bottom), smoke);
        }
        var step = mirror.Height / shelves;
        for (var i = 0; i < shelves; i++)
        {
            // Takes the outer rectangle and not the mirror, since BackBarShelf makes the inset
            // itself; passing the mirror would inset it twice.
            var shelfY = BackBarShelf(r, shelves, i);
            var h = step * 0.72f;
            // The light is clear at the top and strongest at the shelf, so it seems to rise from
            // the glass. The default light of 0.5 gives an alpha of 0.14 there, and doubling light
            // doubles it. It is drawn before the bottles to stay behind them.
            Bands.Vertical(c, new SKRect(mirror.Left, shelfY - h * 0.9f, mirror.Right, shelfY), Palette.Lamp.A(0f), Palette.Lamp.A(0.14f * light * 2f), 10f);
            // Adding the shelf number gives each row its own seed, while the same arguments ask
            // for the same rows on each repaint.
            Props.BottleRow(c, mirror.Left, mirror.Right, shelfY, h, seed + i);
            using var glass = Paints.Fill(Palette.NeonGlassLight.A(0.5f));
            // The glass hangs below shelfY, so shelfY is the surface the bottles stand on and not
            // the middle of the strip.
            c.DrawRect(mirror.Left, shelfY, mirror.Width, Math.Max(1.5f, step * 0.035f), glass);
        }
        using var edge = Paints.Stroke(Palette.Wood, Math.Max(1.5f, frame * 0.15f));
        // Stroked last, because the line straddles the mirror's border and covers the ends of the
        // shelves and their light.
        c.DrawRect(mirror, edge);
    }

    /// <summary>The height of shelf <paramref name="i"/> (0 the top one) of a back-bar painted in <paramref name="r"/>, for standing more things on it.</summary>
    public static float BackBarShelf(SKRect r, int shelves, int i)
    {
        var mirror = BackBarMirror(r);
        var step = mirror.Height / shelves;
        // Shelves divide the mirror evenly and are then lifted a little, so the lowest one stays
        // clear of the bottom edge. With a mirror 300 high and 3 shelves, the step is 100 and the
        // lift 5, giving 95, 195 and 295 below the mirror's top.
        return mirror.Top + step * (i + 1) - Math.Max(2f, step * 0.05f);
    }

    /// <summary>
    /// Gives the part of the back-bar inside its wooden frame. Both BackBar and BackBarShelf call
    /// it, so a change here moves the painted shelves and the things stood on them together. The
    /// inset is 2% of the width, at least 4, and only half as much at the bottom.
    /// </summary>
    private static SKRect BackBarMirror(SKRect r)
    {
        var frame = Math.Max(4f, r.Width * 0.02f);
        return new SKRect(r.Left + frame, r.Top + frame, r.Right - frame, r.Bottom - frame * 0.5f);
    }

    /// <summary>
    /// The counter seen from the front: its top surface from <paramref name="surfaceTop"/> to the brass-edged lip at
    /// <paramref name="edgeY"/>, the panelled front down to <paramref name="bottomY"/> and the brass foot rail at <paramref name="railY"/>.
    /// </summary>
    public static void Counter(SKCanvas c, float x0, float x1, float surfaceTop, float edgeY, float bottomY, float railY, int panels, float light = 0f)
    {
        // The light value is added to both tones of the gradient, so it brightens or darkens the
        // top while the contrast between back and front stays the same.
        Bands.Vertical(c, new SKRect(x0, surfaceTop, x1, edgeY), Palette.WoodDark.Shade(light - 0.1f), Palette.Wood.Shade(light + 0.1f), 3f);
        // The lip is half the thickness of the brass rail and also the distance by which the front
        // starts below edgeY. A front 200 high gives a lip of 6 and a rail of 12.
        var lip = Math.Max(2f, (bottomY - edgeY) * 0.03f);
        Brass.Rail(c, new SKPoint(x0, edgeY), new SKPoint(x1, edgeY), lip * 2f);
        Room.WoodPanels(c, new SKRect(x0, edgeY + lip, x1, bottomY), panels, Palette.Wood.Shade(light), 21);
        using (var shade = Paints.Fill(Palette.Shadow.A(0.35f)))
        {
            // A dark strip over the top 12% of the panels serves as the shadow of the overhanging
            // counter, so it has to follow the panels.
            c.DrawRect(x0, edgeY + lip, x1 - x0, (bottomY - edgeY) * 0.12f, shade);
        }
        // The foot rail is left out when railY is not below the edge, or is 20 or more below the
        // bottom, so a caller can drop it by passing a height outside that range.
        if (railY > edgeY && railY < bottomY + 20)
        {
            var t = Math.Max(3f, (bottomY - edgeY) * 0.045f);
            using (var post = Paints.Fill(Palette.BrassDark))
            {
                // Posts stand in the middle of the panels: the first is half a panel in and the
                // rest follow one panel apart. From 0 to 400 with 4 panels they fall at 50, 150,
                // 250 and 350.
                for (var x = x0 + (x1 - x0) / (panels * 2f); x < x1; x += (x1 - x0) / panels)
                {
                    c.DrawRect(x - t * 0.3f, railY, t * 0.6f, Math.Max(2f, bottomY - railY), post);
                }
            }
            // The rail is drawn after the posts so that it covers their tops.
            Brass.Rail(c, new SKPoint(x0, railY), new SKPoint(x1, railY), t);
        }
    }

    /// <summary>The lamp above the pool table in <paramref name="r"/>: a brass bar with three green glass shades, chains up to the ceiling, warm bulbs.</summary>
    public static void TableLamp(SKCanvas c, SKRect r, bool lit = true)
    {
        var barY = r.Top + r.Height * 0.3f;
        // Chains straight up to the ceiling: links drawn as short bars.
        using (var chain = new SKPaint { Color = Palette.BrassDark })
        {
            var link = Math.Max(5f, r.Height * 0.09f);
            var cw = Math.Max(1.5f, r.Height * 0.022f);
            foreach (var x in new[] { r.Left + r.Width * 0.22f, r.Right - r.Width * 0.22f })
            {
                // The links climb from the bar until they pass y = 0, so the ceiling is taken to
                // be at the canvas's own zero and not at the top of the rectangle. At a height of
                // 100 a link is 9 long and the step 13.5, which leaves gaps of 4.5. The minimum
                // link of 5 keeps the step above zero, so the loop ends.
                for (var y = barY - link; y > -link; y -= link * 1.5f)
                {
                    c.DrawRect(x - cw / 2, y, cw, link, chain);
                }
            }
        }
        Brass.Rail(c, new SKPoint(r.Left, barY), new SKPoint(r.Right, barY), Math.Max(3f, r.Height * 0.09f));
        // Shades are 27% of the width and their centres lie at 1/6, 3/6 and 5/6, a third apart, so
        // about 6% of the width stays open between neighbours.
        var sw = r.Width * 0.27f;
        for (var i = 0; i < 3; i++)
        {
            var cx = r.Left + r.Width * (i * 2 + 1) / 6f;
            using var shade = new SKPath();
            var top = barY + r.Height * 0.05f;
            // The outline runs clockwise from the narrow top, 36% of the shade's width, through a
            // curve that bulges out early to the full width at the rim, then back along the
            // mirrored curve.
            shade.MoveTo(cx - sw * 0.18f, top);
            shade.LineTo(cx + sw * 0.18f, top);
            shade.QuadTo(cx + sw * 0.45f, top + (r.Bottom - top) * 0.3f, cx + sw * 0.5f, r.Bottom - r.Height * 0.06f);
            shade.LineTo(cx - sw * 0.5f, r.Bottom - r.Height * 0.06f);
            shade.QuadTo(cx - sw * 0.45f, top + (r.Bottom - top) * 0.3f, cx - sw * 0.18f, top);
            shade.Close();
            // The gradient runs straight across, from light green on the left to dark on the
            // right, so the y of its two points has no effect.
            using (var glass = Paints.Linear(new SKPoint(cx - sw / 2, 0), new SKPoint(cx + sw / 2, 0),
                [new SKColor(0x3C, 0xA0, 0x66), new SKColor(0x1A, 0x6A, 0x3E), new SKColor(0x0C, 0x36, 0x20)], [0f, 0.35f, 1f]))
            {
                c.DrawPath(shade, glass);
            }
            Brass.Rail(c, new SKPoint(cx - sw * 0.5f, r.Bottom - r.Height * 0.06f), new SKPoint(cx + sw * 0.5f, r.Bottom - r.Height * 0.06f), Math.Max(2f, r.Height * 0.05f));
            // The bulb starts above the brass rim and ends 2% of the height below the rectangle,
            // so it peeps out under the shade. It has to come after the rim to show.
            var bulb = new SKRect(cx - sw * 0.36f, r.Bottom - r.Height * 0.08f, cx + sw * 0.36f, r.Bottom + r.Height * 0.02f);
            using (var b = Paints.Fill(lit ? Palette.Lamp.Shade(0.6f) : Palette.NeonGlass))
            {
                c.DrawOval(bulb, b);
            }
            if (lit)
            {
                // The glow is laid over shade, rim and bulb together, so its light spills onto
                // them.
                Light.Glow(c, new SKPoint(cx, bulb.MidY), sw * 0.55f, Palette.Lamp, 0.35f);
            }
        }
    }

    /// <summary>Board 0, the happy-hour chalkboard, from afar: its frame, a chalk doodle and three rows of coloured chalk marks, nothing readable.</summary>
    public static void HappyHourBoard(SKCanvas c, SKRect r)
    {
        var frame = Math.Max(3f, r.Width * 0.05f);
        Boards.Frame(c, r, frame);
        // The face fills the whole rectangle after the frame is drawn, so anything of the frame
        // that lies inside the rectangle is covered.
        Bands.Vertical(c, r, Palette.Chalkboard.Shade(0.08f), Palette.Chalkboard.Shade(-0.2f), 4f);
        var line = Math.Max(1f, r.Height * 0.018f);
        using (var chalk = Paints.Stroke(Palette.Chalk.A(0.75f), line))
        {
            // Two clinking glasses and a clock face at the top.
            var top = r.Top + r.Height * 0.08f;
            var h = r.Height * 0.2f;
            c.DrawCircle(r.MidX, top + h * 0.5f, h * 0.42f, chalk);
            c.DrawLine(r.MidX - r.Width * 0.28f, top + h, r.MidX - r.Width * 0.2f, top, chalk);
            c.DrawLine(r.MidX + r.Width * 0.28f, top + h, r.MidX + r.Width * 0.2f, top, chalk);
        }
        SKColor[] marks = [Palette.ChalkPink, Palette.ChalkCyan, Palette.ChalkAmber];
        for (var i = 0; i < 3; i++)
        {
            // The rows sit at 45%, 64% and 83% of the height, below the doodle, which ends at 28%.
            var y = r.Top + r.Height * (0.45f + i * 0.19f);
            using var mark = Paints.Fill(marks[i].A(0.85f));
            c.DrawCircle(r.Left + r.Width * 0.22f, y, Math.Max(1.5f, r.Height * 0.05f), mark);
            using var chalk = Paints.Stroke(Palette.Chalk.A(0.6f), line * 1.4f);
            // Dashes turn one line into a row of words. The line is 48% of the width long, and
            // dashes of 9% with gaps of 4% fit it as four dashes and three gaps, ending on a full
            // dash.
            chalk.PathEffect = SKPathEffect.CreateDash([r.Width * 0.09f, r.Width * 0.04f], 0);
            c.DrawLine(r.Left + r.Width * 0.38f, y, r.Right - r.Width * 0.14f, y, chalk);
        }
    }

    /// <summary>Board 1, the house-rules placard, from afar: cream enamel in a brass frame, its title in both languages when big enough, and four ruled lines.</summary>
    public static void HouseRulesPlacard(SKCanvas c, SKRect r)
    {
        Light.DropShadow(c, r, Math.Max(3f, r.Width * 0.05f), Math.Max(2f, r.Width * 0.03f));
        Brass.Frame(c, r, Math.Max(2f, r.Width * 0.04f));
        Bands.Vertical(c, r, Palette.Paper, Palette.PaperAged, 4f);
        using var ink = Paints.Fill(Palette.Ink.A(0.85f));
        // Where the rules begin, as a fraction of the height. The two-line title reaches lower
        // than the plain bar, so that branch moves it to 0.4.
        var lineTop = 0.34f;
        // Below a width of 100 the lettering is replaced by one ink bar.
        if (r.Width >= 100)
        {
            Boards.Title(c, "HOUSE RULES", r.MidX, r.Top + r.Height * 0.15f, r.Height * 0.09f, Palette.Ink, r.Width * 0.8f);
            Boards.Text(c, "ハウスルール", r.MidX, r.Top + r.Height * 0.26f, r.Height * 0.075f, Palette.Ink, r.Width * 0.8f);
            lineTop = 0.4f;
        }
        else
        {
            c.DrawRect(r.Left + r.Width * 0.18f, r.Top + r.Height * 0.1f, r.Width * 0.64f, Math.Max(1.5f, r.Height * 0.08f), ink);
        }
        using var lines = Paints.Fill(Palette.Ink.A(0.5f));
        // The rules share the space down to 90% of the height, so their spacing follows the title:
        // 0.14 of the height under the bar, 0.125 under the lettering.
        var step = (0.9f - lineTop) / 4f;
        for (var i = 0; i < 4; i++)
        {
            var y = r.Top + r.Height * (lineTop + step * (i + 0.4f));
            c.DrawCircle(r.Left + r.Width * 0.14f, y, Math.Max(0.8f, r.Height * 0.02f), ink);
            // Every second rule is shorter, 52% of the width against 64%, so they read as lines of
            // writing. The bar is raised by about half its thickness to centre it on its bullet.
            c.DrawRect(r.Left + r.Width * 0.22f, y - Math.Max(0.5f, r.Height * 0.012f), r.Width * (0.64f - (i % 2) * 0.12f), Math.Max(1f, r.Height * 0.025f), lines);
        }
    }

    /// <summary>Board 2, the gallery rules, from afar: a red painted board with cream lettering lines and a border of small bulbs.</summary>
    public static void GalleryRulesBoard(SKCanvas c, SKRect r, bool bulbsLit = true)
    {
        Light.DropShadow(c, r, Math.Max(3f, r.Width * 0.05f), Math.Max(2f, r.Width * 0.03f));
        Bands.Vertical(c, r, Palette.PosterRed.Shade(0.1f), Palette.PosterRed.Shade(-0.35f), 4f);
        using var cream = Paints.Fill(Palette.Paper.A(0.9f));
        c.DrawRect(r.Left + r.Width * 0.2f, r.Top + r.Height * 0.14f, r.Width * 0.6f, Math.Max(1.5f, r.Height * 0.07f), cream);
        using var lines = Paints.Fill(Palette.Paper.A(0.6f));
        for (var i = 0; i < 4; i++)
        {
            // Rows start at 36% of the height and follow 14% apart; odd rows are 45% of the width
            // instead of 60%, for the uneven look of text.
            c.DrawRect(r.Left + r.Width * 0.2f, r.Top + r.Height * (0.36f + i * 0.14f), r.Width * (0.6f - (i % 2) * 0.15f), Math.Max(1f, r.Height * 0.03f), lines);
        }
        // These count the gaps between bulbs, about 12 units each and at least 3, so the bulbs
        // grow in number and not in spacing on a larger board. A width of 120 gives 10 gaps and
        // therefore 11 bulbs along the top.
        var n = Math.Max(3, (int)(r.Width / 12f));
        var m = Math.Max(3, (int)(r.Height / 12f));
        var br = Math.Max(1.2f, Math.Min(r.Width, r.Height) * 0.03f);
        using var bulb = Paints.Fill(bulbsLit ? Palette.Lamp : Palette.NeonGlass);
        for (var i = 0; i <= n; i++)
        {
            var x = r.Left + r.Width * i / n;
            c.DrawCircle(x, r.Top + br, br, bulb);
            c.DrawCircle(x, r.Bottom - br, br, bulb);
        }
        // The sides leave out the first and last positions, because the top and bottom rows
        // already have bulbs at their ends.
        for (var j = 1; j < m; j++)
        {
            var y = r.Top + r.Height * j / m;
            c.DrawCircle(r.Left + br, y, br, bulb);
            c.DrawCircle(r.Right - br, y, br, bulb);
        }
    }

    /// <summary>The shooting poster (one design, hung six times) from afar: cream paper, red title, two rows of five tin targets, the cork gun and the violet glasses.</summary>
    public static void ShootingPoster(SKCanvas c, SKRect r)
    {
        Light.DropShadow(c, r, Math.Max(3f, r.Width * 0.06f), Math.Max(2f, r.Width * 0.04f));
        Bands.Vertical(c, r, Palette.Paper, Palette.PaperAged, 4f);
        var title = new SKRect(r.Left + r.Width * 0.08f, r.Top + r.Height * 0.05f, r.Right - r.Width * 0.08f, r.Top + r.Height * 0.16f);
        // The title and the plain bar that replaces it below a width of 70 share the same
        // rectangle, so the layout does not shift between the two.
        if (r.Width >= 70)
        {
            Boards.Title(c, "SHOOTING GALLERY", title.MidX, title.Bottom, title.Height * 0.9f, Palette.PosterRed, title.Width);
        }
        else
        {
            using var red = Paints.Fill(Palette.PosterRed);
            c.DrawRect(title, red);
        }
        var tr = r.Width * 0.065f;
        using (var tin = Paints.Fill(Palette.SteelLight))
        using (var ring = Paints.Stroke(Palette.PosterRed, Math.Max(0.8f, tr * 0.3f)))
        {
            for (var row = 0; row < 2; row++)
            {
                for (var i = 0; i < 5; i++)
                {
                    // Columns run from 18% to 82% of the width in steps of 16%, and a target is
                    // 13% wide, so 3% stays free between them. The rows are 12% of the height
                    // apart, so they keep clear of each other only while the poster is narrower
                    // than about 0.92 of its height.
                    var p = new SKPoint(r.Left + r.Width * (0.18f + i * 0.16f), r.Top + r.Height * (0.3f + row * 0.12f));
                    c.DrawCircle(p, tr, tin);
                    c.DrawCircle(p, tr * 0.6f, ring);
                }
            }
        }
        // The cork gun and the round violet glasses.
        using (var gun = Paints.Fill(Palette.WoodLight))
        {
            c.DrawRoundRect(new SKRect(r.Left + r.Width * 0.2f, r.Top + r.Height * 0.58f, r.Right - r.Width * 0.2f, r.Top + r.Height * 0.63f), 2, 2, gun);
            // The short block at the left end reaches lower than the long bar and makes the stock.
            c.DrawRect(r.Left + r.Width * 0.2f, r.Top + r.Height * 0.6f, r.Width * 0.14f, r.Height * 0.08f, gun);
        }
        using (var lens = Paints.Fill(Palette.GlassesTint.Shade(0.2f)))
        using (var rim = Paints.Stroke(Palette.Brass, Math.Max(0.8f, r.Width * 0.015f)))
        {
            var gy = r.Top + r.Height * 0.76f;
            foreach (var gx in new[] { r.MidX - r.Width * 0.12f, r.MidX + r.Width * 0.12f })
            {
                c.DrawCircle(gx, gy, r.Width * 0.1f, lens);
                c.DrawCircle(gx, gy, r.Width * 0.1f, rim);
            }
            // The lenses leave a gap of 4% of the width, from 0.12 - 0.10 on either side of the
            // middle, and this line fills exactly that gap as the bridge.
            c.DrawLine(r.MidX - r.Width * 0.02f, gy, r.MidX + r.Width * 0.02f, gy, rim);
        }
        using var ink = Paints.Fill(Palette.Ink.A(0.55f));
        c.DrawRect(r.Left + r.Width * 0.22f, r.Top + r.Height * 0.9f, r.Width * 0.56f, Math.Max(1f, r.Height * 0.02f), ink);
        Boards.Pin(c, new SKPoint(r.MidX, r.Top + Math.Max(3f, r.Height * 0.02f)));
    }

    /// <summary>Drink poster <paramref name="d"/> (0 to 6) from afar: its colour, its drink and its name.</summary>
    public static void DrinkPoster(SKCanvas c, SKRect r, int d)
    {
        // The last arm takes 6 and any number outside 0 to 5, and the drawing switch below ends in
        // the same catch-all. Keep the two in step when adding a drink, or a poster will show one
        // name with another drink.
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
        // The three channels add up to at most 765; above 400 the paper counts as light and takes
        // dark ink. The sake paper sums to 678 and gets ink, the highball paper to 242 and gets
        // pale letters.
        var light = paper.Red + paper.Green + paper.Blue > 400;
        var ink = light ? Palette.Ink : Palette.Paper;
        Boards.Title(c, name, r.MidX, r.Top + r.Height * 0.16f, r.Height * 0.11f, ink, r.Width * 0.86f);
        var cx = r.MidX;
        // All drinks stand on this line at 86% of the height. The tallest use the full h, 55% of
        // the height, and so reach up to 31%, below the title.
        var bottom = r.Top + r.Height * 0.86f;
        var h = r.Height * 0.55f;
        using var glass = Paints.Fill(Palette.Paper.A(0.35f));
        using var rim = Paints.Stroke(Palette.Paper.A(0.8f), Math.Max(0.8f, r.Width * 0.012f));
        switch (d)
        {
            case 0:
                {
                    var g = new SKRect(cx - r.Width * 0.22f, bottom - h * 0.45f, cx + r.Width * 0.22f, bottom);
                    using var whisky = Paints.Fill(Palette.Beer.Shade(-0.1f));
                    // The whisky leaves the top 30% of the tumbler empty, and the ice, centred
                    // just under the surface, sticks out above it. The rim is drawn last to stay
                    // unbroken.
                    c.DrawRect(new SKRect(g.Left, g.Top + g.Height * 0.3f, g.Right, g.Bottom), whisky);
                    using var ice = Paints.Fill(Palette.Paper.A(0.7f));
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
                    // The foam reaches down to 22% of the glass while the beer starts at 18%, so
                    // no paper shows between them. It is one unit wider on both sides, as if
                    // spilling over.
                    c.DrawRoundRect(new SKRect(g.Left - 1, g.Top, g.Right + 1, g.Top + g.Height * 0.22f), 3, 3, foam);
                    break;
                }
            case 2:
                {
                    using var white = Paints.Fill(Palette.CueBall);
                    // Flask and cup are white on pale paper, so they need a dark outline here; the
                    // shared pale rim would hardly show.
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
                    // The slice is centred on the glass's right edge and drawn after the rim, so
                    // it seems to be hooked over it.
                    c.DrawCircle(g.Right, g.Top + g.Height * 0.1f, g.Width * 0.3f, lemon);
                    using var bubble = Paints.Fill(Palette.Paper.A(0.7f));
                    for (var i = 0; i < 5; i++)
                    {
                        // The bubbles zigzag upwards: even ones at 30% of the glass's width, odd
                        // ones at 70%, each 15% of its height above the last, from 15% to 75%.
                        c.DrawCircle(g.Left + g.Width * (0.3f + (i % 2) * 0.4f), g.Bottom - g.Height * (0.15f + i * 0.15f), Math.Max(0.8f, g.Width * 0.06f), bubble);
                    }
                    break;
                }
            case 4:
                {
                    using var bottle = new SKPath();
                    var bw = r.Width * 0.2f;
                    // The outline goes down the right side and up the left: a narrow neck, full
                    // width at the shoulder, a waist of 70% at about a third of the height, and
                    // full width again at the base.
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
                    // The leaves rise above the glass by up to 20% of its height, and the rim
                    // drawn at the end crosses in front of them.
                    c.DrawOval(new SKRect(g.Left, g.Top - g.Height * 0.12f, g.MidX, g.Top + g.Height * 0.15f), mint);
                    c.DrawOval(new SKRect(g.MidX - g.Width * 0.1f, g.Top - g.Height * 0.2f, g.Right, g.Top + g.Height * 0.08f), mint);
                    using var lime = Paints.Fill(new SKColor(0xB8, 0xE0, 0x4A));
                    c.DrawCircle(g.MidX, g.MidY, g.Width * 0.22f, lime);
                    c.DrawRect(g, rim);
                    break;
                }
            default:
                {
                    // The glass is set off to the left, from -18% to +12% of the width about the
                    // middle, to leave room for the handle.
                    var g = new SKRect(cx - r.Width * 0.18f, bottom - h * 0.6f, cx + r.Width * 0.12f, bottom);
                    using var coffee = Paints.Fill(new SKColor(0x2A, 0x14, 0x0A));
                    c.DrawRect(g, coffee);
                    using var cream = Paints.Fill(Palette.Foam);
                    c.DrawRect(new SKRect(g.Left, g.Top, g.Right, g.Top + g.Height * 0.25f), cream);
                    c.DrawRect(g, rim);
                    using var handle = Paints.Stroke(Palette.Paper.A(0.7f), Math.Max(1f, r.Width * 0.03f));
                    // Skia measures angles clockwise from the right, so starting at -90 and
                    // sweeping 180 goes from the top through the right to the bottom, which draws
                    // only the outer half of the oval.
                    c.DrawArc(new SKRect(g.Right - g.Width * 0.2f, g.Top + g.Height * 0.2f, g.Right + g.Width * 0.35f, g.Bottom - g.Height * 0.2f), -90, 180, false, handle);
                    break;
                }
        }
        Boards.Pin(c, new SKPoint(r.MidX, r.Top + Math.Max(3f, r.Height * 0.02f)));
    }

    /// <summary>The security keypad on the wall with its readout strip above, from afar (steel plate, ten keys, a dark strip).</summary>
    public static void Keypad(SKCanvas c, SKRect readout, SKRect pad)
    {
        Light.DropShadow(c, pad, Math.Max(2f, pad.Width * 0.06f), Math.Max(1.5f, pad.Width * 0.04f));
        Bands.Vertical(c, readout, Palette.Steel.Shade(0.15f), Palette.Steel.Shade(-0.2f), 3f);
        var glass = readout;
        // SKRect is a value type, so shrinking this copy leaves the readout alone. The negative
        // amounts are taken off both sides, which leaves 80% of the width and 56% of the height
        // for the dark glass.
        glass.Inflate(-readout.Width * 0.1f, -readout.Height * 0.22f);
        using (var dark = Paints.Fill(Palette.Night))
        {
            c.DrawRect(glass, dark);
        }
        Bands.Vertical(c, pad, Palette.SteelLight.Shade(-0.1f), Palette.Steel.Shade(-0.25f), 3f);
        using var key = Paints.Fill(Palette.SteelLight.Shade(0.25f));
        var kw = pad.Width / 3f;
        // Dividing by 4.2 and not 4 leaves margins above and below the four rows. A pad 84 high
        // has a pitch of 20: the first keys span 3 to 18 and the last one 63 to 78.
        var kh = pad.Height / 4.2f;
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // The bottom row keeps only its middle key, which with the three full rows makes
                // ten.
                if (row == 3 && col != 1)
                {
                    continue;
                }
                c.DrawRect(new SKRect(pad.Left + col * kw + kw * 0.18f, pad.Top + kh * 0.15f + row * kh, pad.Left + (col + 1) * kw - kw * 0.18f, pad.Top + kh * 0.15f + (row + 0.75f) * kh), key);
            }
        }
    }

    /// <summary>A brass door plate with two lines, English above Japanese ("OFFICE" / "事務所").</summary>
    public static void DoorPlate(SKCanvas c, SKRect r, string english, string japanese)
    {
        Light.DropShadow(c, r, Math.Max(2f, r.Height * 0.1f), Math.Max(1f, r.Height * 0.06f));
        Bands.Vertical(c, r, Palette.BrassLight, Palette.BrassDark, 2f);
        // A plate less than 14 high gets a single line in place of the lettering, which would be
        // under 5 units tall.
        if (r.Height >= 14)
        {
            Boards.Text(c, english, r.MidX, r.Top + r.Height * 0.44f, r.Height * 0.34f, Palette.WoodDeep, r.Width * 0.86f);
            Boards.Text(c, japanese, r.MidX, r.Top + r.Height * 0.86f, r.Height * 0.3f, Palette.WoodDeep, r.Width * 0.86f);
        }
        else
        {
            using var line = Paints.Fill(Palette.WoodDeep.A(0.7f));
            c.DrawRect(r.Left + r.Width * 0.2f, r.MidY - 0.6f, r.Width * 0.6f, 1.2f, line);
        }
    }

    /// <summary>The booth's red-and-cream striped awning across <paramref name="r"/>, with a scalloped lower edge.</summary>
    public static void Awning(SKCanvas c, SKRect r, int stripes = 8)
    {
        var w = r.Width / stripes;
        // The scallop depth is half a stripe's width, which makes true half circles, unless that
        // exceeds 30% of the awning's height. With 8 stripes over 160 by 40 it is the smaller of
        // 10 and 12, so 10.
        var scallop = Math.Min(w * 0.5f, r.Height * 0.3f);
        using var red = new SKPaint { Color = Palette.PosterRed, IsAntialias = true };
        using var cream = new SKPaint { Color = Palette.Paper.Shade(-0.2f), IsAntialias = true };
        for (var i = 0; i < stripes; i++)
        {
            var paint = i % 2 == 0 ? red : cream;
            // The extra half unit of width overlaps the next stripe, so no thin seam shows between
            // two antialiased edges.
            c.DrawRect(r.Left + i * w, r.Top, w + 0.5f, r.Height - scallop, paint);
            // The flat part ends at the oval's middle, so its upper half merges with the stripe of
            // the same colour and only the lower half shows as the scallop.
            c.DrawOval(new SKRect(r.Left + i * w, r.Bottom - scallop * 2f, r.Left + (i + 1) * w, r.Bottom), paint);
        }
        using var shade = new SKPaint { Color = Palette.Shadow.A(0.35f) };
        c.DrawRect(r.Left, r.Top, r.Width, r.Height * 0.18f, shade);
    }

    /// <summary>A sign framed in small bulbs with one or two lines of text ("SHOOTING" over "射的").</summary>
    public static void BulbSign(SKCanvas c, SKRect r, string line1, string? line2, bool lit)
    {
        Bands.Vertical(c, r, Palette.WoodDeep.Shade(0.1f), Palette.Night, 4f);
        // A lone line is set larger and lower, near the middle of the sign; with a second line,
        // the first moves up and the second takes 80% of its size.
        var size = line2 is null ? r.Height * 0.5f : r.Height * 0.36f;
        var ink = lit ? Palette.Lamp : Palette.PaperAged.Shade(-0.3f);
        Boards.Title(c, line1, r.MidX, r.Top + (line2 is null ? r.Height * 0.68f : r.Height * 0.46f), size, ink, r.Width * 0.82f);
        if (line2 is not null)
        {
            Boards.Title(c, line2, r.MidX, r.Top + r.Height * 0.86f, size * 0.8f, ink, r.Width * 0.82f);
        }
        var br = Math.Max(1.2f, Math.Min(r.Width, r.Height) * 0.045f);
        // Bulbs stand about five radii apart. A sign of 200 by 80 has a radius of 3.6, so 11 gaps
        // and 12 bulbs in each row; only the top and bottom edges carry them.
        var n = Math.Max(3, (int)(r.Width / (br * 5)));
        using var bulb = new SKPaint { Color = lit ? Palette.Lamp.Shade(0.4f) : Palette.NeonGlass, IsAntialias = true };
        for (var i = 0; i <= n; i++)
        {
            var x = r.Left + r.Width * i / n;
            c.DrawCircle(x, r.Top, br, bulb);
            c.DrawCircle(x, r.Bottom, br, bulb);
        }
        if (lit)
        {
            // The light reaches beyond the sign on all sides and comes last, so it tints the
            // board, the letters and the wall around them.
            Light.Pool(c, new SKRect(r.Left - r.Width * 0.15f, r.Top - r.Height * 0.5f, r.Right + r.Width * 0.15f, r.Bottom + r.Height * 0.6f), Palette.Lamp, 0.18f);
        }
    }

    /// <summary>The booth's cork gun lying from its stock at <paramref name="butt"/> to its muzzle at <paramref name="muzzle"/>; when broken the barrel lies snapped off beside the stock.</summary>
    public static void CorkGun(SKCanvas c, SKPoint butt, SKPoint muzzle, float thickness, bool broken)
    {
        // From here on the butt is the origin and the muzzle lies at (len, 0), so lengths are
        // fractions of len and widths multiples of the thickness. This stays in force to the end
        // of the method.
        using var along = Along.Line(c, butt, muzzle, out var len);
        var t = thickness;
        // The shadow is shifted to the side where the grip hangs and is drawn first, so the gun
        // lies on top of it.
        Light.Rings(c, new SKRect(-t * 0.2f, t * 0.2f, len * 1.02f, t * 1.3f), Palette.Shadow, 0.5f, 3);
        // The wooden stock, with its grip dropping below.
        using (var stock = new SKPath())
        {
            stock.MoveTo(0, -t * 0.6f);
            stock.LineTo(len * 0.42f, -t * 0.45f);
            stock.LineTo(len * 0.42f, t * 0.45f);
            stock.LineTo(len * 0.2f, t * 0.45f);
            stock.LineTo(len * 0.14f, t * 1.3f);
            stock.LineTo(len * 0.06f, t * 1.3f);
            stock.LineTo(0, t * 0.6f);
            stock.Close();
            using var wood = Paints.Linear(new SKPoint(0, -t), new SKPoint(0, t), Palette.WoodLight.Shade(0.2f), Palette.Wood.Shade(-0.3f));
            c.DrawPath(stock, wood);
        }
        using (var metal = Paints.Linear(new SKPoint(0, -t * 0.3f), new SKPoint(0, t * 0.3f), Palette.SteelLight, Palette.Steel.Shade(-0.4f)))
        {
            if (!broken)
            {
                // The barrel starts exactly where the stock ends, at 42% of the length; the two
                // numbers have to change together.
                c.DrawRect(len * 0.42f, -t * 0.26f, len * 0.58f, t * 0.52f, metal);
                Brass.Fitting(c, new SKPoint(len, 0), t * 0.32f);
            }
            else
            {
                // The barrel snapped at the joint and lies beside the stock, a little askew.
                c.DrawRect(len * 0.42f, -t * 0.26f, len * 0.06f, t * 0.52f, metal);
                // The loose barrel gets its own origin at the broken end, inside the gun's
                // coordinates. The metal gradient is defined in those local coordinates too, so it
                // still runs across the barrel after the turn. Restore must come before the gun's
                // own frame is given up.
                c.Save();
                c.Translate(len * 0.5f, t * 1.1f);
                // A negative angle turns the far end back towards the gun's axis: with a length of
                // 200 and a thickness of 10 it comes from 11 beside the axis to about 1 past it.
                c.RotateDegrees(-7);
                c.DrawRect(0, -t * 0.26f, len * 0.5f, t * 0.52f, metal);
                Brass.Fitting(c, new SKPoint(len * 0.5f, 0), t * 0.32f);
                using var splinter = Paints.Fill(Palette.SteelLight.Shade(0.3f));
                c.DrawRect(-t * 0.1f, -t * 0.26f, t * 0.1f, t * 0.52f, splinter);
                c.Restore();
            }
        }
    }

    /// <summary>The cue rack standing against the wall in <paramref name="r"/>: dark wood, a brass clip at each x of <paramref name="clipX"/> and a felt-lined foot; empty.</summary>
    public static void CueRack(SKCanvas c, SKRect r, float[] clipX)
    {
        Light.DropShadow(c, r, Math.Max(4f, r.Width * 0.06f), Math.Max(3f, r.Width * 0.04f));
        Room.WoodPanels(c, r, 1, Palette.WoodDark, 51, insets: false);
        var top = new SKRect(r.Left - r.Width * 0.04f, r.Top, r.Right + r.Width * 0.04f, r.Top + r.Height * 0.05f);
        Bands.Vertical(c, top, Palette.WoodLight, Palette.WoodDark, 3f);
        var foot = new SKRect(r.Left + r.Width * 0.05f, r.Bottom - r.Height * 0.07f, r.Right - r.Width * 0.05f, r.Bottom);
        Bands.Vertical(c, foot, Palette.FeltDark, Palette.FeltDark.Shade(-0.4f), 3f);
        var clipY = r.Top + r.Height * 0.1f;
        // The gap between the first two clips sizes all fittings and cups, so the clips are
        // expected to be evenly spaced. Abs allows either order, and a single clip falls back to
        // 30% of the width. The x values are canvas positions, not offsets within the rack.
        var spacing = clipX.Length > 1 ? Math.Abs(clipX[1] - clipX[0]) : r.Width * 0.3f;
        using var cup = Paints.Fill(Palette.FeltDark.Shade(-0.3f));
        foreach (var x in clipX)
        {
            Brass.Fitting(c, new SKPoint(x, clipY), Math.Max(2f, spacing * 0.3f));
            // A cup is 70% of the spacing wide, so neighbours do not touch, and it straddles the
            // top edge of the felt foot by 3 above and 4 below.
            c.DrawOval(new SKRect(x - spacing * 0.35f, foot.Top - 3, x + spacing * 0.35f, foot.Top + 4), cup);
        }
    }

    /// <summary>A cue standing upright from its butt at the bottom to its tip at the top (the rack's cue, seen face on).</summary>
    public static void StandingCue(SKCanvas c, float x, float top, float bottom, float width) =>
        Billiards.Cue(c, new SKPoint(x, bottom), new SKPoint(x, top), width);

    /// <summary>The bridge cue standing upright: a plain dark stick with a brass threaded end at the top.</summary>
    public static void StandingBridgeCue(SKCanvas c, float x, float top, float bottom, float width)
    {
        // The wood begins one width below the top, while the brass is 1.2 widths long, so the
        // brass overlaps it by a fifth of a width and no gap shows.
        Bands.Horizontal(c, new SKRect(x - width * 0.35f, top + width, x + width * 0.35f, bottom), Palette.WoodLight, Palette.WoodDeep, 2f);
        using var brass = Paints.Fill(Palette.Brass);
        c.DrawRect(x - width * 0.3f, top, width * 0.6f, width * 1.2f, brass);
        using var thread = Paints.Fill(Palette.BrassDark);
        // The thread lines keep a fixed pitch of 2.5, so a thicker cue gets more of them: a width
        // of 8 gives lines at 1, 3.5, 6 and 8.5 below the top.
        for (var y = top + 1; y < top + width * 1.1f; y += 2.5f)
        {
            c.DrawRect(x - width * 0.3f, y, width * 0.6f, 1, thread);
        }
    }

    /// <summary>The socket for the neon's plug: a brass double socket on the wall (two round-pin holes).</summary>
    public static void Socket(SKCanvas c, SKRect r)
    {
        Light.DropShadow(c, r, Math.Max(2f, r.Width * 0.08f), Math.Max(2f, r.Width * 0.05f));
        Bands.Vertical(c, r, Palette.BrassLight, Palette.BrassDark, 2f);
        using var edge = Paints.Stroke(Palette.BrassDark.Shade(-0.4f), Math.Max(1f, r.Width * 0.02f));
        c.DrawRoundRect(r, r.Width * 0.08f, r.Width * 0.08f, edge);
        using var hole = Paints.Fill(Palette.Night);
        var hr = r.Width * 0.06f;
        // The two outlets are centred at 30% and 70% of the width. Their holes lie 1.6 radii to
        // each side of the centre, which leaves 1.2 radii of brass between the edges of a pair.
        foreach (var cx in new[] { r.Left + r.Width * 0.3f, r.Right - r.Width * 0.3f })
        {
            c.DrawCircle(cx - hr * 1.6f, r.MidY, hr, hole);
            c.DrawCircle(cx + hr * 1.6f, r.MidY, hr, hole);
        }
        Brass.Fitting(c, new SKPoint(r.MidX, r.MidY), Math.Max(1.5f, r.Width * 0.04f));
    }

    /// <summary>The neon's plug, a black moulded body <paramref name="size"/> long at <paramref name="at"/>, turned by <paramref name="degrees"/>, its cord leaving towards -x; pushed in, its pins are hidden.</summary>
    public static void Plug(SKCanvas c, SKPoint at, float size, float degrees, bool pushedIn = false)
    {
        c.Save();
        // Moving before turning makes the plug rotate about the given point, which is the middle
        // of its body. In the turned frame the pins point to +x.
        c.Translate(at.X, at.Y);
        c.RotateDegrees(degrees);
        if (!pushedIn)
        {
            // The pins begin at the front face of the body and reach 35% of the size beyond it;
            // leaving them out is all that pushedIn changes.
            using var pins = Paints.Fill(Palette.BrassLight);
            c.DrawRect(size * 0.5f, -size * 0.28f, size * 0.35f, size * 0.1f, pins);
            c.DrawRect(size * 0.5f, size * 0.18f, size * 0.35f, size * 0.1f, pins);
        }
        using (var body = Paints.Linear(new SKPoint(0, -size * 0.4f), new SKPoint(0, size * 0.4f), new SKColor(0x44, 0x40, 0x40), new SKColor(0x10, 0x0E, 0x0E)))
        {
            c.DrawRoundRect(new SKRect(-size * 0.5f, -size * 0.4f, size * 0.5f, size * 0.4f), size * 0.12f, size * 0.12f, body);
        }
        c.Restore();
    }

    /// <summary>A cord as a soft curve through the given points (the neon's cable).</summary>
    public static void Cord(SKCanvas c, float width, params SKPoint[] points)
    {
        using var path = new SKPath();
        // At least one point is needed, since an empty list fails here.
        path.MoveTo(points[0]);
        for (var i = 1; i < points.Length - 1; i++)
        {
            var mid = new SKPoint((points[i].X + points[i + 1].X) / 2f, (points[i].Y + points[i + 1].Y) / 2f);
            // Only the first and last points lie on the cord by construction; those between pull
            // the curve towards them. Ending each piece halfway to the next control point makes
            // the pieces join without a kink. For A, B, C, D the path bends by B to the middle of
            // BC, then by C to D.
            path.QuadTo(points[i], i == points.Length - 2 ? points[i + 1] : mid);
        }
        if (points.Length == 2)
        {
            // With two points the loop above has nothing to do, so the cord is a straight line.
            path.LineTo(points[1]);
        }
        using var p = Paints.Stroke(new SKColor(0x14, 0x12, 0x12), width);
        c.DrawPath(path, p);
        using var sheen = Paints.Stroke(SKColors.White.A(0.12f), width * 0.3f);
        c.Save();
        // The highlight is the same path, thinner and moved up and to the left. The shift is about
        // 0.28 of the width and half the highlight 0.15, together under the 0.5 from the middle to
        // the edge, so it stays on the cord.
        c.Translate(-width * 0.2f, -width * 0.2f);
        c.DrawPath(path, sheen);
        c.Restore();
    }
}
