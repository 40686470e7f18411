using System.Runtime.InteropServices;
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// SIGTERM (a logout, `kill`, a system shutting down) and SIGINT (Ctrl+C in the terminal) close the
/// game as its window's close does: the move just made is saved, the window's place kept, and the
/// exit code is 0. The signal only raises a flag; the game's own loop does the closing, on its thread.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private volatile string? _received;
    private bool _taken;

    private QuitSignals()
    {
    }

    /// <summary>The signal that asked the game to close ("SIGTERM", "SIGINT"), or none.</summary>
    public string? Received => _received;

    public static QuitSignals Listen()
    {
        var signals = new QuitSignals();
        foreach (var (signal, name) in new[] { (PosixSignal.SIGTERM, "SIGTERM"), (PosixSignal.SIGINT, "SIGINT") })
        {
            try
            {
                signals._registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true;
                    signals._received ??= name;
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // Windows has no SIGTERM; its console's Ctrl+C still comes as SIGINT.
            }
        }
        return signals;
    }

    /// <summary>True once, when a signal came in: the caller closes the game.</summary>
    public bool TakeRequest()
    {
        if (_received is null || _taken)
        {
            return false;
        }
        _taken = true;
        Log.Info(_received + ": the game closes as its window's close does");
        return true;
    }

    public void Dispose()
    {
        foreach (var r in _registrations)
        {
            r.Dispose();
        }
        _registrations.Clear();
    }
}
