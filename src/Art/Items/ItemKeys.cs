using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Items;

/// <summary>The four keys: the brass exit key with its green tag, the brass lion key, the silver heart key and the office key.</summary>
public static class ItemKeys
{
    private readonly record struct Metal(SKColor Light, SKColor Mid, SKColor Dark)
    {
        public static Metal Brass => new(Palette.BrassLight, Palette.Brass, Palette.BrassDark);

        public static Metal Silver => new(Palette.PewterLight.Shade(0.3f), Palette.PewterLight, Palette.PewterDark);
    }

    /// <summary>
    /// A key lying at a slant: the bow around <paramref name="bow"/>, the shaft to the right for
    /// <paramref name="length"/>, the bit hanging under its end. Drawn in the key's own frame, rotated by <paramref name="degrees"/>.
    /// </summary>
    private static void Shaft(SKCanvas c, SKPoint bow, float degrees, float length, float thick, Metal m, float bitDepth, int teeth)
    {
        c.Save();
        c.Translate(bow.X, bow.Y);
        c.RotateDegrees(degrees);
        var h = thick / 2;
        var shaft = new SKRect(0, -h, length, h);
        using (var p = Paints.Vertical(shaft, m.Light, m.Dark))
        {
            c.DrawRoundRect(shaft, h, h, p);
        }
        // The bit: a plate under the shaft's far end with notches cut in it.
        using var bit = new SKPath();
        var bw = thick * 2.2f;
        var x0 = length - bw - thick * 0.2f;
        bit.MoveTo(x0, 0);
        bit.LineTo(x0, bitDepth);
        var step = bw / (teeth * 2);
        for (var i = 0; i < teeth * 2; i++)
        {
            var depth = i % 2 == 0 ? bitDepth : bitDepth * 0.62f;
            bit.LineTo(x0 + step * i, depth);
            bit.LineTo(x0 + step * (i + 1), depth);
        }
        bit.LineTo(x0 + bw, 0);
        bit.Close();
        using (var p = Paints.Vertical(new SKRect(0, 0, 1, bitDepth), m.Mid, m.Dark))
        {
            c.DrawPath(bit, p);
        }
        using (var edge = Paints.Stroke(m.Dark.Shade(-0.4f), 2))
        {
            c.DrawPath(bit, edge);
            c.DrawRoundRect(shaft, h, h, edge);
        }
        using (var shine = Paints.Stroke(SKColors.White.A(0.45f), 2))
        {
            c.DrawLine(thick, -h * 0.45f, length - thick, -h * 0.45f, shine);
        }
        c.Restore();
    }

    private static void Shadow(SKCanvas c, float x0, float x1, float y) =>
        Light.SoftShadow(c, new SKRect(x0, y - 18, x1, y + 30), 0.45f);

    /// <summary>The exit key: a big brass key with a green enamel tag showing the running figure; turned, the tag reads "EXIT / 出口".</summary>
    public static void ExitKey(SKCanvas c, bool turned)
    {
        Shadow(c, 40, 460, 350);
        var m = Metal.Brass;
        var bow = new SKPoint(130, 300);
        Shaft(c, bow, -18, 300, 26, m, 64, 3);
        // The ornate ring of the bow: a ring with three lobes.
        using (var ring = Paints.Stroke(m.Mid, 20))
        {
            c.DrawCircle(bow, 58, ring);
        }
        using (var ringLight = Paints.Stroke(m.Light, 5))
        {
            c.DrawArc(new SKRect(bow.X - 58, bow.Y - 58, bow.X + 58, bow.Y + 58), 190, 120, false, ringLight);
        }
        using (var ringEdge = Paints.Stroke(m.Dark, 2))
        {
            c.DrawCircle(bow, 68, ringEdge);
            c.DrawCircle(bow, 48, ringEdge);
        }
        // The tag on a string from the ring.
        var tag = new SKRect(250, 60, 430, 160);
        using (var cord = Paints.Stroke(Palette.Paper.Shade(-0.2f), 3))
        {
            c.DrawLine(bow.X + 20, bow.Y - 56, tag.Left + 14, tag.MidY, cord);
        }
        using (var g = Paints.Vertical(tag, new SKColor(0x1E, 0x9A, 0x4E), new SKColor(0x0C, 0x5A, 0x2C)))
        {
            c.DrawRoundRect(tag, 12, 12, g);
        }
        using (var hole = Paints.Fill(Palette.Night))
        {
            c.DrawCircle(tag.Left + 14, tag.MidY, 7, hole);
        }
        using (var border = Paints.Stroke(SKColors.White.A(0.85f), 3))
        {
            var inner = tag;
            inner.Inflate(-7, -7);
            c.DrawRoundRect(inner, 8, 8, border);
        }
        if (turned)
        {
            Boards.Title(c, "EXIT", tag.MidX + 8, tag.MidY - 6, 40, SKColors.White, tag.Width - 40);
            Boards.Title(c, "出口", tag.MidX + 8, tag.MidY + 36, 34, SKColors.White, tag.Width - 40);
        }
        else
        {
            RunningFigure(c, new SKPoint(tag.MidX + 8, tag.MidY), 38);
        }
    }

    /// <summary>The figure running out of a door, as on every exit sign.</summary>
    private static void RunningFigure(SKCanvas c, SKPoint at, float s)
    {
        using (var door = Paints.Stroke(SKColors.White, 5))
        {
            c.DrawRect(at.X + s * 0.5f, at.Y - s, s * 0.9f, s * 2, door);
        }
        using (var head = Paints.Fill(SKColors.White))
        {
            c.DrawCircle(at.X - s * 0.3f, at.Y - s * 0.75f, s * 0.22f, head);
        }
        using var body = Paints.Stroke(SKColors.White, 9);
        c.DrawLine(at.X - s * 0.4f, at.Y - s * 0.45f, at.X - s * 0.6f, at.Y + s * 0.25f, body);
        c.DrawLine(at.X - s * 0.6f, at.Y + s * 0.25f, at.X - s * 0.1f, at.Y + s * 0.9f, body);
        c.DrawLine(at.X - s * 0.6f, at.Y + s * 0.25f, at.X - s * 1.1f, at.Y + s * 0.85f, body);
        c.DrawLine(at.X - s * 0.45f, at.Y - s * 0.3f, at.X + s * 0.15f, at.Y - s * 0.05f, body);
        c.DrawLine(at.X - s * 0.45f, at.Y - s * 0.3f, at.X - s * 1.0f, at.Y - s * 0.1f, body);
    }

    /// <summary>The lion key: brass, its bow a lion's head with a mane; the second view is that bow close up.</summary>
    public static void LionKey(SKCanvas c, bool closeUp) =>
        KeyWithBow(c, Metal.Brass, closeUp, 86, 28, 60, 3, (at, size) => LionHead(c, at, size, Metal.Brass));

    /// <summary>
    /// A key with a shaped bow at a slant; close up, only the bow and the start of the shaft fill
    /// the picture. <paramref name="bow"/> paints the bow at a point and size.
    /// </summary>
    private static void KeyWithBow(SKCanvas c, Metal m, bool closeUp, float bowSize, float thick, float bitDepth, int teeth, Action<SKPoint, float> bow)
    {
        if (closeUp)
        {
            Light.SoftShadow(c, new SKRect(70, 365, 440, 450), 0.45f);
            Shaft(c, new SKPoint(240, 300), -14, 420, thick * 2.4f, m, bitDepth * 2, teeth);
            bow(new SKPoint(218, 230), bowSize * 2.2f);
            return;
        }
        Shadow(c, 40, 460, 330);
        var at = new SKPoint(140, 250);
        Shaft(c, at, -14, 300, thick, m, bitDepth, teeth);
        bow(at, bowSize);
    }

    /// <summary>A lion's head in brass: a ring of mane points, the face, ears, eyes, nose and muzzle.</summary>
    public static void LionHead(SKCanvas c, SKPoint at, float r, SKColor? tint = null) =>
        LionHead(c, at, r, tint is null ? Metal.Brass : new Metal(tint.Value.Shade(0.4f), tint.Value, tint.Value.Shade(-0.4f)));

    private static void LionHead(SKCanvas c, SKPoint at, float r, Metal m)
    {
        using (var mane = new SKPath())
        {
            const int points = 16;
            for (var i = 0; i <= points * 2; i++)
            {
                var a = MathF.PI * 2 * i / (points * 2);
                var rr = i % 2 == 0 ? r : r * 0.8f;
                var p = new SKPoint(at.X + MathF.Cos(a) * rr, at.Y + MathF.Sin(a) * rr);
                if (i == 0)
                {
                    mane.MoveTo(p);
                }
                else
                {
                    mane.LineTo(p);
                }
            }
            mane.Close();
            using var mp = Paints.Radial(new SKPoint(at.X - r * 0.3f, at.Y - r * 0.3f), r * 1.4f, [m.Mid, m.Dark, m.Dark.Shade(-0.3f)], [0f, 0.6f, 1f]);
            c.DrawPath(mane, mp);
            using var edge = Paints.Stroke(m.Dark.Shade(-0.5f), Math.Max(1.5f, r * 0.025f));
            c.DrawPath(mane, edge);
        }
        using (var ear = Paints.Fill(m.Mid))
        {
            c.DrawCircle(at.X - r * 0.42f, at.Y - r * 0.42f, r * 0.16f, ear);
            c.DrawCircle(at.X + r * 0.42f, at.Y - r * 0.42f, r * 0.16f, ear);
        }
        using (var face = Paints.Radial(new SKPoint(at.X - r * 0.2f, at.Y - r * 0.25f), r * 0.8f, [m.Light, m.Mid], null))
        {
            c.DrawOval(new SKRect(at.X - r * 0.52f, at.Y - r * 0.5f, at.X + r * 0.52f, at.Y + r * 0.58f), face);
        }
        using (var dark = Paints.Fill(m.Dark.Shade(-0.6f)))
        {
            c.DrawOval(new SKRect(at.X - r * 0.3f, at.Y - r * 0.18f, at.X - r * 0.12f, at.Y - r * 0.06f), dark);
            c.DrawOval(new SKRect(at.X + r * 0.12f, at.Y - r * 0.18f, at.X + r * 0.3f, at.Y - r * 0.06f), dark);
            using var nose = new SKPath();
            nose.MoveTo(at.X - r * 0.13f, at.Y + r * 0.08f);
            nose.LineTo(at.X + r * 0.13f, at.Y + r * 0.08f);
            nose.LineTo(at.X, at.Y + r * 0.22f);
            nose.Close();
            c.DrawPath(nose, dark);
        }
        using var line = Paints.Stroke(m.Dark.Shade(-0.6f), Math.Max(1.5f, r * 0.04f));
        c.DrawLine(at.X, at.Y + r * 0.22f, at.X, at.Y + r * 0.32f, line);
        c.DrawArc(new SKRect(at.X - r * 0.22f, at.Y + r * 0.18f, at.X, at.Y + r * 0.4f), 0, 150, false, line);
        c.DrawArc(new SKRect(at.X, at.Y + r * 0.18f, at.X + r * 0.22f, at.Y + r * 0.4f), 30, 150, false, line);
    }

    /// <summary>The heart key: silver with a red enamel heart for a bow; the second view is that bow close up.</summary>
    public static void HeartKey(SKCanvas c, bool closeUp) =>
        KeyWithBow(c, Metal.Silver, closeUp, 92, 26, 56, 2, (at, size) => HeartBow(c, at, size, Metal.Silver));

    /// <summary>A heart-shaped silver bow of half-width about <paramref name="s"/> with its red enamel heart.</summary>
    private static void HeartBow(SKCanvas c, SKPoint bow, float s, Metal m)
    {
        var k = s / 92f;
        using (var outer = Heart(bow, s))
        using (var metal = Paints.Radial(new SKPoint(bow.X - 30 * k, bow.Y - 40 * k), 150 * k, [m.Light, m.Mid, m.Dark], [0f, 0.5f, 1f]))
        {
            c.DrawPath(outer, metal);
            using var edge = Paints.Stroke(ItemColors.SteelDark, 3 * k);
            c.DrawPath(outer, edge);
        }
        using var inner = Heart(new SKPoint(bow.X, bow.Y + 4 * k), 66 * k);
        using (var enamel = Paints.Radial(new SKPoint(bow.X - 22 * k, bow.Y - 26 * k), 110 * k, [ItemColors.EnamelRed.Shade(0.3f), Palette.BallRed, Palette.BallMaroon], [0f, 0.5f, 1f]))
        {
            c.DrawPath(inner, enamel);
        }
        using (var line = Paints.Stroke(ItemColors.SteelDark.A(0.8f), 2 * k))
        {
            c.DrawPath(inner, line);
        }
        using var gloss = Paints.Fill(SKColors.White.A(0.5f));
        c.DrawOval(new SKRect(bow.X - 44 * k, bow.Y - 46 * k, bow.X - 16 * k, bow.Y - 28 * k), gloss);
    }

    /// <summary>A heart of half-width about <paramref name="s"/> centred near <paramref name="at"/>.</summary>
    public static SKPath Heart(SKPoint at, float s)
    {
        var p = new SKPath();
        p.MoveTo(at.X, at.Y + s * 0.95f);
        p.CubicTo(at.X - s * 1.5f, at.Y + s * 0.05f, at.X - s * 0.85f, at.Y - s * 1.15f, at.X, at.Y - s * 0.45f);
        p.CubicTo(at.X + s * 0.85f, at.Y - s * 1.15f, at.X + s * 1.5f, at.Y + s * 0.05f, at.X, at.Y + s * 0.95f);
        p.Close();
        return p;
    }

    /// <summary>The office key on its ring with the leather tag, as it lies in the telephone's coin return.</summary>
    public static void OfficeKey(SKCanvas c) => Payphone.OfficeKey(c, new SKPoint(140, 150), 2.0f, 24f, 100f);
}
