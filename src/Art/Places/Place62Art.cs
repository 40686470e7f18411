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
        < MarkSprite => canvas => TableFromAbove.Ball(canvas, k + 1),
        // The one mark sprite, painted round the centre of its box (ball 1's spot), shown round each ball in turn.
        _ => canvas => TableFromAbove.AimMark(canvas, new SKPoint(box.X + box.W / 2f, box.Y + box.H / 2f)),
    });

    private static void Scene(SKCanvas c)
    {
        TableFromAbove.Table(c);
        TableFromAbove.CueBall(c);
        Light.Vignette(c, 768, 1024, 0.6f, 0.14f);
    }
}
