using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Crouching at the foot of the wall between the counter's end and the office door, eyes at the
/// height of the gate's rail: the swing gate with the low back-bar shelves seen over it, the ivory
/// wall socket on the skirting where the neon's cord comes down, the floorboards running away
/// steeply from right under us, and a bar stool's leg and foot ring looming close at the left.
/// </summary>
public sealed class Place9Art : IPictureSet
{
    private const float FloorLine = 800f;
    private static readonly SKRect SocketBox = new(480, 620, 560, 700);

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 9, _ => canvas => Scene(canvas, plugIn: true), (_, _) => canvas => Scene(canvas, plugIn: false));

    private static void Scene(SKCanvas c, bool plugIn)
    {
        Room.Wallpaper(c, new SKRect(380, 0, 768, FloorLine));
        Room.Wainscot(c, 380, 768, 470, FloorLine, 3);
        Room.Baseboard(c, 380, 768, FloorLine, 34);
        // From down here the floor runs away steeply: its vanishing point sits at eye level.
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 470, 600, 12);
        // The lamp above the counter's end lights the spot round the socket.
        Light.Pool(c, new SKRect(360, 560, 720, 860), Palette.Lamp, 0.16f);
        Light.Pool(c, new SKRect(300, 790, 820, 1000), Palette.Lamp, 0.16f);
        Gate(c);
        OfficeDoorEdge(c);
        Socket(c, SocketBox);
        if (plugIn)
        {
            Bar.Cord(c, 7, new SKPoint(520, -10), new SKPoint(520, 600), new SKPoint(520, 640));
            Plug(c, new SKPoint(520, 640), 40, 90, pushedIn: true);
        }
        else
        {
            // Pulled out: the cord hangs down past the socket and the plug lies on the floor in the lamp's light.
            Bar.Cord(c, 7, new SKPoint(520, -10), new SKPoint(520, 600), new SKPoint(526, 740), new SKPoint(548, 818), new SKPoint(572, 838));
            Light.SoftShadow(c, new SKRect(560, 830, 640, 862), 0.65f);
            Plug(c, new SKPoint(596, 838), 46, -10);
        }
        StoolUpClose(c);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }

    // The low swing gate into the bartender's aisle, a row of spindles between two rails; the back-bar's shelves beyond it and over it.
    private static void Gate(SKCanvas c)
    {
        var shelves = new SKRect(-20, -20, 384, 660);
        Bar.BackBar(c, shelves, 4, 111);
        using (var aisle = Paints.Fill(Palette.Shadow.A(0.4f)))
        {
            c.DrawRect(shelves, aisle);
        }
        Bands.Vertical(c, new SKRect(-20, 660, 384, FloorLine), Palette.FloorJoint, Palette.Floor.Shade(-0.3f), 6f);
        Light.SoftShadow(c, new SKRect(90, 790, 410, 836), 0.6f);
        Bands.Vertical(c, new SKRect(110, 556, 380, 580), Palette.WoodLight, Palette.Wood, 3f);
        Bands.Vertical(c, new SKRect(110, 776, 380, 800), Palette.Wood, Palette.WoodDark, 3f);
        for (var x = 122f; x < 360f; x += 30f)
        {
            Bands.Horizontal(c, new SKRect(x, 580, x + 12, 776), Palette.WoodLight, Palette.WoodDark, 3f);
        }
        // The hinge post and the counter's end beside it.
        Bands.Horizontal(c, new SKRect(370, 300, 392, 800), Palette.WoodLight, Palette.WoodDeep, 3f);
        Brass.Fitting(c, new SKPoint(376, 600), 5);
        Brass.Fitting(c, new SKPoint(376, 740), 5);
        Bands.Horizontal(c, new SKRect(0, 520, 110, 820), Palette.Wood, Palette.WoodDeep, 4f);
        Bands.Vertical(c, new SKRect(0, 504, 118, 522), Palette.WoodLight, Palette.Wood, 3f);
    }

    // A bar stool right beside us: one chrome leg and the brass foot ring, far bigger than anything
    // on the wall, cut off by the frame's top and left edges.
    private static void StoolUpClose(SKCanvas c)
    {
        Light.SoftShadow(c, new SKRect(40, 990, 300, 1050), 0.7f);
        // Two dark steel legs splaying down to the floor; the seat is above the frame.
        foreach (var (top, bottom) in new[] { (new SKPoint(150, -10), new SKPoint(196, 1030)), (new SKPoint(40, -10), new SKPoint(-30, 1030)) })
        {
            var w = 26f;
            using var leg = Paints.Horizontal(new SKRect(Math.Min(top.X, bottom.X) - w, 0, Math.Max(top.X, bottom.X) + w, 1024), Palette.Steel.Shade(-0.2f), Palette.Steel.Shade(-0.75f));
            using var path = Shapes.Polygon(new SKPoint(top.X - w * 0.7f, top.Y), new SKPoint(top.X + w * 0.7f, top.Y), new SKPoint(bottom.X + w, bottom.Y), new SKPoint(bottom.X - w, bottom.Y));
            c.DrawPath(path, leg);
            using var glint = Paints.Stroke(Palette.SteelLight.A(0.35f), 3);
            c.DrawLine(top.X - w * 0.3f, top.Y, bottom.X - w * 0.4f, bottom.Y, glint);
        }
        // The foot ring between them, seen from below its plane.
        var ring = new SKRect(-120, 560, 260, 640);
        using (var back = Paints.Stroke(Palette.BrassDark, 14))
        {
            c.DrawArc(ring, 180, 180, false, back);
        }
        using (var front = Paints.Stroke(Palette.Brass, 16))
        {
            c.DrawArc(ring, 0, 180, false, front);
        }
        using var shine = Paints.Stroke(Palette.BrassLight.A(0.7f), 4);
        c.DrawArc(new SKRect(ring.Left, ring.Top + 4, ring.Right, ring.Bottom + 4), 20, 120, false, shine);
    }

    /// <summary>The wall socket: an ivory double socket on a moulded base, its two round outlets sunk into the face.</summary>
    private static void Socket(SKCanvas c, SKRect r)
    {
        Light.DropShadow(c, r, 10f, 8f, 0.6f);
        // The plate's thickness shows along its lower edge, seen from below eye level it is only slight.
        using (var side = Paints.Fill(Palette.PaperAged.Shade(-0.45f)))
        {
            c.DrawRoundRect(new SKRect(r.Left, r.Top + 4, r.Right, r.Bottom + 5), 8, 8, side);
        }
        using (var face = Paints.Linear(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), Palette.Paper, Palette.PaperAged.Shade(-0.15f)))
        {
            c.DrawRoundRect(r, 8, 8, face);
        }
        foreach (var cx in new[] { r.Left + r.Width * 0.3f, r.Right - r.Width * 0.3f })
        {
            var well = new SKPoint(cx, r.MidY);
            var wr = r.Width * 0.17f;
            using (var rim = Paints.Radial(new SKPoint(well.X + 1, well.Y + 2), wr * 1.15f, Palette.PaperAged.Shade(-0.3f), Palette.Paper))
            {
                c.DrawCircle(well, wr * 1.15f, rim);
            }
            using var deep = Paints.Fill(Palette.PaperAged.Shade(-0.2f));
            c.DrawCircle(well, wr, deep);
            using var hole = Paints.Fill(Palette.Night);
            c.DrawCircle(well.X - wr * 0.4f, well.Y, wr * 0.2f, hole);
            c.DrawCircle(well.X + wr * 0.4f, well.Y, wr * 0.2f, hole);
        }
        Brass.Fitting(c, new SKPoint(r.MidX, r.Top + 7), 2.5f);
        Brass.Fitting(c, new SKPoint(r.MidX, r.Bottom - 7), 2.5f);
    }

    /// <summary>The neon's plug: an ivory moulded body with a dark grip band, its brass pins showing unless pushed in; the cord leaves towards -x.</summary>
    private static void Plug(SKCanvas c, SKPoint at, float size, float degrees, bool pushedIn = false)
    {
        c.Save();
        c.Translate(at.X, at.Y);
        c.RotateDegrees(degrees);
        if (!pushedIn)
        {
            using var pins = Paints.Linear(new SKPoint(0, -size * 0.3f), new SKPoint(0, size * 0.3f), Palette.BrassLight, Palette.BrassDark);
            c.DrawRoundRect(new SKRect(size * 0.45f, -size * 0.26f, size * 0.85f, -size * 0.14f), 2, 2, pins);
            c.DrawRoundRect(new SKRect(size * 0.45f, size * 0.14f, size * 0.85f, size * 0.26f), 2, 2, pins);
        }
        var body = new SKRect(-size * 0.5f, -size * 0.38f, size * 0.5f, size * 0.38f);
        using (var fill = Paints.Linear(new SKPoint(0, body.Top), new SKPoint(0, body.Bottom), Palette.Paper, Palette.PaperAged.Shade(-0.35f)))
        {
            c.DrawRoundRect(body, size * 0.14f, size * 0.14f, fill);
        }
        using (var grip = Paints.Fill(Palette.Ink.A(0.55f)))
        {
            c.DrawRect(body.Left + size * 0.12f, body.Top, size * 0.1f, body.Height, grip);
        }
        using var edge = Paints.Stroke(Palette.Ink.A(0.5f), 1.5f);
        c.DrawRoundRect(body, size * 0.14f, size * 0.14f, edge);
        c.Restore();
    }

    private static void OfficeDoorEdge(SKCanvas c)
    {
        Bands.Horizontal(c, new SKRect(690, 0, 768, FloorLine), Palette.Wood, Palette.WoodDeep, 4f);
        using var frame = Paints.Fill(Palette.WoodDeep);
        c.DrawRect(684, 0, 10, FloorLine, frame);
    }
}
