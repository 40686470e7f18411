using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>Polished brass: rails, round fittings, frames and plates.</summary>
public static class Brass
{
    /// <summary>A round brass tube from <paramref name="a"/> to <paramref name="b"/>, lit along its top.</summary>
    public static void Rail(SKCanvas c, SKPoint a, SKPoint b, float thickness)
    {
        using var along = Along.Line(c, a, b, out var len);
        if (len < 0.5f)
        {
            return;
        }
        var h = thickness / 2f;
        using var p = Paints.Linear(new SKPoint(0, -h), new SKPoint(0, h),
            [Palette.BrassDark, Palette.BrassLight, Palette.Brass, Palette.BrassDark.Shade(-0.4f)], [0f, 0.3f, 0.55f, 1f]);
        c.DrawRoundRect(0, -h, len, thickness, h, h, p);
    }

    /// <summary>A round brass boss, knob or rivet of radius r.</summary>
    public static void Fitting(SKCanvas c, SKPoint center, float r)
    {
        using (var rim = Paints.Fill(Palette.BrassDark.Shade(-0.4f)))
        {
            c.DrawCircle(center.X, center.Y + r * 0.12f, r, rim);
        }
        using var p = Paints.Radial(new SKPoint(center.X - r * 0.35f, center.Y - r * 0.4f), r * 1.5f,
            [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.4f, 1f]);
        c.DrawCircle(center, r * 0.92f, p);
    }

    /// <summary>A brass frame of width <paramref name="t"/> just outside <paramref name="inner"/>.</summary>
    public static void Frame(SKCanvas c, SKRect inner, float t)
    {
        var outer = new SKRect(inner.Left - t, inner.Top - t, inner.Right + t, inner.Bottom + t);
        using var path = new SKPath { FillType = SKPathFillType.EvenOdd };
        path.AddRect(outer);
        path.AddRect(inner);
        using var p = Paints.Linear(new SKPoint(outer.Left, outer.Top), new SKPoint(outer.Right, outer.Bottom),
            [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.45f, 1f]);
        c.DrawPath(path, p);
        using var edge = Paints.Stroke(Palette.BrassDark.Shade(-0.4f), 1.2f);
        c.DrawRect(inner, edge);
    }

    /// <summary>A brass plate with screws at its ends and an engraved line of text.</summary>
    public static void Plate(SKCanvas c, SKRect r, string? text = null)
    {
        using (var p = Paints.Vertical(r, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRoundRect(r, 3, 3, p);
        }
        var sr = Math.Min(r.Height * 0.14f, 4f);
        using (var screw = Paints.Fill(Palette.BrassDark.Shade(-0.4f)))
        {
            c.DrawCircle(r.Left + sr * 2.2f, r.MidY, sr, screw);
            c.DrawCircle(r.Right - sr * 2.2f, r.MidY, sr, screw);
        }
        if (!string.IsNullOrEmpty(text))
        {
            Boards.Text(c, text, r.MidX, r.MidY + r.Height * 0.18f, r.Height * 0.5f, Palette.BrassDark.Shade(-0.4f), maxWidth: r.Width - sr * 8f);
        }
    }

    /// <summary>A door handle: a brass lever on a round rose, pointing left when <paramref name="leftward"/>.</summary>
    public static void Handle(SKCanvas c, SKPoint rose, float size, bool leftward = true)
    {
        Fitting(c, rose, size * 0.45f);
        var end = new SKPoint(rose.X + (leftward ? -size * 1.5f : size * 1.5f), rose.Y + size * 0.1f);
        Rail(c, rose, end, size * 0.32f);
    }
}
