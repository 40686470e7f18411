using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The counter from the middle of the room, coasters 5 to 1: the big neon above, the happy-hour
/// board and the bottle shelves of the back-bar, the telephone on the wall at the far left.
/// </summary>
public sealed class Place3Art : IPictureSet
{
    private const float CounterLip = 608f;

    // Coasters 1 to 5 on the counter top (coaster 0 lies further right, out of the picture).
    private static readonly float[] CoasterX = [0, 560, 455, 360, 275, 190];

    // Overlays: the mug on coaster 1 (0), on coaster 2 to 5 (1 to 4), the sign dark (5).
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 3, _ => canvas => Scene(canvas, lit: true), (k, _) => k switch
    {
        5 => canvas => Scene(canvas, lit: false),
        _ => canvas => Mug(canvas, k + 1),
    });

    private static void Mug(SKCanvas c, int coaster) => Props.Mug(c, new SKPoint(CoasterX[coaster], 598), 50);

    private static void Scene(SKCanvas c, bool lit)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 104), beams: 1);
        Room.Wallpaper(c, new SKRect(0, 104, 768, 820));
        Room.Moulding(c, 0, 768, 98, 10, Palette.WoodDark);
        Room.FloorBoards(c, new SKRect(0, 800, 768, 1024), 384, 420, 18);
        Light.Pool(c, new SKRect(40, 860, 728, 1100), Palette.Lamp, 0.11f);
        WestOfCounter(c);
        // The sign hangs low over the back-bar, below the edge of the open inventory bar.
        Bar.BackBar(c, new SKRect(196, 312, 768, 572), 2, 17);
        Bar.HappyHourBoard(c, new SKRect(222, 324, 378, 444));
        Bar.NeonSign(c, new SKRect(160, 232, 660, 306), lit);
        // The counter's west end and its front.
        Bands.Vertical(c, new SKRect(160, 572, 174, 800), Palette.WoodDark, Palette.WoodDeep);
        Bar.Counter(c, 170, 768, 568, CounterLip, 800, 780, 7);
        for (var k = 1; k <= 5; k++)
        {
            Props.Coaster(c, new SKPoint(CoasterX[k], 596), 32, 10, k);
        }
        Props.Stool(c, 318, 790, 990, 100);
        Props.Stool(c, 560, 790, 990, 100);
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }

    // West of the counter: the telephone on its shelf, with the house-rules placard and the lounge door's edge in the strip.
    private static void WestOfCounter(SKCanvas c)
    {
        Room.Wainscot(c, 0, 170, 620, 800, 2);
        Bar.HouseRulesPlacard(c, new SKRect(26, 270, 82, 342));
        Room.Moulding(c, 98, 172, 374, 8, Palette.Wood);
        using (var bracket = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRect(110, 382, 6, 18, bracket);
            c.DrawRect(152, 382, 6, 18, bracket);
        }
        Props.Telephone(c, new SKRect(108, 270, 164, 374));
    }
}
