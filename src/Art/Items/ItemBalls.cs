using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Items;

/// <summary>The nine balls, ball 3 with its hairline crack, and the two halves it breaks into around the lion key.</summary>
public static class ItemBalls
{
    private static readonly SKPoint Center = new(240, 236);
    private const float Radius = 172;

    /// <summary>The crack across ball 3, as points relative to the ball's centre in radii: from the left rim to the right rim.</summary>
    private static readonly SKPoint[] Crack =
    [
        new(-1.02f, -0.30f), new(-0.78f, -0.22f), new(-0.66f, -0.31f), new(-0.45f, -0.18f), new(-0.30f, -0.26f),
        new(-0.12f, -0.12f), new(0.02f, -0.22f), new(0.20f, -0.10f), new(0.38f, -0.19f), new(0.55f, -0.06f),
        new(0.70f, -0.14f), new(0.86f, -0.02f), new(1.02f, -0.08f),
    ];

    private static SKPoint At(SKPoint center, float r, SKPoint p) => new(center.X + p.X * r, center.Y + p.Y * r);

    private static SKPath CrackLine(SKPoint center, float r)
    {
        var path = new SKPath();
        path.MoveTo(At(center, r, Crack[0]));
        foreach (var p in Crack.Skip(1))
        {
            path.LineTo(At(center, r, p));
        }
        return path;
    }

    /// <summary>The part of the picture above (or below) the crack.</summary>
    private static SKPath Side(SKPoint center, float r, bool upper)
    {
        var path = CrackLine(center, r);
        var y = upper ? center.Y - r * 2 : center.Y + r * 2;
        path.LineTo(center.X + r * 2, At(center, r, Crack[^1]).Y);
        path.LineTo(center.X + r * 2, y);
        path.LineTo(center.X - r * 2, y);
        path.LineTo(center.X - r * 2, At(center, r, Crack[0]).Y);
        path.Close();
        return path;
    }

    /// <summary>Ball <paramref name="number"/>; ball 3 shows a thin crack running across it.</summary>
    public static void Ball(SKCanvas c, int number, bool cracked)
    {
        Billiards.Ball(c, Center, Radius, number);
        if (!cracked)
        {
            return;
        }
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(Center.X, Center.Y, Radius - 1);
            c.ClipPath(clip, antialias: true);
        }
        using var crack = CrackLine(Center, Radius);
        using (var light = Paints.Stroke(SKColors.White.A(0.55f), 1.6f))
        {
            c.Save();
            c.Translate(0, 2.2f);
            c.DrawPath(crack, light);
            c.Restore();
        }
        using (var dark = Paints.Stroke(Palette.Night.A(0.9f), 1.8f))
        {
            c.DrawPath(crack, dark);
        }
        c.Restore();
    }

    /// <summary>Ball 3's red shell, lit from the upper left, with its number turned towards the lower right.</summary>
    private static void Shell(SKCanvas c, SKPoint center, float r, bool number)
    {
        var hi = new SKPoint(center.X - r * 0.35f, center.Y - r * 0.4f);
        var red = Palette.Ball(3);
        using (var body = Paints.Radial(hi, r * 1.45f, [red.Shade(0.3f), red, red.Shade(-0.6f)], [0f, 0.45f, 1f]))
        {
            c.DrawCircle(center, r, body);
        }
        if (number)
        {
            var disc = new SKPoint(center.X + r * 0.38f, center.Y + r * 0.42f);
            c.Save();
            c.RotateDegrees(-30, disc.X, disc.Y);
            using (var white = Paints.Fill(Palette.CueBall))
            {
                c.DrawOval(new SKRect(disc.X - r * 0.3f, disc.Y - r * 0.36f, disc.X + r * 0.3f, disc.Y + r * 0.36f), white);
            }
            using var font = Fonts.Font(r * 0.46f);
            using var ink = Paints.Fill(Palette.BallBlack);
            c.DrawText("3", disc.X, disc.Y + r * 0.16f, SKTextAlign.Center, font, ink);
            c.Restore();
        }
        using var gloss = Paints.Radial(hi, r * 0.55f, SKColors.White.A(0.75f), SKColors.White.A(0));
        c.DrawCircle(hi, r * 0.55f, gloss);
    }

    /// <summary>Ball 3 broken along its crack: the top lifts off, and the lion key's brass glints in the hollow.</summary>
    public static void Split(SKCanvas c)
    {
        var center = new SKPoint(Center.X, Center.Y + 34);
        var r = Radius * 0.9f;
        Light.SoftShadow(c, new SKRect(center.X - r * 1.05f, center.Y + r * 0.45f, center.X + r * 1.35f, center.Y + r * 1.15f), 0.6f);
        // The lower part stays where the ball lay.
        c.Save();
        using (var lower = Side(center, r, upper: false))
        {
            c.ClipPath(lower, antialias: true);
        }
        Shell(c, center, r, number: true);
        c.Restore();
        // The cut face of the lower part: the pale shell round a dark hollow, the key's bow inside.
        var mouth = new SKRect(center.X - r * 0.96f, center.Y - r * 0.42f, center.X + r * 0.96f, center.Y + r * 0.08f);
        using (var cut = Paints.Fill(Palette.Paper.Shade(-0.15f)))
        {
            c.DrawOval(mouth, cut);
        }
        var hollow = mouth;
        hollow.Inflate(-r * 0.1f, -r * 0.06f);
        using (var dark = Paints.Radial(new SKPoint(hollow.MidX, hollow.MidY + 10), hollow.Width * 0.5f, Palette.Night, Palette.BallRed.Shade(-0.7f)))
        {
            c.DrawOval(hollow, dark);
        }
        c.Save();
        using (var inside = new SKPath())
        {
            inside.AddOval(hollow);
            c.ClipPath(inside, antialias: true);
        }
        Light.Glow(c, new SKPoint(hollow.MidX + 10, hollow.MidY + 4), 46, Palette.BrassLight, 0.5f);
        ItemKeys.LionHead(c, new SKPoint(hollow.MidX + 10, hollow.MidY + 22), 30);
        c.Restore();
        // The top, tipped back and lifted.
        c.Save();
        c.Translate(-4, -62);
        c.RotateDegrees(-12, center.X - r, center.Y);
        using (var upper = Side(center, r, upper: true))
        {
            c.ClipPath(upper, antialias: true);
        }
        Shell(c, center, r, number: false);
        c.Restore();
    }

    /// <summary>The two halves lying open; with the key still inside, the lion key lies in the left one.</summary>
    public static void OpenHalves(SKCanvas c, bool withKey)
    {
        Half(c, new SKPoint(134, 280), 104, showNumber: false);
        Half(c, new SKPoint(350, 262), 104, showNumber: true);
        if (withKey)
        {
            // The lion key, small, lying in the left half with its bow on the rim.
            c.Save();
            c.Translate(30, 172);
            c.Scale(0.42f);
            ItemKeys.LionKey(c, closeUp: false);
            c.Restore();
        }
    }

    /// <summary>A hemisphere of ball 3 seen from above its cut: red shell, the jagged rim and the pale hollow.</summary>
    private static void Half(SKCanvas c, SKPoint at, float r, bool showNumber)
    {
        Light.SoftShadow(c, new SKRect(at.X - r * 1.1f, at.Y + r * 0.5f, at.X + r * 1.3f, at.Y + r * 1.2f), 0.55f);
        var rimH = r * 0.62f;
        using (var shell = new SKPath())
        {
            shell.AddArc(new SKRect(at.X - r, at.Y - r, at.X + r, at.Y + r), 0, 180);
            shell.Close();
            using var p = Paints.Radial(new SKPoint(at.X - r * 0.3f, at.Y + r * 0.2f), r * 1.3f,
                [Palette.BallRed.Shade(0.25f), Palette.BallRed, Palette.BallRed.Shade(-0.6f)], [0f, 0.45f, 1f]);
            c.DrawPath(shell, p);
            c.DrawOval(new SKRect(at.X - r, at.Y - rimH / 2, at.X + r, at.Y + rimH / 2), p);
        }
        if (showNumber)
        {
            using var disc = Paints.Fill(Palette.CueBall);
            var d = new SKPoint(at.X + r * 0.35f, at.Y + r * 0.55f);
            c.DrawOval(new SKRect(d.X - r * 0.3f, d.Y - r * 0.22f, d.X + r * 0.3f, d.Y + r * 0.22f), disc);
            using var font = Fonts.Font(r * 0.34f);
            using var ink = Paints.Fill(Palette.BallBlack);
            c.DrawText("3", d.X, d.Y + r * 0.12f, SKTextAlign.Center, font, ink);
        }
        // The cut edge, jagged, and the inside of the shell.
        using var rim = new SKPath();
        const int n = 28;
        for (var i = 0; i <= n; i++)
        {
            var a = MathF.PI * 2 * i / n;
            var k = i % 2 == 0 ? 1f : 0.94f;
            var p = new SKPoint(at.X + MathF.Cos(a) * r * k, at.Y + MathF.Sin(a) * rimH / 2 * k);
            if (i == 0)
            {
                rim.MoveTo(p);
            }
            else
            {
                rim.LineTo(p);
            }
        }
        rim.Close();
        using (var inside = Paints.Radial(new SKPoint(at.X, at.Y + rimH * 0.2f), r, [Palette.Paper.Shade(-0.2f), Palette.PaperAged.Shade(-0.45f)], null))
        {
            c.DrawPath(rim, inside);
        }
        using var edge = Paints.Stroke(Palette.BallRed.Shade(-0.5f), 4);
        c.DrawPath(rim, edge);
    }
}
