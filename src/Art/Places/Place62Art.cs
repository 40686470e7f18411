using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The pool table from above, as the shot view shows it: the cue ball at its rest spot in the
/// background; balls 1 to 9 at their spots and the aim mark round the next ball are overlays.
/// </summary>
public sealed class Place62Art : IPictureSet
{
    private const int MarkSprite = 9;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 62, _ => Scene, (k, box) => k switch
    {
        < MarkSprite => canvas => Billiards.Ball(canvas, TableFromAbove.BallAt(k + 1), TableFromAbove.BallRadius, k + 1),
        // The one mark sprite, painted round the centre of its box (ball 1's spot), shown round each ball in turn.
        _ => canvas => AimMark(canvas, new SKPoint(box.X + box.W / 2f, box.Y + box.H / 2f)),
    });

    private static void Scene(SKCanvas c)
    {
        TableFromAbove.Table(c);
        Billiards.Ball(c, TableFromAbove.CueBallRest, TableFromAbove.BallRadius, 0);
    }

    /// <summary>The aim mark: a dashed cyan ring round the ball to be shot next, centred on <paramref name="center"/>.</summary>
    private static void AimMark(SKCanvas c, SKPoint center)
    {
        using var glow = Paints.Stroke(Palette.NeonCyan.A(0.3f), 9f);
        c.DrawCircle(center, 29, glow);
        using var ring = Paints.Stroke(Palette.NeonCyan, 3.5f);
        ring.StrokeCap = SKStrokeCap.Butt;
        using var dash = SKPathEffect.CreateDash([12f, 7f], 0);
        ring.PathEffect = dash;
        c.DrawCircle(center, 29, ring);
    }
}
