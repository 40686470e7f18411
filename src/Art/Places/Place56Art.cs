/*
 * Registers place 56 with two separate painters, one for the empty compartment and one for the key
 * in the box it is handed, so the background never contains the key. The compartment is built back
 * to front, each layer painting over the last.
 */
using BilliardBarEscape.Art.Items;
using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Items;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>Into the strongbox's compartment: dark green felt between brass edges, and the Key of heart lying on it until taken.</summary>
public sealed class Place56Art : IPictureSet
{
    public void Register(PictureCatalog catalog) =>
        PlaceArt.ItemLying(catalog, 56, Compartment, (c, box) => ItemInPlace.Paint(c, Item.HeartKey, box, 1.05f, -20f));

    private static void Compartment(SKCanvas c)
    {
        Bands.Vertical(c, new SKRect(0, 0, 768, 1024), Palette.Steel.Shade(-0.55f), Palette.Steel.Shade(-0.8f), 8f);
        var felt = new SKRect(120, 200, 648, 860);
        Bands.Vertical(c, felt, Palette.FeltDark.Shade(-0.2f), Palette.Felt.Shade(-0.15f), 6f);
        // The felt's nap: fine diagonal strokes.
        using (var nap = Paints.Stroke(Palette.FeltLit.A(0.08f), 2f))
        {
            // Strokes lean left by the felt's full height (660), so starts must run past the right
            // edge: one from x = 1308 ends at 648, the felt's lower right corner.
            for (var x = felt.Left; x < felt.Right + felt.Height; x += 14)
            {
                c.DrawLine(x, felt.Top, x - felt.Height, felt.Bottom, nap);
            }
        }
        using (var shade = Paints.Vertical(SKRect.Create(felt.Left, felt.Top, felt.Width, 160), Palette.Shadow.A(0.75f), Palette.Shadow.A(0f)))
        {
            c.DrawRect(SKRect.Create(felt.Left, felt.Top, felt.Width, 160), shade);
        }
        Brass.Frame(c, felt, 18);
        // The 9 is half the 18 passed to the frame; change them together.
        foreach (var (x, y) in new[] { (felt.Left - 9, felt.Top - 9), (felt.Right + 9, felt.Top - 9), (felt.Left - 9, felt.Bottom + 9), (felt.Right + 9, felt.Bottom + 9) })
        {
            Brass.Fitting(c, new SKPoint(x, y), 8);
        }
        // Light comes last so that it tints felt and brass alike.
        Light.Pool(c, new SKRect(160, 300, 608, 800), Palette.Lamp, 0.18f);
        Light.Vignette(c, 768, 1024, 0.6f, 0.14f);
    }
}
