using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The wall socket by the counter's end, close up: the brass double socket above the skirting, the
/// neon's cord coming down the wall into it. Overlay 0: the socket empty and the plug lying loose on the floor.
/// </summary>
public sealed class Place65Art : IPictureSet
{
    private static readonly SKRect SocketBox = new(300, 420, 470, 620);
    private const float FloorLine = 760f;
    private static readonly SKPoint Hole = new(SocketBox.Left + SocketBox.Width * 0.3f, SocketBox.MidY);

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 65, _ => canvas => Scene(canvas, plugIn: true), (_, _) => canvas => Scene(canvas, plugIn: false));

    private static void Scene(SKCanvas c, bool plugIn)
    {
        Room.Wallpaper(c, new SKRect(0, 0, 768, FloorLine), 0.05f);
        Room.Wainscot(c, 0, 768, 660, FloorLine, 3);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 384, 500, 12);
        Light.Pool(c, new SKRect(80, 300, 700, 900), Palette.Lamp, 0.14f);
        Bar.Socket(c, SocketBox);
        if (plugIn)
        {
            Bar.Cord(c, 14, new SKPoint(Hole.X, -20), new SKPoint(Hole.X, 200), new SKPoint(Hole.X, 400), new SKPoint(Hole.X, Hole.Y - 20));
            Bar.Plug(c, Hole, 56, 90, pushedIn: true);
        }
        else
        {
            // Pulled out: the cord hangs down the wall past the socket and the plug lies on the floor beside it.
            // Down to the overlay's top edge it runs exactly as the plugged-in cord does.
            Bar.Cord(c, 14, new SKPoint(Hole.X, -20), new SKPoint(Hole.X, 200), new SKPoint(Hole.X, 400), new SKPoint(Hole.X, 470), new SKPoint(Hole.X, 580),
                new SKPoint(Hole.X - 16, 720), new SKPoint(Hole.X + 20, 800), new SKPoint(470, 812), new SKPoint(520, 798));
            Light.SoftShadow(c, new SKRect(500, 780, 640, 830), 0.6f);
            Bar.Plug(c, new SKPoint(560, 792), 66, -8);
        }
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }
}
