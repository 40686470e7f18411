/*
 * Paints seven drink posters that share one wall, frame and text layout and differ only in the row
 * of the poster table behind each: paper colour, name, line and a method that draws the drink. A
 * poster is reached either by variant letter through the catalog or by row index through the
 * internal overload, and both paths end in the same private painter. That painter lays down wall
 * and paper, chooses the ink, then shrinks the canvas and calls the drink's method. The drink
 * methods work in the poster's unshrunk coordinates and stand on the shared foot line. Most of
 * them build a closed glass path, fill it, add details and close with an outline, so the order of
 * drawing decides what covers what.
 */
using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The seven drink posters up close, one picture each: a big drink and its name in English, and a
/// line of the bar's humour. They are decoration only: no prices, no numbers, no symbols of the neon.
/// </summary>
public sealed class Place23Art : IPictureSet
{
    private static readonly string Path = PlacePaths.Background(23);

    // The poster hangs as the shooting poster does, its title below the open item bar.
    private static readonly SKRect Poster = new(140, 150, 628, 940);

    /// <summary>Where each poster's title stands (its baseline), clear of the open item bar.</summary>
    public const float TitleBaseline = 292f;

    /// <summary>How tall the titles are lettered.</summary>
    public const float TitleSize = 64f;

    /// <summary>The posters by view: the picture's letter, the paper's colour, the drink's name, its line and how the drink is drawn.</summary>
    private static readonly (string Variant, SKColor Paper, string Name, string Line, Action<SKCanvas> Drink)[] Posters =
    [
        ("", Palette.PosterWhisky, "WHISKY", "Aged in the dark.", Whisky),
        ("a", Palette.Paper, "DRAFT BEER", "Straight from the tap.", DraftBeer),
        ("b", Palette.PosterSake, "SAKE", "Warm or cold, always kind.", Sake),
        ("c", Palette.PosterHighball, "HIGHBALL", "Tall, cold and fizzy.", Highball),
        ("d", Palette.PosterRed, "COLA", "For the designated cue.", Cola),
        ("e", Palette.PosterMojito, "MOJITO", "Fresh mint, muddled with care.", Mojito),
        ("f", Palette.PosterIrishCoffee, "IRISH COFFEE", "Wakes the night owls.", IrishCoffee),
    ];

    /// <summary>
    /// The lookup is by exact variant text. The rows are value tuples, so a failed search yields a
    /// tuple of defaults rather than null; testing Name for null is what tells a miss from a hit.
    /// "c" gives the highball painter, while "g" matches no row and gives null.
    /// </summary>
    public void Register(PictureCatalog catalog) => PlaceArt.Register(catalog, 23, variant =>
        Posters.FirstOrDefault(p => p.Variant == variant) is { Name: not null } poster
            ? c => PosterOnWall(c, poster.Paper, poster.Name, poster.Line, poster.Drink)
            : null);

    /// <summary>Drink poster d<paramref name="view"/> on the wall, as the poster walls hang it.</summary>
    internal static void PosterOnWall(SKCanvas c, int view)
    {
        // The index is the row's position in the table, so 0 is the whisky and 6 the Irish coffee.
        // Reordering the rows changes what callers of this overload get, though the lettered
        // variants would stay the same. An index outside 0 to 6 throws.
        var poster = Posters[view];
        PosterOnWall(c, poster.Paper, poster.Name, poster.Line, poster.Drink);
    }

    /// <summary>
    /// Works from back to front: wall, shadow, paper, borders, glow, title, drink, line, pin. The
    /// vignette comes last so that it falls over the poster as well as the wall.
    /// </summary>
    private static void PosterOnWall(SKCanvas c, SKColor paper, string name, string line, Action<SKCanvas> drink)
    {
        Room.Wallpaper(c, new SKRect(0, 0, 768, 1024), 0.1f);
        Room.Wainscot(c, 0, 768, 978, 1100, 4);
        Light.DropShadow(c, Poster, 16f, 12f, 0.6f);
        Bands.Vertical(c, Poster, paper.Shade(0.08f), paper.Shade(-0.2f));
        // The three channels, each 0 to 255, are added up from the plain paper colour, before the
        // shading of the gradient. A paper of 200, 150, 100 sums to 450 and takes dark ink; a sum
        // of exactly 400 still counts as dark and takes the pale ink.
        var light = paper.Red + paper.Green + paper.Blue > 400;
        var ink = light ? Palette.Ink : Palette.Paper;
        using (var border = Paints.Stroke(ink.A(0.7f), 4f))
        {
            c.DrawRect(new SKRect(Poster.Left + 20, Poster.Top + 20, Poster.Right - 20, Poster.Bottom - 20), border);
            border.StrokeWidth = 1.5f;
            c.DrawRect(new SKRect(Poster.Left + 30, Poster.Top + 30, Poster.Right - 30, Poster.Bottom - 30), border);
        }
        // A spotlight behind the drink.
        Light.Rings(c, new SKRect(200, 300, 568, 800), SKColors.White, light ? 0.12f : 0.1f, 16);
        Boards.Title(c, name, 384, TitleBaseline, TitleSize, ink, 420);
        // The drink a little smaller than it was drawn, standing where it stood, so its top clears the title.
        c.Save();
        // The pivot is the foot line at the poster's middle, so a point at y 780 stays put while
        // higher ones come down. The cola's cap, drawn at y 286, lands at 780 - 0.9 * 494 = 335.4,
        // below the title's baseline at 292. The surrounding Save and Restore keep the line of
        // text and the pin at full size.
        c.Scale(0.9f, 0.9f, 384, Foot);
        drink(c);
        c.Restore();
        Boards.Text(c, line, 384, 868, 34, ink, 420);
        Boards.Pin(c, new SKPoint(384, Poster.Top + 10));
        Light.Vignette(c, 768, 1024, 0.5f);
    }

    // ---- the drinks, each standing on y 780 in the middle of the poster ----

    private const float Foot = 780;

    /// <summary>An amber tumbler with a round ball of ice.</summary>
    private static void Whisky(SKCanvas c)
    {
        // The rim runs from 254 to 514, centred on 384. The taper is 6% of 260, or 15.6, so the
        // foot runs from 269.6 to 498.4.
        var glass = Tumbler(254, 514, 500);
        Liquid(c, glass, 610, Palette.Beer.Shade(-0.15f), Palette.Beer.Shade(-0.55f));
        using (var ice = Paints.Fill(SKColors.White.A(0.5f)))
        {
            // Painted after the liquid so the ice shows through it. The ball spans y 504 to 676:
            // its top stands clear of the drink's surface at 610 but stays just under the rim at
            // 500.
            c.DrawCircle(384, 590, 86, ice);
        }
        using (var iceEdge = Paints.Stroke(SKColors.White.A(0.8f), 3f))
        {
            c.DrawCircle(384, 590, 86, iceEdge);
        }
        using (var glint = Paints.Fill(SKColors.White.A(0.8f)))
        {
            c.DrawOval(new SKRect(336, 536, 376, 562), glint);
        }
        GlassOutline(c, glass);
    }

    /// <summary>A tall glass of lager under a thick head of foam.</summary>
    private static void DraftBeer(SKCanvas c)
    {
        using var glass = new SKPath();
        // Corners go clockwise from the top left. The glass narrows from 132 wide at the rim to 96
        // at the foot.
        glass.MoveTo(318, 330);
        glass.LineTo(450, 330);
        glass.LineTo(432, Foot);
        glass.LineTo(336, Foot);
        glass.Close();
        Liquid(c, glass, 400, Palette.Beer.Shade(0.15f), Palette.Beer.Shade(-0.25f));
        Bubbles(c, new SKRect(340, 420, 428, 760), 14, 1);
        using (var foam = Paints.Fill(Palette.Foam))
        {
            // Reaches 2 below the liquid's level of 400, so no gap opens between beer and foam.
            c.DrawRect(new SKRect(318, 344, 450, 402), foam);
            foreach (var x in new[] { 330f, 362f, 396f, 430f })
            {
                // The centres are at most 34 apart and the circles 48 wide, so the bumps merge
                // into one crown. They are not clipped to the glass and swell over its rim, from x
                // 306 to 454.
                c.DrawCircle(x, 340, 24, foam);
            }
            c.DrawCircle(446, 372, 16, foam);
        }
        GlassOutline(c, glass);
    }

    /// <summary>A white sake flask with a blue band, and a small cup beside it.</summary>
    private static void Sake(SKCanvas c)
    {
        using var flask = new SKPath();
        // The outline is mirrored about x 340, left of the poster's middle, which leaves room for
        // the cup on the right. To keep the flask even, move points in pairs whose x values add up
        // to 680, such as 352 and 328.
        flask.MoveTo(318, 330);
        flask.LineTo(362, 330);
        flask.QuadTo(352, 360, 352, 420);
        flask.CubicTo(352, 480, 420, 520, 420, 640);
        flask.QuadTo(420, Foot, 340, Foot);
        flask.QuadTo(260, Foot, 260, 640);
        flask.CubicTo(260, 520, 328, 480, 328, 420);
        flask.QuadTo(328, 360, 318, 330);
        flask.Close();
        using (var white = Paints.Fill(Palette.CueBall))
        {
            c.DrawPath(flask, white);
        }
        c.Save();
        // The shade is a plain rectangle wider than the neck; without this clip it would spill
        // onto the paper. It grows from nothing at x 300 to its darkest at 430, rounding the
        // flask's right side.
        c.ClipPath(flask, antialias: true);
        using (var shade = Paints.Horizontal(new SKRect(300, 0, 430, 1), Palette.Shadow.A(0f), Palette.Shadow.A(0.22f)))
        {
            c.DrawRect(new SKRect(300, 330, 430, Foot), shade);
        }
        c.Restore();
        using (var band = Paints.Stroke(Palette.Cobalt, 12f))
        {
            c.DrawLine(290, 600, 392, 600, band);
        }
        using (var edge = Paints.Stroke(Palette.Ink.A(0.6f), 3f))
        {
            c.DrawPath(flask, edge);
        }
        // The little cup, filled.
        using var cup = new SKPath();
        // The bowl ends at y 762; the small foot drawn below it carries the cup down to the same
        // line the flask stands on.
        cup.MoveTo(440, 700);
        cup.LineTo(530, 700);
        cup.LineTo(514, 762);
        cup.LineTo(456, 762);
        cup.Close();
        using (var white = Paints.Fill(Palette.CueBall))
        {
            c.DrawPath(cup, white);
        }
        using (var sake = Paints.Fill(Palette.Sake))
        {
            // A flat ellipse centred almost on the cup's rim at y 700, so the sake is seen
            // slightly from above.
            c.DrawOval(new SKRect(444, 694, 526, 708), sake);
        }
        using (var foot = Paints.Fill(Palette.CueBall.Shade(-0.15f)))
        {
            c.DrawRect(new SKRect(466, 762, 504, Foot), foot);
        }
        using var cupEdge = Paints.Stroke(Palette.Ink.A(0.6f), 3f);
        c.DrawPath(cup, cupEdge);
    }

    /// <summary>A tall glass of fizzy whisky and soda with a slice of lemon on the rim.</summary>
    private static void Highball(SKCanvas c)
    {
        var glass = Tumbler(318, 450, 330);
        // Both colours are translucent, so the glow and paper behind the glass tint the drink.
        Liquid(c, glass, 370, Palette.ChalkAmber.A(0.75f), Palette.Beer.A(0.7f));
        using (var ice = Paints.Fill(SKColors.White.A(0.35f)))
        {
            c.DrawRoundRect(new SKRect(340, 390, 396, 446), 8, 8, ice);
            c.DrawRoundRect(new SKRect(372, 470, 428, 526), 8, 8, ice);
        }
        Bubbles(c, new SKRect(332, 540, 436, 770), 16, 2);
        // The lemon wheel cut onto the rim.
        var lemon = new SKPoint(454, 340);
        using (var peel = Paints.Fill(Palette.LemonPeel))
        {
            // The wheel's centre lies 4 to the right of the rim's corner at x 450, so it sits half
            // in and half out of the glass. Peel at radius 46 under flesh at 38 leaves a ring of
            // 8, and the outline drawn at the end passes over the fruit.
            c.DrawCircle(lemon, 46, peel);
        }
        using (var flesh = Paints.Fill(Palette.LemonFlesh))
        {
            c.DrawCircle(lemon, 38, flesh);
        }
        using (var seg = Paints.Stroke(Palette.LemonPeel, 3f))
        {
            for (var i = 0; i < 8; i++)
            {
                var a = i * MathF.PI / 4f;
                // Eight spokes 45 degrees apart, ending where the flesh meets the peel. As y grows
                // downwards they run clockwise: i = 0 points right and i = 2 straight down.
                c.DrawLine(lemon.X, lemon.Y, lemon.X + 38 * MathF.Cos(a), lemon.Y + 38 * MathF.Sin(a), seg);
            }
        }
        GlassOutline(c, glass);
    }

    /// <summary>A retro contour bottle of cola with a white label band.</summary>
    private static void Cola(SKCanvas c)
    {
        using var bottle = new SKPath();
        // The contour is mirrored about x 384, so paired x values add up to 768. It is 112 wide at
        // the shoulder, 68 at the waist on y 630 and 120 near the base.
        bottle.MoveTo(366, 300);
        bottle.LineTo(402, 300);
        bottle.LineTo(404, 380);
        bottle.CubicTo(404, 430, 440, 450, 440, 520);
        bottle.CubicTo(440, 580, 418, 600, 418, 630);
        bottle.CubicTo(418, 660, 444, 690, 444, 740);
        bottle.QuadTo(444, Foot, 410, Foot);
        bottle.LineTo(358, Foot);
        bottle.QuadTo(324, Foot, 324, 740);
        bottle.CubicTo(324, 690, 350, 660, 350, 630);
        bottle.CubicTo(350, 600, 328, 580, 328, 520);
        bottle.CubicTo(328, 450, 364, 430, 364, 380);
        bottle.Close();
        using (var glass = Paints.Fill(Palette.Cola))
        {
            c.DrawPath(bottle, glass);
        }
        using (var cap = Paints.Fill(Palette.SteelLight))
        {
            c.DrawRoundRect(new SKRect(360, 286, 408, 306), 4, 4, cap);
        }
        using (var label = Paints.Fill(Palette.Paper))
        {
            c.Save();
            // The label is a straight rectangle; the clip gives it the curved sides of the waist.
            c.ClipPath(bottle, antialias: true);
            c.DrawRect(new SKRect(300, 600, 470, 660), label);
            c.Restore();
        }
        using (var wave = Paints.Stroke(Palette.PosterRed, 5f))
        {
            using var w = new SKPath();
            w.MoveTo(352, 632);
            // Not clipped: it runs from 352 to 416, just inside the waist's 350 to 418. Narrowing
            // the waist means shortening the wave too.
            w.CubicTo(372, 612, 396, 652, 416, 628);
            c.DrawPath(w, wave);
        }
        using (var shine = Paints.Stroke(SKColors.White.A(0.45f), 6f))
        {
            c.DrawLine(344, 470, 340, 560, shine);
            c.DrawLine(340, 690, 338, 750, shine);
        }
        using var edge = Paints.Stroke(Palette.Paper.A(0.8f), 3f);
        c.DrawPath(bottle, edge);
    }

    /// <summary>A tumbler of mojito: clear soda, lime wedges, a crown of mint and a straw.</summary>
    private static void Mojito(SKCanvas c)
    {
        var glass = Tumbler(296, 472, 460);
        Liquid(c, glass, 490, Palette.MojitoFoam.A(0.55f), Palette.Mojito.A(0.6f));
        using (var straw = Paints.Stroke(Palette.Cobalt, 10f))
        {
            // Leans out 80 above the rim at 460. It is drawn after the drink but before the lime
            // and mint, so those can cover it.
            c.DrawLine(420, 760, 462, 380, straw);
        }
        using (var lime = Paints.Fill(Palette.Lime))
        using (var pith = Paints.Fill(Palette.LimePith))
        {
            foreach (var (x, y, a) in new[] { (340f, 660f, 20f), (410f, 700f, -30f), (360f, 560f, 60f) })
            {
                c.Save();
                c.RotateDegrees(a, x, y);
                // Starting at 0 and sweeping 180 gives the lower half of a disc, flat side up,
                // which the rotation then tilts about the middle of that flat side. The smaller
                // pith shares the centre, leaving 8 of green along the curve.
                c.DrawArc(new SKRect(x - 34, y - 34, x + 34, y + 34), 0, 180, true, lime);
                c.DrawArc(new SKRect(x - 26, y - 26, x + 26, y + 26), 0, 180, true, pith);
                c.Restore();
            }
        }
        Bubbles(c, new SKRect(310, 520, 460, 770), 12, 3);
        using (var mint = Paints.Fill(Palette.Mint))
        using (var vein = Paints.Stroke(Palette.MintVein, 2f))
        {
            foreach (var (x, y, a) in new[] { (340f, 450f, -30f), (384f, 430f, 0f), (430f, 450f, 30f), (362f, 470f, -60f), (410f, 470f, 60f) })
            {
                c.Save();
                c.RotateDegrees(a, x, y);
                // The leaf reaches 34 above the pivot but only 6 below, so it turns about its base
                // and the leaves fan out. An angle of 0 points up, 30 leans right and -60 leans
                // far left.
                c.DrawOval(new SKRect(x - 16, y - 34, x + 16, y + 6), mint);
                c.DrawLine(x, y - 30, x, y + 4, vein);
                c.Restore();
            }
        }
        GlassOutline(c, glass);
    }

    /// <summary>A footed glass mug of coffee under a band of cream.</summary>
    private static void IrishCoffee(SKCanvas c)
    {
        using var glass = new SKPath();
        // Only the bowl is in this path, and it ends at y 694. The stem and the oval foot below
        // are painted separately to bring the mug down to the foot line.
        glass.MoveTo(300, 400);
        glass.LineTo(468, 400);
        glass.LineTo(452, 660);
        glass.QuadTo(448, 690, 420, 694);
        glass.LineTo(348, 694);
        glass.QuadTo(320, 690, 316, 660);
        glass.Close();
        Liquid(c, glass, 470, Palette.Coffee, Palette.CoffeeDark);
        using (var cream = Paints.Fill(Palette.Foam))
        {
            // Reaches y 476, hiding the pale surface strip that the liquid leaves at 470 to 474.
            // The oval after it rounds the top of the cream.
            c.DrawRect(new SKRect(302, 420, 466, 476), cream);
            c.DrawOval(new SKRect(302, 404, 466, 436), cream);
        }
        using (var stem = Paints.Fill(SKColors.White.A(0.35f)))
        {
            c.DrawRect(new SKRect(370, 694, 398, 750), stem);
            c.DrawOval(new SKRect(318, 744, 450, Foot), stem);
        }
        using (var handle = Paints.Stroke(SKColors.White.A(0.6f), 12f))
        {
            // Starts near the top and sweeps clockwise through the right side to the bottom,
            // leaving the loop open towards the bowl.
            c.DrawArc(new SKRect(430, 460, 530, 600), -80, 170, false, handle);
        }
        // Steam curls.
        using (var steam = Paints.Stroke(Palette.Paper.A(0.4f), 5f))
        {
            foreach (var x in new[] { 350f, 412f })
            {
                using var s = new SKPath();
                s.MoveTo(x, 390);
                // The control points pull 20 left and then 20 right, making an S that ends
                // straight above its start. It begins 10 over the rim.
                s.CubicTo(x - 20, 360, x + 20, 340, x, 300);
                c.DrawPath(s, steam);
            }
        }
        GlassOutline(c, glass);
    }

    // ---- glass, liquid and bubbles ----

    /// <summary>A straight glass a little narrower at the foot, from <paramref name="left"/> to <paramref name="right"/> at its rim.</summary>
    private static SKPath Tumbler(float left, float right, float rim)
    {
        var p = new SKPath();
        // Taken off each side, so the foot is 12% narrower than the rim. The foot always lies on
        // the shared line; only the rim's height is the caller's choice.
        var taper = (right - left) * 0.06f;
        p.MoveTo(left, rim);
        p.LineTo(right, rim);
        p.LineTo(right - taper, Foot);
        p.LineTo(left + taper, Foot);
        p.Close();
        return p;
    }

    /// <summary>The glass's body lightly frosted, and the drink filling it from <paramref name="level"/> down.</summary>
    private static void Liquid(SKCanvas c, SKPath glass, float level, SKColor top, SKColor bottom)
    {
        var b = glass.Bounds;
        using (var body = Paints.Fill(SKColors.White.A(0.12f)))
        {
            c.DrawPath(glass, body);
        }
        c.Save();
        c.ClipPath(glass, antialias: true);
        // The level is a y position on the canvas, not a depth, and should lie between the rim and
        // the foot. The gradient spans only the drink: for the beer, from 400 down to 780. The
        // rectangle takes the glass's widest extent and relies on the clip to follow the sloping
        // sides.
        var drink = new SKRect(b.Left, level, b.Right, b.Bottom);
        using (var fill = Paints.Vertical(drink, top, bottom))
        {
            c.DrawRect(drink, fill);
        }
        using (var surface = Paints.Fill(top.Shade(0.3f)))
        {
            // A lighter strip 4 high marks the surface of the drink.
            c.DrawRect(b.Left, level, b.Width, 4, surface);
        }
        c.Restore();
    }

    /// <summary>
    /// Called last by the drinks that use it, so the highlight and rim lie over liquid, ice and
    /// garnish.
    /// </summary>
    private static void GlassOutline(SKCanvas c, SKPath glass)
    {
        var b = glass.Bounds;
        using (var shine = Paints.Fill(SKColors.White.A(0.3f)))
        {
            // Placed by the width of the path's bounds. Starting 12% in, it stays inside a
            // tumbler, whose side moves in by only 6%: for the whisky it begins at 285.2, and the
            // foot's edge is at 269.6.
            c.DrawRect(b.Left + b.Width * 0.12f, b.Top + 20, b.Width * 0.07f, b.Height - 40, shine);
        }
        using var rim = Paints.Stroke(SKColors.White.A(0.75f), 3.5f);
        c.DrawPath(glass, rim);
        using var shadow = Paints.Fill(Palette.Shadow.A(0.3f));
        // Uses the foot line rather than the path's bottom, so the Irish coffee, whose bowl ends
        // higher up, still gets its shadow under its foot. Reaching 30 to the right but 10 to the
        // left makes it fall to the right.
        c.DrawOval(new SKRect(b.Left - 10, Foot - 6, b.Right + 30, Foot + 12), shadow);
    }

    private static void Bubbles(SKCanvas c, SKRect r, int count, int seed)
    {
        // A fixed seed repeats the same sequence, so a poster's bubbles stay in place each time it
        // is painted. Each bubble uses three numbers in turn, for x, y and radius; adding or
        // reordering draws would move the bubbles.
        var rng = new Random(seed);
        using var bubble = Paints.Stroke(SKColors.White.A(0.7f), 2f);
        for (var i = 0; i < count; i++)
        {
            var x = r.Left + (float)rng.NextDouble() * r.Width;
            var y = r.Top + (float)rng.NextDouble() * r.Height;
            // The radius runs from 3 to just under 8. Only the centre is held within the rectangle
            // and nothing is clipped, so callers keep the rectangle inside the drink.
            c.DrawCircle(x, y, 3 + (float)rng.NextDouble() * 5, bubble);
        }
    }
}
