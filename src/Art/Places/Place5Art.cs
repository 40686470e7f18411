using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Looking north-east from the middle of the room: the counter's east part with coaster 0 (the mug
/// and the card), its end and swing gate, the keypad on the wall, the office door; the east end of
/// the big neon at the top left; stools along the counter and a palm before the office door's lower
/// half, which the right turn arrow covers.
/// </summary>
public sealed class Place5Art : IPictureSet
{
    // The counter runs from the left edge to its end at the swing gate.
    private static readonly CounterRun Run = new(
        BackA: new(0, 604), BackB: new(470, 580), LipA: new(0, 672), LipB: new(470, 622), FootA: new(0, 960), FootB: new(470, 770));
    private static readonly SKPoint Coaster0 = new(250, 630);

    // Overlays: the sign dark (0); on coaster 0 the card alone (1), the mug alone (2), both (3).
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 5, _ => canvas => Scene(canvas, lit: true, mug: false, card: false), (k, _) => k switch
    {
        0 => canvas => Scene(canvas, lit: false, mug: false, card: false),
        _ => canvas => Things(canvas, mug: k >= 2, card: k != 2),
    });

    private static void Scene(SKCanvas c, bool lit, bool mug, bool card)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 90), beams: 1);
        Room.Wallpaper(c, new SKRect(0, 90, 768, 780));
        Room.Moulding(c, 0, 768, 84, 10, Palette.WoodDark);
        Room.FloorBoards(c, new SKRect(0, 740, 768, 1024), 520, 420, 18);
        Light.Pool(c, new SKRect(-40, 820, 700, 1100), Palette.Lamp, 0.11f);
        Bar.BackBar(c, new SKRect(0, 190, 474, 600), 3, 37);
        Bar.NeonSign(c, new SKRect(-260, 92, 460, 168), lit);
        EastWall(c);
        Bar.Keypad(c, new SKRect(524, 380, 566, 396), new SKRect(522, 400, 568, 470));
        Props.Door(c, new SKRect(590, 220, 672, 720), Palette.Wood, handleRight: false);
        Bar.DoorPlate(c, new SKRect(600, 270, 662, 296), "OFFICE", "事務所");
        Counter(c);
        Things(c, mug, card);
        Floor(c);
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }

    // The start of the east wall beyond the office door: the wainscot and the coat nook's edge.
    private static void EastWall(SKCanvas c)
    {
        Room.Wainscot(c, 474, 768, 580, 740, 3);
        using var nook = Paints.Fill(Palette.Wallpaper.Shade(-0.55f));
        c.DrawRect(690, 250, 78, 490, nook);
        Brass.Rail(c, new SKPoint(730, 330), new SKPoint(730, 730), 6);
    }

    private static void Counter(SKCanvas c)
    {
        Run.Paint(c, Palette.WoodDark, Palette.Wood, [0.3f, 0.62f, 0.88f], new SKPoint(0, 900), new SKPoint(470, 735));
        // The counter's end and the low swing gate.
        Bands.Vertical(c, new SKRect(470, 580, 492, 770), Palette.WoodDark, Palette.WoodDeep);
        Room.WoodPanels(c, new SKRect(492, 640, 520, 770), 1, Palette.Wood, 81, insets: false);
        Brass.Fitting(c, new SKPoint(496, 656), 3);
        Props.Coaster(c, Coaster0, 40, 13, 0);
    }

    private static void Floor(SKCanvas c)
    {
        foreach (var t in new[] { 0.12f, 0.5f, 0.86f })
        {
            var lip = CounterRun.Lerp(Run.LipA, Run.LipB, t);
            var foot = CounterRun.Lerp(Run.FootA, Run.FootB, t);
            var size = 96f - 36f * t;
            Props.Stool(c, lip.X + 14, lip.Y + size * 0.85f, foot.Y + size * 0.7f, size);
        }
        Plant.Palm(c, new SKPoint(646, 800), 380, spread: 34f, seed: 5);
    }

    // What lies on coaster 0's spot: the mug on the coaster, and the card a hand's width east of it.
    private static void Things(SKCanvas c, bool mug, bool card)
    {
        if (card)
        {
            c.Save();
            c.Translate(360, 618);
            c.RotateDegrees(-8);
            Light.SoftShadow(c, new SKRect(-30, -6, 36, 16), 0.5f);
            using var paper = Paints.Fill(Palette.Paper);
            c.DrawRect(-30, -12, 60, 24, paper);
            using var print = Paints.Fill(Palette.Felt.Shade(-0.3f));
            c.DrawRect(-22, -4, 38, 4, print);
            using var logo = Paints.Fill(Palette.NeonPink.Shade(-0.2f));
            c.DrawCircle(20, -2, 3, logo);
            c.Restore();
        }
        if (mug)
        {
            Props.Mug(c, new SKPoint(Coaster0.X, Coaster0.Y + 2), 64);
        }
    }
}
