using System.Runtime.InteropServices;
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// What native libraries print to the terminal while a call runs, taken into the game's log instead.
/// Opening the sound device on a machine without one makes ALSA print eight "ALSA lib ..." lines
/// straight to the process's error output, past .NET; for a player they are noise, for a developer
/// they belong in log.txt. Only on Linux and macOS, where the error output is file 2.
/// </summary>
public static class NativeStderr
{
    private const int ErrorOutput = 2;

    [DllImport("libc", EntryPoint = "dup", SetLastError = true)]
    private static extern int Dup(int fd);

    [DllImport("libc", EntryPoint = "dup2", SetLastError = true)]
    private static extern int Dup2(int from, int to);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);

    /// <summary>Runs <paramref name="call"/> with file 2 going to a scratch file; every line written there goes to the log.</summary>
    public static T IntoLog<T>(string what, Func<T> call)
    {
        var redirected = Redirect();
        try
        {
            return call();
        }
        finally
        {
            if (redirected is { } r)
            {
                Restore(r.Saved, r.Scratch, what);
            }
        }
    }

    /// <summary>File 2 to a scratch file; none when that cannot be done (Windows, no libc), and nothing changed.</summary>
    private static (int Saved, string Scratch)? Redirect()
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }
        // .NET writes its error output through its own copy of file 2, made when it is first
        // used: made now, it stays the terminal, and only the native libraries' lines are taken.
        Console.Error.Flush();
        string? scratch = null;
        try
        {
            scratch = Path.GetTempFileName();
            using var file = new FileStream(scratch, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            var saved = Dup(ErrorOutput);
            if (saved >= 0 && Dup2((int)file.SafeFileHandle.DangerousGetHandle(), ErrorOutput) >= 0)
            {
                // File 2 holds its own copy of the scratch file; closing ours leaves it open.
                return (saved, scratch);
            }
            if (saved >= 0)
            {
                Close(saved);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info("native messages stay on the terminal: " + e.Message);
        }
        TryDelete(scratch);
        return null;
    }

    private static void Restore(int saved, string scratch, string what)
    {
        Dup2(saved, ErrorOutput);
        Close(saved);
        try
        {
            foreach (var line in File.ReadAllLines(scratch).Where(l => l.Trim().Length > 0))
            {
                Log.Info(what + ": " + line);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info("the native messages could not be read back: " + e.Message);
        }
        TryDelete(scratch);
    }

    private static void TryDelete(string? file)
    {
        try
        {
            if (file is not null)
            {
                File.Delete(file);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info("a scratch file stays behind: " + e.Message);
        }
    }
}
