using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// Closer, facing the west part of the north wall: the lounge door, board 1 (the house rules) and
/// the pink coin telephone on its shelf; the booth's edge at the left, the counter's west end at the right.
/// </summary>
public sealed class Place6Art : IPictureSet
{
    private const float FloorLine = 862f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 6, _ => Scene);

    private static void Scene(SKCanvas c)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 116), beams: 1);
        Room.Wallpaper(c, new SKRect(0, 116, 768, FloorLine));
        Room.Moulding(c, 0, 768, 110, 10, Palette.WoodDark);
        Room.Wainscot(c, 96, 700, 640, FloorLine, 4);
        Room.FloorBoards(c, new SKRect(0, FloorLine, 768, 1024), 384, 520, 16);
        Light.Pool(c, new SKRect(0, 880, 768, 1100), Palette.Lamp, 0.11f);
        BoothEdge(c);
        // The lounge door's palm, west of the door (the one seen before the door from places 0 and 1).
        Plant.Palm(c, new SKPoint(124, FloorLine + 14), 520, spread: 36f, seed: 7);
        LoungeDoor(c);
        Bar.HouseRulesPlacard(c, new SKRect(350, 250, 480, 420));
        Shelf(c);
        CounterEnd(c);
        Light.Vignette(c, 768, 1024, 0.75f, 0.18f);
    }

    private static void BoothEdge(SKCanvas c)
    {
        Room.WoodPanels(c, new SKRect(0, 180, 92, FloorLine + 20), 1, Palette.Wood, 91, insets: false);
        Bar.Awning(c, new SKRect(-40, 130, 96, 200), 4);
        Light.SoftShadow(c, new SKRect(70, 180, 140, FloorLine), 0.45f);
    }

    // The lounge door: dark panelled wood, a brass push plate and the plate "LOUNGE / ラウンジ" with the washroom signs.
    private static void LoungeDoor(SKCanvas c)
    {
        // The door lies wholly in its tap area, east of the left turn arrow.
        var leaf = Props.Door(c, new SKRect(186, 170, 330, FloorLine), Palette.WoodDark, handleRight: true);
        var plate = new SKRect(leaf.Left + 14, leaf.Top + 44, leaf.Right - 14, leaf.Top + 100);
        Bar.DoorPlate(c, plate, "LOUNGE", "ラウンジ");
        // The gents' and ladies' signs under the plate.
        var y = plate.Bottom + 26;
        using var blue = Paints.Fill(Palette.SignGents);
        using var red = Paints.Fill(Palette.SignLadies);
        Person(c, new SKPoint(plate.MidX - 22, y), blue, skirt: false);
        Person(c, new SKPoint(plate.MidX + 22, y), red, skirt: true);
        Brass.Plate(c, new SKRect(leaf.Right - 44, leaf.Top + 300, leaf.Right - 16, leaf.Top + 420));
    }

    private static void Person(SKCanvas c, SKPoint at, SKPaint paint, bool skirt)
    {
        c.DrawCircle(at.X, at.Y - 12, 5, paint);
        if (skirt)
        {
            using var dress = new SKPath();
            dress.MoveTo(at.X - 4, at.Y - 5);
            dress.LineTo(at.X + 4, at.Y - 5);
            dress.LineTo(at.X + 9, at.Y + 10);
            dress.LineTo(at.X - 9, at.Y + 10);
            dress.Close();
            c.DrawPath(dress, paint);
        }
        else
        {
            c.DrawRect(at.X - 5, at.Y - 5, 10, 15, paint);
        }
        c.DrawRect(at.X - 4, at.Y + 10, 3, 8, paint);
        c.DrawRect(at.X + 1, at.Y + 10, 3, 8, paint);
    }

    // The telephone's little wall shelf on two brackets, with the pink coin telephone on it.
    private static void Shelf(SKCanvas c)
    {
        // Shelf and telephone lie inside the telephone's tap area, west of the right turn arrow.
        Light.DropShadow(c, new SKRect(488, 618, 586, 636), 8, 8, 0.5f);
        Bands.Vertical(c, new SKRect(488, 618, 586, 636), Palette.WoodLight, Palette.WoodDark, 3f);
        using (var bracket = new SKPath())
        {
            foreach (var x in new[] { 500f, 564f })
            {
                bracket.MoveTo(x, 636);
                bracket.LineTo(x + 10, 636);
                bracket.LineTo(x + 10, 690);
                bracket.Close();
            }
            using var wood = Paints.Fill(Palette.WoodDark);
            c.DrawPath(bracket, wood);
        }
        Props.Telephone(c, new SKRect(494, 412, 580, 616));
    }

    // The counter's west end at the right edge, seen end on: no coaster lies in frame.
    private static void CounterEnd(SKCanvas c)
    {
        Room.WoodPanels(c, new SKRect(700, 570, 768, FloorLine), 1, Palette.Wood, 92);
        Bands.Vertical(c, new SKRect(692, 548, 768, 572), Palette.Wood, Palette.WoodDark, 3f);
        Brass.Rail(c, new SKPoint(692, 572), new SKPoint(768, 572), 5);
        Bar.BackBar(c, new SKRect(706, 180, 780, 548), 3, 93);
    }
}
