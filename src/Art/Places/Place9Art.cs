using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Crouching at the foot of the wall between the counter's end and the office door: the swing gate
/// with the low back-bar shelves seen over it, and the brass socket where the neon's cord comes down.
/// </summary>
public sealed class Place9Art : IPictureSet
{
    private const float FloorLine = 760f;
    private static readonly SKRect SocketBox = new(480, 620, 560, 700);

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 9, _ => canvas => Scene(canvas, plugIn: true), (_, _) => canvas => Scene(canvas, plugIn: false));

    private static void Scene(SKCanvas c, bool plugIn)
    {
        Room.Wallpaper(c, new SKRect(380, 0, 768, FloorLine));
        Room.Wainscot(c, 380, 768, 420, FloorLine, 3);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 420, 460, 16);
        Light.Pool(c, new SKRect(200, 780, 900, 1100), Palette.Lamp, 0.12f);
        Gate(c);
        OfficeDoorEdge(c);
        Bar.Socket(c, SocketBox);
        if (plugIn)
        {
            Bar.Cord(c, 6, new SKPoint(520, -10), new SKPoint(520, 600), new SKPoint(520, 650));
            Bar.Plug(c, new SKPoint(520, 652), 30, 90, pushedIn: true);
        }
        else
        {
            // Pulled out: the cord hangs down past the socket and the plug lies on the floor beside it.
            Bar.Cord(c, 6, new SKPoint(520, -10), new SKPoint(520, 600), new SKPoint(528, 730), new SKPoint(556, 786), new SKPoint(582, 779));
            Light.SoftShadow(c, new SKRect(574, 772, 630, 798), 0.6f);
            Bar.Plug(c, new SKPoint(598, 776), 34, -8);
        }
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
        Light.SoftShadow(c, new SKRect(90, 770, 410, 812), 0.6f);
        Bands.Vertical(c, new SKRect(110, 556, 380, 580), Palette.WoodLight, Palette.Wood, 3f);
        Bands.Vertical(c, new SKRect(110, 756, 380, 780), Palette.Wood, Palette.WoodDark, 3f);
        for (var x = 122f; x < 360f; x += 30f)
        {
            Bands.Horizontal(c, new SKRect(x, 580, x + 12, 756), Palette.WoodLight, Palette.WoodDark, 3f);
        }
        // The hinge post and the counter's end beside it.
        Bands.Horizontal(c, new SKRect(370, 300, 392, 800), Palette.WoodLight, Palette.WoodDeep, 3f);
        Brass.Fitting(c, new SKPoint(376, 600), 5);
        Brass.Fitting(c, new SKPoint(376, 740), 5);
        Bands.Horizontal(c, new SKRect(0, 520, 110, 820), Palette.Wood, Palette.WoodDeep, 4f);
        Bands.Vertical(c, new SKRect(0, 504, 118, 522), Palette.WoodLight, Palette.Wood, 3f);
    }

    private static void OfficeDoorEdge(SKCanvas c)
    {
        Bands.Horizontal(c, new SKRect(690, 0, 768, FloorLine), Palette.Wood, Palette.WoodDeep, 4f);
        using var frame = Paints.Fill(Palette.WoodDeep);
        c.DrawRect(684, 0, 10, FloorLine, frame);
    }
}
