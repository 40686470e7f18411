using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The cartoon on the stall door up close, in its gilt frame below the open item bar: a cat in a
/// waistcoat standing at the table, bent over the rail with a paw bridge on the felt, lining up a
/// shot at one plain ball.
/// </summary>
public sealed class Place39Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 39, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        Room.WoodPanels(c, new SKRect(0, 0, 768, 1024), 3, Palette.WoodLight, 39, insets: false);
        // The frame hangs low enough for the whole print to show below the open item bar.
        var inner = new SKRect(160, 240, 608, 778);
        Light.DropShadow(c, new SKRect(124, 204, 644, 814), 24, 18, 0.6f);
        Brass.Frame(c, inner, 36);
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
