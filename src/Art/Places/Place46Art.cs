using BilliardBarEscape.Art.Frontend;
using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The exit door near the south-east corner, facing south: the heavy dark door with its porthole, push
/// plate and lock plate, the green exit sign above. "place46a" is the door swung open on the street
/// at dawn, its light flooding in across the floor.
/// </summary>
public sealed class Place46Art : IPictureSet
{
    private const float FloorLine = 880f;

    private static SKRect Doorway => PlaceLayouts.For(46)!.TapAreas[0].Rect.ToSKRect();

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 46, variant => canvas => Scene(canvas, open: variant == "a"));

    private static void Scene(SKCanvas c, bool open)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 40), beams: 0);
        Room.Wallpaper(c, new SKRect(0, 40, 768, FloorLine));
        Room.Wainscot(c, 0, 768, FloorLine - 240, FloorLine, 6, 46);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 384, FloorLine - 420, 16);
        Bar.DrinkPoster(c, new SKRect(690, 250, 820, 420), 4);
        TableViews.ExitSign(c, new SKRect(320, 46, 448, 104));
        var door = new SKRect(Doorway.Left, Doorway.Top, Doorway.Right, FloorLine);
        if (open)
        {
            OpenDoor(c, door);
        }
        else
        {
            TableViews.ExitDoor(c, door);
            LockPlate(c, new SKPoint(door.Right - 66, 600));
        }
        Light.Vignette(c, 768, 1024, open ? 0.55f : 0.75f, 0.18f);
    }

    private static void LockPlate(SKCanvas c, SKPoint at)
    {
        var plate = new SKRect(at.X - 18, at.Y - 30, at.X + 18, at.Y + 30);
        using (var brass = Paints.Vertical(plate, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRoundRect(plate, 6, 6, brass);
        }
        CabinetCloseUps.Keyhole(c, new SKPoint(at.X, at.Y - 6), 5);
    }

    // The door swung outward into the street: the dawn street fills the doorway, the leaf stands
    // open at an angle against the frame's right side, the light pours in over the floor.
    private static void OpenDoor(SKCanvas c, SKRect door)
    {
        using (var frame = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRect(door, frame);
        }
        var opening = new SKRect(door.Left + 26, door.Top + 26, door.Right - 26, door.Bottom);
        c.Save();
        c.ClipRect(opening);
        var scale = opening.Height / 1024f;
        c.Translate(opening.MidX - 384 * scale, opening.Top);
        c.Scale(scale);
        ClearArt.Street(c);
        c.Restore();
        // The dawn light comes in through the doorway and across the floor.
        using (var spill = Shapes.Polygon((opening.Left, door.Bottom), (opening.Right, door.Bottom), (opening.Right + 200, 1024), (opening.Left - 200, 1024)))
        using (var warm = Paints.Fill(Palette.DawnWarm.A(0.22f)))
        {
            c.DrawPath(spill, warm);
        }
        Light.Glow(c, new SKPoint(opening.MidX, opening.MidY), 360, Palette.DawnWarm, 0.18f);
        // The leaf seen at a slant, swung out past the frame's right edge.
        using (var leaf = Shapes.Slanted(opening.Right - 8, opening.Top, opening.Right - 110, opening.Top + 60, opening.Bottom - 40, opening.Bottom))
        {
            Bands.VerticalIn(c, leaf, Palette.WoodDark, Palette.WoodDeep, 6f);
        }
        using var edge = Paints.Stroke(Palette.DawnWarm.A(0.6f), 3);
        c.DrawLine(opening.Right - 110, opening.Top + 60, opening.Right - 110, opening.Bottom - 40, edge);
    }
}
