using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The tall potted palms that stand beside the bar's doors. Where a door reaches under a turn
/// arrow, its palm stands in front of the door's lower half, so the part of the door a player sees
/// is the part its tap area covers.
/// </summary>
public static class Plant
{
    /// <summary>
    /// A palm in a brass-banded wooden tub standing on <paramref name="floor"/>, <paramref name="height"/>
    /// tall from the floor to its highest leaf; <paramref name="spread"/> is the widest frond's angle
    /// from upright in degrees, <paramref name="seed"/> varies the leaves.
    /// </summary>
    public static void Palm(SKCanvas c, SKPoint floor, float height, float spread = 50f, int seed = 1)
    {
        var potH = height * 0.24f;
        var potW = height * 0.26f;
        Light.SoftShadow(c, new SKRect(floor.X - potW * 0.9f, floor.Y - potW * 0.12f, floor.X + potW * 0.9f, floor.Y + potW * 0.16f), 0.6f);
        var rng = new Random(seed);
        // Fronds from the back (darker, upright) to the front (lighter, arching out and down).
        const int fronds = 11;
        var stem = new SKPoint(floor.X, floor.Y - potH * 0.9f);
        for (var i = 0; i < fronds; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var outer = (float)i / (fronds - 1);
            var angle = (-90f + side * (6f + (spread - 6f) * outer) + (float)(rng.NextDouble() - 0.5) * 10f) * MathF.PI / 180f;
            var length = height * (0.76f - 0.26f * outer) * (0.9f + (float)rng.NextDouble() * 0.15f);
            var tip = new SKPoint(stem.X + MathF.Cos(angle) * length, stem.Y + MathF.Sin(angle) * length + length * 0.34f * outer * outer);
            var shade = -0.55f + 0.5f * outer;
            Frond(c, stem, tip, length * 0.06f, Palette.Felt.Shade(shade), side);
        }
        // The tub: dark wood staves with two brass bands, lit from above.
        var tub = new SKRect(floor.X - potW / 2f, floor.Y - potH, floor.X + potW / 2f, floor.Y);
        using (var path = Shapes.Polygon(new SKPoint(tub.Left, tub.Top), new SKPoint(tub.Right, tub.Top), new SKPoint(tub.Right - potW * 0.1f, tub.Bottom), new SKPoint(tub.Left + potW * 0.1f, tub.Bottom)))
        using (var wood = Paints.Horizontal(tub, Palette.WoodLight, Palette.WoodDeep))
        {
            c.DrawPath(path, wood);
        }
        using (var band = Paints.Fill(Palette.Brass))
        {
            foreach (var t in new[] { 0.2f, 0.75f })
            {
                var inset = potW * 0.1f * t;
                c.DrawRect(tub.Left + inset, tub.Top + potH * t, potW - 2 * inset, Math.Max(2f, potH * 0.07f), band);
            }
        }
        using var soil = Paints.Fill(Palette.WoodDeep.Shade(-0.5f));
        c.DrawOval(new SKRect(tub.Left + 2, tub.Top - potH * 0.06f, tub.Right - 2, tub.Top + potH * 0.06f), soil);
    }

    // One frond: an arching stalk with pairs of narrow leaflets hanging from it, longest near the
    // middle of the stalk and short at its tip.
    private static void Frond(SKCanvas c, SKPoint from, SKPoint tip, float width, SKColor color, float side)
    {
        var dx = tip.X - from.X;
        var dy = tip.Y - from.Y;
        var length = MathF.Sqrt(dx * dx + dy * dy);
        // The stalk bows up and outwards before it droops to its tip.
        var bow = new SKPoint(from.X + dx * 0.45f + side * length * 0.08f, from.Y + dy * 0.45f - length * 0.22f);
        using var leaflet = Paints.Stroke(color, Math.Max(1.5f, width * 0.34f));
        leaflet.StrokeCap = SKStrokeCap.Round;
        using var lit = Paints.Stroke(color.Shade(0.3f), Math.Max(1f, width * 0.14f));
        lit.StrokeCap = SKStrokeCap.Round;
        const int pairs = 13;
        for (var k = 1; k <= pairs; k++)
        {
            var t = k / (pairs + 1f);
            var p = Bezier(from, bow, tip, t);
            var q = Bezier(from, bow, tip, Math.Min(1f, t + 0.02f));
            var tx = q.X - p.X;
            var ty = q.Y - p.Y;
            var tn = MathF.Max(0.001f, MathF.Sqrt(tx * tx + ty * ty));
            (tx, ty) = (tx / tn, ty / tn);
            var reach = width * 2.6f * MathF.Sin(MathF.PI * (0.15f + 0.85f * t));
            foreach (var s in new[] { -1f, 1f })
            {
                // Each leaflet leaves the stalk forwards and sideways, then hangs under its own weight.
                var nx = -ty * s;
                var ny = tx * s;
                var end = new SKPoint(p.X + (tx * 0.55f + nx) * reach, p.Y + (ty * 0.55f + ny) * reach + reach * 0.45f);
                c.DrawLine(p, end, leaflet);
                c.DrawLine(p, new SKPoint((p.X + end.X) / 2f, (p.Y + end.Y) / 2f), lit);
            }
        }
        using var stalk = Paints.Stroke(color.Shade(-0.35f), Math.Max(1f, width * 0.16f));
        using var path = new SKPath();
        path.MoveTo(from);
        path.QuadTo(bow, tip);
        c.DrawPath(path, stalk);
    }

    private static SKPoint Bezier(SKPoint a, SKPoint b, SKPoint c, float t)
    {
        var u = 1f - t;
        return new SKPoint(u * u * a.X + 2 * u * t * b.X + t * t * c.X, u * u * a.Y + 2 * u * t * b.Y + t * t * c.Y);
    }
}
