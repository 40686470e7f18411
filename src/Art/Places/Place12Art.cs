using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The south-west corner: on the south wall poster p2, drink poster d3 and the cabinet at an angle;
/// on the west wall drink poster d2 beside poster p5 and the cue rack; the table's west end in the
/// lower left. The cue and the bridge cue in the rack, the cabinet's lock cover and balls 4 and 8
/// are overlays.
/// </summary>
public sealed class Place12Art : IPictureSet
{
    private const float CornerX = 420f;

    // The cabinet seen at an angle: its front, and its side running back to the wall.
    private static readonly TableViews.CabinetParts Cabinet = new(
        new SKRect(240, 150, 412, 600),
        new SKRect(252, 160, 400, 250),
        new SKRect(262, 262, 390, 300),
        new SKRect(286, 330, 366, 440),
        new SKRect(290, 470, 360, 530),
        new SKRect(262, 545, 390, 594));

    // Overlays: the cue, the bridge cue, the cabinet's lock cover, then balls 4 and 8.
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 12, _ => Scene, (k, _) =>
    {
        switch (k)
        {
            case 0:
                return RackCue;
            case 1:
                return RackBridgeCue;
            case 2:
                return canvas =>
                {
                    canvas.Concat(FrontMatrix);
                    TableViews.LockCover(canvas, Cabinet.Locks);
                };
        }
        int[] numbers = [4, 8];
        var ball = PlaceLayouts.Place12Balls[k - 3];
        return canvas => Billiards.Ball(canvas, new SKPoint(ball.X, ball.Y), ball.R, numbers[k - 3]);
    });

    private static void Scene(SKCanvas c)
    {
        TableViews.Corner(c, CornerX);
        Bar.ShootingPoster(c, new SKRect(103, 250, 159, 340));
        Bar.DrinkPoster(c, new SKRect(174, 250, 230, 340), 3);
        CabinetAtAnAngle(c);
        // The west wall, seen end on from here, so everything on it is narrow: drink poster d2 beside
        // poster p5 by the corner, then the cue rack with its clips empty, ending at the right turn
        // arrow; the wall beyond it stays bare.
        Bar.DrinkPoster(c, new SKRect(426, 250, 464, 370), 2);
        Bar.ShootingPoster(c, new SKRect(468, 254, 506, 366));
        CueRack(c);
        Light.Rings(c, new SKRect(-40, 660, 520, 1080), Palette.Lamp, 0.14f, 6);
        TableViews.TableEnd(c,
            [new SKPoint(452, 772), new SKPoint(500, 1030), new SKPoint(-30, 1030), new SKPoint(-30, 748)],
            [new SKPoint(480, 744), new SKPoint(536, 1030), new SKPoint(-30, 1030), new SKPoint(-30, 720)]);
        Billiards.Ball(c, new SKPoint(200, 820), 22, 0);
        Bar.TableLamp(c, new SKRect(-230, 60, 200, 140));
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }

    // The cabinet stands against the south wall, which recedes towards the corner: its front is
    // painted flat and laid onto the wall's perspective, its near (east) side showing at its left.
    // The niche is seen so slantwise that its inside never shows; the compartment stays in the dark.
    private static void CabinetAtAnAngle(SKCanvas c)
    {
        var b = Cabinet.Body;
        var front = Front;
        using (var side = Shapes.Polygon(new SKPoint(front.FarLeft.X - 22, front.FarLeft.Y - 10), front.FarLeft, front.NearLeft, new SKPoint(front.NearLeft.X - 22, front.NearLeft.Y + 12)))
        {
            using var wood = Paints.Horizontal(new SKRect(front.FarLeft.X - 22, b.Top, front.FarLeft.X, b.Bottom), Palette.WoodDeep.Shade(0.15f), Palette.WoodDeep);
            c.DrawPath(side, wood);
        }
        c.Save();
        c.Concat(FrontMatrix);
        TableViews.Cabinet(c, Cabinet);
        TableViews.Niche(c, Cabinet.Niche, caseSeated: false);
        using var lip = Paints.Fill(Palette.BrassDark);
        c.DrawRect(Cabinet.Niche.Right - 12, Cabinet.Niche.Top, 12, Cabinet.Niche.Height, lip);
        c.Restore();
    }

    // The cabinet's front on the wall: its left edge nearer and taller than its right (far) edge. It
    // stands low enough for its neon crown (the symbols' order) to show below the open inventory bar.
    private static readonly Quad Front = new(new SKPoint(252, 230), new SKPoint(412, 250), new SKPoint(412, 668), new SKPoint(252, 692));

    private static readonly SKMatrix FrontMatrix = Front.MatrixFrom(Cabinet.Body);

    // The cue rack on the west wall: a dark-wood board with brass clips, all empty in the background.
    private static void CueRack(SKCanvas c)
    {
        var rack = new SKRect(514, 180, 580, 700);
        Light.DropShadow(c, rack, 10, 6, 0.55f);
        Room.WoodPanels(c, rack, 1, Palette.WoodDark, 63, insets: false);
        Room.Moulding(c, rack.Left - 4, rack.Right + 4, rack.Top - 6, 14, Palette.Wood);
        using (var felt = Paints.Fill(Palette.FeltDark))
        {
            c.DrawRect(rack.Left + 6, rack.Bottom - 40, rack.Width - 12, 30, felt);
        }
        foreach (var x in new[] { 523f, 535f, 547f, 559f, 571f })
        {
            Brass.Fitting(c, new SKPoint(x, 232), 5);
            Brass.Fitting(c, new SKPoint(x, 470), 4);
        }
    }

    // The cue in its clip: maple shaft up, dark butt down, blue tip at the top.
    private static void RackCue(SKCanvas c) => Billiards.Cue(c, new SKPoint(535, 688), new SKPoint(535, 202), 11);

    // The bridge cue: a plain dark stick, its brass threaded end up.
    private static void RackBridgeCue(SKCanvas c)
    {
        var stick = new SKRect(554, 198, 564, 698);
        using (var wood = Paints.Horizontal(stick, Palette.WoodDark.Shade(0.2f), Palette.WoodDeep))
        {
            c.DrawRoundRect(stick, 4, 4, wood);
        }
        using var brass = Paints.Horizontal(stick, Palette.BrassLight, Palette.BrassDark);
        c.DrawRect(stick.Left + 1, 188, stick.Width - 2, 16, brass);
        using var thread = Paints.Stroke(Palette.BrassDark.Shade(-0.4f), 1f);
        for (var y = 191f; y < 203f; y += 3f)
        {
            c.DrawLine(stick.Left + 1, y, stick.Right - 1, y, thread);
        }
    }
}
