using System.Numerics;
using System.Runtime.CompilerServices;

namespace BilliardBarEscape.Art.Sound;

/// <summary>Waveforms an oscillator can produce.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}

/// <summary>Which output of the state-variable filter to keep.</summary>
internal enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}

/// <summary>One ringing partial of a struck object: frequency, starting amplitude and decay time constant.</summary>
internal readonly record struct Mode(double Hz, double Amp, double Tau);

/// <summary>Seeded xorshift generator, so every noise burst sounds the same on every run.</summary>
internal sealed class Rng(uint seed)
{
    private uint state = Scramble(seed);

    /// <summary>Spreads a small seed over all 32 bits, so the first values are already well mixed.</summary>
    private static uint Scramble(uint seed)
    {
        uint z = seed + 0x9E3779B9u;
        z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
        z = (z ^ (z >> 13)) * 0xC2B2AE35u;
        z ^= z >> 16;
        return z == 0 ? 1u : z;
    }

    public uint NextUInt()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double Next() => NextUInt() / 4294967296.0;

    public double Range(double lo, double hi) => lo + ((hi - lo) * Next());
}

/// <summary>
/// The building blocks the clips are made of. A signal is a float array at
/// <see cref="ClipSynth.SampleRate"/>, nominally within -1..1. Envelopes and filters work in place
/// and return the same array, so a recipe can chain them. The sample loops are compiled fully
/// optimised straight away, as each clip is rendered only once, when it is first needed.
/// </summary>
internal static class Synth
{
    private const double Rate = ClipSynth.SampleRate;

    /// <summary>Pitch, gain and cutoff curves are evaluated once per this many samples and held or interpolated between.</summary>
    private const int ControlBlock = 32;

    /// <summary>Partials at or above this are dropped rather than folded back as false pitches.</summary>
    private const double Nyquist = 0.48 * Rate;

    /// <summary>Every ring and hit ends on this short ramp, so a sound cut off early does not click.</summary>
    private const double EndRamp = 0.005;

    /// <summary>A ringing partial is dropped once it has decayed below this level (about -80 dB).</summary>
    private const double Inaudible = 1e-4;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float[] Silence(double seconds) => new float[Samples(seconds)];

    // ---- oscillators -------------------------------------------------------------------

    public static float[] Tone(double seconds, double hz, Wave wave = Wave.Sine) => Tone(seconds, _ => hz, wave);

    /// <summary>An oscillator whose frequency follows <paramref name="hz"/> (time in seconds to Hz).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Tone(double seconds, Func<double, double> hz, Wave wave = Wave.Sine)
    {
        if (wave == Wave.Sine)
        {
            return Sine(seconds, hz);
        }
        var x = Silence(seconds);
        double phase = 0, dt = 0;
        for (int i = 0; i < x.Length; i++)
        {
            if (i % ControlBlock == 0)
            {
                dt = Math.Min(hz(i / Rate) / Rate, 0.5);
            }
            x[i] = (float)(wave switch
            {
                Wave.Triangle => 1 - (4 * Math.Abs(phase - 0.5)),
                Wave.Saw => (2 * phase) - 1 - Blep(phase, dt),
                _ => (phase < 0.5 ? 1 : -1) + Blep(phase, dt) - Blep((phase + 0.5) % 1, dt),
            });
            phase += dt;
            if (phase >= 1)
            {
                phase -= 1;
            }
        }
        return x;
    }

    /// <summary>A sine made by rotating a unit phasor, so it needs trigonometry only once per control block.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float[] Sine(double seconds, Func<double, double> hz)
    {
        var x = Silence(seconds);
        double re = 1, im = 0, cw = 1, sw = 0;
        for (int i = 0; i < x.Length; i++)
        {
            if (i % ControlBlock == 0)
            {
                double w = 2 * Math.PI * hz(i / Rate) / Rate;
                (cw, sw) = (Math.Cos(w), Math.Sin(w));
                double norm = 1 / Math.Sqrt((re * re) + (im * im));
                (re, im) = (re * norm, im * norm);
            }
            x[i] = (float)im;
            (re, im) = ((re * cw) - (im * sw), (re * sw) + (im * cw));
        }
        return x;
    }

    /// <summary>Smooths the jump of a saw or square wave so high notes do not alias.</summary>
    private static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - (t * t) - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return (t * t) + t + t + 1;
        }
        return 0;
    }

    /// <summary>An exponential pitch glide from one frequency to another, then holding.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        t => from * Math.Pow(to / from, Math.Min(t / seconds, 1));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Noise(double seconds, uint seed)
    {
        var rng = new Rng(seed);
        var x = Silence(seconds);
        for (int i = 0; i < x.Length; i++)
        {
            x[i] = (float)((2 * rng.Next()) - 1);
        }
        return x;
    }

    /// <summary>The ringing of a struck object: a sum of exponentially decaying sines.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Modes(double seconds, params ReadOnlySpan<Mode> modes)
    {
        var x = Silence(seconds);
        foreach (var m in modes)
        {
            if (m.Hz >= Nyquist)
            {
                continue;
            }
            // A phasor that turns and shrinks by a fixed step each sample traces an exact
            // decaying sine. Four phasors, one sample apart and each stepping four samples at a
            // time, trace the same sine with four independent chains the processor can overlap.
            var step = Complex.FromPolarCoordinates(Math.Exp(-1 / (m.Tau * Rate)), 2 * Math.PI * m.Hz / Rate);
            var step4 = step * step * step * step;
            Complex z0 = new(0, -m.Amp), z1 = z0 * step, z2 = z1 * step, z3 = z2 * step;
            int audible = (int)Math.Min(x.Length, m.Tau * Rate * Math.Log(Math.Abs(m.Amp) / Inaudible));
            int i = 0;
            for (; i + 3 < audible; i += 4)
            {
                x[i] += (float)z0.Real;
                x[i + 1] += (float)z1.Real;
                x[i + 2] += (float)z2.Real;
                x[i + 3] += (float)z3.Real;
                (z0, z1, z2, z3) = (z0 * step4, z1 * step4, z2 * step4, z3 * step4);
            }
            for (; i < audible; i++)
            {
                x[i] += (float)z0.Real;
                z0 *= step;
            }
        }
        return FadeOut(x);
    }

    // ---- envelopes ---------------------------------------------------------------------

    /// <summary>Multiplies by a gain curve (time in seconds to gain), interpolated between control points.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Shape(float[] x, Func<double, double> gain)
    {
        double from = gain(0);
        for (int block = 0; block < x.Length; block += ControlBlock)
        {
            double to = gain((block + ControlBlock) / Rate);
            int n = Math.Min(ControlBlock, x.Length - block);
            for (int i = 0; i < n; i++)
            {
                x[block + i] *= (float)(from + ((to - from) * i / ControlBlock));
            }
            from = to;
        }
        return x;
    }

    /// <summary>A smooth (S-shaped) rise over <paramref name="seconds"/>, full level after.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Attack(float[] x, double seconds)
    {
        int n = Math.Min(x.Length, Samples(seconds));
        for (int i = 0; i < n; i++)
        {
            x[i] *= (float)Ramp(i, n);
        }
        return x;
    }

    /// <summary>Position <paramref name="i"/> of <paramref name="n"/> on an S-shaped ramp from 0 to 1, with no corner at either end.</summary>
    private static double Ramp(int i, int n)
    {
        double u = (double)i / n;
        return u * u * (3 - (2 * u));
    }

    /// <summary>Percussive envelope: a smooth rise over <paramref name="attack"/>, then exponential decay with time constant <paramref name="tau"/>, ending on a short ramp.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Perc(float[] x, double attack, double tau)
    {
        Attack(x, attack);
        double g = 1, step = Math.Exp(-1 / (tau * Rate));
        for (int i = Math.Min(x.Length, Samples(attack)); i < x.Length; i++)
        {
            x[i] *= (float)g;
            g *= step;
        }
        return FadeOut(x);
    }

    /// <summary>Smooth ramps at both ends, full level between.</summary>
    public static float[] Fade(float[] x, double fadeIn, double fadeOut) => FadeOut(Attack(x, fadeIn), fadeOut);

    /// <summary>A smooth ramp down to silence over the last <paramref name="seconds"/>, at most a quarter of the sound.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] FadeOut(float[] x, double seconds = EndRamp)
    {
        int n = Math.Min(x.Length / 4, Samples(seconds));
        for (int i = 0; i < n; i++)
        {
            x[x.Length - 1 - i] *= (float)Ramp(i, n);
        }
        return x;
    }

    // ---- filters -----------------------------------------------------------------------

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] LowPass(float[] x, double hz)
    {
        double a = 1 - Math.Exp(-2 * Math.PI * hz / Rate), y = 0;
        for (int i = 0; i < x.Length; i++)
        {
            y += a * (x[i] - y);
            x[i] = (float)y;
        }
        return x;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] HighPass(float[] x, double hz)
    {
        double a = 1 - Math.Exp(-2 * Math.PI * hz / Rate), low = 0;
        for (int i = 0; i < x.Length; i++)
        {
            low += a * (x[i] - low);
            x[i] -= (float)low;
        }
        return x;
    }

    public static float[] Filter(float[] x, FilterMode mode, double hz, double q) => Filter(x, mode, _ => hz, q);

    /// <summary>A resonant state-variable filter whose cutoff may move over time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Filter(float[] x, FilterMode mode, Func<double, double> hz, double q)
    {
        double k = 1 / q, ic1 = 0, ic2 = 0, a1 = 0, a2 = 0, a3 = 0;
        for (int i = 0; i < x.Length; i++)
        {
            if (i % ControlBlock == 0)
            {
                double g = Math.Tan(Math.PI * Math.Min(hz(i / Rate), 0.45 * Rate) / Rate);
                a1 = 1 / (1 + (g * (g + k)));
                a2 = g * a1;
                a3 = g * a2;
            }
            double v3 = x[i] - ic2;
            double band = (a1 * ic1) + (a2 * v3);
            double low = ic2 + (a2 * ic1) + (a3 * v3);
            ic1 = (2 * band) - ic1;
            ic2 = (2 * low) - ic2;
            x[i] = (float)(mode switch
            {
                FilterMode.LowPass => low,
                FilterMode.BandPass => band,
                _ => x[i] - (k * band) - low,
            });
        }
        return x;
    }

    // ---- mixing ------------------------------------------------------------------------

    /// <summary>Adds <paramref name="sound"/> into <paramref name="into"/> starting at <paramref name="at"/> seconds; whatever overhangs the end is dropped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Mix(float[] into, float[] sound, double at, double gain = 1)
    {
        int start = Samples(at);
        int n = Math.Min(sound.Length, into.Length - start);
        var dst = into.AsSpan(start, n);
        var src = sound.AsSpan(0, n);
        float g = (float)gain;
        for (int i = 0; i < dst.Length; i++)
        {
            dst[i] += src[i] * g;
        }
        return into;
    }
}
