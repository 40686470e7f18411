using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The coat nook on the east wall: a brass coat stand with a trench coat hung by its collar and a felt
/// hat on its top, an umbrella stand, a framed photo of the bar's opening night and a brass wall
/// lamp. A picture to look at.
/// </summary>
public sealed class Place16Art : IPictureSet
{
    private const float FloorLine = 900f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 16, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 96), beams: 1);
        Room.Wallpaper(c, new SKRect(0, 96, 768, FloorLine));
        Room.Moulding(c, 0, 768, 90, 10, Palette.WoodDark);
        Room.Wainscot(c, 0, 768, 700, FloorLine, 6);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 384, 600, 16);
        OfficeDoorEdge(c);
        Bar.DrinkPoster(c, new SKRect(690, 250, 810, 490), 6);
        WallLamp(c, new SKPoint(640, 520));
        Photo(c, new SKRect(450, 240, 620, 420));
        UmbrellaStand(c);
        CoatStand(c);
        Light.Vignette(c, 768, 1024, 0.75f, 0.2f);
    }

    // The office door's frame and the edge of its leaf in the left strip.
    private static void OfficeDoorEdge(SKCanvas c)
    {
        Room.WoodPanels(c, new SKRect(0, 150, 70, FloorLine), 1, Palette.Wood, 16, insets: false);
        using var frame = Paints.Fill(Palette.WoodDeep);
        c.DrawRect(70, 140, 16, FloorLine - 140, frame);
        Light.SoftShadow(c, new SKRect(80, 150, 130, FloorLine), 0.45f);
    }

    private static void WallLamp(SKCanvas c, SKPoint at)
    {
        Light.Glow(c, at, 120, Palette.Lamp, 0.3f);
        Brass.Fitting(c, new SKPoint(at.X, at.Y + 40), 10);
        Brass.Rail(c, new SKPoint(at.X, at.Y + 40), new SKPoint(at.X, at.Y + 8), 6);
        using var shade = new SKPath();
        shade.MoveTo(at.X - 14, at.Y - 28);
        shade.LineTo(at.X + 14, at.Y - 28);
        shade.LineTo(at.X + 26, at.Y + 8);
        shade.LineTo(at.X - 26, at.Y + 8);
        shade.Close();
        using var glass = Paints.Vertical(new SKRect(0, at.Y - 28, 1, at.Y + 8), Palette.Lamp, Palette.Lamp.Shade(-0.3f));
        c.DrawPath(shade, glass);
    }

    // The opening night: dark figures raising glasses against a warm-lit bar, in a gilt frame; no writing.
    private static void Photo(SKCanvas c, SKRect r)
    {
        Boards.Frame(c, r, 10, Palette.BrassDark);
        Bands.Vertical(c, r, Palette.PhotoSepiaLight, Palette.PhotoSepiaDark, 6f);
        using var figure = Paints.Fill(Palette.PhotoFigure);
        using var arm = Paints.Stroke(Palette.PhotoFigure, 6f);
        using var glass = Paints.Fill(Palette.PhotoLamp);
        for (var i = 0; i < 5; i++)
        {
            var x = r.Left + r.Width * (0.12f + i * 0.19f);
            var head = r.Top + r.Height * (0.42f + (i % 2) * 0.06f);
            c.DrawCircle(x, head, 11, figure);
            c.DrawRoundRect(new SKRect(x - 15, head + 10, x + 15, r.Bottom), 10, 10, figure);
            var up = i % 2 == 0 ? -1f : 1f;
            c.DrawLine(x + 10 * up, head + 18, x + 16 * up, head - 16, arm);
            c.DrawRect(x + 16 * up - 4, head - 30, 8, 12, glass);
        }
        using var sheen = Paints.Fill(SKColors.White.A(0.08f));
        c.DrawRect(r.Left, r.Top, r.Width * 0.45f, r.Height, sheen);
    }

    private static void UmbrellaStand(SKCanvas c)
    {
        var pot = new SKRect(462, 720, 540, 900);
        Light.SoftShadow(c, new SKRect(450, 884, 566, 912), 0.6f);
        // The black umbrella, furled, its crook handle up.
        using (var canopy = new SKPath())
        {
            canopy.MoveTo(494, 640);
            canopy.LineTo(506, 640);
            canopy.LineTo(522, 760);
            canopy.LineTo(478, 760);
            canopy.Close();
            using var black = Paints.Fill(Palette.UmbrellaBlack);
            c.DrawPath(canopy, black);
        }
        using (var crook = Paints.Stroke(Palette.WoodLight, 6f))
        {
            c.DrawLine(500, 642, 500, 620, crook);
            c.DrawArc(new SKRect(478, 600, 502, 628), 0, -180, false, crook);
        }
        Room.WoodPanels(c, pot, 1, Palette.Wood, 161, insets: false);
        Brass.Rail(c, new SKPoint(pot.Left, pot.Top + 4), new SKPoint(pot.Right, pot.Top + 4), 8);
        Brass.Rail(c, new SKPoint(pot.Left, pot.Bottom - 10), new SKPoint(pot.Right, pot.Bottom - 10), 6);
    }

    // The coat stand: a brass pole on three feet, hooks at the top, a brown jacket and a felt hat.
    private static void CoatStand(SKCanvas c)
    {
        const float x = 310f;
        Light.SoftShadow(c, new SKRect(200, 880, 430, 912), 0.65f);
        using (var foot = Paints.Stroke(Palette.BrassDark, 8f))
        {
            c.DrawLine(x, 860, 220, 898, foot);
            c.DrawLine(x, 860, 400, 898, foot);
            c.DrawLine(x, 860, x + 6, 904, foot);
        }
        Brass.Rail(c, new SKPoint(x, 870), new SKPoint(x, 190), 12);
        using (var hook = Paints.Stroke(Palette.Brass, 5f))
        {
            c.DrawArc(new SKRect(x - 52, 196, x, 236), 200, 160, false, hook);
            c.DrawArc(new SKRect(x, 196, x + 52, 236), 180, 160, false, hook);
        }
        // The felt hat sits on the stand's top, its crown over the finial, its shadow on the wall.
        var felt = Palette.HatFelt;
        using (var shadow = Paints.Fill(Palette.Shadow.A(0.35f)))
        {
            c.DrawOval(new SKRect(x - 34, 200, x + 70, 226), shadow);
        }
        using (var brim = Paints.Vertical(new SKRect(x - 58, 176, x + 58, 198), felt.Shade(0.25f), felt.Shade(-0.3f)))
        {
            c.DrawOval(new SKRect(x - 58, 176, x + 58, 198), brim);
        }
        using (var crown = new SKPath())
        {
            crown.MoveTo(x - 34, 188);
            crown.CubicTo(x - 38, 150, x - 30, 128, x - 8, 126);
            crown.QuadTo(x, 134, x + 8, 126);
            crown.CubicTo(x + 30, 128, x + 38, 150, x + 34, 188);
            crown.Close();
            using var p = Paints.Horizontal(new SKRect(x - 38, 0, x + 38, 1), felt.Shade(0.3f), felt.Shade(-0.35f));
            c.DrawPath(crown, p);
        }
        using (var band = Paints.Fill(Palette.LeatherDark))
        {
            c.DrawRect(x - 34, 172, 68, 12, band);
        }
        using (var pinch = Paints.Stroke(felt.Shade(-0.5f), 2f))
        {
            c.DrawLine(x, 134, x, 160, pinch);
        }
        Coat(c, new SKPoint(x - 44, 218));
    }

    // A belted trench coat hung by its collar loop from the left hook: the shoulders fall away from
    // the hook, the sleeves hang down over the sides, and the skirt widens in folds to the hem.
    private static void Coat(SKCanvas c, SKPoint loop)
    {
        var cx = loop.X;
        var cloth = Palette.JacketBrown; // the jacket seen from place 2
        const float hem = 660f;
        using (var body = new SKPath())
        {
            body.MoveTo(cx - 12, loop.Y + 4);
            body.QuadTo(cx - 38, loop.Y + 18, cx - 50, loop.Y + 52);
            body.CubicTo(cx - 58, 360, cx - 70, 520, cx - 76, hem);
            body.QuadTo(cx - 4, hem + 14, cx + 72, hem - 4);
            body.CubicTo(cx + 66, 520, cx + 56, 360, cx + 50, loop.Y + 52);
            body.QuadTo(cx + 38, loop.Y + 18, cx + 12, loop.Y + 4);
            body.Close();
            Light.DropShadow(c, new SKRect(cx - 70, loop.Y + 40, cx + 70, hem), 14f, 10f, 0.45f);
            using var p = Paints.Horizontal(new SKRect(cx - 76, 0, cx + 72, 1), cloth.Shade(0.2f), cloth.Shade(-0.45f));
            c.DrawPath(body, p);
            // Folds: soft dark creases running down the skirt.
            c.Save();
            c.ClipPath(body);
            using var fold = Paints.Stroke(cloth.Shade(-0.55f).A(0.55f), 5f);
            fold.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2f);
            foreach (var (top, bottom) in new[] { (-20f, -40f), (14f, 24f), (36f, 54f), (-44f, -62f) })
            {
                c.DrawLine(cx + top, 470, cx + bottom, hem + 10, fold);
            }
            c.Restore();
        }
        // The lapels and the collar, folded back and lighter.
        using (var lapels = Shapes.Polygon(new SKPoint(cx - 12, loop.Y + 6), new SKPoint(cx - 30, loop.Y + 40), new SKPoint(cx - 4, 380), new SKPoint(cx + 4, 380), new SKPoint(cx + 30, loop.Y + 40), new SKPoint(cx + 12, loop.Y + 6)))
        using (var lapel = Paints.Vertical(new SKRect(0, loop.Y, 1, 380), cloth.Shade(0.3f), cloth.Shade(0.05f)))
        {
            c.DrawPath(lapels, lapel);
        }
        using (var gap = Paints.Stroke(cloth.Shade(-0.6f), 2.5f))
        {
            c.DrawLine(cx, 300, cx + 2, hem, gap);
        }
        // The sleeves hang over the sides, cuffs a hand above the belt's ends.
        foreach (var side in new[] { -1f, 1f })
        {
            using var sleeve = Shapes.Polygon(new SKPoint(cx + side * 44, loop.Y + 48), new SKPoint(cx + side * 60, loop.Y + 70), new SKPoint(cx + side * 66, 560), new SKPoint(cx + side * 40, 566), new SKPoint(cx + side * 34, loop.Y + 80));
            using var sp = Paints.Horizontal(new SKRect(cx - 66, 0, cx + 66, 1), cloth.Shade(0.1f), cloth.Shade(-0.55f));
            c.DrawPath(sleeve, sp);
            using var cuff = Paints.Stroke(cloth.Shade(-0.5f), 3f);
            c.DrawLine(cx + side * 40, 540, cx + side * 66, 536, cuff);
        }
        // The belt with its buckle, buttons in two rows, pocket flaps.
        using (var belt = Paints.Fill(cloth.Shade(-0.3f)))
        {
            c.DrawRect(cx - 38, 452, 76, 16, belt);
        }
        using (var buckle = Paints.Stroke(Palette.BrassDark, 3f))
        {
            c.DrawRect(cx - 9, 450, 18, 20, buckle);
        }
        using (var button = Paints.Fill(Palette.Ink.Shade(0.15f)))
        {
            foreach (var y in new[] { 392f, 426f, 500f, 540f })
            {
                c.DrawCircle(cx - 14, y, 4, button);
                c.DrawCircle(cx + 16, y, 4, button);
            }
        }
        using var flap = Paints.Stroke(cloth.Shade(-0.5f), 3f);
        c.DrawLine(cx - 34, 520, cx - 14 - 8, 522, flap);
        c.DrawLine(cx + 24, 522, cx + 36, 520, flap);
    }
}
