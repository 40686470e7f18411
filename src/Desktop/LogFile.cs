using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// Every log line goes to log.txt in the data folder; warnings and errors (every line with
/// --verbose) also to the terminal. A log file that cannot be opened or written (a full disk) is
/// given up with one line saying so, and from then on every line goes to the terminal.
/// </summary>
public sealed class LogFile : IDisposable
{
    private readonly object _gate = new();
    private readonly string _path;
    private readonly bool _verbose;
    private readonly IDisposable _sink;
    private StreamWriter? _writer;

    private LogFile(string path, bool verbose)
    {
        _path = path;
        _verbose = verbose;
        try
        {
            _writer = new StreamWriter(path, append: false) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GiveUp(e);
        }
        _sink = Log.AddSink(Write);
    }

    public static LogFile Open(string dataDir, bool verbose) => new(Path.Combine(dataDir, DataFolder.LogFileName), verbose);

    private void Write(string line)
    {
        bool toFile;
        lock (_gate)
        {
            toFile = _writer is not null;
            if (_writer is not null)
            {
                try
                {
                    _writer.WriteLine(line);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
                {
                    GiveUp(e);
                    toFile = false;
                }
            }
        }
        if (!toFile || _verbose || line.StartsWith("warning:", StringComparison.Ordinal) || line.StartsWith("error:", StringComparison.Ordinal))
        {
            Log.ToTerminal(line);
        }
    }

    /// <summary>Closes the file without a word more to it (the close would try the failed write again).</summary>
    private void GiveUp(Exception e)
    {
        var writer = _writer;
        _writer = null;
        try
        {
            writer?.Dispose();
        }
        catch (Exception again) when (again is IOException or UnauthorizedAccessException)
        {
            // What it held is lost with the file; the terminal has the lines from here on.
        }
        Log.ToTerminal($"warning: the log cannot be written to {_path} ({e.Message}); log lines go to the terminal");
    }

    public void Dispose()
    {
        _sink.Dispose();
        lock (_gate)
        {
            try
            {
                _writer?.Dispose();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.ToTerminal($"warning: the end of the log could not be written to {_path}: {e.Message}");
            }
            _writer = null;
        }
    }
}
