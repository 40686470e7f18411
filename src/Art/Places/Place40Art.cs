using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The ladies' washroom, its left-hand wall: a shelf with rolled hand towels, a wicker basket and a
/// perfume bottle, a chrome rail with a hand towel under it, a wicker hamper and a potted palm on the
/// floor, lit by the washroom's lamp.
/// </summary>
public sealed class Place40Art : IPictureSet
{
    private const float FloorLine = 860f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 40, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        BackRooms.TiledWall(c, BackRooms.TileLadies, FloorLine);
        BackRooms.LampLight(c, new SKPoint(384, 240), 340, 0.2f);
        Washrooms.TowelShelf(c, new SKRect(190, 400, 580, 430));
        Washrooms.TowelRail(c, 250, 520, 560, BackRooms.Porcelain);
        Washrooms.Hamper(c, new SKRect(196, 730, 326, FloorLine));
        Plant.Palm(c, new SKPoint(540, FloorLine + 4), 230, spread: 40f, seed: 40);
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
