using System.Text;
using BilliardBarEscape.Game.Play;

namespace BilliardBarEscape.Desktop;

/// <summary>
/// Reads a --play script. A script is a small text file; anything else (a picture, a device, a file
/// with an endless line) is refused with a line that says why, never echoed to the terminal.
/// </summary>
public static class PlayFile
{
    /// <summary>Far more than any play needs.</summary>
    public const int MaxBytes = 1024 * 1024;

    public const int MaxLineLength = 4096;

    /// <summary>The script read into its lines, or refused: the file cannot be read, or a line cannot be played.</summary>
    public static PlayScript Load(string path)
    {
        var (text, error) = Read(path);
        return text is null ? PlayScript.Unreadable(error!) : PlayScript.Read(text);
    }

    /// <summary>The script's text, or why it cannot be played.</summary>
    public static (string? Text, string? Error) Read(string path)
    {
        string Refused(string why) => $"the script {path} cannot be played: {why}";
        var (kind, length) = Engine.DiskStoreFiles.Instance.Probe(path);
        if (kind != Engine.StoreEntryKind.File)
        {
            return (null, "no script at " + path);
        }
        // As for a save: a pipe nobody writes would hold the start for good, and a device never ends.
        if (length == 0)
        {
            return (null, Refused("it is empty or not a regular file"));
        }
        byte[] bytes;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            bytes = Engine.BoundedRead.ReadAtMost(stream, MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, Refused(e.Message));
        }
        if (Array.IndexOf(bytes, (byte)0) >= 0)
        {
            return (null, Refused("it is not a text file"));
        }
        if (bytes.Length > MaxBytes)
        {
            return (null, Refused($"it is larger than {MaxBytes / 1024} KB"));
        }
        string text;
        try
        {
            text = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetString(bytes).TrimStart('\uFEFF');
        }
        catch (DecoderFallbackException)
        {
            return (null, Refused("it is not a text file (not UTF-8)"));
        }
        var line = 1;
        var column = 0;
        foreach (var c in text)
        {
            if (c == '\n')
            {
                line++;
                column = 0;
                continue;
            }
            if (char.IsControl(c) && c is not '\t' and not '\r')
            {
                return (null, Refused($"it is not a text file (line {line} holds a control character)"));
            }
            if (++column > MaxLineLength)
            {
                return (null, Refused($"line {line} is longer than {MaxLineLength} characters"));
            }
        }
        return (text, null);
    }
}
