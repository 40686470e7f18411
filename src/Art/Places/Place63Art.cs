using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The cue rack on the west wall, close up: six slots 90 px apart, all empty but the third, where
/// the Cue hangs, and the fifth, where the Bridge cue hangs. Each variant shows what is still there.
/// </summary>
public sealed class Place63Art : IPictureSet
{
    private static readonly float[] SlotX = [100, 190, 280, 370, 460, 550];
    private const float CueX = 280;
    private const float BridgeCueX = 460;
    private static readonly SKRect Rack = new(60, 70, 592, 990);
    private const float ClipY = 190f;
    private const float FootTop = 900f;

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
        Room.Wallpaper(c, new SKRect(0, 0, 768, 1024), 0.05f);
        Room.Wainscot(c, 0, 768, 720, 1024, 5);
        Light.Pool(c, new SKRect(-80, 40, 700, 900), Palette.Lamp, 0.12f);
        Light.DropShadow(c, Rack, 24, 16, 0.6f);
        Room.WoodPanels(c, Rack, 1, Palette.WoodDark, 63, insets: false);
        Room.Moulding(c, Rack.Left - 10, Rack.Right + 10, Rack.Top - 14, 26, Palette.Wood);
        // The felt-lined foot: one cup for each slot.
        var foot = new SKRect(Rack.Left + 14, FootTop, Rack.Right - 14, Rack.Bottom - 18);
        Bands.Vertical(c, foot, Palette.FeltDark, Palette.FeltDark.Shade(-0.45f), 4f);
        Room.Moulding(c, Rack.Left, Rack.Right, FootTop - 10, 14, Palette.Wood);
        using (var cup = Paints.Fill(Palette.Night.A(0.8f)))
        {
            foreach (var x in SlotX)
            {
                c.DrawOval(new SKRect(x - 26, FootTop + 8, x + 26, FootTop + 26), cup);
            }
        }
        if (cue)
        {
            Light.SoftShadow(c, new SKRect(CueX - 6, 140, CueX + 30, 920), 0.5f);
            Billiards.Cue(c, new SKPoint(CueX, FootTop + 16), new SKPoint(CueX, 100), 30);
        }
        if (bridgeCue)
        {
            Light.SoftShadow(c, new SKRect(BridgeCueX - 6, 140, BridgeCueX + 30, 920), 0.5f);
            Bar.StandingBridgeCue(c, BridgeCueX, 100, FootTop + 16, 26);
        }
        // The brass clips across the top, over whatever hangs in them.
        foreach (var x in SlotX)
        {
            Clip(c, x);
        }
        Light.Vignette(c, 768, 1024, 0.7f, 0.16f);
    }

    // A sprung brass clip: a plate screwed to the board with two jaws round the slot.
    private static void Clip(SKCanvas c, float x)
    {
        var plate = new SKRect(x - 30, ClipY - 14, x + 30, ClipY + 14);
        using (var p = Paints.Vertical(plate, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRoundRect(plate, 6, 6, p);
        }
        using (var edge = Paints.Stroke(Palette.BrassDeep, 2f))
        {
            c.DrawRoundRect(plate, 6, 6, edge);
            c.DrawArc(new SKRect(x - 20, ClipY - 16, x + 20, ClipY + 22), 200, 140, false, edge);
        }
        Brass.Fitting(c, new SKPoint(x - 22, ClipY), 4);
        Brass.Fitting(c, new SKPoint(x + 22, ClipY), 4);
    }
}
