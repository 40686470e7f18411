using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The open strongbox a step back, in the low cabinet: the raised lid with its pocket above, the box
/// below. The background shows both locks open; the overlay, over lid and box together, shows the
/// brass panel up with the pocket shut (sprite 0) or the steel panel shut with the pocket open (sprite 1).
/// </summary>
public sealed class Place58Art : IPictureSet
{
    private static readonly SKRect Lid = PlaceLayouts.For(58)!.TapAreas[0].Rect.ToSKRect();
    private static readonly SKRect Box = PlaceLayouts.For(58)!.TapAreas[1].Rect.ToSKRect();

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 58, _ => Scene,
        (k, _) => canvas => Strongbox(canvas, k == 0 ? Kit.Strongbox.Stage.ThreeWheels : Kit.Strongbox.Stage.FourWheels));

    private static void Scene(SKCanvas c)
    {
        Cabinet(c);
        Strongbox(c, Kit.Strongbox.Stage.Open);
        Light.Vignette(c, 768, 1024, 0.7f, 0.14f);
    }

    // The low cabinet with its doors swung open, on the office floor.
    private static void Cabinet(SKCanvas c)
    {
        Room.Wallpaper(c, new SKRect(0, 0, 768, 130));
        Room.FloorBoards(c, new SKRect(0, 900, 768, 1024), 384, 700, 14);
        var body = new SKRect(150, 130, 618, 900);
        Room.WoodPanels(c, body, 1, Palette.WoodDark, 61, insets: false);
        Bands.Vertical(c, new SKRect(176, 160, 592, 860), Palette.Night, Palette.WoodDeep, 8f);
        foreach (var (near, far) in new[] { (40f, 150f), (728f, 618f) })
        {
            using var leaf = Shapes.Polygon((near, 100), (far, 130), (far, 900), (near, 960));
            using var wood = Paints.Fill(Palette.Wood.Shade(near < 384 ? 0.05f : -0.2f));
            c.DrawPath(leaf, wood);
            using var edge = Paints.Stroke(Palette.WoodDeep, 3);
            c.DrawPath(leaf, edge);
            Brass.Fitting(c, new SKPoint(near + (far - near) * 0.75f, 520), 8);
        }
        Light.Pool(c, new SKRect(180, 180, 588, 820), Palette.Lamp, 0.14f);
    }

    /// <summary>The lid and the box as <paramref name="stage"/> leaves them.</summary>
    private static void Strongbox(SKCanvas c, Kit.Strongbox.Stage stage)
    {
        // The hinge between lid and box.
        using (var hinge = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRect(new SKRect(Lid.Left, Lid.Bottom, Lid.Right, Box.Top), hinge);
        }
        Brass.Rail(c, new SKPoint(Lid.Left + 20, (Lid.Bottom + Box.Top) / 2), new SKPoint(Lid.Right - 20, (Lid.Bottom + Box.Top) / 2), 10);
        Kit.Strongbox.LidInside(c, Lid, flapOpen: stage != Kit.Strongbox.Stage.ThreeWheels);
        // The box's inside as the close-up shows it, seen from a step back and from above.
        var inside = Kit.Strongbox.Inside;
        c.Save();
        c.ClipRect(Box);
        c.Translate(Box.Left, Box.Top);
        c.Scale(Box.Width / inside.Width, Box.Height / inside.Height);
        c.Translate(-inside.Left, -inside.Top);
        Kit.Strongbox.InsideAt(c, stage);
        c.Restore();
        using var rim = Paints.Stroke(Palette.WoodDark, 8);
        c.DrawRect(Box, rim);
    }
}
