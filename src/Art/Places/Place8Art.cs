using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The north-east corner: the office door, always drawn shut; the counter's end with the swing gate
/// and the keypad above it at the left, the start of the east wall at the right.
/// </summary>
public sealed class Place8Art : IPictureSet
{
    private const float FloorLine = 900f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 8, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 120), beams: 1);
        Room.Wallpaper(c, new SKRect(0, 120, 620, FloorLine));
        Room.Moulding(c, 0, 620, 114, 10, Palette.WoodDark);
        Room.Wainscot(c, 0, 620, 700, FloorLine, 4);
        EastWall(c);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 384, 640, 16);
        Light.Pool(c, new SKRect(40, 920, 740, 1090), Palette.Lamp, 0.12f);
        OfficeDoor(c);
        GateCorner(c);
        // The office door's palm, east of the door (the one seen before the door from places 0 and 5).
        Plant.Palm(c, new SKPoint(664, FloorLine + 20), 440, spread: 32f, seed: 8);
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }

    private static void OfficeDoor(SKCanvas c)
    {
        var leaf = Props.Door(c, new SKRect(300, 150, 600, FloorLine), Palette.Wood, handle: false);
        Brass.Handle(c, new SKPoint(540, 488), 26, leftward: true);
        Bar.DoorPlate(c, new SKRect(leaf.Left + 60, 226, leaf.Right - 60, 276), "OFFICE", "事務所");
        // The lock plate with its keyhole, just under the handle.
        var plate = new SKRect(524, 512, 556, 576);
        Light.DropShadow(c, plate, 4, 3, 0.5f);
        Bands.Vertical(c, plate, Palette.BrassLight, Palette.BrassDark, 2f);
        using var hole = Paints.Fill(Palette.Night);
        c.DrawCircle(540, 536, 5, hole);
        c.DrawRect(538, 536, 4, 14, hole);
        // The door closer at the top of the leaf.
        Bands.Vertical(c, new SKRect(360, 160, 440, 176), Palette.SteelLight, Palette.Steel, 3f);
    }

    // The counter's end with the low swing gate, and on the wall above it the keypad with its readout.
    private static void GateCorner(SKCanvas c)
    {
        Bar.Keypad(c, new SKRect(196, 352, 264, 376), new SKRect(194, 382, 266, 470));
        Light.SoftShadow(c, new SKRect(80, 870, 300, 930), 0.55f);
        Room.WoodPanels(c, new SKRect(96, 600, 196, FloorLine), 1, Palette.WoodDark, 101);
        Bands.Vertical(c, new SKRect(88, 570, 204, 602), Palette.WoodLight, Palette.Wood, 3f);
        Brass.Rail(c, new SKPoint(88, 602), new SKPoint(204, 602), 5);
        // The swing gate, a low panel hinged on a post.
        Room.WoodPanels(c, new SKRect(204, 660, 280, FloorLine - 20), 1, Palette.Wood, 102);
        Bands.Horizontal(c, new SKRect(198, 640, 212, FloorLine), Palette.WoodLight, Palette.WoodDeep, 3f);
        Brass.Fitting(c, new SKPoint(205, 690), 4);
        Brass.Fitting(c, new SKPoint(205, 840), 4);
        Bar.BackBar(c, new SKRect(0, 190, 96, 570), 3, 103);
    }

    private static void EastWall(SKCanvas c)
    {
        using var wall = Shapes.Slanted(620, 120, 768, 60, 1000, FloorLine);
        Bands.VerticalIn(c, wall, Palette.Wallpaper.Shade(-0.5f), Palette.Wallpaper.Shade(-0.25f));
        using var corner = Paints.Fill(Palette.Shadow.A(0.5f));
        c.DrawRect(618, 120, 6, FloorLine - 120, corner);
        // The coat stand's top in the corner beyond.
        Brass.Rail(c, new SKPoint(720, 240), new SKPoint(720, 960), 7);
        using var hook = Paints.Stroke(Palette.Brass, 4);
        c.DrawArc(new SKRect(696, 240, 744, 276), 180, 180, false, hook);
    }
}
