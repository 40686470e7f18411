namespace BilliardBarEscape.Desktop;

/// <summary>Where the save lives: --data-dir, else XDG_DATA_HOME, else ~/.local/share (the user's data folder elsewhere).</summary>
public static class DataFolder
{
    public const string PrefsFileName = "prefs.json";

    public static string Resolve(string? overrideDir)
    {
        if (!string.IsNullOrEmpty(overrideDir))
        {
            return Path.GetFullPath(overrideDir);
        }
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Path.Combine(root, "BilliardBarEscape");
    }
}
