using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The cabinet on the south wall, tapped from across the table (places 10 and 12): it opens the
/// close-up of the first of its puzzles that is still open.
/// </summary>
internal static class CabinetByProgress
{
    /// <summary>The niche until the ball case is set, then the rack until it is solved, then the compartment once both keys are turned, else the locks.</summary>
    public static PlaceId Target(ProgressStore progress)
    {
        if (progress.Get(Flag.BallCaseSet) != 1)
        {
            return PlaceId.Cabinet;
        }
        if (progress.Get(Flag.BallsSetRight) != 1)
        {
            return PlaceId.BallRack;
        }
        return Locks(progress);
    }

    /// <summary>
    /// Whether the cabinet leads into the rack: then its lock cover, shut below the niche, says it is
    /// locked rather than opening the rack above it.
    /// </summary>
    public static bool LeadsIntoTheRack(ProgressStore progress) => Target(progress) == PlaceId.BallRack;

    /// <summary>Once the ball case is set: the compartment once both keys are turned, else the two locks.</summary>
    public static PlaceId Locks(ProgressStore progress)
    {
        var lion = progress.Get(Flag.LionLockOpen);
        var heart = progress.Get(Flag.HeartLockOpen);
        return lion == 1 && heart == 1 ? PlaceId.CabinetCompartment : PlaceId.CabinetLocks;
    }
}
