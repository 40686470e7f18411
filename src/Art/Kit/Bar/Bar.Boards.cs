using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// The three boards on the wall, from afar: happy hour, house rules, gallery rules.
public static partial class Bar
{
    /// <summary>Board 0, the happy-hour chalkboard, from afar: its frame, a chalk doodle and three rows of coloured chalk marks, nothing readable.</summary>
    public static void HappyHourBoard(SKCanvas c, SKRect r)
    {
        var frame = Math.Max(3f, r.Width * 0.05f);
        Boards.Frame(c, r, frame);
        Bands.Vertical(c, r, Palette.Chalkboard.Shade(0.08f), Palette.Chalkboard.Shade(-0.2f), 4f);
        var line = Math.Max(1f, r.Height * 0.018f);
        using (var chalk = Paints.Stroke(Palette.Chalk.A(0.75f), line))
        {
            // Two clinking glasses and a clock face at the top.
            var top = r.Top + r.Height * 0.08f;
            var h = r.Height * 0.2f;
            c.DrawCircle(r.MidX, top + h * 0.5f, h * 0.42f, chalk);
            c.DrawLine(r.MidX - r.Width * 0.28f, top + h, r.MidX - r.Width * 0.2f, top, chalk);
            c.DrawLine(r.MidX + r.Width * 0.28f, top + h, r.MidX + r.Width * 0.2f, top, chalk);
        }
        SKColor[] marks = [Palette.ChalkPink, Palette.ChalkCyan, Palette.ChalkAmber];
        for (var i = 0; i < 3; i++)
        {
            var y = r.Top + r.Height * (0.45f + i * 0.19f);
            using var mark = Paints.Fill(marks[i].A(0.85f));
            c.DrawCircle(r.Left + r.Width * 0.22f, y, Math.Max(1.5f, r.Height * 0.05f), mark);
            using var chalk = Paints.Stroke(Palette.Chalk.A(0.6f), line * 1.4f);
            chalk.PathEffect = SKPathEffect.CreateDash([r.Width * 0.09f, r.Width * 0.04f], 0);
            c.DrawLine(r.Left + r.Width * 0.38f, y, r.Right - r.Width * 0.14f, y, chalk);
        }
    }

    /// <summary>Board 1, the house-rules placard, from afar: cream enamel in a brass frame, its title in both languages when big enough, and four ruled lines.</summary>
    public static void HouseRulesPlacard(SKCanvas c, SKRect r)
    {
        Light.DropShadow(c, r, Math.Max(3f, r.Width * 0.05f), Math.Max(2f, r.Width * 0.03f));
        Brass.Frame(c, r, Math.Max(2f, r.Width * 0.04f));
        Bands.Vertical(c, r, Palette.Paper, Palette.PaperAged, 4f);
        using var ink = Paints.Fill(Palette.Ink.A(0.85f));
        var lineTop = 0.34f;
        if (r.Width >= 100)
        {
            Boards.Title(c, "HOUSE RULES", r.MidX, r.Top + r.Height * 0.15f, r.Height * 0.09f, Palette.Ink, r.Width * 0.8f);
            Boards.Text(c, "ハウスルール", r.MidX, r.Top + r.Height * 0.26f, r.Height * 0.075f, Palette.Ink, r.Width * 0.8f);
            lineTop = 0.4f;
        }
        else
        {
            c.DrawRect(r.Left + r.Width * 0.18f, r.Top + r.Height * 0.1f, r.Width * 0.64f, Math.Max(1.5f, r.Height * 0.08f), ink);
        }
        using var lines = Paints.Fill(Palette.Ink.A(0.5f));
        var step = (0.9f - lineTop) / 4f;
        for (var i = 0; i < 4; i++)
        {
            var y = r.Top + r.Height * (lineTop + step * (i + 0.4f));
            c.DrawCircle(r.Left + r.Width * 0.14f, y, Math.Max(0.8f, r.Height * 0.02f), ink);
            c.DrawRect(r.Left + r.Width * 0.22f, y - Math.Max(0.5f, r.Height * 0.012f), r.Width * (0.64f - (i % 2) * 0.12f), Math.Max(1f, r.Height * 0.025f), lines);
        }
    }

    /// <summary>Board 2, the gallery rules, from afar: a red painted board with cream lettering lines and a border of small bulbs.</summary>
    public static void GalleryRulesBoard(SKCanvas c, SKRect r, bool bulbsLit = true)
    {
        Light.DropShadow(c, r, Math.Max(3f, r.Width * 0.05f), Math.Max(2f, r.Width * 0.03f));
        Bands.Vertical(c, r, Palette.PosterRed.Shade(0.1f), Palette.PosterRed.Shade(-0.35f), 4f);
        using var cream = Paints.Fill(Palette.Paper.A(0.9f));
        c.DrawRect(r.Left + r.Width * 0.2f, r.Top + r.Height * 0.14f, r.Width * 0.6f, Math.Max(1.5f, r.Height * 0.07f), cream);
        using var lines = Paints.Fill(Palette.Paper.A(0.6f));
        for (var i = 0; i < 4; i++)
        {
            c.DrawRect(r.Left + r.Width * 0.2f, r.Top + r.Height * (0.36f + i * 0.14f), r.Width * (0.6f - (i % 2) * 0.15f), Math.Max(1f, r.Height * 0.03f), lines);
        }
        var n = Math.Max(3, (int)(r.Width / 12f));
        var m = Math.Max(3, (int)(r.Height / 12f));
        var br = Math.Max(1.2f, Math.Min(r.Width, r.Height) * 0.03f);
        using var bulb = Paints.Fill(bulbsLit ? Palette.Lamp : Palette.NeonGlass);
        for (var i = 0; i <= n; i++)
        {
            var x = r.Left + r.Width * i / n;
            c.DrawCircle(x, r.Top + br, br, bulb);
            c.DrawCircle(x, r.Bottom - br, br, bulb);
        }
        for (var j = 1; j < m; j++)
        {
            var y = r.Top + r.Height * j / m;
            c.DrawCircle(r.Left + br, y, br, bulb);
            c.DrawCircle(r.Right - br, y, br, bulb);
        }
    }
}
