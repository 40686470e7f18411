using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>Seven-segment digits as an electronic readout shows them: lit segments glow, unlit ones stay faint.</summary>
public static class SevenSegment
{
    // Segments a to g: top, upper right, lower right, bottom, lower left, upper left, middle.
    private static readonly byte[] Lit = [0b0111111, 0b0000110, 0b1011011, 0b1001111, 0b1100110, 0b1101101, 0b1111101, 0b0000111, 0b1111111, 0b1101111];

    /// <summary>
    /// Digit <paramref name="digit"/> (0 to 9) filling <paramref name="box"/>, slanted a little, its segments
    /// in <paramref name="color"/>; the unlit segments show at <paramref name="unlit"/> alpha.
    /// </summary>
    public static void Digit(SKCanvas c, SKRect box, int digit, SKColor color, float unlit = 0.07f)
    {
        var mask = Lit[Math.Clamp(digit, 0, 9)];
        var t = Math.Min(box.Width * 0.17f, box.Height * 0.1f);
        var w = box.Width - t * 1.6f;
        var h = box.Height - t * 1.2f;
        var x0 = box.Left + t * 0.8f;
        var y0 = box.Top + t * 0.6f;
        c.Save();
        // A slight forward slant, as on a real readout.
        c.Translate(box.MidX, box.MidY);
        c.Skew(-0.08f, 0);
        c.Translate(-box.MidX, -box.MidY);
        for (var s = 0; s < 7; s++)
        {
            var on = (mask & (1 << s)) != 0;
            using var path = Segment(s, x0, y0, w, h, t);
            if (on)
            {
                using var halo = Paints.Stroke(color.A(0.22f), t * 0.9f);
                c.DrawPath(path, halo);
                using var fill = Paints.Fill(color);
                c.DrawPath(path, fill);
                using var core = Paints.Stroke(color.Shade(0.6f).A(0.8f), t * 0.18f);
                c.DrawPath(path, core);
            }
            else
            {
                using var fill = Paints.Fill(color.A(unlit));
                c.DrawPath(path, fill);
            }
        }
        c.Restore();
    }

    /// <summary>A readout's dark window, sunk in its glass with a thin rim (empty: no digit lit).</summary>
    public static void Window(SKCanvas c, SKRect window)
    {
        using var win = Paints.Fill(Palette.ReadoutWindow);
        c.DrawRoundRect(window, 4, 4, win);
        using var rim = Paints.Stroke(Palette.ReadoutRim, 2f);
        c.DrawRoundRect(window, 4, 4, rim);
    }

    /// <summary>An amber digit lit in a readout's window (the window's own dark glass shows round it).</summary>
    public static void LitInWindow(SKCanvas c, SKRect window, int digit)
    {
        var r = window;
        r.Inflate(-MathF.Round(window.Width * 0.116f), -MathF.Round(window.Height * 0.093f));
        Light.Glow(c, new SKPoint(window.MidX, window.MidY), window.Width * 0.55f, Palette.NeonAmber, 0.12f);
        Digit(c, r, digit, Palette.NeonAmber);
    }

    /// <summary>One segment as a long hexagon with pointed ends, a small gap from its neighbours.</summary>
    private static SKPath Segment(int s, float x0, float y0, float w, float h, float t)
    {
        var g = t * 0.18f;
        var half = h / 2f;
        return s switch
        {
            0 => Bar(x0 + g, y0, x0 + w - g, y0, t),
            1 => Bar(x0 + w, y0 + g, x0 + w, y0 + half - g, t),
            2 => Bar(x0 + w, y0 + half + g, x0 + w, y0 + h - g, t),
            3 => Bar(x0 + g, y0 + h, x0 + w - g, y0 + h, t),
            4 => Bar(x0, y0 + half + g, x0, y0 + h - g, t),
            5 => Bar(x0, y0 + g, x0, y0 + half - g, t),
            _ => Bar(x0 + g, y0 + half, x0 + w - g, y0 + half, t),
        };
    }

    private static SKPath Bar(float ax, float ay, float bx, float by, float t)
    {
        var p = new SKPath();
        var e = t / 2f;
        if (ay == by)
        {
            p.MoveTo(ax, ay);
            p.LineTo(ax + e, ay - e);
            p.LineTo(bx - e, by - e);
            p.LineTo(bx, by);
            p.LineTo(bx - e, by + e);
            p.LineTo(ax + e, ay + e);
        }
        else
        {
            p.MoveTo(ax, ay);
            p.LineTo(ax + e, ay + e);
            p.LineTo(bx + e, by - e);
            p.LineTo(bx, by);
            p.LineTo(bx - e, by - e);
            p.LineTo(ax - e, ay + e);
        }
        p.Close();
        return p;
    }
}
