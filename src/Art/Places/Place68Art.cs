using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The east wall beside the coat nook: drink poster d6 and the shooting poster p6; the coat stand's
/// edge in the left strip and board 1's edge in the right strip. No place leads here.
/// </summary>
public sealed class Place68Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 68, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        PosterWalls.Wall(c);
        // The coat stand's pole and a sleeve of the brown jacket at the left edge.
        Bands.Horizontal(c, new SKRect(40, 120, 58, 860), Palette.WoodLight, Palette.WoodDeep, 3f);
        using (var sleeve = Paints.Fill(Palette.WoodLight.Shade(-0.2f)))
        {
            c.DrawRoundRect(new SKRect(0, 220, 86, 520), 30, 30, sleeve);
        }
        Bar.HouseRulesPlacard(c, new SKRect(700, 200, 860, 400));
        PosterWalls.Pair(c, 6);
        PosterWalls.Finish(c);
    }
}
