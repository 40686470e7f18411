using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// At the booth's stand, facing in: the awning's edge at the top, the ten numbered targets on the
/// back wall, and in front the stand's counter top with the cork gun resting on its two pegs.
/// The lamp panel above the targets and the prize hatch below them stay out of the view.
/// </summary>
public sealed class Place28Art : IPictureSet
{
    private const float TargetRadius = 34f;
    private const float CounterTop = 590f;
    private const float CounterEdge = 900f;
    private static readonly float[] LedgeY = [355f, 466f];
    private static readonly SKRect GunRect = new(130, 640, 560, 760);
    private static readonly SKPoint[] Pegs = [new(236, 712), new(452, 712)];

    // Overlays: the broken gun on the stand, the glasses, then targets 0 to 9 knocked down.
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 28, _ => Scene, (k, box) => k switch
    {
        0 => BrokenGun,
        1 => canvas => Gallery.Glasses(canvas, new SKPoint(box.X + box.W / 2f, box.Y + box.H / 2f + 4), box.W - 6),
        _ => canvas => TargetDown(canvas, k - 2),
    });

    private static void BrokenGun(SKCanvas c)
    {
        Stand(c);
        Gallery.CorkGun(c, GunRect, broken: true);
    }

    private static void TargetDown(SKCanvas c, int target)
    {
        Booth(c);
        Gallery.TargetDown(c, Centre(target), TargetRadius, target);
    }

    private static SKPoint Centre(int k) => new(PlaceLayouts.StandTargets[k].X, PlaceLayouts.StandTargets[k].Y);

    private static void Scene(SKCanvas c)
    {
        Booth(c);
        for (var k = 0; k < 10; k++)
        {
            Gallery.Target(c, Centre(k), TargetRadius, k);
        }
        Stand(c);
        Gallery.CorkGun(c, GunRect, broken: false);
        Light.Vignette(c, 768, 1024, 0.7f, 0.14f);
    }

    // Everything behind the targets: the back wall under the booth's lamp, the awning's edge, the side posts, the ledges and the posts.
    private static void Booth(SKCanvas c)
    {
        Gallery.BackWall(c, new SKRect(0, 120, 768, CounterTop + 10));
        Light.Rings(c, new SKRect(110, 150, 660, 560), Palette.Lamp, 0.2f, 6);
        Gallery.Awning(c, 0, 768, 0, 210, 56);
        foreach (var x in new[] { 0f, 702f })
        {
            Gallery.BoothPost(c, new SKRect(x, 190, x + 66, CounterTop + 10));
        }
        for (var row = 0; row < 2; row++)
        {
            Gallery.Ledge(c, 150, 618, LedgeY[row], 12);
            for (var k = row * 5; k < row * 5 + 5; k++)
            {
                Gallery.Post(c, Centre(k), TargetRadius, LedgeY[row]);
            }
        }
    }

    // The stand's counter top seen from above at a slant, its brass front edge, and the two pegs for the gun.
    private static void Stand(SKCanvas c)
    {
        var top = new SKRect(0, CounterTop, 768, CounterEdge);
        Bands.Vertical(c, top, Palette.Wood.Shade(-0.2f), Palette.WoodLight.Shade(-0.05f), 4f);
        using (var joint = Paints.Fill(Palette.WoodDeep.A(0.55f)))
        {
            for (var y = CounterTop + 40; y < CounterEdge; y += 40 + (y - CounterTop) * 0.25f)
            {
                c.DrawRect(0, y, 768, 2.5f, joint);
            }
        }
        Light.Rings(c, new SKRect(60, 600, 708, 900), Palette.Lamp, 0.18f, 7);
        Brass.Rail(c, new SKPoint(0, CounterEdge), new SKPoint(768, CounterEdge), 14);
        Room.WoodPanels(c, new SKRect(0, CounterEdge + 7, 768, 1024), 4, Palette.WoodDark, 57);
        using (var shade = Paints.Fill(Palette.Shadow.A(0.5f)))
        {
            c.DrawRect(0, CounterTop, 768, 10, shade);
        }
        foreach (var p in Pegs)
        {
            Light.SoftShadow(c, new SKRect(p.X - 12, p.Y - 4, p.X + 26, p.Y + 18), 0.55f);
            using var peg = Paints.Horizontal(new SKRect(p.X - 9, 0, p.X + 9, 1), Palette.BrassLight, Palette.BrassDark);
            c.DrawRoundRect(new SKRect(p.X - 9, p.Y - 34, p.X + 9, p.Y + 6), 6, 6, peg);
        }
    }
}
