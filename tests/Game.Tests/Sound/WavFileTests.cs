/*
 * Checks that WavFile writes 16-bit mono files it can read back, and that its reader takes the
 * variants it should and gives null for the rest. Wav builds files byte by byte, independently of
 * the writer's header code, so that format, channels, rate and chunks can be varied. Patch,
 * slicing and DataFirst then damage such files at fixed offsets, which hold only for the plain
 * 44-byte header. FailingStream stands for a source that breaks during reading.
 */
using System.Text;
using BilliardBarEscape.Art.Sound;

namespace BilliardBarEscape.Tests.Sound;

public class WavFileTests
{
    /// <summary>
    /// Holds both signs and both extremes of the 16-bit range, so clipping, a lost sign or swapped
    /// bytes would show up in the round trip.
    /// </summary>
    private static readonly short[] Ramp = [0, 1, -1, 1000, -1000, short.MaxValue, short.MinValue, 12345];

    [Fact]
    public void Written_file_reads_back_the_same_samples_and_rate()
    {
        var bytes = WavFile.Write(Ramp, 22050);

        // The header is 12 bytes of RIFF start, 24 of format chunk and 8 of data chunk header.
        // With eight samples of two bytes the file is 60 bytes.
        Assert.Equal(44 + (Ramp.Length * 2), bytes.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVE", Encoding.ASCII.GetString(bytes, 8, 4));
        var read = WavFile.Read(new MemoryStream(bytes));
        Assert.NotNull(read);
        Assert.Equal(Ramp, read.Value.Samples);
        Assert.Equal(22050, read.Value.SampleRate);
    }

    [Fact]
    public void Rendered_clip_survives_a_round_trip()
    {
        var clip = ClipSynth.Render("billiard-ball1")!;

        var read = WavFile.Read(new MemoryStream(WavFile.Write(clip, ClipSynth.SampleRate)));

        Assert.Equal(clip, read!.Value.Samples);
    }

    [Fact]
    public void Stereo_is_averaged_to_mono()
    {
        // Each left and right pair becomes one sample: 100 and 300 give 200, -50 and -150 give
        // -100. The last pair adds up to 65534, which does not fit a short, so the sum has to be
        // made in a wider type.
        var file = Wav(channels: 2, data: Pcm(100, 300, -50, -150, short.MaxValue, short.MaxValue));

        var read = WavFile.Read(new MemoryStream(file));

        Assert.Equal([200, -100, short.MaxValue], read!.Value.Samples);
    }

    // Files from editors carry extra chunks (odd-sized ones padded to even) and the extensible header.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Reads_files_with_extra_chunks_or_the_extensible_header(bool extraChunk, bool extensible)
    {
        var file = Wav(data: Pcm(7, -7, 70), extraChunk: extraChunk, extensible: extensible);

        var read = WavFile.Read(new MemoryStream(file));

        Assert.Equal([7, -7, 70], read!.Value.Samples);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("not riff")]
    [InlineData("not wave")]
    [InlineData("8-bit")]
    [InlineData("24-bit")]
    [InlineData("float")]
    [InlineData("three channels")]
    [InlineData("zero rate")]
    [InlineData("short format chunk")]
    [InlineData("no data chunk")]
    [InlineData("data before format")]
    [InlineData("truncated data")]
    [InlineData("huge chunk size")]
    [InlineData("no samples")]
    [InlineData("cut inside header")]
    [InlineData("text file")]
    public void Damaged_or_foreign_file_gives_null(string damage)
    {
        var good = Wav(data: Pcm(1, 2, 3, 4));
        // Offsets into the 52-byte good file: 0 is the RIFF tag, 8 the WAVE tag, 16 the format
        // chunk's size, 36 the data tag, 40 the data size and 44 the first sample. Cutting three
        // bytes leaves 5 of the 8 promised. The default arm serves "text file", so a new damage
        // name needs an arm of its own.
        byte[] file = damage switch
        {
            "empty" => [],
            "not riff" => Patch(good, 0, "RIFX"u8),
            "not wave" => Patch(good, 8, "AVI "u8),
            "8-bit" => Wav(bits: 8, data: [1, 2, 3, 4]),
            "24-bit" => Wav(bits: 24, data: [1, 2, 3, 4, 5, 6]),
            "float" => Wav(format: 3, data: Pcm(1, 2)),
            "three channels" => Wav(channels: 3, data: Pcm(1, 2, 3)),
            "zero rate" => Wav(rate: 0, data: Pcm(1, 2)),
            "short format chunk" => Patch(good, 16, [8, 0, 0, 0]),
            "no data chunk" => good[..36],
            "data before format" => DataFirst(),
            "truncated data" => good[..^3],
            "huge chunk size" => Patch(good, 40, [0xFF, 0xFF, 0xFF, 0xFF]),
            "no samples" => Wav(data: []),
            "cut inside header" => good[..20],
            _ => Encoding.ASCII.GetBytes("this is not a sound file, just some text"),
        };

        Assert.Null(WavFile.Read(new MemoryStream(file)));
    }

    [Fact]
    public void Stream_that_fails_while_reading_gives_null() => Assert.Null(WavFile.Read(new FailingStream()));

    /// <summary>
    /// Turns samples into bare little-endian bytes by cutting the 44-byte header off a written
    /// file. The rate goes with the header, so its value has no effect.
    /// </summary>
    private static byte[] Pcm(params short[] samples) => WavFile.Write(samples, 8000)[44..];

    /// <summary>
    /// Works on a copy and overwrites in place, so the length stays the same and the other sizes in
    /// the file remain true.
    /// </summary>
    private static byte[] Patch(byte[] file, int at, ReadOnlySpan<byte> bytes)
    {
        var copy = (byte[])file.Clone();
        bytes.CopyTo(copy.AsSpan(at));
        return copy;
    }

    private static byte[] Wav(
        ushort format = 1, ushort channels = 1, int rate = 44100, ushort bits = 16,
        byte[]? data = null, bool extraChunk = false, bool extensible = false)
    {
        data ??= [];
        var body = new MemoryStream();
        var w = new BinaryWriter(body);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        // The extensible chunk is 40 bytes: the usual 16, then 2 for the extension's size and 22
        // for the extension itself.
        w.Write(extensible ? 40 : 16);
        // 0xFFFE marks the header as extensible; the real format code then comes later, at the
        // start of the 16-byte subformat.
        w.Write(extensible ? (ushort)0xFFFE : format);
        w.Write(channels);
        w.Write(rate);
        w.Write(rate * channels * bits / 8);
        w.Write((ushort)(channels * bits / 8));
        w.Write(bits);
        if (extensible)
        {
            w.Write((ushort)22);
            w.Write(bits);
            w.Write(channels == 1 ? 4 : 3);
            w.Write(format);
            w.Write(new byte[] { 0, 0, 0, 0, 0x10, 0, 0x80, 0, 0, 0xAA, 0, 0x38, 0x9B, 0x71 });
        }
        if (extraChunk)
        {
            w.Write("LIST"u8);
            // The size says 3 but four bytes follow, because the padding byte is not counted. A
            // reader that skips only 3 would look for the data tag one byte too early.
            w.Write(3);
            w.Write(new byte[] { 1, 2, 3, 0 });
        }
        w.Write("data"u8);
        w.Write(data.Length);
        w.Write(data);
        var riff = new MemoryStream();
        var r = new BinaryWriter(riff);
        r.Write("RIFF"u8);
        // The RIFF size counts everything after itself, starting with the WAVE tag, so the body
        // has to be complete before this is written.
        r.Write((int)body.Length);
        r.Write(body.ToArray());
        return riff.ToArray();
    }

    /// <summary>
    /// Swaps the two chunks whole, with bytes 12 to 36 as the format chunk and the rest as data, so
    /// only their order is wrong.
    /// </summary>
    private static byte[] DataFirst()
    {
        var good = Wav(data: Pcm(1, 2));
        var fmt = good[12..36];
        var data = good[36..];
        return [.. good[..12], .. data, .. fmt];
    }

    private sealed class FailingStream : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => 0; set => throw new NotSupportedException(); }
        /// <summary>
        /// The base class routes span and single-byte reads through this method too, so the error
        /// is raised whichever way the reader asks for bytes.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) => throw new IOException("disk went away");
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
