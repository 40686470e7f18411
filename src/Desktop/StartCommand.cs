using System.Reflection;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// The command the player started the game with, so that --help and the messages that say how to
/// start it again name that command: the installed `billiard-bar-escape`, the published program by
/// its path, `dotnet path/BilliardBarEscape.dll`, or `dotnet run ... --` in the source tree.
/// </summary>
public static class StartCommand
{
    /// <summary>What <c>dotnet run</c> is told when the command cannot be told: the README's way to start from the sources.</summary>
    public const string FromSources = "dotnet run -c Release --project src/Desktop --";

    /// <summary>"Billiard Bar Escape 1.0.0": the game's name and the version it was built as.</summary>
    public static string NameAndVersion
    {
        get
        {
            var assembly = typeof(StartCommand).Assembly;
            var version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
                ?? assembly.GetName().Version?.ToString() ?? "?";
            // The build adds "+" and the source's commit; the version is what comes before it.
            var plus = version.IndexOf('+');
            return "Billiard Bar Escape " + (plus > 0 ? version[..plus] : version);
        }
    }

    /// <summary>The command as it was typed (options left out), as far as this system tells.</summary>
    public static string Current() =>
        Tell(CommandLineOf("self"), ParentCommandLine(), Environment.GetCommandLineArgs().FirstOrDefault() ?? "", Environment.ProcessPath);

    /// <summary>
    /// The command, from this process's words as the system started it, its parent's words and the
    /// program's own file: a parent "dotnet run" names itself, a "dotnet" host names the file it
    /// runs, anything else names itself as it was typed.
    /// </summary>
    public static string Tell(IReadOnlyList<string>? own, IReadOnlyList<string>? parent, string program, string? processPath)
    {
        if (parent is { Count: > 1 } && IsDotnet(parent[0]) && parent[1] == "run")
        {
            var words = parent.Skip(1).TakeWhile(w => w != "--");
            return "dotnet " + string.Join(' ', words.Select(Quote)) + " --";
        }
        var first = own is { Count: > 0 } && own[0].Length > 0 ? own[0] : processPath ?? "BilliardBarEscape";
        return IsDotnet(first) ? "dotnet " + Quote(program) : Quote(first);
    }

    private static bool IsDotnet(string path) => Path.GetFileNameWithoutExtension(path) == "dotnet";

    private static string Quote(string word) => word.Any(char.IsWhiteSpace) ? "\"" + word + "\"" : word;

    /// <summary>The words a process was started with (Linux); none elsewhere or when they cannot be read.</summary>
    private static List<string>? CommandLineOf(string process)
    {
        try
        {
            var file = $"/proc/{process}/cmdline";
            return OperatingSystem.IsLinux() && File.Exists(file) ? [.. File.ReadAllText(file).Split('\0', StringSplitOptions.RemoveEmptyEntries)] : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static List<string>? ParentCommandLine()
    {
        try
        {
            // /proc/self/stat: "pid (name) state ppid ..."; the name may hold blanks, so read after its ")".
            var stat = OperatingSystem.IsLinux() ? File.ReadAllText("/proc/self/stat") : "";
            var fields = stat[(stat.LastIndexOf(')') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return fields.Length > 1 && int.TryParse(fields[1], out var ppid) && ppid > 1 ? CommandLineOf(ppid.ToString(System.Globalization.CultureInfo.InvariantCulture)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
