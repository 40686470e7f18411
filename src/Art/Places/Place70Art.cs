using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The pink coin telephone on its wall shelf: the handset on its hook at the left, the coin slot at
/// the top right, the twelve keys in the middle and the coin return below, the same phone as its
/// keypad and coin-return close-ups show (drawn here at two fifths of their size).
/// </summary>
public sealed class Place70Art : IPictureSet
{
    private static readonly SKRect BodyRect = new(230, 160, 600, 890);

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 70, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        Room.Wallpaper(c, new SKRect(0, 0, 768, 1024), -0.05f);
        Light.Pool(c, new SKRect(60, 60, 720, 900), Palette.Lamp, 0.12f);
        // The little wall shelf the telephone stands on.
        Light.DropShadow(c, new SKRect(150, 880, 660, 930), 16, 14, 0.6f);
        Bands.Vertical(c, new SKRect(150, 880, 660, 930), Palette.WoodLight, Palette.WoodDark, 3f);
        Bands.Vertical(c, new SKRect(200, 930, 240, 1024), Palette.WoodDark, Palette.WoodDeep, 6f);
        Bands.Vertical(c, new SKRect(570, 930, 610, 1024), Palette.WoodDark, Palette.WoodDeep, 6f);
        Payphone.Body(c, BodyRect, 48);
        CoinSlot(c, new SKRect(440, 230, 540, 300));
        // The keypad and the coin return as their close-ups paint them, scaled down.
        Scaled(c, new SKPoint(164, 274), new SKPoint(282, 414), 0.4f, Place26Art.Keypad);
        Scaled(c, new SKPoint(240, 470), new SKPoint(315, 694), 0.45f, k =>
            Payphone.CoinReturn(k, new SKRect(262, 470, 508, 534), new SKRect(240, 520, 530, 760), 664));
        foreach (var p in new SKPoint[] { new(262, 200), new(568, 200), new(262, 850), new(568, 850) })
        {
            Payphone.Screw(c, p, 7);
        }
        Handset(c);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }

    /// <summary>Paints <paramref name="paint"/> (drawn in another picture's pixels) with its point <paramref name="from"/> at <paramref name="to"/>, scaled.</summary>
    private static void Scaled(SKCanvas c, SKPoint from, SKPoint to, float scale, Action<SKCanvas> paint)
    {
        c.Save();
        c.Translate(to.X, to.Y);
        c.Scale(scale);
        c.Translate(-from.X, -from.Y);
        paint(c);
        c.Restore();
    }

    // The coin slot in its brass plate, with the coin pictured beside it.
    private static void CoinSlot(SKCanvas c, SKRect plate)
    {
        Light.DropShadow(c, plate, 8, 6, 0.5f);
        using (var p = Paints.Vertical(plate, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRoundRect(plate, 10, 10, p);
        }
        using (var rim = Paints.Stroke(Palette.BrassDeep, 2.5f))
        {
            c.DrawRoundRect(plate, 10, 10, rim);
        }
        using (var slot = Paints.Fill(Palette.Night))
        {
            c.DrawRoundRect(new SKRect(plate.MidX + 4, plate.Top + 12, plate.MidX + 16, plate.Bottom - 12), 4, 4, slot);
        }
        using var engraved = Paints.Stroke(Palette.BrassDeep, 3f);
        c.DrawCircle(plate.Left + 28, plate.MidY, 16, engraved);
        c.DrawLine(plate.Left + 50, plate.MidY, plate.MidX - 4, plate.MidY, engraved);
    }

    // The handset hanging on its hook beside the body: earpiece up, mouthpiece down, its coiled cord below.
    private static void Handset(SKCanvas c)
    {
        var pink = Palette.Telephone;
        using (var cord = Paints.Stroke(pink.Shade(-0.45f), 6f))
        {
            for (var y = 700f; y < 880; y += 18)
            {
                c.DrawOval(new SKRect(196, y, 226, y + 22), cord);
            }
        }
        Light.SoftShadow(c, new SKRect(150, 230, 290, 740), 0.55f);
        var grip = new SKRect(168, 260, 220, 680);
        using (var p = Paints.Horizontal(grip, pink.Shade(0.2f), pink.Shade(-0.4f)))
        {
            c.DrawRoundRect(grip, 24, 24, p);
        }
        foreach (var y in new[] { 270f, 670f })
        {
            var cup = new SKRect(132, y - 52, 250, y + 52);
            using var p = Paints.Radial(new SKPoint(cup.MidX - 26, cup.MidY - 24), cup.Width, pink.Shade(0.3f), pink.Shade(-0.45f));
            c.DrawOval(cup, p);
            using var rim = Paints.Stroke(pink.Shade(-0.5f), 3f);
            c.DrawOval(cup, rim);
        }
        // The chrome hook it hangs on.
        using var hook = Paints.Fill(Palette.SteelLight);
        c.DrawRoundRect(new SKRect(212, 380, 246, 420), 6, 6, hook);
    }
}
