using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// In front of the counter's east end: the bar stool and the counter's front at the left, coaster 0 on
/// the counter top west of the card (with the mug on it in "place18a"), the end panel with its drawer
/// pulled out, the back-bar's east end behind the counter, the security keypad and its dark readout on
/// the wall, the coat stand's edge at the right. The card lying on the counter top is the overlay.
/// </summary>
public sealed class Place18Art : IPictureSet
{
    private static readonly SKRect Readout = new(470, 330, 580, 390);
    private static readonly SKRect Pad = new(470, 400, 580, 540);

    // Coaster 0 on the counter top, a hand's width west of the card as place 5 shows them.
    private static readonly SKPoint Coaster0 = new(212, 584);

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 18, variant => canvas => Scene(canvas, mug: variant == "a"), (_, _) => Card);

    private static void Scene(SKCanvas c, bool mug)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 100), beams: 1);
        Room.Wallpaper(c, new SKRect(0, 100, 768, 1024));
        Room.Moulding(c, 0, 768, 96, 10, Palette.WoodDark);
        Room.Wainscot(c, 0, 768, 760, 1024, 6);
        // Behind the counter the back-bar's east end, its shelves of bottles ending short of the keypad.
        Bar.BackBar(c, new SKRect(-60, 130, 446, 560), 3, 181, 0.45f);
        Bar.Keypad(c, Readout, Pad);
        CoatStandEdge(c);
        Counter(c);
        Props.Coaster(c, Coaster0, 34, 9, 0);
        if (mug)
        {
            Props.Mug(c, new SKPoint(Coaster0.X, Coaster0.Y + 2), 58);
        }
        Props.Stool(c, 166, 662, 930, 126);
        Light.Pool(c, new SKRect(120, 400, 640, 780), Palette.Lamp, 0.14f);
        Light.Vignette(c, 768, 1024, 0.75f, 0.2f);
    }

    // The counter's end: the front running away to the left edge, the end panel facing the player with
    // the drawer, and the thick top with its brass lip.
    private static void Counter(SKCanvas c)
    {
        using (var front = Shapes.Polygon((0, 594), (236, 628), (236, 1024), (0, 1024)))
        using (var wood = Paints.Fill(Palette.WoodDark))
        {
            c.DrawPath(front, wood);
        }
        using (var seam = Paints.Stroke(Palette.WoodDeep, 3f))
        using (var light = Paints.Stroke(Palette.Wood.A(0.6f), 2f))
        {
            // The front's panels in perspective: their edges lean towards the far end.
            foreach (var x in new[] { 40f, 120f, 200f })
            {
                var top = 594 + (628 - 594) * x / 236f;
                c.DrawLine(x, top + 30, x, 1024, seam);
                c.DrawLine(x + 6, top + 36, x + 6, 1024, light);
            }
        }
        Brass.Rail(c, new SKPoint(0, 868), new SKPoint(236, 902), 9);
        using (var end = Shapes.Polygon((236, 628), (446, 600), (446, 1024), (236, 1024)))
        using (var wood = Paints.Fill(Palette.Wood.Shade(-0.05f)))
        {
            c.DrawPath(end, wood);
        }
        using (var inset = Paints.Stroke(Palette.WoodDeep.A(0.8f), 3f))
        {
            c.DrawRect(262, 776, 158, 220, inset);
        }
        using (var edge = Paints.Stroke(Palette.WoodDeep, 3f))
        {
            c.DrawLine(236, 628, 236, 1024, edge);
        }
        // The top: the slab seen from above, then its edge.
        using (var top = Shapes.Polygon((0, 566), (418, 552), (446, 592), (236, 620), (0, 586)))
        using (var wood = Paints.Fill(Palette.WoodLight.Shade(-0.2f)))
        {
            c.DrawPath(top, wood);
        }
        using (var grain = Paints.Stroke(Palette.WoodDark.A(0.35f), 1.5f))
        {
            c.DrawLine(20, 574, 400, 562, grain);
            c.DrawLine(60, 584, 430, 576, grain);
        }
        using (var slab = Shapes.Polygon((0, 586), (236, 620), (446, 592), (446, 604), (236, 632), (0, 598)))
        using (var side = Paints.Fill(Palette.WoodDark.Shade(0.1f)))
        {
            c.DrawPath(slab, side);
        }
        using (var lip = Paints.Stroke(Palette.Brass, 3f))
        {
            c.DrawLine(0, 586, 236, 620, lip);
            c.DrawLine(236, 620, 446, 592, lip);
        }
        Light.SoftShadow(c, new SKRect(236, 630, 446, 660), 0.4f);
        Drawer(c);
    }

    // The small drawer pulled out towards us: the dark slot in the end panel, the drawer's two sides
    // and its bottom running forward out of it, and its face nearer and lower, with the shadow it
    // throws on the panel below.
    private static void Drawer(SKCanvas c)
    {
        var slot = new SKRect(312, 654, 430, 690);
        using (var hole = Paints.Fill(Palette.Night))
        {
            c.DrawRect(slot, hole);
        }
        var face = new SKRect(300, 690, 440, 736);
        // The inside, seen from above: its back part in the slot's shadow, the front part lit.
        using (var inside = Shapes.Polygon(new SKPoint(slot.Left, slot.Top + 6), new SKPoint(slot.Right, slot.Top + 6), new SKPoint(face.Right - 6, face.Top), new SKPoint(face.Left + 6, face.Top)))
        using (var floor = Paints.Vertical(new SKRect(0, slot.Top, 1, face.Top), Palette.WoodDeep.Shade(-0.5f), Palette.WoodDeep.Shade(0.2f)))
        {
            c.DrawPath(inside, floor);
        }
        using (var side = Paints.Fill(Palette.Wood.Shade(-0.2f)))
        {
            using var left = Shapes.Polygon(new SKPoint(slot.Left, slot.Top + 4), new SKPoint(slot.Left + 6, slot.Top + 4), new SKPoint(face.Left + 8, face.Top), new SKPoint(face.Left, face.Top));
            using var right = Shapes.Polygon(new SKPoint(slot.Right - 6, slot.Top + 4), new SKPoint(slot.Right, slot.Top + 4), new SKPoint(face.Right, face.Top), new SKPoint(face.Right - 8, face.Top));
            c.DrawPath(left, side);
            c.DrawPath(right, side);
        }
        Light.SoftShadow(c, new SKRect(296, 728, 448, 764), 0.6f);
        Room.WoodPanels(c, face, 1, Palette.WoodLight, 181, insets: false);
        using (var edge = Paints.Stroke(Palette.WoodDeep, 2f))
        {
            c.DrawRect(face, edge);
        }
        using (var top = Paints.Fill(Palette.WoodLight.Shade(0.2f)))
        {
            c.DrawRect(face.Left, face.Top, face.Width, 3, top);
        }
        Brass.Fitting(c, new SKPoint(face.MidX, face.MidY + 2), 6);
    }

    // The coat stand in the coat nook, just in at the right: its brass pole and a dark coat on a hook.
    private static void CoatStandEdge(SKCanvas c)
    {
        Brass.Rail(c, new SKPoint(652, 200), new SKPoint(652, 800), 10);
        Brass.Fitting(c, new SKPoint(652, 198), 8);
        using var coat = new SKPath();
        coat.MoveTo(652, 232);
        coat.CubicTo(630, 236, 618, 270, 616, 300);
        coat.LineTo(606, 640);
        coat.LineTo(720, 646);
        coat.LineTo(712, 300);
        coat.CubicTo(708, 266, 680, 236, 652, 232);
        coat.Close();
        // The brown coat of the coat nook (place 16), in the nook's shadow.
        var cloth = Palette.JacketBrown;
        using var p = Paints.Horizontal(new SKRect(606, 0, 720, 1), cloth.Shade(-0.3f), cloth.Shade(-0.7f));
        c.DrawPath(coat, p);
        using var fold = Paints.Stroke(cloth.Shade(-0.8f), 2f);
        c.DrawLine(640, 300, 634, 630, fold);
    }

    // The card on the counter top: cream, at a slight angle, one line of green print.
    private static void Card(SKCanvas c)
    {
        c.Save();
        c.Translate(335, 590);
        c.RotateDegrees(-6);
        var card = new SKRect(-44, -16, 44, 16);
        Light.SoftShadow(c, new SKRect(-42, -8, 50, 22), 0.5f);
        using (var paper = Paints.Fill(Palette.Paper))
        {
            c.DrawRect(card, paper);
        }
        using (var print = Paints.Fill(Palette.CardGreen))
        {
            c.DrawRect(-34, -7, 54, 5, print);
        }
        using (var logo = Paints.Fill(Palette.NeonPink.Shade(-0.2f)))
        {
            c.DrawCircle(30, 5, 5, logo);
        }
        c.Restore();
    }
}
