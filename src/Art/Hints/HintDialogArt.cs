using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Hints;
using BilliardBarEscape.Game.Screens;
using SkiaSharp;
using static BilliardBarEscape.Art.Frontend.FrontKit;

namespace BilliardBarEscape.Art.Hints;

/// <summary>
/// The hint button and the content dialog's frames and close button, in the front end's look: dark
/// wood with brass rims, felt behind the pictures, neon for the sign. (The offer uses the dialog
/// card and the plain button of the front end's dialogs.)
/// </summary>
public sealed class HintDialogArt : IPictureSet
{
    public void Register(PictureCatalog c)
    {
        c.Add(HintUi.HintButtonPath, 90, 90, HintButton);
        c.Add(HintContent.CloseButtonPath, 200, 72, CloseButton);
        Frame(c, HintContent.MainPanelPath, HintUi.MainPanelSize, [HintUi.MainPictureSize], 0);
        Frame(c, HintContent.TwoPicturePanelPath, HintUi.TwoPicturePanelSize, [HintUi.SmallPictureSize, HintUi.SmallPictureSize], HintUi.SmallPictureGap);
        Frame(c, HintContent.ThreePicturePanelPath, HintUi.ThreePicturePanelSize,
            [HintUi.SmallPictureSize, HintUi.SmallPictureSize, HintUi.SmallPictureSize], HintUi.SmallPictureGap);
    }

    /// <summary>The hint button: the menu button's dark plate and brass rim with a lit bulb.</summary>
    private static void HintButton(SKCanvas c)
    {
        Plate(c, new SKRect(5, 5, 85, 85), 24, Palette.WoodDeep.A(0.95f), Palette.Shadow.A(0.95f));
        Glow(c, new SKPoint(45, 45), 34, Palette.NeonAmber, 0.16f);
        Bulb(c, new SKPoint(45, 44), 1.2f);
    }

    /// <summary>The close button: a leather plate like the game menu's buttons; the label is the dialog's text.</summary>
    private static void CloseButton(SKCanvas c) =>
        Plate(c, new SKRect(4, 4, 196, 68), 18, Palette.Leather, Palette.LeatherDark);

    /// <summary>
    /// A panel: a dark wooden frame with a brass rim and, where each picture sits, a felt mat with a
    /// thin brass fillet, so a picture that does not quite fill its place still looks framed.
    /// </summary>
    private static void Frame(PictureCatalog catalog, string path, Vec2 size, Vec2[] pictures, float gap)
    {
        var (w, h) = ((int)size.X, (int)size.Y);
        catalog.Add(path, w, h, c =>
        {
            var outer = new SKRect(3, 3, w - 3, h - 3);
            DropShadow(c, outer, 16, 5, 0.55f);
            using (var wood = Vertical(outer, Palette.Wood, Palette.WoodDark, Palette.WoodDeep))
            {
                c.DrawRoundRect(outer, 16, 16, wood);
            }
            using (var rim = Paints.Stroke(Palette.Brass, 3))
            {
                c.DrawRoundRect(new SKRect(4.5f, 4.5f, w - 4.5f, h - 4.5f), 15, 15, rim);
            }
            var total = pictures.Sum(p => p.X) + gap * (pictures.Length - 1);
            var x = (w - total) / 2;
            foreach (var p in pictures)
            {
                var at = SKRect.Create(x, (h - p.Y) / 2, p.X, p.Y);
                var mat = at;
                mat.Inflate(6, 6);
                using (var felt = Vertical(mat, Palette.FeltDark, Palette.Felt, Palette.FeltDark))
                {
                    c.DrawRoundRect(mat, 4, 4, felt);
                }
                using (var fillet = Paints.Stroke(Palette.BrassLight.A(0.8f), 1.5f))
                {
                    var line = at;
                    line.Inflate(1.5f, 1.5f);
                    c.DrawRect(line, fillet);
                }
                x += p.X + gap;
            }
            foreach (var (cx, cy) in new[] { (14f, 14f), (w - 14f, 14f), (14f, h - 14f), (w - 14f, h - 14f) })
            {
                using var stud = Paints.Radial(new SKPoint(cx - 1.5f, cy - 1.5f), 6, Palette.BrassLight, Palette.BrassDark);
                c.DrawCircle(cx, cy, 4.5f, stud);
            }
        });
    }
}
