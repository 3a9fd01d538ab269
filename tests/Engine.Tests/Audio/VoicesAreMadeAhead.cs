using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// The voices that play the sources' sounds are made with the audio system, more than a fight plays at
/// once: the first sounds of a match, or a busier moment than any before, make none.
/// </summary>
public class VoicesAreMadeAhead : IDisposable
{
    private readonly GameHost host = new();

    public VoicesAreMadeAhead()
    {
        AudioSystem.Choice = AudioSystem.OutputChoice.Silent;
        AudioSystem.ForgetOutput();
    }

    public void Dispose()
    {
        host.Shutdown();
        AudioSystem.Choice = AudioSystem.OutputChoice.Auto;
        AudioSystem.ForgetOutput();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(12)]
    public void Sounds_playing_at_once_make_no_voice(int atOnce)
    {
        AudioClip clip = Tone.Clip(0.2f);
        var sources = new AudioSource[atOnce];
        for (int i = 0; i < atOnce; i++)
        {
            sources[i] = new GameObject("speaker " + i).AddComponent<AudioSource>();
            sources[i].clip = clip;
        }
        // One sound first, so that the output is chosen and only the voices of the sounds after it are measured.
        var warm = new GameObject("warm").AddComponent<AudioSource>();
        warm.clip = clip;
        warm.Play();
        host.RunFrames(15, 0.02f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (AudioSource s in sources) s.Play();
        host.RunFrames(2, 0.02f);
        int playing = GameHost.System<AudioSystem>().VoiceCount;
        host.RunFrames(15, 0.02f);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(atOnce, playing);
        Assert.Equal(0, GameHost.System<AudioSystem>().VoiceCount);
        Assert.Equal(0, made);
    }
}
