using System.Globalization;
using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The shooting poster up close. Every copy in the bar is the same printed poster; through the
/// Shooting Glasses the whole view turns violet and each copy shows its own hidden writing: a round
/// and its three targets, the nine-ball diamond of the rack, or a harmless doodle.
/// </summary>
public sealed class Place22Art : IPictureSet
{
    // The poster hangs low enough that its title shows below the open item bar.
    private static readonly SKRect Poster = new(140, 150, 628, 940);

    /// <summary>The ten printed targets, by number: 0 to 4 in the top row, 5 to 9 below.</summary>
    private static readonly SKPoint[] Targets =
        [new(204, 336), new(294, 336), new(384, 336), new(474, 336), new(564, 336), new(204, 434), new(294, 434), new(384, 434), new(474, 434), new(564, 434)];

    private const float TargetRadius = 36;

    /// <summary>The rounds of the shooting game: the round's number (I, II, III) and the three targets that count.</summary>
    private static readonly (int Round, int[] Targets)[] Rounds = [(1, [2, 3, 7]), (2, [0, 5, 8]), (3, [4, 6, 9])];

    /// <summary>
    /// The rack's diamond, slot by slot in reading order from the apex (as the rack at the cabinet
    /// numbers its cups), and the ball that belongs in each slot. It fills the paper the print leaves
    /// bare between the gun and glasses and the tagline, clear of every printed thing and of the back button.
    /// </summary>
    private static readonly SKPoint[] RackSlots =
        [new(384, 606), new(330, 654), new(438, 654), new(276, 702), new(384, 702), new(492, 702), new(330, 750), new(438, 750), new(384, 798)];

    private static readonly int[] RackBalls = [6, 2, 5, 8, 4, 9, 3, 7, 1];

    private const float SlotRadius = 25;

    public void Register(PictureCatalog catalog) => PlaceArt.Register(catalog, 22, variant => variant switch
    {
        "" => c => PosterOnWall(c, throughGlasses: false),
        "e" => ThroughGlasses(c => Round(c, Rounds[0])),
        "c" => ThroughGlasses(c => Round(c, Rounds[1])),
        "a" => ThroughGlasses(c => Round(c, Rounds[2])),
        "b" => ThroughGlasses(RackDiamond),
        "f" => ThroughGlasses(c => GrinningCat(c, new SKPoint(566, 742))),
        "d" => ThroughGlasses(c => Ghost(c, new SKPoint(594, 632))),
        _ => null,
    });

    // ---- the printed poster ----

    /// <summary>The poster on the wall; through the glasses the rims of the lenses also darken the edges of the view. The poster walls hang this same print.</summary>
    internal static void PosterOnWall(SKCanvas c, bool throughGlasses)
    {
        Room.Wallpaper(c, new SKRect(0, 0, 768, 1024), 0.1f);
        Room.Wainscot(c, 0, 768, 978, 1100, 4);
        Light.DropShadow(c, Poster, 16f, 12f, 0.6f);
        Bands.Vertical(c, Poster, Palette.Paper, Palette.PaperAged);
        // Age: darker edges and a couple of old folds.
        using (var edge = Paints.Stroke(Palette.PaperAged.Shade(-0.25f).A(0.6f), 8f))
        {
            c.DrawRect(new SKRect(Poster.Left + 4, Poster.Top + 4, Poster.Right - 4, Poster.Bottom - 4), edge);
        }
        using (var fold = Paints.Stroke(Palette.PaperAged.Shade(-0.15f).A(0.5f), 2f))
        {
            c.DrawLine(Poster.Left, 515, Poster.Right, 515, fold);
            c.DrawLine(384, Poster.Top, 384, Poster.Bottom, fold);
        }
        using (var border = Paints.Stroke(Palette.PosterRed, 5f))
        {
            c.DrawRect(new SKRect(Poster.Left + 18, Poster.Top + 18, Poster.Right - 18, Poster.Bottom - 18), border);
        }
        // Narrow enough to leave the top left corner to the round numeral the glasses show there.
        Boards.Title(c, "SHOOTING GALLERY", 396, 274, 58, Palette.PosterRed, 300);
        // The booth's own targets, gun and glasses, printed.
        for (var n = 0; n < Targets.Length; n++)
        {
            Gallery.Target(c, Targets[n], TargetRadius, n);
        }
        // The gun and the glasses side by side; the paper under them is left bare for what the glasses show.
        Gallery.CorkGun(c, new SKRect(156, 490, 366, 566), broken: false);
        Gallery.Glasses(c, new SKPoint(532, 528), 170);
        // Under them an empty lens printed in fine red rules: what others cannot see, the glasses show in it.
        using (var lens = Paints.Stroke(Palette.PosterRed.A(0.5f), 3f))
        {
            c.DrawOval(new SKRect(204, 566, 564, 846), lens);
            lens.StrokeWidth = 1.5f;
            c.DrawOval(new SKRect(216, 578, 552, 834), lens);
        }
        Boards.Text(c, "See what others can't.", 384, 884, 30, Palette.Ink, 400);
        Boards.Pin(c, new SKPoint(384, Poster.Top + 10));
        Light.Vignette(c, 768, 1024, throughGlasses ? 0.7f : 0.5f, throughGlasses ? 0.2f : 0.16f);
    }

    // ---- through the glasses ----

    /// <summary>The same poster seen through the violet glasses, with the hidden ink glowing on it.</summary>
    private static Action<SKCanvas> ThroughGlasses(Action<SKCanvas> hiddenInk) =>
        PlaceArt.PaintedWhole(GlassesView.Wrap(768, 1024, c => PosterOnWall(c, throughGlasses: true), hiddenInk));

    private static void Round(SKCanvas c, (int Round, int[] Targets) round)
    {
        RomanNumeral(c, round.Round, new SKPoint(166, 238), 44);
        foreach (var t in round.Targets)
        {
            using var ring = new SKPath();
            ring.AddCircle(Targets[t].X, Targets[t].Y, 48);
            GlowingStroke(c, ring, 8f);
        }
    }

    private static void RackDiamond(SKCanvas c)
    {
        using (var outline = new SKPath())
        {
            const float m = SlotRadius + 14;
            outline.MoveTo(RackSlots[0].X, RackSlots[0].Y - m * 1.25f);
            outline.LineTo(RackSlots[5].X + m * 1.1f, RackSlots[5].Y);
            outline.LineTo(RackSlots[8].X, RackSlots[8].Y + m * 1.25f);
            outline.LineTo(RackSlots[3].X - m * 1.1f, RackSlots[3].Y);
            outline.Close();
            using var veil = Paints.Fill(Palette.GlassesTint.Shade(-0.6f).A(0.45f));
            c.DrawPath(outline, veil);
            GlowingStroke(c, outline, 3f);
        }
        for (var s = 0; s < RackSlots.Length; s++)
        {
            var p = RackSlots[s];
            using var back = Paints.Fill(Palette.GlassesTint.Shade(-0.55f).A(0.8f));
            c.DrawCircle(p, SlotRadius, back);
            using var ring = new SKPath();
            ring.AddCircle(p.X, p.Y, SlotRadius);
            GlowingStroke(c, ring, 4f);
            GlowingText(c, RackBalls[s].ToString(CultureInfo.InvariantCulture), p.X, p.Y + 11, 32, SKTextAlign.Center);
        }
    }

    /// <summary>The Roman numeral I, II or III as a sign painter draws it: upright strokes between a bar at the top and one at the foot.</summary>
    private static void RomanNumeral(SKCanvas c, int n, SKPoint topLeft, float height)
    {
        const float step = 18;
        using var path = new SKPath();
        var x0 = topLeft.X;
        var x1 = topLeft.X + 12 + step * (n - 1) + 12;
        path.MoveTo(x0, topLeft.Y);
        path.LineTo(x1, topLeft.Y);
        path.MoveTo(x0, topLeft.Y + height);
        path.LineTo(x1, topLeft.Y + height);
        for (var i = 0; i < n; i++)
        {
            var x = x0 + 12 + i * step;
            path.MoveTo(x, topLeft.Y);
            path.LineTo(x, topLeft.Y + height);
        }
        GlowingStroke(c, path, 6f);
    }

    /// <summary>A grinning cat's face, a joke someone drew in the hidden ink.</summary>
    private static void GrinningCat(SKCanvas c, SKPoint at)
    {
        using var face = new SKPath();
        face.AddCircle(at.X, at.Y, 34);
        face.MoveTo(at.X - 30, at.Y - 16);
        face.LineTo(at.X - 28, at.Y - 50);
        face.LineTo(at.X - 8, at.Y - 33);
        face.MoveTo(at.X + 30, at.Y - 16);
        face.LineTo(at.X + 28, at.Y - 50);
        face.LineTo(at.X + 8, at.Y - 33);
        face.AddArc(new SKRect(at.X - 22, at.Y - 14, at.X - 6, at.Y - 2), 180, 180);
        face.AddArc(new SKRect(at.X + 6, at.Y - 14, at.X + 22, at.Y - 2), 180, 180);
        face.MoveTo(at.X - 20, at.Y + 8);
        face.QuadTo(at.X, at.Y + 28, at.X + 20, at.Y + 8);
        face.MoveTo(at.X - 34, at.Y + 4);
        face.LineTo(at.X - 52, at.Y);
        face.MoveTo(at.X + 34, at.Y + 4);
        face.LineTo(at.X + 52, at.Y);
        GlowingStroke(c, face, 4f);
    }

    /// <summary>A little ghost doodle under the glasses.</summary>
    private static void Ghost(SKCanvas c, SKPoint at)
    {
        using var ghost = new SKPath();
        ghost.MoveTo(at.X - 24, at.Y + 30);
        ghost.LineTo(at.X - 24, at.Y - 6);
        ghost.ArcTo(new SKRect(at.X - 24, at.Y - 30, at.X + 24, at.Y + 18), 180, 180, false);
        ghost.LineTo(at.X + 24, at.Y + 30);
        ghost.LineTo(at.X + 12, at.Y + 20);
        ghost.LineTo(at.X, at.Y + 30);
        ghost.LineTo(at.X - 12, at.Y + 20);
        ghost.Close();
        ghost.AddCircle(at.X - 9, at.Y - 6, 4);
        ghost.AddCircle(at.X + 9, at.Y - 6, 4);
        GlowingStroke(c, ghost, 3.5f);
    }

    /// <summary>Hidden ink along a path: a lilac glow round a pale core.</summary>
    private static void GlowingStroke(SKCanvas c, SKPath path, float width)
    {
        using (var glow = Paints.Stroke(Palette.HiddenGlow.A(0.22f), width * 3.2f))
        {
            c.DrawPath(path, glow);
            glow.StrokeWidth = width * 1.9f;
            glow.Color = Palette.HiddenGlow.A(0.45f);
            c.DrawPath(path, glow);
        }
        using var ink = Paints.Stroke(Palette.HiddenInk, width);
        c.DrawPath(path, ink);
    }

    /// <summary>Hidden ink letters: a soft lilac glow (a small blur round the letters only) under solid pale letters.</summary>
    private static void GlowingText(SKCanvas c, string text, float x, float y, float size, SKTextAlign align)
    {
        using var font = Fonts.Font(size);
        using (var glow = Paints.Fill(Palette.HiddenGlow.A(0.9f)))
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.08f))
        {
            glow.MaskFilter = blur;
            c.DrawText(text, x, y, align, font, glow);
        }
        using var ink = Paints.Fill(Palette.HiddenInk);
        c.DrawText(text, x, y, align, font, ink);
    }
}
