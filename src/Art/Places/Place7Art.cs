using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Close at the counter's west half: coasters 5, 4 and 3 on the counter top, board 0 hanging on the
/// back-bar behind them and the bottle shelves at the right.
/// </summary>
public sealed class Place7Art : IPictureSet
{
    private const float CounterBack = 596f;
    private const float CounterLip = 708f;

    // Coasters 3, 4 and 5 on the counter top, all at y 660.
    private static readonly float[] CoasterX = [0, 0, 0, 588, 384, 180];

    // Overlay K: the mug on coaster K + 3.
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 7, _ => Scene, (k, _) =>
    {
        var x = CoasterX[k + 3];
        return canvas => Props.Mug(canvas, new SKPoint(x, 664), 108);
    });

    private static void Scene(SKCanvas c)
    {
        Bands.Vertical(c, new SKRect(0, 0, 768, 120), Palette.Ceiling.Shade(-0.3f), Palette.Ceiling);
        // The back-bar fills the wall behind the counter: glasses at the left, board 0 in the middle, bottles at the right.
        Bar.BackBar(c, new SKRect(-20, 110, 788, CounterBack), 3, 47);
        Bar.HappyHourBoard(c, new SKRect(240, 236, 528, 460)); // its top below the open inventory bar
        // The counter top, seen from close above, and its panelled front.
        Bar.Counter(c, 0, 768, CounterBack, CounterLip, 940, 884, 5);
        using (var edge = Paints.Fill(Palette.Shadow.A(0.45f)))
        {
            c.DrawRect(0, CounterBack, 768, 6, edge);
        }
        for (var k = 3; k <= 5; k++)
        {
            Props.Coaster(c, new SKPoint(CoasterX[k], 660), 60, 18, k);
        }
        Room.FloorBoards(c, new SKRect(0, 940, 768, 1024), 384, 700, 14);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }
}
