namespace BilliardBarEscape.Engine;

/// <summary>
/// A fault in one component's step is logged with its stack and the game goes on, as a phone game
/// engine does: one broken gimmick must not take the whole game (and the player's save) down.
/// Reporting never throws either (the log is safe, and so is describing the fault).
/// </summary>
public static class Guard
{
    public static void Run(string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Report(what, e);
        }
    }

    public static void Report(string what, Exception e)
    {
        if (EngineRuntime.Current is { } rt)
        {
            rt.FaultCount++;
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
