/*
 * Checks the looping background music, from the synthesiser that makes it to the library that
 * hands it out. MusicSynth.Render is judged on length, loudness, the join between last and first
 * sample, and time taken. ClipLibrary is then checked both without a folder, where a loop is made
 * only when its samples are read, and with one, where a WAV file of the same name takes the loop's
 * place.
 */
using System.Diagnostics;
using BilliardBarEscape.Art.Sound;
using GameClips = BilliardBarEscape.Game.Sound.ClipNames;

namespace BilliardBarEscape.Tests.Sound;

public class MusicSynthTests
{
    [Fact]
    public void The_music_the_game_plays_is_the_music_made()
    {
        Assert.Equal(GameClips.Music.Order(), MusicSynth.Names.Order());
    }

    [Theory]
    [InlineData(MusicSynth.TitleTheme)]
    [InlineData(MusicSynth.BarAmbience)]
    public void A_loop_is_long_quiet_seamless_and_quick_to_make(string name)
    {
        // The watch covers the rendering alone, so the sorting of over a minute of steps further
        // down does not count against the limit.
        var watch = Stopwatch.StartNew();
        var samples = MusicSynth.Render(name)!;
        watch.Stop();

        Assert.Equal(MusicSynth.SampleCount(name), samples.Length);
        Assert.True(samples.Length >= 60 * ClipSynth.SampleRate, "at least a minute");
        double peak = samples.Max(s => Math.Abs((int)s)) / (double)short.MaxValue;
        Assert.InRange(peak, 0.2, 0.4);
        // Across the loop point the wave moves no more than it does anywhere inside the loop.
        var steps = new List<int>(samples.Length);
        for (int i = 1; i < samples.Length; i++)
        {
            steps.Add(Math.Abs(samples[i] - samples[i - 1]));
        }
        steps.Sort();
        int seam = Math.Abs(samples[0] - samples[^1]);
        // The limit is the step 99.9 percent of the way up the sorted list, not the largest one,
        // so a few sharp attacks inside the music cannot excuse a jump at the join.
        Assert.True(seam <= steps[(int)(steps.Count * 0.999)], $"the loop point jumps by {seam}");
        // A minute of music is made in well under the time it plays, and off the main thread.
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), $"{name} took {watch.Elapsed.TotalMilliseconds:0} ms");
    }

    [Fact]
    public void The_library_hands_out_the_loops_without_making_them_until_asked()
    {
        var clip = new ClipLibrary(null).Load(MusicSynth.TitleTheme)!;

        // The order of these checks matters: reading Samples is what makes the loop, so IsReady
        // and length have to be looked at first.
        Assert.False(clip.IsReady);
        Assert.Equal(MusicSynth.LoopSeconds, clip.length, 3);
        Assert.Equal(MusicSynth.SampleCount(MusicSynth.TitleTheme), clip.Samples.Length);
        Assert.True(clip.IsReady);
    }

    [Fact]
    public void A_wav_file_replaces_a_loop()
    {
        var dir = Directory.CreateTempSubdirectory("bbe-music-").FullName;
        try
        {
            short[] pcm = [0, 100, 200, 100];
            File.WriteAllBytes(Path.Combine(dir, MusicSynth.BarAmbience + ".wav"), WavFile.Write(pcm, 22050));
            var clip = new ClipLibrary(dir).Load(MusicSynth.BarAmbience)!;

            // A clip that comes from a file is ready at once, unlike a synthesised loop, and its
            // four samples show that nothing was rendered in its place.
            Assert.True(clip.IsReady);
            Assert.Equal(pcm, clip.Samples);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
