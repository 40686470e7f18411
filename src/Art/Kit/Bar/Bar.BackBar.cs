using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// The back-bar behind the counter: mirror, glass shelves and bottles.
public static partial class Bar
{
    /// <summary>The back-bar behind the counter: dark wood around a smoky mirror, <paramref name="shelves"/> glass shelves of bottles lit from beneath.</summary>
    public static void BackBar(SKCanvas c, SKRect r, int shelves = 3, int seed = 7, float light = 0.5f)
    {
        using (var wood = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRect(r, wood);
        }
        var mirror = BackBarMirror(r);
        var frame = r.Width - mirror.Width;
        Bands.Vertical(c, mirror, new SKColor(0x2A, 0x26, 0x22), new SKColor(0x3A, 0x2C, 0x22), 8f);
        using (var smoke = Paints.Fill(new SKColor(0x8A, 0x7A, 0x66).A(0.08f)))
        {
            c.DrawOval(new SKRect(mirror.Left, mirror.Top, mirror.MidX, mirror.MidY), smoke);
            c.DrawOval(new SKRect(mirror.MidX - mirror.Width * 0.1f, mirror.MidY, mirror.Right, mirror.Bottom), smoke);
        }
        var step = mirror.Height / shelves;
        for (var i = 0; i < shelves; i++)
        {
            var shelfY = BackBarShelf(r, shelves, i);
            var h = step * 0.72f;
            Bands.Vertical(c, new SKRect(mirror.Left, shelfY - h * 0.9f, mirror.Right, shelfY), Palette.Lamp.A(0f), Palette.Lamp.A(0.14f * light * 2f), 10f);
            Props.BottleRow(c, mirror.Left, mirror.Right, shelfY, h, seed + i);
            using var glass = Paints.Fill(Palette.NeonGlassLight.A(0.5f));
            c.DrawRect(mirror.Left, shelfY, mirror.Width, Math.Max(1.5f, step * 0.035f), glass);
        }
        using var edge = Paints.Stroke(Palette.Wood, Math.Max(1.5f, frame * 0.15f));
        c.DrawRect(mirror, edge);
    }

    /// <summary>The height of shelf <paramref name="i"/> (0 the top one) of a back-bar painted in <paramref name="r"/>, for standing more things on it.</summary>
    public static float BackBarShelf(SKRect r, int shelves, int i)
    {
        var mirror = BackBarMirror(r);
        var step = mirror.Height / shelves;
        return mirror.Top + step * (i + 1) - Math.Max(2f, step * 0.05f);
    }

    private static SKRect BackBarMirror(SKRect r)
    {
        var frame = Math.Max(4f, r.Width * 0.02f);
        return new SKRect(r.Left + frame, r.Top + frame, r.Right - frame, r.Bottom - frame * 0.5f);
    }
}
