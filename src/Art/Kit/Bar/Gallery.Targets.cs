using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// The numbered tin targets on their posts, standing or knocked down with a star burst.
public static partial class Gallery
{
    private static readonly SKColor TargetRed = new(0xC4, 0x2A, 0x22);
    private static readonly SKColor StarGold = new(0xFF, 0xD0, 0x40);

    /// <summary>The steel post of a target of radius r centred at <paramref name="center"/>, down to the ledge at <paramref name="ledgeY"/>.</summary>
    public static void Post(SKCanvas c, SKPoint center, float r, float ledgeY)
    {
        var w = Math.Max(4f, r * 0.16f);
        using (var post = Paints.Horizontal(new SKRect(center.X - w, 0, center.X + w, 1), Palette.SteelLight, Palette.Steel.Shade(-0.4f)))
        {
            c.DrawRect(center.X - w / 2, center.Y, w, ledgeY - center.Y, post);
        }
        using var foot = Paints.Fill(Palette.Steel.Shade(-0.3f));
        c.DrawRoundRect(new SKRect(center.X - w * 1.8f, ledgeY - w * 0.9f, center.X + w * 1.8f, ledgeY + 1), 2, 2, foot);
    }

    /// <summary>A standing tin target of radius r: red and cream rings round a white centre with its number.</summary>
    public static void Target(SKCanvas c, SKPoint center, float r, int number)
    {
        DiscShadow(c, center, r);
        Disc(c, center, r, number);
    }

    /// <summary>
    /// A target knocked down: the disc tipped back on its hinge, seen almost edge-on with its number
    /// squashed, and a gold star burst where it was hit.
    /// </summary>
    public static void TargetDown(SKCanvas c, SKPoint center, float r, int number)
    {
        // The same shadow as the standing target's, so the wall round it looks the same.
        DiscShadow(c, center, r);
        StarBurst(c, new SKPoint(center.X, center.Y - r * 0.5f), r * 0.6f);
        var hinge = center.Y + r * 0.62f;
        c.Save();
        c.Translate(center.X, hinge);
        c.Scale(1f, 0.55f);
        c.Translate(-center.X, -hinge);
        Disc(c, new SKPoint(center.X, hinge - r * 0.95f), r, number);
        c.Restore();
        // The hinge bar the disc swings on.
        using var bar = Paints.Fill(Palette.Steel.Shade(-0.2f));
        c.DrawRoundRect(new SKRect(center.X - r * 0.5f, hinge - r * 0.06f, center.X + r * 0.5f, hinge + r * 0.1f), 2, 2, bar);
    }

    /// <summary>A gold star burst of radius r: an eight-pointed star in a soft glow, with a few sparks.</summary>
    public static void StarBurst(SKCanvas c, SKPoint at, float r)
    {
        Light.Rings(c, new SKRect(at.X - r, at.Y - r, at.X + r, at.Y + r), StarGold, 0.45f, 4);
        using var star = new SKPath();
        const int points = 8;
        for (var i = 0; i < points * 2; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var d = i % 2 == 0 ? r * 0.86f : r * 0.36f;
            var p = new SKPoint(at.X + MathF.Cos(a) * d, at.Y + MathF.Sin(a) * d);
            if (i == 0)
            {
                star.MoveTo(p);
            }
            else
            {
                star.LineTo(p);
            }
        }
        star.Close();
        using (var fill = Paints.Fill(StarGold))
        {
            c.DrawPath(star, fill);
        }
        using (var core = Paints.Fill(new SKColor(0xFF, 0xF6, 0xC8)))
        {
            c.DrawCircle(at, r * 0.3f, core);
        }
        using (var edge = Paints.Stroke(new SKColor(0xC8, 0x8A, 0x10), Math.Max(1f, r * 0.04f)))
        {
            c.DrawPath(star, edge);
        }
        using var spark = Paints.Fill(new SKColor(0xFF, 0xF0, 0xB0));
        for (var i = 0; i < 4; i++)
        {
            var a = MathF.PI / 8 + i * MathF.PI / 2;
            c.DrawCircle(at.X + MathF.Cos(a) * r * 0.95f, at.Y + MathF.Sin(a) * r * 0.95f, Math.Max(1.5f, r * 0.06f), spark);
        }
    }

    // A target's shadow on the wall behind it; it stays within 1.1 radii of the centre, so a neighbour's box does not reach it.
    private static void DiscShadow(SKCanvas c, SKPoint center, float r) =>
        Light.Rings(c, new SKRect(center.X - r * 0.85f, center.Y - r * 0.7f, center.X + r * 1.1f, center.Y + r * 1.1f), Palette.Shadow, 0.55f, 4);

    // The disc itself, all flat fills: a steel rim lit from the upper left, red and cream rings, the white centre with the number.
    private static void Disc(SKCanvas c, SKPoint center, float r, int number)
    {
        using (var dark = Paints.Fill(Palette.Steel.Shade(-0.35f)))
        {
            c.DrawCircle(center, r, dark);
        }
        using (var rim = Paints.Fill(Palette.SteelLight))
        {
            c.DrawCircle(center.X - r * 0.04f, center.Y - r * 0.04f, r * 0.94f, rim);
        }
        using (var red = Paints.Fill(TargetRed))
        {
            c.DrawCircle(center, r * 0.84f, red);
        }
        using (var cream = Paints.Fill(Palette.Paper))
        {
            c.DrawCircle(center, r * 0.71f, cream);
        }
        using (var red = Paints.Fill(TargetRed))
        {
            c.DrawCircle(center, r * 0.59f, red);
        }
        using (var white = Paints.Fill(Palette.CueBall))
        {
            c.DrawCircle(center, r * 0.47f, white);
        }
        Boards.Text(c, number.ToString(System.Globalization.CultureInfo.InvariantCulture), center.X, center.Y + r * 0.3f, r * 0.88f, Palette.Ink);
        using var shine = Paints.Stroke(SKColors.White.A(0.5f), Math.Max(1f, r * 0.06f));
        c.DrawArc(new SKRect(center.X - r * 0.9f, center.Y - r * 0.9f, center.X + r * 0.9f, center.Y + r * 0.9f), 200, 60, false, shine);
    }
}
