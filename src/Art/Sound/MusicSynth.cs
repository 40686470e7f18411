using System.Runtime.CompilerServices;
using static BilliardBarEscape.Art.Sound.Synth;

namespace BilliardBarEscape.Art.Sound;

/// <summary>
/// The two music loops: the title's theme (a slow minor jazz waltz of electric piano, upright bass,
/// brushes and vibraphone) and the bar's ambience for the game screen (room tone, a murmur of
/// voices, a jukebox heard through a wall, now and then a glass or a ball). Each is 64 seconds and
/// loops without a seam: every note that rings past the end is folded back onto the start, and
/// every filter runs over the loop's own end before its start, so the two meet as if the loop had
/// always been playing. Peaks stay far below full scale: music sits under the effects.
/// </summary>
public static class MusicSynth
{
    public const string TitleTheme = "title-theme";
    public const string BarAmbience = "bar-ambience";

    /// <summary>The loudest sample of a loop, as a share of full scale (about -10 dB).</summary>
    public const double Peak = 0.32;

    /// <summary>Each loop is 16 bars of 4 seconds.</summary>
    public const double LoopSeconds = 64;

    private const double Beat = 1.0;
    private const double Bar = 4 * Beat;

    public static IReadOnlyList<string> Names { get; } = [TitleTheme, BarAmbience];

    /// <summary>How many samples a loop has (known before it is made).</summary>
    public static int SampleCount(string name) => Names.Contains(name) ? Samples(LoopSeconds) : 0;

    /// <summary>Mono 16-bit samples at <see cref="ClipSynth.SampleRate"/> for a loop's name, or null for any other name.</summary>
    public static short[]? Render(string name) => name switch
    {
        TitleTheme => ToPcm(Theme()),
        BarAmbience => ToPcm(Ambience()),
        _ => null,
    };

    // ---- the harmony both loops share ---------------------------------------------------

    /// <summary>Eight bars in C minor, each chord as its bass note and the voicing above it (MIDI notes).</summary>
    private static readonly (int Bass, int[] Voicing)[] Changes =
    [
        (48, [63, 67, 70, 74]), // Cm9
        (41, [56, 60, 63, 67]), // Fm9
        (46, [56, 62, 67, 72]), // Bb13
        (51, [55, 58, 62, 65]), // Ebmaj9
        (44, [55, 60, 63, 67]), // Abmaj7
        (50, [60, 65, 68, 72]), // Dm7b5
        (43, [53, 59, 63, 68]), // G7b9
        (48, [63, 67, 70, 74]), // Cm9
    ];

    /// <summary>The walking bass of each bar: four steps above its root (semitones), the last leading to the next bar.</summary>
    private static readonly int[][] Walk =
    [
        [0, 3, 7, 10], [0, 3, 7, 5], [0, 4, 7, 3], [0, 4, 7, 6],
        [0, 4, 7, 6], [0, 3, 6, 2], [0, 4, 7, 6], [0, 3, 7, 5],
    ];

    /// <summary>The vibraphone's tune over the second eight bars: bar, beat, note, beats held.</summary>
    private static readonly (int Bar, double Beat, int Note, double Beats)[] Tune =
    [
        (8, 0, 79, 1.5), (8, 1.5, 75, 0.5), (8, 2, 74, 2),
        (9, 0, 72, 1), (9, 1, 75, 1), (9, 2, 79, 2),
        (10, 0, 77, 1.5), (10, 1.5, 74, 0.5), (10, 2, 70, 2),
        (11, 0, 70, 1), (11, 1, 74, 1), (11, 2, 77, 1), (11, 3, 75, 1),
        (12, 0, 72, 2.5), (12, 2.5, 75, 1.5),
        (13, 0, 74, 1), (13, 1, 72, 1), (13, 2, 68, 2),
        (14, 0, 71, 1.5), (14, 1.5, 74, 0.5), (14, 2, 77, 1), (14, 3, 75, 1),
        (15, 0, 72, 4),
    ];

    private static double Hz(int midi) => 440 * Math.Pow(2, (midi - 69) / 12.0);

    // ---- the title theme -----------------------------------------------------------------

    private static float[] Theme()
    {
        var x = Silence(LoopSeconds);
        var rng = new Rng(101);
        for (int bar = 0; bar < 16; bar++)
        {
            var (bass, voicing) = Changes[bar % 8];
            double at = bar * Bar;
            // The piano comps on the first beat and pushes the chord again just before the third.
            foreach (int note in voicing)
            {
                double spread = rng.Range(0, 0.025);
                MixLoop(x, Rhodes(Hz(note), 2.8), at + spread, 0.30);
                MixLoop(x, Rhodes(Hz(note), 1.2), at + (1.66 * Beat) + spread, 0.16);
            }
            for (int step = 0; step < 4; step++)
            {
                MixLoop(x, Pluck(Hz(bass + Walk[bar % 8][step])), at + (step * Beat), 0.55);
            }
            // Brushes: a swish on the second and fourth beat, a softer tap with the swing before them.
            MixLoop(x, Brush(0.22, 200 + (uint)bar), at + Beat, 0.08);
            MixLoop(x, Brush(0.22, 300 + (uint)bar), at + (3 * Beat), 0.08);
            MixLoop(x, Brush(0.08, 400 + (uint)bar), at + (0.66 * Beat), 0.035);
            MixLoop(x, Brush(0.08, 500 + (uint)bar), at + (2.66 * Beat), 0.035);
        }
        foreach (var (bar, beat, note, beats) in Tune)
        {
            MixLoop(x, Vibes(Hz(note), (beats * Beat) + 1.2), (bar * Bar) + (beat * Beat), 0.34);
        }
        return Looped(x, y => LowPass(y, 7000));
    }

    /// <summary>An electric piano note: a soft bell-like tine over a warm body.</summary>
    private static float[] Rhodes(double hz, double seconds) =>
        Attack(Modes(seconds,
            new Mode(hz, 1, seconds * 0.45),
            new Mode(hz * 2, 0.22, seconds * 0.15),
            new Mode(hz * 7.02, 0.03, 0.05)), 0.004);

    /// <summary>A plucked upright bass: a round fundamental and a short thump of overtones.</summary>
    private static float[] Pluck(double hz) =>
        LowPass(Attack(Modes(1.2,
            new Mode(hz, 1, 0.45),
            new Mode(hz * 2, 0.35, 0.2),
            new Mode(hz * 3, 0.12, 0.08)), 0.006), 1200);

    /// <summary>A brush on the snare: a breath of bright noise.</summary>
    private static float[] Brush(double seconds, uint seed) =>
        Filter(Fade(Noise(seconds, seed), seconds * 0.35, seconds * 0.6), FilterMode.BandPass, 4500, 0.8);

    /// <summary>A vibraphone note: a pure bar with its fourth partial, and the motor's slow tremolo.</summary>
    private static float[] Vibes(double hz, double seconds)
    {
        var x = Attack(Modes(seconds, new Mode(hz, 1, 1.6), new Mode(hz * 4, 0.18, 0.25)), 0.003);
        Shape(x, t => 0.85 + (0.15 * Math.Sin(2 * Math.PI * 5.2 * t)));
        return FadeOut(x, 0.3);
    }

    // ---- the bar's ambience --------------------------------------------------------------

    private static float[] Ambience()
    {
        var x = Silence(LoopSeconds);
        // Room tone: a low, dark rumble that breathes slowly (periods that divide the loop).
        var room = Looped(Noise(LoopSeconds, 601), y => LowPass(LowPass(y, 180), 260));
        Shape(room, t => 0.8 + (0.2 * Math.Sin(2 * Math.PI * t / 16)));
        Mix(x, room, 0, 2.4);
        // Voices at the other tables: noise in the speaking range, swelling and ebbing.
        var murmur = Looped(Noise(LoopSeconds, 602), y => Filter(y, FilterMode.BandPass, 520, 1.4));
        Shape(murmur, t => 0.5 + (0.25 * Math.Sin(2 * Math.PI * t / 8)) + (0.25 * Math.Sin((2 * Math.PI * t / 5.333) + 1)));
        Mix(x, murmur, 0, 0.4);
        // The jukebox behind the wall: the theme's chords as a slow, muffled pad, one chord for two bars.
        var jukebox = Silence(LoopSeconds);
        for (int chord = 0; chord < 8; chord++)
        {
            var (bass, voicing) = Changes[chord];
            double at = chord * 2 * Bar;
            MixLoop(jukebox, Pad(Hz(bass + 12), (2 * Bar) + 2), at, 0.5);
            foreach (int note in voicing)
            {
                MixLoop(jukebox, Pad(Hz(note), (2 * Bar) + 2), at, 0.22);
            }
        }
        Mix(x, Looped(jukebox, y => LowPass(LowPass(y, 650), 900)), 0, 0.5);
        // Now and then a glass set down or two balls meeting on a far table.
        var rng = new Rng(603);
        for (double at = 1.5; at < LoopSeconds - 1; at += rng.Range(3.5, 8))
        {
            if (rng.Next() < 0.7)
            {
                double hz = rng.Range(2200, 3400);
                MixLoop(x, Attack(Modes(0.9, new Mode(hz, 1, 0.12), new Mode(hz * 2.71, 0.4, 0.05)), 0.002), at, rng.Range(0.12, 0.22));
            }
            else
            {
                var clack = LowPass(Modes(0.2, new Mode(2350, 0.6, 0.012), new Mode(3900, 0.5, 0.008), new Mode(1150, 0.3, 0.02)), 2500);
                MixLoop(x, Attack(clack, 0.0005), at, rng.Range(0.25, 0.4));
            }
        }
        return x;
    }

    /// <summary>A soft pad note: two slightly detuned saws with a slow rise and fall.</summary>
    private static float[] Pad(double hz, double seconds)
    {
        var x = Mix(Tone(seconds, hz, Wave.Saw), Tone(seconds, hz * 1.004, Wave.Saw), 0, 0.8);
        return Fade(x, 1.2, 1.6);
    }

    // ---- the loop ------------------------------------------------------------------------

    /// <summary>Adds a sound at <paramref name="at"/> seconds; whatever rings past the end continues from the start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void MixLoop(float[] into, float[] sound, double at, double gain)
    {
        int start = Samples(at) % into.Length;
        float g = (float)gain;
        int first = Math.Min(sound.Length, into.Length - start);
        var head = into.AsSpan(start, first);
        for (int i = 0; i < head.Length; i++)
        {
            head[i] += sound[i] * g;
        }
        for (int i = first; i < sound.Length; i++)
        {
            into[(start + i) % into.Length] += sound[i] * g;
        }
    }

    /// <summary>
    /// Runs a filter over the loop as if it had been playing round and round: the loop's last two
    /// seconds go through it first, so its start follows on from its end without a jump.
    /// </summary>
    private static float[] Looped(float[] x, Func<float[], float[]> filter)
    {
        int lead = Math.Min(x.Length, Samples(2));
        var y = new float[lead + x.Length];
        Array.Copy(x, x.Length - lead, y, 0, lead);
        Array.Copy(x, 0, y, lead, x.Length);
        filter(y);
        Array.Copy(y, lead, x, 0, x.Length);
        return x;
    }

    /// <summary>Scales a loop to <see cref="Peak"/>, with no lead-in and no fade: its ends must meet.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static short[] ToPcm(float[] x)
    {
        double max = 0;
        foreach (float v in x)
        {
            max = Math.Max(max, Math.Abs(v));
        }
        double scale = max > 0 ? Peak * short.MaxValue / max : 0;
        var pcm = new short[x.Length];
        for (int i = 0; i < x.Length; i++)
        {
            pcm[i] = (short)Math.Round(x[i] * scale);
        }
        return pcm;
    }
}
