using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>Long things drawn along a line (a rail, a cue, a gun): the canvas turned so that the line runs along x from the origin.</summary>
public static class Along
{
    /// <summary>
    /// Turns the canvas so that the line from <paramref name="from"/> to <paramref name="to"/> runs along the
    /// x axis from the origin, and gives the line's <paramref name="length"/>; disposing the result puts the canvas back.
    /// </summary>
    public static SKAutoCanvasRestore Line(SKCanvas c, SKPoint from, SKPoint to, out float length)
    {
        var dx = to.X - from.X;
        var dy = to.Y - from.Y;
        length = MathF.Sqrt(dx * dx + dy * dy);
        var restore = new SKAutoCanvasRestore(c, true);
        c.Translate(from.X, from.Y);
        c.RotateRadians(MathF.Atan2(dy, dx));
        return restore;
    }
}
