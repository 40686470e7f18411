using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The office's cork board close up: photos of people round a pool table and of a cat on a bar stool,
/// a seaside postcard and a feather, pinned up. No writing and no numbers. The office's west wall
/// (place 49) shows the same board from afar.
/// </summary>
public sealed class Place52Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 52, _ => Board);

    private static void Board(SKCanvas c)
    {
        Room.Wallpaper(c, new SKRect(0, 0, 768, 1024));
        Office.CorkBoard(c, Office.CorkBoardCloseUp);
        Light.Pool(c, new SKRect(60, 120, 708, 920), Palette.Lamp, 0.12f);
        Light.Vignette(c, 768, 1024, 0.6f, 0.14f);
    }
}
