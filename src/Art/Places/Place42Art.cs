using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Into the cabinet's compartment, its brass-faced door swung open at the left: a box lined with green
/// felt and a brass hook. The Exit key hanging on the hook is the overlay.
/// </summary>
public sealed class Place42Art : IPictureSet
{
    private static readonly SKRect Box = new(200, 250, 568, 860);

    public void Register(PictureCatalog c) => PlaceArt.ItemLying(c, 42, Scene, (canvas, _) => Key(canvas));

    private static SKPoint Hook => new(PlaceLayouts.For(42)!.Overlays[0].ToSKRect().MidX, 390);

    private static void Scene(SKCanvas c)
    {
        CabinetCloseUps.Face(c, 180, 930);
        Light.DropShadow(c, Box, 18, 12, 0.6f);
        Brass.Frame(c, Box, 16);
        using (var felt = Paints.Radial(new SKPoint(Box.MidX, Box.Top + 200), 460, Palette.Felt, Palette.FeltDark.Shade(-0.45f)))
        {
            c.DrawRect(Box, felt);
        }
        // The box's inner walls in shadow, the hook screwed into its back.
        Bands.Vertical(c, new SKRect(Box.Left, Box.Top, Box.Right, Box.Top + 40), Palette.Shadow.A(0.7f), Palette.Shadow.A(0f), 4f);
        Brass.Fitting(c, new SKPoint(Hook.X, Hook.Y - 16), 12);
        using (var hook = Paints.Stroke(Palette.Brass, 7))
        {
            c.DrawArc(new SKRect(Hook.X - 12, Hook.Y - 20, Hook.X + 12, Hook.Y + 12), 270, 200, false, hook);
        }
        // The open door at the left edge, seen nearly edge on.
        using (var door = Shapes.Polygon((96, 200), (190, 240), (190, 870), (96, 920)))
        {
            Bands.VerticalIn(c, door, Palette.BrassLight, Palette.BrassDark, 6f);
        }
        Brass.Fitting(c, new SKPoint(150, 560), 10);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }

    private static void Key(SKCanvas c) => CabinetCloseUps.HangingExitKey(c, Hook, 250);
}
