using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>The gents' washroom, its far wall: a white sink under a dark mirror, a brass-handled tap and a forgotten cube of blue cue chalk on the basin's edge.</summary>
public sealed class Place34Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 34, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        BackRooms.TiledWall(c, BackRooms.TileGents);
        BackRooms.LampLight(c, new SKPoint(384, 200), 320, 0.2f);
        Washrooms.Mirror(c, new SKRect(220, 180, 550, 480), oval: false);
        BackRooms.Sink(c, 384, 600, 300);
        Washrooms.ChalkCube(c, new SKRect(478, 556, 506, 580));
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
