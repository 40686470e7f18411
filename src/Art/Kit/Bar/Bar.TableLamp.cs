/*
 * Paints a hanging lamp in layers: chains, then the brass bar, then three shades from left to
 * right, each followed by its lower rim, its bulb and, when lit, a glow. Sizes follow the given
 * rectangle, but the chains climb past it to the top of the canvas. The later layers cover the
 * joints of the earlier ones, so the order matters.
 */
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
}
