using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The shooting booth from a few steps away: the striped awning, the dark lamp panel, the ten targets
/// and the closed prize hatch on the back wall, the stand with the cork gun and the bulb-lit sign on
/// its front, a rug before it, board 2 on the right-hand post. "place66a": every round cleared, the lamps green and the hatch open.
/// The broken gun and the glasses on the stand are overlays.
/// </summary>
public sealed class Place66Art : IPictureSet
{
    private const float StandTop = 560f;
    private const float FloorLine = 820f;
    private static readonly SKRect GunRect = new(262, 562, 408, 606);
    private static readonly SKRect Hatch = new(470, 460, 560, 520);
    /// <summary>The booth's lamp panel on its back wall: dark, or all three lamps green once every round is cleared.</summary>
    public static readonly SKRect Panel = new(290, 238, 478, 290);

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 66, variant => variant switch
    {
        "" => canvas => Scene(canvas, cleared: false),
        "a" => canvas => Scene(canvas, cleared: true),
        _ => null,
    }, (k, box) => k == 0
        ? canvas =>
        {
            StandTopSurface(canvas);
            Gallery.CorkGun(canvas, GunRect, broken: true);
        }
    : canvas => Gallery.Glasses(canvas, new SKPoint(box.X + box.W / 2f, box.Y + box.H / 2f + 2), box.W - 8));

    private static void Scene(SKCanvas c, bool cleared)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 100), beams: 1);
        Room.Wallpaper(c, new SKRect(0, 90, 768, FloorLine));
        Room.Wainscot(c, 0, 768, 660, FloorLine, 6);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 384, 560, 16);
        // A worn rug in front of the stand, where the players stand to shoot.
        Furniture.Rug(c, Quad.Level(FloorLine + 26, 170, 598, 1000, 60, 708));
        // The booth's inside: its back wall under the booth's lamp.
        Gallery.BackWall(c, new SKRect(130, 200, 640, StandTop), 48);
        Light.Rings(c, new SKRect(150, 190, 620, 560), Palette.Lamp, 0.22f, 6);
        Gallery.LampPanel(c, Panel, cleared ? Gallery.PanelShows.AllClear : Gallery.PanelShows.Dark);
        for (var k = 0; k < 10; k++)
        {
            var p = new SKPoint(240 + (k % 5) * 72, k < 5 ? 338 : 412);
            Gallery.Target(c, p, 24, k);
        }
        PrizeHatch(c, cleared);
        // The side posts, the awning and its sign over the front.
        Gallery.BoothPost(c, new SKRect(100, 180, 140, 760));
        Gallery.BoothPost(c, new SKRect(580, 180, 620, 760));
        Gallery.Awning(c, 90, 680, 100, 222, 42);
        // The stand across the front with the whole gun resting on it, and the booth's bulb-lit
        // sign on its front, where the open item bar leaves it to be read.
        Room.WoodPanels(c, new SKRect(130, StandTop + 60, 640, FloorLine), 4, Palette.Wood, 66);
        Bar.BulbSign(c, new SKRect(262, 668, 506, 762), "SHOOTING", "射的", lit: true);
        StandTopSurface(c);
        Gallery.CorkGun(c, GunRect, broken: false);
        Bar.GalleryRulesBoard(c, new SKRect(590, 252, 660, 372));
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }

    // The stand's counter top, lit by the booth's lamp.
    private static void StandTopSurface(SKCanvas c)
    {
        var top = new SKRect(130, StandTop, 640, StandTop + 60);
        Bands.Vertical(c, top, Palette.WoodLight.Shade(-0.1f), Palette.Wood, 3f);
        Light.Rings(c, new SKRect(170, StandTop - 20, 600, StandTop + 80), Palette.Lamp, 0.18f, 5);
        Brass.Rail(c, new SKPoint(130, StandTop + 60), new SKPoint(640, StandTop + 60), 8);
    }

    // The prize hatch under the targets: shut, or open on a dark inside.
    private static void PrizeHatch(SKCanvas c, bool open)
    {
        Brass.Frame(c, Hatch, 4);
        if (open)
        {
            using var dark = Paints.Vertical(Hatch, Palette.Night, Palette.WoodDeep);
            c.DrawRect(Hatch, dark);
            using var door = Paints.Fill(Palette.WoodDark);
            c.DrawRect(new SKRect(Hatch.Left, Hatch.Top - 22, Hatch.Right, Hatch.Top - 4), door);
            return;
        }
        Room.WoodPanels(c, Hatch, 1, Palette.Wood, 67, insets: false);
        Brass.Fitting(c, new SKPoint(Hatch.MidX, Hatch.Bottom - 12), 5);
    }
}
