using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The bar's floor plan, small, as a hint shows it in a corner of its picture: the main room with the
/// pool table, the counter along the north wall, the booth, the cabinet and the exit door, the lounge
/// and its two washrooms behind the north-west door, the office behind the north-east one; the room a
/// place is in lit, and a marker where it is. It follows the plan in docs/bar-map.md.
/// </summary>
public static class BarPlan
{
    // The plan in its own units: x 0 (west) to 100 (east), y 0 (the back rooms' north walls) to 80 (the south wall).
    private const float Width = 100f;
    private const float Height = 80f;

    private static readonly SKRect MainRoom = new(0, 30, 100, 80);
    private static readonly SKRect Lounge = new(18, 4, 44, 30);
    private static readonly SKRect Washrooms = new(2, 4, 18, 30);
    private static readonly SKRect Office = new(70, 4, 98, 30);
    private static readonly SKRect Table = new(36, 53, 64, 64);
    private static readonly SKRect Counter = new(30, 32, 76, 36);
    private static readonly SKRect Booth = new(0, 30, 13, 42);
    private static readonly SKRect Cabinet = new(2, 72, 9, 80);

    /// <summary>Where each place a hint shows is, on the plan, and the room it is in.</summary>
    private static readonly Dictionary<int, (float X, float Y, SKRect Room)> Spots = new()
    {
        [3] = (52, 36, MainRoom),
        [5] = (74, 36, MainRoom),
        [15] = (64, 35, MainRoom),
        [19] = (84, 32, MainRoom),
        [21] = (40, 32, MainRoom),
        [22] = (3, 66, MainRoom),
        [24] = (76, 38, MainRoom),
        [25] = (78, 35, MainRoom),
        [26] = (26, 32, MainRoom),
        [28] = (8, 40, MainRoom),
        [29] = (7, 36, MainRoom),
        [43] = (5, 76, MainRoom),
        [44] = (5, 75, MainRoom),
        [45] = (5, 76, MainRoom),
        [49] = (72, 18, Office),
        [50] = (90, 22, Office),
        [55] = (76, 26, Office),
        [57] = (76, 26, Office),
        [58] = (76, 26, Office),
        [62] = (50, 58, MainRoom),
        [69] = (86, 8, Office),
        [71] = (86, 8, Office),
        [73] = (2, 68, MainRoom),
        [74] = (5, 74, MainRoom),
        [75] = (5, 76, MainRoom),
    };

    /// <summary>Whether the plan knows where place <paramref name="place"/> is.</summary>
    public static bool Knows(int place) => Spots.ContainsKey(place);

    /// <summary>The plan in <paramref name="r"/> on a dark plate, place <paramref name="place"/>'s room lit and its spot marked.</summary>
    public static void Inset(SKCanvas c, SKRect r, int place)
    {
        if (!Spots.TryGetValue(place, out var spot))
        {
            return;
        }
        var k = Math.Min(r.Width / (Width + 8), r.Height / (Height + 8));
        using (var plate = Paints.Fill(Palette.Night.A(0.82f)))
        {
            c.DrawRoundRect(r, 4 * k, 4 * k, plate);
        }
        using (var rim = Paints.Stroke(Palette.Brass, Math.Max(1f, 1.2f * k)))
        {
            c.DrawRoundRect(r, 4 * k, 4 * k, rim);
        }
        c.Save();
        c.Translate(r.MidX - Width * k / 2, r.MidY - Height * k / 2);
        c.Scale(k);
        using var floor = Paints.Fill(Palette.Floor.Shade(0.25f));
        using var lit = Paints.Fill(Palette.Lamp.Mix(Palette.Floor, 0.45f));
        using var wall = Paints.Stroke(Palette.PaperAged, 1.2f);
        foreach (var room in new[] { MainRoom, Lounge, Washrooms, Office })
        {
            c.DrawRect(room, room == spot.Room ? lit : floor);
            c.DrawRect(room, wall);
        }
        using (var divide = Paints.Stroke(Palette.PaperAged, 1f))
        {
            c.DrawLine(Washrooms.Left, Washrooms.MidY, Washrooms.Right, Washrooms.MidY, divide);
        }
        using (var felt = Paints.Fill(Palette.FeltLit))
        {
            c.DrawRect(Table, felt);
        }
        using (var wood = Paints.Fill(Palette.WoodLight))
        {
            c.DrawRect(Counter, wood);
            c.DrawRect(Cabinet, wood);
        }
        using (var booth = Paints.Fill(Palette.PosterRed))
        {
            c.DrawRect(Booth, booth);
        }
        // The doors: gaps in the walls.
        using (var door = Paints.Stroke(Palette.Night, 2.4f))
        {
            c.DrawLine(24, 30, 30, 30, door);
            c.DrawLine(80, 30, 86, 30, door);
            c.DrawLine(84, 80, 92, 80, door);
        }
        // The marker: a ring with a bright dot, outlined so it shows on any room.
        using (var halo = Paints.Fill(Palette.NeonAmber.A(0.35f)))
        {
            c.DrawCircle(spot.X, spot.Y, 7f, halo);
        }
        using (var ring = Paints.Stroke(Palette.NeonAmber, 1.8f))
        {
            c.DrawCircle(spot.X, spot.Y, 4.6f, ring);
        }
        using (var dot = Paints.Fill(Palette.Paper))
        {
            c.DrawCircle(spot.X, spot.Y, 2f, dot);
        }
        c.Restore();
    }
}
