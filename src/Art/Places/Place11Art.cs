using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The south-east corner: on the east wall board 1, drink poster d5 and poster p4; on the south wall
/// the exit door and drink poster d4; the table's east end in the lower right and the lamp's east end
/// above it. Ball 3, while still on the table, is the overlay.
/// </summary>
public sealed class Place11Art : IPictureSet
{
    private const float CornerX = 360f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 11, _ => Scene, (_, _) =>
    {
        var ball = PlaceLayouts.Place11Ball3;
        return canvas => Billiards.Ball(canvas, new SKPoint(ball.X, ball.Y), ball.R, 3);
    });

    private static void Scene(SKCanvas c)
    {
        TableViews.Corner(c, CornerX);
        // The east wall, towards the corner.
        Bar.HouseRulesPlacard(c, new SKRect(104, 244, 196, 396));
        Bar.DrinkPoster(c, new SKRect(215, 250, 275, 350), 5);
        Bar.ShootingPoster(c, new SKRect(290, 250, 350, 350));
        // The south wall: the exit door under its sign, then drink poster d4.
        TableViews.ExitDoor(c, new SKRect(380, 200, 520, 720));
        TableViews.ExitSign(c, new SKRect(418, 160, 482, 190));
        Bar.DrinkPoster(c, new SKRect(528, 250, 590, 350), 4);
        // The exit door's palm, on its east side by the corner (seen before the door from place 10).
        Plant.Palm(c, new SKPoint(352, 742), 330, spread: 36f, seed: 9);
        Light.Rings(c, new SKRect(360, 640, 800, 1060), Palette.Lamp, 0.14f, 6);
        TableViews.TableEnd(c,
            [new SKPoint(476, 770), new SKPoint(800, 752), new SKPoint(800, 1030), new SKPoint(446, 1030)],
            [new SKPoint(446, 742), new SKPoint(800, 722), new SKPoint(800, 1030), new SKPoint(410, 1030)]);
        // Its west shade hangs low enough to show below the open inventory bar.
        Bar.TableLamp(c, new SKRect(564, 236, 994, 346));
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
