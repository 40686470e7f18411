using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The coaster spot: straight down onto one of the six coasters on the counter top, bare or with
/// the mug standing on it. Coaster 1 is printed with a grid of digits; through the four clear
/// windows of the mug's frosted glass bottom only 5, 7, 3 and 4 show.
/// </summary>
public sealed class Place15Art : IPictureSet
{
    private static readonly SKPoint Center = new(384, 560);
    private const float CoasterRadius = 240f;

    // The mug from above: its rim, the inner wall and the glass bottom, all round the coaster's centre.
    private const float RimOuter = 235f;
    private const float RimInner = 215f;
    private const float BottomRadius = 200f;

    private static readonly string[] WithoutMug = ["", "a", "b", "c", "d", "e"];
    private static readonly string[] WithMug = ["f", "g", "h", "i", "j", "k"];

    public void Register(PictureCatalog catalog) => PlaceArt.Register(catalog, 15, variant =>
    {
        var withMug = Array.IndexOf(WithMug, variant);
        var mug = withMug >= 0;
        var coaster = mug ? withMug : Array.IndexOf(WithoutMug, variant);
        return coaster < 0 ? null : c => Scene(c, coaster, mug);
    });

    private static void Scene(SKCanvas c, int coaster, bool mug)
    {
        CounterTop(c);
        Coaster(c, coaster);
        if (mug)
        {
            Mug(c, coaster);
        }
        Light.Vignette(c, 768, 1024, 0.7f, 0.2f);
    }

    // The counter top from above: dark planks running across, lit round the coaster, its brass-edged lip near the bottom.
    private static void CounterTop(SKCanvas c)
    {
        Bands.Vertical(c, new SKRect(0, 0, 768, 940), [Palette.WoodDeep, Palette.WoodDark, Palette.WoodDark.Shade(-0.1f)], null, 10f);
        using (var joint = new SKPaint { Color = Palette.WoodDeep.Shade(-0.3f) })
        using (var grain = new SKPaint { Color = Palette.Wood.A(0.3f), StrokeWidth = 1.5f })
        using (var dark = new SKPaint { Color = Palette.WoodDeep.A(0.5f), StrokeWidth = 1f })
        {
            var rng = new Random(15);
            for (var y = 40f; y < 940f; y += 118f)
            {
                c.DrawRect(0, y, 768, 3, joint);
                for (var g = 0; g < 6; g++)
                {
                    var gy = y + 10 + (float)rng.NextDouble() * 100f;
                    var x0 = (float)rng.NextDouble() * 300f;
                    c.DrawLine(x0, gy, x0 + 300 + (float)rng.NextDouble() * 400f, gy + (float)rng.NextDouble() * 4f - 2f, g % 2 == 0 ? grain : dark);
                }
            }
        }
        // The lamp above the bar lights the middle of the top.
        Light.Rings(c, new SKRect(40, 160, 740, 960), Palette.Lamp, 0.22f, 6);
        // The counter's edge towards the player: the brass lip and the dark front below it.
        Brass.Rail(c, new SKPoint(0, 946), new SKPoint(768, 946), 12);
        Bands.Vertical(c, new SKRect(0, 952, 768, 1024), Palette.WoodDark, Palette.Night, 8f);
    }

    private static void Coaster(SKCanvas c, int k, bool shadow = true)
    {
        var color = Props.CoasterColor(k);
        var r = CoasterRadius;
        if (shadow)
        {
            // Its shadow on the wood, down and to the right of the lamp.
            Light.SoftShadow(c, new SKRect(Center.X - r + 2, Center.Y - r + 8, Center.X + r + 20, Center.Y + r + 26), 0.6f);
        }
        using (var edge = Paints.Fill(color.Shade(-0.55f)))
        {
            c.DrawCircle(Center.X + 2, Center.Y + 4, r, edge);
        }
        using (var face = Paints.Fill(color.Shade(-0.06f)))
        {
            c.DrawCircle(Center, r, face);
        }
        using (var ring = Paints.Stroke(color.Shade(k == 1 ? -0.5f : 0.3f), 5f))
        {
            c.DrawCircle(Center, r * 0.9f, ring);
        }
        if (k == 1)
        {
            DigitGrid(c);
        }
        else
        {
            c.Save();
            c.Translate(Center.X, Center.Y);
            Props.Emblem(c, k, r * 0.55f);
            c.Restore();
        }
        // A soft sheen where the lamp catches the coaster's face.
        Light.Rings(c, SKRect.Create(Center.X - r * 0.85f, Center.Y - r * 0.9f, r * 1.2f, r * 1.2f), SKColors.White, 0.12f, 5);
    }

    // Coaster 1's print: a thin frame round a 4 x 4 grid of black digits.
    private static void DigitGrid(SKCanvas c)
    {
        var half = MugClue.GridHalf * BottomRadius;
        using (var frame = Paints.Stroke(Palette.Ink, 3f))
        {
            c.DrawRect(Center.X - half - 8, Center.Y - half - 8, 2 * half + 16, 2 * half + 16, frame);
        }
        using (var thin = Paints.Stroke(Palette.Ink.A(0.35f), 1.2f))
        {
            for (var i = 1; i < 4; i++)
            {
                var d = -half + i * MugClue.Cell * BottomRadius;
                c.DrawLine(Center.X + d, Center.Y - half, Center.X + d, Center.Y + half, thin);
                c.DrawLine(Center.X - half, Center.Y + d, Center.X + half, Center.Y + d, thin);
            }
        }
        var height = MugClue.DigitHeight * BottomRadius;
        using var font = Fonts.Font(height / 0.72f);
        using var ink = Paints.Fill(Palette.InkBlack);
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                var p = MugClue.CellCenter(Center, BottomRadius, row, col);
                c.DrawText(MugClue.CoasterGrid[row][col].ToString(), p.X, p.Y + height / 2f, SKTextAlign.Center, font, ink);
            }
        }
    }

    // The mug standing on the coaster, seen from straight above: handle to the right, the pewter rim,
    // the dark inner wall and the frosted glass bottom with its four clear windows.
    private static void Mug(SKCanvas c, int k)
    {
        Light.SoftShadow(c, new SKRect(Center.X - RimOuter + 6, Center.Y - RimOuter + 14, Center.X + RimOuter + 26, Center.Y + RimOuter + 30), 0.55f);
        Handle(c);
        var windows = MugClue.WindowCenters(Center, BottomRadius);
        var windowRadius = MugClue.WindowRadius * BottomRadius;
        // Frosted glass scatters the print under it into its paper's colour, under a milky veil.
        using (var under = Paints.Fill(Props.CoasterColor(k).Shade(-0.1f)))
        {
            c.DrawCircle(Center, BottomRadius, under);
        }
        using (var milk = Paints.Fill(Palette.FrostMilk.A(0.86f)))
        {
            c.DrawCircle(Center, BottomRadius, milk);
        }
        Light.Rings(c, new SKRect(Center.X - 175, Center.Y - 185, Center.X + 75, Center.Y + 65), Palette.FrostShine, 0.38f, 8);
        FrostGrain(c, windows, windowRadius);
        // Through each clear window the coaster shows as it is.
        foreach (var w in windows)
        {
            c.Save();
            using (var hole = new SKPath())
            {
                hole.AddCircle(w.X, w.Y, windowRadius);
                c.ClipPath(hole, antialias: true);
            }
            Coaster(c, k, shadow: false);
            c.Restore();
            Window(c, w, windowRadius);
        }
        // The inner wall, from the rim down to the bottom: in shade on the side away from the lamp.
        using (var wall = Paints.Stroke(Palette.PewterDark.Shade(-0.4f), RimInner - BottomRadius + 1))
        {
            c.DrawCircle(Center, (RimInner + BottomRadius) / 2f, wall);
        }
        using (var rim = Paints.Stroke(Palette.Pewter, RimOuter - RimInner))
        {
            c.DrawCircle(Center, (RimOuter + RimInner) / 2f, rim);
            rim.Color = Palette.PewterDark.A(0.7f);
            rim.StrokeWidth = (RimOuter - RimInner) * 0.6f;
            c.DrawArc(SKRect.Create(Center.X - RimOuter + 6, Center.Y - RimOuter + 6, (RimOuter - 6) * 2, (RimOuter - 6) * 2), -20, 150, false, rim);
            rim.Color = Palette.PewterLight.A(0.8f);
            c.DrawArc(SKRect.Create(Center.X - RimOuter + 8, Center.Y - RimOuter + 8, (RimOuter - 8) * 2, (RimOuter - 8) * 2), 170, 110, false, rim);
        }
        using (var lip = Paints.Stroke(SKColors.White.A(0.45f), 2f))
        {
            c.DrawArc(new SKRect(Center.X - RimOuter + 3, Center.Y - RimOuter + 3, Center.X + RimOuter - 3, Center.Y + RimOuter - 3), 190, 80, false, lip);
        }
        // The glare of the lamp on the glass.
        using var glare = Paints.Fill(SKColors.White.A(0.12f));
        c.DrawOval(new SKRect(Center.X - 150, Center.Y - 165, Center.X - 40, Center.Y - 120), glare);
    }

    // The handle seen from above: a pewter strap out of the rim to the right, with its thumb rest.
    private static void Handle(SKCanvas c)
    {
        var strap = new SKRect(Center.X + RimOuter - 20, Center.Y - 40, Center.X + RimOuter + 81, Center.Y + 40);
        using (var metal = Paints.Linear(new SKPoint(0, strap.Top), new SKPoint(0, strap.Bottom),
            [Palette.PewterLight, Palette.Pewter, Palette.PewterDark], [0f, 0.4f, 1f]))
        {
            c.DrawRoundRect(strap, 34, 34, metal);
        }
        using (var hole = Paints.Fill(Palette.PewterDark.Shade(-0.6f)))
        {
            c.DrawRoundRect(new SKRect(strap.Left + 26, strap.Top + 22, strap.Right - 18, strap.Bottom - 22), 16, 16, hole);
        }
        using var rest = Paints.Fill(Palette.PewterLight.Shade(0.1f));
        c.DrawCircle(strap.Left + 14, strap.MidY, 10, rest);
    }

    // The grain of the frosted glass: fine speckles, light and dark, none over the clear windows.
    private static void FrostGrain(SKCanvas c, SKPoint[] windows, float windowRadius)
    {
        var rng = new Random(151);
        using var light = Paints.Fill(SKColors.White.A(0.2f));
        using var dark = Paints.Fill(Palette.FrostGrain.A(0.14f));
        for (var i = 0; i < 240; i++)
        {
            var a = rng.NextDouble() * Math.PI * 2;
            var d = Math.Sqrt(rng.NextDouble()) * (BottomRadius - 4);
            var p = new SKPoint(Center.X + (float)(Math.Cos(a) * d), Center.Y + (float)(Math.Sin(a) * d));
            if (windows.Any(w => SKPoint.Distance(w, p) < windowRadius + 4))
            {
                continue;
            }
            c.DrawCircle(p, 1.2f + (float)rng.NextDouble() * 2f, i % 2 == 0 ? light : dark);
        }
    }

    // A clear window: the print seen through clean glass, a thin ground edge and a glint.
    private static void Window(SKCanvas c, SKPoint w, float r)
    {
        using (var tint = Paints.Fill(Palette.Glass.A(0.08f)))
        {
            c.DrawCircle(w, r, tint);
        }
        using (var edge = Paints.Stroke(Palette.WindowFrame, 3f))
        {
            c.DrawCircle(w, r, edge);
        }
        using var glint = Paints.Stroke(SKColors.White.A(0.7f), 2f);
        c.DrawArc(new SKRect(w.X - r + 4, w.Y - r + 4, w.X + r - 4, w.Y + r - 4), 200, 50, false, glint);
    }
}
