using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The poster wall beside the booth, facing west: drink posters d1 and d0 side by side and the
/// shooting poster p1 hung under them between, over a low dado, each lit by a wall lamp; a bench
/// below them; the booth's awning edge and post in the right strip.
/// </summary>
public sealed class Place67Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 67, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        PosterWalls.Wall(c, wainscotTop: 856f);
        // The lamps between the posters, lighting them from above.
        Props.WallLamp(c, new SKPoint(384, 300), 30);
        Props.WallLamp(c, new SKPoint(232, 640), 30);
        Props.WallLamp(c, new SKPoint(536, 640), 30);
        var posters = PlaceLayouts.PosterWall67;
        PosterWalls.DrinkPoster(c, posters[0].ToSKRect(), 1);
        PosterWalls.DrinkPoster(c, posters[1].ToSKRect(), 0);
        PosterWalls.ShootingPoster(c, posters[2].ToSKRect());
        // The booth's awning and post at the right edge.
        Gallery.BoothPost(c, new SKRect(712, 90, 768, 860));
        Gallery.Awning(c, 690, 800, 90, 190, 36);
        PosterWalls.Bench(c);
        PosterWalls.Finish(c);
    }
}
