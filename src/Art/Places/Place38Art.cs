using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>The ladies' washroom, its right-hand wall: the stall door, and on it a small framed cartoon (the close-up is place 39).</summary>
public sealed class Place38Art : IPictureSet
{
    public void Register(PictureCatalog c) => PlaceArt.Register(c, 38, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        BackRooms.TiledWall(c, BackRooms.TileLadies);
        BackRooms.LampLight(c, new SKPoint(384, 220), 320, 0.2f);
        BackRooms.StallDoor(c, new SKRect(220, 170, 548, 860), Palette.WoodLight);
        var picture = PlaceLayouts.StallPicture.ToSKRect();
        Light.DropShadow(c, picture, 10, 8, 0.55f);
        var inner = new SKRect(picture.Left + 14, picture.Top + 14, picture.Right - 14, picture.Bottom - 14);
        Brass.Frame(c, inner, 14);
        BackRooms.CatCartoon(c, inner);
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }
}
