namespace BilliardBarEscape.Engine;

/// <summary>
/// Pixel arrays handed back once the host has made a picture's texture, for the next painting of
/// the same size (the place pictures at one window size all have one size). Without them every
/// painting left the garbage collector an array of several megabytes to find, and the process
/// carried a hundred megabytes and more of them between collections. Only a few are kept.
/// </summary>
public static class PixelBuffers
{
    /// <summary>Arrays smaller than this are left to the collector: they cost it nothing much.</summary>
    private const int SmallestKept = 64 * 1024;

    private static readonly object Gate = new();
    private static readonly Dictionary<int, Stack<byte[]>> Free = [];
    private static long _freeBytes;
    private static long _letGo;

    /// <summary>Bytes of arrays kept for reuse at most.</summary>
    public static long MaxFreeBytes { get; set; } = 32L << 20;

    /// <summary>Bytes of arrays kept for reuse now.</summary>
    public static long FreeBytes
    {
        get
        {
            lock (Gate)
            {
                return _freeBytes;
            }
        }
    }

    /// <summary>
    /// An array of exactly <paramref name="bytes"/> bytes: a new one, all zeros, or one handed back
    /// (<paramref name="used"/>), its contents as they were, which a painter clears first.
    /// </summary>
    public static byte[] Rent(int bytes, out bool used)
    {
        lock (Gate)
        {
            if (Free.TryGetValue(bytes, out var kept) && kept.TryPop(out var array))
            {
                _freeBytes -= array.Length;
                used = true;
                return array;
            }
        }
        used = false;
        return GC.AllocateArray<byte>(bytes, pinned: true);
    }

    /// <summary>
    /// True once arrays of more than <paramref name="bytes"/> bytes in all were left to the
    /// collector since the last time this said so: the host then has it collect them while the
    /// player stands still, instead of carrying them until it would on its own.
    /// </summary>
    public static bool LetGoMoreThan(long bytes)
    {
        lock (Gate)
        {
            if (_letGo <= bytes)
            {
                return false;
            }
            _letGo = 0;
            return true;
        }
    }

    /// <summary>Hands an array back; nobody may read or write it after this.</summary>
    public static void Return(byte[] array)
    {
        if (array.Length < SmallestKept)
        {
            return;
        }
        lock (Gate)
        {
            if (_freeBytes + array.Length > MaxFreeBytes)
            {
                _letGo += array.Length;
                return;
            }
            if (!Free.TryGetValue(array.Length, out var kept))
            {
                Free[array.Length] = kept = new Stack<byte[]>();
            }
            kept.Push(array);
            _freeBytes += array.Length;
        }
    }
}
