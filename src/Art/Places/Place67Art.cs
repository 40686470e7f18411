using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The poster wall beside the booth, facing west: drink posters d1 and d0 and the shooting poster
/// p1, hung high above the wainscot; the booth's awning edge in the right strip.
/// </summary>
public sealed class Place67Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 67, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        PosterWalls.Wall(c);
        PosterWalls.DrinkPoster(c, new SKRect(115, 120, 264, 380), 1);
        PosterWalls.DrinkPoster(c, new SKRect(309, 120, 458, 380), 0);
        PosterWalls.ShootingPoster(c, new SKRect(503, 120, 652, 380));
        // The booth's awning and post at the right edge.
        Gallery.BoothPost(c, new SKRect(712, 90, 768, 860));
        Gallery.Awning(c, 690, 800, 90, 190, 36);
        Props.WallLamp(c, new SKPoint(384, 470), 46);
        PosterWalls.Finish(c);
    }
}
