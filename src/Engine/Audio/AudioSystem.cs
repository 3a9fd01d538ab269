namespace Skirmora.Engine;

/// <summary>
/// Plays the sources' voices. Each voice keeps its own clock, moved at the start of every frame by
/// the real time that passed (times the source's pitch), so a source's <see cref="AudioSource.time"/>
/// and <see cref="AudioSource.isPlaying"/> are the same with or without a sound device and do not
/// stop when the game's time scale is 0. At the end of each frame the voices are handed to the
/// output: the sound device when the game shows a window and one can be opened, else nothing. A
/// missing device (no sound hardware, no OpenAL library, a headless run, or SKIRMORA_AUDIO=off)
/// makes the whole run silent, with one line in the log.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    internal enum OutputChoice { Auto, Silent, Device }

    /// <summary>Which output a run uses: chosen by the rules above (Auto) or forced, in tests.</summary>
    internal static OutputChoice Choice = OutputChoice.Auto;

    /// <summary>Opens the sound device; replaced in tests.</summary>
    internal static Func<IAudioOutput> DeviceFactory = static () => new MonoGameAudioOutput();

    private static readonly object outputGate = new();
    private static IAudioOutput chosenOutput;

    // Voices are made with the system, more than a fight plays at once (about six), so that a
    // busy moment of a match makes none and neither list grows.
    private const int VoicesAhead = 16;
    private readonly List<AudioVoice> voices = new(VoicesAhead * 2);
    private readonly Stack<AudioVoice> spare = MakeVoices();
    private IAudioOutput output;

    /// <summary>True when sound reaches a device.</summary>
    public bool IsAudible => Output.IsAudible;

    /// <summary>Voices playing or paused now.</summary>
    public int VoiceCount => voices.Count;

    private IAudioOutput Output => output ??= ChooseOutput();

    /// <summary>Forgets the output chosen for this process, so the next voice chooses again (tests).</summary>
    internal static void ForgetOutput()
    {
        lock (outputGate) chosenOutput = null;
    }

    private static Stack<AudioVoice> MakeVoices()
    {
        var made = new Stack<AudioVoice>(VoicesAhead * 2);
        for (int i = 0; i < VoicesAhead; i++) made.Push(new AudioVoice(null, null, false, 0f));
        return made;
    }

    /// <summary>A voice for a source to play, a released one when there is one (sounds start often in a fight).</summary>
    internal AudioVoice NewVoice(AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        if (spare.Count == 0) return new AudioVoice(source, clip, oneShot, volumeScale);
        AudioVoice v = spare.Pop();
        v.Reset(source, clip, oneShot, volumeScale);
        return v;
    }

    internal void Start(AudioVoice voice)
    {
        _ = Output;
        voices.Add(voice);
    }

    internal void Stop(AudioVoice voice)
    {
        if (!voices.Remove(voice)) return;
        Output.Release(voice, cutShort: true);
        Recycle(voice);
    }

    // Nothing holds a voice once it has left the list and its source has let go of it.
    private void Recycle(AudioVoice voice)
    {
        voice.Reset(null, null, false, 0f);
        spare.Push(voice);
    }

    protected internal override void OnFrameStart()
    {
        double seconds = Time.unscaledDeltaTime;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            AudioVoice v = voices[i];
            if (!v.source)
            {
                voices.RemoveAt(i);
                // Not handed out again: the gone source may still hold it. A new spare takes its
                // place now, as its scene goes (a scene's sources go together), not in a later match.
                Output.Release(v, cutShort: true);
                spare.Push(new AudioVoice(null, null, false, 0f));
                continue;
            }
            if (v.paused) continue;
            v.position += seconds * v.Pitch * v.clip.frequency;
            if (v.position < v.clip.samples) continue;
            if (v.Loop)
            {
                v.position %= v.clip.samples;
                continue;
            }
            voices.RemoveAt(i);
            Output.Release(v, cutShort: false);
            v.source.VoiceFinished(v);
            Recycle(v);
        }
    }

    protected internal override void OnEndOfFrame()
    {
        if (voices.Count > 0 || output is not null) Output.Sync(voices);
    }

    protected internal override void OnShutdown()
    {
        foreach (AudioVoice v in voices) Output.Release(v, cutShort: true);
        voices.Clear();
    }

    private static IAudioOutput ChooseOutput()
    {
        lock (outputGate)
        {
            if (chosenOutput is not null) return chosenOutput;
            chosenOutput = Open(out string why, out bool deviceMissing);
            // A missing device is the player's business (a warning reaches the console); sound switched off or not needed is not.
            if (deviceMissing) Debug.LogWarning(why);
            else if (why is not null) Debug.Log(why);
            return chosenOutput;
        }
    }

    private static IAudioOutput Open(out string why, out bool deviceMissing)
    {
        why = null;
        deviceMissing = false;
        if (DevSwitch.IsOff("AUDIO"))
        {
            why = $"Sound is off ({DevSwitch.Prefix}AUDIO=off); the game runs silent.";
            return SilentAudioOutput.Instance;
        }
        if (Choice == OutputChoice.Silent) return SilentAudioOutput.Instance;
        if (Choice == OutputChoice.Auto)
        {
            if (GameHost.Current is null || !GameHost.Current.Renderer.DrawsPixels)
            {
                why = "No window: the game runs silent.";
                return SilentAudioOutput.Instance;
            }
            if (!SoundDeviceLikely())
            {
                why = "No sound device found; the game runs silent.";
                deviceMissing = true;
                return SilentAudioOutput.Instance;
            }
        }
        try
        {
            return DeviceFactory();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Exception inner = e is TypeInitializationException { InnerException: not null } t ? t.InnerException : e;
            why = $"No sound device could be opened ({inner.GetType().Name}: {FirstLine(inner.Message)}); the game runs silent.";
            deviceMissing = true;
            return SilentAudioOutput.Instance;
        }
    }

    // On Linux, trying OpenAL without any sound device or sound server fills the console with the
    // sound library's complaints before it fails; look first.
    private static bool SoundDeviceLikely()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd") || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        string runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime)
            && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }

    private static string FirstLine(string text) => (text ?? "").Split('\n')[0].Trim();
}
