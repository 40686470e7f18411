using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The balls standing in the ball case, as the rack (place 45) left them, for the places that look at
/// the case in its niche (43 and 74): overlay object first + s shows the ball in slot s, from a set of
/// nine ball sprites (ball 1 first) that fits any cup.
/// </summary>
internal static class BallsInTheCase
{
    public const int Slots = 9;

    /// <summary>The overlay object and the sprite of each filled slot.</summary>
    public static IEnumerable<(int Object, int Sprite)> Standing(ProgressStore progress, int firstObject, int firstSprite)
    {
        for (var s = 0; s < Slots; s++)
        {
            var ball = progress.Get(Flag.RackSlot0 + s);
            if (ball is >= 1 and <= Slots)
            {
                yield return (firstObject + s, firstSprite + ball - 1);
            }
        }
    }
}
