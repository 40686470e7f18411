using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Looking up from the counter's west end at the big neon: "BILLIARD BAR" in pink tubes over the cyan cue, as every view shows it,
/// the back-bar's top shelf below it, and across the bottom the counter top with coasters 5 and 4.
/// "place64a" the plug out: grey glass, the corner dark. The mug on coaster 4 or 5 is an overlay.
/// </summary>
public sealed class Place64Art : IPictureSet
{
    private static readonly SKRect Sign = new(110, 150, 660, 430);
    private static readonly SKPoint Coaster4 = new(525, 880);
    private static readonly SKPoint Coaster5 = new(235, 880);
    private const float CounterEdge = 800f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 64, variant => variant switch
    {
        "" => canvas => Scene(canvas, lit: true),
        "a" => canvas => Scene(canvas, lit: false),
        _ => null,
    }, (k, _) => canvas => Props.Mug(canvas, (k == 0 ? Coaster4 : Coaster5) + new SKPoint(8, 6), 108));

    private static void Scene(SKCanvas c, bool lit)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 130), beams: 1);
        Room.Wallpaper(c, new SKRect(0, 120, 768, 470), lit ? 0.05f : -0.1f);
        Room.Moulding(c, 0, 768, 116, 10, Palette.WoodDark);
        Bar.NeonSign(c, Sign, lit);
        // The back-bar's top shelf, its bottles against the mirror.
        Bar.BackBar(c, new SKRect(-20, 470, 788, 760), 1, 64, lit ? 0.6f : 0.3f);
        Bar.Counter(c, -20, 788, 740, CounterEdge + 200, 1100, 1200, 4, lit ? 0.05f : -0.05f);
        Props.Coaster(c, Coaster5, 75, 22, 5);
        Props.Coaster(c, Coaster4, 75, 22, 4);
        if (lit)
        {
            Light.Pool(c, new SKRect(60, 400, 708, 780), Palette.NeonPink, 0.16f);
            Light.Pool(c, new SKRect(0, 760, 768, 1040), Palette.NeonPink, 0.1f);
        }
        else
        {
            Light.Dim(c, new SKRect(0, 0, 768, 1024), 0.3f);
        }
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }
}
