using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Looking down into the half-open drawer at the counter's end: odds and ends, and the slim brass
/// card case lying front plate up with its seven holes, as the item shows it, until it is taken.
/// </summary>
public sealed class Place24Art : IPictureSet
{
    public void Register(PictureCatalog catalog) =>
        PlaceArt.ItemLying(catalog, 24, Drawer, (c, box) => CardCase.Case(c, box, straightOn: false));

    private static void Drawer(SKCanvas c)
    {
        // The dark inside of the counter's end round the drawer.
        Bands.Vertical(c, new SKRect(0, 0, 768, 1024), Palette.Night, Palette.WoodDeep);
        // Above the drawer, the underside of the counter top and the runners the drawer slides on.
        Bands.Vertical(c, new SKRect(40, 150, 728, 250), Palette.WoodDark, Palette.WoodDeep);
        using (var runner = Paints.Fill(Palette.Steel.Shade(-0.4f)))
        {
            c.DrawRect(new SKRect(86, 250, 106, 600), runner);
            c.DrawRect(new SKRect(662, 250, 682, 600), runner);
        }
        using (var gap = Paints.Fill(Palette.Shadow.A(0.9f)))
        {
            c.DrawRect(new SKRect(90, 250, 678, 300), gap);
        }

        // The drawer: its bottom seen from above, the back and side walls, the front edge nearest.
        using var inside = new SKPath();
        inside.AddPoly([new SKPoint(160, 300), new SKPoint(608, 300), new SKPoint(640, 846), new SKPoint(128, 846)], close: true);
        Bands.VerticalIn(c, inside, Palette.Wood.Shade(-0.35f), Palette.WoodLight.Shade(-0.05f));
        using (var seam = Paints.Stroke(Palette.WoodDeep.A(0.55f), 2f))
        {
            foreach (var x in new[] { 0.25f, 0.5f, 0.75f })
            {
                c.DrawLine(160 + 448 * x, 300, 128 + 512 * x, 846, seam);
            }
        }
        // The lamp above the counter lights the front of the drawer; the back stays in shadow.
        Light.Rings(c, new SKRect(150, 440, 660, 900), Palette.Lamp, 0.16f, 20);
        SideWall(c, [new(110, 280), new(160, 300), new(128, 846), new(90, 870)], Palette.Wood.Shade(-0.2f));
        SideWall(c, [new(658, 280), new(608, 300), new(640, 846), new(678, 870)], Palette.Wood.Shade(-0.45f));
        SideWall(c, [new(110, 280), new(658, 280), new(608, 300), new(160, 300)], Palette.WoodDark.Shade(-0.2f));
        using (var backShadow = Paints.Vertical(new SKRect(0, 300, 1, 380), Palette.Shadow.A(0.55f), Palette.Shadow.A(0f)))
        {
            c.DrawPath(inside, backShadow);
        }

        RubberBand(c, new SKPoint(208, 392));
        Matchbook(c, new SKPoint(566, 372), -8f, Palette.PosterRed);
        Matchbook(c, new SKPoint(596, 420), 14f, Palette.Cobalt);
        BottleOpener(c, new SKPoint(196, 732), 24f);
        Pencil(c, new SKPoint(594, 716), -32f);

        // The drawer's front board and its brass knob, then the counter's end panel below.
        using (var front = new SKPath())
        {
            front.AddPoly([new SKPoint(90, 846), new SKPoint(678, 846), new SKPoint(690, 900), new SKPoint(78, 900)], close: true);
            Bands.VerticalIn(c, front, Palette.WoodLight, Palette.Wood.Shade(-0.2f));
        }
        Room.WoodPanels(c, new SKRect(60, 900, 708, 1024), 2, Palette.WoodDark, 4);
        Brass.Fitting(c, new SKPoint(384, 950), 18);
        Light.Vignette(c, 768, 1024, 0.55f);
    }

    private static void SideWall(SKCanvas c, SKPoint[] corners, SKColor wood)
    {
        using var wall = new SKPath();
        wall.AddPoly(corners, close: true);
        using var p = Paints.Fill(wood);
        c.DrawPath(wall, p);
        using var edge = Paints.Stroke(Palette.WoodDeep.A(0.6f), 1.5f);
        c.DrawPath(wall, edge);
    }

    private static void RubberBand(SKCanvas c, SKPoint at)
    {
        using var band = Paints.Stroke(Palette.RubberBand, 5f);
        c.DrawOval(new SKRect(at.X - 40, at.Y - 22, at.X + 40, at.Y + 22), band);
        c.DrawOval(new SKRect(at.X - 30, at.Y - 26, at.X + 36, at.Y + 16), band);
    }

    /// <summary>A blank matchbook lying flat: a coloured cover and its striker strip, nothing printed.</summary>
    private static void Matchbook(SKCanvas c, SKPoint at, float angle, SKColor cover)
    {
        c.Save();
        c.RotateDegrees(angle, at.X, at.Y);
        var r = new SKRect(at.X - 42, at.Y - 26, at.X + 42, at.Y + 26);
        using (var shadow = Paints.Fill(Palette.Shadow.A(0.4f)))
        {
            c.DrawRect(new SKRect(r.Left + 4, r.Top + 6, r.Right + 4, r.Bottom + 6), shadow);
        }
        using (var p = Paints.Fill(cover))
        {
            c.DrawRoundRect(r, 3, 3, p);
        }
        using (var fold = Paints.Fill(cover.Shade(-0.3f)))
        {
            c.DrawRect(new SKRect(r.Left, r.Bottom - 14, r.Right, r.Bottom), fold);
        }
        using (var strip = Paints.Fill(Palette.MatchStrip))
        {
            c.DrawRect(new SKRect(r.Left + 6, r.Bottom - 10, r.Right - 6, r.Bottom - 5), strip);
        }
        c.Restore();
    }

    /// <summary>A steel bottle opener: a flat bar with a round head and its lifting hole.</summary>
    private static void BottleOpener(SKCanvas c, SKPoint at, float angle)
    {
        c.Save();
        c.RotateDegrees(angle, at.X, at.Y);
        using (var shadow = Paints.Fill(Palette.Shadow.A(0.45f)))
        {
            c.DrawRoundRect(new SKRect(at.X - 66, at.Y - 8, at.X + 60, at.Y + 18), 10, 10, shadow);
        }
        using var steel = new SKPath { FillType = SKPathFillType.EvenOdd };
        steel.AddRoundRect(new SKRect(at.X - 20, at.Y - 12, at.X + 64, at.Y + 12), 10, 10);
        steel.AddCircle(at.X - 34, at.Y, 30);
        steel.AddOval(new SKRect(at.X - 48, at.Y - 14, at.X - 22, at.Y + 10));
        using (var p = Paints.Fill(Palette.SteelLight))
        {
            c.DrawPath(steel, p);
        }
        using (var edge = Paints.Stroke(Palette.Steel.Shade(-0.4f), 2f))
        {
            c.DrawPath(steel, edge);
        }
        using (var shine = Paints.Fill(SKColors.White.A(0.35f)))
        {
            c.DrawRect(new SKRect(at.X - 10, at.Y - 8, at.X + 56, at.Y - 4), shine);
        }
        c.Restore();
    }

    /// <summary>A yellow pencil stub with a pink eraser in its brass ferrule.</summary>
    private static void Pencil(SKCanvas c, SKPoint at, float angle)
    {
        c.Save();
        c.RotateDegrees(angle, at.X, at.Y);
        using (var shadow = Paints.Fill(Palette.Shadow.A(0.45f)))
        {
            c.DrawRoundRect(new SKRect(at.X - 46, at.Y - 4, at.X + 50, at.Y + 16), 6, 6, shadow);
        }
        using (var wood = Paints.Fill(Palette.PencilWood))
        using (var lead = Paints.Fill(Palette.Ink))
        using (var tip = new SKPath())
        {
            tip.AddPoly([new SKPoint(at.X + 30, at.Y - 9), new SKPoint(at.X + 52, at.Y), new SKPoint(at.X + 30, at.Y + 9)], close: true);
            c.DrawPath(tip, wood);
            c.DrawCircle(at.X + 49, at.Y, 3, lead);
        }
        using (var paint = Paints.Fill(Palette.PencilYellow))
        {
            c.DrawRect(new SKRect(at.X - 30, at.Y - 9, at.X + 31, at.Y + 9), paint);
        }
        using (var facet = Paints.Fill(Palette.PencilFacet))
        {
            c.DrawRect(new SKRect(at.X - 30, at.Y + 3, at.X + 31, at.Y + 9), facet);
        }
        using (var ferrule = Paints.Fill(Palette.Brass))
        {
            c.DrawRect(new SKRect(at.X - 40, at.Y - 9, at.X - 29, at.Y + 9), ferrule);
        }
        using (var eraser = Paints.Fill(Palette.Eraser))
        {
            c.DrawRoundRect(new SKRect(at.X - 52, at.Y - 9, at.X - 39, at.Y + 9), 4, 4, eraser);
        }
        c.Restore();
    }
}
