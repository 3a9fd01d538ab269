namespace Skirmora.Engine;

/// <summary>One clip playing on a source: the source's clip, or one of its one-shots.</summary>
internal sealed class AudioVoice
{
    public const float MinPitch = 0.5f;
    public const float MaxPitch = 2f;

    public AudioVoice(AudioSource source, AudioClip clip, bool oneShot, float volumeScale) => Reset(source, clip, oneShot, volumeScale);

    /// <summary>Makes the voice as new (the audio system hands released voices out again).</summary>
    public void Reset(AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        this.source = source;
        this.clip = clip;
        this.oneShot = oneShot;
        this.volumeScale = volumeScale;
        position = 0;
        paused = false;
        seekPending = false;
        device = null;
    }

    public AudioSource source { get; private set; }
    public AudioClip clip { get; private set; }
    public bool oneShot { get; private set; }
    public float volumeScale { get; private set; }

    /// <summary>Where the voice is, in frames of its clip.</summary>
    public double position;
    public bool paused;

    /// <summary>The position was set from outside; the device must start again from it.</summary>
    public bool seekPending;

    /// <summary>The output's own state for this voice.</summary>
    public object device;

    public bool Loop => !oneShot && source.loop;
    public float Volume => source.mute ? 0f : Math.Clamp(source.volume * volumeScale, 0f, 1f);
    public float Pitch => float.IsNaN(source.pitch) ? 1f : Math.Clamp(source.pitch, MinPitch, MaxPitch);
}
