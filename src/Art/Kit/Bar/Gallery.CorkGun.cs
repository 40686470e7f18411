using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

// The cork gun lying on the booth's counter, whole or snapped at its joint.
public static partial class Gallery
{
    /// <summary>
    /// The cork gun lying across <paramref name="r"/>, stock at the left and barrel to the right with a cork in
    /// its muzzle. Broken, the barrel is snapped off at the brass joint and lies beside the stock.
    /// </summary>
    public static void CorkGun(SKCanvas c, SKRect r, bool broken)
    {
        var h = r.Height;
        var jointX = r.Left + r.Width * 0.46f;
        var barrelY = r.Top + h * 0.34f;
        var barrelH = h * 0.14f;
        // The stock: a rifle butt widening to the left, with the grip and trigger guard under the joint.
        using var stock = new SKPath();
        stock.MoveTo(jointX, barrelY - barrelH * 0.2f);
        stock.LineTo(r.Left + r.Width * 0.22f, barrelY - barrelH * 0.15f);
        stock.LineTo(r.Left + r.Width * 0.02f, r.Top + h * 0.2f);
        stock.LineTo(r.Left, r.Top + h * 0.24f);
        stock.LineTo(r.Left, r.Top + h * 0.74f);
        stock.LineTo(r.Left + r.Width * 0.03f, r.Top + h * 0.76f);
        stock.QuadTo(r.Left + r.Width * 0.2f, barrelY + barrelH * 2.1f, jointX - r.Width * 0.16f, barrelY + barrelH * 1.5f);
        // The pistol grip under the wrist, then the short fore-end under the barrel.
        stock.LineTo(jointX - r.Width * 0.13f, barrelY + barrelH * 2.6f);
        stock.LineTo(jointX - r.Width * 0.08f, barrelY + barrelH * 2.5f);
        stock.LineTo(jointX - r.Width * 0.07f, barrelY + barrelH * 1.3f);
        stock.LineTo(jointX, barrelY + barrelH * 1.2f);
        stock.Close();
        var stockShadow = new SKRect(r.Left + 6, r.Top + h * 0.4f, jointX + 10, r.Top + h * 0.96f);
        Light.SoftShadow(c, stockShadow, 0.5f);
        using (var wood = Paints.Vertical(new SKRect(r.Left, r.Top + h * 0.2f, jointX, r.Top + h * 0.75f), Palette.WoodLight.Shade(0.25f), Palette.Wood.Shade(-0.2f)))
        {
            c.DrawPath(stock, wood);
        }
        using (var plate = Paints.Fill(Palette.WoodDeep))
        {
            c.DrawRect(r.Left, r.Top + h * 0.24f, Math.Max(3f, r.Width * 0.015f), h * 0.5f, plate);
        }
        using (var grain = Paints.Stroke(Palette.WoodDeep.A(0.35f), 1.5f))
        {
            c.DrawLine(r.Left + r.Width * 0.05f, r.Top + h * 0.42f, jointX - r.Width * 0.06f, barrelY + barrelH * 0.4f, grain);
            c.DrawLine(r.Left + r.Width * 0.05f, r.Top + h * 0.56f, jointX - r.Width * 0.12f, barrelY + barrelH * 1.0f, grain);
        }
        using (var guard = Paints.Stroke(Palette.Steel.Shade(-0.2f), Math.Max(2f, h * 0.035f)))
        {
            c.DrawArc(new SKRect(jointX - r.Width * 0.08f, barrelY + barrelH * 0.9f, jointX - r.Width * 0.01f, barrelY + barrelH * 2.4f), 0, 180, false, guard);
        }

        if (!broken)
        {
            Barrel(c, new SKPoint(jointX, barrelY), r.Right - jointX, barrelH, 0f);
            Brass.Rail(c, new SKPoint(jointX - 6, barrelY + barrelH * 0.5f), new SKPoint(jointX + 10, barrelY + barrelH * 0.5f), barrelH * 1.5f);
            return;
        }
        // Snapped: a splintered stump at the joint, and the barrel lying a little lower, beside the stock.
        Brass.Rail(c, new SKPoint(jointX - 6, barrelY + barrelH * 0.5f), new SKPoint(jointX + 4, barrelY + barrelH * 0.5f), barrelH * 1.5f);
        Splinters(c, new SKPoint(jointX + 4, barrelY), barrelH, towardsRight: true);
        var lying = new SKPoint(jointX + r.Width * 0.06f, r.Top + h * 0.64f);
        Barrel(c, lying, r.Right - lying.X - r.Width * 0.02f, barrelH, -6f);
        c.Save();
        c.RotateDegrees(-6f, lying.X, lying.Y);
        Splinters(c, lying, barrelH, towardsRight: false);
        c.Restore();
    }

    // The barrel from its joint end at `start` (its top edge) along the length, turned by `degrees`; a cork in the muzzle.
    private static void Barrel(SKCanvas c, SKPoint start, float length, float thickness, float degrees)
    {
        c.Save();
        c.RotateDegrees(degrees, start.X, start.Y);
        Light.SoftShadow(c, new SKRect(start.X, start.Y + thickness * 0.4f, start.X + length, start.Y + thickness * 2.4f), 0.45f);
        var tube = new SKRect(start.X, start.Y, start.X + length - thickness * 0.9f, start.Y + thickness);
        using (var steel = Paints.Vertical(tube, Palette.SteelLight.Shade(0.2f), Palette.Steel.Shade(-0.5f)))
        {
            c.DrawRoundRect(tube, thickness * 0.3f, thickness * 0.3f, steel);
        }
        using (var sight = Paints.Fill(Palette.Steel.Shade(-0.4f)))
        {
            c.DrawRect(tube.Right - thickness * 1.4f, tube.Top - thickness * 0.35f, thickness * 0.4f, thickness * 0.4f, sight);
        }
        var cork = new SKRect(tube.Right - 2, start.Y - thickness * 0.08f, tube.Right + thickness * 0.9f, start.Y + thickness * 1.08f);
        using (var corkPaint = Paints.Vertical(cork, new SKColor(0xD8, 0xA8, 0x6A), new SKColor(0x9A, 0x6A, 0x38)))
        {
            c.DrawRoundRect(cork, thickness * 0.2f, thickness * 0.2f, corkPaint);
        }
        c.Restore();
    }

    // Jagged splinters of a broken joint at `at` (the barrel's top edge), pointing right or left.
    private static void Splinters(SKCanvas c, SKPoint at, float thickness, bool towardsRight)
    {
        var s = towardsRight ? 1f : -1f;
        using var path = new SKPath();
        path.MoveTo(at.X, at.Y - thickness * 0.2f);
        path.LineTo(at.X + s * thickness * 0.9f, at.Y + thickness * 0.05f);
        path.LineTo(at.X + s * thickness * 0.35f, at.Y + thickness * 0.35f);
        path.LineTo(at.X + s * thickness * 1.1f, at.Y + thickness * 0.6f);
        path.LineTo(at.X + s * thickness * 0.3f, at.Y + thickness * 0.8f);
        path.LineTo(at.X + s * thickness * 0.7f, at.Y + thickness * 1.15f);
        path.LineTo(at.X, at.Y + thickness * 1.2f);
        path.Close();
        using var wood = Paints.Fill(new SKColor(0xE2, 0xC0, 0x8A));
        c.DrawPath(path, wood);
        using var edge = Paints.Stroke(Palette.Wood.Shade(-0.3f), 1.5f);
        c.DrawPath(path, edge);
    }
}
