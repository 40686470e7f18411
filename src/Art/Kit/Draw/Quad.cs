using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// A flat surface seen in perspective (a table top, a counter, a floor): its four corners, far left
/// first, then far right, near right, near left. u runs left to right, v far to near.
/// </summary>
public readonly record struct Quad(SKPoint FarLeft, SKPoint FarRight, SKPoint NearRight, SKPoint NearLeft)
{
    /// <summary>A quad whose far and near edges are level: far edge at y0 from x0a to x0b, near edge at y1 from x1a to x1b.</summary>
    public static Quad Level(float y0, float x0a, float x0b, float y1, float x1a, float x1b) =>
        new(new SKPoint(x0a, y0), new SKPoint(x0b, y0), new SKPoint(x1b, y1), new SKPoint(x1a, y1));

    /// <summary>The point at (u, v) of the surface; v is eased so that far rows crowd together as they do in a view.</summary>
    public SKPoint At(float u, float v)
    {
        var nearW = Width(NearLeft, NearRight);
        var farW = Width(FarLeft, FarRight);
        // Perspective: equal steps on the surface shrink with distance; the ratio of the edge widths gives the depth.
        var k = farW > 0.01f ? nearW / farW : 1f;
        var t = Math.Clamp(Depth(v, k), 0f, 1f);
        var left = Lerp(FarLeft, NearLeft, t);
        var right = Lerp(FarRight, NearRight, t);
        return Lerp(left, right, u);
    }

    /// <summary>How wide the surface looks at depth v, relative to its near edge (for sizing things standing on it).</summary>
    public float ScaleAt(float v)
    {
        var a = At(0, v);
        var b = At(1, v);
        var nearW = Width(NearLeft, NearRight);
        return nearW > 0.01f ? (b.X - a.X) / nearW : 1f;
    }

    /// <summary>The outline as a closed path.</summary>
    public SKPath ToPath()
    {
        var p = new SKPath();
        p.MoveTo(FarLeft);
        p.LineTo(FarRight);
        p.LineTo(NearRight);
        p.LineTo(NearLeft);
        p.Close();
        return p;
    }

    /// <summary>The same surface grown by the given amounts at the sides and at the far and near edges.</summary>
    public Quad Grow(float side, float far, float near) => new(
        new SKPoint(FarLeft.X - side * FarScale, FarLeft.Y - far),
        new SKPoint(FarRight.X + side * FarScale, FarRight.Y - far),
        new SKPoint(NearRight.X + side, NearRight.Y + near),
        new SKPoint(NearLeft.X - side, NearLeft.Y + near));

    private float FarScale
    {
        get
        {
            var nearW = Width(NearLeft, NearRight);
            return nearW > 0.01f ? Width(FarLeft, FarRight) / nearW : 1f;
        }
    }

    /// <summary>
    /// The perspective map that lays the flat rectangle <paramref name="r"/> onto this quad: its top left
    /// corner onto <see cref="FarLeft"/>, top right onto <see cref="FarRight"/>, bottom right onto
    /// <see cref="NearRight"/>, bottom left onto <see cref="NearLeft"/> (a thing painted flat, then hung on a receding wall).
    /// </summary>
    public SKMatrix MatrixFrom(SKRect r)
    {
        // The unit square onto the quad (far left (0,0), far right (1,0), near right (1,1), near left (0,1)).
        var (x0, y0, x1, y1, x2, y2, x3, y3) = (FarLeft.X, FarLeft.Y, FarRight.X, FarRight.Y, NearRight.X, NearRight.Y, NearLeft.X, NearLeft.Y);
        float dx1 = x1 - x2, dx2 = x3 - x2, dx3 = x0 - x1 + x2 - x3;
        float dy1 = y1 - y2, dy2 = y3 - y2, dy3 = y0 - y1 + y2 - y3;
        var den = dx1 * dy2 - dx2 * dy1;
        var g = (dx3 * dy2 - dx2 * dy3) / den;
        var h = (dx1 * dy3 - dx3 * dy1) / den;
        var square = new SKMatrix(x1 - x0 + g * x1, x3 - x0 + h * x3, x0, y1 - y0 + g * y1, y3 - y0 + h * y3, y0, g, h, 1);
        var unit = SKMatrix.CreateTranslation(-r.Left, -r.Top).PostConcat(SKMatrix.CreateScale(1f / r.Width, 1f / r.Height));
        return unit.PostConcat(square);
    }

    // A row at surface depth v lies where 1/z interpolates linearly; with z_far/z_near = k this gives the screen fraction.
    private static float Depth(float v, float k) => Math.Abs(k - 1f) < 1e-3f ? v : v / (v + k * (1f - v));

    private static float Width(SKPoint a, SKPoint b) => b.X - a.X;

    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
}
