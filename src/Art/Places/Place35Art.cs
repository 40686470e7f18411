using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>The gents' washroom, its right-hand wall: a closed stall door, its round brass indicator showing green for vacant.</summary>
public sealed class Place35Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 35, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        BackRooms.TiledWall(c, BackRooms.TileGents);
        BackRooms.LampLight(c, new SKPoint(384, 220), 320, 0.18f);
        BackRooms.StallDoor(c, new SKRect(240, 170, 528, 860), Palette.Steel);
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
