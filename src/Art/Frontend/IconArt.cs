/*
 * Paints the application icon as one square picture and registers it under a public path and size
 * that other code can refer to. The layers go from wood through neon and felt to the ball, and
 * most positions derive from Size, while radii and stroke widths are fixed pixels.
 */
using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Frontend;

/// <summary>The game's icon: the eight ball on a felt disc in a brass ring, inside a neon-pink frame on dark wood.</summary>
public sealed class IconArt : IPictureSet
{
    public const string IconPath = "ui/appIcon";
    public const int Size = 256;

    public void Register(PictureCatalog c) => c.Add(IconPath, Size, Size, Paint);

    private static void Paint(SKCanvas c)
    {
        var outer = new SKRect(8, 8, Size - 8, Size - 8);
        using (var wood = Paints.Vertical(outer, Palette.Wood, Palette.WoodDeep))
        {
            c.DrawRoundRect(outer, 48, 48, wood);
        }
        var neon = outer;
        neon.Inflate(-12, -12);
        // An alpha of 90 out of 255 is about 35 percent. The blurred 14 px stroke goes under the 5
        // px tube and shows on both sides of it as a halo.
        using (var glow = Paints.Stroke(Palette.NeonPink.WithAlpha(90), 14))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            c.DrawRoundRect(neon, 38, 38, glow);
        }
        using (var tube = Paints.Stroke(Palette.NeonPink, 5))
        {
            c.DrawRoundRect(neon, 38, 38, tube);
        }
        var centre = new SKPoint(Size / 2f, Size / 2f);
        using (var felt = Paints.Radial(new SKPoint(centre.X - 20, centre.Y - 24), 92, Palette.FeltLit, Palette.FeltDark))
        {
            c.DrawCircle(centre, 82, felt);
        }
        using (var ring = Paints.Stroke(Palette.Brass, 6))
        {
            c.DrawCircle(centre, 82, ring);
        }
        Billiards.Ball(c, centre, 52, 8);
    }
}
