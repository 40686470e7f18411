using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The cabinet of the last puzzles seen face on from two metres (place 74) and into its niche (place
/// 75): the niche's smoked-glass hatch, the coin tray and the diamond socket the ball case plugs
/// into, and the compartment's brass-faced door. The lock plates and the exit key are those of the
/// close-ups (<see cref="CabinetCloseUps"/>); the views from across the room paint the same cabinet
/// small with <see cref="TableViews.Cabinet"/>.
/// </summary>
public static class CabinetFront
{
    /// <summary>The niche's hatch slid shut: smoked glass in the brass frame, a pull at its foot.</summary>
    public static void HatchShut(SKCanvas c, SKRect niche)
    {
        Brass.Frame(c, niche, 6);
        Bands.Vertical(c, niche, Palette.NeonCap.Shade(-0.2f), Palette.Night, 4f);
        using (var glare = Paints.Fill(SKColors.White.A(0.1f)))
        {
            using var streak = Shapes.Polygon((niche.Left + 20, niche.Top), (niche.Left + 90, niche.Top), (niche.Left + 40, niche.Bottom), (niche.Left - 30, niche.Bottom));
            c.Save();
            c.ClipRect(niche);
            c.DrawPath(streak, glare);
            c.Restore();
        }
        Brass.Rail(c, new SKPoint(niche.MidX - 30, niche.Bottom - 14), new SKPoint(niche.MidX + 30, niche.Bottom - 14), 8);
    }

    /// <summary>
    /// The niche's inside, open, in its brass frame <paramref name="r"/>: a wood-lined recess seen
    /// straight in, its ceiling in shadow, its side walls and floor running back to the back wall, and
    /// the light from the room falling in over its front edge onto the floor and the back wall.
    /// </summary>
    public static void NicheInside(SKCanvas c, SKRect r)
    {
        Room.Recess(c, r, Palette.Wood, back => Room.WoodPanels(c, back, Math.Max(1, (int)(back.Width / 120)), Palette.WoodDark, 43, insets: false));
        Brass.Frame(c, r, Math.Max(1.5f, r.Width * 0.02f));
    }

    /// <summary>
    /// The socket the ball case plugs into, shaped to the case as <paramref name="view"/> sees it seated:
    /// a felt-lined diamond hollow with a brass edge and the two contact sockets at its centre.
    /// </summary>
    public static void SocketFor(SKCanvas c, Game.Places.Layout.PlaceLayouts.RackView view)
    {
        var h = CabinetCloseUps.BallCaseHeight(view.Scale) * 0.5f;
        Socket(c, new SKPoint(view.X, view.Y), h, h * CabinetCloseUps.BallCaseAspect);
    }

    /// <summary>The small brass tray the coin lies on, its lip towards the player.</summary>
    public static void Tray(SKCanvas c, SKRect r)
    {
        Light.SoftShadow(c, new SKRect(r.Left + 4, r.Bottom - r.Height * 0.3f, r.Right + r.Width * 0.2f, r.Bottom + r.Height * 0.25f), 0.55f);
        using (var p = Paints.Vertical(r, Palette.BrassDark, Palette.Brass))
        {
            c.DrawRoundRect(r, r.Width * 0.12f, r.Width * 0.12f, p);
        }
        var lip = new SKRect(r.Left, r.Bottom - r.Height * 0.2f, r.Right, r.Bottom);
        using (var p = Paints.Vertical(lip, Palette.BrassLight, Palette.BrassDark))
        {
            c.DrawRoundRect(lip, r.Width * 0.08f, r.Width * 0.08f, p);
        }
        using var rim = Paints.Stroke(Palette.BrassDeep, Math.Max(1.5f, r.Width * 0.02f));
        c.DrawRoundRect(r, r.Width * 0.12f, r.Width * 0.12f, rim);
    }

    /// <summary>The empty diamond-shaped socket for the ball case, centred on <paramref name="center"/>, with its two brass contact sockets.</summary>
    public static void Socket(SKCanvas c, SKPoint center, float halfHeight, float halfWidth)
    {
        using var diamond = Shapes.Polygon((center.X, center.Y - halfHeight), (center.X + halfWidth, center.Y), (center.X, center.Y + halfHeight), (center.X - halfWidth, center.Y));
        // A felt-lined hollow, in the shadow of its upper edges and lit towards its foot.
        Bands.VerticalIn(c, diamond, Palette.Night, Palette.FeltDark.Shade(-0.35f), 2f);
        using (var lining = Paints.Stroke(Palette.FeltDark.Shade(-0.3f), Math.Max(2f, halfWidth * 0.08f)))
        {
            c.DrawPath(diamond, lining);
        }
        using (var edge = Paints.Stroke(Palette.Brass, Math.Max(1.5f, halfWidth * 0.05f)))
        {
            c.DrawPath(diamond, edge);
        }
        var s = halfWidth * 0.18f;
        foreach (var dx in new[] { -s * 1.4f, s * 1.4f })
        {
            Brass.Fitting(c, new SKPoint(center.X + dx, center.Y), s);
            using var hole = Paints.Fill(Palette.Night);
            c.DrawCircle(center.X + dx, center.Y, s * 0.45f, hole);
        }
    }

    /// <summary>The compartment's brass-faced door, shut.</summary>
    public static void DoorShut(SKCanvas c, SKRect r)
    {
        Room.WoodPanels(c, r, 1, Palette.WoodDark, 42, insets: false);
        var face = new SKRect(r.Left + 14, r.Top + 14, r.Right - 14, r.Bottom - 14);
        using (var brass = Paints.Linear(new SKPoint(face.Left, face.Top), new SKPoint(face.Right, face.Bottom),
            [Palette.BrassLight, Palette.Brass, Palette.BrassDark], [0f, 0.5f, 1f]))
        {
            c.DrawRoundRect(face, 6, 6, brass);
        }
        using (var rim = Paints.Stroke(Palette.BrassDeep, 3f))
        {
            c.DrawRoundRect(face, 6, 6, rim);
        }
        Brass.Fitting(c, new SKPoint(face.Right - 24, face.MidY), 9);
    }

    /// <summary>
    /// The compartment open in <paramref name="r"/>: its door swung towards the player on the left (inside
    /// <paramref name="r"/>), a felt-lined box with a brass hook, the exit key hanging on it or not.
    /// </summary>
    public static void DoorOpen(SKCanvas c, SKRect r, bool exitKey)
    {
        var hinge = r.Left + r.Width * 0.2f;
        var opening = new SKRect(hinge, r.Top, r.Right, r.Bottom);
        Room.WoodPanels(c, r, 1, Palette.WoodDark, 42, insets: false);
        using (var inside = Paints.Vertical(opening, Palette.Night, Palette.FeltDark.Shade(-0.3f)))
        {
            c.DrawRect(opening, inside);
        }
        var felt = new SKRect(opening.Left + 10, opening.Top + 12, opening.Right - 12, opening.Bottom - 8);
        Bands.Vertical(c, felt, Palette.FeltDark.Shade(-0.5f), Palette.FeltDark, 4f);
        var hook = new SKPoint(felt.MidX, felt.Top + 22);
        Brass.Fitting(c, hook, 7);
        using (var bend = Paints.Stroke(Palette.Brass, 4f))
        {
            c.DrawArc(new SKRect(hook.X - 8, hook.Y, hook.X + 8, hook.Y + 18), 0, 180, false, bend);
        }
        if (exitKey)
        {
            // The key hangs by its ring, its green tag beside it, as in the compartment's close-up (place 42), smaller.
            c.Save();
            c.Translate(hook.X, hook.Y);
            c.Scale(0.5f);
            CabinetCloseUps.HangingExitKey(c, new SKPoint(0, 0), 190);
            c.Restore();
        }
        // The door leaf seen edge-on at a slant, from its hinge towards the player.
        using var leaf = Shapes.Slanted(hinge, r.Top, r.Left, r.Top + 14, r.Bottom - 14, r.Bottom);
        using var brass = Paints.Horizontal(new SKRect(r.Left, r.Top, hinge, r.Bottom), Palette.Brass, Palette.BrassDark);
        c.DrawPath(leaf, brass);
        using var edge = Paints.Stroke(Palette.BrassDeep, 2f);
        c.DrawPath(leaf, edge);
    }
}
