using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// A deferred clip can be made ahead on a worker while the game runs: it is made once, whoever asks
/// meanwhile waits for the whole of it rather than reading it half made, and a making that fails is
/// tried again at the next need instead of leaving the clip silent and empty.
/// </summary>
public class ClipsMadeAheadOnAnotherThread
{
    [Fact]
    public void A_clip_being_made_on_a_worker_is_waited_for_and_made_once()
    {
        int made = 0;
        using var started = new ManualResetEventSlim();
        AudioClip clip = AudioClip.Deferred("slow", 1, 22050, _ =>
        {
            Interlocked.Increment(ref made);
            started.Set();
            Thread.Sleep(100);
            return new float[4410];
        });

        Task ahead = Task.Run(() => Assert.True(clip.LoadAudioData()));
        started.Wait();
        Assert.Equal(4410, clip.samples);
        Assert.False(clip.isDeferred);
        ahead.Wait();
        Assert.Equal(1, made);
        Assert.True(clip.LoadAudioData());
        Assert.Equal(1, made);
    }

    [Fact]
    public void A_failed_making_is_tried_again_at_the_next_need()
    {
        int tries = 0;
        AudioClip clip = AudioClip.Deferred("flaky", 1, 22050, _ => ++tries == 1 ? throw new IOException("disk busy") : new float[100]);

        Assert.False(clip.LoadAudioData());
        Assert.True(clip.isDeferred);
        Assert.Equal(100, clip.samples);
        Assert.Equal(2, tries);
    }
}
