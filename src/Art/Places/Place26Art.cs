using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The telephone's face close up: the pink body filling the view, the handset's mouthpiece at the
/// top left, the coin slot at the top right, the number window, and the twelve cream push keys in
/// their steel panel.
/// </summary>
public sealed class Place26Art : IPictureSet
{
    private static readonly SKRect BodyRect = new(64, -60, 704, 1090);

    /// <summary>The key panel and the number window over it, as place 70 paints them too (scaled).</summary>
    public static readonly SKRect PanelRect = new(164, 312, 604, 842);
    public static readonly SKRect NumberWindowRect = new(204, 238, 564, 306);

    // Overlay K: key K pressed in; sprite 12 + K: key K's label lit in a window of the number window.
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 26, _ => Scene, (k, box) => canvas =>
    {
        if (k >= 12)
        {
            Payphone.LitLabel(canvas, box.ToSKRect(), k - 12);
            return;
        }
        Payphone.KeyPanel(canvas, PanelRect);
        Payphone.Key(canvas, box.ToSKRect(), k, pressed: true);
    });

    /// <summary>The number window and the key panel with its twelve keys up.</summary>
    public static void Keypad(SKCanvas c)
    {
        Payphone.NumberWindow(c, NumberWindowRect, Enumerable.Range(0, PlaceLayouts.TelephoneWindows).Select(w => PlaceLayouts.TelephoneWindow(w).ToSKRect()));
        Payphone.KeyPanel(c, PanelRect);
        for (var k = 0; k < 12; k++)
        {
            Payphone.Key(c, PlaceLayouts.TelephoneKey(k).ToSKRect(), k, pressed: false);
        }
    }

    private static void Scene(SKCanvas c)
    {
        // The wall shows only beside the body, in the side strips.
        Room.Wallpaper(c, new SKRect(0, 0, BodyRect.Left + 4, 1024), light: -0.2f);
        Room.Wallpaper(c, new SKRect(BodyRect.Right - 4, 0, 768, 1024), light: -0.2f);
        Payphone.Body(c, BodyRect, 70);
        Handset(c);
        CoinSlot(c);
        Keypad(c);
        foreach (var p in new SKPoint[] { new(140, 330), new(628, 330), new(140, 820), new(628, 820) })
        {
            Payphone.Screw(c, p, 9);
        }
        // A chrome strip under the keys, where the coin return's chute begins below the view.
        Brass.Rail(c, new SKPoint(190, 880), new SKPoint(578, 880), 10);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }

    // The handset hangs on its cradle at the left: only its mouthpiece end and the coiled cord are in view.
    private static void Handset(SKCanvas c)
    {
        var pink = Palette.Telephone;
        using (var cord = Paints.Stroke(pink.Shade(-0.45f), 7f))
        {
            for (var y = 200f; y < 1024; y += 22)
            {
                c.DrawOval(new SKRect(76, y, 112, y + 26), cord);
            }
        }
        // The grip runs up out of the view; the round mouthpiece cup sits at its lower end.
        var grip = new SKRect(182, -40, 270, 80);
        var cup = new SKRect(118, 20, 334, 214);
        Light.SoftShadow(c, new SKRect(cup.Left + 4, cup.Top + 20, cup.Right + 26, cup.Bottom + 26), 0.6f);
        using (var p = Paints.Horizontal(grip, pink.Shade(0.05f), pink.Shade(-0.45f)))
        {
            c.DrawRoundRect(grip, 20, 20, p);
        }
        using (var p = Paints.Radial(new SKPoint(cup.MidX - 40, cup.MidY - 46), cup.Width * 0.8f, pink.Shade(0.3f), pink.Shade(-0.4f)))
        {
            c.DrawOval(cup, p);
        }
        using (var rim = Paints.Stroke(pink.Shade(-0.5f), 3f))
        {
            c.DrawOval(new SKRect(cup.Left + 26, cup.Top + 24, cup.Right - 26, cup.Bottom - 24), rim);
        }
        // The mouthpiece's grille: a ring of holes round one in the middle.
        using var hole = Paints.Fill(pink.Shade(-0.65f));
        c.DrawCircle(cup.MidX, cup.MidY, 7, hole);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            c.DrawCircle(cup.MidX + MathF.Cos(a) * 38, cup.MidY + MathF.Sin(a) * 34, 6, hole);
        }
    }

    // The coin slot with its brass plate and an engraved coin; no coin shows in it.
    private static void CoinSlot(SKCanvas c)
    {
        var plate = new SKRect(462, 120, 628, 236);
        Light.DropShadow(c, plate, 10, 8, 0.5f);
        using (var p = Paints.Vertical(plate, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRoundRect(plate, 14, 14, p);
        }
        using (var slot = Paints.Fill(Palette.Night))
        {
            c.DrawRoundRect(new SKRect(530, 140, 548, 216), 6, 6, slot);
        }
        using var engraved = Paints.Stroke(Palette.BrassDark.Shade(-0.4f), 3f);
        c.DrawCircle(592, 178, 20, engraved);
        c.DrawCircle(496, 178, 20, engraved);
    }

}
