using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The ball case seated in the cabinet's niche, straight on: the brass-edged diamond with its nine
/// felt cups, slot 0 at the apex and the others in reading order, as the glasses show the rack on the
/// poster. Sprite 9·s + v − 1 is ball v sitting in the cup of slot s.
/// </summary>
public sealed class Place45Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 45, _ => Scene,
        (k, _) => canvas => CabinetCloseUps.BallSeen(canvas, PlaceLayouts.RackCloseUp, k / 9, k % 9 + 1));

    private static void Scene(SKCanvas c)
    {
        CabinetCloseUps.Face(c);
        // The niche: a deep recess in a brass frame, lit from above.
        CabinetFront.NicheInside(c, new SKRect(110, 110, 658, 880));
        CabinetCloseUps.BallCaseSeated(c, PlaceLayouts.RackCloseUp);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }
}
