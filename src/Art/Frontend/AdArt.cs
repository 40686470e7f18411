/*
 * Draws the advertising pictures by giving the picture catalog a painter callback for each, with
 * its path and pixel size. The painters keep no state and place their shapes in fixed pixels, so a
 * size changed in Register needs new coordinates in its painter. Shapes go down from back to
 * front, so the order of the calls decides what stays visible.
 */
using BilliardBarEscape.Art.Kit;
using SkiaSharp;
using static BilliardBarEscape.Art.Frontend.FrontKit;

namespace BilliardBarEscape.Art.Frontend;

/// <summary>
/// The desktop's stand-in advertising: a 320 x 50 house-ad banner for the bar, the rewarded
/// "video" (a poster for the bar's tournament night) and its close button.
/// </summary>
public sealed class AdArt : IPictureSet
{
    public void Register(PictureCatalog c)
    {
        c.Add("ads/banner", 320, 50, Banner);
        c.Add("ads/video", 540, 760, Video);
        c.Add("ads/btnClose", 64, 64, Close);
    }

    private static void Banner(SKCanvas c)
    {
        var r = new SKRect(0, 0, 320, 50);
        using (var bg = Paints.Vertical(r, new SKColor(0x2A, 0x12, 0x1A), new SKColor(0x12, 0x08, 0x0C)))
        {
            c.DrawRect(r, bg);
        }
        using (var rim = Paints.Stroke(Palette.Brass, 2))
        {
            c.DrawRect(new SKRect(1, 1, 319, 49), rim);
        }
        // The "AD" tag that marks it as an advertisement.
        var tag = new SKRect(4, 4, 26, 17);
        using (var tagFill = Paints.Fill(Palette.Paper))
        {
            c.DrawRoundRect(tag, 3, 3, tagFill);
        }
        Boards.Text(c, "AD", tag.MidX, 14.5f, 10, Palette.Ink);
        Billiards.Ball(c, new SKPoint(48, 27), 15, 8);
        NeonText(c, "THE CORNER POCKET", 178, 23, 16, Palette.NeonPink, 1.3f, 240);
        Boards.Text(c, "Billiards & drinks till late", 178, 42, 13, WarmWhite, 240);
    }

    private static void Video(SKCanvas c)
    {
        var r = new SKRect(0, 0, 540, 760);
        using (var bg = Paints.Vertical(r, new SKColor(0x1C, 0x0C, 0x14), new SKColor(0x08, 0x05, 0x06)))
        {
            c.DrawRect(r, bg);
        }
        Glow(c, new SKPoint(270, 300), 320, Palette.NeonPink, 0.18f);
        // A table seen from above with a rack of balls.
        var felt = new SKRect(70, 250, 470, 520);
        using (var rail = Paints.Vertical(new SKRect(52, 232, 488, 538), Palette.Wood, Palette.WoodDeep))
        {
            c.DrawRoundRect(new SKRect(52, 232, 488, 538), 26, 26, rail);
        }
        using (var cloth = Paints.Radial(new SKPoint(270, 385), 260, Palette.FeltLit, Palette.FeltDark))
        {
            c.DrawRoundRect(felt, 10, 10, cloth);
        }
        // Pockets come after the cloth because they overlap both cloth and rail: the corner ones
        // sit 2 px inside the felt's corners, the middle ones 4 px outside its long edges.
        using (var pocket = Paints.Fill(Palette.Shadow))
        {
            foreach (var (x, y) in new[] { (72f, 252f), (270f, 246f), (468f, 252f), (72f, 518f), (270f, 524f), (468f, 518f) })
            {
                c.DrawCircle(x, y, 13, pocket);
            }
        }
        int[] rack = [1, 2, 3, 4, 9, 5, 6, 7, 8];
        // at[i] is the place of ball rack[i], so both arrays need the same length and order. The
        // columns hold 1, 2, 3, 2 and 1 balls, a diamond with the 1 at its left tip and the 9
        // (index 4) in the middle at (374, 385).
        SKPoint[] at = [new(330, 385), new(352, 372), new(352, 398), new(374, 359), new(374, 385), new(374, 411), new(396, 372), new(396, 398), new(418, 385)];
        for (var i = 0; i < rack.Length; i++)
        {
            Billiards.Ball(c, at[i], 12, rack[i]);
        }
        // Ball 0 lies on y 385, the felt's middle line, level with the tip of the rack.
        Billiards.Ball(c, new SKPoint(160, 385), 12, 0);
        NeonText(c, "TOURNAMENT NIGHT", 270, 120, 44, Palette.NeonCyan, 2.6f, 470);
        NeonText(c, "every Friday", 270, 185, 34, Palette.NeonAmber, 2.2f, 400);
        Boards.Text(c, "THE CORNER POCKET", 270, 610, 34, WarmWhite);
        Boards.Text(c, "billiards · darts · late drinks", 270, 652, 24, Palette.PaperAged);
        Boards.Text(c, "毎週金曜 トーナメント開催", 270, 700, 26, Palette.NeonPink.Mix(SKColors.White, 0.4f));
    }

    private static void Close(SKCanvas c)
    {
        using (var disc = Paints.Fill(SKColors.Black.A(0.7f)))
        {
            c.DrawCircle(32, 32, 28, disc);
        }
        // Half of the 3 px stroke falls outside the disc, so the ring reaches 29.5 px from the
        // centre and still fits the 64 px sprite.
        using var ring = Paints.Stroke(WarmWhite, 3);
        c.DrawCircle(32, 32, 28, ring);
        using var x = Paints.Stroke(WarmWhite, 5);
        c.DrawLine(21, 21, 43, 43, x);
        c.DrawLine(43, 21, 21, 43, x);
    }
}
