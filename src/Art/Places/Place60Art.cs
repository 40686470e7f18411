using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The cork gun on the booth's stand, close up: snapped at its brass joint with the barrel lying
/// beside the stock, or ("place60a") glued whole again with a glistening seam and one drip.
/// </summary>
public sealed class Place60Art : IPictureSet
{
    private static readonly SKRect Gun = new(112, 390, 660, 690);
    private const float CounterTop = 300f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 60, variant => variant switch
    {
        "" => canvas => Scene(canvas, glued: false),
        "a" => canvas => Scene(canvas, glued: true),
        _ => null,
    });

    private static void Scene(SKCanvas c, bool glued)
    {
        // The booth's back wall beyond the stand, then the stand's top seen from above.
        Gallery.BackWall(c, new SKRect(0, 0, 768, CounterTop + 8));
        Light.Rings(c, new SKRect(40, -200, 728, 300), Palette.Lamp, 0.2f, 6);
        var top = new SKRect(0, CounterTop, 768, 900);
        Bands.Vertical(c, top, Palette.Wood.Shade(-0.25f), Palette.WoodLight.Shade(-0.05f), 4f);
        using (var joint = Paints.Fill(Palette.WoodDeep.A(0.5f)))
        {
            for (var y = CounterTop + 70f; y < 900; y += 110f)
            {
                c.DrawRect(0, y, 768, 3, joint);
            }
        }
        using (var shade = Paints.Fill(Palette.Shadow.A(0.5f)))
        {
            c.DrawRect(0, CounterTop, 768, 14, shade);
        }
        Light.Rings(c, new SKRect(40, 320, 728, 860), Palette.Lamp, 0.2f, 7);
        Brass.Rail(c, new SKPoint(0, 900), new SKPoint(768, 900), 18);
        Room.WoodPanels(c, new SKRect(0, 909, 768, 1024), 4, Palette.WoodDark, 60);
        Gallery.CorkGun(c, Gun, broken: !glued);
        if (glued)
        {
            GlueSeam(c);
        }
        Light.Vignette(c, 768, 1024, 0.7f, 0.15f);
    }

    // Where the barrel meets the brass joint: a thin glistening line of glue, and one drip running down onto the stand.
    private static void GlueSeam(SKCanvas c)
    {
        var jointX = Gun.Left + Gun.Width * 0.46f + 11;
        var barrelTop = Gun.Top + Gun.Height * 0.34f;
        var barrelH = Gun.Height * 0.14f;
        using (var seam = Paints.Stroke(Palette.Foam.A(0.75f), 3f))
        {
            c.DrawLine(jointX, barrelTop - 2, jointX, barrelTop + barrelH + 2, seam);
        }
        using (var glint = Paints.Stroke(SKColors.White.A(0.9f), 1.5f))
        {
            c.DrawLine(jointX - 1, barrelTop + 2, jointX - 1, barrelTop + barrelH * 0.4f, glint);
        }
        using var drip = new SKPath();
        var x = jointX + 2;
        var y = barrelTop + barrelH;
        drip.MoveTo(x - 4, y - 2);
        drip.LineTo(x + 4, y - 2);
        drip.CubicTo(x + 5, y + 14, x + 9, y + 22, x + 2, y + 30);
        drip.CubicTo(x - 6, y + 22, x - 4, y + 12, x - 4, y - 2);
        drip.Close();
        using var glue = Paints.Fill(Palette.Foam.A(0.7f));
        c.DrawPath(drip, glue);
        using var shine = Paints.Fill(SKColors.White.A(0.85f));
        c.DrawCircle(x, y + 24, 2.2f, shine);
    }
}
