using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The lounge from its doorway, facing north: a worn leather sofa under a painting of a night
/// harbour, a standing lamp, a low table with an ashtray, and in the north-east corner the jukebox.
/// </summary>
public sealed class Place31Art : IPictureSet
{
    private const float FloorLine = 820f;
    private const float Corner = 610f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 31, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        BackRooms.LoungeWall(c, FloorLine);
        Lounge.SideWall(c, Corner, 768, FloorLine);
        BackRooms.LampLight(c, new SKPoint(150, 420), 300, 0.26f);
        Lounge.HarbourPainting(c, new SKRect(150, 220, 370, 400));
        Lounge.Sofa(c, new SKRect(100, 560, 400, 810));
        Lounge.StandingLamp(c, 120, 300, FloorLine + 10);
        Lounge.LowTable(c, new SKRect(180, 820, 360, 900));
        BackRooms.Jukebox(c, PlaceLayouts.Jukebox31.ToSKRect());
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
