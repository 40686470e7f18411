using System.Runtime.CompilerServices;
using static BilliardBarEscape.Art.Sound.Synth;

namespace BilliardBarEscape.Art.Sound;

/// <summary>
/// Synthesises every sound the game plays: the effect clips, the title's button sound and the
/// clear fanfare. Each clip is a short recipe over the blocks in <see cref="Synth"/>; all noise is
/// seeded, so a clip is the same on every run.
/// </summary>
public static class ClipSynth
{
    public const int SampleRate = 44100;

    private const double LeadIn = 0.002;
    private const double EndFade = 0.008;

    private static readonly (string Name, double Peak, Func<float[]> Recipe)[] Clips =
    [
        ("decision4", 0.6, Decision4),
        ("locker-open1", 0.8, LockerOpen1),
        ("locker-open2", 0.75, LockerOpen2),
        ("go-piece1", 0.8, GoPiece1),
        ("key-in1", 0.75, KeyIn1),
        ("correct2", 0.7, Correct2),
        ("japanese-chess-piece1", 0.8, ShogiPiece),
        ("fireworks2", 0.8, Fireworks2),
        ("cancel2", 0.55, Cancel2),
        ("attache-case-close1", 0.8, AttacheCaseClose),
        ("shoulder-touch1", 0.7, ShoulderTouch),
        ("magic-cure4", 0.65, MagicCure4),
        ("cursor1", 0.5, Cursor1),
        ("cursor2", 0.5, Cursor2),
        ("dvd-case-open1", 0.75, DvdCaseOpen),
        ("refrigerator-open1", 0.75, RefrigeratorOpen),
        ("billiard-ball1", 0.85, BilliardBall),
        ("billiard-pocket1", 0.85, BilliardPocket),
        ("socket-insert1", 0.8, SocketInsert),
        ("electricity-switch1", 0.75, ElectricitySwitch),
        ("door-rattle1", 0.7, DoorRattle),
        ("soft-tap1", 0.6, SoftTap),
        ("dead-button1", 0.55, DeadButton),
        ("glass-clink1", 0.55, GlassClink),
        ("counter-bell1", 0.65, CounterBell),
        ("busy-tone1", 0.45, BusyTone),
        ("title-button", 0.65, TitleButton),
        ("clear-fanfare", 0.8, ClearFanfare),
    ];

    /// <summary>Every clip name <see cref="Render"/> knows.</summary>
    public static IReadOnlyList<string> ClipNames { get; } = Array.AsReadOnly(Array.ConvertAll(Clips, c => c.Name));

    /// <summary>Mono 16-bit samples at <see cref="SampleRate"/> for a known clip name, or null for any other name.</summary>
    public static short[]? Render(string name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name)
            {
                return ToPcm(clip.Recipe(), clip.Peak);
            }
        }
        return null;
    }

    /// <summary>
    /// Puts a moment of silence before the clip (so a hit at its very start keeps its edge and the
    /// clip still starts from zero), ramps its end down and scales it to the given peak.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static short[] ToPcm(float[] x, double peak)
    {
        FadeOut(x, EndFade);
        double max = 0;
        foreach (float v in x)
        {
            max = Math.Max(max, Math.Abs(v));
        }
        double scale = max > 0 ? peak * short.MaxValue / max : 0;
        int lead = Samples(LeadIn);
        var pcm = new short[lead + x.Length];
        for (int i = 0; i < x.Length; i++)
        {
            pcm[lead + i] = (short)Math.Round(x[i] * scale);
        }
        return pcm;
    }

    // ---- shared gestures ---------------------------------------------------------------

    /// <summary>A hard contact: a millisecond of bright noise followed by the ringing of the struck body.</summary>
    private static float[] Strike(double seconds, uint seed, double tick, params ReadOnlySpan<Mode> modes)
    {
        var x = Modes(seconds, modes);
        var contact = HighPass(Perc(Noise(0.006, seed), 0.0002, 0.0007), 1500);
        return Attack(Mix(x, contact, 0, tick), 0.0004);
    }

    /// <summary>A soft sine blip with a touch of its octave.</summary>
    private static float[] Blip(double seconds, Func<double, double> hz, double tau, Wave wave = Wave.Sine)
    {
        var x = Mix(Tone(seconds, hz, wave), Tone(seconds, t => hz(t) * 2), 0, 0.15);
        return Perc(x, 0.004, tau);
    }

    /// <summary>A small bell: slightly stretched partials that die faster the higher they are.</summary>
    private static float[] Bell(double seconds, double hz, double tau) =>
        Attack(Modes(seconds,
            new Mode(hz, 1, tau),
            new Mode(hz * 2.01, 0.35, tau * 0.6),
            new Mode(hz * 3.03, 0.15, tau * 0.4),
            new Mode(hz * 4.17, 0.08, tau * 0.3)), 0.003);

    /// <summary>A tiny glassy ping: a partial and its inharmonic overtone.</summary>
    private static float[] Ping(double hz, double tau) =>
        Attack(Modes(tau * 5, new Mode(hz, 1, tau), new Mode(hz * 2.76, 0.3, tau * 0.5)), 0.002);

    /// <summary>Scattered high glassy pings, thinning out over time.</summary>
    private static float[] Sparkle(double seconds, int count, uint seed, double loHz, double hiHz)
    {
        var rng = new Rng(seed);
        var x = Silence(seconds);
        for (int i = 0; i < count; i++)
        {
            double at = rng.Range(0, seconds * 0.75);
            Mix(x, Ping(rng.Range(loHz, hiHz), rng.Range(0.015, 0.05)), at, rng.Range(0.3, 1) * (1 - (at / seconds)));
        }
        return x;
    }

    /// <summary>
    /// Brass-like notes played together, the first one leading and the others under it: a saw
    /// per note through a low-pass that opens on the attack and settles, as a horn section's tone
    /// does, with a vibrato that grows in.
    /// </summary>
    private static float[] Brass(double seconds, params double[] hz)
    {
        Func<double, double> vibrato = t => 1 + (0.004 * Math.Sin(2 * Math.PI * 5.5 * t) * Math.Min(t / 0.3, 1));
        var x = Silence(seconds);
        foreach (double note in hz)
        {
            Mix(x, Tone(seconds, t => note * vibrato(t), Wave.Saw), 0, note == hz[0] ? 1 : 0.6);
        }
        Filter(x, FilterMode.LowPass, t => hz[0] * (2 + (5 * Math.Exp(-t / 0.08))), 0.9);
        return Fade(Shape(x, t => 0.8 + (0.2 * Math.Exp(-t / 0.05))), 0.02, Math.Min(0.06, seconds / 3));
    }

    // ---- user interface ----------------------------------------------------------------

    // A tiny high blip that drops a little: a wheel or dial moved one step.
    private static float[] Cursor1() => Blip(0.09, Glide(1500, 1250, 0.03), 0.02);

    // A lower, woodier blip that rises: a selector turned one notch.
    private static float[] Cursor2() =>
        LowPass(Blip(0.1, Glide(620, 840, 0.02), 0.025, Wave.Triangle), 3000);

    // Two soft blips a fifth apart: something taken or put together.
    private static float[] Decision4()
    {
        var x = Silence(0.32);
        Mix(x, Blip(0.14, _ => 880, 0.035), 0);
        return Mix(x, Blip(0.24, _ => 1320, 0.06), 0.07);
    }

    // Two bells a fifth apart, struck almost together: the way into the bar.
    private static float[] TitleButton()
    {
        var x = Silence(0.55);
        Mix(x, Bell(0.55, 1047, 0.16), 0);
        return Mix(x, Bell(0.5, 1568, 0.14), 0.045, 0.8);
    }

    // A rising arpeggio of bells: C, E, G, high C.
    private static float[] Correct2()
    {
        var x = Silence(0.85);
        double[] notes = [1047, 1319, 1568, 2093];
        for (int i = 0; i < notes.Length; i++)
        {
            Mix(x, Bell(0.85 - (i * 0.08), notes[i], i == notes.Length - 1 ? 0.22 : 0.12), i * 0.08);
        }
        return x;
    }

    // A buzzer sliding down: two detuned squares, softened.
    private static float[] Cancel2()
    {
        var glide = Glide(330, 160, 0.36);
        var x = Mix(Tone(0.4, glide, Wave.Square), Tone(0.4, t => glide(t) * 1.012, Wave.Square), 0, 0.7);
        return Fade(LowPass(LowPass(x, 2200), 3500), 0.006, 0.06);
    }

    // ---- billiards ---------------------------------------------------------------------

    // Two resin balls: a very sharp crack and a short, high, hard knock.
    private static float[] BilliardBall() =>
        Strike(0.16, 11, 0.9,
            new Mode(2350, 0.6, 0.012),
            new Mode(3900, 0.5, 0.008),
            new Mode(5600, 0.35, 0.006),
            new Mode(7400, 0.25, 0.004),
            new Mode(1150, 0.3, 0.02));

    // The ball clacks off the jaw, rolls down the pocket and drops with a dull thud.
    private static float[] BilliardPocket()
    {
        var x = Silence(0.75);
        Mix(x, BilliardBall(), 0, 0.8);
        var roll = LowPass(LowPass(Noise(0.3, 12), 350), 350);
        Shape(roll, t => Math.Pow(Math.Sin(2 * Math.PI * 6.5 * t), 2) * Math.Min(t / 0.04, 1) * Math.Exp(-t / 0.1));
        Mix(x, FadeOut(roll, 0.05), 0.09, 5);
        var thud = Strike(0.35, 13, 0.1,
            new Mode(95, 1, 0.06),
            new Mode(160, 0.5, 0.04),
            new Mode(260, 0.3, 0.025));
        Mix(x, LowPass(thud, 900), 0.37, 0.9);
        return x;
    }

    // ---- locks, plugs and switches -----------------------------------------------------

    // The key scrapes in past the pins, then the lock turns with a metallic click.
    private static float[] KeyIn1()
    {
        var x = Silence(0.45);
        var scrape = Filter(Noise(0.28, 21), FilterMode.BandPass, Glide(2500, 4200, 0.28), 6);
        Shape(scrape, t => 0.35 + (0.65 * Math.Pow(Math.Sin(Math.PI * (t - 0.015) / 0.05), 4)));
        Mix(x, Fade(scrape, 0.03, 0.04), 0, 0.35);
        for (int pin = 0; pin < 5; pin++)
        {
            Mix(x, Strike(0.03, 22 + (uint)pin, 0.3, new Mode(3000, 0.5, 0.004), new Mode(5200, 0.3, 0.003)), 0.04 + (pin * 0.05), 0.6);
        }
        var click = Strike(0.15, 27, 0.6,
            new Mode(1800, 1, 0.02),
            new Mode(2900, 0.7, 0.015),
            new Mode(4600, 0.5, 0.01),
            new Mode(6300, 0.3, 0.006),
            new Mode(600, 0.4, 0.02));
        return Mix(x, click, 0.3);
    }

    // A little friction, then the plug seats with a firm plastic click.
    private static float[] SocketInsert()
    {
        var x = Silence(0.22);
        Mix(x, Fade(Filter(Noise(0.05, 31), FilterMode.BandPass, 1500, 2), 0.015, 0.01), 0, 0.2);
        var click = Strike(0.16, 32, 0.5,
            new Mode(1700, 1, 0.01),
            new Mode(2600, 0.6, 0.007),
            new Mode(4100, 0.4, 0.005),
            new Mode(220, 0.6, 0.025));
        return Mix(x, click, 0.055);
    }

    // A toggle snaps over and the mains start to hum.
    private static float[] ElectricitySwitch()
    {
        var x = Silence(0.6);
        Mix(x, Strike(0.1, 41, 0.7,
            new Mode(2800, 1, 0.006),
            new Mode(4500, 0.6, 0.004),
            new Mode(1200, 0.4, 0.01)), 0);
        var hum = Mix(Tone(0.55, 100, Wave.Saw), Tone(0.55, 50), 0, 0.6);
        Mix(x, Fade(LowPass(hum, 900), 0.03, 0.18), 0.03, 0.3);
        return x;
    }

    // ---- game pieces -------------------------------------------------------------------

    // A wooden shogi piece snapped onto a thick wooden board.
    private static float[] ShogiPiece() =>
        LowPass(Strike(0.2, 51, 0.7,
            new Mode(820, 1, 0.018),
            new Mode(1370, 0.7, 0.013),
            new Mode(2240, 0.5, 0.009),
            new Mode(3350, 0.3, 0.006),
            new Mode(240, 0.5, 0.035)), 6000);

    // A go stone set down: brighter and harder than wood, with a tiny settling wobble.
    private static float[] GoPiece1()
    {
        var stone = Strike(0.2, 52, 0.8,
            new Mode(1900, 0.8, 0.012),
            new Mode(3300, 1, 0.009),
            new Mode(5100, 0.5, 0.006),
            new Mode(420, 0.4, 0.03));
        var x = Silence(0.22);
        Mix(x, stone, 0);
        return Mix(x, stone, 0.028, 0.25);
    }

    // ---- containers and doors ----------------------------------------------------------

    // The latch clacks and the thin steel door swings open with a hollow wobble.
    private static float[] LockerOpen1()
    {
        var x = Silence(0.7);
        var latch = Strike(0.15, 61, 0.6,
            new Mode(1250, 1, 0.03),
            new Mode(2750, 0.7, 0.02),
            new Mode(4300, 0.5, 0.015));
        Mix(x, latch, 0);
        Mix(x, latch, 0.05, 0.3);
        var door = Mix(Modes(0.6,
            new Mode(170, 1, 0.25),
            new Mode(285, 0.7, 0.2),
            new Mode(430, 0.5, 0.15),
            new Mode(610, 0.4, 0.12),
            new Mode(890, 0.3, 0.1)), LowPass(Perc(Noise(0.1, 62), 0.005, 0.02), 1500), 0, 0.5);
        Shape(door, t => Math.Min(t / 0.01, 1) * (1 - (0.3 * Math.Sin(2 * Math.PI * 7 * t))));
        return Mix(x, door, 0.1, 0.7);
    }

    // A dry hinge creaks as the door swings, then the door bumps its stop.
    private static float[] LockerOpen2()
    {
        var x = Silence(0.65);
        var creak = Tone(0.45, t => 650 + (200 * Math.Sin(2 * Math.PI * 1.6 * t)) + (40 * Math.Sin(2 * Math.PI * 13 * t)), Wave.Saw);
        Filter(creak, FilterMode.BandPass, 1800, 3);
        Shape(creak, t => 0.5 + (0.5 * Math.Pow(Math.Sin(2 * Math.PI * 9 * t), 2)));
        Mix(x, Fade(creak, 0.05, 0.08), 0, 0.8);
        return Mix(x, Strike(0.15, 63, 0.5,
            new Mode(900, 1, 0.03),
            new Mode(1900, 0.6, 0.02),
            new Mode(3100, 0.4, 0.012)), 0.48, 0.7);
    }

    // The lid thumps shut, then both brass latches snap.
    private static float[] AttacheCaseClose()
    {
        var x = Silence(0.45);
        var lid = Mix(Modes(0.3,
            new Mode(110, 1, 0.07),
            new Mode(240, 0.6, 0.05),
            new Mode(410, 0.3, 0.03)), LowPass(Perc(Noise(0.1, 71), 0.002, 0.03), 500), 0, 1.5);
        Mix(x, Attack(lid, 0.003), 0);
        for (int i = 0; i < 2; i++)
        {
            Mix(x, Strike(0.12, 72 + (uint)i, 0.6,
                new Mode(2200, 1, 0.01),
                new Mode(3700, 0.7, 0.008),
                new Mode(5200, 0.4, 0.006),
                new Mode(900, 0.3, 0.015)), 0.16 + (i * 0.08), 0.7);
        }
        return x;
    }

    // The plastic hub lets go with a bright snap, then the hollow case clatters lightly.
    private static float[] DvdCaseOpen()
    {
        var x = Silence(0.28);
        var snap = Strike(0.12, 81, 0.8,
            new Mode(1900, 1, 0.006),
            new Mode(3100, 0.8, 0.005),
            new Mode(4700, 0.5, 0.004),
            new Mode(650, 0.5, 0.02),
            new Mode(1150, 0.4, 0.015));
        Mix(x, snap, 0);
        Mix(x, snap, 0.07, 0.35);
        return Mix(x, snap, 0.1, 0.2);
    }

    // The rubber seal peels and lets go with a soft pop, cool air spills out, bottles in the door clink.
    private static float[] RefrigeratorOpen()
    {
        var x = Silence(0.85);
        var rng = new Rng(91);
        for (int i = 0; i < 14; i++)
        {
            Mix(x, LowPass(Perc(Noise(0.01, 92 + (uint)i), 0.0005, 0.0015), 1200), rng.Range(0, 0.11), rng.Range(0.2, 0.5));
        }
        var pop = Mix(Modes(0.2, new Mode(140, 1, 0.04), new Mode(75, 0.6, 0.06)),
            LowPass(Perc(Noise(0.05, 93), 0.002, 0.01), 800), 0, 0.8);
        Mix(x, Attack(pop, 0.004), 0.1);
        var air = Filter(Noise(0.6, 94), FilterMode.BandPass, 600, 0.7);
        Mix(x, Shape(air, t => Math.Sin(Math.PI * t / 0.6)), 0.14, 0.25);
        Mix(x, Bell(0.3, 2900, 0.07), 0.22, 0.25);
        return Mix(x, Bell(0.3, 3350, 0.06), 0.3, 0.15);
    }

    // ---- things that give nothing -------------------------------------------------------

    // A locked door shaken: the latch knocks twice against its keeper, the panel thumps under it.
    private static float[] DoorRattle()
    {
        var x = Silence(0.3);
        var knock = Strike(0.12, 121, 0.5,
            new Mode(1400, 1, 0.012),
            new Mode(2300, 0.6, 0.009),
            new Mode(3600, 0.35, 0.006),
            new Mode(180, 0.8, 0.03));
        Mix(x, knock, 0);
        Mix(x, knock, 0.085, 0.75);
        return Mix(x, knock, 0.15, 0.4);
    }

    // A fingertip on wood or cloth: a short, low, muffled knock.
    private static float[] SoftTap() =>
        LowPass(Strike(0.14, 131, 0.15,
            new Mode(210, 1, 0.03),
            new Mode(390, 0.5, 0.02),
            new Mode(720, 0.25, 0.012)), 1800);

    // A button goes down and comes back up, and nothing follows: two dry little clicks.
    private static float[] DeadButton()
    {
        var x = Silence(0.16);
        var click = Strike(0.05, 141, 0.4,
            new Mode(2600, 1, 0.004),
            new Mode(4100, 0.5, 0.003),
            new Mode(900, 0.3, 0.008));
        Mix(x, click, 0);
        return Mix(x, click, 0.075, 0.6);
    }

    // A glass touched: one clear ping with a faint second one.
    private static float[] GlassClink()
    {
        var x = Silence(0.45);
        Mix(x, Ping(2650, 0.07), 0);
        return Mix(x, Ping(3180, 0.05), 0.02, 0.35);
    }

    // The line engaged after a wrong number: three short beeps of a telephone's tone.
    private static float[] BusyTone()
    {
        var x = Silence(0.62);
        for (int i = 0; i < 3; i++)
        {
            Mix(x, Fade(Mix(Tone(0.13, 400), Tone(0.13, 800), 0, 0.25), 0.006, 0.012), i * 0.22);
        }
        return LowPass(x, 3000);
    }

    // The little counter bell struck once, ringing out.
    private static float[] CounterBell() => Bell(0.9, 1760, 0.24);

    // ---- touches, hits and magic -------------------------------------------------------

    // Two soft pats of a hand on a shoulder.
    private static float[] ShoulderTouch()
    {
        var cloth = LowPass(Filter(Noise(0.09, 101), FilterMode.LowPass, 650, 0.7), 900);
        var pat = Mix(Perc(cloth, 0.005, 0.018), Perc(Tone(0.09, 130), 0.005, 0.025), 0, 0.15);
        var x = Silence(0.35);
        Mix(x, pat, 0);
        return Mix(x, pat, 0.16, 0.7);
    }

    // A cork gun pops and the hit target sparkles.
    private static float[] Fireworks2()
    {
        var x = Silence(0.75);
        Mix(x, LowPass(Perc(Noise(0.05, 111), 0.001, 0.012), 1500), 0);
        Mix(x, Perc(Tone(0.08, Glide(700, 250, 0.025)), 0.001, 0.02), 0, 0.8);
        return Mix(x, Sparkle(0.7, 18, 112, 3000, 7500), 0.05, 0.5);
    }

    // A bright rising arpeggio over a trembling high chord, dusted with sparkles.
    private static float[] MagicCure4()
    {
        var x = Silence(0.9);
        double[] notes = [1319, 1661, 1976, 2637];
        for (int i = 0; i < notes.Length; i++)
        {
            Mix(x, Bell(0.6, notes[i], 0.15), i * 0.06, 0.5);
        }
        var shimmer = Mix(Tone(0.8, 2637), Tone(0.8, 3951), 0, 0.6);
        Shape(shimmer, t => Math.Sin(Math.PI * t / 0.8) * (0.6 + (0.4 * Math.Sin(2 * Math.PI * 18 * t))));
        Mix(x, shimmer, 0.05, 0.3);
        return Mix(x, Sparkle(0.85, 20, 121, 4000, 9000), 0.04, 0.6);
    }

    // ---- clear screen ------------------------------------------------------------------

    // Brass climbing G-C-E to G, a quick E-G, and a long bright C major chord.
    private static float[] ClearFanfare()
    {
        var x = Silence(3.1);
        (double At, double Length, double[] Hz)[] score =
        [
            (0.00, 0.14, [392]),
            (0.15, 0.14, [523]),
            (0.30, 0.14, [659]),
            (0.45, 0.40, [784, 523, 330]),
            (0.90, 0.14, [659]),
            (1.05, 0.14, [784]),
            (1.20, 1.85, [1047, 784, 659]),
        ];
        foreach (var (at, length, hz) in score)
        {
            Mix(x, Brass(length, hz), at);
        }
        Mix(x, Attack(Modes(1, new Mode(98, 1, 0.3), new Mode(147, 0.4, 0.2)), 0.004), 1.2, 1.2);
        var cymbal = HighPass(Noise(1.5, 131), 5000);
        return Mix(x, FadeOut(Perc(cymbal, 0.01, 0.4), 0.5), 1.2, 0.3);
    }
}
