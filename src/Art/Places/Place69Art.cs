using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The meter box's selector close up: a brass plate engraved "I", "II" and "III" round the knob's
/// socket, each with a tick pointing at it. The black knob, its cream pointer aimed at one of them, is
/// an overlay, one sprite per position.
/// </summary>
public sealed class Place69Art : IPictureSet
{
    private static readonly SKPoint Knob = new(384, 560);
    private const float KnobRadius = 112f;

    /// <summary>The labels' centres, position I at ten o'clock, II at twelve, III at two.</summary>
    private static readonly SKPoint[] Labels = [new(230, 400), new(384, 330), new(538, 400)];
    private static readonly string[] Numerals = ["I", "II", "III"];

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 69, _ => Scene, (k, _) => canvas => KnobAt(canvas, k));

    private static void Scene(SKCanvas c)
    {
        // The box's wooden frame round the brass face, under the desk lamp.
        Room.WoodPanels(c, new SKRect(0, 0, 768, 1024), 1, Palette.WoodDark, 69, insets: false);
        var plate = new SKRect(110, 170, 658, 860);
        Light.DropShadow(c, plate, 20, 14, 0.6f);
        using (var brass = Paints.Linear(new SKPoint(plate.Left, plate.Top), new SKPoint(plate.Right, plate.Bottom),
            [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.45f, 1f]))
        {
            c.DrawRoundRect(plate, 28, 28, brass);
        }
        using (var rim = Paints.Stroke(Palette.BrassDeep, 4f))
        {
            c.DrawRoundRect(plate, 28, 28, rim);
        }
        foreach (var p in new SKPoint[] { new(150, 210), new(618, 210), new(150, 820), new(618, 820) })
        {
            Brass.Fitting(c, p, 10);
        }
        for (var k = 0; k < 3; k++)
        {
            var label = Labels[k];
            Boards.Title(c, Numerals[k], label.X, label.Y + 22, 64, Palette.BrassDeep);
            // The tick between the label and the knob, on the line from the knob's centre.
            var d = Direction(k);
            using var tick = Paints.Stroke(Palette.BrassDeep, 6f);
            c.DrawLine(Knob.X + d.X * (KnobRadius + 14), Knob.Y + d.Y * (KnobRadius + 14), Knob.X + d.X * (KnobRadius + 40), Knob.Y + d.Y * (KnobRadius + 40), tick);
        }
        // The socket the knob sits in, and its spindle.
        Light.Glow(c, Knob, KnobRadius + 24, Palette.Shadow, 0.45f);
        using (var socket = Paints.Fill(Palette.Night))
        {
            c.DrawCircle(Knob, KnobRadius * 0.55f, socket);
        }
        using (var spindle = Paints.Fill(Palette.SteelLight))
        {
            c.DrawRect(Knob.X - 10, Knob.Y - 20, 20, 40, spindle);
        }
        Light.Vignette(c, 768, 1024, 0.65f, 0.15f);
    }

    /// <summary>The unit vector from the knob's centre towards label <paramref name="k"/>.</summary>
    private static SKPoint Direction(int k)
    {
        var dx = Labels[k].X - Knob.X;
        var dy = Labels[k].Y - Knob.Y;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        return new SKPoint(dx / len, dy / len);
    }

    // The black bakelite knob with its ridged rim, a cream pointer line aimed at position k.
    private static void KnobAt(SKCanvas c, int k)
    {
        Light.SoftShadow(c, new SKRect(Knob.X - KnobRadius * 0.9f, Knob.Y - KnobRadius * 0.6f, Knob.X + KnobRadius * 1.2f, Knob.Y + KnobRadius * 1.2f), 0.6f);
        using (var ridges = Paints.Fill(Palette.Night))
        {
            for (var i = 0; i < 24; i++)
            {
                var a = i * MathF.PI / 12;
                c.DrawCircle(Knob.X + MathF.Cos(a) * (KnobRadius - 6), Knob.Y + MathF.Sin(a) * (KnobRadius - 6), 10, ridges);
            }
        }
        using (var body = Paints.Radial(new SKPoint(Knob.X - 40, Knob.Y - 46), KnobRadius * 1.6f,
            [Palette.NeonCap.Shade(0.3f), Palette.NeonCap.Shade(-0.4f), Palette.Night], [0f, 0.5f, 1f]))
        {
            c.DrawCircle(Knob, KnobRadius - 8, body);
        }
        using (var gloss = Paints.Stroke(SKColors.White.A(0.25f), 5f))
        {
            c.DrawArc(new SKRect(Knob.X - KnobRadius + 24, Knob.Y - KnobRadius + 24, Knob.X + KnobRadius - 24, Knob.Y + KnobRadius - 24), 200, 60, false, gloss);
        }
        var d = Direction(k);
        using var pointer = Paints.Stroke(Palette.Paper, 14f);
        c.DrawLine(Knob.X + d.X * 18, Knob.Y + d.Y * 18, Knob.X + d.X * (KnobRadius - 18), Knob.Y + d.Y * (KnobRadius - 18), pointer);
    }
}
