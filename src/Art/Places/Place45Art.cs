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
    private const float CupRadius = 48;
    private const float BallRadius = 42;

    private static readonly SKPoint[] Cups = [.. PlaceLayouts.RackCups.Select(p => new SKPoint(p.X, p.Y))];

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 45, _ => Scene,
        (k, _) => canvas => Billiards.Ball(canvas, Cups[k / 9], BallRadius, k % 9 + 1, shadow: false));

    private static void Scene(SKCanvas c)
    {
        CabinetCloseUps.Face(c);
        // The niche: a deep recess in a brass frame, lit from above.
        var niche = new SKRect(110, 110, 658, 880);
        Brass.Frame(c, niche, 14);
        Bands.Vertical(c, niche, Palette.Night, Palette.WoodDeep, 6f);
        Light.Pool(c, new SKRect(160, 120, 608, 700), Palette.Lamp, 0.12f);
        CabinetCloseUps.BallCase(c, Cups, CupRadius);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }
}
