using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Tests;

/// <summary>
/// The log lines written while it is open. Tests running beside each other all log, and a line on
/// its way when the capture closes may still arrive after it: read <see cref="Lines"/>, a copy,
/// never the list that is being filled.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<string> _lines = [];
    private readonly IDisposable _sink;

    public LogCapture() => _sink = Log.AddSink(line =>
    {
        lock (_lines)
        {
            _lines.Add(line);
        }
    });

    public List<string> Lines
    {
        get
        {
            lock (_lines)
            {
                return [.. _lines];
            }
        }
    }

    public void Dispose() => _sink.Dispose();
}
