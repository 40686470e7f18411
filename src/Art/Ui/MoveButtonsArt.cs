/*
 * Draws the arrow buttons and registers them in the picture catalog. Each entry carries a callback
 * into Button, which paints the plate, then the glow, then the arrow, so later layers lie on top.
 */
using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Ui;

/// <summary>The three move buttons: a dark plate in a brass rim with a neon arrow, readable over any place.</summary>
public sealed class MoveButtonsArt : IPictureSet
{
    public void Register(PictureCatalog c)
    {
        // Button centres its drawing on the size passed to it, so the repeated numbers of an entry
        // must change together.
        c.Add("ui/moveLeft", 76, 112, FastCanvas.Wrap(76, 112, canvas => Button(canvas, 76, 112, Direction.Left)));
        c.Add("ui/moveRight", 76, 112, FastCanvas.Wrap(76, 112, canvas => Button(canvas, 76, 112, Direction.Right)));
        c.Add("ui/moveBack", 132, 72, FastCanvas.Wrap(132, 72, canvas => Button(canvas, 132, 72, Direction.Down)));
    }

    private enum Direction
    {
        Left,
        Right,
        Down,
    }

    private static void Button(SKCanvas c, int w, int h, Direction d)
    {
        var plate = new SKRect(4, 4, w - 4, h - 4);
        // Scaling by the shorter side keeps both plate shapes close: 68 * 0.32 = 21.76 upright, 64
        // * 0.32 = 20.48 wide.
        ButtonPlate.Dark(c, plate, Math.Min(plate.Width, plate.Height) * 0.32f);
        using var arrow = new SKPath();
        var cx = w / 2f;
        var cy = h / 2f;
        switch (d)
        {
            case Direction.Left:
                // An open chevron; at 76 by 112 it runs (47, 34), (27, 56), (47, 78).
                arrow.MoveTo(cx + 9, cy - 22);
                arrow.LineTo(cx - 11, cy);
                arrow.LineTo(cx + 9, cy + 22);
                break;
            case Direction.Right:
                arrow.MoveTo(cx - 9, cy - 22);
                arrow.LineTo(cx + 11, cy);
                arrow.LineTo(cx - 9, cy + 22);
                break;
            // Handles Down; y grows downward, so cy + 11 is the tip.
            default:
                arrow.MoveTo(cx - 24, cy - 9);
                arrow.LineTo(cx, cy + 11);
                arrow.LineTo(cx + 24, cy - 9);
                break;
        }
        Light.Glow(c, new SKPoint(cx, cy), Math.Min(w, h) * 0.42f, Palette.NeonCyan, 0.22f);
        Neon.Tube(c, arrow, Palette.NeonCyan, lit: true, width: 6f);
    }
}
