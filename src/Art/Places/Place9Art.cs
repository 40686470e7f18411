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
        Bar.Socket(c, SocketBox);
        if (plugIn)
        {
            Bar.Cord(c, 7, new SKPoint(520, -10), new SKPoint(520, 600), new SKPoint(520, 640));
            Bar.Plug(c, new SKPoint(520, 640), 40, 90, pushedIn: true);
        }
        else
        {
            // Pulled out: the cord hangs down past the socket and the plug lies on the floor in the lamp's light.
            Bar.Cord(c, 7, new SKPoint(520, -10), new SKPoint(520, 600), new SKPoint(526, 740), new SKPoint(548, 818), new SKPoint(572, 838));
            Light.SoftShadow(c, new SKRect(560, 830, 640, 862), 0.65f);
            Bar.Plug(c, new SKPoint(596, 838), 46, -10);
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

    private static void OfficeDoorEdge(SKCanvas c)
    {
        Bands.Horizontal(c, new SKRect(690, 0, 768, FloorLine), Palette.Wood, Palette.WoodDeep, 4f);
        using var frame = Paints.Fill(Palette.WoodDeep);
        c.DrawRect(684, 0, 10, FloorLine, frame);
    }
}
