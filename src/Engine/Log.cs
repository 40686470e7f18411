namespace BilliardBarEscape.Engine;

/// <summary>
/// The one logger of the game. Every diagnostic line goes through here; the host decides where
/// lines end up (standard error, a file, a test's buffer). Logging never throws: a full disk or a
/// broken sink must not turn a log line into a second fault, so a line a sink cannot take goes to
/// standard error instead.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<Action<string>> Sinks = [];

    [ThreadStatic]
    private static int _quietDepth;

    /// <summary>
    /// Until the result is disposed, lines written on this thread go nowhere: a second game run on a
    /// worker to look ahead (what the places one move away will show) is not the player's game, and
    /// its lines must not read as the player's in the log.
    /// </summary>
    public static IDisposable Quiet()
    {
        _quietDepth++;
        return new Quieted();
    }

    /// <summary>When set, lines also go to standard error (the desktop app turns this on).</summary>
    public static bool ToStandardError { get; set; }

    public static void Info(string line) => Write(line);

    public static void Warn(string line) => Write("warning: " + line);

    public static void Error(string line) => Write("error: " + line);

    public static IDisposable AddSink(Action<string> sink)
    {
        lock (Gate)
        {
            Sinks.Add(sink);
        }
        return new Subscription(sink);
    }

    /// <summary>Writes a line to standard error, and nothing happens when even that is closed.</summary>
    public static void ToTerminal(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        // The last place a line can go: there is nobody left to tell.
        catch (Exception)
        {
        }
    }

    private static void Write(string line)
    {
        if (_quietDepth > 0)
        {
            return;
        }
        Action<string>[] sinks;
        lock (Gate)
        {
            sinks = [.. Sinks];
        }
        if (ToStandardError)
        {
            ToTerminal(line);
        }
        foreach (var sink in sinks)
        {
            try
            {
                sink(line);
            }
            // A sink that fails must not take the caller down; the line still shows.
            catch (Exception e)
            {
                ToTerminal(line);
                ToTerminal($"(a log sink failed: {e.Message})");
            }
        }
    }

    private sealed class Quieted : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            if (!_done)
            {
                _done = true;
                _quietDepth--;
            }
        }
    }

    private sealed class Subscription(Action<string> sink) : IDisposable
    {
        public void Dispose()
        {
            lock (Gate)
            {
                Sinks.Remove(sink);
            }
        }
    }
}
