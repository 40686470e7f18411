using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The south end of the west wall: drink poster d2 and the shooting poster p5; the cabinet's edge in
/// the left strip and the cue rack's edge in the right strip.
/// </summary>
public sealed class Place73Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 73, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        PosterWalls.Wall(c);
        // The cabinet's dark-wood side with its brass trim, and the cue rack's edge.
        Room.WoodPanels(c, new SKRect(-40, 40, 70, 960), 1, Palette.WoodDark, 73, insets: false);
        Brass.Rail(c, new SKPoint(70, 40), new SKPoint(70, 960), 5);
        Room.WoodPanels(c, new SKRect(706, 150, 800, 940), 1, Palette.WoodDark, 74, insets: false);
        Brass.Fitting(c, new SKPoint(730, 260), 7);
        PosterWalls.Pair(c, 2);
        PosterWalls.Finish(c);
    }
}
