using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>Outlines the pictures are built from.</summary>
public static class Shapes
{
    /// <summary>
    /// A surface with two upright edges seen at a slant (a side wall, a door leaf swung open): the
    /// near edge at x0 from top0 to bottom0, the far edge at x1 from top1 to bottom1.
    /// </summary>
    public static SKPath Slanted(float x0, float top0, float x1, float top1, float bottom1, float bottom0)
    {
        var p = new SKPath();
        p.MoveTo(x0, top0);
        p.LineTo(x1, top1);
        p.LineTo(x1, bottom1);
        p.LineTo(x0, bottom0);
        p.Close();
        return p;
    }

    /// <summary>A closed polygon through the points, in order.</summary>
    public static SKPath Polygon(params SKPoint[] points)
    {
        var p = new SKPath();
        p.AddPoly(points, close: true);
        return p;
    }

    /// <summary>A closed polygon through the points, in order.</summary>
    public static SKPath Polygon(params (float X, float Y)[] points) =>
        Polygon([.. points.Select(q => new SKPoint(q.X, q.Y))]);
}
