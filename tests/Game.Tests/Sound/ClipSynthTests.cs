/*
 * Checks synthesised sound clips by measuring their samples, since a test cannot listen to them.
 * The clip names must match the game's own list, and every clip is held to the same limits on
 * length, loudness and edges. A few named clips are also tested for their character: pitch that
 * rises or falls, or a peak right at the start.
 */
using BilliardBarEscape.Art.Sound;
using GameClips = BilliardBarEscape.Game.Sound.ClipNames;

namespace BilliardBarEscape.Tests.Sound;

public class ClipSynthTests
{
    private const double FullScale = short.MaxValue;

    /// <summary>
    /// Taken from the synthesiser's own list, so a newly added clip is measured without touching
    /// this test.
    /// </summary>
    public static TheoryData<string> AllClips() => [.. ClipSynth.ClipNames];

    [Fact]
    public void Knows_every_sound_the_game_plays_and_nothing_else()
    {
        string[] expected = [.. GameClips.Effects, GameClips.TitleButton, GameClips.ClearFanfare];

        Assert.Equal(28, expected.Length);
        // Both sides are sorted, so order does not matter, but a missing, extra or doubled name
        // fails.
        Assert.Equal(expected.Order(), ClipSynth.ClipNames.Order());
    }

    [Theory]
    [MemberData(nameof(AllClips))]
    public void Clip_is_short_audible_below_full_scale_click_free_and_repeatable(string name)
    {
        var samples = ClipSynth.Render(name);

        Assert.NotNull(samples);
        double seconds = samples.Length / (double)ClipSynth.SampleRate;
        if (name == GameClips.ClearFanfare)
        {
            Assert.InRange(seconds, 2.5, 4.0);
        }
        else
        {
            Assert.InRange(seconds, 0.08, 1.0);
        }
        // Widened to int first, because Math.Abs throws on the lowest short, which has no positive
        // counterpart.
        double peak = samples.Max(s => Math.Abs((int)s)) / FullScale;
        Assert.InRange(peak, 0.3, 0.89);
        Assert.Equal(0, samples[0]);
        // Starting at zero and ending within 30 steps of it avoids a jump in the wave, heard as a
        // click.
        Assert.InRange(Math.Abs((int)samples[^1]), 0, 30);
        Assert.Equal(samples, ClipSynth.Render(name));
    }

    [Fact]
    public void No_two_clips_are_the_same()
    {
        var clips = ClipSynth.ClipNames.Select(n => ClipSynth.Render(n)!).ToList();

        for (int a = 0; a < clips.Count; a++)
        {
            // Starting past a compares each pair once and never a clip with itself.
            for (int b = a + 1; b < clips.Count; b++)
            {
                Assert.False(clips[a].AsSpan().SequenceEqual(clips[b]), $"{ClipSynth.ClipNames[a]} equals {ClipSynth.ClipNames[b]}");
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("billiard-ball2")]
    [InlineData("Cursor1")]
    [InlineData("cursor1 ")]
    [InlineData("assets/cursor1.wav")]
    public void Unknown_name_renders_nothing(string name) => Assert.Null(ClipSynth.Render(name));

    // The right-answer chime climbs, the wrong-answer buzz sinks: compare how often the wave
    // crosses zero near the start and near the end.
    [Theory]
    [InlineData("correct2", 0.01, 0.25, true)]
    [InlineData("cancel2", 0.01, 0.30, false)]
    public void Feedback_sounds_move_in_pitch_the_right_way(string name, double early, double late, bool rises)
    {
        var samples = ClipSynth.Render(name)!;

        int before = ZeroCrossings(samples, early), after = ZeroCrossings(samples, late);

        // The factor leaves a margin against chance: from 20 crossings, a rise needs at least 27.
        Assert.True(rises ? after > before * 1.3 : after * 1.3 < before, $"{name}: {before} then {after} crossings");
    }

    // Hits are all edge: the loudest moment comes within the first few milliseconds.
    [Theory]
    [InlineData("billiard-ball1")]
    [InlineData("go-piece1")]
    [InlineData("japanese-chess-piece1")]
    public void Hits_peak_right_at_the_start(string name)
    {
        var samples = ClipSynth.Render(name)!;

        int loudest = Array.IndexOf(samples, samples.MaxBy(s => Math.Abs((int)s)));

        Assert.InRange(loudest / (double)ClipSynth.SampleRate, 0, 0.01);
    }

    /// <summary>
    /// Counts sign changes in a 60 ms window, two per cycle, so a 500 Hz tone gives about 60. Zero
    /// counts as positive. The clip must reach past the window's end, or the indexing throws.
    /// </summary>
    private static int ZeroCrossings(short[] samples, double from)
    {
        int start = (int)(from * ClipSynth.SampleRate), end = start + (int)(0.06 * ClipSynth.SampleRate);
        int count = 0;
        for (int i = start; i + 1 < end; i++)
        {
            if (samples[i] < 0 != samples[i + 1] < 0)
            {
                count++;
            }
        }
        return count;
    }
}
