using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The bar's buttons and frames over a place: a dark rounded plate in a brass rim, readable over any picture.</summary>
public static class ButtonPlate
{
    /// <summary>A dark rounded plate filling <paramref name="plate"/>, its brass rim <paramref name="rimWidth"/> wide, with a small shadow below.</summary>
    public static void Dark(SKCanvas c, SKRect plate, float radius, float rimWidth = 3.5f)
    {
        using (var shadow = Paints.Fill(Palette.Shadow.A(0.45f)))
        {
            c.DrawRoundRect(new SKRect(plate.Left, plate.Top + 2, plate.Right, plate.Bottom + 3), radius, radius, shadow);
        }
        using (var body = Paints.Vertical(plate, Palette.WoodDeep.Shade(0.08f).A(0.94f), Palette.Night.A(0.94f)))
        {
            c.DrawRoundRect(plate, radius, radius, body);
        }
        using (var rim = Paints.Linear(new SKPoint(plate.Left, plate.Top), new SKPoint(plate.Right, plate.Bottom),
            [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.5f, 1f]))
        {
            rim.Style = SKPaintStyle.Stroke;
            rim.StrokeWidth = rimWidth;
            c.DrawRoundRect(plate, radius, radius, rim);
        }
        using var inner = Paints.Stroke(Palette.BrassDeep, 1f);
        var r = plate;
        r.Inflate(-rimWidth, -rimWidth);
        c.DrawRoundRect(r, Math.Max(1, radius - rimWidth), Math.Max(1, radius - rimWidth), inner);
    }
}
