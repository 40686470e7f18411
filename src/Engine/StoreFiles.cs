namespace BilliardBarEscape.Engine;

/// <summary>What lies at a path: nothing, a folder, or a file (devices and pipes report a length of 0).</summary>
public enum StoreEntryKind
{
    None,
    File,
    Folder,
}

/// <summary>
/// The few disk operations the preference store uses. The game runs on <see cref="DiskStoreFiles"/>;
/// tests put a fake disk behind the store to fill it up or take it away.
/// </summary>
public interface IStoreFiles
{
    /// <summary>What is at the path, and its length when it is a file.</summary>
    (StoreEntryKind Kind, long Length) Probe(string path);

    Stream OpenRead(string path);

    /// <summary>Creates a new file with these bytes and syncs it to the disk; fails when something is already there.</summary>
    void WriteNew(string path, byte[] bytes);

    /// <summary>Renames <paramref name="source"/> over <paramref name="destination"/> in one step.</summary>
    void Replace(string source, string destination);

    /// <summary>Renames a file or folder to a name that is free; false when that name is taken.</summary>
    bool MoveToFreeName(string source, string destination);

    /// <summary>Removes a file; nothing happens when it is not there.</summary>
    void Delete(string path);

    void CreateFolder(string path);
}

/// <summary>The real disk.</summary>
public sealed class DiskStoreFiles : IStoreFiles
{
    public static readonly DiskStoreFiles Instance = new();

    public (StoreEntryKind Kind, long Length) Probe(string path)
    {
        if (Directory.Exists(path))
        {
            return (StoreEntryKind.Folder, 0);
        }
        if (!File.Exists(path))
        {
            return (StoreEntryKind.None, 0);
        }
        try
        {
            // A link reports its own length; what counts is what it leads to (a link to /dev/zero is a device).
            var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
            return Directory.Exists(target) ? (StoreEntryKind.Folder, 0)
                : File.Exists(target) ? (StoreEntryKind.File, new FileInfo(target).Length)
                : (StoreEntryKind.File, 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (StoreEntryKind.File, 0);
        }
    }

    public Stream OpenRead(string path) => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    public void WriteNew(string path, byte[] bytes)
    {
        // Unbuffered, so a write that fails (a full disk) fails here and leaves nothing for the close to retry.
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);

    public bool MoveToFreeName(string source, string destination)
    {
        if (File.Exists(destination) || Directory.Exists(destination))
        {
            return false;
        }
        if (Directory.Exists(source))
        {
            Directory.Move(source, destination);
        }
        else
        {
            // Never over an existing file: a second damaged save must not bury the first.
            File.Move(source, destination, overwrite: false);
        }
        return true;
    }

    public void Delete(string path) => File.Delete(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);
}

/// <summary>Reading what the player's disk holds, where a file may be a device that never ends.</summary>
public static class BoundedRead
{
    /// <summary>Reads to the end, but never more than <paramref name="limit"/> + 1 bytes: more than the limit means too large.</summary>
    public static byte[] ReadAtMost(Stream stream, long limit)
    {
        using var bytes = new MemoryStream();
        var buffer = new byte[64 * 1024];
        int n;
        while (bytes.Length <= limit && (n = stream.Read(buffer, 0, (int)Math.Min(buffer.Length, limit + 1 - bytes.Length))) > 0)
        {
            bytes.Write(buffer, 0, n);
        }
        return bytes.ToArray();
    }
}
