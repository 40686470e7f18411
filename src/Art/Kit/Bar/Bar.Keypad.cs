using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// The security keypad on the wall, from afar.
public static partial class Bar
{
    /// <summary>The security keypad on the wall with its readout strip above, from afar (steel plate, ten keys, a dark strip).</summary>
    public static void Keypad(SKCanvas c, SKRect readout, SKRect pad)
    {
        Light.DropShadow(c, pad, Math.Max(2f, pad.Width * 0.06f), Math.Max(1.5f, pad.Width * 0.04f));
        Bands.Vertical(c, readout, Palette.Steel.Shade(0.15f), Palette.Steel.Shade(-0.2f), 3f);
        var glass = readout;
        glass.Inflate(-readout.Width * 0.1f, -readout.Height * 0.22f);
        using (var dark = Paints.Fill(Palette.Night))
        {
            c.DrawRect(glass, dark);
        }
        Bands.Vertical(c, pad, Palette.SteelLight.Shade(-0.1f), Palette.Steel.Shade(-0.25f), 3f);
        using var key = Paints.Fill(Palette.SteelLight.Shade(0.25f));
        var kw = pad.Width / 3f;
        var kh = pad.Height / 4.2f;
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if (row == 3 && col != 1)
                {
                    continue;
                }
                c.DrawRect(new SKRect(pad.Left + col * kw + kw * 0.18f, pad.Top + kh * 0.15f + row * kh, pad.Left + (col + 1) * kw - kw * 0.18f, pad.Top + kh * 0.15f + (row + 0.75f) * kh), key);
            }
        }
    }
}
