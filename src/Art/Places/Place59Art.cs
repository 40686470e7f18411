using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// A shot, from straight above the table (as place 62 shows it): the balls still on the table, the cue
/// ball lined up behind the ball being shot, the cue coming in over the rail. The third shot is made
/// over the mechanical bridge ("place59b1"); without it ("place59bJA", "place59bEN") the cue stops at
/// the rail, far short of the cue ball, and a caption says why.
/// </summary>
public sealed class Place59Art : IPictureSet
{
    private static readonly string[] Views = ["", "a", "b1", "c", "d", "e", "f", "g", "h"];

    private static readonly SKRect Caption = new(130, 320, 638, 470);

    public void Register(PictureCatalog c) => PlaceArt.Register(c, 59, variant => variant switch
    {
        "bJA" => canvas => OutOfReach(canvas, "遠すぎて届かない…", "ブリッジがあれば…"),
        "bEN" => canvas => OutOfReach(canvas, "Too far to reach...", "If only I had a bridge..."),
        _ => canvas => TableFromAbove.Shot(canvas, Array.IndexOf(Views, variant) + 1,
            variant == "b1" ? TableFromAbove.Cueing.OnTheBridge : TableFromAbove.Cueing.Struck),
    });

    private static void OutOfReach(SKCanvas c, string line1, string line2)
    {
        TableFromAbove.Shot(c, 3, TableFromAbove.Cueing.OutOfReach);
        Light.DropShadow(c, Caption, 14, 8, 0.6f);
        using (var box = Paints.Fill(Palette.Night.A(0.85f)))
        {
            c.DrawRoundRect(Caption, 14, 14, box);
        }
        using (var frame = Paints.Stroke(Palette.BrassLight.A(0.8f), 3))
        {
            c.DrawRoundRect(Caption, 14, 14, frame);
        }
        Boards.Text(c, line1, Caption.MidX, Caption.Top + 62, 40, Palette.Paper, Caption.Width - 40);
        Boards.Text(c, line2, Caption.MidX, Caption.Top + 118, 40, Palette.Paper, Caption.Width - 40);
    }
}
