using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Into the shooting booth's open prize hatch: the red velvet cushion on its brass shelf, the little
/// plate "PRIZE / 景品", the booth's striped back wall round the hatch. The Battery is the overlay.
/// </summary>
public sealed class Place30Art : IPictureSet
{
    private static readonly SKRect Hatch = new(150, 260, 618, 760);
    private static readonly SKRect Cushion = new(200, 520, 568, 690);

    public void Register(PictureCatalog c) => PlaceArt.ItemLying(c, 30, Scene, Battery);

    private static void Scene(SKCanvas c)
    {
        Gallery.BackWall(c, new SKRect(0, 0, 768, 1024), 96);
        Light.Rings(c, new SKRect(60, 120, 708, 900), Palette.Lamp, 0.2f, 6);
        Light.DropShadow(c, Hatch, 20, 14, 0.6f);
        Brass.Frame(c, Hatch, 22);
        // Inside, a box lined with the cushion's velvet, hung in soft folds at the back, lit by a bulb under the lintel.
        Room.Recess(c, Hatch, Palette.Velvet, back => Bands.Horizontal(c, back,
            [.. Enumerable.Range(0, 13).Select(i => i % 2 == 0 ? Palette.VelvetDark : Palette.VelvetDark.Mix(Palette.Velvet, 0.45f))], null, 2f));
        Light.Glow(c, new SKPoint(Hatch.MidX, Hatch.Top + 30), 220, Palette.Lamp, 0.22f);
        Light.Glow(c, new SKPoint(Hatch.MidX, Hatch.Top + 14), 26, Palette.Lamp, 0.8f);
        // The hatch's door swung up, its edge along the top; the brass shelf the cushion lies on.
        Bands.Vertical(c, new SKRect(Hatch.Left - 10, Hatch.Top - 70, Hatch.Right + 10, Hatch.Top - 22), Palette.WoodLight, Palette.WoodDark, 4f);
        Brass.Rail(c, new SKPoint(Hatch.Left + 10, Cushion.Bottom + 22), new SKPoint(Hatch.Right - 10, Cushion.Bottom + 22), 18);
        CabinetCloseUps.VelvetCushion(c, Cushion);
        Light.Glow(c, new SKPoint(Hatch.MidX, Cushion.Top), 200, Palette.Lamp, 0.2f);
        var plate = new SKRect(Hatch.MidX - 90, Hatch.Bottom + 40, Hatch.MidX + 90, Hatch.Bottom + 120);
        Brass.Plate(c, plate);
        Boards.Text(c, "PRIZE", plate.MidX, plate.Top + 36, 30, Palette.WoodDeep);
        Boards.Text(c, "景品", plate.MidX, plate.Top + 68, 26, Palette.WoodDeep);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }

    // The Battery lying on the cushion, as the item shows it.
    private static void Battery(SKCanvas c, SKRect box) =>
        Gallery.Battery(c, new SKRect(box.Left + 10, box.Top + 90, box.Right - 16, box.Top + 186));
}
