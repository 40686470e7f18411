using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The pool table as the two views along its length show it, from spot A south of it (place 0) and from
/// the counter side (place 10): the same table in the same frame, seen from either end.
/// </summary>
public static class TableLengthView
{
    /// <summary>The felt: the far cushion at y 560, the near one at y 830 (from place 0 the north cushion is the far one, from place 10 the south).</summary>
    public static readonly Quad Felt = Quad.Level(560, 154, 614, 830, 104, 664);

    /// <summary>
    /// The lamp's pool of light on the floor round the table, the table with its brighter pool on the felt,
    /// the cue ball at its rest spot, and the lamp hanging in <paramref name="lamp"/> with its cone of light
    /// from <paramref name="coneTop"/> down to the felt.
    /// </summary>
    public static void Paint(SKCanvas c, SKPoint cueBall, float cueRadius, SKRect lamp, SKPoint coneTop, float coneStrength)
    {
        Light.Pool(c, new SKRect(40, 800, 728, 1040), Palette.Lamp, 0.12f);
        Billiards.TableInView(c, Felt, 30, 44, 1000, sidePocketsLeftRight: false);
        Light.Pool(c, new SKRect(150, 590, 620, 820), Palette.Lamp, 0.22f);
        Billiards.Ball(c, cueBall, cueRadius, 0);
        Light.Cone(c, coneTop, 130, 590, 250, Palette.Lamp, coneStrength);
        Bar.TableLamp(c, lamp);
    }
}
