using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>The gents' washroom, its left-hand wall: a chrome hand dryer, a paper-towel box and a yellow wet-floor sign standing on the tiles.</summary>
public sealed class Place36Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 36, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        BackRooms.TiledWall(c, BackRooms.TileGents);
        BackRooms.LampLight(c, new SKPoint(384, 220), 320, 0.18f);
        Washrooms.HandDryer(c, new SKRect(180, 380, 330, 500));
        Washrooms.TowelBox(c, new SKRect(420, 320, 560, 480));
        Washrooms.WetFloorSign(c, new SKRect(380, 640, 540, 900));
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
