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

    // A row at surface depth v lies where 1/z interpolates linearly; with z_far/z_near = k this gives the screen fraction.
    private static float Depth(float v, float k) => Math.Abs(k - 1f) < 1e-3f ? v : v / (v + k * (1f - v));

    private static float Width(SKPoint a, SKPoint b) => b.X - a.X;

    private static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
}
