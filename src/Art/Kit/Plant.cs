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
            Frond(c, stem, tip, length * 0.11f, Palette.Felt.Shade(shade), side);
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

    // One frond: a curved midrib with leaflets, as a tapering leaf shape bowed to one side.
    private static void Frond(SKCanvas c, SKPoint from, SKPoint tip, float width, SKColor color, float side)
    {
        var mid = new SKPoint((from.X + tip.X) / 2f + side * width * 0.6f, (from.Y + tip.Y) / 2f - width * 0.8f);
        using var leaf = new SKPath();
        leaf.MoveTo(from);
        leaf.QuadTo(new SKPoint(mid.X - width, mid.Y - width * 0.4f), tip);
        leaf.QuadTo(new SKPoint(mid.X + width, mid.Y + width * 0.4f), from);
        leaf.Close();
        using var fill = Paints.Linear(from, tip, color, color.Shade(0.25f));
        c.DrawPath(leaf, fill);
        using var rib = Paints.Stroke(color.Shade(-0.4f), Math.Max(1f, width * 0.12f));
        using var ribPath = new SKPath();
        ribPath.MoveTo(from);
        ribPath.QuadTo(mid, tip);
        c.DrawPath(ribPath, rib);
        // Leaflet cuts: thin dark strokes across the frond.
        using var cut = Paints.Stroke(color.Shade(-0.55f).A(0.7f), Math.Max(0.8f, width * 0.08f));
        for (var k = 1; k < 7; k++)
        {
            var t = k / 7f;
            var p = Bezier(from, mid, tip, t);
            var dx = tip.X - from.X;
            var dy = tip.Y - from.Y;
            var n = MathF.Sqrt(dx * dx + dy * dy);
            var (nx, ny) = (-dy / n, dx / n);
            var w = width * (1f - t * 0.6f);
            c.DrawLine(p.X, p.Y, p.X + nx * w + dx / n * w * 0.5f, p.Y + ny * w + dy / n * w * 0.5f, cut);
            c.DrawLine(p.X, p.Y, p.X - nx * w + dx / n * w * 0.5f, p.Y - ny * w + dy / n * w * 0.5f, cut);
        }
    }

    private static SKPoint Bezier(SKPoint a, SKPoint b, SKPoint c, float t)
    {
        var u = 1f - t;
        return new SKPoint(u * u * a.X + 2 * u * t * b.X + t * t * c.X, u * u * a.Y + 2 * u * t * b.Y + t * t * c.Y);
    }
}
