using BilliardBarEscape.Art.Items;
using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Items;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Into the cabinet's niche, its hatch open: the small brass tray at the left and the diamond-shaped
/// socket with its two contacts, ready for the ball case; dark wood round them. The Coin on the tray is
/// the overlay.
/// </summary>
public sealed class Place75Art : IPictureSet
{
    private static readonly SKRect Tray = new(150, 540, 320, 660);

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 75, _ => Scene,
        (_, box) => canvas => ItemInPlace.Paint(canvas, Item.Coin, SKRect.Create(box.X + box.W / 2f - 75, box.Y + box.H / 2f + 4 - 75, 150, 150)));

    private static void Scene(SKCanvas c)
    {
        Room.WoodPanels(c, new SKRect(0, 0, 768, 1024), 2, Palette.WoodDark, 75, insets: false);
        // The niche's inside: a dark box of wood, lit from the opening above.
        var inside = new SKRect(110, 180, 658, 900);
        Brass.Frame(c, inside, 14);
        Bands.Vertical(c, inside, Palette.WoodDeep, Palette.Night, 6f);
        Light.Rings(c, new SKRect(110, 120, 658, 520), Palette.Lamp, 0.22f, 6);
        CabinetFront.Tray(c, Tray);
        CabinetFront.Socket(c, new SKPoint(475, 550), 240, 140);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }
}
