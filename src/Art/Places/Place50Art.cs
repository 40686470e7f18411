using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The office's east and south walls: the east wall running away at the left, the low cabinet with
/// its two shut doors close in front (the strongbox is inside and never shows from here), and across
/// the floor the office door from inside and the three grey-green lockers.
/// </summary>
public sealed class Place50Art : IPictureSet
{
    private const float FloorLine = 636f;
    private const float CornerX = 182f;

    private static readonly PlaceLayout Layout = PlaceLayouts.For(50)!;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 50, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 130), beams: 1);
        Room.Wallpaper(c, new SKRect(CornerX, 120, 768, FloorLine));
        Room.Moulding(c, CornerX, 768, 116, 10, Palette.WoodDark);
        Room.Baseboard(c, CornerX, 768, FloorLine, 14);
        EastWall(c);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 420, 420, 16);
        var door = Layout.TapAreas[4].Rect.ToSKRect();
        Light.DropShadow(c, door, 10, 6, 0.5f);
        Props.Door(c, new SKRect(door.Left - 6, door.Top - 8, door.Right + 6, FloorLine), Palette.WoodDark, handleRight: true);
        foreach (var r in PlaceLayouts.OfficeLockers)
        {
            var locker = r.ToSKRect();
            Light.DropShadow(c, locker, 12, 8, 0.55f);
            Lockers.Shut(c, new SKRect(locker.Left, locker.Top, locker.Right, FloorLine - 2));
        }
        // The lockers' top and the gap under them.
        using (var top = Paints.Fill(Palette.Steel.Shade(-0.45f)))
        {
            c.DrawRect(new SKRect(PlaceLayouts.OfficeLockers[0].X - 4, PlaceLayouts.OfficeLockers[0].Y - 10, PlaceLayouts.OfficeLockers[2].Right + 4, PlaceLayouts.OfficeLockers[0].Y), top);
        }
        // The office's light, the desk lamp on the north wall, falls from the left.
        Light.Pool(c, new SKRect(-200, 100, 560, 1024), Palette.Lamp, 0.14f);
        LowCabinet(c, Layout.TapAreas[0].Rect.ToSKRect());
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }

    // The east wall running away from the viewer on the left.
    private static void EastWall(SKCanvas c)
    {
        using var wall = Shapes.Polygon((0, 40), (CornerX, 120), (CornerX, FloorLine), (0, 780));
        Bands.VerticalIn(c, wall, Palette.Wallpaper.Shade(-0.5f), Palette.Wallpaper.Shade(-0.2f));
        using var wainscot = Shapes.Polygon((0, 600), (CornerX, 530), (CornerX, FloorLine), (0, 780));
        using var wood = Paints.Fill(Palette.WoodDark.Shade(-0.2f));
        c.DrawPath(wainscot, wood);
        using var corner = Paints.Fill(Palette.Shadow.A(0.4f));
        c.DrawRect(CornerX - 3, 120, 6, FloorLine - 120, corner);
    }

    // The low cabinet close in front: its top seen from above, two shut doors with brass knobs.
    private static void LowCabinet(SKCanvas c, SKRect r)
    {
        Light.SoftShadow(c, new SKRect(r.Left - 20, r.Bottom - 30, r.Right + 60, r.Bottom + 60), 0.7f);
        var top = new SKRect(r.Left - 6, r.Top, r.Right + 6, r.Top + 34);
        using (var p = Paints.Vertical(top, Palette.WoodLight.Shade(0.1f), Palette.Wood))
        {
            c.DrawRect(top, p);
        }
        var front = new SKRect(r.Left, top.Bottom, r.Right, r.Bottom);
        Room.WoodPanels(c, front, 2, Palette.WoodDark, 50, insets: true);
        using (var gap = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRect(front.MidX - 1.5f, front.Top + 8, 3, front.Height - 16, gap);
        }
        Brass.Fitting(c, new SKPoint(front.MidX - 16, front.MidY), 7);
        Brass.Fitting(c, new SKPoint(front.MidX + 16, front.MidY), 7);
        Room.Baseboard(c, r.Left, r.Right, r.Bottom, 12);
    }
}
