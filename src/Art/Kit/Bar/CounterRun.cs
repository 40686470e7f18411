using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The counter seen at a slant, running across a view: its back edge, its brass-edged lip and its foot,
/// each from the end A to the end B.
/// </summary>
public readonly record struct CounterRun(SKPoint BackA, SKPoint BackB, SKPoint LipA, SKPoint LipB, SKPoint FootA, SKPoint FootB)
{
    /// <summary>
    /// The top, from <paramref name="back"/> at its back edge to <paramref name="lip"/> at the lip; the panelled
    /// front with a seam at each fraction in <paramref name="seams"/> of the way from A to B; the brass lip; and
    /// the brass foot rail from <paramref name="railA"/> to <paramref name="railB"/>.
    /// </summary>
    public void Paint(SKCanvas c, SKColor back, SKColor lip, IEnumerable<float> seams, SKPoint railA, SKPoint railB)
    {
        using (var top = Outline(BackA, BackB, LipB, LipA))
        {
            Bands.VerticalIn(c, top, back, lip);
        }
        using (var front = Outline(LipA, LipB, FootB, FootA))
        {
            Bands.VerticalIn(c, front, Palette.Wood.Shade(-0.1f), Palette.WoodDeep, 14f);
            using var seam = Paints.Stroke(Palette.WoodDeep, 2.5f);
            foreach (var t in seams)
            {
                var atLip = Lerp(LipA, LipB, t);
                var atFoot = Lerp(FootA, FootB, t);
                c.DrawLine(atLip.X, atLip.Y + 6, atFoot.X, atFoot.Y - 4, seam);
            }
        }
        Brass.Rail(c, LipA, LipB, 5);
        Brass.Rail(c, railA, railB, 7);
    }

    /// <summary>The point a fraction <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    private static SKPath Outline(SKPoint a, SKPoint b, SKPoint c, SKPoint d)
    {
        var p = new SKPath();
        p.MoveTo(a);
        p.LineTo(b);
        p.LineTo(c);
        p.LineTo(d);
        p.Close();
        return p;
    }
}
