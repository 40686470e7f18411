using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// The lamp over the pool table.
public static partial class Bar
{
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
                // The lowest link ends at the bar, and the steps of one and a half links leave
                // half a link open between them. The loop ends once a link would lie wholly above
                // y = 0, whatever r.Top is. With barY 160 and link 18, the links start at 142,
                // 115, 88, 61, 34 and 7.
                for (var y = barY - link; y > -link; y -= link * 1.5f)
                {
                    c.DrawRect(x - cw / 2, y, cw, link, chain);
                }
            }
        }
        Brass.Rail(c, new SKPoint(r.Left, barY), new SKPoint(r.Right, barY), Math.Max(3f, r.Height * 0.09f));
        var sw = r.Width * 0.27f;
        for (var i = 0; i < 3; i++)
        {
            // The centres fall at 1/6, 3/6 and 5/6 of the width. At 600 px that is 100, 300 and
            // 500, with shades 162 px wide and 38 px between them.
            var cx = r.Left + r.Width * (i * 2 + 1) / 6f;
            using var shade = new SKPath();
            var top = barY + r.Height * 0.05f;
            shade.MoveTo(cx - sw * 0.18f, top);
            shade.LineTo(cx + sw * 0.18f, top);
            shade.QuadTo(cx + sw * 0.45f, top + (r.Bottom - top) * 0.3f, cx + sw * 0.5f, r.Bottom - r.Height * 0.06f);
            shade.LineTo(cx - sw * 0.5f, r.Bottom - r.Height * 0.06f);
            shade.QuadTo(cx - sw * 0.45f, top + (r.Bottom - top) * 0.3f, cx - sw * 0.18f, top);
            shade.Close();
            using (var glass = Paints.Linear(new SKPoint(cx - sw / 2, 0), new SKPoint(cx + sw / 2, 0),
                [new SKColor(0x3C, 0xA0, 0x66), new SKColor(0x1A, 0x6A, 0x3E), new SKColor(0x0C, 0x36, 0x20)], [0f, 0.35f, 1f]))
            {
                c.DrawPath(shade, glass);
            }
            Brass.Rail(c, new SKPoint(cx - sw * 0.5f, r.Bottom - r.Height * 0.06f), new SKPoint(cx + sw * 0.5f, r.Bottom - r.Height * 0.06f), Math.Max(2f, r.Height * 0.05f));
            // The bulb reaches 2% of the height below r.Bottom, so the lamp paints slightly
            // outside its rectangle.
            var bulb = new SKRect(cx - sw * 0.36f, r.Bottom - r.Height * 0.08f, cx + sw * 0.36f, r.Bottom + r.Height * 0.02f);
            using (var b = Paints.Fill(lit ? Palette.Lamp.Shade(0.6f) : Palette.NeonGlass))
            {
                c.DrawOval(bulb, b);
            }
            if (lit)
            {
                Light.Glow(c, new SKPoint(cx, bulb.MidY), sw * 0.55f, Palette.Lamp, 0.35f);
            }
        }
    }

    /// <summary>The lamp's green glass, from its lit edge to its shadowed side.</summary>
    private static readonly SKColor[] ShadeGlass = [new(0x3C, 0xA0, 0x66), new(0x1A, 0x6A, 0x3E), new(0x0C, 0x36, 0x20)];

    /// <summary>
    /// The same lamp seen from below, close (place 72): the brass bar across at <paramref name="barY"/>
    /// from <paramref name="x0"/> to <paramref name="x1"/> on its two chains, and under it a green glass
    /// shade at each of <paramref name="shades"/>, its open mouth turned down towards the viewer: the
    /// white enamel inside lit by the bulb, the light falling out of it. Returns the mouths' centres.
    /// </summary>
    public static SKPoint[] TableLampFromBelow(SKCanvas c, float x0, float x1, float barY, float[] shades, float shadeWidth, float shadeHeight)
    {
        using (var chain = new SKPaint { Color = Palette.BrassDark, IsAntialias = true })
        {
            foreach (var x in new[] { x0 + (x1 - x0) * 0.2f, x1 - (x1 - x0) * 0.2f })
            {
                for (var y = barY - 22f; y > -22f; y -= 30f)
                {
                    c.DrawRoundRect(new SKRect(x - 3, y, x + 3, y + 20), 3, 3, chain);
                }
            }
        }
        Light.SoftShadow(c, new SKRect(x0, barY - 4, x1 + 20, barY + 22), 0.4f);
        Brass.Rail(c, new SKPoint(x0, barY), new SKPoint(x1, barY), 16);
        var mouths = new SKPoint[shades.Length];
        for (var i = 0; i < shades.Length; i++)
        {
            var cx = shades[i];
            var top = barY + 10;
            var mouthY = top + shadeHeight;
            var half = shadeWidth / 2f;
            var mouthH = shadeWidth * 0.34f;
            // The stem from the bar, its brass collar.
            Brass.Rail(c, new SKPoint(cx, barY + 4), new SKPoint(cx, top + 14), 10);
            // The shade's outside: a bell of green glass, its near side towards us, lit along its left.
            using var bell = new SKPath();
            bell.MoveTo(cx - half * 0.3f, top + 10);
            bell.CubicTo(cx - half * 0.55f, top + shadeHeight * 0.35f, cx - half * 0.95f, mouthY - shadeHeight * 0.3f, cx - half, mouthY);
            bell.ArcTo(new SKRect(cx - half, mouthY - mouthH / 2, cx + half, mouthY + mouthH / 2), 180, -180, false);
            bell.CubicTo(cx + half * 0.95f, mouthY - shadeHeight * 0.3f, cx + half * 0.55f, top + shadeHeight * 0.35f, cx + half * 0.3f, top + 10);
            bell.Close();
            using (var glass = Paints.Linear(new SKPoint(cx - half, 0), new SKPoint(cx + half, 0), ShadeGlass, [0f, 0.35f, 1f]))
            {
                c.DrawPath(bell, glass);
            }
            using (var glint = Paints.Stroke(SKColors.White.A(0.28f), 3f))
            {
                c.DrawLine(cx - half * 0.45f, top + shadeHeight * 0.3f, cx - half * 0.72f, mouthY - shadeHeight * 0.15f, glint);
            }
            // The light showing through the glass low down, near the bulb.
            Light.Rings(c, new SKRect(cx - half * 0.9f, mouthY - shadeHeight * 0.45f, cx + half * 0.9f, mouthY + mouthH * 0.2f), Palette.Lamp, 0.18f, 5);
            // The mouth seen from below: the brass rim, the white enamel inside, the bulb glowing in it.
            var mouth = new SKRect(cx - half, mouthY - mouthH / 2, cx + half, mouthY + mouthH / 2);
            using (var enamel = Paints.Radial(new SKPoint(cx, mouthY), half, [Palette.Lamp.Shade(0.75f), Palette.Lamp.Shade(0.2f), Palette.Paper.Shade(-0.35f)], [0f, 0.45f, 1f]))
            {
                c.DrawOval(mouth, enamel);
            }
            using (var rim = Paints.Stroke(Palette.Brass, 5f))
            {
                c.DrawOval(mouth, rim);
            }
            using (var bulb = Paints.Fill(Palette.Lamp.Shade(0.85f)))
            {
                c.DrawOval(new SKRect(cx - half * 0.28f, mouthY - mouthH * 0.26f, cx + half * 0.28f, mouthY + mouthH * 0.22f), bulb);
            }
            Light.Glow(c, new SKPoint(cx, mouthY), half * 0.8f, Palette.Lamp, 0.4f);
            mouths[i] = new SKPoint(cx, mouthY);
        }
        return mouths;
    }
}
