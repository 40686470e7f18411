namespace BilliardBarEscape.Engine;

/// <summary>
/// A sound: mono 16-bit samples with their rate, looked up by name. A long clip (the music) may be
/// made on first use instead: its length is known at once, its samples are made off the main
/// thread when <see cref="Prepare"/> is first called, and a channel starts it once they are there.
/// </summary>
public sealed class AudioClip
{
    private readonly Func<short[]>? _make;
    private readonly int _sampleCount;
    private short[]? _samples;
    private Task<short[]>? _making;

    public AudioClip(string name, short[] samples, int sampleRate)
    {
        this.name = name;
        _samples = samples;
        _sampleCount = samples.Length;
        SampleRate = sampleRate;
    }

    /// <summary>A clip of <paramref name="sampleCount"/> samples that <paramref name="make"/> makes when it is first needed.</summary>
    public AudioClip(string name, int sampleCount, int sampleRate, Func<short[]> make)
    {
        this.name = name;
        _make = make;
        _sampleCount = sampleCount;
        SampleRate = sampleRate;
    }

    public string name { get; }

    /// <summary>The samples; a clip made on first use is made now if it is not there yet (which waits for it).</summary>
    public short[] Samples
    {
        get
        {
            if (_samples is null)
            {
                Prepare();
                _samples = _making!.GetAwaiter().GetResult();
            }
            return _samples;
        }
    }

    public int SampleRate { get; }

    public float length => SampleRate > 0 ? _sampleCount / (float)SampleRate : 0f;

    /// <summary>The samples are there, so playing the clip does not wait.</summary>
    public bool IsReady => _samples is not null || _making is { IsCompletedSuccessfully: true };

    /// <summary>Starts making the samples on a worker thread, once.</summary>
    public void Prepare()
    {
        if (_samples is null && _making is null && _make is not null)
        {
            _making = Task.Run(_make);
        }
    }

    /// <summary>The host's own copy of the sound, made on first play.</summary>
    public object? Native { get; set; }

    public override string ToString() => name;
}

/// <summary>Where clips come from (synthesised, or a file that replaces one).</summary>
public interface IClipSource
{
    AudioClip? Load(string name);
}

/// <summary>The sound output of the host. A machine without an audio device gets the silent one.</summary>
public interface IAudioBackend
{
    IVoice CreateVoice();

    /// <summary>Whether anything can be heard; a silent backend never needs a clip's samples.</summary>
    bool Audible => true;
}

/// <summary>One playing channel of the host.</summary>
public interface IVoice
{
    void Play(AudioClip clip, bool loop);

    void Stop();

    /// <summary>Volume 0..1 after mute has been applied.</summary>
    void SetVolume(float volume);
}

/// <summary>No sound at all; everything else works the same.</summary>
public sealed class SilentAudio : IAudioBackend
{
    public IVoice CreateVoice() => new Voice();

    public bool Audible => false;

    private sealed class Voice : IVoice
    {
        public void Play(AudioClip clip, bool loop)
        {
        }

        public void Stop()
        {
        }

        public void SetVolume(float volume)
        {
        }
    }
}

/// <summary>
/// An audio channel on a scene object. Whether it is playing follows the game clock and the
/// clip's length, so it is the same with or without a sound device.
/// </summary>
public sealed class AudioSource : Component, IPerFrame
{
    private IVoice? _voice;
    private double _startedAt;
    private bool _playing;
    private bool _waitingForSamples;

    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    public float volume { get; set; } = 1f;

    public bool mute { get; set; }

    private IVoice Voice => _voice ??= Runtime.AudioBackend.CreateVoice();

    public bool isPlaying
    {
        get
        {
            if (!_playing || clip is null)
            {
                return false;
            }
            return loop || Runtime.Clock.Time - _startedAt < clip.length;
        }
    }

    public void Play()
    {
        if (clip is null)
        {
            return;
        }
        _playing = true;
        _startedAt = Runtime.Clock.Time;
        ApplyVolume();
        _waitingForSamples = false;
        if (Runtime.AudioBackend.Audible && !clip.IsReady)
        {
            // A clip made on first use starts sounding once it is made, a few frames later.
            clip.Prepare();
            _waitingForSamples = true;
        }
        else
        {
            Voice.Play(clip, loop);
        }
        Runtime.NotifyClipStarted(clip.name);
    }

    public void Update()
    {
        if (_waitingForSamples && clip is { IsReady: true } ready && _playing)
        {
            _waitingForSamples = false;
            Voice.Play(ready, loop);
        }
    }

    public void Stop()
    {
        _playing = false;
        _waitingForSamples = false;
        _voice?.Stop();
    }

    /// <summary>Hands the current volume and mute to the host's channel.</summary>
    public void ApplyVolume() => _voice?.SetVolume(mute ? 0f : Math.Clamp(volume, 0f, 1f));

    public override void OnDestroy() => _voice?.Stop();
}
