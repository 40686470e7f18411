using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The pocket inside the strongbox's lid, close up. Shut by its flap ("place57a"); once the three
/// wheels are open ("place57b", and "place57" after both) the note lies on it: the five-digit code of
/// the keypad, 8 4 5 1 7, its first two digits faint under the ring a glass has left, the last three
/// clear; and a little pen sketch of a keypad.
/// </summary>
public sealed class Place57Art : IPictureSet
{
    private static readonly int[] Code = [8, 4, 5, 1, 7];
    private static readonly float[] DigitX = [200, 292, 384, 476, 568];
    private const float DigitBaseline = 575f;
    private const float DigitHeight = 110f;

    /// <summary>The first two digits show only faintly under the ring.</summary>
    private const int Faint = 2;

    private static readonly SKPoint RingCentre = new(246, 520);
    private const float RingOuter = 95f;
    private const float RingBand = 14f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 57, variant => canvas => Scene(canvas, noteOut: variant != "a"));

    private static void Scene(SKCanvas c, bool noteOut)
    {
        Lid(c);
        if (noteOut)
        {
            // The flap open and folded back, the pocket below, the note laid on top.
            Strongbox.Pocket(c, new SKRect(130, 760, 638, 960), flapOpen: true);
            Note(c);
        }
        else
        {
            Strongbox.Pocket(c, new SKRect(130, 260, 638, 820), flapOpen: false);
        }
        Light.Pool(c, new SKRect(60, 200, 708, 900), Palette.Lamp, 0.1f);
        Light.Vignette(c, 768, 1024, 0.6f, 0.12f);
    }

    // The inside of the lid round the pocket: dark wood in a brass frame.
    private static void Lid(SKCanvas c)
    {
        Room.WoodPanels(c, new SKRect(0, 0, 768, 1024), 2, Palette.Wood, 59, insets: false);
        Brass.Frame(c, new SKRect(40, 90, 728, 1000), 10);
    }

    private static void Note(SKCanvas c)
    {
        var page = new SKRect(140, 300, 628, 720);
        Light.DropShadow(c, page, 14, 10, 0.6f);
        // A notepad page torn off along its top edge.
        using (var torn = new SKPath())
        {
            torn.MoveTo(page.Left, page.Top + 8);
            for (var x = page.Left; x <= page.Right; x += 16)
            {
                torn.LineTo(x + 8, page.Top + ((int)(x / 16) % 2 == 0 ? 0 : 10));
            }
            torn.LineTo(page.Right, page.Bottom);
            torn.LineTo(page.Left, page.Bottom);
            torn.Close();
            using var paper = Paints.Vertical(page, Palette.Paper, Palette.PaperAged);
            c.DrawPath(torn, paper);
        }
        using (var rule = Paints.Stroke(Palette.ChalkCyan.Shade(-0.35f).A(0.35f), 1.5f))
        {
            for (var y = page.Top + 60; y < page.Bottom - 20; y += 44)
            {
                c.DrawLine(page.Left + 10, y, page.Right - 10, y, rule);
            }
        }
        KeypadSketch(c, new SKRect(470, 330, 560, 420));
        // The glass ring's faint wash goes under the ink that it fades.
        using (var wash = Paints.Fill(Palette.Beer.Shade(-0.55f).A(0.16f)))
        {
            c.DrawCircle(RingCentre, RingOuter - RingBand, wash);
        }
        for (var i = 0; i < Code.Length; i++)
        {
            HandDigit(c, Code[i], DigitX[i], i < Faint ? 0.35f : 1f, i);
        }
        using var ring = Paints.Stroke(Palette.Beer.Shade(-0.5f).A(0.55f), RingBand);
        c.DrawCircle(RingCentre, RingOuter - RingBand / 2f, ring);
        using var rim = Paints.Stroke(Palette.Beer.Shade(-0.65f).A(0.5f), 2.5f);
        c.DrawCircle(RingCentre, RingOuter - 1, rim);
    }

    /// <summary>One digit written by hand in dark ink, a little tilted; faded where the ring's wash has soaked it.</summary>
    private static void HandDigit(SKCanvas c, int digit, float x, float contrast, int i)
    {
        using var font = Fonts.Font(DigitHeight * 1.2f);
        font.SkewX = -0.12f;
        var ink = Palette.Ink.Mix(Palette.PaperAged, 1f - contrast);
        using var p = Paints.Fill(ink);
        c.Save();
        c.RotateDegrees(i % 2 == 0 ? -3f : 2.5f, x, DigitBaseline - DigitHeight / 2);
        c.DrawText(digit.ToString(System.Globalization.CultureInfo.InvariantCulture), x, DigitBaseline, SKTextAlign.Center, font, p);
        c.Restore();
    }

    /// <summary>A tiny pen sketch of a keypad: a rectangle and a grid of dots, no digits.</summary>
    private static void KeypadSketch(SKCanvas c, SKRect r)
    {
        using var pen = Paints.Stroke(Palette.Ink.A(0.8f), 2.5f);
        c.DrawRoundRect(r, 6, 6, pen);
        using var dot = Paints.Fill(Palette.Ink.A(0.8f));
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                c.DrawCircle(r.Left + r.Width * (col + 1) / 4f, r.Top + r.Height * (row + 1) / 5f, 4, dot);
            }
        }
    }
}
