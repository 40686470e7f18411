using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Looking north-west from the middle of the room: the shooting booth with its stand and board 2,
/// the lounge door, the telephone, board 0 on the back-bar and the counter's west half running
/// towards us with coasters 5 to 2, its stools in front; the west end of the big neon at the top
/// right; on the open floor a high table with a stool.
/// </summary>
public sealed class Place4Art : IPictureSet
{
    // The counter runs from the telephone's side (its far end) towards the lower right.
    private static readonly CounterRun Run = new(
        BackA: new(430, 548), BackB: new(768, 652), LipA: new(430, 572), LipB: new(768, 720), FootA: new(430, 650), FootB: new(768, 960));

    // Coasters 2 to 5: centre and width, growing as they come nearer.
    private static readonly (float X, float Y, float W)[] Coasters = [default, default, (650, 655, 70), (595, 628, 64), (530, 600, 57), (470, 575, 50)];

    // Overlays: the mug on coaster 2 to 5 (0 to 3), the cork gun broken (4), the sign dark (5).
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 4, _ => canvas => Scene(canvas, lit: true, gunBroken: false), (k, _) =>
    {
        if (k < 4)
        {
            var (x, y, w) = Coasters[k + 2];
            return canvas => Props.Mug(canvas, new SKPoint(x, y + 2), w * 0.66f);
        }
        return k == 4
            ? canvas => Scene(canvas, lit: true, gunBroken: true)
            : canvas => Scene(canvas, lit: false, gunBroken: false);
    });

    private static void Scene(SKCanvas c, bool lit, bool gunBroken)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 110), beams: 1);
        Room.Wallpaper(c, new SKRect(0, 110, 768, 660));
        Room.Moulding(c, 0, 768, 104, 10, Palette.WoodDark);
        Room.Wainscot(c, 262, 440, 520, 652, 2);
        Room.FloorBoards(c, new SKRect(0, 650, 768, 1024), 300, 420, 18);
        Light.Pool(c, new SKRect(-60, 760, 760, 1100), Palette.Lamp, 0.11f);
        Booth(c, gunBroken);
        Props.Door(c, new SKRect(270, 250, 360, 650), Palette.WoodDark, handleRight: true);
        Bar.DoorPlate(c, new SKRect(290, 300, 340, 318), "LOUNGE", "ラウンジ");
        Bar.HouseRulesPlacard(c, new SKRect(368, 282, 422, 338));
        Room.Moulding(c, 366, 426, 452, 6, Palette.Wood);
        Props.Telephone(c, new SKRect(374, 364, 416, 450));
        Bar.BackBar(c, new SKRect(432, 150, 768, 560), 3, 27);
        Bar.HappyHourBoard(c, new SKRect(472, 236, 618, 362)); // its top below the open inventory bar
        Counter(c);
        Floor(c);
        NeonWestEnd(c, lit);
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }

    // The booth seen at an angle: its awning, the dark inside behind the side panel, the stand with the cork gun, board 2 on the right-hand post.
    private static void Booth(SKCanvas c, bool gunBroken)
    {
        Light.SoftShadow(c, new SKRect(80, 690, 290, 750), 0.6f);
        Bands.Vertical(c, new SKRect(100, 236, 206, 470), Palette.Night, Palette.WoodDeep);
        Room.WoodPanels(c, new SKRect(96, 236, 140, 720), 1, Palette.WoodDark, 71, insets: false);
        Room.WoodPanels(c, new SKRect(204, 236, 262, 720), 1, Palette.Wood, 72, insets: false);
        Bar.Awning(c, new SKRect(90, 194, 268, 246), 7);
        Bar.BulbSign(c, new SKRect(112, 142, 246, 194), "SHOOTING", "射的", lit: true);
        // The stand: a wooden counter across the booth's front, the cork gun resting on it.
        var stand = new SKRect(108, 500, 252, 600);
        Room.WoodPanels(c, stand, 2, Palette.Wood, 73);
        Bands.Vertical(c, new SKRect(104, 486, 256, 502), Palette.WoodLight, Palette.Wood, 3f);
        Bar.CorkGun(c, new SKPoint(130, 500), new SKPoint(236, 488), 9, gunBroken);
        Light.Pool(c, new SKRect(96, 420, 262, 560), Palette.Lamp, 0.12f);
        Bar.GalleryRulesBoard(c, new SKRect(208, 252, 258, 358));
    }

    private static void Counter(SKCanvas c)
    {
        // The top, from its back edge to the brass-edged lip; the panel seams closer together towards the far end.
        var seams = Enumerable.Range(1, 5).Select(i => 1f - MathF.Pow(1f - i / 6f, 1.4f));
        Run.Paint(c, Palette.Wood, Palette.WoodLight, seams, CounterRun.Lerp(Run.LipA, Run.FootA, 0.82f), CounterRun.Lerp(Run.LipB, Run.FootB, 0.82f));
        for (var k = 5; k >= 2; k--)
        {
            var (x, y, w) = Coasters[k];
            Props.Coaster(c, new SKPoint(x, y), w / 2f, w * 0.16f, k);
        }
    }

    // The stools along the counter, nearer ones bigger, and a high table on the open floor.
    private static void Floor(SKCanvas c)
    {
        Furniture.Rug(c, Quad.Level(760, 120, 400, 930, 20, 420));
        Furniture.HighTable(c, 250, 790, 960, 130);
        Props.Stool(c, 132, 812, 972, 74);
        foreach (var t in new[] { 0.2f, 0.52f, 0.9f })
        {
            var lip = CounterRun.Lerp(Run.LipA, Run.LipB, t);
            var foot = CounterRun.Lerp(Run.FootA, Run.FootB, t);
            var size = 50f + 40f * t;
            Props.Stool(c, lip.X - 10, lip.Y + size * 0.9f, foot.Y + size * 0.9f, size);
        }
    }

    // The west end of the big neon, seen at a slant under the ceiling.
    private static void NeonWestEnd(SKCanvas c, bool lit)
    {
        c.Save();
        c.ClipRect(new SKRect(420, 80, 768, 160));
        c.Translate(430, 150);
        c.Skew(0, 0.14f);
        Bar.NeonSign(c, new SKRect(0, -70, 420, -4), lit);
        c.Restore();
    }
}
