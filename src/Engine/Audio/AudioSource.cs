namespace Skirmora.Engine;

/// <summary>
/// Plays clips from a scene object: its <see cref="clip"/> (one at a time; <see cref="Play"/> starts
/// it again from the beginning) and any number of one-shots over it. Volume, pitch, loop and mute
/// apply to what is playing from the next frame. Pitch is a speed factor from 0.5 to 2 (values
/// outside are held to that range). A source stops when it is disabled or destroyed, and starts
/// its clip when enabled if <see cref="playOnAwake"/> is set. Without a sound device everything
/// runs the same, silently.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public AudioClip clip;
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    public bool mute;
    public bool playOnAwake = true;

    private AudioVoice main;
    private List<AudioVoice> oneShots = new();

    /// <summary>True while the clip or a one-shot plays (a paused source is not playing).</summary>
    public bool isPlaying
    {
        get
        {
            if (main is not null && !main.paused) return true;
            foreach (AudioVoice v in oneShots)
                if (!v.paused) return true;
            return false;
        }
    }

    /// <summary>Where the clip is, in seconds (0 when it is not playing); setting it moves there.</summary>
    public float time
    {
        get => main is null ? 0f : (float)(main.position / main.clip.frequency);
        set
        {
            if (main is null || float.IsNaN(value)) return;
            main.position = Math.Clamp(value * (double)main.clip.frequency, 0, main.clip.samples - 1);
            main.seekPending = true;
        }
    }

    public void Play()
    {
        StopVoice(ref main);
        if (clip is null) return;
        if (!isActiveAndEnabled)
        {
            Debug.LogWarning($"'{name}' cannot play '{clip.name}': the source is disabled or its object inactive.");
            return;
        }
        AudioSystem system = GameHost.System<AudioSystem>();
        main = system.NewVoice(this, clip, oneShot: false, volumeScale: 1f);
        system.Start(main);
    }

    /// <summary>Plays <paramref name="oneShotClip"/> once over whatever plays, at <paramref name="volumeScale"/> times the source's volume.</summary>
    public void PlayOneShot(AudioClip oneShotClip, float volumeScale = 1f)
    {
        if (oneShotClip is null)
        {
            Debug.LogWarning($"'{name}' was asked to play a one-shot without a clip.");
            return;
        }
        if (!isActiveAndEnabled) return;
        AudioSystem system = GameHost.System<AudioSystem>();
        AudioVoice v = system.NewVoice(this, oneShotClip, oneShot: true, volumeScale: volumeScale);
        oneShots.Add(v);
        system.Start(v);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopVoice(ref main);
        if (oneShots.Count == 0) return;
        AudioSystem system = GameHost.Existing<AudioSystem>();
        foreach (AudioVoice v in oneShots) system?.Stop(v);
        oneShots.Clear();
    }

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    internal void VoiceFinished(AudioVoice v)
    {
        if (v == main) main = null;
        else oneShots.Remove(v);
    }

    protected internal override void OnEnable()
    {
        if (playOnAwake && clip is not null) Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnCloned(CloneMap map)
    {
        main = null;
        oneShots = new List<AudioVoice>();
    }

    private void SetPaused(bool paused)
    {
        if (main is not null) main.paused = paused;
        foreach (AudioVoice v in oneShots) v.paused = paused;
    }

    private static void StopVoice(ref AudioVoice voice)
    {
        if (voice is null) return;
        GameHost.Existing<AudioSystem>()?.Stop(voice);
        voice = null;
    }
}
