using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>The ladies' washroom, its far wall: a sink under an oval mirror, a small vase of dried roses and a soap dispenser.</summary>
public sealed class Place37Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 37, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        BackRooms.TiledWall(c, BackRooms.TileLadies);
        BackRooms.LampLight(c, new SKPoint(384, 200), 320, 0.22f);
        Washrooms.Mirror(c, new SKRect(260, 170, 510, 470), oval: true);
        Washrooms.SoapDispenser(c, new SKRect(180, 420, 230, 520));
        BackRooms.Sink(c, 384, 600, 300);
        Washrooms.DriedRoses(c, new SKPoint(500, 572));
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
