using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// The cue rack and the cues standing in it.
public static partial class Bar
{
    /// <summary>The cue rack standing against the wall in <paramref name="r"/>: dark wood, a brass clip at each x of <paramref name="clipX"/> and a felt-lined foot; empty.</summary>
    public static void CueRack(SKCanvas c, SKRect r, float[] clipX)
    {
        Light.DropShadow(c, r, Math.Max(4f, r.Width * 0.06f), Math.Max(3f, r.Width * 0.04f));
        Room.WoodPanels(c, r, 1, Palette.WoodDark, 51, insets: false);
        var top = new SKRect(r.Left - r.Width * 0.04f, r.Top, r.Right + r.Width * 0.04f, r.Top + r.Height * 0.05f);
        Bands.Vertical(c, top, Palette.WoodLight, Palette.WoodDark, 3f);
        var foot = new SKRect(r.Left + r.Width * 0.05f, r.Bottom - r.Height * 0.07f, r.Right - r.Width * 0.05f, r.Bottom);
        Bands.Vertical(c, foot, Palette.FeltDark, Palette.FeltDark.Shade(-0.4f), 3f);
        var clipY = r.Top + r.Height * 0.1f;
        var spacing = clipX.Length > 1 ? Math.Abs(clipX[1] - clipX[0]) : r.Width * 0.3f;
        using var cup = Paints.Fill(Palette.FeltDark.Shade(-0.3f));
        foreach (var x in clipX)
        {
            Brass.Fitting(c, new SKPoint(x, clipY), Math.Max(2f, spacing * 0.3f));
            c.DrawOval(new SKRect(x - spacing * 0.35f, foot.Top - 3, x + spacing * 0.35f, foot.Top + 4), cup);
        }
    }

    /// <summary>A cue standing upright from its butt at the bottom to its tip at the top (the rack's cue, seen face on).</summary>
    public static void StandingCue(SKCanvas c, float x, float top, float bottom, float width) =>
        Billiards.Cue(c, new SKPoint(x, bottom), new SKPoint(x, top), width);

    /// <summary>The bridge cue standing upright: a plain dark stick with a brass threaded end at the top.</summary>
    public static void StandingBridgeCue(SKCanvas c, float x, float top, float bottom, float width)
    {
        Bands.Horizontal(c, new SKRect(x - width * 0.35f, top + width, x + width * 0.35f, bottom), Palette.WoodLight, Palette.WoodDeep, 2f);
        using var brass = Paints.Fill(Palette.Brass);
        c.DrawRect(x - width * 0.3f, top, width * 0.6f, width * 1.2f, brass);
        using var thread = Paints.Fill(Palette.BrassDark);
        for (var y = top + 1; y < top + width * 1.1f; y += 2.5f)
        {
            c.DrawRect(x - width * 0.3f, y, width * 0.6f, 1, thread);
        }
    }
}
