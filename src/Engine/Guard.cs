namespace BilliardBarEscape.Engine;

/// <summary>
/// A fault in one component's step is logged with its stack and the game goes on, as a phone game
/// engine does: one broken gimmick must not take the whole game (and the player's save) down.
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
        Log.Error($"{what} failed: {e}");
    }
}
