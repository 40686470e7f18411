using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Places;

/// <summary>
/// The cabinet on the south wall, tapped from across the table (places 10 and 12): it opens the
/// close-up of the first of its puzzles that is still open.
/// </summary>
internal static class CabinetByProgress
{
    /// <summary>The niche until the ball case is set, then the rack until it is solved, then the compartment once both keys are turned, else the locks.</summary>
    public static int Target()
    {
        if (FlagController.Instance!.retFlagNo(Flags.BallCaseSet) != 1)
        {
            return 74;
        }
        if (FlagController.Instance.retFlagNo(Flags.BallsSetRight) != 1)
        {
            return 45;
        }
        return Locks();
    }

    /// <summary>Once the ball case is set: the compartment once both keys are turned, else the two locks.</summary>
    public static int Locks()
    {
        var lion = FlagController.Instance!.retFlagNo(Flags.LionLockOpen);
        var heart = FlagController.Instance.retFlagNo(Flags.HeartLockOpen);
        return lion == 1 && heart == 1 ? 42 : 43;
    }
}
