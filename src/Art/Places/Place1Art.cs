using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The west wall from the middle of the room: shooting posters, the cue rack with the cue and the
/// bridge cue, the poster wall, the shooting booth at a slant with its lit opening and the lounge
/// door at the right behind its palm; on the floor a high table with two stools.
/// </summary>
public sealed class Place1Art : IPictureSet
{
    private const float FloorLine = 660f;

    // The rack's five slots, as close up (place 63); the cue stands in the second, the bridge cue in the fourth.
    private static readonly float[] ClipX = [189, 213, 236, 260, 284];

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 1, _ => Scene, (k, _) => k == 0
        ? canvas => Bar.StandingCue(canvas, 213, 218, 642, 13)
        : canvas => Bar.StandingBridgeCue(canvas, 260, 218, 642, 11));

    private static void Scene(SKCanvas c)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 134), beams: 2);
        Room.Wallpaper(c, new SKRect(0, 134, 768, FloorLine));
        Room.Moulding(c, 0, 768, 128, 10, Palette.WoodDark);
        Room.Wainscot(c, 0, 600, 480, FloorLine, 9);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 384, 330, 18);
        // Light from the table lamp behind the player falls on the floor and the lower wall.
        Light.Pool(c, new SKRect(-80, 760, 700, 1100), Palette.Lamp, 0.11f);

        Bar.DrinkPoster(c, new SKRect(22, 262, 88, 360), 2);
        Bar.ShootingPoster(c, new SKRect(100, 260, 170, 360));
        Bar.CueRack(c, new SKRect(180, 210, 300, 650), ClipX);
        Bar.ShootingPoster(c, new SKRect(306, 254, 376, 356));
        Props.WallLamp(c, new SKPoint(340, 196), 20);
        PosterWall(c);
        NorthWallAtRight(c);
        Booth(c);
        Floor(c);
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }

    // The poster wall: a framed panel holding small copies of drink posters d1 and d0 and shooting poster p1.
    private static void PosterWall(SKCanvas c)
    {
        var panel = new SKRect(380, 240, 470, 390);
        Boards.Frame(c, panel, 4, Palette.WoodDark);
        Bands.Vertical(c, panel, Palette.Wallpaper.Shade(-0.2f), Palette.Wallpaper.Shade(-0.45f), 4f);
        Bar.DrinkPoster(c, new SKRect(384, 262, 410, 312), 1);
        Bar.DrinkPoster(c, new SKRect(413, 262, 439, 312), 0);
        Bar.ShootingPoster(c, new SKRect(442, 266, 467, 308));
    }

    // The north wall turning towards us at the right: the lounge door and the telephone's shelf, seen at a slant.
    private static void NorthWallAtRight(SKCanvas c)
    {
        using var wall = Shapes.Slanted(596, 150, 768, 96, 760, FloorLine + 10);
        Bands.VerticalIn(c, wall, Palette.Wallpaper.Shade(-0.45f), Palette.Wallpaper.Shade(-0.2f));
        using var corner = Paints.Fill(Palette.Shadow.A(0.55f));
        c.DrawRect(594, 140, 5, FloorLine - 130, corner);
        // The lounge door as a slanted leaf.
        using var door = Shapes.Slanted(604, 262, 646, 250, 690, 664);
        Bands.VerticalIn(c, door, Palette.Wood, Palette.WoodDark);
        using (var frame = Paints.Stroke(Palette.WoodDeep, 4))
        {
            c.DrawPath(door, frame);
        }
        using var inset = Paints.Stroke(Palette.WoodDeep, 2);
        c.DrawLine(612, 290, 638, 284, inset);
        c.DrawLine(612, 640, 638, 654, inset);
        Brass.Fitting(c, new SKPoint(640, 470), 3.5f);
        // The telephone on its little shelf, just beyond the door.
        Room.Moulding(c, 650, 672, 522, 5, Palette.Wood);
        Props.Telephone(c, new SKRect(655, 484, 669, 520));
    }

    // The shooting booth seen at a slant from the south-east: its front with the striped awning,
    // the bulb sign, a lit opening over the counter where the targets wait (too far to read), and
    // the striped skirt below the counter.
    private static void Booth(SKCanvas c)
    {
        Light.SoftShadow(c, new SKRect(460, 700, 640, 770), 0.6f);
        // The side post at the left, the front receding from it.
        Room.WoodPanels(c, new SKRect(482, 236, 500, 730), 1, Palette.WoodDark, 61, insets: false);
        using (var front = Shapes.Slanted(500, 240, 588, 250, 722, 730))
        using (var wood = Paints.Horizontal(new SKRect(500, 240, 588, 730), Palette.Wood, Palette.WoodDark))
        {
            c.DrawPath(front, wood);
        }
        // The opening: the warm back of the booth with a row of small tin targets on their shelf.
        using (var opening = Shapes.Slanted(506, 286, 582, 294, 470, 476))
        {
            Bands.VerticalIn(c, opening, Palette.WoodDark.Mix(Palette.Lamp, 0.35f), Palette.WoodDeep);
            c.Save();
            c.ClipPath(opening);
            using var shelf = Paints.Fill(Palette.WoodDeep);
            c.DrawRect(500, 372, 90, 6, shelf);
            using var tin = Paints.Fill(Palette.SteelLight);
            using var ring = Paints.Stroke(Palette.PosterRed, 2f);
            for (var i = 0; i < 5; i++)
            {
                var x = 516 + i * 15f;
                c.DrawCircle(x, 362, 6, tin);
                c.DrawCircle(x, 362, 3.5f, ring);
            }
            c.Restore();
            using var rim = Paints.Stroke(Palette.WoodDeep, 3f);
            c.DrawPath(opening, rim);
        }
        Light.Pool(c, new SKRect(480, 300, 610, 520), Palette.Lamp, 0.16f);
        // The counter ledge, then the skirt in the awning's stripes.
        using (var ledge = Shapes.Slanted(496, 470, 592, 478, 492, 484))
        using (var top = Paints.Fill(Palette.WoodLight))
        {
            c.DrawPath(ledge, top);
        }
        c.Save();
        using (var skirt = Shapes.Slanted(500, 484, 588, 492, 722, 730))
        {
            c.ClipPath(skirt);
            using var red = Paints.Fill(Palette.PosterRed.Shade(-0.25f));
            for (var x = 500f; x < 588f; x += 22f)
            {
                c.DrawRect(x, 480, 11, 260, red);
            }
            Light.Dim(c, new SKRect(496, 480, 592, 740), 0.35f);
        }
        c.Restore();
        Brass.Rail(c, new SKPoint(482, 236), new SKPoint(588, 236), 5);
        Bar.Awning(c, new SKRect(474, 196, 596, 246), 6);
        Bar.BulbSign(c, new SKRect(490, 170, 580, 196), "SHOOTING", null, lit: true);
    }

    // The floor: a high table with two stools in front of the poster wall, and the palm by the
    // lounge door covering the door's lower half, which the right turn arrow hides.
    private static void Floor(SKCanvas c)
    {
        Furniture.Rug(c, Quad.Level(742, 150, 470, 900, 40, 520));
        Props.Stool(c, 236, 742, 900, 66);
        Furniture.HighTable(c, 344, 720, 920, 120);
        Props.Stool(c, 452, 758, 930, 70);
        Plant.Palm(c, new SKPoint(656, 716), 340, spread: 36f, seed: 3);
    }
}
