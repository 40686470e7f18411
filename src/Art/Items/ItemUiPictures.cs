/*
 * Registers the frames, strip, buttons and dialog background of the inventory in a picture catalog
 * and paints them in code. Register ties a catalog path to a pixel size and a painter callback,
 * and Add wraps that callback at the same size. The painters are static and share no state; they
 * lay shapes from back to front, so the order of the draw calls decides what covers what. Many
 * offsets are fixed pixels, so a new size moves the outer edges without scaling the details
 * inside.
 */
using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Items;

/// <summary>
/// The inventory's own pictures: the box frames (normal and selected), the bar's strip, its toggle and
/// page buttons, and the item dialog's panel, close and action buttons. Dark plates in brass rims with
/// amber neon, like the bar's other buttons.
/// </summary>
public sealed class ItemUiPictures : IPictureSet
{
    public void Register(PictureCatalog catalog)
    {
        // The numbers in the callback repeat the registered size, because the painter lays itself
        // out from its own arguments; change both together or the drawing no longer fits its
        // canvas.
        Add(catalog, "ui/itemBoxFrame", 96, 96, c => BoxFrame(c, 96, selected: false));
        Add(catalog, "ui/itemBoxSelected", 96, 96, c => BoxFrame(c, 96, selected: true));
        Add(catalog, "ui/itemBar", 576, 120, c => Strip(c, 576, 120));
        Add(catalog, "ui/btnItemBoxes", 120, 90, c => Toggle(c, 120, 90));
        Add(catalog, "ui/btnPrevItemPage", 56, 96, c => PageButton(c, 56, 96, next: false));
        Add(catalog, "ui/btnNextItemPage", 56, 96, c => PageButton(c, 56, 96, next: true));
        Add(catalog, "dialogImg/itemDlg/itemDlgBG", 536, 660, c => DialogPanel(c, 536, 660));
        Add(catalog, "dialogImg/itemDlg/BtnClose", 64, 64, c => CloseButton(c, 64));
        Add(catalog, "dialogImg/itemDlg/BtnAction", 220, 84, c => ActionButton(c, 220, 84));
    }

    private static void Add(PictureCatalog catalog, string path, int w, int h, Action<SKCanvas> paint) =>
        catalog.Add(path, w, h, FastCanvas.Wrap(w, h, paint));

    /// <summary>A box's frame: brass on dark wood; selected, it glows amber.</summary>
    private static void BoxFrame(SKCanvas c, int size, bool selected)
    {
        var plate = new SKRect(4, 4, size - 4, size - 4);
        ButtonPlate.Dark(c, plate, 12);
        using (var felt = Paints.Radial(new SKPoint(size / 2f, size / 2f), size * 0.5f, Palette.FeltDark.A(0.6f), ItemColors.FeltDeep.A(0.25f)))
        {
            // SKRect is a struct, so this is a copy: shrinking it leaves plate as it was for the
            // glow below.
            var inner = plate;
            inner.Inflate(-5, -5);
            c.DrawRoundRect(inner, 8, 8, felt);
        }
        if (!selected)
        {
            return;
        }
        using var path = new SKPath();
        var glow = plate;
        // One pixel in from the plate, with the corner radius cut from 12 to 11 as well, so the
        // tube's curve stays parallel to the plate's corner.
        glow.Inflate(-1, -1);
        path.AddRoundRect(glow, 11, 11);
        Neon.Tube(c, path, Palette.NeonAmber, lit: true, width: 4f);
    }

    /// <summary>The strip behind the open bar: dark leather between brass rails.</summary>
    private static void Strip(SKCanvas c, int w, int h)
    {
        // At 576 x 120 this is (2, 6) to (574, 116). The shadow reaches 4 px lower, to 120,
        // exactly the canvas edge, so a lower strip would have its shadow cut off.
        var r = new SKRect(2, 6, w - 2, h - 4);
        using (var shadow = Paints.Fill(Palette.Shadow.A(0.5f)))
        {
            c.DrawRoundRect(new SKRect(r.Left, r.Top + 3, r.Right, r.Bottom + 4), 14, 14, shadow);
        }
        using (var body = Paints.Vertical(r, Palette.WoodDark.A(0.92f), Palette.WoodDeep.A(0.95f)))
        {
            c.DrawRoundRect(r, 14, 14, body);
        }
        Brass.Rail(c, new SKPoint(r.Left + 10, r.Top + 3), new SKPoint(r.Right - 10, r.Top + 3), 5);
        Brass.Rail(c, new SKPoint(r.Left + 10, r.Bottom - 3), new SKPoint(r.Right - 10, r.Bottom - 3), 5);
    }

    /// <summary>The bar's toggle: a leather satchel with a brass clasp.</summary>
    private static void Toggle(SKCanvas c, int w, int h)
    {
        var plate = new SKRect(4, 4, w - 4, h - 4);
        ButtonPlate.Dark(c, plate, 18);
        var cx = w / 2f;
        // Four pixels below the middle, which leaves room for the strap above the bag.
        var cy = h / 2f + 4;
        Light.Glow(c, new SKPoint(cx, cy), h * 0.45f, Palette.NeonAmber, 0.2f);
        using (var strap = Paints.Stroke(Palette.NeonAmber, 5))
        {
            // The top half of an oval whose middle, cy - 20, is also the bag's top edge, so the
            // strap's ends meet the bag. The bag is painted afterwards and covers the lower part
            // of those ends.
            c.DrawArc(new SKRect(cx - 18, cy - 34, cx + 18, cy - 6), 180, 180, false, strap);
        }
        var bag = new SKRect(cx - 32, cy - 20, cx + 32, cy + 24);
        using (var leather = Paints.Vertical(bag, Palette.Leather.Shade(0.3f), Palette.LeatherDark))
        {
            c.DrawRoundRect(bag, 8, 8, leather);
        }
        using (var flap = Paints.Fill(Palette.Leather.Shade(0.1f)))
        {
            using var path = new SKPath();
            path.MoveTo(bag.Left, bag.Top + 4);
            path.LineTo(bag.Right, bag.Top + 4);
            path.LineTo(bag.Right, bag.Top + 16);
            // The curve only reaches halfway to its control point: from 16 at the sides towards
            // 30, it bottoms out at 23 below the bag's top. The clasp at 22 therefore sits on the
            // flap's lip.
            path.QuadTo(cx, bag.Top + 30, bag.Left, bag.Top + 16);
            path.Close();
            c.DrawPath(path, flap);
        }
        // Drawn after the flap, so the outline also runs over the flap's straight sides.
        using (var seam = Paints.Stroke(Palette.NeonAmber.A(0.9f), 2.5f))
        {
            c.DrawRoundRect(bag, 8, 8, seam);
        }
        Brass.Fitting(c, new SKPoint(cx, bag.Top + 22), 5.5f);
    }

    /// <summary>A page button: a tall plate with an amber neon chevron.</summary>
    private static void PageButton(SKCanvas c, int w, int h, bool next)
    {
        ButtonPlate.Dark(c, new SKRect(4, 4, w - 4, h - 4), 14);
        var cx = w / 2f;
        var cy = h / 2f;
        using var arrow = new SKPath();
        // Mirrors the chevron about cx. With a width of 56 the x values are 21, 36, 21 for next
        // and 35, 20, 35 for previous. The path stays open, so no line joins the two ends.
        var dir = next ? 1 : -1;
        arrow.MoveTo(cx - dir * 7, cy - 18);
        arrow.LineTo(cx + dir * 8, cy);
        arrow.LineTo(cx - dir * 7, cy + 18);
        Light.Glow(c, new SKPoint(cx, cy), w * 0.42f, Palette.NeonAmber, 0.22f);
        Neon.Tube(c, arrow, Palette.NeonAmber, lit: true, width: 5f);
    }

    /// <summary>The dialog's panel: a dark wood frame, a brass line, green felt, and a band at the top for the name.</summary>
    private static void DialogPanel(SKCanvas c, int w, int h)
    {
        var outer = new SKRect(6, 6, w - 6, h - 8);
        using (var shadow = Paints.Fill(Palette.Shadow.A(0.55f)))
        {
            c.DrawRoundRect(new SKRect(outer.Left, outer.Top + 4, outer.Right, outer.Bottom + 6), 26, 26, shadow);
        }
        using (var wood = Paints.Linear(new SKPoint(0, 0), new SKPoint(w, h), [Palette.WoodLight, Palette.WoodDark, Palette.WoodDeep], [0f, 0.5f, 1f]))
        {
            c.DrawRoundRect(outer, 26, 26, wood);
        }
        // Everything inside the frame is measured from this rectangle: at 536 x 660, outer is (6,
        // 6) to (530, 652) and felt (24, 24) to (512, 634), leaving 18 px of wood all round.
        var felt = outer;
        felt.Inflate(-18, -18);
        using (var cloth = Paints.Radial(new SKPoint(felt.MidX, felt.MidY - 40), felt.Height * 0.62f, Palette.FeltLit, ItemColors.FeltDeep))
        {
            c.DrawRoundRect(felt, 14, 14, cloth);
        }
        // Comes after the wood and cloth but before the brass line, name band, rail and fittings,
        // which therefore lie on top of it.
        Light.Vignette(c, w, h, 0.25f, 0.1f);
        using (var line = Paints.Stroke(Palette.Brass, 3))
        {
            c.DrawRoundRect(felt, 14, 14, line);
        }
        var band = new SKRect(felt.Left + 10, felt.Top + 8, felt.Right - 10, felt.Top + 70);
        using (var dark = Paints.Fill(Palette.Night.A(0.55f)))
        {
            c.DrawRoundRect(band, 10, 10, dark);
        }
        Brass.Rail(c, new SKPoint(band.Left + 20, band.Bottom + 4), new SKPoint(band.Right - 20, band.Bottom + 4), 4);
        foreach (var p in new[] { new SKPoint(outer.Left + 10, outer.Top + 10), new SKPoint(outer.Right - 10, outer.Top + 10), new SKPoint(outer.Left + 10, outer.Bottom - 10), new SKPoint(outer.Right - 10, outer.Bottom - 10) })
        {
            Brass.Fitting(c, p, 6);
        }
    }

    /// <summary>The close button: a round plate with a pink neon cross.</summary>
    private static void CloseButton(SKCanvas c, int size)
    {
        var plate = new SKRect(3, 3, size - 3, size - 3);
        // The corner radius is half the plate's side (29 of 58 at size 64), which turns the square
        // into a circle.
        ButtonPlate.Dark(c, plate, size / 2f - 3, 3f);
        var m = size * 0.33f;
        using var cross = new SKPath();
        cross.MoveTo(m, m);
        cross.LineTo(size - m, size - m);
        // A second MoveTo starts a separate stroke, so the two bars of the cross are not joined at
        // their ends.
        cross.MoveTo(size - m, m);
        cross.LineTo(m, size - m);
        Neon.Tube(c, cross, Palette.NeonPink, lit: true, width: 5f);
    }

    /// <summary>The action button: a wide plate with two amber arrows turning round each other.</summary>
    private static void ActionButton(SKCanvas c, int w, int h)
    {
        ButtonPlate.Dark(c, new SKRect(4, 4, w - 4, h - 4), 20);
        var at = new SKPoint(w / 2f, h / 2f);
        const float r = 24;
        Light.Glow(c, at, h * 0.5f, Palette.NeonAmber, 0.22f);
        var oval = new SKRect(at.X - r * 1.5f, at.Y - r, at.X + r * 1.5f, at.Y + r);
        // The starts lie half a turn apart and each arc sweeps 130 degrees, 200 to 330 and 20 to
        // 150, which leaves two gaps of 50 degrees for the arrowheads.
        foreach (var start in new[] { 200f, 20f })
        {
            using var arc = new SKPath();
            arc.AddArc(oval, start, 130);
            Neon.Tube(c, arc, Palette.NeonAmber, lit: true, width: 5f);
            // Angles grow clockwise because y points down. The arc ending at 330 degrees has its
            // tip at about (141, 30) on the 220 x 84 button: 36 * cos and 24 * sin from the centre
            // (110, 42).
            var end = (start + 130) * MathF.PI / 180;
            var tip = new SKPoint(oval.MidX + MathF.Cos(end) * oval.Width / 2, oval.MidY + MathF.Sin(end) * oval.Height / 2);
            // A quarter turn on from the radius is the direction of travel, exact for a circle and
            // close for this oval.
            var tangent = end + MathF.PI / 2;
            using var head = new SKPath();
            // Both barbs run 12 px back from the tip, 0.6 radians (about 34 degrees) to either
            // side of the direction of travel.
            head.MoveTo(tip.X - MathF.Cos(tangent - 0.6f) * 12, tip.Y - MathF.Sin(tangent - 0.6f) * 12);
            head.LineTo(tip);
            head.LineTo(tip.X - MathF.Cos(tangent + 0.6f) * 12, tip.Y - MathF.Sin(tangent + 0.6f) * 12);
            Neon.Tube(c, head, Palette.NeonAmber, lit: true, width: 5f);
        }
    }
}
