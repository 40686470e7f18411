/*
 * Converts mono 16-bit samples to the bytes of a WAV file and back. Write lays out a fixed 44-byte
 * header followed by the samples. Read loads the stream through ReadAll, checks the outer tags,
 * then walks the chunks: TryReadFormat has to accept a fmt chunk before Decode may turn the data
 * chunk into samples. No state is kept between calls.
 */
using System.Buffers.Binary;

namespace BilliardBarEscape.Art.Sound;

/// <summary>
/// Writes and reads 16-bit PCM RIFF WAV files. Reading is defensive: a player may drop their own
/// assets/&lt;name&gt;.wav over a clip, so anything unexpected yields null instead of an exception.
/// </summary>
public static class WavFile
{
    private const int HeaderSize = 44;
    private const ushort FormatPcm = 1;
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>Files larger than this are refused rather than read into memory.</summary>
    private const int MaxFileBytes = 64 * 1024 * 1024;

    public static byte[] Write(short[] monoSamples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(monoSamples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        int dataBytes = monoSamples.Length * 2;
        var bytes = new byte[HeaderSize + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the 8 bytes of its own tag and size field, hence 44 - 8 = 36.
        // For 100 samples dataBytes is 200, the file is 244 bytes long and this field holds 236.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], FormatPcm);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second: one channel of 2 bytes per sample, so 44100 Hz gives 88200.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < monoSamples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + (i * 2))..], monoSamples[i]);
        }
        return bytes;
    }

    /// <summary>
    /// Reads a 16-bit PCM WAV, mono or stereo (stereo is averaged down to mono). Returns null for
    /// anything else: another format or bit depth, a damaged or truncated file, or one with no samples.
    /// </summary>
    public static (short[] Samples, int SampleRate)? Read(Stream s)
    {
        ArgumentNullException.ThrowIfNull(s);
        byte[]? file = ReadAll(s);
        // The length test comes before the slices, which would throw on a shorter file. The size
        // at bytes 4 to 7 is not checked.
        if (file is null || file.Length < 12 || !file.AsSpan(0, 4).SequenceEqual("RIFF"u8) || !file.AsSpan(8, 4).SequenceEqual("WAVE"u8))
        {
            return null;
        }

        int channels = 0, sampleRate = 0;
        bool haveFormat = false;
        int pos = 12;
        // Needs room for a whole 8-byte chunk header. Fewer leftover bytes, or a pad step that
        // lands one past the end, stop the walk and the result is null.
        while (pos + 8 <= file.Length)
        {
            var id = file.AsSpan(pos, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(pos + 4));
            pos += 8;
            // Compared unsigned before the cast to int below, so a damaged size such as 0xFFFFFFFF
            // is rejected instead of turning negative. pos cannot exceed the file length here.
            if (size > (uint)(file.Length - pos))
            {
                return null;
            }
            var body = file.AsSpan(pos, (int)size);
            if (id.SequenceEqual("fmt "u8))
            {
                if (!TryReadFormat(body, out channels, out sampleRate))
                {
                    return null;
                }
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                // The first data chunk decides the result; one that comes before the fmt chunk
                // gives null.
                return haveFormat ? Decode(body, channels, sampleRate) : null;
            }
            // Chunks are padded to an even length.
            pos += (int)size + (int)(size & 1);
        }
        return null;
    }

    private static bool TryReadFormat(ReadOnlySpan<byte> fmt, out int channels, out int sampleRate)
    {
        channels = 0;
        sampleRate = 0;
        // The fixed fields read below end at byte 16.
        if (fmt.Length < 16)
        {
            return false;
        }
        ushort format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        sampleRate = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
        ushort blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(fmt[12..]);
        ushort bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
        if (format == FormatExtensible)
        {
            // The sub-format GUID starts with the plain format tag.
            if (fmt.Length < 40)
            {
                return false;
            }
            format = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);
        }
        // The block size must match the 2-byte or 4-byte stride that Decode steps by.
        return format == FormatPcm && bits == 16 && channels is 1 or 2 && blockAlign == channels * 2 && sampleRate > 0;
    }

    private static (short[] Samples, int SampleRate)? Decode(ReadOnlySpan<byte> data, int channels, int sampleRate)
    {
        // Whole frames only: 7 bytes of stereo give one frame and the last 3 bytes are ignored.
        int frames = data.Length / (channels * 2);
        if (frames == 0)
        {
            return null;
        }
        var samples = new short[frames];
        for (int i = 0; i < frames; i++)
        {
            int left = BinaryPrimitives.ReadInt16LittleEndian(data[(i * channels * 2)..]);
            // The stereo sum is an int, so 32767 + 32767 does not overflow and halves to 32767.
            // Division rounds toward zero: -3 becomes -1.
            samples[i] = channels == 1
                ? (short)left
                : (short)((left + BinaryPrimitives.ReadInt16LittleEndian(data[((i * 4) + 2)..])) / 2);
        }
        return (samples, sampleRate);
    }

    /// <summary>
    /// Copies until a read returns 0, so short reads are fine and the stream's length is not
    /// needed. The stream is left open for the caller.
    /// </summary>
    private static byte[]? ReadAll(Stream s)
    {
        try
        {
            using var buffer = new MemoryStream();
            var chunk = new byte[81920];
            int n;
            while ((n = s.Read(chunk, 0, chunk.Length)) > 0)
            {
                // Tested before the write, so the buffer never grows past the limit.
                if (buffer.Length + n > MaxFileBytes)
                {
                    return null;
                }
                buffer.Write(chunk, 0, n);
            }
            return buffer.ToArray();
        }
        catch (IOException)
        {
            return null;
        }
    }
}
