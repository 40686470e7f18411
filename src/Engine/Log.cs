namespace BilliardBarEscape.Engine;

/// <summary>
/// The one logger of the game. Every diagnostic line goes through here; the host decides where
/// lines end up (standard error, a file, a test's buffer).
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<Action<string>> Sinks = [];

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

    private static void Write(string line)
    {
        Action<string>[] sinks;
        lock (Gate)
        {
            sinks = [.. Sinks];
        }
        if (ToStandardError)
        {
            Console.Error.WriteLine(line);
        }
        foreach (var sink in sinks)
        {
            sink(line);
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
