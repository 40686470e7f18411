namespace BilliardBarEscape.Engine;

/// <summary>A sound: mono 16-bit samples with their rate, looked up by name.</summary>
public sealed class AudioClip(string name, short[] samples, int sampleRate)
{
    public string name { get; } = name;

    public short[] Samples { get; } = samples;

    public int SampleRate { get; } = sampleRate;

    public float length => SampleRate > 0 ? Samples.Length / (float)SampleRate : 0f;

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
}

/// <summary>One playing channel of the host.</summary>
public interface IVoice
{
    void Play(AudioClip clip, bool loop);

    void Stop();

    void Pause();

    void Resume();

    /// <summary>Volume 0..1 after mute has been applied.</summary>
    void SetVolume(float volume);
}

/// <summary>No sound at all; everything else works the same.</summary>
public sealed class SilentAudio : IAudioBackend
{
    public IVoice CreateVoice() => new Voice();

    private sealed class Voice : IVoice
    {
        public void Play(AudioClip clip, bool loop)
        {
        }

        public void Stop()
        {
        }

        public void Pause()
        {
        }

        public void Resume()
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
public sealed class AudioSource : Component
{
    private IVoice? _voice;
    private double _startedAt;
    private double _pausedAt = -1;
    private bool _playing;

    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    public float volume { get; set; } = 1f;

    public bool mute { get; set; }

    private IVoice Voice => _voice ??= Runtime.AudioBackend.CreateVoice();

    public bool isPlaying
    {
        get
        {
            if (!_playing || clip is null || _pausedAt >= 0)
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
        _pausedAt = -1;
        _startedAt = Runtime.Clock.Time;
        ApplyVolume();
        Voice.Play(clip, loop);
        Runtime.NotifyClipStarted(clip.name);
    }

    public void Stop()
    {
        _playing = false;
        _pausedAt = -1;
        _voice?.Stop();
    }

    public void Pause()
    {
        if (isPlaying)
        {
            _pausedAt = Runtime.Clock.Time;
            _voice?.Pause();
        }
    }

    public void UnPause()
    {
        if (_pausedAt >= 0)
        {
            _startedAt += Runtime.Clock.Time - _pausedAt;
            _pausedAt = -1;
            _voice?.Resume();
        }
    }

    /// <summary>Hands the current volume and mute to the host's channel.</summary>
    public void ApplyVolume() => _voice?.SetVolume(mute ? 0f : Math.Clamp(volume, 0f, 1f));

    public override void OnDestroy() => _voice?.Stop();
}
