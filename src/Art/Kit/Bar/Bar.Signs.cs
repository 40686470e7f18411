using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// The bar's signs: the big neon over the counter, the door plate, the bulb-framed sign.
public static partial class Bar
{
    /// <summary>The big "BILLIARD BAR" neon above the counter filling <paramref name="r"/>: pink letters over a cyan cue, on black brackets; grey glass when unlit.</summary>
    public static void NeonSign(SKCanvas c, SKRect r, bool lit, string text = "BILLIARD BAR")
    {
        using var font = Fonts.Font(r.Height);
        var natural = font.MeasureText(text);
        var size = Math.Min(r.Height * 0.56f, r.Height * (r.Width * 0.86f) / Math.Max(1f, natural));
        font.Size = size;
        var w = font.MeasureText(text);
        var baseline = r.Top + r.Height * 0.2f + size * 0.78f;
        var tube = Math.Max(1.6f, size * 0.07f);
        // Two black brackets up to the ceiling and a thin black rail behind the letters.
        using (var bracket = Paints.Fill(Palette.Night))
        {
            c.DrawRect(r.Left + r.Width * 0.18f, r.Top - r.Height * 2f, Math.Max(2f, tube * 0.8f), r.Height * 2.2f, bracket);
            c.DrawRect(r.Right - r.Width * 0.18f, r.Top - r.Height * 2f, Math.Max(2f, tube * 0.8f), r.Height * 2.2f, bracket);
            c.DrawRect(r.MidX - w / 2, baseline - size * 0.36f, w, Math.Max(2f, tube * 0.9f), bracket);
        }
        if (lit)
        {
            Light.Pool(c, new SKRect(r.Left + r.Width * 0.04f, r.Top + r.Height * 0.04f, r.Right - r.Width * 0.04f, r.Bottom - r.Height * 0.04f), Palette.NeonPink, 0.3f);
        }
        Neon.Text(c, text, r.MidX, baseline, size, Palette.NeonPink, lit, tube);
        // The cue underline: a long stick with a ball at its tip.
        var y = baseline + size * 0.28f;
        var x0 = r.MidX - w * 0.48f;
        var x1 = r.MidX + w * 0.42f;
        using (var cue = new SKPath())
        {
            cue.MoveTo(x0, y);
            cue.LineTo(x1, y);
            cue.AddCircle(x1 + size * 0.17f, y, size * 0.09f);
            Neon.Tube(c, cue, Palette.NeonCyan, lit, tube * 1.1f);
        }
        if (!lit)
        {
            Neon.Cap(c, new SKPoint(x0, y), tube);
            Neon.Cap(c, new SKPoint(r.MidX - w / 2 + tube, baseline - size * 0.36f), tube);
        }
    }

    /// <summary>A brass door plate with two lines, English above Japanese ("OFFICE" / "事務所").</summary>
    public static void DoorPlate(SKCanvas c, SKRect r, string english, string japanese)
    {
        Light.DropShadow(c, r, Math.Max(2f, r.Height * 0.1f), Math.Max(1f, r.Height * 0.06f));
        Bands.Vertical(c, r, Palette.BrassLight, Palette.BrassDark, 2f);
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

    /// <summary>A sign framed in small bulbs with one or two lines of text ("SHOOTING" over "射的").</summary>
    public static void BulbSign(SKCanvas c, SKRect r, string line1, string? line2, bool lit)
    {
        Bands.Vertical(c, r, Palette.WoodDeep.Shade(0.1f), Palette.Night, 4f);
        var size = line2 is null ? r.Height * 0.5f : r.Height * 0.36f;
        var ink = lit ? Palette.Lamp : Palette.PaperAged.Shade(-0.3f);
        Boards.Title(c, line1, r.MidX, r.Top + (line2 is null ? r.Height * 0.68f : r.Height * 0.46f), size, ink, r.Width * 0.82f);
        if (line2 is not null)
        {
            Boards.Title(c, line2, r.MidX, r.Top + r.Height * 0.86f, size * 0.8f, ink, r.Width * 0.82f);
        }
        var br = Math.Max(1.2f, Math.Min(r.Width, r.Height) * 0.045f);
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
            Light.Pool(c, new SKRect(r.Left - r.Width * 0.15f, r.Top - r.Height * 0.5f, r.Right + r.Width * 0.15f, r.Bottom + r.Height * 0.6f), Palette.Lamp, 0.18f);
        }
    }
}
