using BilliardBarEscape.Art.Items;
using BilliardBarEscape.Game.Places.Layout;
using SkiaSharp;

namespace BilliardBarEscape.Art.Kit;

/// <summary>
/// The pool table seen from straight above (the table itself at place 62, the shots at place 59): the
/// west end at the top, the south side (spot A) at the left, the floor's planks round it, the three
/// shades of the lamp lighting the cloth. Ball n lies at <see cref="PlaceLayouts.TableTopBalls"/>; the
/// same table, balls and cue ball as places 0 and 10 show from the side.
/// </summary>
public static class TableFromAbove
{
    /// <summary>The cloth inside the cushions.</summary>
    public static readonly SKRect Playfield = new(174, 92, 594, 932);

    /// <summary>The wooden rails round the cloth.</summary>
    public static readonly SKRect Rails = new(134, 52, 634, 972);

    public const float BallRadius = 20f;

    /// <summary>Where ball <paramref name="n"/> (1 to 9) lies.</summary>
    public static SKPoint BallAt(int n) => Point(PlaceLayouts.TableTopBalls[n - 1]);

    /// <summary>The cue ball's rest spot.</summary>
    public static SKPoint CueBallRest => Point(PlaceLayouts.TableTopCueBall);

    /// <summary>The pocket ball <paramref name="n"/> is shot into.</summary>
    public static SKPoint PocketOf(int n) => Point(PlaceLayouts.TableTopPockets[PlaceLayouts.TableTopPocketOf[n - 1]]);

    private static SKPoint Point((int X, int Y) p) => new(p.X, p.Y);

    /// <summary>The floor and the table, lit by the lamp, without any ball.</summary>
    public static void Table(SKCanvas c)
    {
        Planks(c);
        Billiards.TableTop(c, Rails, Rails.Width - Playfield.Width > 0 ? (Rails.Width - Playfield.Width) / 2f : 40f);
        // The three shades hang along the table's length: three pools of light on the cloth.
        foreach (var y in new[] { 232f, 512f, 792f })
        {
            Light.Pool(c, new SKRect(Playfield.Left + 20, y - 170, Playfield.Right - 20, y + 170), Palette.Lamp, 0.12f);
        }
        Light.Vignette(c, 768, 1024, 0.7f, 0.12f);
    }

    /// <summary>The planks of the floor seen from above, running along the table.</summary>
    private static void Planks(SKCanvas c)
    {
        Bands.Horizontal(c, new SKRect(0, 0, 768, 1024), [Palette.FloorJoint, Palette.Floor, Palette.FloorJoint], null, 12f);
        using var joint = new SKPaint { Color = Palette.FloorJoint, IsAntialias = false };
        for (var x = 20f; x < 768; x += 64f)
        {
            c.DrawRect(x, 0, 2, 1024, joint);
            // Butt joints, staggered from board to board.
            var offset = (int)(x / 64f) % 3 * 170f;
            for (var y = offset; y < 1024; y += 510f)
            {
                c.DrawRect(x, y, 64, 2, joint);
            }
        }
    }

    /// <summary>Balls <paramref name="from"/> to 9 at their spots: the balls not yet pocketed.</summary>
    public static void BallsLeft(SKCanvas c, int from)
    {
        for (var n = Math.Max(1, from); n <= 9; n++)
        {
            Billiards.Ball(c, BallAt(n), BallRadius, n);
        }
    }

    /// <summary>How the cue meets the cue ball in a shot.</summary>
    public enum Cueing
    {
        /// <summary>The cue strikes the cue ball from the rail.</summary>
        Struck,

        /// <summary>The cue rests on the mechanical bridge's head, laid on the cloth beside the cue ball.</summary>
        OnTheBridge,

        /// <summary>Held at the rail, the cue's tip stops far short of the cue ball.</summary>
        OutOfReach,
    }

    /// <summary>How the shot at one ball is lined up: the ball, where the cue ball meets it, the way from its pocket through it, the way the cue comes in, the cue ball.</summary>
    public readonly record struct ShotLine(SKPoint Target, SKPoint Contact, SKPoint Line, SKPoint Back, SKPoint CueBall);

    /// <summary>
    /// The shot at ball <paramref name="ball"/>: the cue ball lined up behind it towards its pocket, or
    /// off that line by the ball's cut (<see cref="PlaceLayouts.TableTopCutOf"/>).
    /// </summary>
    public static ShotLine LineUp(int ball)
    {
        var target = BallAt(ball);
        var line = Direction(PocketOf(ball), target);
        var back = Turned(line, PlaceLayouts.TableTopCutOf[ball - 1]);
        // Where the cue ball meets the ball to send it into its pocket.
        var contact = Along(target, line, BallRadius * 2f);
        // A straight shot lines up from the ball itself, a cut one from where it meets the ball.
        var cueBall = back == line ? LinedUp(ball, target, back, BallRadius * 2f + 16f) : LinedUp(ball, contact, back, 16f);
        return new ShotLine(target, contact, line, back, cueBall);
    }

    /// <summary>Where the cue's tip and butt lie in the shot: its butt far beyond the rail.</summary>
    public static (SKPoint Tip, SKPoint Butt) CueOf(ShotLine shot, Cueing cueing)
    {
        var tipGap = cueing switch
        {
            // The tip rests on the cushion: the whole cloth between it and the cue ball.
            Cueing.OutOfReach => RailDistance(shot.CueBall, shot.Back) - (Playfield.Left - Rails.Left),
            _ => BallRadius + 6f,
        };
        return (Along(shot.CueBall, shot.Back, tipGap), Along(shot.CueBall, shot.Back, tipGap + 620f));
    }

    /// <summary>The shot at ball <paramref name="ball"/>: the balls still on the table, the cue ball lined up for it (<see cref="LineUp"/>), the cue.</summary>
    public static void Shot(SKCanvas c, int ball, Cueing cueing)
    {
        Table(c);
        var shot = LineUp(ball);
        var cueBall = shot.CueBall;
        var back = shot.Back;
        // The line to the pocket, faint on the cloth, so the shot reads at a glance.
        using (var aim = Paints.Stroke(Palette.CueBall.A(0.18f), 3f))
        {
            aim.PathEffect = SKPathEffect.CreateDash([10f, 10f], 0);
            if (back == shot.Line)
            {
                c.DrawLine(cueBall, PocketOf(ball), aim);
            }
            else
            {
                c.DrawLine(cueBall, shot.Contact, aim);
                c.DrawLine(shot.Target, PocketOf(ball), aim);
            }
        }
        BallsLeft(c, ball);
        Billiards.Ball(c, cueBall, BallRadius, 0);
        var (tip, butt) = CueOf(shot, cueing);
        if (cueing == Cueing.OnTheBridge)
        {
            Bridge(c, cueBall, back);
        }
        if (cueing != Cueing.OutOfReach)
        {
            Streak(c, cueBall, back);
        }
        // The cue's shadow on the cloth, then the cue.
        using (var shade = Paints.Stroke(Palette.Shadow.A(0.4f), 14f))
        {
            c.DrawLine(tip.X + 10, tip.Y + 14, butt.X + 10, butt.Y + 14, shade);
        }
        Billiards.Cue(c, butt, tip, 22f);
    }

    /// <summary>The mechanical bridge: its stick along the cue, off to one side, and its brass head on the cloth under the cue.</summary>
    private static void Bridge(SKCanvas c, SKPoint cueBall, SKPoint back)
    {
        var side = new SKPoint(-back.Y, back.X);
        var head = Along(cueBall, back, 120f);
        var stickEnd = new SKPoint(head.X + side.X * 70 + back.X * 600, head.Y + side.Y * 70 + back.Y * 600);
        var socket = Along(head, back, 34f);
        using (var shade = Paints.Stroke(Palette.Shadow.A(0.4f), 14f))
        {
            c.DrawLine(socket.X + 8, socket.Y + 12, stickEnd.X + 8, stickEnd.Y + 12, shade);
        }
        using (var stick = Paints.Stroke(Palette.WoodDark, 13f))
        {
            c.DrawLine(socket, stickEnd, stick);
        }
        using (var ferrule = Paints.Stroke(Palette.Brass, 10f))
        {
            c.DrawLine(socket, Along(socket, new SKPoint(stickEnd.X - socket.X, stickEnd.Y - socket.Y).Normal(), 24f), ferrule);
        }
        // The head stands across the cue, its notches facing the cue ball.
        var degrees = MathF.Atan2(back.Y, back.X) * 180f / MathF.PI + 90f;
        using var glow = Paints.Fill(Palette.Shadow.A(0.45f));
        c.DrawOval(SKRect.Create(head.X - 44, head.Y - 18, 96, 44), glow);
        DrawBridgeHead(c, head, degrees);
    }

    private static void DrawBridgeHead(SKCanvas c, SKPoint at, float degrees) =>
        ItemThings.BridgeHead(c, at, 0.34f, degrees);

    /// <summary>A short motion streak behind the cue ball: it has just been struck.</summary>
    private static void Streak(SKCanvas c, SKPoint cueBall, SKPoint back)
    {
        var side = new SKPoint(-back.Y, back.X);
        using var streak = Paints.Stroke(Palette.CueBall.A(0.35f), 3f);
        foreach (var s in new[] { -12f, 0f, 12f })
        {
            var from = new SKPoint(cueBall.X - back.X * 30 + side.X * s, cueBall.Y - back.Y * 30 + side.Y * s);
            var to = new SKPoint(from.X - back.X * (s == 0 ? 44 : 30), from.Y - back.Y * (s == 0 ? 44 : 30));
            c.DrawLine(from, to, streak);
        }
    }

    /// <summary>
    /// The cue ball lined up for ball <paramref name="ball"/>: back from <paramref name="from"/> (the
    /// ball, or where the cue ball meets it) along <paramref name="back"/>, at least
    /// <paramref name="nearest"/> away, as close as it can lie with a clear run from there past every
    /// ball still on the table, and inside the cushions.
    /// </summary>
    public static SKPoint LinedUp(int ball, SKPoint from, SKPoint back, float nearest)
    {
        for (var d = nearest; d < nearest + 244f; d += 4f)
        {
            var p = Along(from, back, d);
            var inside = p.X > Playfield.Left + BallRadius && p.X < Playfield.Right - BallRadius && p.Y > Playfield.Top + BallRadius && p.Y < Playfield.Bottom - BallRadius;
            var clear = Enumerable.Range(ball + 1, 9 - ball).All(n => SegmentDistance(BallAt(n), from, p) > BallRadius * 2.1f);
            if (inside && clear)
            {
                return p;
            }
        }
        return Along(from, back, nearest);
    }

    /// <summary><paramref name="v"/> turned by <paramref name="degrees"/> (the same vector for 0).</summary>
    private static SKPoint Turned(SKPoint v, float degrees)
    {
        if (degrees == 0)
        {
            return v;
        }
        var a = degrees * MathF.PI / 180f;
        return new SKPoint(v.X * MathF.Cos(a) - v.Y * MathF.Sin(a), v.X * MathF.Sin(a) + v.Y * MathF.Cos(a));
    }

    private static float SegmentDistance(SKPoint p, SKPoint a, SKPoint b)
    {
        var dx = b.X - a.X;
        var dy = b.Y - a.Y;
        var t = Math.Clamp(((p.X - a.X) * dx + (p.Y - a.Y) * dy) / (dx * dx + dy * dy), 0f, 1f);
        return Distance(p, new SKPoint(a.X + t * dx, a.Y + t * dy));
    }

    /// <summary>How far from <paramref name="p"/> along <paramref name="dir"/> the rails end.</summary>
    private static float RailDistance(SKPoint p, SKPoint dir)
    {
        var tx = dir.X > 0 ? (Rails.Right - p.X) / dir.X : dir.X < 0 ? (Rails.Left - p.X) / dir.X : float.MaxValue;
        var ty = dir.Y > 0 ? (Rails.Bottom - p.Y) / dir.Y : dir.Y < 0 ? (Rails.Top - p.Y) / dir.Y : float.MaxValue;
        return Math.Min(tx, ty);
    }

    private static SKPoint Direction(SKPoint from, SKPoint to) => new SKPoint(to.X - from.X, to.Y - from.Y).Normal();

    private static SKPoint Normal(this SKPoint v)
    {
        var len = MathF.Sqrt(v.X * v.X + v.Y * v.Y);
        return len < 1e-3f ? new SKPoint(1, 0) : new SKPoint(v.X / len, v.Y / len);
    }

    private static SKPoint Along(SKPoint from, SKPoint dir, float d) => new(from.X + dir.X * d, from.Y + dir.Y * d);

    private static float Distance(SKPoint a, SKPoint b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));
}
