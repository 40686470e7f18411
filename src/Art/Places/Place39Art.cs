using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>The cartoon on the stall door up close, in its gilt frame: a cat in a waistcoat lining up a shot at one plain ball.</summary>
public sealed class Place39Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 39, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        Room.WoodPanels(c, new SKRect(0, 0, 768, 1024), 3, Palette.WoodLight, 39, insets: false);
        var inner = new SKRect(150, 160, 618, 722);
        Light.DropShadow(c, new SKRect(110, 120, 658, 762), 24, 18, 0.6f);
        Brass.Frame(c, inner, 40);
        BackRooms.CatCartoon(c, inner);
        // The glass over the print catches the lamp.
        using (var glare = Paints.Fill(SKColors.White.A(0.08f)))
        {
            using var streak = Shapes.Polygon((inner.Left, inner.Top + 80), (inner.Left + 120, inner.Top), (inner.Left + 200, inner.Top), (inner.Left, inner.Top + 200));
            c.DrawPath(streak, glare);
        }
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }
}
