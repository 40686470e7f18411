using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// What the booth gives: the Shooting Glasses and the Battery.
public static partial class Gallery
{
    /// <summary>
    /// The Shooting Glasses lying folded, centred on <paramref name="center"/>, <paramref name="width"/> wide:
    /// two round violet lenses in a thin brass frame, with a sparkle on the left lens.
    /// </summary>
    public static void Glasses(SKCanvas c, SKPoint center, float width)
    {
        var lr = width * 0.23f;
        var left = new SKPoint(center.X - width * 0.26f, center.Y);
        var right = new SKPoint(center.X + width * 0.26f, center.Y);
        Light.SoftShadow(c, new SKRect(center.X - width * 0.5f, center.Y - lr * 0.2f, center.X + width * 0.56f, center.Y + lr * 1.5f), 0.5f);
        // The folded temples behind the lenses.
        using (var temple = Paints.Stroke(Palette.BrassDark, Math.Max(1.2f, width * 0.025f)))
        {
            c.DrawLine(left.X - lr * 0.9f, center.Y - lr * 0.5f, right.X + lr * 0.2f, center.Y - lr * 0.85f, temple);
            c.DrawLine(right.X + lr * 0.9f, center.Y - lr * 0.5f, left.X - lr * 0.2f, center.Y - lr * 0.8f, temple);
        }
        foreach (var p in new[] { left, right })
        {
            using (var lens = Paints.Radial(new SKPoint(p.X - lr * 0.3f, p.Y - lr * 0.35f), lr * 1.3f,
                [Palette.HiddenGlow.A(0.95f), Palette.GlassesTint.Shade(0.1f).A(0.92f), Palette.GlassesTint.Shade(-0.35f).A(0.95f)], [0f, 0.5f, 1f]))
            {
                c.DrawCircle(p, lr, lens);
            }
            using var rim = Paints.Stroke(Palette.Brass, Math.Max(1.2f, width * 0.03f));
            c.DrawCircle(p, lr, rim);
        }
        using (var bridge = Paints.Stroke(Palette.Brass, Math.Max(1.2f, width * 0.03f)))
        {
            c.DrawArc(new SKRect(left.X + lr * 0.8f, center.Y - lr * 0.55f, right.X - lr * 0.8f, center.Y + lr * 0.2f), 200, 140, false, bridge);
        }
        // A little four-pointed sparkle.
        var sp = new SKPoint(left.X - lr * 0.35f, left.Y - lr * 0.4f);
        using var white = Paints.Stroke(SKColors.White.A(0.9f), Math.Max(1f, width * 0.02f));
        c.DrawLine(sp.X - lr * 0.35f, sp.Y, sp.X + lr * 0.35f, sp.Y, white);
        c.DrawLine(sp.X, sp.Y - lr * 0.35f, sp.X, sp.Y + lr * 0.35f, white);
    }

    /// <summary>
    /// The Battery lying on its side across <paramref name="r"/>: a black cylinder with a copper band and a
    /// "+" at its right end, the terminal nub beyond it.
    /// </summary>
    public static void Battery(SKCanvas c, SKRect r)
    {
        var nub = r.Height * 0.34f;
        var body = new SKRect(r.Left, r.Top, r.Right - nub * 0.5f, r.Bottom);
        Light.SoftShadow(c, new SKRect(r.Left + 4, r.MidY, r.Right + 8, r.Bottom + r.Height * 0.35f), 0.6f);
        using (var terminal = Paints.Vertical(r, Palette.SteelLight.Shade(0.3f), Palette.Steel))
        {
            c.DrawRoundRect(new SKRect(body.Right - 4, r.MidY - nub / 2, r.Right, r.MidY + nub / 2), 3, 3, terminal);
        }
        var round = r.Height * 0.18f;
        using (var black = Paints.Vertical(body, new SKColor(0x5A, 0x5A, 0x60), new SKColor(0x0C, 0x0C, 0x10)))
        {
            c.DrawRoundRect(body, round, round, black);
        }
        var band = new SKRect(body.Right - body.Width * 0.3f, body.Top, body.Right, body.Bottom);
        using (var copper = Paints.Vertical(band, new SKColor(0xF2, 0xA0, 0x62), new SKColor(0x7A, 0x3A, 0x16)))
        {
            c.Save();
            c.ClipRect(band);
            c.DrawRoundRect(body, round, round, copper);
            c.Restore();
        }
        using (var shine = Paints.Fill(SKColors.White.A(0.28f)))
        {
            c.DrawRoundRect(new SKRect(body.Left + round, body.Top + body.Height * 0.14f, body.Right - round, body.Top + body.Height * 0.26f), 3, 3, shine);
        }
        // The "+" on the copper band, drawn as two bars.
        var plus = new SKPoint(band.MidX, body.MidY);
        var arm = body.Height * 0.2f;
        using var mark = Paints.Stroke(new SKColor(0x2A, 0x10, 0x06), Math.Max(2f, body.Height * 0.08f));
        mark.StrokeCap = SKStrokeCap.Butt;
        c.DrawLine(plus.X - arm, plus.Y, plus.X + arm, plus.Y, mark);
        c.DrawLine(plus.X, plus.Y - arm, plus.X, plus.Y + arm, mark);
    }
}
