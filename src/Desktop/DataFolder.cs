namespace BilliardBarEscape.Desktop;

/// <summary>
/// Where the save lives: --data-dir, else on Windows the user's local application data
/// (%LOCALAPPDATA%, where Windows programs keep theirs, never beside the program), elsewhere
/// XDG_DATA_HOME, else ~/.local/share on Linux and the user's data folder on macOS.
/// </summary>
public static class DataFolder
{
    public const string PrefsFileName = "prefs.json";

    public const string LogFileName = "log.txt";

    public const string FolderName = "BilliardBarEscape";

    public static string Resolve(string? overrideDir)
    {
        if (!string.IsNullOrEmpty(overrideDir))
        {
            return Path.GetFullPath(overrideDir);
        }
        if (OperatingSystem.IsWindows())
        {
            // Under Wine the Linux environment comes along, XDG_DATA_HOME too: the Windows build
            // still keeps its save where Windows programs do.
            return Path.Combine(FirstFolder(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolder.ApplicationData, Environment.SpecialFolder.UserProfile), FolderName);
        }
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                : FirstFolder(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolder.UserProfile);
        return Path.Combine(root, FolderName);
    }

    /// <summary>
    /// The first of these folders the system names. An account without a profile names none, and an
    /// empty root would put the save in whatever folder the game was started from.
    /// </summary>
    private static string FirstFolder(params Environment.SpecialFolder[] folders) =>
        folders.Select(Environment.GetFolderPath).FirstOrDefault(f => !string.IsNullOrEmpty(f))
        ?? Path.GetTempPath();

    /// <summary>
    /// Makes the folder if need be and proves that the game can write in it, before any window opens:
    /// a folder the save cannot go to would lose everything the player does without a word.
    /// Returns the one line that tells the player why it cannot be used, or null.
    /// </summary>
    public static string? Check(string? overrideDir)
    {
        string dir;
        try
        {
            dir = Resolve(overrideDir);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or IOException or System.Security.SecurityException)
        {
            return Unusable(overrideDir ?? "", "it is not a valid folder name");
        }
        if (File.Exists(dir))
        {
            return Unusable(dir, "it is not a folder");
        }
        try
        {
            Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Unusable(dir, "it cannot be made: " + Why(e));
        }
        if (Directory.Exists(Path.Combine(dir, LogFileName)))
        {
            return Unusable(dir, $"{LogFileName} in it is a folder");
        }
        // An empty file of a name of its own: it needs no room on a full disk (that is told in the game,
        // which keeps playing) and never opens anything that lies there.
        var probe = Path.Combine(dir, $".write-check-{Environment.ProcessId}");
        try
        {
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None).Dispose();
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Unusable(dir, "the game cannot write in it: " + Why(e));
        }
        return null;
    }

    private static string Unusable(string dir, string why) =>
        $"the data folder \"{dir}\" cannot be used: {why}; choose another folder with --data-dir DIR";

    /// <summary>The cause in a few words (on Linux an IOException carries the system's error number).</summary>
    private static string Why(Exception e) => e switch
    {
        PathTooLongException => "its name is too long",
        UnauthorizedAccessException => "permission denied",
        IOException { HResult: 13 or 1 } => "permission denied",
        IOException { HResult: 30 } => "the disk is read-only",
        IOException { HResult: 28 } => "the disk is full",
        IOException { HResult: 36 } => "its name is too long",
        DirectoryNotFoundException or IOException { HResult: 17 or 20 } => "a part of its path is not a folder",
        _ => e.Message.TrimEnd('.'),
    };
}
