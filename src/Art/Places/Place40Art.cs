using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>The ladies' washroom, its left-hand wall: a shelf with rolled hand towels, a wicker basket and a perfume bottle.</summary>
public sealed class Place40Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 40, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        BackRooms.TiledWall(c, BackRooms.TileLadies);
        BackRooms.LampLight(c, new SKPoint(384, 240), 320, 0.2f);
        Washrooms.TowelShelf(c, new SKRect(190, 440, 580, 470));
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
