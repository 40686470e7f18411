using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The west wall from the middle of the room: shooting posters, the cue rack with the cue and the
/// bridge cue, the poster wall, the shooting booth from its side and the lounge door at the right.
/// </summary>
public sealed class Place1Art : IPictureSet
{
    private const float FloorLine = 660f;

    // The rack's eight clips; the cue stands in the third, the bridge cue in the seventh.
    private static readonly float[] ClipX = [191, 204.3f, 217.7f, 231, 244.3f, 257.7f, 271, 284.3f];

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 1, _ => Scene, (k, _) => k == 0
        ? canvas => Bar.StandingCue(canvas, 231, 218, 642, 13)
        : canvas => Bar.StandingBridgeCue(canvas, 271, 218, 642, 11));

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
        Bar.ShootingPoster(c, new SKRect(310, 260, 370, 350));
        Props.WallLamp(c, new SKPoint(340, 196), 20);
        PosterWall(c);
        NorthWallAtRight(c);
        Booth(c);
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

    // The shooting booth seen from its south side: the side panel, the striped awning above and its bulb sign.
    private static void Booth(SKCanvas c)
    {
        Light.SoftShadow(c, new SKRect(470, 700, 640, 760), 0.6f);
        Room.WoodPanels(c, new SKRect(482, 236, 588, 730), 2, Palette.Wood, 61);
        Brass.Rail(c, new SKPoint(482, 236), new SKPoint(588, 236), 5);
        Bar.Awning(c, new SKRect(474, 196, 596, 246), 6);
        Bar.BulbSign(c, new SKRect(490, 170, 580, 196), "SHOOTING", null, lit: true);
        // Light from the booth's bulbs on its side panel.
        Light.Pool(c, new SKRect(470, 230, 600, 360), Palette.Lamp, 0.14f);
    }
}
