using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The cue rack on the west wall, close up, every part of it below the open item bar: a dark-wood
/// wall rack with a carved crest and its brass plate "CUES / キュー", an upper rail notched with five
/// brass-lined slots and a felt-lined foot with a cup under each, a shelf at its foot with a cube of
/// chalk and the wooden triangle. The Cue stands in the second slot, the Bridge cue in the fourth;
/// each variant shows what is still there. The wall lamp above lights it; the wainscot runs behind.
/// </summary>
public sealed class Place63Art : IPictureSet
{
    private static readonly float[] SlotX = [190, 280, 370, 460, 550];
    private const float CueX = 280;
    private const float BridgeCueX = 460;
    private static readonly SKRect Panel = new(156, 300, 612, 890);
    private static readonly SKRect Crest = new(176, 240, 592, 310);
    private const float RailY = 380f;
    private const float FootTop = 836f;
    private const float TipY = 262f;

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 63, variant => variant switch
    {
        "a" => canvas => Scene(canvas, cue: true, bridgeCue: true),
        "b" => canvas => Scene(canvas, cue: true, bridgeCue: false),
        "c" => canvas => Scene(canvas, cue: false, bridgeCue: true),
        "" => canvas => Scene(canvas, cue: false, bridgeCue: false),
        _ => null,
    });

    private static void Scene(SKCanvas c, bool cue, bool bridgeCue)
    {
        Room.Ceiling(c, new SKRect(0, 0, 768, 80), beams: 1);
        Room.Moulding(c, 0, 768, 76, 10, Palette.WoodDark);
        Room.Wallpaper(c, new SKRect(0, 86, 768, 940), 0.05f);
        Room.Wainscot(c, 0, 768, 720, 940, 5);
        Room.FloorBoards(c, new SKRect(0, 940, 768, 1024), 384, 700, 12);
        // The wall lamp above the rack, its light falling on the crest and the cues.
        Props.WallLamp(c, new SKPoint(384, 150), 60);
        Light.Pool(c, new SKRect(60, 120, 708, 900), Palette.Lamp, 0.14f);
        Light.DropShadow(c, Panel, 24, 16, 0.6f);
        Room.WoodPanels(c, Panel, 5, Palette.WoodDark, 63, insets: true);
        CrestWithPlate(c);
        // The felt-lined foot: a cup for each slot.
        var foot = new SKRect(Panel.Left - 8, FootTop, Panel.Right + 8, FootTop + 44);
        Bands.Vertical(c, foot, Palette.Wood, Palette.WoodDeep, 2f);
        Room.Moulding(c, foot.Left, foot.Right, foot.Top - 8, 12, Palette.WoodLight);
        using (var cup = Paints.Fill(Palette.FeltDark.Shade(-0.35f)))
        {
            foreach (var x in SlotX)
            {
                c.DrawOval(new SKRect(x - 24, FootTop - 2, x + 24, FootTop + 14), cup);
            }
        }
        Shelf(c);
        if (cue)
        {
            Light.SoftShadow(c, new SKRect(CueX - 4, TipY + 30, CueX + 26, FootTop), 0.45f);
            Billiards.Cue(c, new SKPoint(CueX, FootTop + 8), new SKPoint(CueX, TipY), 28);
        }
        if (bridgeCue)
        {
            Light.SoftShadow(c, new SKRect(BridgeCueX - 4, TipY + 30, BridgeCueX + 26, FootTop), 0.45f);
            Bar.StandingBridgeCue(c, BridgeCueX, TipY + 4, FootTop + 8, 24);
        }
        // The upper rail across the cues, notched for each slot.
        UpperRail(c);
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }

    // The carved crest over the rack with its brass plate.
    private static void CrestWithPlate(SKCanvas c)
    {
        using (var arch = new SKPath())
        {
            arch.MoveTo(Crest.Left, Crest.Bottom);
            arch.LineTo(Crest.Left, Crest.Top + 26);
            arch.QuadTo(Crest.MidX, Crest.Top - 24, Crest.Right, Crest.Top + 26);
            arch.LineTo(Crest.Right, Crest.Bottom);
            arch.Close();
            Bands.VerticalIn(c, arch, Palette.WoodLight, Palette.WoodDark, 2f);
            using var edge = Paints.Stroke(Palette.WoodDeep, 3f);
            c.DrawPath(arch, edge);
        }
        var plate = new SKRect(Crest.MidX - 86, Crest.Top + 14, Crest.MidX + 86, Crest.Bottom - 8);
        Brass.Plate(c, plate);
        Boards.Text(c, "CUES", plate.MidX, plate.Top + 24, 20, Palette.WoodDeep);
        Boards.Text(c, "キュー", plate.MidX, plate.Top + 46, 18, Palette.WoodDeep);
    }

    // The upper rail: a moulded bar with a brass-lined notch round each slot.
    private static void UpperRail(SKCanvas c)
    {
        var rail = new SKRect(Panel.Left - 10, RailY - 18, Panel.Right + 10, RailY + 18);
        Light.DropShadow(c, rail, 10, 8, 0.5f);
        Bands.Vertical(c, rail, Palette.WoodLight, Palette.WoodDark, 2f);
        using var brass = Paints.Stroke(Palette.Brass, 4f);
        using var hollow = Paints.Fill(Palette.WoodDeep);
        foreach (var x in SlotX)
        {
            // The notch's front lip in brass, open at the top, round the cue's shaft.
            c.DrawRect(new SKRect(x - 16, rail.Top, x + 16, rail.Top + 6), hollow);
            c.DrawArc(new SKRect(x - 18, rail.Top - 12, x + 18, rail.Bottom - 6), 20, 140, false, brass);
            Brass.Fitting(c, new SKPoint(x - 30, RailY + 6), 4);
        }
    }

    // The little shelf at the rack's foot: a cube of blue chalk and the wooden triangle hung beside it.
    private static void Shelf(SKCanvas c)
    {
        var shelf = new SKRect(Panel.Left + 20, 792, Panel.Left + 150, 806);
        Bands.Vertical(c, shelf, Palette.WoodLight, Palette.WoodDark, 2f);
        Washrooms.ChalkCube(c, new SKRect(Panel.Left + 96, 770, Panel.Left + 124, 792));
        // The triangle on a peg, on the panel between the last two slots.
        var apex = new SKPoint(505, 560);
        using var frame = Shapes.Polygon((apex.X, apex.Y), (apex.X + 34, apex.Y + 60), (apex.X - 34, apex.Y + 60));
        using var wood = Paints.Stroke(Palette.WoodLight, 7f);
        c.DrawPath(frame, wood);
        Brass.Fitting(c, new SKPoint(apex.X, apex.Y - 4), 5);
    }
}
