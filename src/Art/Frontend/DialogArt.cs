/*
 * Paints the sprites of the dialogs, the game menu, the menu button, the brightness slider and the
 * tutorial's page buttons. Register gives the catalog a path, a pixel size and a painter for each
 * sprite, and the painters draw in fixed coordinates within that size, so a size and the numbers
 * in its painter have to change together. Painters build up from back to front: shadow, body, then
 * rims and icons. The shared plates, glows and neon strokes come from FrontKit, and nothing is
 * kept between calls.
 */
using BilliardBarEscape.Art.Kit;
using SkiaSharp;
using static BilliardBarEscape.Art.Frontend.FrontKit;

namespace BilliardBarEscape.Art.Frontend;

/// <summary>
/// The dialogs' cards and buttons (shared by the title's questions, the clear screen and the hint
/// dialogs), the game menu, the menu button, the brightness slider and the tutorial's page buttons.
/// </summary>
public sealed class DialogArt : IPictureSet
{
    /// <summary>The menu panel's height: brightness, music and effects, the switches, the language and the four buttons.</summary>
    public const int MenuHeight = 960;

    /// <summary>
    /// The paths are lookup keys that other painters use too: the tutorial draws "ui/btnMenu" by
    /// this path and falls back to a plain plate when the catalog lacks it, so a renamed path
    /// changes that page without an error.
    /// </summary>
    public void Register(PictureCatalog c)
    {
        c.Add("dialogImg/hintDlg/dlgBG", 520, 420, DialogCard);
        // The plate stops 4 px short of the left, top and right edges and 6 px short of the
        // bottom, because Plate's shadow falls 1.8 px right and 3 px down.
        c.Add("dialogImg/hintDlg/btnBGempty", 200, 72, c2 => Plate(c2, new SKRect(4, 4, 196, 66), 18, Palette.Paper, Palette.PaperAged));
        c.Add("dialogImg/gameMenuDlg/gameMenuBG", 480, MenuHeight, MenuPanel);
        c.Add("dialogImg/gameMenuDlg/btn_gm_tut", 400, 84, c2 => MenuButton(c2, BookIcon));
        c.Add("dialogImg/gameMenuDlg/btn_gm_home", 400, 84, c2 => MenuButton(c2, DoorIcon));
        c.Add("dialogImg/gameMenuDlg/btn_gm_back", 400, 84, c2 => MenuButton(c2, BackIcon));
        c.Add("dialogImg/gameMenuDlg/btn_gm_quit", 400, 84, c2 => MenuButton(c2, PowerIcon));
        c.Add("ui/btnMenu", 90, 90, MenuIconButton);
        c.Add("ui/sliderTrack", 360, 12, SliderTrack);
        c.Add("ui/sliderHandle", 44, 44, SliderKnob);
        // The sign picks the way the chevron points: below zero left, above zero right.
        c.Add("dialogImg/tutDlg/btnPrev", 104, 72, c2 => PageButton(c2, -1));
        c.Add("dialogImg/tutDlg/btnNext", 104, 72, c2 => PageButton(c2, 1));
    }

    /// <summary>A cream card in a dark wooden frame with brass corners; dark text reads on it.</summary>
    private static void DialogCard(SKCanvas c)
    {
        var outer = new SKRect(6, 6, 514, 414);
        DropShadow(c, outer, 22, 8, 0.55f);
        using (var frame = Paints.Vertical(outer, Palette.Wood, Palette.WoodDeep))
        {
            c.DrawRoundRect(outer, 22, 22, frame);
        }
        // Inset 16 px from the outer rectangle on each side, which leaves that much wood showing
        // as the frame.
        var paper = new SKRect(22, 22, 498, 398);
        using (var card = Paints.Vertical(paper, Palette.Paper, Palette.PaperAged))
        {
            c.DrawRoundRect(paper, 12, 12, card);
        }
        using (var line = Paints.Stroke(Palette.BrassDark.A(0.55f), 2))
        {
            // SKRect is a struct, so this is a copy: shrinking it by 10 px a side leaves the paper
            // rectangle as it was.
            var inner = paper;
            inner.Inflate(-10, -10);
            c.DrawRoundRect(inner, 8, 8, line);
        }
        using var edge = Paints.Stroke(Palette.Brass, 3);
        // A stroke straddles its path: 3 px wide at 7.5, it covers 6 to 9, so its outer side meets
        // the edge of the wood.
        c.DrawRoundRect(new SKRect(7.5f, 7.5f, 512.5f, 412.5f), 21, 21, edge);
        // The studs sit on the paper's four corners, hiding the joint of card and frame; the
        // gradient's centre is moved 2 px up and left so that the light seems to come from there.
        foreach (var (x, y) in new[] { (22f, 22f), (498f, 22f), (22f, 398f), (498f, 398f) })
        {
            using var brass = Paints.Radial(new SKPoint(x - 2, y - 2), 9, Palette.BrassLight, Palette.BrassDark);
            c.DrawCircle(x, y, 7, brass);
        }
    }

    /// <summary>The menu: a dark wooden panel with a brass frame, a felt strip behind its title, brass rules between its sections.</summary>
    private static void MenuPanel(SKCanvas c)
    {
        // The foot of the panel, its grain and its balls follow this height, while the felt strip
        // and the section rules stand at fixed distances from the top. A new MenuHeight therefore
        // stretches the last section alone.
        const float h = MenuHeight;
        var outer = new SKRect(6, 6, 474, h - 6);
        DropShadow(c, outer, 24, 8, 0.6f);
        using (var wood = Vertical(outer, Palette.Wood, Palette.WoodDark, Palette.WoodDeep))
        {
            c.DrawRoundRect(outer, 24, 24, wood);
        }
        // Palette.WoodDark grain: long faint streaks.
        using (var grain = Paints.Stroke(Palette.WoodDeep.A(0.35f), 1.5f))
        {
            // Streaks start at y = 30 and step by 23 while above h - 20; with a height of 960 the
            // last of the 40 lies at 927. Each bends down, then up, by its two control points and
            // ends 3 px lower than it began.
            for (var y = 30f; y < h - 20; y += 23)
            {
                using var path = new SKPath();
                path.MoveTo(20, y);
                path.CubicTo(140, y + 6, 300, y - 6, 460, y + 3);
                c.DrawPath(path, grain);
            }
        }
        var felt = new SKRect(26, 22, 454, 92);
        using (var green = Vertical(felt, Palette.FeltLit, Palette.Felt, Palette.FeltDark))
        {
            c.DrawRoundRect(felt, 14, 14, green);
        }
        using (var rail = Paints.Stroke(Palette.BrassDark, 2))
        {
            c.DrawRoundRect(felt, 14, 14, rail);
            // The rules at 222, 412 and 534 part the menu's sections, so they must move along with
            // whatever controls are laid over this panel.
            c.DrawLine(40, 222, 440, 222, rail);
            c.DrawLine(40, 412, 440, 412, rail);
            c.DrawLine(40, 534, 440, 534, rail);
        }
        // Built by hand because the stroke carries a gradient, here running from the sprite's top
        // left corner to its bottom right; null positions space the three colours evenly.
        using var edge = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 5,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(480, h), [Palette.BrassLight, Palette.Brass, Palette.BrassDark], null, SKShaderTileMode.Clamp),
        };
        c.DrawRoundRect(new SKRect(8.5f, 8.5f, 471.5f, h - 8.5f), 22, 22, edge);
        // Billiard balls as the corner ornaments at the foot of the panel.
        Billiards.Ball(c, new SKPoint(44, h - 34), 13, 8);
        Billiards.Ball(c, new SKPoint(436, h - 34), 13, 9);
    }

    /// <summary>A menu button: a leather plate with its icon in a brass ring at the left.</summary>
    private static void MenuButton(SKCanvas c, Action<SKCanvas, SKPoint> icon)
    {
        var r = new SKRect(4, 4, 396, 80);
        Plate(c, r, 20, new SKColor(0x6E, 0x1E, 0x22), new SKColor(0x38, 0x10, 0x12));
        // The vertical middle of the plate, which runs from 4 to 80. The disc and ring share this
        // centre, while the disc's gradient starts 6 px up and left of it.
        var center = new SKPoint(46, 42);
        using (var disc = Paints.Radial(new SKPoint(40, 36), 30, Palette.Wood, Palette.WoodDeep))
        {
            c.DrawCircle(center, 27, disc);
        }
        using (var ring = Paints.Stroke(Palette.Brass, 2.5f))
        {
            c.DrawCircle(center, 27, ring);
        }
        // Drawn last so that it lies on top of the disc. An icon gets just this centre and places
        // its strokes relative to it, so it has to keep within the ring's 27 px radius.
        icon(c, center);
    }

    /// <summary>
    /// Two mirrored pages meet at a spine on o.X; the curves at top and bottom make them look bent
    /// open.
    /// </summary>
    private static void BookIcon(SKCanvas c, SKPoint o)
    {
        using var page = Paints.Fill(Palette.Paper);
        using var ink = Paints.Stroke(Palette.Ink, 1.6f);
        using var left = new SKPath();
        left.MoveTo(o.X, o.Y - 10);
        left.QuadTo(o.X - 9, o.Y - 15, o.X - 17, o.Y - 12);
        left.LineTo(o.X - 17, o.Y + 12);
        left.QuadTo(o.X - 9, o.Y + 9, o.X, o.Y + 14);
        left.Close();
        using var right = new SKPath();
        right.MoveTo(o.X, o.Y - 10);
        right.QuadTo(o.X + 9, o.Y - 15, o.X + 17, o.Y - 12);
        right.LineTo(o.X + 17, o.Y + 12);
        right.QuadTo(o.X + 9, o.Y + 9, o.X, o.Y + 14);
        right.Close();
        // Both fills come before both outlines, so that the second page's fill can't cover half of
        // the ink line at the shared spine.
        c.DrawPath(left, page);
        c.DrawPath(right, page);
        c.DrawPath(left, ink);
        c.DrawPath(right, ink);
        // Three lines of writing a page, 6 px apart, each dropping 1 px towards the spine to
        // follow the bend of the paper.
        for (var i = 0; i < 3; i++)
        {
            c.DrawLine(o.X - 13, o.Y - 5 + i * 6, o.X - 4, o.Y - 4 + i * 6, ink);
            c.DrawLine(o.X + 4, o.Y - 4 + i * 6, o.X + 13, o.Y - 5 + i * 6, ink);
        }
    }

    private static void DoorIcon(SKCanvas c, SKPoint o)
    {
        var door = new SKRect(o.X - 11, o.Y - 16, o.X + 11, o.Y + 15);
        using (var wood = Paints.Vertical(door, Palette.WoodLight, Palette.Wood))
        {
            c.DrawRoundRect(door, 3, 3, wood);
        }
        using (var rim = Paints.Stroke(Palette.BrassLight, 1.6f))
        {
            c.DrawRoundRect(door, 3, 3, rim);
        }
        using var glass = Paints.Fill(Palette.NeonAmber.Mix(SKColors.White, 0.3f));
        c.DrawCircle(o.X, o.Y - 6, 5, glass);
        using var knob = Paints.Fill(Palette.BrassLight);
        c.DrawCircle(o.X + 6, o.Y + 4, 2, knob);
    }

    /// <summary>
    /// The shaft rises, turns left and ends at (-12, -7) from the centre, and the head's tip lies
    /// at (-13, -7) so the two join. Both paths stay open, since NeonPath strokes them and closing
    /// would add a line.
    /// </summary>
    private static void BackIcon(SKCanvas c, SKPoint o)
    {
        using var path = new SKPath();
        path.MoveTo(o.X + 12, o.Y + 12);
        path.LineTo(o.X + 12, o.Y + 2);
        path.QuadTo(o.X + 12, o.Y - 7, o.X + 2, o.Y - 7);
        path.LineTo(o.X - 12, o.Y - 7);
        NeonPath(c, path, Palette.NeonCyan, 3.5f);
        using var head = new SKPath();
        head.MoveTo(o.X - 4, o.Y - 15);
        head.LineTo(o.X - 13, o.Y - 7);
        head.LineTo(o.X - 4, o.Y + 1);
        NeonPath(c, head, Palette.NeonCyan, 3.5f);
    }

    /// <summary>A power switch's sign in pink neon: a ring open at the top with a bar through the gap.</summary>
    private static void PowerIcon(SKCanvas c, SKPoint o)
    {
        using var ring = new SKPath();
        // Skia counts degrees clockwise from three o'clock. Starting at -55 and sweeping 290 ends
        // at 235, which leaves a 70 degree gap centred on 270, the top, where the bar passes
        // through.
        ring.AddArc(new SKRect(o.X - 13, o.Y - 11, o.X + 13, o.Y + 15), -55, 290);
        NeonPath(c, ring, Palette.NeonPink, 3.5f);
        using var bar = new SKPath();
        bar.MoveTo(o.X, o.Y - 16);
        bar.LineTo(o.X, o.Y + 1);
        NeonPath(c, bar, Palette.NeonPink, 3.5f);
    }

    /// <summary>The menu button: the move buttons' dark plate and brass rim with three neon bars.</summary>
    private static void MenuIconButton(SKCanvas c)
    {
        // The plate leaves room in the 90 px sprite for its own soft shadow, and the neon's glow stays
        // on the plate: a glow or shadow reaching the sprite's edge is cut off there as a hard square.
        var r = new SKRect(8, 6, 82, 80);
        using (var shadow = Paints.Fill(Palette.Shadow.A(0.5f)))
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f))
        {
            // The shadow rectangle ends at x = 83 and y = 82. A blur of 2.2 fades out within about
            // three times that, 6.6 px, so it reaches 89.6 and 88.6 and stays inside the 90 px
            // sprite.
            shadow.MaskFilter = blur;
            c.DrawRoundRect(new SKRect(r.Left + 1, r.Top + 3, r.Right + 1, r.Bottom + 2), 22, 22, shadow);
        }
        // The plate's own shadow is switched off because the tighter one above takes its place.
        Plate(c, r, 22, Palette.WoodDeep.A(0.95f), Palette.Shadow.A(0.95f), shadow: false);
        // The clip set below lasts until Restore. It is needed because the glow, a disc of 18 px
        // with a blur of 13.5, spreads past the 37 px from the plate's centre to its sides.
        c.Save();
        using (var face = new SKPath())
        {
            face.AddRoundRect(r, 22, 22);
            c.ClipPath(face, antialias: true);
        }
        Glow(c, new SKPoint(45, 43), 30, Palette.NeonCyan, 0.18f);
        // Bars at y = 30, 43 and 56, evenly about the plate's middle at 43.
        for (var i = -1; i <= 1; i++)
        {
            using var bar = new SKPath();
            bar.MoveTo(28, 43 + i * 13);
            bar.LineTo(62, 43 + i * 13);
            NeonPath(c, bar, Palette.NeonCyan, 5f);
        }
        c.Restore();
    }

    private static void SliderTrack(SKCanvas c)
    {
        // The 1 px inset makes room for the rim: half of its 1.5 px stroke lies outside the path
        // and so begins at 0.25.
        var r = new SKRect(1, 1, 359, 11);
        using (var groove = Paints.Vertical(r, Palette.Shadow, Palette.WoodDeep))
        {
            c.DrawRoundRect(r, 5, 5, groove);
        }
        using var rim = Paints.Stroke(Palette.BrassDark, 1.5f);
        c.DrawRoundRect(r, 5, 5, rim);
    }

    /// <summary>
    /// The knob is centred on the sprite's middle, (22, 22). Its shadow is an unblurred disc moved
    /// 2 px right and 3 px down, reaching 42 and 43 of the 44 px, so it isn't cut off.
    /// </summary>
    private static void SliderKnob(SKCanvas c)
    {
        using (var shadow = Paints.Fill(Palette.Shadow.A(0.5f)))
        {
            c.DrawCircle(24, 25, 18, shadow);
        }
        using (var brass = Paints.Radial(new SKPoint(16, 15), 26, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawCircle(22, 22, 18, brass);
        }
        using var ring = Paints.Stroke(Palette.BrassDark.Mix(SKColors.Black, 0.3f), 2);
        c.DrawCircle(22, 22, 18, ring);
        using var dot = Paints.Fill(Palette.NeonAmber);
        c.DrawCircle(22, 22, 5, dot);
    }

    /// <summary>
    /// One painter serves both buttons; direction goes straight to Chevron. The glow and chevron
    /// are centred on (52, 36), the middle of the plate, and have to follow if the plate is
    /// resized.
    /// </summary>
    private static void PageButton(SKCanvas c, int direction)
    {
        var r = new SKRect(4, 4, 100, 68);
        Plate(c, r, 20, Palette.WoodDeep.A(0.95f), Palette.Shadow.A(0.95f));
        Glow(c, new SKPoint(52, 36), 30, Palette.NeonCyan, 0.2f);
        Chevron(c, 52, 36, 16, direction, Palette.NeonCyan, 6f);
    }
}
