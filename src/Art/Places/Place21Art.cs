using BilliardBarEscape.Art.Kit;
using SkiaSharp;

namespace BilliardBarEscape.Art.Places;

/// <summary>
/// The three boards up close. Board 0, the happy-hour chalkboard on the back-bar, has no words and
/// is one picture for every language; board 1 (the house rules) and board 2 (the gallery rules) are
/// painted in Japanese and in English.
/// </summary>
public sealed class Place21Art : IPictureSet
{
    /// <summary>The happy hours: each symbol of the cabinet's neon with the hour it stands for.</summary>
    private static readonly (Func<SKPoint, float, SKPath> Symbol, SKColor Chalk, string Hour)[] HappyHours =
    [
        (SignSymbols.CocktailGlass, Palette.ChalkPink, "14:00 ~"),
        (SignSymbols.Star, Palette.ChalkCyan, "17:00 ~"),
        (SignSymbols.Moon, Palette.ChalkAmber, "19:00 ~"),
    ];

    // The lines break where a reader would pause.
    private static readonly string[] HouseRulesJa =
        ["・キューは使ったら\n　ラックへ。", "・台の上に飲み物を\n　置かないこと。", "・コースターには\n　それぞれ役目がある。", "・最後の人は\n　ネオンを消すこと。"];

    private static readonly string[] HouseRulesEn =
        ["• Cues go back\n   in the rack.", "• No drinks on the felt.", "• Every coaster\n   has its job.", "• Last one out\n   turns off the neon."];

    private static readonly string[] GalleryRulesJa =
        ["全三ラウンド、各三発。", "正しい的だけが\n当たりになる。", "正しい的は、\n鋭い目にしか見えない所に\n書いてある。", "三ラウンドすべて\nクリアで景品！"];

    private static readonly string[] GalleryRulesEn =
        ["Three rounds,\nthree shots each.", "Only the right\ntargets count.", "The right targets\nare written where only\nsharp eyes can see.", "Clear all three rounds\nfor a prize!"];

    public void Register(PictureCatalog catalog) => PlaceArt.Register(catalog, 21, variant => variant switch
    {
        "" => c => GalleryRules(c, "射的", GalleryRulesJa),
        "a" => c => HouseRules(c, "ハウスルール", HouseRulesJa),
        "b" => HappyHourBoard,
        "c" => c => HouseRules(c, "HOUSE RULES", HouseRulesEn),
        "d" => c => GalleryRules(c, "SHOOTING GALLERY", GalleryRulesEn),
        _ => null,
    });

    // ---- board 0: the happy-hour chalkboard on the back-bar ----

    private static void HappyHourBoard(SKCanvas c)
    {
        var inner = new SKRect(136, 166, 632, 874);
        BackBarAround(c, new SKRect(110, 140, 658, 900));
        WoodFrame(c, inner, 26);
        Bands.Vertical(c, inner, Palette.Chalkboard.Shade(0.1f), Palette.Chalkboard.Shade(-0.25f));
        // Old chalk wiped off, in a few pale clouds.
        Light.Pool(c, new SKRect(170, 350, 560, 530), Palette.Chalk, 0.05f);
        Light.Pool(c, new SKRect(260, 640, 620, 870), Palette.Chalk, 0.04f);
        var board = Palette.Chalkboard;

        // Two glasses clinking over a clock face with no numbers.
        using (var clock = new SKPath())
        {
            clock.AddCircle(384, 248, 58);
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.PI / 6f;
                var r0 = i % 3 == 0 ? 42f : 47f;
                clock.MoveTo(384 + r0 * MathF.Cos(a), 248 + r0 * MathF.Sin(a));
                clock.LineTo(384 + 52 * MathF.Cos(a), 248 + 52 * MathF.Sin(a));
            }
            clock.MoveTo(384, 248);
            clock.LineTo(384, 212);
            clock.MoveTo(384, 248);
            clock.LineTo(412, 262);
            Lettering.ChalkStroke(c, clock, Palette.Chalk, board, 4f, 3);
        }
        Mug(c, new SKPoint(238, 300), -14f, 5);
        Mug(c, new SKPoint(530, 300), 14f, 6);
        using (var clink = new SKPath())
        {
            foreach (var (x, dir) in new[] { (292f, -1f), (476f, 1f) })
            {
                clink.MoveTo(x, 196);
                clink.LineTo(x + dir * 10, 180);
                clink.MoveTo(x + dir * 4, 214);
                clink.LineTo(x + dir * 22, 208);
            }
            Lettering.ChalkStroke(c, clink, Palette.ChalkAmber, board, 3f, 4);
        }

        // The three happy hours: a symbol of the neon, then the hour it starts.
        using (var font = Fonts.Font(90))
        {
            var widest = HappyHours.Max(h => font.MeasureText(h.Hour));
            var size = Math.Min(90f, 90f * 300f / widest);
            for (var i = 0; i < HappyHours.Length; i++)
            {
                var (symbol, chalk, hour) = HappyHours[i];
                var cy = 430f + i * 180f;
                using var path = symbol(new SKPoint(232, cy), 112);
                Lettering.ChalkStroke(c, path, chalk, board, 7f, 10 + i);
                Lettering.Chalk(c, hour, 318, cy + size * 0.36f, size, Palette.Chalk, board, seed: 20 + i);
            }
        }
        // The chalk tray under the board, with a stub of chalk.
        Brass.Rail(c, new SKPoint(120, 894), new SKPoint(648, 894), 10);
        using (var stub = Paints.Fill(Palette.Chalk))
        {
            c.DrawRoundRect(new SKRect(540, 880, 580, 890), 3, 3, stub);
        }
        Light.Vignette(c, 768, 1024, 0.6f);
    }

    /// <summary>
    /// The back-bar behind the board: the smoky mirror and its glass shelves of bottles, painted only
    /// where the board leaves them in sight.
    /// </summary>
    private static void BackBarAround(SKCanvas c, SKRect board)
    {
        Bands.Vertical(c, new SKRect(0, 0, 768, 1024), Palette.BackBarDarkTop, Palette.BackBarDarkBottom, 8f);
        float[] shelves = [236, 506, 776, 1016];
        var rng = new Random(7);
        foreach (var shelfY in shelves)
        {
            var h = 190f;
            for (var x = 22f; x < 768; x += 58 + (float)rng.NextDouble() * 20)
            {
                var bh = h * (0.75f + (float)rng.NextDouble() * 0.25f);
                var hidden = x + 30 > board.Left && x - 30 < board.Right && shelfY - bh >= board.Top && shelfY <= board.Bottom;
                var glass = Props.BottleGlasses[rng.Next(Props.BottleGlasses.Length)];
                var label = Props.BottleLabels[rng.Next(Props.BottleLabels.Length)];
                if (!hidden)
                {
                    Props.Bottle(c, new SKPoint(x, shelfY), bh, glass, label);
                }
            }
            using var shelf = Paints.Fill(Palette.NeonGlassLight.A(0.45f));
            c.DrawRect(0, shelfY, 768, 6, shelf);
            using var under = Paints.Fill(Palette.Shadow.A(0.4f));
            c.DrawRect(0, shelfY + 6, 768, 10, under);
        }
        Light.Dim(c, new SKRect(0, 0, 768, 1024), 0.3f);
    }

    /// <summary>A wooden picture frame of width <paramref name="t"/> round <paramref name="inner"/>: lit top and left, shaded bottom and right, a soft shadow on the wall.</summary>
    private static void WoodFrame(SKCanvas c, SKRect inner, float t)
    {
        var o = new SKRect(inner.Left - t, inner.Top - t, inner.Right + t, inner.Bottom + t);
        using (var shadow = Paints.Fill(Palette.Shadow.A(0.18f)))
        {
            for (var i = 1; i <= 3; i++)
            {
                c.DrawRoundRect(new SKRect(o.Left - i * 3 + 4, o.Top + i * 4, o.Right + i * 3 + 6, o.Bottom + i * 5), 6, 6, shadow);
            }
        }
        void Side(SKColor color, params SKPoint[] pts)
        {
            using var p = Paints.Fill(color);
            using var path = new SKPath();
            path.AddPoly(pts, close: true);
            c.DrawPath(path, p);
        }
        Side(Palette.WoodLight, new(o.Left, o.Top), new(o.Right, o.Top), new(inner.Right, inner.Top), new(inner.Left, inner.Top));
        Side(Palette.Wood, new(o.Left, o.Top), new(inner.Left, inner.Top), new(inner.Left, inner.Bottom), new(o.Left, o.Bottom));
        Side(Palette.WoodDark, new(o.Right, o.Top), new(o.Right, o.Bottom), new(inner.Right, inner.Bottom), new(inner.Right, inner.Top));
        Side(Palette.WoodDeep, new(o.Left, o.Bottom), new(inner.Left, inner.Bottom), new(inner.Right, inner.Bottom), new(o.Right, o.Bottom));
        using var grain = Paints.Stroke(Palette.WoodDeep.A(0.35f), 1.2f);
        c.DrawRect(new SKRect(o.Left + t * 0.4f, o.Top + t * 0.4f, o.Right - t * 0.4f, o.Bottom - t * 0.4f), grain);
        using var lip = Paints.Stroke(Palette.WoodDeep, 3f);
        c.DrawRect(inner, lip);
    }

    /// <summary>A chalk beer mug tilted by <paramref name="tilt"/> degrees, standing on <paramref name="bottom"/>.</summary>
    private static void Mug(SKCanvas c, SKPoint bottom, float tilt, int seed)
    {
        using var mug = new SKPath();
        mug.AddRoundRect(new SKRect(-30, -92, 30, 0), 6, 6);
        mug.MoveTo(-30, -74);
        mug.QuadTo(-16, -84, 0, -76);
        mug.QuadTo(16, -86, 30, -74);
        mug.AddArc(new SKRect(22, -70, 52, -24), -90, 180);
        mug.MoveTo(-14, -60);
        mug.LineTo(-14, -14);
        mug.MoveTo(4, -60);
        mug.LineTo(4, -14);
        var m = SKMatrix.CreateRotationDegrees(tilt).PostConcat(SKMatrix.CreateTranslation(bottom.X, bottom.Y));
        mug.Transform(m);
        Lettering.ChalkStroke(c, mug, Palette.Chalk, Palette.Chalkboard, 4f, seed);
    }

    // ---- board 1: the house-rules placard ----

    private static void HouseRules(SKCanvas c, string title, string[] rules)
    {
        Room.Wallpaper(c, new SKRect(0, 0, 768, 1024), 0.1f);
        Room.Wainscot(c, 0, 768, 930, 1060, 4);
        var inner = new SKRect(144, 194, 624, 846);
        Light.DropShadow(c, new SKRect(130, 180, 638, 860), 16f, 12f, 0.6f);
        Bands.Vertical(c, inner, Palette.Paper.Shade(0.08f), Palette.PaperAged);
        Brass.Frame(c, inner, 14);
        foreach (var (x, y) in new[] { (160f, 210f), (608f, 210f), (160f, 830f), (608f, 830f) })
        {
            Brass.Fitting(c, new SKPoint(x, y), 6);
        }
        Boards.Title(c, title, 384, 300, 64, Palette.Ink, 420);
        using (var rule = Paints.Stroke(Palette.Ink.A(0.8f), 3f))
        {
            c.DrawLine(204, 336, 564, 336, rule);
        }
        Lettering.Paragraphs(c, rules, new SKRect(178, 360, 600, 786), 36, Palette.Ink);
        // At the foot of the placard the bar's mark: a cue lined up on the plain white cue ball.
        Billiards.Cue(c, new SKPoint(250, 806), new SKPoint(470, 806), 9);
        Billiards.Ball(c, new SKPoint(500, 804), 14, 0, shadow: false);
        Light.Vignette(c, 768, 1024, 0.55f);
    }

    // ---- board 2: the gallery rules on the booth's post ----

    private static void GalleryRules(SKCanvas c, string title, string[] rules)
    {
        // The booth's dim inside at the left, its wooden corner post, the wall at the right, the awning above.
        Bands.Vertical(c, new SKRect(0, 0, 768, 1024), Palette.Night, Palette.WoodDeep);
        Gallery.BoothPost(c, new SKRect(96, 0, 672, 1024));
        Room.Wallpaper(c, new SKRect(672, 0, 768, 1024), -0.1f);
        Gallery.Awning(c, -20, 788, 0, 110, 90);
        Light.SoftShadow(c, new SKRect(-20, 86, 788, 150), 0.5f);

        var board = new SKRect(130, 180, 638, 860);
        Light.DropShadow(c, board, 16f, 12f, 0.6f);
        Bands.Vertical(c, board, Palette.PosterRed.Shade(0.12f), Palette.PosterRed.Shade(-0.35f));
        using (var grain = Paints.Stroke(Palette.Shadow.A(0.12f), 1.5f))
        {
            for (var y = board.Top + 14; y < board.Bottom; y += 23)
            {
                c.DrawLine(board.Left, y, board.Right, y + 3, grain);
            }
        }
        Bulbs(c, board);
        var font = title.Length > 4 ? 54f : 72f;
        Boards.Title(c, title, 384, 296, font, Palette.Paper, 400);
        using (var rule = Paints.Stroke(Palette.Paper.A(0.8f), 3f))
        {
            c.DrawLine(214, 330, 554, 330, rule);
        }
        Lettering.Paragraphs(c, rules, new SKRect(180, 366, 588, 820), 36, Palette.Paper, SKTextAlign.Center);
        Light.Vignette(c, 768, 1024, 0.55f);
    }

    /// <summary>The booth's little bulbs round the gallery board, lit.</summary>
    private static void Bulbs(SKCanvas c, SKRect r)
    {
        const float inset = 16;
        const float radius = 7;
        var (l, t, rt, b) = (r.Left + inset, r.Top + inset, r.Right - inset, r.Bottom - inset);
        Gallery.Bulbs(c, new SKPoint(l, t), new SKPoint(rt, t), 11, radius, lit: true);
        Gallery.Bulbs(c, new SKPoint(l, b), new SKPoint(rt, b), 11, radius, lit: true);
        var step = (b - t) / 14f;
        Gallery.Bulbs(c, new SKPoint(l, t + step), new SKPoint(l, b - step), 13, radius, lit: true);
        Gallery.Bulbs(c, new SKPoint(rt, t + step), new SKPoint(rt, b - step), 13, radius, lit: true);
    }
}
