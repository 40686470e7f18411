using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The three symbols of the happy hours: a cocktail glass, a star and a crescent moon. The cabinet's
/// neon and the happy-hour chalkboard draw the same outlines, so a player sees they belong together.
/// Each path is an outline to stroke, fitted into a square of side <c>size</c> centred on a point.
/// </summary>
public static class SignSymbols
{
    /// <summary>A cocktail glass: a wide cone bowl with an olive on a pick, a thin stem and a round foot.</summary>
    public static SKPath CocktailGlass(SKPoint center, float size)
    {
        var s = size / 2f;
        var p = new SKPath();
        // The bowl: a wide cone, rim at the top.
        p.MoveTo(center.X - s * 0.9f, center.Y - s * 0.8f);
        p.LineTo(center.X + s * 0.9f, center.Y - s * 0.8f);
        p.LineTo(center.X, center.Y + s * 0.1f);
        p.Close();
        // The stem and the foot.
        p.MoveTo(center.X, center.Y + s * 0.1f);
        p.LineTo(center.X, center.Y + s * 0.82f);
        p.MoveTo(center.X - s * 0.5f, center.Y + s * 0.88f);
        p.LineTo(center.X + s * 0.5f, center.Y + s * 0.88f);
        // The olive on its pick, leaning over the rim.
        p.MoveTo(center.X - s * 0.2f, center.Y - s * 0.3f);
        p.LineTo(center.X + s * 0.45f, center.Y - s * 1.0f);
        p.AddCircle(center.X + s * 0.05f, center.Y - s * 0.52f, s * 0.14f);
        return p;
    }

    /// <summary>A five-pointed star, one point up.</summary>
    public static SKPath Star(SKPoint center, float size)
    {
        var outer = size * 0.5f;
        var inner = outer * 0.42f;
        var p = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = -MathF.PI / 2f + i * MathF.PI / 5f;
            var pt = new SKPoint(center.X + r * MathF.Cos(a), center.Y + 0.06f * size + r * MathF.Sin(a));
            if (i == 0)
            {
                p.MoveTo(pt);
            }
            else
            {
                p.LineTo(pt);
            }
        }
        p.Close();
        return p;
    }

    /// <summary>A crescent moon opening to the right.</summary>
    public static SKPath Moon(SKPoint center, float size)
    {
        var p = new SKPath(UnitMoon);
        p.Transform(SKMatrix.CreateScaleTranslation(size, size, center.X, center.Y));
        return p;
    }

    // The crescent is a disc with a bite taken out of it. The path operation that bites it is slow, so it
    // is done once, for a moon of size 1 round the origin, and each moon is that one scaled and moved.
    private static readonly SKPath UnitMoon = BiteMoon(0.46f);

    private static SKPath BiteMoon(float r)
    {
        using var disc = new SKPath();
        disc.AddCircle(0, 0, r);
        using var bite = new SKPath();
        bite.AddCircle(r * 0.55f, -r * 0.22f, r * 0.86f);
        return disc.Op(bite, SKPathOp.Difference) ?? new SKPath();
    }
}
