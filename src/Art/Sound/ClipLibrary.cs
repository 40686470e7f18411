/*
 * Resolves a sound name by trying a WAV override on disk, then the music loops, then the
 * synthesised effects. A missing or rejected override falls through to synthesis, so null comes
 * back only after the effect recipes fail to match too.
 */
using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Art.Sound;

/// <summary>
/// Every sound by name: synthesised, unless assets/&lt;name&gt;.wav replaces it. The music loops
/// are long, so they are made on first play, off the main thread, and never slow the start.
/// </summary>
public sealed class ClipLibrary(string? assetsDir) : IClipSource
{
    public AudioClip? Load(string name)
    {
        var fromFile = LoadOverride(name);
        if (fromFile is not null)
        {
            return fromFile;
        }
        if (MusicSynth.SampleCount(name) is > 0 and var count)
        {
            // The length is passed up front and rendering is left to the callback; the `!` holds
            // because SampleCount is positive only for the two names Render accepts.
            return new AudioClip(name, count, ClipSynth.SampleRate, () => MusicSynth.Render(name)!);
        }
        var samples = ClipSynth.Render(name);
        if (samples is null)
        {
            Log.Warn("no sound named " + name);
            return null;
        }
        return new AudioClip(name, samples, ClipSynth.SampleRate);
    }

    private AudioClip? LoadOverride(string name)
    {
        // A name such as "a/b" or "..x" never reaches Path.Combine; it can still match a
        // synthesised sound.
        if (assetsDir is null || name.Contains('/') || name.Contains('\\') || name.Contains(".."))
        {
            return null;
        }
        var file = Path.Combine(assetsDir, name + ".wav");
        if (!File.Exists(file))
        {
            return null;
        }
        try
        {
            using var stream = File.OpenRead(file);
            var read = WavFile.Read(stream);
            if (read is null)
            {
                Log.Warn($"sound file {file} is not 16-bit PCM WAV; using the synthesised {name}");
                return null;
            }
            // Both bounds are playable: 8000 and 48000 pass, 7999 and 48001 do not.
            if (read.Value.SampleRate is < 8000 or > 48000)
            {
                Log.Warn($"sound file {file} has a rate of {read.Value.SampleRate} Hz, which cannot be played; using the synthesised {name}");
                return null;
            }
            return new AudioClip(name, read.Value.Samples, read.Value.SampleRate);
        }
        catch (IOException e)
        {
            // Also covers a file deleted between the Exists check and OpenRead.
            Log.Warn($"sound file {file} could not be read ({e.Message}); using the synthesised {name}");
            return null;
        }
    }
}
