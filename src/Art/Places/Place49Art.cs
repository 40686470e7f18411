using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The office's west wall: at the left the south wall running away towards the viewer, with the
/// open doorway of the lockers' alcove in it (the three grey-green lockers inside, as place 50 shows
/// them), a closed toolbox on a low shelf, the cork board with its pinned photos (the close-up's
/// board, from afar), and a small chest of drawers, all shut.
/// </summary>
public sealed class Place49Art : IPictureSet
{
    private const float CornerX = 262f;

    /// <summary>The south wall painted flat in this frame (the alcove's doorway in it), then laid onto <see cref="SouthWall"/>.</summary>
    private static readonly SKRect SouthWallFlat = new(0, 0, 600, 1000);

    // The south wall seen at a slant: its near edge at the picture's left, the corner at x 262.
    private static readonly Quad SouthWall = new(new SKPoint(0, 0), new SKPoint(CornerX, 96), new SKPoint(CornerX, 905), new SKPoint(0, 1080));

    private static readonly SKRect DoorwayFlat = new(200, 190, 560, 1000);

    private static readonly PlaceLayout Layout = PlaceLayouts.For(49)!;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 49, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        Office.Wall(c);
        Light.Pool(c, new SKRect(300, 200, 900, 900), Palette.Lamp, 0.16f);
        Office.CorkBoard(c, Layout.TapAreas[1].Rect.ToSKRect());
        // The low shelf and the toolbox on it.
        Bands.Vertical(c, new SKRect(266, 782, 414, 800), Palette.WoodLight, Palette.WoodDark, 3f);
        Office.Toolbox(c, new SKRect(270, 680, 400, 780));
        Office.Drawers(c, new SKRect(420, 560, 580, 900));
        SouthWallWithDoorway(c);
        using (var corner = Paints.Fill(Palette.Shadow.A(0.45f)))
        {
            c.DrawRect(CornerX - 3, 96, 6, 809, corner);
        }
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }

    // The south wall at its slant: its wallpaper and wainscot in shade (painted straight onto the
    // slant, the cheap way), and the alcove's doorway with the lockers inside, painted flat and laid on.
    private static void SouthWallWithDoorway(SKCanvas c)
    {
        var onWall = SouthWall.MatrixFrom(SouthWallFlat);
        SKPoint At(float x, float y) => onWall.MapPoint(x, y);
        using (var wall = SouthWall.ToPath())
        {
            Bands.VerticalIn(c, wall, Palette.Wallpaper.Shade(-0.55f), Palette.Wallpaper.Shade(-0.35f), 4f);
        }
        var dadoY = SouthWallFlat.Bottom - 270;
        using (var wainscot = Shapes.Polygon(At(0, dadoY), At(SouthWallFlat.Right, dadoY), At(SouthWallFlat.Right, SouthWallFlat.Bottom), At(0, SouthWallFlat.Bottom)))
        using (var wood = Paints.Fill(Palette.WoodDark.Shade(-0.3f)))
        {
            c.DrawPath(wainscot, wood);
        }
        using (var rail = Paints.Stroke(Palette.Wood, 6f))
        {
            c.DrawLine(At(0, dadoY), At(SouthWallFlat.Right, dadoY), rail);
        }
        c.Save();
        c.Concat(onWall);
        Lockers.Alcove(c, DoorwayFlat);
        var lockerW = (DoorwayFlat.Width - 30) / 3f;
        Lockers.Row(c, [.. Enumerable.Range(0, 3).Select(i => SKRect.Create(DoorwayFlat.Left + 15 + i * lockerW, DoorwayFlat.Top + 120, lockerW - 6, DoorwayFlat.Bottom - DoorwayFlat.Top - 120))], DoorwayFlat.Bottom);
        c.Restore();
    }
}
