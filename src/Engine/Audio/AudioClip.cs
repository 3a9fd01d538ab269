namespace Skirmora.Engine;

/// <summary>
/// A sound: mono or stereo samples at 8 to 48 kHz, read from a WAV or OGG Vorbis file or made at run
/// time from float samples (-1 to 1, interleaved by channel). <see cref="samples"/> counts frames
/// (one sample per channel). A long OGG file can be streamed: decoded as it plays instead of held in
/// memory, which suits music. A deferred clip makes its samples the first time anything needs them
/// (its length, its data, a play), so sounds a run never plays are never made.
/// </summary>
public sealed class AudioClip
{
    /// <summary>OGG files longer than this are streamed by <see cref="Load"/>.</summary>
    public const float StreamLongerThanSeconds = 12f;

    private float[] data;
    private readonly string streamPath;
    private int frames;
    private Func<AudioClip, float[]> render;
    // A deferred clip may be made ahead on another thread (see LoadAudioData): whoever comes second
    // waits for the first to finish instead of reading half-made samples.
    private readonly object making = new();
    private volatile bool waitingToBeMade;

    private AudioClip(string name, int channels, int frequency, int frames, float[] data, string streamPath)
    {
        this.name = name;
        this.channels = channels;
        this.frequency = frequency;
        this.frames = frames;
        this.data = data;
        this.streamPath = streamPath;
    }

    public string name { get; set; }
    public int channels { get; }
    public int frequency { get; }

    /// <summary>Length in frames.</summary>
    public int samples
    {
        get
        {
            if (!LengthKnown) Realise();
            return frames;
        }
    }

    /// <summary>A deferred clip whose samples are still to be made.</summary>
    public bool isDeferred => waitingToBeMade;

    /// <summary>
    /// Makes a deferred clip's samples now, so its first play has nothing to make; safe to call from
    /// another thread while the game runs (a play meanwhile waits for it). False if making failed.
    /// </summary>
    public bool LoadAudioData()
    {
        try { Realise(); }
        catch (Exception) { return false; }
        return !waitingToBeMade;
    }

    public float length => samples / (float)frequency;

    /// <summary>Decoded as it plays (its samples cannot be read or set).</summary>
    public bool isStreamed => streamPath is not null;

    internal float[] Data
    {
        get
        {
            Realise();
            return data;
        }
    }

    /// <summary>
    /// A clip whose interleaved samples <paramref name="render"/> makes the first time they are
    /// needed (it may rename the clip it is given). With <paramref name="frames"/> above 0 its length
    /// is known beforehand, so only reading its samples (a real output playing it) makes them; the
    /// samples made are then cut or padded to that length. The clip calls <paramref name="render"/>
    /// once, on whichever thread first needs the samples.
    /// </summary>
    public static AudioClip Deferred(string name, int channels, int frequency, Func<AudioClip, float[]> render, int frames = 0)
    {
        WaveDecoding.CheckFormat(name ?? "clip", channels, frequency);
        if (render is null) throw new ArgumentNullException(nameof(render));
        return new AudioClip(name ?? "clip", channels, frequency, Math.Max(0, frames), null, null) { render = render, waitingToBeMade = true };
    }

    private void Realise()
    {
        if (!waitingToBeMade) return;
        lock (making)
        {
            // Null here: made meanwhile, or being made further up this thread's own call.
            Func<AudioClip, float[]> make = render;
            if (make is null) return;
            render = null;
            float[] made;
            try { made = make(this) ?? Array.Empty<float>(); }
            catch
            {
                // Left to be made again: the next need meets the same failure rather than empty samples.
                render = make;
                throw;
            }
            if (made.Length % channels != 0) throw new InvalidDataException($"The samples made for '{name}' do not divide into {channels} channels.");
            if (frames > 0 && made.Length != frames * channels) Array.Resize(ref made, frames * channels);
            // A clip holds at least one frame, as every other way of making one requires.
            data = made.Length > 0 ? made : new float[channels];
            frames = data.Length / channels;
            waitingToBeMade = false;
        }
    }

    // A deferred clip of known length answers its length without making its samples.
    private bool LengthKnown => !waitingToBeMade || frames > 0;

    /// <summary>A silent clip of <paramref name="lengthSamples"/> frames, to be filled by <see cref="SetData"/>.</summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency)
    {
        if (lengthSamples <= 0) throw new ArgumentOutOfRangeException(nameof(lengthSamples), "A clip needs at least one frame.");
        WaveDecoding.CheckFormat(name ?? "clip", channels, frequency);
        return new AudioClip(name ?? "clip", channels, frequency, lengthSamples, new float[lengthSamples * channels], null);
    }

    /// <summary>A clip of the given interleaved samples (copied).</summary>
    public static AudioClip FromSamples(string name, float[] interleaved, int channels, int frequency)
    {
        if (interleaved is null) throw new ArgumentNullException(nameof(interleaved));
        if (channels > 0 && interleaved.Length % channels != 0)
            throw new ArgumentException($"{interleaved.Length} samples do not divide into {channels} channels.", nameof(interleaved));
        AudioClip clip = Create(name, channels > 0 ? interleaved.Length / channels : 0, channels, frequency);
        clip.SetData(interleaved, 0);
        return clip;
    }

    public static AudioClip FromWav(string path)
    {
        float[] d = WaveDecoding.Decode(path, File.ReadAllBytes(path), out int ch, out int hz, out int frames);
        if (frames == 0) throw new InvalidDataException($"'{path}' holds no samples.");
        return new AudioClip(Path.GetFileNameWithoutExtension(path), ch, hz, frames, d, null);
    }

    /// <param name="stream">Decode as it plays instead of now.</param>
    public static AudioClip FromOgg(string path, bool stream = false)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"No sound file '{path}'.", path);
        string name = Path.GetFileNameWithoutExtension(path);
        if (stream)
        {
            long frames = OggDecoding.FrameCount(path, out int ch, out int hz);
            if (frames <= 0 || frames > int.MaxValue) throw new InvalidDataException($"'{path}' does not give its length and cannot be streamed.");
            return new AudioClip(name, ch, hz, (int)frames, null, path);
        }
        float[] d = OggDecoding.DecodeAll(path, out int channels, out int frequency, out int count);
        if (count == 0) throw new InvalidDataException($"'{path}' holds no samples.");
        return new AudioClip(name, channels, frequency, count, d, null);
    }

    /// <summary>A WAV or OGG file by its extension; OGG files longer than <see cref="StreamLongerThanSeconds"/> are streamed.</summary>
    public static AudioClip Load(string path)
    {
        switch (Path.GetExtension(path).ToLowerInvariant())
        {
            case ".wav": return FromWav(path);
            case ".ogg":
                long frames = OggDecoding.FrameCount(path, out _, out int hz);
                return FromOgg(path, stream: frames > StreamLongerThanSeconds * hz);
            default: throw new InvalidDataException($"'{path}' is neither a WAV nor an OGG file.");
        }
    }

    /// <summary>Copies samples into the clip from frame <paramref name="offsetSamples"/> on (what does not fit is left out).</summary>
    public bool SetData(float[] interleaved, int offsetSamples)
    {
        Realise();
        if (isStreamed || interleaved is null || offsetSamples < 0 || offsetSamples >= samples) return false;
        int count = Math.Min(interleaved.Length, data.Length - offsetSamples * channels);
        Array.Copy(interleaved, 0, data, offsetSamples * channels, count);
        return true;
    }

    /// <summary>Copies samples out of the clip from frame <paramref name="offsetSamples"/> on.</summary>
    public bool GetData(float[] interleaved, int offsetSamples)
    {
        Realise();
        if (isStreamed || interleaved is null || offsetSamples < 0 || offsetSamples >= samples) return false;
        int count = Math.Min(interleaved.Length, data.Length - offsetSamples * channels);
        Array.Copy(data, offsetSamples * channels, interleaved, 0, count);
        return true;
    }

    internal ISampleReader OpenReader() => isStreamed ? new VorbisSampleReader(streamPath) : new MemorySampleReader(this);

    public override string ToString() => $"{name} ({length:0.##} s, {channels} ch, {frequency} Hz{(isStreamed ? ", streamed" : "")})";
}
