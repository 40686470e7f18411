using BilliardBarEscape.Engine;

namespace BilliardBarEscape.Game.Sound;

/// <summary>The volume settings the sound player applies to every channel each frame.</summary>
public sealed class SoundVolume
{
    public float BGM = 1.0f;
    public float SE = 1.0f;
    public bool Mute;
}

/// <summary>
/// The one sound player: a music channel and 13 effect channels, clips looked up by name. It is
/// made on the boot screen and survives every screen change.
/// </summary>
public sealed class SoundController : Component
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
        BGMsource = gameObject.AddComponent(new AudioSource { loop = true });
        SEsource = new AudioSource[EffectChannels];
        for (var i = 0; i < EffectChannels; i++)
        {
            SEsource[i] = gameObject.AddComponent(new AudioSource());
        }
    }

    public override void Update()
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
