using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>The ship in a bottle close up, lying on its stand on the back-bar's shelf, the other bottles blurred behind.</summary>
public sealed class Place14Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 14, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        // Behind: the smoky mirror and the other bottles, out of focus.
        Bands.Vertical(c, new SKRect(0, 0, 768, 700), Palette.MirrorBlurTop, Palette.MirrorBlurBottom, 10f);
        SKColor[] glasses = [Palette.BottleGreen, Palette.BottleAmber, Palette.BottleClear, Palette.BottleRuby];
        var rng = new Random(14);
        for (var i = 0; i < 9; i++)
        {
            var x = 40f + i * 88f + (float)rng.NextDouble() * 20f;
            using var blur = Paints.Fill(glasses[i % glasses.Length].A(0.35f));
            var top = 200 + (float)rng.NextDouble() * 80f;
            c.DrawRoundRect(new SKRect(x - 34, top, x + 34, 700), 30, 30, blur);
            c.DrawRoundRect(new SKRect(x - 12, top - 110, x + 12, top + 20), 10, 10, blur);
        }
        Light.Rings(c, new SKRect(60, 180, 708, 760), Palette.Lamp, 0.2f, 6);
        // The shelf: glass over the back-bar's wood.
        Bands.Vertical(c, new SKRect(0, 660, 768, 1024), Palette.WoodDark, Palette.WoodDeep, 10f);
        using (var glass = Paints.Fill(Palette.NeonGlassLight.A(0.55f)))
        {
            c.DrawRect(0, 650, 768, 14, glass);
        }
        using (var edge = Paints.Fill(SKColors.White.A(0.35f)))
        {
            c.DrawRect(0, 650, 768, 3, edge);
        }
        ShipInBottle.Paint(c, new SKRect(110, 380, 660, 660));
        Light.Vignette(c, 768, 1024, 0.75f, 0.2f);
    }
}
