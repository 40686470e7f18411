using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The jukebox up close: chrome arch, unlit bubble tubes, the dark glass with the title cards behind
/// it (song names only), the selector buttons without labels and the speaker grille.
/// </summary>
public sealed class Place41Art : IPictureSet
{
    private static readonly string[] Songs = ["Blue Felt Blues", "Corner Pocket", "Last Call Waltz", "Chalk and Cheese", "Neon Rain"];

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 41, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        BackRooms.LoungeWall(c, 990, 40);
        BackRooms.LampLight(c, new SKPoint(384, 500), 420, 0.18f);
        BackRooms.Jukebox(c, new SKRect(140, 80, 628, 1000), Songs);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }
}
