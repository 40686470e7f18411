using BilliardBarEscape.Art.Kit;
using BilliardBarEscape.Game.Places;
using BilliardBarEscape.Game.Places.Layout;
using BilliardBarEscape.Game.Screens;
using SkiaSharp;
using static BilliardBarEscape.Art.Frontend.FrontKit;

namespace BilliardBarEscape.Art.Hints;

/// <summary>
/// The hints' pictures: each one is a place as the player sees it at that stage, scaled down from
/// the place's own pictures (its background and the overlays that matter), looked up by path when
/// the hint is painted. A place whose pictures are not in the catalogue yet shows a plain view of
/// the spot instead. What each hint shows, and why, is in docs/bar-map.md ("Hint pictures").
/// </summary>
public sealed class HintPictures : IPictureSet
{
    public const string MainFolder = "dialogImg/hintImg/";
    public const string SmallFolder = "dialogImg/hintSubImg/";

    /// <summary>
    /// One view: the place, its background, the overlay sprites set on which overlay, the part of
    /// the 768 x 1024 picture shown (3:4, like the hint pictures), and the spot the plain view marks.
    /// </summary>
    public sealed record View(int Place, string Background, (string Sprite, int Overlay)[] Overlays, SKRect Crop, SKRect Spot, Stuff Look)
    {
        /// <summary>The corner the bar's plan goes in: one where it hides nothing the hint points at.</summary>
        public Corner Plan { get; init; } = Corner.BottomRight;
    }

    /// <summary>A corner of a hint picture.</summary>
    public enum Corner
    {
        BottomRight,
        TopRight,
        TopLeft,
    }

    /// <summary>What the spot's main thing is made of, for the plain view.</summary>
    public enum Stuff
    {
        Wood,
        Brass,
        Steel,
        Felt,
        Paper,
    }

    public static readonly IReadOnlyDictionary<string, View> Views = new Dictionary<string, View>
    {
        // 0: the neon dial; the cabinet's unlit neon and the happy-hour board give its numbers.
        // The plan over the third wheel's down button: the wheels and the symbols stay in sight.
        [MainFolder + "hint0"] = V(44, "", [D(44, 0, 0), D(44, 0, 1), D(44, 0, 2)], Crop(96, 40), Spot(150, 170, 468, 500), Stuff.Brass),
        [SmallFolder + "hint0_s0"] = V(74, "", [D(74, 0, 0), D(74, 6, 2)], Crop(96, 40), Spot(150, 80, 468, 900), Stuff.Wood),
        [SmallFolder + "hint0_s1"] = V(21, "b", [], Crop(96, 136), Spot(110, 140, 548, 760), Stuff.Paper) with { Plan = Corner.TopRight },

        // 1: the telephone's keys; the card case, the card and the coin on the niche's tray.
        [MainFolder + "hint1"] = V(26, "", [], Crop(96, 140), Spot(190, 238, 388, 578), Stuff.Paper) with { Plan = Corner.TopLeft },
        [SmallFolder + "hint1_s0"] = V(24, "", [D(24, 0, 0)], Crop(144, 320, 480), Spot(250, 480, 270, 160), Stuff.Wood),
        [SmallFolder + "hint1_s1"] = V(25, "", [D(25, 0, 0)], Crop(192, 256, 384), Spot(230, 420, 310, 180), Stuff.Paper),
        [SmallFolder + "hint1_s2"] = V(75, "", [D(75, 0, 0)], Crop(120, 230, 528), Spot(150, 300, 470, 500), Stuff.Wood),

        // 2: the shooting game, whose prize is the battery; the office wall with the glue's drawer
        // (and the toolbox), the stand with the broken gun and the glasses, the poster.
        [MainFolder + "hint2"] = V(29, "", [D(29, 0, 0)], Crop(96, 110), Spot(110, 130, 548, 710), Stuff.Wood),
        [SmallFolder + "hint2_s0"] = V(49, "", [], Crop(96, 160), Spot(220, 200, 430, 680), Stuff.Wood) with { Plan = Corner.TopRight },
        [SmallFolder + "hint2_s1"] = V(28, "", [D(28, 0, 0), D(28, 1, 1)], Crop(96, 160), Spot(120, 300, 540, 500), Stuff.Wood),
        [SmallFolder + "hint2_s2"] = V(22, "", [], Crop(96, 128), Spot(140, 90, 488, 850), Stuff.Paper),

        // 3: the three-digit lock; the meter box lit with the battery in, and its selector.
        [MainFolder + "hint3"] = V(55, "b", [D(55, 0, 0), D(55, 0, 1), D(55, 0, 2)], Crop(96, 120), Spot(130, 300, 508, 500), Stuff.Brass),
        [SmallFolder + "hint3_s0"] = V(71, "", [D(71, 3, 1), D(71, 6, 4)], Crop(96, 160), Spot(150, 300, 468, 500), Stuff.Brass),
        [SmallFolder + "hint3_s1"] = V(69, "", [D(69, 2, 2)], Crop(144, 240, 480), Spot(190, 290, 390, 410), Stuff.Brass),

        // 4: the keypad; the office's low cabinet (the strongbox) and lockers, the note in the lid.
        [MainFolder + "hint4"] = V(19, "", [], Crop(96, 200), Spot(176, 234, 432, 656), Stuff.Steel),
        [SmallFolder + "hint4_s0"] = V(50, "a", [], Crop(96, 150), Spot(100, 160, 570, 740), Stuff.Steel),
        [SmallFolder + "hint4_s1"] = V(57, "b", [], Crop(120, 190, 528), Spot(140, 300, 488, 420), Stuff.Paper),

        // 5: the empty rack; the poster copy that shows the diamond, the balls on the table, the
        // niche's socket for the ball case.
        [MainFolder + "hint5"] = V(45, "", [], Crop(96, 110), Spot(196, 202, 376, 576), Stuff.Felt),
        [SmallFolder + "hint5_s0"] = V(73, "", [], Crop(96, 128), Spot(120, 220, 520, 340), Stuff.Paper),
        // The niche without the coin, which the telephone took at stage 1: the socket the case goes into.
        [SmallFolder + "hint5_s2"] = V(75, "", [], Crop(120, 230, 528), Spot(150, 300, 470, 500), Stuff.Wood),
        [SmallFolder + "hint5_s1"] = V(62, "", [.. Enumerable.Range(0, 9).Select(k => D(62, k, k))], Whole, Spot(134, 52, 500, 920), Stuff.Felt),

        // 6: the lion lock; the solved rack with ball 3 in it (and the office's tools, hint2_s0,
        // and lockers, hint4_s0).
        [MainFolder + "hint6"] = V(43, "", [D(43, 0, 0), D(43, 1, 1)], Crop(96, 128), Spot(150, 90, 468, 790), Stuff.Brass) with { Plan = Corner.TopRight },
        [SmallFolder + "hint6_s0"] = V(45, "", [.. Enumerable.Range(0, 9).Select(s => D(45, 9 * s + Place45.Answer[s] - 1, s))], Crop(96, 110), Spot(196, 202, 376, 576), Stuff.Felt),

        // 7: the mug on coaster 1 (also the main picture of hint 8); where the mug starts, the
        // coasters on the counter, coaster 1 alone.
        [MainFolder + "hint7"] = V(15, "g", [], Crop(96, 176), Spot(144, 320, 480, 480), Stuff.Paper),
        [SmallFolder + "hint7_s0"] = V(5, "", [D(5, 2, 1)], Crop(110, 400, 360), Spot(200, 560, 220, 105), Stuff.Wood),
        [SmallFolder + "hint7_s1"] = V(3, "", [], Crop(150, 380, 480), Spot(170, 560, 500, 240), Stuff.Wood),
        [SmallFolder + "hint7_s2"] = V(15, "a", [], Crop(96, 176), Spot(144, 320, 480, 480), Stuff.Paper),

        // 8: the four-digit lock; the mug standing on coaster 1, the strongbox, its lock.
        [SmallFolder + "hint8_s0"] = V(3, "", [D(3, 0, 0)], Crop(150, 380, 480), Spot(170, 560, 500, 240), Stuff.Wood),
        [SmallFolder + "hint8_s1"] = V(58, "", [D(58, 1, 0)], Crop(96, 120), Spot(200, 200, 360, 560), Stuff.Wood),
        [SmallFolder + "hint8_s2"] = V(55, "c", [D(55, 0, 3), D(55, 0, 4), D(55, 0, 5), D(55, 0, 6)], Crop(96, 120), Spot(130, 300, 508, 500), Stuff.Brass) with { Plan = Corner.TopRight },
    };

    private static SKRect Whole => new(0, 0, PicRect.PictureWidth, PicRect.PictureHeight);

    public void Register(PictureCatalog c)
    {
        foreach (var (path, view) in Views)
        {
            var size = path.StartsWith(MainFolder, StringComparison.Ordinal) ? HintUi.MainPictureSize : HintUi.SmallPictureSize;
            var (w, h) = ((int)size.X, (int)size.Y);
            c.Add(path, w, h, canvas => Paint(canvas, c, view, w, h));
        }
    }

    private static View V(int place, string variant, (string, int)[] overlays, SKRect crop, SKRect spot, Stuff look) =>
        new(place, PlacePaths.Background(place, variant), overlays, crop, spot, look);

    /// <summary>Overlay sprite <paramref name="sprite"/> of a place, set on overlay <paramref name="overlay"/>.</summary>
    private static (string, int) D(int place, int sprite, int overlay) => (PlacePaths.Overlay(place, sprite), overlay);

    /// <summary>A 3:4 part of the picture, <paramref name="width"/> wide, from its top-left corner.</summary>
    private static SKRect Crop(float x, float y, float width = 576) => SKRect.Create(x, y, width, width * 4 / 3);

    private static SKRect Spot(float x, float y, float w, float h) => SKRect.Create(x, y, w, h);

    private static void Paint(SKCanvas c, PictureCatalog catalog, View view, int w, int h)
    {
        c.Save();
        c.ClipRect(new SKRect(0, 0, w, h));
        c.Scale(w / view.Crop.Width, h / view.Crop.Height);
        c.Translate(-view.Crop.Left, -view.Crop.Top);
        if (DrawPicture(c, catalog, view.Background, Whole))
        {
            var boxes = PlaceLayouts.For(view.Place)?.Overlays ?? [];
            foreach (var (sprite, overlay) in view.Overlays)
            {
                if (overlay < boxes.Length)
                {
                    DrawPicture(c, catalog, sprite, boxes[overlay].ToSKRect());
                }
            }
        }
        else
        {
            PlainView(c, view.Spot, view.Look);
        }
        c.Restore();
        // Where the spot is: the bar's plan in a corner, its room lit and the spot marked; a little
        // smaller on the main picture, whose puzzle fills it.
        var iw = w * (w > 200 ? 0.3f : 0.38f);
        var ih = iw * 0.84f;
        var m = w * 0.025f;
        var corner = view.Plan switch
        {
            Corner.TopRight => SKRect.Create(w - iw - m, m, iw, ih),
            Corner.TopLeft => SKRect.Create(m, m, iw, ih),
            _ => SKRect.Create(w - iw - m, h - ih - m, iw, ih),
        };
        BarPlan.Inset(c, corner, view.Place);
    }

    /// <summary>
    /// The stand-in for a place not painted yet: the bar's wall and floor with the spot's thing as
    /// a plain shape of its own stuff under a pool of light, so the hint still points at where to look.
    /// </summary>
    private static void PlainView(SKCanvas c, SKRect spot, Stuff look)
    {
        const float floorY = 820f;
        Room.Ceiling(c, new SKRect(0, 0, 768, 90), beams: 2);
        Room.Wallpaper(c, new SKRect(0, 90, 768, floorY));
        Room.Wainscot(c, 0, 768, 640, floorY, 8);
        Room.FloorBoards(c, new SKRect(0, floorY, 768, 1024), 384, 300, 12);
        Light.Pool(c, SKRect.Create(spot.Left - 80, spot.Top - 60, spot.Width + 160, spot.Height + 120), Palette.Lamp, 0.3f);
        DropShadow(c, spot, 18, 12, 0.6f);
        var (light, mid, dark, rim) = look switch
        {
            Stuff.Brass => (Palette.BrassLight, Palette.Brass, Palette.BrassDark, Palette.BrassDeep),
            Stuff.Steel => (Palette.SteelLight, Palette.Steel, Palette.Steel.Shade(-0.35f), Palette.SteelLight),
            Stuff.Felt => (Palette.FeltLit, Palette.Felt, Palette.FeltDark, Palette.Wood),
            Stuff.Paper => (Palette.Paper, Palette.Paper, Palette.PaperAged, Palette.PaperAged.Shade(-0.3f)),
            _ => (Palette.WoodLight, Palette.Wood, Palette.WoodDark, Palette.Brass),
        };
        using (var body = Vertical(spot, light, mid, dark))
        {
            c.DrawRoundRect(spot, 18, 18, body);
        }
        var inner = spot;
        inner.Inflate(-Math.Min(40, spot.Width / 6), -Math.Min(40, spot.Height / 6));
        if (look != Stuff.Paper)
        {
            using var panel = Vertical(inner, dark, dark.Shade(-0.25f));
            c.DrawRoundRect(inner, 10, 10, panel);
        }
        else
        {
            // Faint lines of print: a paper thing is read, not opened.
            using var print = Paints.Stroke(Palette.Ink.A(0.25f), 6);
            for (var (y, i) = (inner.Top + 20, 0); y < inner.Bottom - 10; y += 44, i++)
            {
                c.DrawLine(inner.Left + 10, y, inner.Right - 10 - i % 3 * 40, y, print);
            }
        }
        using (var edge = Paints.Stroke(rim, 6))
        {
            c.DrawRoundRect(spot, 18, 18, edge);
        }
        Light.Vignette(c, 768, 1024, 0.7f, 0.2f);
    }
}
