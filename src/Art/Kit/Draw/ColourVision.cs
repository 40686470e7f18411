using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The three kinds of colour blindness a picture is checked against.</summary>
public enum Deficiency
{
    /// <summary>No red cones: reds dark and close to greens.</summary>
    Protanopia,

    /// <summary>No green cones: reds and greens alike.</summary>
    Deuteranopia,

    /// <summary>No blue cones: blues and greens alike, yellows pink.</summary>
    Tritanopia,
}

/// <summary>
/// How a picture looks to a colour-blind player (Machado, Oliveira and Fernandes 2009, full
/// severity: a matrix on linear RGB), so a check can tell whether a clue that differs by colour
/// still differs when the colour is gone. Used by the colour tests and the colour-vision tool.
/// </summary>
public static class ColourVision
{
    private static readonly float[] Protan = [0.152286f, 1.052583f, -0.204868f, 0.114503f, 0.786281f, 0.099216f, -0.003882f, -0.048116f, 1.051998f];
    private static readonly float[] Deutan = [0.367322f, 0.860646f, -0.227968f, 0.280085f, 0.672501f, 0.047413f, -0.011820f, 0.042940f, 0.968881f];
    private static readonly float[] Tritan = [1.255528f, -0.076749f, -0.178779f, -0.078411f, 0.930809f, 0.147602f, 0.004733f, 0.691367f, 0.303900f];

    /// <summary>Colour <paramref name="c"/> as a player with <paramref name="d"/> sees it.</summary>
    public static SKColor Simulate(SKColor c, Deficiency d)
    {
        var m = d switch
        {
            Deficiency.Protanopia => Protan,
            Deficiency.Deuteranopia => Deutan,
            _ => Tritan,
        };
        var (r, g, b) = (Linear(c.Red), Linear(c.Green), Linear(c.Blue));
        return new SKColor(
            Encoded(m[0] * r + m[1] * g + m[2] * b),
            Encoded(m[3] * r + m[4] * g + m[5] * b),
            Encoded(m[6] * r + m[7] * g + m[8] * b),
            c.Alpha);
    }

    /// <summary>A copy of <paramref name="picture"/> as a player with <paramref name="d"/> sees it.</summary>
    public static SKBitmap Simulate(SKBitmap picture, Deficiency d)
    {
        var seen = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                seen.SetPixel(x, y, Simulate(picture.GetPixel(x, y), d));
            }
        }
        return seen;
    }

    private static float Linear(byte v)
    {
        var s = v / 255f;
        return s <= 0.04045f ? s / 12.92f : MathF.Pow((s + 0.055f) / 1.055f, 2.4f);
    }

    private static byte Encoded(float v)
    {
        v = Math.Clamp(v, 0f, 1f);
        var s = v <= 0.0031308f ? v * 12.92f : 1.055f * MathF.Pow(v, 1f / 2.4f) - 0.055f;
        return (byte)Math.Clamp(MathF.Round(s * 255f), 0f, 255f);
    }
}
