using BilliardBarEscape.Art.Frontend;
using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The exit door near the south-east corner, facing south: the heavy dark door with its porthole, push
/// plate and lock plate, the green exit sign over it, the bar's palm beside it; all of the door and
/// the sign below the open item bar. "place46a" is the door swung open outward on the street at
/// dawn: the leaf stands out past its hinges at a slant, the dawn through its porthole, and the
/// light comes in across the floor and onto the walls.
/// </summary>
public sealed class Place46Art : IPictureSet
{
    private const float FloorLine = 880f;

    private static SKRect Doorway => PlaceLayouts.For(46)!.TapAreas[0].Rect.ToSKRect();

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 46, variant => canvas => Scene(canvas, open: variant == "a"));

    private static void Scene(SKCanvas c, bool open)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 110), beams: 1);
        Room.Moulding(c, 0, 768, 106, 10, Palette.WoodDark);
        Room.Wallpaper(c, new SKRect(0, 116, 768, FloorLine));
        Room.Wainscot(c, 0, 768, FloorLine - 240, FloorLine, 6, 46);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 384, FloorLine - 420, 16);
        Bar.DrinkPoster(c, new SKRect(690, 300, 820, 470), 4);
        var door = new SKRect(Doorway.Left, Doorway.Top, Doorway.Right, FloorLine);
        // The exit sign over the door, below the open item bar.
        TableViews.ExitSign(c, new SKRect(door.MidX - 56, door.Top - 56, door.MidX + 56, door.Top - 12));
        Props.WallLamp(c, new SKPoint(610, 300), 26);
        if (open)
        {
            OpenDoor(c, door);
        }
        else
        {
            Light.Pool(c, new SKRect(door.Left - 160, door.Top - 40, door.Right + 160, 1060), Palette.Lamp, 0.1f);
            TableViews.ExitDoor(c, door);
            LockPlate(c, new SKPoint(door.Right - 50, 610));
        }
        // The palm that stands beside the exit door, left of it, as the views across the room show it.
        Plant.Palm(c, new SKPoint(150, FloorLine + 30), 330, spread: 36f, seed: 9);
        Light.Vignette(c, 768, 1024, open ? 0.55f : 0.75f, 0.18f);
    }

    private static void LockPlate(SKCanvas c, SKPoint at)
    {
        var plate = new SKRect(at.X - 16, at.Y - 28, at.X + 16, at.Y + 28);
        using (var brass = Paints.Vertical(plate, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRoundRect(plate, 6, 6, brass);
        }
        CabinetCloseUps.Keyhole(c, new SKPoint(at.X, at.Y - 6), 5);
    }

    // The door swung outward into the street: the dawn street fills the doorway, the leaf stands out
    // past its hinges at the left, seen at a slant with the dawn in its porthole, and the light pours
    // in over the floor and lights the wall round the frame.
    private static void OpenDoor(SKCanvas c, SKRect door)
    {
        Light.Glow(c, new SKPoint(door.MidX, door.MidY), 360, Palette.DawnWarm, 0.2f);
        var leafFlat = Props.Door(c, door, Palette.WoodDark, handleRight: true);
        var opening = leafFlat;
        c.Save();
        c.ClipRect(opening);
        var scale = opening.Height / 1024f;
        c.Translate(opening.MidX - 384 * scale, opening.Top);
        c.Scale(scale);
        ClearArt.Street(c);
        c.Restore();
        // The leaf, out in the street beyond its hinges: its far edge smaller, in the dawn light.
        var hinge = opening.Left;
        var leaf = new Quad(new SKPoint(hinge, opening.Top), new SKPoint(hinge + opening.Width * 0.42f, opening.Top + 46),
            new SKPoint(hinge + opening.Width * 0.42f, opening.Bottom - 34), new SKPoint(hinge, opening.Bottom));
        c.Save();
        c.ClipRect(opening);
        c.Concat(leaf.MatrixFrom(new SKRect(0, 0, leafFlat.Width, leafFlat.Height)));
        TableViews.ExitLeaf(c, new SKRect(0, 0, leafFlat.Width, leafFlat.Height), dawn: true);
        c.Restore();
        using (var edge = Paints.Stroke(Palette.DawnWarm.A(0.7f), 3))
        {
            c.DrawLine(leaf.FarRight, leaf.NearRight, edge);
        }
        // The dawn across the floor: a fan of light from the threshold, fading into the room.
        var fan = new Quad(new SKPoint(opening.Left, door.Bottom), new SKPoint(opening.Right, door.Bottom),
            new SKPoint(opening.Right + 260, 1024), new SKPoint(opening.Left - 260, 1024));
        Bands.VerticalIn(c, fan, Palette.DawnWarm.A(0.34f), Palette.DawnWarm.A(0.06f), 3f);
        Light.Pool(c, new SKRect(opening.Left - 120, door.Bottom - 30, opening.Right + 120, 1080), Palette.DawnWarm, 0.22f);
    }
}
