using BilliardBarEscape.Engine;
using Microsoft.Xna.Framework.Audio;

namespace BilliardBarEscape.Desktop;

/// <summary>Sound through MonoGame. Without an audio device the game runs silent (see <see cref="TryCreate"/>).</summary>
public sealed class MonoGameAudio : IAudioBackend
{
    private MonoGameAudio()
    {
    }

    /// <summary>The sound output, or the silent one (with one log line) when this machine has no audio device.</summary>
    public static IAudioBackend TryCreate()
    {
        // The probe is never played, as constructing it is enough: 882 bytes are 441 samples of 16
        // bits, 10 ms at 44100 Hz.
        try
        {
            // Opening the device happens on the first sound made; a short silent one tells.
            using var probe = new SoundEffect(new byte[2 * 441], 44100, AudioChannels.Mono);
            SoundEffect.MasterVolume = 1f;
            return new MonoGameAudio();
        }
        catch (Exception e) when (e is NoAudioHardwareException or InvalidOperationException or DllNotFoundException or TypeInitializationException)
        {
            Log.Warn("no audio device (" + e.GetType().Name + "); the game runs without sound");
            return new SilentAudio();
        }
    }

    public IVoice CreateVoice() => new Voice();

    private static SoundEffect? EffectOf(AudioClip clip)
    {
        // A disposed effect does not count as cached; it is built again from the samples.
        if (clip.Native is SoundEffect e && !e.IsDisposed)
        {
            return e;
        }
        try
        {
            // SoundEffect takes 16-bit PCM, two bytes a sample, and BlockCopy counts in bytes:
            // 22050 samples need a length of 44100.
            var bytes = new byte[clip.Samples.Length * 2];
            Buffer.BlockCopy(clip.Samples, 0, bytes, 0, bytes.Length);
            var effect = new SoundEffect(bytes, clip.SampleRate, AudioChannels.Mono);
            clip.Native = effect;
            return effect;
        }
        catch (Exception ex) when (ex is ArgumentException or InvalidOperationException or NoAudioHardwareException)
        {
            // Native is left as it was, so the next play of this clip tries again and can warn
            // again.
            Log.Warn($"sound {clip.name} cannot be played: {ex.Message}");
            return null;
        }
    }

    private sealed class Voice : IVoice
    {
        /// <summary>
        /// Null before the first Play, after Stop and after a failed Play; the controls below then
        /// do nothing to it.
        /// </summary>
        private SoundEffectInstance? _instance;
        /// <summary>
        /// Kept apart from the instance, so a volume set while nothing plays applies to the next
        /// Play.
        /// </summary>
        private float _volume = 1f;

        public void Play(AudioClip clip, bool loop)
        {
            Stop();
            var effect = EffectOf(clip);
            if (effect is null)
            {
                return;
            }
            try
            {
                _instance = effect.CreateInstance();
                _instance.IsLooped = loop;
                _instance.Volume = _volume;
                _instance.Play();
            }
            catch (InvalidOperationException e)
            {
                // No free channel or no device any more: the clip is dropped, as a full pool drops one.
                Log.Warn($"the clip {clip.name} could not be played ({e.Message}); it is left out");
                _instance = null;
            }
        }

        public void Stop()
        {
            // Only the instance is disposed. The effect stays with the clip, since another voice
            // may be playing it.
            _instance?.Stop();
            _instance?.Dispose();
            _instance = null;
        }

        public void SetVolume(float volume)
        {
            // MonoGame throws for an instance volume outside 0 to 1, so 1.5 is kept as 1.
            _volume = Math.Clamp(volume, 0f, 1f);
            if (_instance is { IsDisposed: false })
            {
                _instance.Volume = _volume;
            }
        }
    }
}
