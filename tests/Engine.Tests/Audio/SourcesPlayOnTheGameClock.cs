/*
 * Drives one AudioSource on a silent output by stepping the host, and reads the effect back from
 * time, isPlaying and the system's voice count. The constructor picks the silent output before it
 * makes the source; Dispose shuts the host down and then restores the static choice for later
 * tests. xUnit builds a new instance for each case, so the host and source are not carried over.
 * Most time checks allow 0.05 s either way, two and a half frames.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests;

/// <summary>
/// A source's state follows real frame time whether or not sound is heard: play, loop, pause,
/// pitch, one-shots, stop on disable, and a running game paused by its time scale.
/// </summary>
public class SourcesPlayOnTheGameClock : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host exists when the speaker is
    /// made.
    /// </summary>
    private readonly GameHost host = new();
    private readonly AudioSource source;

    public SourcesPlayOnTheGameClock()
    {
        AudioSystem.Choice = AudioSystem.OutputChoice.Silent;
        AudioSystem.ForgetOutput();
        source = new GameObject("speaker").AddComponent<AudioSource>();
    }

    public void Dispose()
    {
        host.Shutdown();
        AudioSystem.Choice = AudioSystem.OutputChoice.Auto;
        AudioSystem.ForgetOutput();
    }

    /// <summary>
    /// Turns seconds into frames of 0.02 s, 0.3 into 15 for example. Rounding keeps a product just
    /// under a whole number from losing a frame in the cast.
    /// </summary>
    private void Seconds(float s) => host.RunFrames((int)MathF.Round(s * 50f), 0.02f);

    [Fact]
    public void A_clip_plays_to_its_end_and_stops()
    {
        source.clip = Tone.Clip(1f);
        source.Play();
        Assert.True(source.isPlaying);
        Seconds(0.5f);
        Assert.InRange(source.time, 0.45f, 0.55f);
        Seconds(0.6f);
        Assert.False(source.isPlaying);
        // A clip that ran out goes back to 0 instead of resting at its end.
        Assert.Equal(0f, source.time);
    }

    [Fact]
    public void A_looping_clip_goes_round()
    {
        source.clip = Tone.Clip(1f);
        source.loop = true;
        source.Play();
        Seconds(2.5f);
        Assert.True(source.isPlaying);
        // 2.5 s is two whole rounds of the 1 s clip and half of a third.
        Assert.InRange(source.time, 0.45f, 0.55f);
    }

    [Fact]
    public void Pause_holds_the_place_and_unpause_goes_on()
    {
        source.clip = Tone.Clip(2f);
        source.Play();
        Seconds(0.5f);
        source.Pause();
        Assert.False(source.isPlaying);
        Seconds(1f);
        Assert.InRange(source.time, 0.45f, 0.55f);
        source.UnPause();
        Seconds(0.5f);
        Assert.InRange(source.time, 0.95f, 1.05f);
    }

    /// <summary>
    /// Pitch 9 is expected to cover 1 s in half a second, the same as pitch 2, so speed is capped
    /// at 2.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(9f, 1f)]
    public void Pitch_is_speed(float pitch, float expectedAfterHalfASecond)
    {
        source.clip = Tone.Clip(3f);
        source.pitch = pitch;
        source.Play();
        Seconds(0.5f);
        Assert.InRange(source.time, expectedAfterHalfASecond - 0.05f, expectedAfterHalfASecond + 0.05f);
    }

    [Fact]
    public void A_one_shot_plays_over_the_clip_and_keeps_the_source_playing()
    {
        source.PlayOneShot(Tone.Clip(0.5f), 0.8f);
        // No clip is assigned, so isPlaying can be true only through the one-shot.
        Assert.True(source.isPlaying);
        Seconds(0.3f);
        Assert.True(source.isPlaying);
        Seconds(0.3f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Play_starts_again_and_stop_ends_everything()
    {
        source.clip = Tone.Clip(2f);
        source.Play();
        Seconds(1f);
        source.Play();
        Assert.Equal(0f, source.time);
        source.PlayOneShot(Tone.Clip(1f));
        source.Stop();
        Assert.False(source.isPlaying);
        // Stop has to end the one-shot as well as the clip; a voice left over from either would be
        // counted here.
        Assert.Equal(0, GameHost.Existing<AudioSystem>().VoiceCount);
    }

    [Fact]
    public void Time_can_be_moved()
    {
        source.clip = Tone.Clip(2f);
        source.Play();
        source.time = 1.5f;
        Seconds(0.2f);
        Assert.InRange(source.time, 1.65f, 1.75f);
    }

    [Fact]
    public void A_disabled_source_stops_and_one_with_play_on_awake_starts_when_enabled()
    {
        source.clip = Tone.Clip(2f);
        source.Play();
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);
        source.gameObject.SetActive(true);
        // Nothing here sets play on awake, so the restart relies on it being on by default.
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void Sound_goes_on_while_the_game_is_paused_by_its_time_scale()
    {
        source.clip = Tone.Clip(2f);
        source.Play();
        // Only scaled time stands still; the frames still last 0.02 s, and the source must advance
        // by that.
        Time.timeScale = 0f;
        Seconds(0.5f);
        Assert.InRange(source.time, 0.45f, 0.55f);
    }

    [Fact]
    public void A_copy_of_a_playing_source_does_not_share_its_sound()
    {
        source.clip = Tone.Clip(2f);
        source.loop = true;
        source.Play();
        var copy = EngineObject.Instantiate(source.gameObject).GetComponent<AudioSource>();
        host.Frame(0.02f);
        // If the copy had taken over the original's voice along with its other state, this call
        // would silence the original too.
        copy.Stop();
        Seconds(0.2f);
        Assert.True(source.isPlaying);
        Assert.False(copy.isPlaying);
    }

    [Fact]
    public void A_destroyed_source_leaves_no_sound_behind()
    {
        source.clip = Tone.Clip(2f);
        source.Play();
        EngineObject.Destroy(source.gameObject);
        // Five frames give the destruction and the audio update time to take effect before voices
        // are counted.
        Seconds(0.1f);
        Assert.Equal(0, GameHost.Existing<AudioSystem>().VoiceCount);
    }
}
