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
/// made on the boot screen and survives every screen change.
/// </summary>
public sealed class SoundController : Component, IPerFrame
{
    public const int EffectChannels = 13;

    [ThreadStatic]
    private static SoundController? instance;

    public SoundVolume volume = new();
    public AudioSource BGMsource = null!;
    public AudioSource[] SEsource = [];
    public AudioClip?[] BGM = [];
    public AudioClip?[] SE = [];

    public static SoundController? Instance
    {
        get
        {
            var current = EngineRuntime.Current;
            if (instance is null || instance.IsDestroyed || current is null || instance.gameObject.Runtime != current)
            {
                instance = current?.Scenes.FindObjectOfType<SoundController>();
                if (instance is null)
                {
                    Log.Warn(nameof(SoundController) + "is nothing");
                }
            }
            return instance;
        }
    }

    public override void Awake()
    {
        Runtime.Scenes.DontDestroyOnLoad(gameObject);
        SoundOptions.Load(Runtime.Prefs, volume);
        BGMsource = gameObject.AddComponent(new AudioSource { loop = true });
        SEsource = new AudioSource[EffectChannels];
        for (var i = 0; i < EffectChannels; i++)
        {
            SEsource[i] = gameObject.AddComponent(new AudioSource());
        }
    }

    public void Update()
    {
        BGMsource.mute = volume.Mute;
        BGMsource.volume = volume.BGM;
        BGMsource.ApplyVolume();
        foreach (var source in SEsource)
        {
            source.mute = volume.Mute;
            source.volume = volume.SE;
            source.ApplyVolume();
        }
    }

    /// <summary>A screen's own effect channel (the title's button, the clear fanfare) takes the effects volume too.</summary>
    public static void ApplyEffectsVolume(AudioSource source)
    {
        if (Instance is { } sound)
        {
            source.mute = sound.volume.Mute;
            source.volume = sound.volume.SE;
            source.ApplyVolume();
        }
    }

    /// <summary>Plays an effect on the first free channel; with all 13 busy it is dropped.</summary>
    public void PlaySE(string _name)
    {
        foreach (var clip in SE)
        {
            if (clip is null || clip.name != _name)
            {
                continue;
            }
            foreach (var source in SEsource)
            {
                if (!source.isPlaying)
                {
                    source.clip = clip;
                    source.Play();
                    return;
                }
            }
        }
    }

    /// <summary>Starts a music clip unless it is already the music channel's clip.</summary>
    public void PlayBGM(string _name)
    {
        foreach (var clip in BGM)
        {
            if (clip is null || clip.name != _name)
            {
                continue;
            }
            if (BGMsource.clip != clip)
            {
                BGMsource.Stop();
                BGMsource.clip = clip;
                BGMsource.Play();
            }
            return;
        }
    }

    public void StopBGM()
    {
        BGMsource.Stop();
        BGMsource.clip = null;
    }

    public void PauseBGM() => BGMsource.Pause();

    public void StopSE()
    {
        foreach (var source in SEsource)
        {
            source.Stop();
            source.clip = null;
        }
    }
}
