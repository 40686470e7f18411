using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The office's east and south walls: the east wall running away at the left, the low cabinet close
/// in front, its two doors shut (the strongbox inside out of sight) or, once opened, standing open on
/// the strongbox with its lid up ("place50a"), and across the floor the office door from inside and
/// the three grey-green lockers in their alcove.
/// </summary>
public sealed class Place50Art : IPictureSet
{
    private const float FloorLine = 636f;
    private const float CornerX = 182f;

    private static readonly PlaceLayout Layout = PlaceLayouts.For(50)!;

    // "place50a": the low cabinet's doors stand open on the strongbox, its lid up, once the player opened it.
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 50, variant => canvas => Scene(canvas, cabinetOpen: variant == "a"));

    private static void Scene(SKCanvas c, bool cabinetOpen)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 130), beams: 1);
        Room.Wallpaper(c, new SKRect(CornerX, 120, 768, FloorLine));
        Room.Moulding(c, CornerX, 768, 116, 10, Palette.WoodDark);
        Room.Baseboard(c, CornerX, 768, FloorLine, 14);
        EastWall(c);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 420, 420, 16);
        // The lockers in their alcove, whose opening the office's west wall (place 49) shows at its left.
        Lockers.Alcove(c, new SKRect(PlaceLayouts.OfficeLockers[0].X - 4, PlaceLayouts.OfficeLockers[0].Y - 24, PlaceLayouts.OfficeLockers[2].Right + 10, FloorLine));
        var door = Layout.TapAreas[4].Rect.ToSKRect();
        Light.DropShadow(c, door, 10, 6, 0.5f);
        Props.Door(c, new SKRect(door.Left - 6, door.Top - 8, door.Right + 6, FloorLine), Palette.WoodDark, handleRight: true);
        Lockers.Row(c, [.. PlaceLayouts.OfficeLockers.Select(r => r.ToSKRect())], FloorLine);
        // The office's light, the desk lamp on the north wall, falls from the left.
        Light.Pool(c, new SKRect(-200, 100, 560, 1024), Palette.Lamp, 0.14f);
        LowCabinet(c, Layout.TapAreas[0].Rect.ToSKRect(), cabinetOpen);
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

    // The low cabinet close in front: its top seen from above, two doors with brass knobs, shut or
    // swung open on the strongbox inside.
    private static void LowCabinet(SKCanvas c, SKRect r, bool open)
    {
        Light.SoftShadow(c, new SKRect(r.Left - 20, r.Bottom - 30, r.Right + 60, r.Bottom + 60), 0.7f);
        var top = new SKRect(r.Left - 6, r.Top, r.Right + 6, r.Top + 34);
        using (var p = Paints.Vertical(top, Palette.WoodLight.Shade(0.1f), Palette.Wood))
        {
            c.DrawRect(top, p);
        }
        var front = new SKRect(r.Left, top.Bottom, r.Right, r.Bottom);
        if (open)
        {
            OpenDoors(c, front);
            Room.Baseboard(c, r.Left, r.Right, r.Bottom, 12);
            return;
        }
        Room.WoodPanels(c, front, 2, Palette.WoodDark, 50, insets: true);
        using (var gap = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRect(front.MidX - 1.5f, front.Top + 8, 3, front.Height - 16, gap);
        }
        Brass.Fitting(c, new SKPoint(front.MidX - 16, front.MidY), 7);
        Brass.Fitting(c, new SKPoint(front.MidX + 16, front.MidY), 7);
        Room.Baseboard(c, r.Left, r.Right, r.Bottom, 12);
    }

    // The doors swung out towards the viewer, and inside the strongbox with its lid raised: its
    // inside too far and too dark from here to read (the close-ups show how far its locks have come).
    private static void OpenDoors(SKCanvas c, SKRect front)
    {
        Room.Recess(c, front, Palette.WoodDark);
        var box = new SKRect(front.Left + 34, front.Top + 78, front.Right - 34, front.Bottom - 14);
        var lid = new SKRect(box.Left + 8, front.Top + 16, box.Right - 8, box.Top - 4);
        Light.DropShadow(c, box, 10, 6, 0.6f);
        Room.WoodPanels(c, box, 2, Palette.WoodDark, 55, insets: false);
        Room.WoodPanels(c, lid, 1, Palette.Wood, 57, insets: false);
        Brass.Frame(c, new SKRect(lid.Left + 3, lid.Top + 3, lid.Right - 3, lid.Bottom - 3), 2f);
        using (var pocket = Paints.Fill(Palette.LeatherDark))
        {
            c.DrawRect(new SKRect(lid.MidX - lid.Width * 0.3f, lid.Top + lid.Height * 0.3f, lid.MidX + lid.Width * 0.3f, lid.Bottom - 6), pocket);
        }
        Brass.Rail(c, new SKPoint(box.Left + 4, box.Top + 3), new SKPoint(box.Right - 4, box.Top + 3), 5);
        foreach (var x in new[] { box.Left + 6, box.Right - 6 })
        {
            Brass.Fitting(c, new SKPoint(x, box.Bottom - 8), 4);
        }
        foreach (var (hinge, outer) in new[] { (front.Left, front.Left - 22), (front.Right, front.Right + 22) })
        {
            using var leaf = Shapes.Polygon((hinge, front.Top), (outer, front.Top + 26), (outer, front.Bottom + 22), (hinge, front.Bottom));
            using var wood = Paints.Fill(Palette.Wood.Shade(hinge < front.MidX ? 0.05f : -0.25f));
            c.DrawPath(leaf, wood);
            using var edge = Paints.Stroke(Palette.WoodDeep, 2.5f);
            c.DrawPath(leaf, edge);
            Brass.Fitting(c, new SKPoint(hinge + (outer - hinge) * 0.7f, front.MidY + 14), 6);
        }
    }
}
