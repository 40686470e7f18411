using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// A stretch of the bar's wall seen close, hung with posters (places 67, 68, 73): the wallpaper, the
/// wainscot and the floor, a drink poster and a copy of the shooting poster side by side.
/// </summary>
public static class PosterWalls
{
    private const float FloorLine = 900f;

    /// <summary>Where the pair hangs, below the open inventory bar: the drink poster on the left, the shooting poster on the right.</summary>
    public static readonly SKRect PairDrink = new(190, 240, 379, 570);
    public static readonly SKRect PairShooting = new(392, 240, 581, 570);

    /// <summary>The wall, its wainscot (from <paramref name="wainscotTop"/> down) and the floor in front, lit from the upper left.</summary>
    public static void Wall(SKCanvas c, float wainscotTop = 650f)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 70), beams: 1);
        Room.Wallpaper(c, new SKRect(0, 64, 768, FloorLine), 0.08f);
        Room.Moulding(c, 0, 768, 60, 10, Palette.WoodDark);
        Room.Wainscot(c, 0, 768, wainscotTop, FloorLine, 6);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 384, 700, 16);
        Light.Pool(c, new SKRect(40, 60, 740, 760), Palette.Lamp, 0.12f);
    }

    /// <summary>
    /// Drink poster d<paramref name="drink"/> and a copy of the shooting poster side by side; every copy is the
    /// same print, which copy it is matters only through the glasses.
    /// </summary>
    public static void Pair(SKCanvas c, int drink)
    {
        PairLamps(c);
        DrinkPoster(c, PairDrink, drink);
        ShootingPoster(c, PairShooting);
        Bench(c);
    }

    /// <summary>Drink poster d<paramref name="drink"/> in <paramref name="r"/>: the print its close-up (place 23) shows.</summary>
    public static void DrinkPoster(SKCanvas c, SKRect r, int drink) => Hang(c, r, canvas => Places.Place23Art.PosterOnWall(canvas, drink));

    /// <summary>The shooting poster in <paramref name="r"/>: the print its close-up (place 22) shows.</summary>
    public static void ShootingPoster(SKCanvas c, SKRect r) => Hang(c, r, canvas => Places.Place22Art.PosterOnWall(canvas, throughGlasses: false));

    // Where the close-ups hang a poster in their own pictures; a poster wall shows that print scaled into its frame.
    private static readonly SKRect CloseUpPoster = new(140, 150, 628, 940);

    /// <summary>Paints the poster of a close-up (a whole close-up picture) cut to its poster and scaled into <paramref name="r"/> (about 4:7).</summary>
    private static void Hang(SKCanvas c, SKRect r, Action<SKCanvas> closeUp)
    {
        Light.DropShadow(c, r, r.Width * 0.08f, r.Width * 0.05f, 0.6f);
        c.Save();
        c.ClipRect(r);
        c.Translate(r.Left, r.Top);
        c.Scale(r.Width / CloseUpPoster.Width, r.Height / CloseUpPoster.Height);
        c.Translate(-CloseUpPoster.Left, -CloseUpPoster.Top);
        closeUp(c);
        c.Restore();
    }

    /// <summary>A plain wooden bench along the wall under the posters, for those waiting at the booth or the table.</summary>
    public static void Bench(SKCanvas c)
    {
        var seat = new SKRect(150, 900, 618, 922);
        Light.SoftShadow(c, new SKRect(140, 930, 640, 990), 0.55f);
        foreach (var x in new[] { 176f, 592f })
        {
            Bands.Horizontal(c, new SKRect(x - 9, 920, x + 9, 986), Palette.WoodLight, Palette.WoodDeep, 2f);
        }
        Bands.Vertical(c, seat, Palette.WoodLight, Palette.WoodDark, 2f);
        Room.Moulding(c, seat.Left, seat.Right, seat.Bottom - 4, 8, Palette.WoodDark);
    }

    /// <summary>Two wall lamps lighting the pair of posters from their outer sides, over the wainscot.</summary>
    public static void PairLamps(SKCanvas c)
    {
        Props.WallLamp(c, new SKPoint(PairDrink.Left + 30, 614), 28);
        Props.WallLamp(c, new SKPoint(PairShooting.Right - 30, 614), 28);
    }

    /// <summary>The edges of the view falling off into the dark.</summary>
    public static void Finish(SKCanvas c) => Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
}
