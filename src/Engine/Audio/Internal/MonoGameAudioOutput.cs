/*
 * Plays voices through MonoGame, driven by one Sync call per frame that first retires finished
 * instances and then brings each voice's device state in line with the voice. A DeviceVoice is
 * made at a voice's first sync and kept in its device field. Samples go from the clip's reader
 * through Queue, as floats and then bytes, into the instance. Release detaches that state and
 * either disposes it or lets it play out in the draining list.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Skirmora.Engine;

/// <summary>
/// Voices on the sound device: one MonoGame dynamic sound instance per voice, fed with 16-bit
/// samples a few buffers ahead, looping by reading the clip again from its start. The game's own
/// clock decides when a voice ends; the device only plays what it is given.
/// </summary>
internal sealed class MonoGameAudioOutput : IAudioOutput
{
    /// <summary>
    /// At 44100 Hz a buffer lasts about 46 ms and three about 139 ms (half that at pitch 2); a
    /// longer gap between syncs can run the device dry.
    /// </summary>
    private const int FramesPerBuffer = 2048;
    private const int BuffersAhead = 3;

    /// <summary>
    /// Marks a voice that threw, so it is not retried every frame; AudioVoice.Reset clears it.
    /// </summary>
    private static readonly object Failed = new();
    private readonly List<DeviceVoice> draining = new();
    private bool failureLogged;

    private sealed class DeviceVoice
    {
        public DynamicSoundEffectInstance instance;
        public ISampleReader reader;
        public float[] floats;
        public byte[] bytes;
        /// <summary>
        /// Nothing more is queued while this is set; a seek clears it.
        /// </summary>
        public bool ended;
    }

    /// <summary>Opens the device; throws when there is none (the caller goes silent).</summary>
    public MonoGameAudioOutput()
    {
        using var probe = new DynamicSoundEffectInstance(44100, AudioChannels.Mono);
    }

    public bool IsAudible => true;

    public void Sync(List<AudioVoice> voices)
    {
        // MonoGame updates its dynamic instances here, which keeps the pending counts read below
        // current.
        FrameworkDispatcher.Update();
        for (int i = draining.Count - 1; i >= 0; i--)
        {
            DeviceVoice d = draining[i];
            if (d.instance.PendingBufferCount > 0 && d.instance.State == SoundState.Playing) continue;
            Dispose(d);
            draining.RemoveAt(i);
        }
        for (int i = 0; i < voices.Count; i++)
        {
            AudioVoice v = voices[i];
            if (v.device == Failed) continue;
            try { Sync(v); }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                if (v.device is DeviceVoice d) Dispose(d);
                v.device = Failed;
                if (!failureLogged) Debug.LogWarning($"A sound could not be played ({e.GetType().Name}: {e.Message}); it stays silent.");
                failureLogged = true;
            }
        }
    }

    public void Release(AudioVoice voice, bool cutShort)
    {
        if (voice.device is not DeviceVoice d) return;
        voice.device = null;
        // Only a playing instance can drain; a paused or stopped one would never empty its queue.
        if (cutShort || d.instance.State != SoundState.Playing) Dispose(d);
        else draining.Add(d);
    }

    private void Sync(AudioVoice v)
    {
        if (v.device is not DeviceVoice d)
        {
            d = new DeviceVoice
            {
                instance = new DynamicSoundEffectInstance(v.clip.frequency, v.clip.channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo),
                reader = v.clip.OpenReader(),
                floats = new float[FramesPerBuffer * v.clip.channels],
                bytes = new byte[FramesPerBuffer * v.clip.channels * 2],
            };
            d.reader.Seek((long)v.position);
            v.device = d;
        }
        if (v.seekPending)
        {
            // Stopping drops the samples queued from the old position, and the stopped state makes
            // the end of this method call Play again.
            d.instance.Stop();
            d.reader.Seek((long)v.position);
            d.ended = false;
            v.seekPending = false;
        }
        d.instance.Volume = v.Volume;
        // MonoGame takes pitch in octaves: factor 0.5 becomes -1, 1 becomes 0 and 2 becomes 1.
        d.instance.Pitch = Math.Clamp(MathF.Log2(v.Pitch), -1f, 1f);
        if (v.paused)
        {
            if (d.instance.State == SoundState.Playing) d.instance.Pause();
            return;
        }
        while (!d.ended && d.instance.PendingBufferCount < BuffersAhead) Queue(d, v.Loop, v.clip.channels);
        if (d.instance.State == SoundState.Paused) d.instance.Resume();
        else if (d.instance.State == SoundState.Stopped && d.instance.PendingBufferCount > 0) d.instance.Play();
    }

    private static void Queue(DeviceVoice d, bool loop, int channels)
    {
        // A looping clip of 1500 frames fills a buffer with all 1500 and then its first 548;
        // without loop the buffer is submitted short.
        int filled = 0;
        while (filled < FramesPerBuffer)
        {
            int n = d.reader.Read(d.floats, filled, FramesPerBuffer - filled);
            filled += n;
            if (n > 0) continue;
            if (!loop) { d.ended = true; break; }
            d.reader.Seek(0);
            // Nothing read straight after the rewind means an empty clip, which would otherwise
            // loop here forever.
            if (d.reader.Read(d.floats, filled, FramesPerBuffer - filled) is int again && again == 0) { d.ended = true; break; }
            filled += again;
        }
        if (filled == 0) return;
        int count = filled * channels;
        for (int i = 0; i < count; i++)
        {
            short s = (short)Math.Clamp((int)MathF.Round(d.floats[i] * 32767f), short.MinValue, short.MaxValue);
            d.bytes[2 * i] = (byte)s;
            d.bytes[2 * i + 1] = (byte)(s >> 8);
        }
        d.instance.SubmitBuffer(d.bytes, 0, count * 2);
    }

    private static void Dispose(DeviceVoice d)
    {
        try
        {
            d.instance.Stop();
            d.instance.Dispose();
        }
        catch (Exception e) when (e is not OutOfMemoryException) { }
        // Outside the try, so the reader is closed even when the instance throws.
        d.reader.Dispose();
    }
}
