using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The gents' washroom, its right-hand wall: the stall's front, its door closed between two painted
/// partitions on chrome feet with a coat hook, the round brass indicator showing green for vacant; a
/// pedal bin on the floor.
/// </summary>
public sealed class Place35Art : IPictureSet
{
    private const float FloorLine = 860f;
    private static readonly SKRect Door = new(240, 170, 528, FloorLine);

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 35, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        BackRooms.TiledWall(c, BackRooms.TileGents);
        BackRooms.LampLight(c, new SKPoint(384, 220), 320, 0.18f);
        Washrooms.StallPartitions(c, new SKRect(110, 170, 658, FloorLine), Door, Palette.Steel, FloorLine);
        BackRooms.StallDoor(c, Door, Palette.Steel);
        Washrooms.Bin(c, new SKRect(560, 770, 626, 858));
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
