using BilliardBarEscape.Art.Items;
using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Items;
using BilliardBarEscape.Game.Places.Layout;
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
        CabinetFront.NicheInside(c, new SKRect(110, 180, 658, 900));
        CabinetFront.Tray(c, Tray);
        CabinetFront.SocketFor(c, PlaceLayouts.CaseInNiche);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }
}
