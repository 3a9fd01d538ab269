/*
 * Runs the audio system with devices that fail to open, with whatever device the machine has and
 * with sound turned off, checking that sources keep time and the log stays short. The output
 * choice and the device factory are static on AudioSystem, so a test sets what it needs and calls
 * ForgetOutput before making its host. Dispose puts the static state back after each case.
 */
using Microsoft.Xna.Framework.Audio;
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>Without a sound device the game runs silent with one line in the log, and sources behave as with one.</summary>
public class NoSoundDeviceRunsSilent : IDisposable
{
    public void Dispose()
    {
        AudioSystem.Choice = AudioSystem.OutputChoice.Auto;
        AudioSystem.DeviceFactory = static () => new MonoGameAudioOutput();
        AudioSystem.ForgetOutput();
    }

    public static TheoryData<string> Failures => new() { "no hardware", "no library", "library broken" };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_device_that_cannot_be_opened_means_one_line_and_silence(string failure)
    {
        AudioSystem.Choice = AudioSystem.OutputChoice.Device;
        // The last case wraps the missing entry point in a TypeInitializationException, as the
        // runtime does when a static initializer fails, so handling only the inner kind would not
        // be enough.
        AudioSystem.DeviceFactory = () => failure switch
        {
            "no hardware" => throw new NoAudioHardwareException("OpenAL device could not be initialized"),
            "no library" => throw new DllNotFoundException("libopenal.so.1"),
            _ => throw new TypeInitializationException("OpenAL", new EntryPointNotFoundException("alcOpenDevice")),
        };
        AudioSystem.ForgetOutput();
        using var log = new LogCapture();
        var host = new GameHost();
        var a = new GameObject("a").AddComponent<AudioSource>();
        var b = new GameObject("b").AddComponent<AudioSource>();
        a.clip = b.clip = Tone.Clip(1f);
        a.Play();
        b.PlayOneShot(Tone.Clip(0.2f));
        // 25 frames of 0.02 s make 0.5 s: halfway through the 1 s clip and past the end of the 0.2
        // s one-shot.
        host.RunFrames(25, 0.02f);

        Assert.False(GameHost.Existing<AudioSystem>().IsAudible);
        Assert.InRange(a.time, 0.45f, 0.55f);
        Assert.False(b.isPlaying);
        Assert.Equal(1, log.Count("runs silent"));
        Assert.Single(log.Lines);

        // A new scene, a new host: still no second line.
        host = new GameHost();
        // ForgetOutput is not called before this host, so the failed opening has to be remembered
        // outside the old one.
        new GameObject("c").AddComponent<AudioSource>().PlayOneShot(Tone.Clip(0.1f));
        host.RunFrames(5);
        Assert.Single(log.Lines);
        host.Shutdown();
    }

    [Fact]
    public void The_real_device_opens_or_the_game_runs_silent_without_a_crash()
    {
        AudioSystem.Choice = AudioSystem.OutputChoice.Device;
        AudioSystem.ForgetOutput();
        using var log = new LogCapture();
        var host = new GameHost();
        var a = new GameObject("a").AddComponent<AudioSource>();
        a.clip = Tone.Clip(0.5f);
        a.Play();
        host.RunFrames(10, 0.02f);
        Assert.True(a.isPlaying);
        // Whether a device opens depends on the machine, so the log line is required only when
        // none did. The clip must be playing either way, 0.2 s into its 0.5 s.
        if (!GameHost.Existing<AudioSystem>().IsAudible) Assert.Equal(1, log.Count("runs silent"));
        host.Shutdown();
    }

    [Fact]
    public void A_run_without_a_window_is_silent_and_the_switch_turns_sound_off()
    {
        AudioSystem.ForgetOutput();
        using var log = new LogCapture();
        var host = new GameHost(new HeadlessRenderer(320, 200));
        new GameObject("a").AddComponent<AudioSource>().PlayOneShot(Tone.Clip(0.1f));
        Assert.False(GameHost.Existing<AudioSystem>().IsAudible);

        AudioSystem.ForgetOutput();
        // The setting must beat an explicit choice of Device. The host and its source are made
        // inside the using block, so that the output is chosen while the setting holds.
        using (new Setting("AUDIO", "off"))
        {
            AudioSystem.Choice = AudioSystem.OutputChoice.Device;
            host = new GameHost();
            new GameObject("b").AddComponent<AudioSource>().PlayOneShot(Tone.Clip(0.1f));
            Assert.False(GameHost.Existing<AudioSystem>().IsAudible);
        }
        Assert.Equal(1, log.Count("SKIRMORA_AUDIO=off"));
        host.Shutdown();
    }
}
