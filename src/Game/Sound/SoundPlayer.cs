using BilliardBarEscape.Engine;
using BilliardBarEscape.Game.Progress;

namespace BilliardBarEscape.Game.Sound;

/// <summary>The volume settings the sound player applies to every channel each frame.</summary>
public sealed class SoundVolume
{
    public float BGM = 1.0f;
    public float SE = 1.0f;
    public bool Mute;
}

/// <summary>The player's sound settings as the store keeps them; a value out of range takes the nearer end.</summary>
public static class SoundOptions
{
    public static float Level(IPreferenceStore prefs, string key)
    {
        var v = prefs.GetFloat(key, 1.0f);
        return float.IsNaN(v) ? 1.0f : Math.Clamp(v, 0f, 1f);
    }

    public static bool Muted(IPreferenceStore prefs) => prefs.GetInt(OptionKeys.Mute, 0) == 1;

    /// <summary>The saved settings into the volume the sound player applies every frame.</summary>
    public static void Load(IPreferenceStore prefs, SoundVolume volume)
    {
        volume.BGM = Level(prefs, OptionKeys.MusicVolume);
        volume.SE = Level(prefs, OptionKeys.EffectsVolume);
        volume.Mute = Muted(prefs);
    }
}

/// <summary>
/// The one sound player: a music channel and 13 effect channels, clips looked up by name. It is
/// made once for the run and survives every screen change; the screens are handed it.
/// </summary>
public sealed class SoundPlayer(IReadOnlyList<AudioClip?> effects, IReadOnlyList<AudioClip?> music) : Component, IPerFrame
{
    public const int EffectChannelCount = 13;

    private readonly List<AudioSource> _effectChannels = [];
    private AudioSource? _musicChannel;

    /// <summary>The volume every channel takes, each frame.</summary>
    public SoundVolume Volume { get; } = new();

    /// <summary>The music channel: the bar's or the title's loop, or nothing.</summary>
    public AudioSource? Music => _musicChannel;

    /// <summary>The channels the effects play on.</summary>
    public IReadOnlyList<AudioSource> EffectChannels => _effectChannels;

    public override void Awake()
    {
        Runtime.Scenes.DontDestroyOnLoad(gameObject);
        SoundOptions.Load(Runtime.Prefs, Volume);
        _musicChannel = gameObject.AddComponent(new AudioSource { loop = true });
        for (var i = 0; i < EffectChannelCount; i++)
        {
            _effectChannels.Add(gameObject.AddComponent(new AudioSource()));
        }
    }

    public void Update()
    {
        if (_musicChannel is { } musicChannel)
        {
            musicChannel.mute = Volume.Mute;
            musicChannel.volume = Volume.BGM;
            musicChannel.ApplyVolume();
        }
        foreach (var source in _effectChannels)
        {
            ApplyEffectsVolume(source);
        }
    }

    /// <summary>A screen's own effect channel (the title's button, the clear fanfare) takes the effects volume too.</summary>
    public void ApplyEffectsVolume(AudioSource source)
    {
        source.mute = Volume.Mute;
        source.volume = Volume.SE;
        source.ApplyVolume();
    }

    /// <summary>Plays an effect on the first free channel; with all 13 busy it is dropped.</summary>
    public void Play(string clipName)
    {
        if (effects.FirstOrDefault(c => c?.name == clipName) is not { } clip)
        {
            return;
        }
        if (_effectChannels.FirstOrDefault(source => !source.isPlaying) is { } free)
        {
            free.clip = clip;
            free.Play();
        }
    }

    /// <summary>Starts a music clip unless it is already the music channel's clip.</summary>
    public void PlayMusic(string clipName)
    {
        if (_musicChannel is not { } channel || music.FirstOrDefault(c => c?.name == clipName) is not { } clip)
        {
            return;
        }
        if (channel.clip != clip)
        {
            channel.Stop();
            channel.clip = clip;
            channel.Play();
        }
    }

    public void StopMusic()
    {
        _musicChannel?.Stop();
        if (_musicChannel is not null)
        {
            _musicChannel.clip = null;
        }
    }
}
