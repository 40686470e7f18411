using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The office's west wall: the side of the grey-green lockers at the left, a closed toolbox on a low
/// shelf, a cork board with pinned photos, and a small chest of drawers, all shut.
/// </summary>
public sealed class Place49Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 49, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        Office.Wall(c);
        Light.Pool(c, new SKRect(300, 200, 900, 900), Palette.Lamp, 0.16f);
        Office.CorkBoard(c, new SKRect(280, 240, 500, 440));
        // The low shelf and the toolbox on it.
        Bands.Vertical(c, new SKRect(256, 782, 414, 800), Palette.WoodLight, Palette.WoodDark, 3f);
        Office.Toolbox(c, new SKRect(270, 680, 400, 780));
        Office.Drawers(c, new SKRect(420, 560, 580, 900));
        Office.LockersSide(c, new SKRect(60, 110, 250, 920));
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
