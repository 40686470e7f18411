using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The start view: from the south side of the pool table, looking north across it to the counter,
/// the back-bar and the big neon; the lounge door and the telephone at the left, the office door at the right.
/// </summary>
public sealed class Place0Art : IPictureSet
{
    private const float FloorLine = 560f;
    private const float CounterEdge = 470f;

    // Overlays 0 to 8: balls 1 to 9; 9 to 14: the mug on coaster 0 to 5.
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 0, variant => canvas => Scene(canvas, lit: variant == ""), (k, _) =>
    {
        if (k < 9)
        {
            var ball = PlaceLayouts.Place0Balls[k];
            return canvas => Billiards.Ball(canvas, new SKPoint(ball.X, ball.Y), ball.R, k + 1);
        }
        var x = PlaceLayouts.Place0CoasterX[k - 9];
        return canvas => Props.Mug(canvas, new SKPoint(x, 469), 28);
    });

    private static void Scene(SKCanvas c, bool lit)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 124), beams: 2);
        NorthWall(c);
        EastCorner(c);
        BoothEdge(c);
        BackBarAndCounter(c, lit);
        LeftWall(c);
        OfficeDoor(c);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 384, 180, 16);
        // The palms by the two doors stand in front of the doors' lower halves, which the turn arrows cover.
        Plant.Palm(c, new SKPoint(130, 566), 250, spread: 40f, seed: 7);
        Plant.Palm(c, new SKPoint(648, 566), 250, spread: 40f, seed: 8);
        TableLengthView.Paint(c, new SKPoint(281, 711), 17, new SKRect(240, 308, 528, 398), new SKPoint(384, 395), 0.1f);
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }

    private static void NorthWall(SKCanvas c)
    {
        Room.Wallpaper(c, new SKRect(0, 124, 768, FloorLine));
        Room.Moulding(c, 0, 768, 118, 10, Palette.WoodDark);
        Room.Wainscot(c, 0, 768, 440, FloorLine, 12);
    }

    // The booth's side at the left edge, in the north-west corner: its striped awning and dark side panel.
    private static void BoothEdge(SKCanvas c)
    {
        Room.WoodPanels(c, new SKRect(0, 190, 92, FloorLine + 10), 2, Palette.WoodDark, 31);
        using var red = Paints.Fill(Palette.PosterRed);
        using var cream = Paints.Fill(Palette.Paper.Shade(-0.3f));
        for (var i = 0; i < 5; i++)
        {
            c.DrawRect(i * 20f, 150, 10, 44, red);
            c.DrawRect(i * 20f + 10, 150, 10, 44, cream);
        }
        using var scallop = Paints.Fill(Palette.PosterRed.Shade(-0.3f));
        for (var i = 0; i < 5; i++)
        {
            c.DrawCircle(i * 20f + 10, 194, 10, scallop);
        }
        Light.SoftShadow(c, new SKRect(60, 200, 130, FloorLine), 0.4f);
    }

    // From the lounge door to the counter's west end: the door, the house-rules placard and the
    // telephone on its shelf, all three up in the lounge door's tap area (the left turn arrow lies below it).
    private static void LeftWall(SKCanvas c)
    {
        Props.Door(c, new SKRect(110, 280, 175, FloorLine), Palette.WoodDark, handleRight: true);
        Bar.DoorPlate(c, new SKRect(124, 318, 162, 330), "LOUNGE", "ラウンジ");
        Bar.HouseRulesPlacard(c, new SKRect(182, 290, 212, 334));
        Room.Moulding(c, 216, 262, 372, 6, Palette.Wood);
        Props.Telephone(c, new SKRect(224, 316, 255, 370));
    }

    private static void BackBarAndCounter(SKCanvas c, bool lit)
    {
        Bar.BackBar(c, new SKRect(262, 226, 585, 462), 3, 7, lit ? 0.6f : 0.3f);
        Bar.HappyHourBoard(c, new SKRect(302, 300, 378, 378));
        if (!lit)
        {
            Light.Dim(c, new SKRect(262, 226, 585, 462), 0.3f);
        }
        // The sign hangs low, in front of the top shelf, where the open inventory bar leaves it in sight.
        Bar.NeonSign(c, new SKRect(270, 236, 580, 302), lit);
        if (lit)
        {
            // Pink light spilling from the sign onto the shelves and the counter top.
            Light.Pool(c, new SKRect(240, 226, 610, 480), Palette.NeonPink, 0.16f);
        }
        Bar.Counter(c, 262, 560, 456, CounterEdge, FloorLine, 546, 6);
        // The swing gate at the counter's east end.
        Room.WoodPanels(c, new SKRect(560, 486, 585, FloorLine), 1, Palette.Wood, 41, insets: false);
        Brass.Fitting(c, new SKPoint(563, 500), 2.5f);
        for (var k = 0; k < 6; k++)
        {
            Props.Coaster(c, new SKPoint(PlaceLayouts.Place0CoasterX[k], 468), 15, 5, k);
        }
        if (lit)
        {
            Light.Pool(c, new SKRect(262, 452, 585, 486), Palette.NeonPink, 0.18f);
        }
        // The keypad on the wall just east of the gate.
        Bar.Keypad(c, new SKRect(590, 372, 606, 380), new SKRect(590, 382, 606, 410));
    }

    private static void OfficeDoor(SKCanvas c)
    {
        Props.Door(c, new SKRect(610, 280, 672, FloorLine), Palette.Wood, handleRight: false);
        Bar.DoorPlate(c, new SKRect(622, 316, 660, 330), "OFFICE", "事務所");
    }

    // The north-east corner and the start of the east wall with the coat stand, in the right-hand strip.
    private static void EastCorner(SKCanvas c)
    {
        using var wall = Shapes.Slanted(690, 124, 768, 90, 640, FloorLine);
        Bands.VerticalIn(c, wall, Palette.Wallpaper.Shade(-0.6f), Palette.Wallpaper.Shade(-0.3f));
        using var edge = Paints.Fill(Palette.Shadow.A(0.5f));
        c.DrawRect(686, 124, 6, FloorLine - 124, edge);
        // The coat stand in the nook: a brass pole with a dark coat and a hat.
        Brass.Rail(c, new SKPoint(735, 240), new SKPoint(735, 600), 5);
        using var coat = Paints.Fill(Palette.CoatBrown);
        using var coatPath = new SKPath();
        coatPath.MoveTo(726, 262);
        coatPath.LineTo(744, 262);
        coatPath.QuadTo(760, 268, 762, 290);
        coatPath.LineTo(766, 420);
        coatPath.LineTo(706, 420);
        coatPath.LineTo(710, 290);
        coatPath.QuadTo(712, 268, 726, 262);
        coatPath.Close();
        c.DrawPath(coatPath, coat);
        using var hat = Paints.Fill(Palette.HatDark);
        c.DrawOval(new SKRect(716, 244, 754, 254), hat);
        c.DrawRoundRect(new SKRect(724, 230, 746, 250), 5, 5, hat);
    }
}
