using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The lounge's south wall: the door back to the bar with its brass plate "BAR / バー" and the bar's
/// warm light under it, a coat hook with a folded umbrella; the piano's edge at the left, the
/// washroom wall's edge at the right.
/// </summary>
public sealed class Place61Art : IPictureSet
{
    private const float FloorLine = 870f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 61, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        BackRooms.LoungeWall(c, FloorLine);
        var door = PlaceLayouts.LoungeDoor.ToSKRect();
        // The bar's light seeps under the door onto the floor.
        Light.Pool(c, new SKRect(door.Left - 40, FloorLine - 20, door.Right + 40, FloorLine + 110), Palette.Lamp, 0.3f);
        var leaf = Props.Door(c, new SKRect(door.Left, door.Top, door.Right, FloorLine), Palette.WoodDark, handleRight: false);
        Bar.DoorPlate(c, new SKRect(leaf.MidX - 60, leaf.Top + 60, leaf.MidX + 60, leaf.Top + 130), "BAR", "バー");
        using (var seam = Paints.Fill(Palette.Lamp.A(0.8f)))
        {
            c.DrawRect(leaf.Left + 4, FloorLine - 4, leaf.Width - 8, 4, seam);
        }
        // Beside the door, left of the right turn button, where its caption area can lie.
        Lounge.CoatHookWithUmbrella(c, new SKPoint(PlaceLayouts.UmbrellaHook.X, PlaceLayouts.UmbrellaHook.Y));
        // The piano's dusty corner at the left edge, the washroom wall's door frame at the right.
        Lounge.PianoUnderSheet(c, new SKRect(-200, 480, 90, FloorLine + 20));
        Room.WoodPanels(c, new SKRect(690, 150, 720, FloorLine), 1, Palette.WoodDeep, 9, insets: false);
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
