/*
 * Paints the tutorial's three pages, each once in Japanese and once in English. A page painter
 * first calls Page for the card and header, which cover the whole canvas, then draws its
 * illustration, then its texts from about y = 490 or 530 down. Pages 1 and 3 call Screen, whose
 * returned Mock turns game UI coordinates into page coordinates; page 2 is laid out directly in
 * page pixels. The game's own sprites come by path from the same catalog the pages are registered
 * in, and a simple drawn shape stands in when one can't be had.
 */
using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;
using static BilliardBarEscape.Art.Frontend.FrontKit;

namespace BilliardBarEscape.Art.Frontend;

/// <summary>
/// The three tutorial pages in Japanese and in English: moving and tapping, using items, hints and
/// the menu. Each page shows the game screen as the player sees it (the bar's own picture and the
/// game's own buttons, scaled down) with arrows and short texts.
/// </summary>
public sealed class TutorialArt : IPictureSet
{
    // Shown at 556 x 860 UI units: painted at that size, its texts at 32 px or more stand 22 px tall
    // in a 540 x 960 window.
    public const int Width = 556;
    public const int Height = 860;

    /// <summary>The size of the pages' lines, and of the labels on their pictures.</summary>
    private const float Line = 32;
    private const float Label = 30;

    /// <summary>
    /// The one colour for arrows, tap marks, step numbers and the labels they belong to, so that
    /// the guidance stands out from the pictured game.
    /// </summary>
    private static readonly SKColor Pointer = new(0xFF, 0xD0, 0x4A);

    /// <summary>
    /// The catalog is both the target and, through the lambdas, the source of the sprites shown on
    /// the pages. Those are looked up when a page is painted, so this method itself doesn't need
    /// them to be registered yet.
    /// </summary>
    public void Register(PictureCatalog c)
    {
        foreach (var ja in new[] { true, false })
        {
            // The paths count pages from 0 while the printed page numbers count from 1: tutImg0
            // shows "1 / 3". Each turn of the loop has its own ja, so each lambda keeps its
            // language.
            var suffix = ja ? "_ja" : "_en";
            c.Add("dialogImg/tutDlg/tutImg0" + suffix, Width, Height, canvas => Move(canvas, c, ja));
            c.Add("dialogImg/tutDlg/tutImg1" + suffix, Width, Height, canvas => Items(canvas, c, ja));
            c.Add("dialogImg/tutDlg/tutImg2" + suffix, Width, Height, canvas => HintsAndMenu(canvas, c, ja));
        }
    }

    /// <summary>
    /// Picks by language for texts and also for positions, such as an arrow's start that depends on
    /// how many lines a label takes.
    /// </summary>
    private static TValue T<TValue>(bool ja, TValue japanese, TValue english) => ja ? japanese : english;

    /// <summary>The page: a dark card with a felt header band, the title and the page number.</summary>
    private static void Page(SKCanvas c, string title, int page)
    {
        var r = new SKRect(0, 0, Width, Height);
        using (var wood = Paints.Vertical(r, Palette.WoodDark, Palette.WoodDeep))
        {
            c.DrawRoundRect(r, 24, 24, wood);
        }
        // Vertical with three colours is FrontKit's helper; the card above uses the kit's
        // two-colour Paints.Vertical.
        var band = new SKRect(14, 14, Width - 14, 84);
        using (var felt = Vertical(band, Palette.FeltLit, Palette.Felt, Palette.FeltDark))
        {
            c.DrawRoundRect(band, 14, 14, felt);
        }
        // A 4 px stroke on a path 2 px in covers 0 to 4, so the rim touches the page's edge
        // without being cut.
        using (var rim = Paints.Stroke(Palette.Brass, 4))
        {
            c.DrawRoundRect(new SKRect(2, 2, Width - 2, Height - 2), 22, 22, rim);
        }
        Boards.Text(c, title, 36, 62, 38, WarmWhite, 400, SKTextAlign.Left);
        Boards.Text(c, $"{page} / 3", Width - 36, 60, 28, Palette.BrassLight, align: SKTextAlign.Right);
    }

    /// <summary>The game screen in miniature: a 9:16 frame showing the middle of a place picture.</summary>
    private sealed class Mock(SKRect rect)
    {
        public SKRect Rect { get; } = rect;

        /// <summary>
        /// Page pixels for one UI unit, taken from the width alone. The rectangle must therefore
        /// keep the 576 x 1024 shape, or points near the top land off the picture: 180 x 320 gives
        /// exactly 0.3125, and 200 x 356 gives about 0.347.
        /// </summary>
        public float S => Rect.Width / 576f;

        /// <summary>A point of the game's UI (576 x 1024 units, y up) on the page.</summary>
        public SKPoint Pt(float ux, float uy) => new(Rect.Left + ux * S, Rect.Bottom - uy * S);

        /// <summary>
        /// Takes a centre and a size in UI units and returns a page rectangle. On page 1's mock,
        /// Box(288, 98, 132, 72) has its centre at about (278, 428) and measures about 46 x 25 px.
        /// </summary>
        public SKRect Box(float cx, float cy, float w, float h)
        {
            var p = Pt(cx, cy);
            return new SKRect(p.X - w * S / 2, p.Y - h * S / 2, p.X + w * S / 2, p.Y + h * S / 2);
        }
    }

    /// <summary>
    /// Draws the bezel and the place picture, and hands back the Mock for the same rectangle, so
    /// callers can set buttons and marks where the game has them. They must draw after this call,
    /// or the picture covers them.
    /// </summary>
    private static Mock Screen(SKCanvas c, PictureCatalog catalog, SKRect rect, string place)
    {
        var bezel = rect;
        // Grows a copy, so rect still marks the screen itself, with 7 px of bezel around it.
        bezel.Inflate(7, 7);
        DropShadow(c, bezel, 18, 6, 0.6f);
        using (var black = Paints.Fill(new SKColor(0x0A, 0x0A, 0x0C)))
        {
            c.DrawRoundRect(bezel, 18, 18, black);
        }
        // The rounded clip holds for the picture and its fallback alone. Without the Restore
        // below, the bezel's rim and the rest of the page would be cut to the little screen.
        c.Save();
        c.ClipRoundRect(new SKRoundRect(rect, 8), antialias: true);
        // The source window is 576 x 1024, the same size as the UI units, so one picture pixel
        // matches one unit and the buttons fall in the right places. It skips the first 96 px at
        // the left.
        if (!DrawPicture(c, catalog, place, rect, new SKRect(96, 0, 672, 1024)))
        {
            FallbackBar(c, rect);
        }
        c.Restore();
        using var rim = Paints.Stroke(new SKColor(0x3A, 0x3A, 0x40), 2);
        c.DrawRoundRect(bezel, 18, 18, rim);
        return new Mock(rect);
    }

    /// <summary>A simple bar (wall, counter, a table under a lamp) where the place picture is not at hand.</summary>
    private static void FallbackBar(SKCanvas c, SKRect r)
    {
        // Apart from small fixed insets, radii and ball offsets, sizes are shares of the
        // rectangle, so the scene fits either mock. It relies on the caller's clip to trim the
        // lamp's glow.
        using (var wall = Paints.Vertical(r, Palette.Ceiling, Palette.Wallpaper))
        {
            c.DrawRect(r, wall);
        }
        // The floor line at 62 percent of the height; the counter stands on it and reaches 12
        // percent higher. On page 1's mock, 356 px high from y = 106, that is about 327 for the
        // floor and 284 for the counter's top.
        var floorY = r.Top + r.Height * 0.62f;
        using (var floor = Paints.Vertical(new SKRect(r.Left, floorY, r.Right, r.Bottom), Palette.Floor, Palette.WoodDeep))
        {
            c.DrawRect(r.Left, floorY, r.Width, r.Bottom - floorY, floor);
        }
        var counter = new SKRect(r.Left, floorY - r.Height * 0.12f, r.Right, floorY);
        using (var wood = Paints.Vertical(counter, Palette.WoodLight, Palette.WoodDeep))
        {
            c.DrawRect(counter, wood);
        }
        var table = new SKRect(r.Left + r.Width * 0.15f, r.Top + r.Height * 0.7f, r.Right - r.Width * 0.15f, r.Top + r.Height * 0.86f);
        using (var rail = Paints.Fill(Palette.Wood))
        {
            c.DrawRoundRect(table, 8, 8, rail);
        }
        var felt = table;
        felt.Inflate(-7, -7);
        using (var cloth = Paints.Fill(Palette.Felt))
        {
            c.DrawRoundRect(felt, 5, 5, cloth);
        }
        // The lamp's light goes over the table but under the balls, which keeps their colours
        // clear.
        Glow(c, new SKPoint(r.MidX, table.MidY), r.Width * 0.45f, new SKColor(0xFF, 0xD3, 0x8A), 0.25f);
        Billiards.Ball(c, new SKPoint(felt.MidX - 20, felt.MidY), 6, 1);
        Billiards.Ball(c, new SKPoint(felt.MidX + 18, felt.MidY - 4), 6, 8);
    }

    /// <summary>One of the game's own buttons on the mock, or a plate with a neon chevron when it is not at hand.</summary>
    private static void GameButton(SKCanvas c, PictureCatalog catalog, string path, SKRect at, int direction)
    {
        // Direction matters to the fallback alone: below zero draws a left chevron, above zero a
        // right one and zero a down one. The fallback's corner radius and chevron scale with the
        // shorter side, so narrow and wide buttons both keep the sign inside.
        if (!DrawPicture(c, catalog, path, at))
        {
            Plate(c, at, Math.Min(at.Width, at.Height) * 0.3f, Palette.WoodDeep, Palette.Shadow, 2f, shadow: false);
            Chevron(c, at.MidX, at.MidY, Math.Min(at.Width, at.Height) * 0.22f, direction, Palette.NeonCyan, 2.5f);
        }
    }

    /// <summary>A ring that marks a tap, with a small pointing hand.</summary>
    private static void TapMark(SKCanvas c, SKPoint at)
    {
        // Two rings and a dot share the tapped point. The outer ring, radius 23 with a 2 px
        // stroke, ends 24 px out, so an arrow to the mark has to stop beyond that.
        using (var ring = Paints.Stroke(Pointer, 3.5f))
        {
            c.DrawCircle(at, 15, ring);
        }
        using (var outer = Paints.Stroke(Pointer.A(0.5f), 2))
        {
            c.DrawCircle(at, 23, outer);
        }
        using var dot = Paints.Fill(Pointer);
        c.DrawCircle(at, 4, dot);
    }

    /// <summary>
    /// A numbered disc of radius 17. The digit's baseline lies 8 px under the centre so that the
    /// figure looks centred in height. The same numbers stand before the captions, which ties a
    /// spot on the picture to its text.
    /// </summary>
    private static void Step(SKCanvas c, int number, float x, float y)
    {
        using (var disc = Paints.Fill(Pointer))
        {
            c.DrawCircle(x, y, 17, disc);
        }
        Boards.Text(c, number.ToString(System.Globalization.CultureInfo.InvariantCulture), x, y + 8, 24, Palette.Ink);
    }

    // ---- page 1: moving and tapping ----

    private static void Move(SKCanvas c, PictureCatalog catalog, bool ja)
    {
        Page(c, T(ja, "移動と調べ方", "Moving around"), 1);
        // The buttons and the tap mark below are placed through this mock, so they move with its
        // rectangle. The labels and the arrows' starting points are page pixels and don't.
        var m = Screen(c, catalog, new SKRect(178, 106, 378, 462), PlacePaths.Background(0));
        var left = m.Box(44, 452, 76, 112);
        var right = m.Box(532, 452, 76, 112);
        var back = m.Box(288, 98, 132, 72);
        GameButton(c, catalog, "ui/moveLeft", left, -1);
        GameButton(c, catalog, "ui/moveRight", right, 1);
        GameButton(c, catalog, "ui/moveBack", back, 0);

        Paragraph(c, T(ja, "左を向く", "Turn\nleft"), 90, 240, 160, Label, WarmWhite, SKTextAlign.Center);
        // Label lines are 30 x 1.3 = 39 px apart. The English text takes two lines, with baselines
        // at 240 and 279, so its arrow starts at 300; the Japanese one has a single line and
        // starts at 262. The tip stops 4 px outside the button.
        Arrow(c, new SKPoint(90, T(ja, 262, 300)), new SKPoint(left.Left - 4, left.MidY + 6), Pointer, 5);
        Paragraph(c, T(ja, "右を向く", "Turn\nright"), Width - 90, 240, 160, Label, WarmWhite, SKTextAlign.Center);
        Arrow(c, new SKPoint(Width - 90, T(ja, 262, 300)), new SKPoint(right.Right + 4, right.MidY + 6), Pointer, 5);
        // The English label begins higher, at 420, so that its second line, at 459, ends up near
        // where the Japanese single line stands and one arrow start serves both.
        Paragraph(c, T(ja, "戻る", "Step\nback"), 90, T(ja, 452, 420), 160, Label, WarmWhite, SKTextAlign.Center);
        Arrow(c, new SKPoint(120, 462), new SKPoint(back.Left - 4, back.MidY), Pointer, 5);

        // Given in UI units counted from the bottom left; on this mock it comes out at about (293,
        // 358).
        var tap = m.Pt(330, 300);
        TapMark(c, tap);
        Arrow(c, new SKPoint(462, 426), new SKPoint(tap.X + 24, tap.Y + 16), Pointer, 5);
        Paragraph(c, T(ja, "タップ", "Tap"), 468, 462, 150, Label, Pointer, SKTextAlign.Center);

        // Paragraph returns the baseline after the last line, so the next text follows however
        // many lines this one wraps to in either language.
        var y = Paragraph(c, T(ja, "左右と下の矢印で、向きを変えたり戻ったりします。",
            "The arrows at the sides turn you left and right; the one at the bottom steps back."), 30, 530, 496, Line, WarmWhite);
        Paragraph(c, T(ja, "気になる所をタップすると、近づいて調べたり、仕掛けを動かしたりできます。",
            "Tap anything that catches your eye to look closer or to work it."), 30, y + 10, 496, Line, WarmWhite);
    }

    // ---- page 2: items ----

    private static void Items(SKCanvas c, PictureCatalog catalog, bool ja)
    {
        Page(c, T(ja, "アイテム", "Items"), 2);
        // The top of the game screen: the item bar opened under its button.
        var bar = new SKRect(38, 102, 518, 252);
        using (var back = Paints.Vertical(bar, Palette.Ceiling, Palette.Wallpaper))
        {
            c.DrawRoundRect(bar, 12, 12, back);
        }
        // The button sits at the bar's top right, and the row of boxes opens beneath it.
        var toggle = new SKRect(420, 110, 510, 178);
        if (!DrawPicture(c, catalog, "ui/btnItemBoxes", toggle))
        {
            Plate(c, toggle, 14, Palette.WoodDeep, Palette.Shadow, 2.5f, shadow: false);
            Bag(c, new SKPoint(toggle.MidX, toggle.MidY));
        }
        Step(c, 1, toggle.Left - 20, toggle.MidY);
        var row = new SKRect(48, 186, 508, 246);
        if (!DrawPicture(c, catalog, "ui/itemBar", row))
        {
            using var strip = Paints.Fill(Palette.Shadow.A(0.6f));
            c.DrawRoundRect(row, 8, 8, strip);
        }
        // Boxes 54 px wide at steps of 84: the left sides are at 116, 200, 284 and 368. The first
        // is drawn as selected to illustrate step 2, and the last stays empty.
        var boxes = new SKRect[4];
        for (var i = 0; i < 4; i++)
        {
            boxes[i] = new SKRect(116 + i * 84, 190, 170 + i * 84, 244);
            ItemBox(c, catalog, boxes[i], selected: i == 0);
        }
        // The items come after all the boxes are drawn, because ItemBox paints the whole box and
        // would cover them.
        Key(c, new SKPoint(boxes[0].MidX, boxes[0].MidY));
        Coin(c, new SKPoint(boxes[1].MidX, boxes[1].MidY));
        Billiards.Ball(c, new SKPoint(boxes[2].MidX, boxes[2].MidY), 15, 3);
        Step(c, 2, boxes[0].MidX, boxes[0].Bottom + 18);

        // The zoomed item with its action button, and a second item chosen for combining.
        var dlg = new SKRect(70, 286, 340, 470);
        using (var panel = Paints.Vertical(dlg, Palette.Paper, Palette.PaperAged))
        {
            c.DrawRoundRect(dlg, 14, 14, panel);
        }
        using (var frame = Paints.Stroke(Palette.Brass, 3))
        {
            c.DrawRoundRect(dlg, 14, 14, frame);
        }
        BigKey(c, new SKPoint(dlg.MidX, dlg.MidY - 16));
        // Placed from the dialog's middle and bottom edge, giving 159 to 251 across and 420 to 458
        // down; the turn sign, step 4 and the combining arrow are all measured from it.
        var action = new SKRect(dlg.MidX - 46, dlg.Bottom - 50, dlg.MidX + 46, dlg.Bottom - 12);
        Plate(c, action, 12, Palette.Wood, Palette.WoodDeep, 2f, shadow: false);
        TurnIcon(c, new SKPoint(action.MidX, action.MidY));
        // Centred close to the dialog's corner so the disc overlaps the frame and marks the zoomed
        // view as a whole.
        Step(c, 3, dlg.Left + 4, dlg.Top + 4);
        Step(c, 4, action.Right + 18, action.MidY);
        // Combining: a second box chosen while zoomed, then the button.
        var second = new SKRect(404, 304, 464, 364);
        ItemBox(c, catalog, second, selected: true);
        Coin(c, new SKPoint(second.MidX, second.MidY));
        Boards.Text(c, "+", 378, 346, 40, Pointer);
        // Step 4's disc is centred 18 px right of the button and has a radius of 17, so it ends at
        // 35; the tip at 36 stops just short of it.
        Arrow(c, new SKPoint(second.MidX, second.Bottom + 8), new SKPoint(action.Right + 36, action.MidY - 8), Pointer, 4);

        // The baseline is passed from caption to caption, so a text that wraps to more lines
        // pushes the following ones down.
        var y = 530f;
        y = Caption(c, 1, T(ja, "右上のボタンで持ち物を開く。", "The top-right button opens your items."), y);
        y = Caption(c, 2, T(ja, "アイテムを選んで、使う場所をタップ。", "Pick an item, then tap where it goes."), y);
        y = Caption(c, 3, T(ja, "もう一度タップで拡大。", "Tap it again to zoom in."), y);
        Caption(c, 4, T(ja, "拡大中はボタンで裏返す。別のアイテムを選んで押すと組み合わせ。",
            "Zoomed in, the button turns it over; pick a second item first to combine the two."), y);
    }

    /// <summary>
    /// Draws the numbered disc, centred 10 px above the first baseline, with the text in a column
    /// from 68 to 530, and returns the next caption's baseline. One line adds 32 x 1.2 + 2 = 40.4,
    /// so a single-line caption at 530 is followed by one at 570.4.
    /// </summary>
    private static float Caption(SKCanvas c, int step, string text, float y)
    {
        Step(c, step, 42, y - 10);
        return Paragraph(c, text, 68, y, 462, Line, WarmWhite, leading: 1.2f) + 2;
    }

    /// <summary>
    /// Paints the empty box, with the sprite for its state or a drawn frame in its place; a
    /// selected box gets an amber and thicker rim there. The item is the caller's to add
    /// afterwards.
    /// </summary>
    private static void ItemBox(SKCanvas c, PictureCatalog catalog, SKRect r, bool selected)
    {
        if (DrawPicture(c, catalog, selected ? "ui/itemBoxSelected" : "ui/itemBoxFrame", r))
        {
            return;
        }
        using (var inner = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRoundRect(r, 8, 8, inner);
        }
        using var rim = Paints.Stroke(selected ? Palette.NeonAmber : Palette.Brass, selected ? 3.5f : 2f);
        c.DrawRoundRect(r, 8, 8, rim);
    }

    private static void Bag(SKCanvas c, SKPoint o)
    {
        using var leather = Paints.Fill(new SKColor(0x8A, 0x5A, 0x30));
        c.DrawRoundRect(new SKRect(o.X - 18, o.Y - 8, o.X + 18, o.Y + 18), 6, 6, leather);
        using var strap = Paints.Stroke(Palette.BrassLight, 3);
        // From 180 degrees through 180 more is the upper half of the oval. Its ends lie at o.Y -
        // 9, right above the bag's top edge, so it reads as a handle.
        c.DrawArc(new SKRect(o.X - 10, o.Y - 20, o.X + 10, o.Y + 2), 180, 180, false, strap);
    }

    private static void Key(SKCanvas c, SKPoint o)
    {
        using var brass = Paints.Stroke(Palette.BrassLight, 4);
        c.DrawCircle(o.X - 9, o.Y, 7, brass);
        // The shaft begins at -2, where the ring, centred at -9 with radius 7, ends. BigKey joins
        // its parts the same way, at -20.
        c.DrawLine(o.X - 2, o.Y, o.X + 15, o.Y, brass);
        c.DrawLine(o.X + 11, o.Y, o.X + 11, o.Y + 7, brass);
        c.DrawLine(o.X + 15, o.Y, o.X + 15, o.Y + 6, brass);
    }

    private static void BigKey(SKCanvas c, SKPoint o)
    {
        using var shadow = Paints.Stroke(Palette.Shadow.A(0.3f), 14);
        using var brass = Paints.Stroke(Palette.Brass, 12);
        using var shine = Paints.Stroke(Palette.BrassLight, 4);
        // The same outline three times, in painting order: a wide shadow 6 px lower, the brass,
        // then a thin highlight 2 px higher. Reordering the array would bury the highlight or put
        // the shadow on top.
        foreach (var (p, dy) in new[] { (shadow, 6f), (brass, 0f), (shine, -2f) })
        {
            c.DrawCircle(o.X - 44, o.Y + dy, 24, p);
            c.DrawLine(o.X - 20, o.Y + dy, o.X + 56, o.Y + dy, p);
            c.DrawLine(o.X + 40, o.Y + dy, o.X + 40, o.Y + 22 + dy, p);
            c.DrawLine(o.X + 56, o.Y + dy, o.X + 56, o.Y + 16 + dy, p);
        }
    }

    private static void Coin(SKCanvas c, SKPoint o)
    {
        using var gold = Paints.Radial(new SKPoint(o.X - 4, o.Y - 4), 18, Palette.BrassLight, Palette.BrassDark);
        c.DrawCircle(o, 13, gold);
        using var rim = Paints.Stroke(Palette.BrassDark, 2);
        c.DrawCircle(o, 10, rim);
    }

    private static void TurnIcon(SKCanvas c, SKPoint o)
    {
        using var path = new SKPath();
        // An arc from 200 degrees through 280 ends at 120, which leaves a gap at the lower left.
        // The head's point at (-10, -1) lies by the arc's start, so the arrow turns anticlockwise.
        path.AddArc(new SKRect(o.X - 11, o.Y - 11, o.X + 11, o.Y + 11), 200, 280);
        NeonPath(c, path, Palette.NeonCyan, 3f);
        using var head = new SKPath();
        head.MoveTo(o.X - 14, o.Y - 9);
        head.LineTo(o.X - 10, o.Y - 1);
        head.LineTo(o.X - 3, o.Y - 7);
        NeonPath(c, head, Palette.NeonCyan, 3f);
    }

    // ---- page 3: hints and the menu ----

    private static void HintsAndMenu(SKCanvas c, PictureCatalog catalog, bool ja)
    {
        Page(c, T(ja, "ヒントとメニュー", "Hints and menu"), 3);
        // At 180 x 320 the scale is 0.3125, so a 90 unit button becomes about 28 px.
        var m = Screen(c, catalog, new SKRect(196, 116, 376, 436), PlacePaths.Background(0));
        // UI heights count upwards, so 969 of 1024 is near the top: the three buttons share a
        // centre at about y = 133 on the page.
        var menu = m.Box(55, 969, 90, 90);
        var hint = m.Box(155, 969, 90, 90);
        var items = m.Box(506, 969, 120, 90);
        if (!DrawPicture(c, catalog, "ui/btnMenu", menu))
        {
            Plate(c, menu, 10, Palette.WoodDeep, Palette.Shadow, 2f, shadow: false);
        }
        if (!DrawPicture(c, catalog, "ui/btnHint", hint))
        {
            Plate(c, hint, 10, Palette.WoodDeep, Palette.Shadow, 2f, shadow: false);
            // Bulb draws in fixed pixels times a scale and knows nothing of the button's size;
            // 0.55 gives a glass about 15 px across inside the 28 px plate.
            Bulb(c, new SKPoint(hint.MidX, hint.MidY), 0.55f);
        }
        if (!DrawPicture(c, catalog, "ui/btnItemBoxes", items))
        {
            Plate(c, items, 10, Palette.WoodDeep, Palette.Shadow, 2f, shadow: false);
            Bag(c, new SKPoint(items.MidX, items.MidY));
        }

        // The hint button, with a small picture hint beside it.
        Paragraph(c, T(ja, "ヒント", "Hint"), 96, 214, 150, Label, Pointer, SKTextAlign.Center);
        Arrow(c, new SKPoint(128, 190), new SKPoint(hint.MidX, hint.Bottom + 4), Pointer, 4);
        // The menu button.
        Paragraph(c, T(ja, "メニュー", "Menu"), 90, 140, 170, Label, Pointer, SKTextAlign.Center);
        Arrow(c, new SKPoint(160, 130), new SKPoint(menu.Left - 4, menu.MidY), Pointer, 4);

        // A hint card: a bulb and three little views of the bar.
        var card = new SKRect(410, 176, 518, 306);
        using (var paper = Paints.Vertical(card, Palette.Paper, Palette.PaperAged))
        {
            c.DrawRoundRect(card, 10, 10, paper);
        }
        Bulb(c, new SKPoint(card.MidX, card.Top + 26), 0.8f);
        for (var i = 0; i < 3; i++)
        {
            // Thumbnails 28 px wide at steps of 32 fill the 108 px card from 8 to 100, which
            // leaves equal margins of 8 px. The middle one is felt green to tell it from its
            // neighbours.
            var thumb = new SKRect(card.Left + 8 + i * 32, card.Top + 64, card.Left + 36 + i * 32, card.Top + 112);
            using var v = Paints.Fill(i == 1 ? Palette.Felt : Palette.Wallpaper);
            c.DrawRect(thumb, v);
            using var f = Paints.Stroke(Palette.Ink, 1.5f);
            c.DrawRect(thumb, f);
        }
        // Runs from the card back to the hint button, tying the example card to the button it
        // belongs to.
        Arrow(c, new SKPoint(card.Left - 4, card.MidY), new SKPoint(hint.Right + 8, hint.MidY + 8), Pointer, 3);

        // Four paragraphs are stacked here, so the leading is tighter than the default 1.3: 39 px
        // a line instead of 41.6. Each starts 8 px below the baseline the one before returned, so
        // longer wording moves all that follows towards the page's foot at 860.
        var y = Paragraph(c, T(ja, "困ったらヒントボタン。短い動画広告を見ると、今の謎のヒント画像が見られます。",
            "Stuck? After a short video ad, the hint button shows a picture hint for the puzzle you are on."), 30, 488, 496, Line, WarmWhite, leading: 1.22f);
        y = Paragraph(c, T(ja, "一度見たヒントは、次からすぐ見られます。", "A hint once seen opens at once."), 30, y + 8, 496, Line, WarmWhite, leading: 1.22f);
        y = Paragraph(c, T(ja, "メニュー：明るさ、この遊び方、タイトルへ戻る。",
            "Menu: brightness, this guide, back to the title."), 30, y + 8, 496, Line, WarmWhite, leading: 1.22f);
        Paragraph(c, T(ja, "進み具合は自動でセーブ。", "Progress saves as you play."), 30, y + 8, 496, Line, Palette.BrassLight, leading: 1.22f);
    }
}
