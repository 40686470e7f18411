using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Just inside the office, facing north: the desk with its green banker's lamp, blotter and inkwell,
/// the meter box standing sideways on it (its face turned away), shelves of ledgers above. The Ball
/// case lying on the desk is the overlay.
/// </summary>
public sealed class Place48Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.ItemLying(c, 48, Scene, Office.BallCaseLying);

    private static void Scene(SKCanvas c)
    {
        Office.Wall(c);
        Office.Ledgers(c, new SKRect(130, 140, 640, 400));
        Office.Desk(c, 110, 660, 540, 610, 900);
        Office.BankersLamp(c, new SKPoint(600, 560));
        Office.MeterBoxSide(c, PlaceLayouts.For(48)!.TapAreas[0].Rect.ToSKRect());
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
