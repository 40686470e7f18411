using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The loose furniture that fills the bar's floor: high tables with their stools, a rug.</summary>
public static class Furniture
{
    /// <summary>
    /// A round high table: a dark-wood top <paramref name="topWidth"/> wide at <paramref name="topY"/>
    /// on a brass pedestal with a round foot on <paramref name="floorY"/>.
    /// </summary>
    public static void HighTable(SKCanvas c, float x, float topY, float floorY, float topWidth)
    {
        var hw = topWidth / 2f;
        Light.SoftShadow(c, new SKRect(x - hw * 0.9f, floorY - hw * 0.12f, x + hw * 0.9f, floorY + hw * 0.16f), 0.6f);
        var foot = new SKRect(x - hw * 0.45f, floorY - hw * 0.12f, x + hw * 0.45f, floorY + hw * 0.04f);
        using (var f = Paints.Vertical(foot, Palette.BrassDark, Palette.BrassDeep))
        {
            c.DrawOval(foot, f);
        }
        var post = new SKRect(x - hw * 0.06f, topY, x + hw * 0.06f, floorY - hw * 0.06f);
        using (var p = Paints.Horizontal(post, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRect(post, p);
        }
        var edge = new SKRect(x - hw, topY - hw * 0.16f, x + hw, topY + hw * 0.1f);
        using (var side = Paints.Vertical(edge, Palette.Wood, Palette.WoodDeep))
        {
            c.DrawRoundRect(edge, hw * 0.12f, hw * 0.12f, side);
        }
        var top = new SKRect(x - hw, topY - hw * 0.3f, x + hw, topY);
        using var t = Paints.Radial(new SKPoint(x - hw * 0.2f, topY - hw * 0.25f), hw * 1.1f, Palette.WoodLight, Palette.WoodDark);
        c.DrawOval(top, t);
    }

    /// <summary>A worn rug lying on the floor in perspective: a dark red field, a border and a fringe at the near edge.</summary>
    public static void Rug(SKCanvas c, Quad q)
    {
        using (var field = q.ToPath())
        using (var fill = Paints.Fill(Palette.Leather.Shade(-0.25f)))
        {
            c.DrawPath(field, fill);
        }
        var inner = new Quad(q.At(0.06f, 0.08f), q.At(0.94f, 0.08f), q.At(0.94f, 0.92f), q.At(0.06f, 0.92f));
        using (var border = Paints.Stroke(Palette.BrassDark.A(0.55f), 3f))
        using (var path = inner.ToPath())
        {
            c.DrawPath(path, border);
        }
        var centre = new Quad(inner.At(0.3f, 0.3f), inner.At(0.7f, 0.3f), inner.At(0.7f, 0.7f), inner.At(0.3f, 0.7f));
        using (var medallion = Paints.Fill(Palette.PosterRed.Shade(-0.35f)))
        using (var path = centre.ToPath())
        {
            c.DrawPath(path, medallion);
        }
        using var fringe = Paints.Stroke(Palette.PaperAged.Shade(-0.35f), 1.5f);
        for (var u = 0.02f; u < 1f; u += 0.03f)
        {
            var p = q.At(u, 1f);
            c.DrawLine(p.X, p.Y, p.X, p.Y + 8, fringe);
        }
    }
}
