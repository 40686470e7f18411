using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>The lounge's west wall: the gents' door with its blue pictogram, the ladies' door with its red one, a potted palm, a wall lamp between.</summary>
public sealed class Place33Art : IPictureSet
{
    private const float FloorLine = 870f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 33, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        BackRooms.LoungeWall(c, FloorLine);
        Props.WallLamp(c, new SKPoint(384, 250), 40);
        BackRooms.WashroomDoor(c, PlaceLayouts.GentsDoor.ToSKRect(), ladies: false);
        BackRooms.WashroomDoor(c, PlaceLayouts.LadiesDoor.ToSKRect(), ladies: true);
        Plant.Palm(c, new SKPoint(120, FloorLine + 20), 320, spread: 50f, seed: 33);
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
