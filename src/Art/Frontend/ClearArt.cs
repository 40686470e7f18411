/*
 * Paints a street at dawn and two blank, coloured share buttons for the picture catalog. Street is
 * the main path: sky, sun, clouds, road, dashes, houses, lamps, a dark shade and at last the door
 * frame, and that order decides what covers what. The dashes and houses turn a depth t, from 0 at
 * the horizon to 1 nearest the viewer, into positions, which gives the perspective. The buttons
 * share one painter, Pill, and differ only in their colours.
 */
using BilliardBarEscape.Art.Kit;
using SkiaSharp;
using static BilliardBarEscape.Art.Frontend.FrontKit;

namespace BilliardBarEscape.Art.Frontend;

/// <summary>
/// The clear screen: the street outside the bar at dawn, seen from its open door (the bar's neon is
/// out, the sun comes up at the end of the street); and the two share buttons.
/// </summary>
public sealed class ClearArt : IPictureSet
{
    public const int Width = 768;
    public const int Height = 1024;
    /// <summary>
    /// The y where the sky ends and the road begins. The sun, dashes, houses and shade are measured
    /// from it too, but the lamps and clouds have fixed places and would not follow a change.
    /// </summary>
    private const float Horizon = 296;

    public void Register(PictureCatalog c)
    {
        c.Add("gameClear/clearBG", Width, Height, Street);
        c.Add("gameClear/btnTweet", 200, 64, c2 => Pill(c2, new SKColor(0x2A, 0x9D, 0xF0), new SKColor(0x16, 0x6A, 0xB0)));
        c.Add("gameClear/btnLine", 200, 64, c2 => Pill(c2, new SKColor(0x2C, 0xC8, 0x5C), new SKColor(0x12, 0x8A, 0x38)));
    }

    private static void Pill(SKCanvas c, SKColor top, SKColor bottom)
    {
        // The pill is 56 px high, so the radius of 28 used below makes its ends full half circles.
        var r = new SKRect(4, 4, 196, 60);
        DropShadow(c, r, 28, 4, 0.4f);
        using (var body = Paints.Vertical(r, top, bottom))
        {
            c.DrawRoundRect(r, 28, 28, body);
        }
        using var rim = Paints.Stroke(SKColors.White.A(0.5f), 2);
        c.DrawRoundRect(r, 28, 28, rim);
    }

    /// <summary>The street at dawn, as the clear screen shows it; the open exit door (place 46) shows it through its doorway.</summary>
    public static void Street(SKCanvas c)
    {
        // The dawn sky: blue overhead, warm at the end of the street.
        using (var sky = Vertical(new SKRect(0, 0, Width, Horizon), new SKColor(0x26, 0x30, 0x5E), new SKColor(0x5E, 0x86, 0xC0), Palette.DawnSky, Palette.DawnWarm, new SKColor(0xFF, 0xD8, 0xA0)))
        {
            c.DrawRect(0, 0, Width, Horizon, sky);
        }
        // With its centre 26 px above the horizon and a radius of 34, the disc dips 8 px below it.
        // The road, drawn later, covers that part, so the sun seems to be rising.
        var sun = new SKPoint(384, Horizon - 26);
        Glow(c, sun, 260, new SKColor(0xFF, 0xE6, 0xB0), 0.55f);
        using (var disc = Paints.Fill(new SKColor(0xFF, 0xF2, 0xD0)))
        {
            c.DrawCircle(sun, 34, disc);
        }
        Clouds(c);
        // The road runs away to the sun between two rows of houses.
        using (var road = Paints.Vertical(new SKRect(0, Horizon, Width, Height), new SKColor(0x8A, 0x78, 0x78), new SKColor(0x3A, 0x32, 0x38)))
        {
            using var path = new SKPath();
            path.MoveTo(360, Horizon);
            path.LineTo(408, Horizon);
            // The near corners lie 200 px outside the canvas, so the road's sides leave the
            // picture before its bottom edge. Houses follows the same x range on each side (360 to
            // -200 and 408 to 968), so change the two together.
            path.LineTo(Width + 200, Height);
            path.LineTo(-200, Height);
            path.Close();
            c.DrawPath(path, road);
        }
        using (var line = Paints.Fill(new SKColor(0xF2, 0xE6, 0xD0).A(0.8f)))
        {
            for (var i = 0; i < 7; i++)
            {
                // The power 1.8 bunches the dashes near the horizon and stretches them towards the
                // viewer. The first (i = 0) runs from y 296 to about 301, the last (i = 6) from
                // about 848 to 924. The 0.45 is the painted share of a step, taken before the
                // power.
                var t0 = MathF.Pow(i / 7f, 1.8f);
                var t1 = MathF.Pow((i + 0.45f) / 7f, 1.8f);
                float Y(float t) => Horizon + (Height - Horizon) * t;
                float Hw(float t) => 1.5f + 9f * t;
                using var dash = new SKPath();
                dash.MoveTo(384 - Hw(t0), Y(t0));
                dash.LineTo(384 + Hw(t0), Y(t0));
                dash.LineTo(384 + Hw(t1), Y(t1));
                dash.LineTo(384 - Hw(t1), Y(t1));
                dash.Close();
                c.DrawPath(dash, line);
            }
        }
        Houses(c, left: true);
        Houses(c, left: false);
        StreetLamp(c, 170, 900, 1.2f);
        StreetLamp(c, 598, 900, 1.2f);
        StreetLamp(c, 318, 420, 0.45f);
        StreetLamp(c, 450, 420, 0.45f);
        // The long shadows of the dawn fall towards the viewer.
        using (var shade = Paints.Vertical(new SKRect(0, Horizon, Width, Height), SKColors.Transparent, Palette.Shadow.A(0.45f)))
        {
            c.DrawRect(0, Horizon, Width, Height - Horizon, shade);
        }
        // Comes last so that the shade does not darken the frame, and so that the frame covers the
        // outer 140 px of the street on both sides.
        DoorFrame(c);
    }

    private static void Clouds(SKCanvas c)
    {
        // Both ovals of a cloud use this half-clear paint, so where they overlap the cover rises
        // from 0.55 to about 0.80 and the cloud gets a denser core.
        using var cloud = Paints.Fill(new SKColor(0xFF, 0xE8, 0xE0).A(0.55f));
        foreach (var (x, y, w) in new[] { (220f, 200f, 170f), (560f, 160f, 200f), (470f, 250f, 130f) })
        {
            c.DrawOval(new SKRect(x - w / 2, y - 16, x + w / 2, y + 16), cloud);
            c.DrawOval(new SKRect(x - w / 4, y - 32, x + w / 5, y + 6), cloud);
        }
    }

    /// <summary>A row of terraced houses along one side of the street, shrinking towards the sun.</summary>
    private static void Houses(SKCanvas c, bool left)
    {
        // A fixed seed for each side gives the same heights at each rendering, yet two different
        // rows. A house takes two numbers in turn, so an added or moved Next call changes the
        // heights that come after it.
        var rnd = new Random(left ? 3 : 5);
        SKColor[] fronts = [new(0x6A, 0x4A, 0x4E), new(0x7A, 0x5A, 0x50), new(0x5A, 0x4A, 0x5E), new(0x80, 0x62, 0x58)];
        // From far to near, so the near houses cover the far ones.
        for (var i = 7; i >= 0; i--)
        {
            // t0 is the house's far edge and t1 its near one; the power 1.6 widens the houses
            // towards the viewer. House 0 ends at t of about 0.036 and is some 20 px wide, while
            // house 4 runs from 0.33 to 0.47, about 79 px.
            var t0 = MathF.Pow(i / 8f, 1.6f);
            var t1 = MathF.Pow((i + 1) / 8f, 1.6f);
            float Edge(float t) => left ? 360 - t * 560 : 408 + t * 560;
            var x0 = Edge(t0);
            var x1 = Edge(t1);
            var baseY0 = Horizon + (Height - Horizon) * t0 * 0.55f;
            var baseY1 = Horizon + (Height - Horizon) * t1 * 0.55f;
            // Neighbours meet at the same x but take separate random parts of 0 to 19 px, so the
            // roof line steps from one house to the next.
            var h0 = 24 + t0 * 700 + rnd.Next(0, 20);
            var h1 = 24 + t1 * 700 + rnd.Next(0, 20);
            using var front = new SKPath();
            front.MoveTo(x0, baseY0);
            front.LineTo(x0, baseY0 - h0);
            front.LineTo(x1, baseY1 - h1);
            front.LineTo(x1, baseY1);
            front.Close();
            var color = fronts[i % fronts.Length];
            using (var paint = Paints.Fill(color.Mix(Palette.DawnWarm, 0.25f * (1 - t0))))
            {
                c.DrawPath(front, paint);
            }
            using (var edge = Paints.Stroke(Palette.Shadow.A(0.35f), 1.5f))
            {
                c.DrawLine(x0, baseY0, x0, baseY0 - h0, edge);
            }
            // Windows catching the first light.
            using var glass = Paints.Fill(new SKColor(0xFF, 0xD8, 0xA8).A(0.75f));
            for (var row = 0; row < 3; row++)
            {
                for (var col = 0; col < 2; col++)
                {
                    var u0 = 0.2f + col * 0.4f;
                    var u1 = u0 + 0.2f;
                    var v = 0.25f + row * 0.22f;
                    float X(float u) => x0 + (x1 - x0) * u;
                    // u runs along the wall from its far to its near edge, and vv from the roof
                    // (0) to the foot (1). Foot and height are both interpolated at u, so the
                    // windows slant with the wall. The lowest row covers 0.69 to 0.81 of the way
                    // down.
                    float Y(float u, float vv) => (baseY0 + (baseY1 - baseY0) * u) - (h0 + (h1 - h0) * u) * (1 - vv);
                    using var win = new SKPath();
                    win.MoveTo(X(u0), Y(u0, v));
                    win.LineTo(X(u1), Y(u1, v));
                    win.LineTo(X(u1), Y(u1, v + 0.12f));
                    win.LineTo(X(u0), Y(u0, v + 0.12f));
                    win.Close();
                    c.DrawPath(win, glass);
                }
            }
        }
    }

    private static void StreetLamp(SKCanvas c, float x, float footY, float scale)
    {
        // Sizes scale from the foot upwards: the lamp's top is 318 px times the scale above footY,
        // about 382 px at 1.2 and 143 px at 0.45.
        using var pole = Paints.Stroke(new SKColor(0x2A, 0x24, 0x28), 6 * scale);
        c.DrawLine(x, footY, x, footY - 300 * scale, pole);
        using var head = Paints.Fill(new SKColor(0x2A, 0x24, 0x28));
        c.DrawRoundRect(new SKRect(x - 16 * scale, footY - 318 * scale, x + 16 * scale, footY - 296 * scale), 5 * scale, 5 * scale, head);
        using var bulb = Paints.Fill(new SKColor(0xFF, 0xF0, 0xD0).A(0.7f));
        c.DrawOval(new SKRect(x - 9 * scale, footY - 298 * scale, x + 9 * scale, footY - 290 * scale), bulb);
    }

    /// <summary>The edges of the bar's open exit door and its frame, dark against the morning, at the sides of the view.</summary>
    private static void DoorFrame(SKCanvas c)
    {
        using (var wood = Paints.Vertical(new SKRect(0, 0, 140, Height), Palette.Wood, Palette.WoodDeep))
        {
            c.DrawRect(0, 0, 140, Height, wood);
            c.DrawRect(Width - 140, 0, 140, Height, wood);
            c.DrawRect(0, 0, Width, 40, wood);
        }
        using var brass = Paints.Vertical(new SKRect(0, 0, 8, Height), Palette.BrassLight, Palette.BrassDark);
        c.DrawRect(134, 40, 6, Height - 40, brass);
        c.DrawRect(Width - 140, 40, 6, Height - 40, brass);
        // The gradient spans the picture's full height, so this strip at y 40 to 45 shows almost
        // only its light end.
        c.DrawRect(134, 40, Width - 268, 5, brass);
    }
}
