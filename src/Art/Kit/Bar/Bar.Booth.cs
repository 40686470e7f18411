using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// The shooting booth from afar: its awning and the cork gun on its counter (the booth's own view is Gallery).
public static partial class Bar
{
    /// <summary>The booth's red-and-cream striped awning across <paramref name="r"/>, with a scalloped lower edge.</summary>
    public static void Awning(SKCanvas c, SKRect r, int stripes = 8)
    {
        var w = r.Width / stripes;
        var scallop = Math.Min(w * 0.5f, r.Height * 0.3f);
        using var red = new SKPaint { Color = Palette.PosterRed, IsAntialias = true };
        using var cream = new SKPaint { Color = Palette.Paper.Shade(-0.2f), IsAntialias = true };
        for (var i = 0; i < stripes; i++)
        {
            var paint = i % 2 == 0 ? red : cream;
            c.DrawRect(r.Left + i * w, r.Top, w + 0.5f, r.Height - scallop, paint);
            c.DrawOval(new SKRect(r.Left + i * w, r.Bottom - scallop * 2f, r.Left + (i + 1) * w, r.Bottom), paint);
        }
        using var shade = new SKPaint { Color = Palette.Shadow.A(0.35f) };
        c.DrawRect(r.Left, r.Top, r.Width, r.Height * 0.18f, shade);
    }

    /// <summary>The booth's cork gun lying from its stock at <paramref name="butt"/> to its muzzle at <paramref name="muzzle"/>; when broken the barrel lies snapped off beside the stock.</summary>
    public static void CorkGun(SKCanvas c, SKPoint butt, SKPoint muzzle, float thickness, bool broken)
    {
        using var along = Along.Line(c, butt, muzzle, out var len);
        var t = thickness;
        Light.Rings(c, new SKRect(-t * 0.2f, t * 0.2f, len * 1.02f, t * 1.3f), Palette.Shadow, 0.5f, 3);
        // The wooden stock, with its grip dropping below.
        using (var stock = new SKPath())
        {
            stock.MoveTo(0, -t * 0.6f);
            stock.LineTo(len * 0.42f, -t * 0.45f);
            stock.LineTo(len * 0.42f, t * 0.45f);
            stock.LineTo(len * 0.2f, t * 0.45f);
            stock.LineTo(len * 0.14f, t * 1.3f);
            stock.LineTo(len * 0.06f, t * 1.3f);
            stock.LineTo(0, t * 0.6f);
            stock.Close();
            using var wood = Paints.Linear(new SKPoint(0, -t), new SKPoint(0, t), Palette.WoodLight.Shade(0.2f), Palette.Wood.Shade(-0.3f));
            c.DrawPath(stock, wood);
        }
        using (var metal = Paints.Linear(new SKPoint(0, -t * 0.3f), new SKPoint(0, t * 0.3f), Palette.SteelLight, Palette.Steel.Shade(-0.4f)))
        {
            if (!broken)
            {
                c.DrawRect(len * 0.42f, -t * 0.26f, len * 0.58f, t * 0.52f, metal);
                Brass.Fitting(c, new SKPoint(len, 0), t * 0.32f);
            }
            else
            {
                // The barrel snapped at the joint and lies beside the stock, a little askew.
                c.DrawRect(len * 0.42f, -t * 0.26f, len * 0.06f, t * 0.52f, metal);
                c.Save();
                c.Translate(len * 0.5f, t * 1.1f);
                c.RotateDegrees(-7);
                c.DrawRect(0, -t * 0.26f, len * 0.5f, t * 0.52f, metal);
                Brass.Fitting(c, new SKPoint(len * 0.5f, 0), t * 0.32f);
                using var splinter = Paints.Fill(Palette.SteelLight.Shade(0.3f));
                c.DrawRect(-t * 0.1f, -t * 0.26f, t * 0.1f, t * 0.52f, splinter);
                c.Restore();
            }
        }
    }
}
