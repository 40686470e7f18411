using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// The counter seen from the front.
public static partial class Bar
{
    /// <summary>
    /// The counter seen from the front: its top surface from <paramref name="surfaceTop"/> to the brass-edged lip at
    /// <paramref name="edgeY"/>, the panelled front down to <paramref name="bottomY"/> and the brass foot rail at <paramref name="railY"/>.
    /// </summary>
    public static void Counter(SKCanvas c, float x0, float x1, float surfaceTop, float edgeY, float bottomY, float railY, int panels, float light = 0f)
    {
        Bands.Vertical(c, new SKRect(x0, surfaceTop, x1, edgeY), Palette.WoodDark.Shade(light - 0.1f), Palette.Wood.Shade(light + 0.1f), 3f);
        var lip = Math.Max(2f, (bottomY - edgeY) * 0.03f);
        Brass.Rail(c, new SKPoint(x0, edgeY), new SKPoint(x1, edgeY), lip * 2f);
        Room.WoodPanels(c, new SKRect(x0, edgeY + lip, x1, bottomY), panels, Palette.Wood.Shade(light), 21);
        using (var shade = Paints.Fill(Palette.Shadow.A(0.35f)))
        {
            c.DrawRect(x0, edgeY + lip, x1 - x0, (bottomY - edgeY) * 0.12f, shade);
        }
        if (railY > edgeY && railY < bottomY + 20)
        {
            var t = Math.Max(3f, (bottomY - edgeY) * 0.045f);
            using (var post = Paints.Fill(Palette.BrassDark))
            {
                for (var x = x0 + (x1 - x0) / (panels * 2f); x < x1; x += (x1 - x0) / panels)
                {
                    c.DrawRect(x - t * 0.3f, railY, t * 0.6f, Math.Max(2f, bottomY - railY), post);
                }
            }
            Brass.Rail(c, new SKPoint(x0, railY), new SKPoint(x1, railY), t);
        }
    }
}
