using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// The booth itself: planked back wall, corner posts, the targets' ledge, the lamp panel, the awning and its bulbs.
public static partial class Gallery
{
    /// <summary>The booth's back wall: dark vertical planks, lit from above by the booth's lamp.</summary>
    public static void BackWall(SKCanvas c, SKRect r, float plank = 64f)
    {
        Bands.Vertical(c, r, Palette.WoodDark.Shade(-0.25f), Palette.WoodDeep.Shade(-0.3f), 16f);
        using var seam = Paints.Fill(Palette.Night.A(0.7f));
        using var sheen = Paints.Fill(Palette.WoodLight.A(0.12f));
        for (var x = r.Left; x < r.Right; x += plank)
        {
            c.DrawRect(x, r.Top, 3, r.Height, seam);
            c.DrawRect(x + 3, r.Top, 4, r.Height, sheen);
        }
    }

    /// <summary>One of the booth's square wooden corner posts, lit on its left face.</summary>
    public static void BoothPost(SKCanvas c, SKRect r)
    {
        Bands.Vertical(c, r, Palette.WoodDark.Shade(0.05f), Palette.WoodDeep, 24f);
        using var face = Paints.Fill(Palette.WoodLight.A(0.18f));
        c.DrawRect(r.Left, r.Top, r.Width * 0.3f, r.Height, face);
        using var edge = Paints.Fill(Palette.Night.A(0.6f));
        c.DrawRect(r.Right - 3, r.Top, 3, r.Height, edge);
        c.DrawRect(r.Left, r.Top, 2, r.Height, edge);
    }

    /// <summary>The wooden ledge the targets' posts stand on, from x0 to x1 at y.</summary>
    public static void Ledge(SKCanvas c, float x0, float x1, float y, float height)
    {
        Light.DropShadow(c, new SKRect(x0, y, x1, y + height), 8, 8, 0.5f);
        Room.Moulding(c, x0, x1, y, height, Palette.Wood);
    }

    /// <summary>What the booth's lamp panel shows.</summary>
    public enum PanelShows
    {
        /// <summary>Three dark lamps.</summary>
        Dark,

        /// <summary>The lamp of the round being played, lit amber.</summary>
        Round,

        /// <summary>A red cross over the dimmed lamps: the round failed.</summary>
        Failed,

        /// <summary>A green ring over the dimmed lamps: the round cleared.</summary>
        Cleared,

        /// <summary>All three lamps lit green: every round cleared.</summary>
        AllClear,
    }

    /// <summary>The round lamp panel in <paramref name="r"/>: three lamps in a row engraved I, II and III beneath.</summary>
    public static void LampPanel(SKCanvas c, SKRect r, PanelShows shows, int round = 0)
    {
        using (var face = Paints.Fill(new SKColor(0x1C, 0x19, 0x18)))
        {
            c.DrawRoundRect(r, r.Height * 0.3f, r.Height * 0.3f, face);
            face.Color = SKColors.White.A(0.05f);
            c.DrawRoundRect(new SKRect(r.Left + 6, r.Top + 4, r.Right - 6, r.MidY), r.Height * 0.25f, r.Height * 0.25f, face);
        }
        using (var rim = Paints.Stroke(Palette.Brass, 4f))
        {
            c.DrawRoundRect(r, r.Height * 0.3f, r.Height * 0.3f, rim);
        }
        string[] labels = ["I", "II", "III"];
        var lampR = r.Height * 0.21f;
        for (var i = 0; i < 3; i++)
        {
            var p = new SKPoint(r.Left + r.Width * (0.2f + i * 0.3f), r.Top + r.Height * 0.38f);
            var lit = shows == PanelShows.AllClear || (shows == PanelShows.Round && i == round);
            var color = shows == PanelShows.AllClear ? new SKColor(0x5C, 0xF0, 0x7A) : Palette.NeonAmber;
            if (lit)
            {
                Light.Rings(c, new SKRect(p.X - lampR * 2.2f, p.Y - lampR * 2.2f, p.X + lampR * 2.2f, p.Y + lampR * 2.2f), color, 0.5f, 5);
            }
            using (var lamp = Paints.Radial(new SKPoint(p.X - lampR * 0.3f, p.Y - lampR * 0.3f), lampR * 1.3f,
                lit ? color.Shade(0.7f) : Palette.NeonGlass.Shade(-0.2f), lit ? color : Palette.NeonCap.Shade(-0.3f)))
            {
                c.DrawCircle(p, lampR, lamp);
            }
            using (var bezel = Paints.Stroke(Palette.BrassDark, 2.5f))
            {
                c.DrawCircle(p, lampR, bezel);
            }
            Boards.Text(c, labels[i], p.X, r.Bottom - r.Height * 0.1f, r.Height * 0.27f, lit ? color.Shade(0.3f) : Palette.Brass);
        }
        if (shows is PanelShows.Failed or PanelShows.Cleared)
        {
            var center = new SKPoint(r.MidX, r.MidY);
            var size = r.Height * 0.4f;
            var color = shows == PanelShows.Failed ? new SKColor(0xFF, 0x4A, 0x3C) : new SKColor(0x5C, 0xF0, 0x7A);
            using (var veil = Paints.Fill(Palette.Night.A(0.55f)))
            {
                c.DrawRoundRect(r, r.Height * 0.3f, r.Height * 0.3f, veil);
            }
            Light.Glow(c, center, size * 1.8f, color, 0.45f);
            using var mark = Paints.Stroke(color, size * 0.26f);
            if (shows == PanelShows.Failed)
            {
                c.DrawLine(center.X - size, center.Y - size, center.X + size, center.Y + size, mark);
                c.DrawLine(center.X - size, center.Y + size, center.X + size, center.Y - size, mark);
            }
            else
            {
                c.DrawCircle(center, size, mark);
            }
        }
    }

    /// <summary>The striped awning's valance from x0 to x1, top to <paramref name="bottom"/>, red and cream with a scalloped edge.</summary>
    public static void Awning(SKCanvas c, float x0, float x1, float top, float bottom, float stripe = 48f)
    {
        var scallop = stripe * 0.5f;
        var body = bottom - scallop * 0.6f;
        using var red = Paints.Fill(Palette.PosterRed.Shade(-0.1f));
        using var cream = Paints.Fill(Palette.PaperAged.Shade(-0.1f));
        var i = 0;
        for (var x = x0; x < x1; x += stripe, i++)
        {
            var paint = i % 2 == 0 ? red : cream;
            c.DrawRect(x, top, stripe, body - top, paint);
            c.DrawOval(new SKRect(x, body - scallop * 0.6f, x + stripe, body + scallop * 0.6f), paint);
        }
        // The cloth darkens towards the roof, in soft steps.
        using var shade = Paints.Fill(Palette.Shadow.A(0.09f));
        for (var k = 1; k <= 5; k++)
        {
            c.DrawRect(x0, top, x1 - x0, (body - top) * 0.15f * k, shade);
        }
    }

    /// <summary>Round bulbs of radius r along a line from a to b, <paramref name="count"/> of them, lit warm or dark glass.</summary>
    public static void Bulbs(SKCanvas c, SKPoint a, SKPoint b, int count, float r, bool lit)
    {
        using var socket = Paints.Fill(Palette.BrassDark);
        using var glass = Paints.Fill(lit ? Palette.Lamp.Shade(0.55f) : Palette.NeonGlass.Shade(-0.15f));
        using var sheen = Paints.Fill(SKColors.White.A(lit ? 0.8f : 0.35f));
        for (var i = 0; i < count; i++)
        {
            var t = count == 1 ? 0.5f : (float)i / (count - 1);
            var p = new SKPoint(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
            if (lit)
            {
                Light.Rings(c, new SKRect(p.X - r * 3f, p.Y - r * 3f, p.X + r * 3f, p.Y + r * 3f), Palette.Lamp, 0.4f, 3);
            }
            c.DrawCircle(p, r * 1.15f, socket);
            c.DrawCircle(p, r, glass);
            c.DrawCircle(p.X - r * 0.3f, p.Y - r * 0.3f, r * 0.28f, sheen);
        }
    }
}
