using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The lounge's east wall: the jukebox at the left (the north-east corner), an upright piano under a
/// dust sheet, a microphone stand and a framed "JAZZ NIGHT" poster.
/// </summary>
public sealed class Place32Art : IPictureSet
{
    private const float FloorLine = 840f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 32, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        BackRooms.LoungeWall(c, FloorLine);
        Lounge.SideWall(c, 0, 160, FloorLine);
        BackRooms.LampLight(c, new SKPoint(500, 460), 300, 0.16f);
        Lounge.JazzPoster(c, new SKRect(440, 160, 590, 360));
        Lounge.PianoUnderSheet(c, new SKRect(370, 420, 630, FloorLine + 20));
        Lounge.MicStand(c, 648, 380, FloorLine + 30);
        BackRooms.Jukebox(c, PlaceLayouts.Jukebox32.ToSKRect());
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
