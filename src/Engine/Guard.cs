namespace BilliardBarEscape.Engine;

/// <summary>
/// A fault in one component's step is logged with its stack and the game goes on, as a phone game
/// engine does: one broken gimmick must not take the whole game (and the player's save) down.
/// Reporting never throws either (the log is safe, and so is describing the fault).
/// </summary>
public static class Guard
{
    /// <summary>Runs a step; a fault in it is logged and counted in <paramref name="faultsOf"/> (a scripted play fails on one).</summary>
    public static void Run(string what, Action step, EngineRuntime? faultsOf = null)
    {
        try
        {
            step();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Report(what, e, faultsOf);
        }
    }

    public static void Report(string what, Exception e, EngineRuntime? faultsOf = null)
    {
        if (faultsOf is not null)
        {
            faultsOf.FaultCount++;
        }
        Log.Error($"{what} failed: {Describe(e)}");
    }

    private static string Describe(Exception e)
    {
        try
        {
            return e.ToString();
        }
        // An exception whose own text throws is still reported, by its type.
        catch (Exception)
        {
            return e.GetType().FullName ?? "an exception";
        }
    }
}
