using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The east wall from the middle of the room: the office door's edge at the left, the coat nook,
/// drink poster d6, shooting poster p6 and board 1, the house rules; on the floor a rug with a high
/// table and two stools.
/// </summary>
public sealed class Place2Art : IPictureSet
{
    private const float FloorLine = 720f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 2, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 140), beams: 2);
        Room.Wallpaper(c, new SKRect(152, 140, 768, FloorLine));
        Room.Moulding(c, 152, 768, 134, 10, Palette.WoodDark);
        Room.Wainscot(c, 152, 768, 530, FloorLine, 8);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 420, 380, 18);
        Light.Pool(c, new SKRect(60, 800, 820, 1100), Palette.Lamp, 0.11f);
        NorthWallAtLeft(c);
        CoatNook(c);
        Bar.DrinkPoster(c, new SKRect(310, 250, 390, 380), 6);
        Bar.ShootingPoster(c, new SKRect(400, 250, 480, 370));
        Bar.HouseRulesPlacard(c, new SKRect(500, 230, 640, 400));
        Props.WallLamp(c, new SKPoint(440, 190), 22);
        // Drink poster d5 further along the wall, in the right-hand strip.
        Bar.DrinkPoster(c, new SKRect(684, 250, 764, 380), 5);
        Furniture.Rug(c, Quad.Level(770, 330, 700, 960, 250, 820));
        Props.Stool(c, 360, 800, 960, 74);
        Furniture.HighTable(c, 480, 790, 990, 136);
        Props.Stool(c, 606, 812, 982, 78);
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }

    // The north wall coming towards us at the left, with the office door's closed leaf next to the corner.
    private static void NorthWallAtLeft(SKCanvas c)
    {
        using var wall = Shapes.Slanted(0, 80, 152, 140, FloorLine + 4, 820);
        Bands.VerticalIn(c, wall, Palette.Wallpaper.Shade(-0.5f), Palette.Wallpaper.Shade(-0.25f));
        using var door = Shapes.Slanted(100, 170, 148, 182, 716, 744);
        Bands.VerticalIn(c, door, Palette.Wood, Palette.WoodDeep);
        using var frame = Paints.Stroke(Palette.WoodDeep, 4);
        c.DrawPath(door, frame);
        Brass.Fitting(c, new SKPoint(106, 470), 4);
        // Only the leaf's edge shows, in the corner's shadow: the office door is opened from place 5.
        Light.Dim(c, new SKRect(96, 160, 152, 750), 0.35f);
        using var corner = Paints.Fill(Palette.Shadow.A(0.5f));
        c.DrawRect(150, 140, 6, FloorLine - 140, corner);
    }

    // The coat nook: a shallow recess with a brass coat stand, a brown jacket and a felt hat, an umbrella stand and a photo.
    private static void CoatNook(SKCanvas c)
    {
        var nook = new SKRect(160, 250, 300, FloorLine);
        Bands.Vertical(c, nook, Palette.Wallpaper.Shade(-0.55f), Palette.Wallpaper.Shade(-0.35f));
        using (var edge = Paints.Fill(Palette.WoodDark))
        {
            c.DrawRect(156, 244, 148, 8, edge);
            c.DrawRect(156, 244, 6, FloorLine - 244, edge);
            c.DrawRect(298, 244, 6, FloorLine - 244, edge);
        }
        // The framed photo of the opening night above the stand.
        var photo = new SKRect(190, 272, 270, 330);
        Boards.Frame(c, photo, 4, Palette.WoodDark);
        Bands.Vertical(c, photo, Palette.PaperAged.Shade(-0.2f), Palette.PaperAged.Shade(-0.5f), 3f);
        using (var people = Paints.Fill(Palette.Ink.A(0.7f)))
        {
            for (var i = 0; i < 4; i++)
            {
                var x = photo.Left + 12 + i * 18;
                c.DrawCircle(x, photo.Top + 30, 5, people);
                c.DrawRect(x - 6, photo.Top + 35, 12, 23, people);
            }
        }
        // The coat stand with the jacket and the hat.
        Light.SoftShadow(c, new SKRect(190, 700, 280, 730), 0.6f);
        Brass.Rail(c, new SKPoint(222, 360), new SKPoint(222, 712), 6);
        Brass.Rail(c, new SKPoint(196, 714), new SKPoint(248, 714), 5);
        using (var jacket = new SKPath())
        {
            // Hung by its collar: rounded shoulders, the sleeves hanging down either side, the hem below.
            jacket.MoveTo(214, 370);
            jacket.LineTo(232, 370);
            jacket.QuadTo(256, 378, 262, 404);
            jacket.LineTo(270, 540);
            jacket.LineTo(254, 544);
            jacket.LineTo(250, 580);
            jacket.LineTo(196, 580);
            jacket.LineTo(192, 544);
            jacket.LineTo(176, 540);
            jacket.LineTo(184, 404);
            jacket.QuadTo(190, 378, 214, 370);
            jacket.Close();
            using var brown = Paints.Linear(new SKPoint(176, 0), new SKPoint(270, 0), Palette.CoatLit, Palette.CoatShade);
            c.DrawPath(jacket, brown);
            using var seam = Paints.Stroke(Palette.CoatSeam, 2);
            c.DrawLine(223, 376, 210, 470, seam);
            c.DrawLine(223, 376, 236, 470, seam);
            c.DrawLine(196, 420, 194, 540, seam);
            c.DrawLine(250, 420, 252, 540, seam);
            using var button = Paints.Fill(Palette.Brass);
            c.DrawCircle(224, 500, 2.5f, button);
            c.DrawCircle(224, 530, 2.5f, button);
        }
        using (var hat = Paints.Fill(Palette.HatBrown))
        {
            c.DrawOval(new SKRect(198, 350, 248, 362), hat);
            c.DrawRoundRect(new SKRect(208, 332, 238, 356), 6, 6, hat);
        }
        // The umbrella stand with one black umbrella.
        Light.SoftShadow(c, new SKRect(252, 700, 300, 724), 0.5f);
        Bands.Horizontal(c, new SKRect(258, 640, 292, 712), Palette.BrassLight, Palette.BrassDark, 4f);
        using var umbrella = Paints.Fill(Palette.Umbrella);
        c.DrawRect(272, 560, 6, 84, umbrella);
        using var crook = Paints.Stroke(Palette.Umbrella, 4);
        c.DrawArc(new SKRect(268, 548, 286, 566), 180, 180, false, crook);
    }
}
