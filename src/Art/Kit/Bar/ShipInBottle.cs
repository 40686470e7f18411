/*
 * Paints the bottle back to front, with nearly all measures taken as fractions of the rectangle
 * passed in, so one routine serves any size. Paint lays down the stand and the faint glass, hands
 * the body's rectangle to Ship, then adds the cork, the outline and the highlights over the
 * result. Ship knows only that rectangle, so the ship moves and scales with the bottle. Nothing is
 * kept between calls except the constant colours.
 */
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>The ship in a bottle on the back-bar's middle shelf: the same object from afar and close up.</summary>
public static class ShipInBottle
{
    private static readonly SKColor BottleGlass = new(0x9C, 0xC8, 0xA8);
    private static readonly SKColor Sea = new(0x2A, 0x5C, 0x9A);
    private static readonly SKColor Sail = new(0xEE, 0xE4, 0xCA);
    private static readonly SKColor Flag = new(0xC8, 0x28, 0x22);

    /// <summary>The bottle lying on its wooden stand, filling <paramref name="r"/> (about 2:1, neck to the right).</summary>
    public static void Paint(SKCanvas c, SKRect r)
    {
        var w = r.Width;
        var h = r.Height;
        // The stand: two little cradles on a plinth.
        var plinth = new SKRect(r.Left + w * 0.14f, r.Bottom - h * 0.14f, r.Left + w * 0.78f, r.Bottom);
        // The shadow reaches 0.08h below the rectangle and further right than left, so a clip set
        // exactly to the rectangle would cut it.
        Light.SoftShadow(c, new SKRect(plinth.Left - w * 0.04f, plinth.Bottom - h * 0.06f, plinth.Right + w * 0.08f, plinth.Bottom + h * 0.08f), 0.55f);
        // The fixed seed repeats the same grain on each repaint; WoodPanels draws grain only from
        // a panel width of 40, so at w = 60 the plinth (38.4 wide) stays plain.
        Room.WoodPanels(c, plinth, 1, Palette.Wood, 14, insets: false);
        using (var cradle = Paints.Fill(Palette.WoodDark))
        {
            foreach (var x in new[] { r.Left + w * 0.24f, r.Left + w * 0.64f })
            {
                // The cradle tops stand 0.08h above the bottle's underside and show through the
                // glass painted next; the extra 1 overlaps the plinth so no gap opens.
                c.DrawRoundRect(new SKRect(x - w * 0.04f, r.Bottom - h * 0.3f, x + w * 0.04f, plinth.Top + 1), w * 0.01f, w * 0.01f, cradle);
            }
        }
        // The bottle: a long body and a neck with a cork.
        var body = new SKRect(r.Left + w * 0.02f, r.Top + h * 0.08f, r.Left + w * 0.8f, r.Bottom - h * 0.22f);
        // The neck starts 0.02w inside the body so the two join, and stops 0.05w short of the
        // right edge to leave room for the cork: at w = 200 it runs from 156 to 190.
        var neck = new SKRect(body.Right - w * 0.02f, body.MidY - body.Height * 0.17f, r.Right - w * 0.05f, body.MidY + body.Height * 0.17f);
        using (var back = Paints.Fill(BottleGlass.A(0.28f)))
        {
            c.DrawRoundRect(body, body.Height * 0.45f, body.Height * 0.45f, back);
            c.DrawRect(neck, back);
        }
        // The ship must come after the back glass and before the outline and highlights, or it
        // would not look enclosed.
        Ship(c, body);
        using (var cork = Paints.Fill(new SKColor(0xB0, 0x80, 0x50)))
        {
            c.DrawRoundRect(new SKRect(neck.Right - w * 0.005f, neck.Top + neck.Height * 0.1f, r.Right, neck.Bottom - neck.Height * 0.1f), 2, 2, cork);
        }
        // The glass in front: its outline and the lamp's highlight along the top.
        using (var edge = Paints.Stroke(BottleGlass.Shade(-0.3f).A(0.8f), Math.Max(1.2f, h * 0.015f)))
        {
            c.DrawRoundRect(body, body.Height * 0.45f, body.Height * 0.45f, edge);
            c.DrawRect(neck, edge);
        }
        using var shine = Paints.Stroke(SKColors.White.A(0.55f), Math.Max(1.5f, h * 0.03f));
        c.DrawLine(body.Left + body.Width * 0.12f, body.Top + body.Height * 0.14f, body.Right - body.Width * 0.15f, body.Top + body.Height * 0.14f, shine);
        shine.StrokeWidth = Math.Max(1f, h * 0.012f);
        shine.Color = SKColors.White.A(0.3f);
        c.DrawLine(body.Left + body.Width * 0.1f, body.Bottom - body.Height * 0.12f, body.Right - body.Width * 0.3f, body.Bottom - body.Height * 0.12f, shine);
    }

    // A clipper with cream sails on a blue putty sea, a tiny red flag on the main mast, filling the bottle's body.
    private static void Ship(SKCanvas c, SKRect body)
    {
        // No clip holds the ship in the glass; only these fractions do, so keep new parts well
        // within 0 to 1.
        var w = body.Width;
        var h = body.Height;
        // The putty sea: a low mound with a few white crests.
        var sea = new SKRect(body.Left + w * 0.08f, body.Bottom - h * 0.36f, body.Right - w * 0.08f, body.Bottom - h * 0.05f);
        using (var p = Paints.Fill(Sea))
        {
            c.DrawOval(sea, p);
        }
        using (var crest = Paints.Stroke(Sail.A(0.7f), Math.Max(1f, h * 0.02f)))
        {
            for (var i = 0; i < 5; i++)
            {
                var x = sea.Left + sea.Width * (0.12f + i * 0.18f);
                // Angles run clockwise from the right, so 200 to 340 degrees is the upper arc, a
                // small hump.
                c.DrawArc(new SKRect(x - w * 0.03f, sea.Top + h * 0.05f, x + w * 0.03f, sea.Top + h * 0.12f), 200, 140, false, crest);
            }
        }
        var deck = body.Bottom - h * 0.3f;
        using (var hull = new SKPath())
        {
            hull.MoveTo(body.Left + w * 0.2f, deck);
            hull.LineTo(body.Left + w * 0.82f, deck - h * 0.04f);
            hull.LineTo(body.Left + w * 0.74f, deck + h * 0.12f);
            hull.LineTo(body.Left + w * 0.27f, deck + h * 0.12f);
            hull.Close();
            using var p = Paints.Fill(Palette.WoodDark);
            c.DrawPath(hull, p);
        }
        using (var mast = Paints.Stroke(Palette.WoodDeep, Math.Max(1f, h * 0.018f)))
        {
            foreach (var mx in new[] { 0.34f, 0.5f, 0.66f })
            {
                // The hull's top edge rises to the right, so the mast feet at deck level overlap
                // it slightly.
                c.DrawLine(body.Left + w * mx, deck, body.Left + w * mx, body.Top + h * 0.16f, mast);
            }
            c.DrawLine(body.Left + w * 0.82f, deck - h * 0.04f, body.Left + w * 0.92f, deck - h * 0.2f, mast);
        }
        using (var sail = Paints.Fill(Sail))
        {
            foreach (var mx in new[] { 0.34f, 0.5f, 0.66f })
            {
                var x = body.Left + w * mx;
                for (var k = 0; k < 3; k++)
                {
                    // Sail tops fall at 0.2h, 0.36h and 0.52h; each is 0.13h high, leaving 0.03h
                    // of mast visible between them and ending at 0.65h, above the deck at 0.7h.
                    var top = body.Top + h * (0.2f + k * 0.16f);
                    // The lowest sail is 0.148w wide against a mast spacing of 0.16w, so wider
                    // sails would soon touch.
                    var half = w * (0.05f + k * 0.012f);
                    c.DrawRoundRect(new SKRect(x - half, top, x + half, top + h * 0.13f), 2, 2, sail);
                }
            }
        }
        using var flag = Paints.Fill(Flag);
        // Has to match the middle mast's 0.5 above.
        var fx = body.Left + w * 0.5f;
        using var pennant = new SKPath();
        pennant.MoveTo(fx, body.Top + h * 0.12f);
        pennant.LineTo(fx + w * 0.06f, body.Top + h * 0.15f);
        pennant.LineTo(fx, body.Top + h * 0.18f);
        pennant.Close();
        c.DrawPath(pennant, flag);
    }
}
