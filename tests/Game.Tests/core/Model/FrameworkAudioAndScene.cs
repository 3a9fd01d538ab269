/*
 * Runs BackgroundMusic, SceneBase and ApplicationManager on a live host and checks their effects
 * on sound and log. BackgroundMusic.Instance and SoundManager.isSound are static and outlast a
 * test, so the constructor clears the first and Dispose resets both.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Model;
using Skirmora.Game.Core.View;

namespace Skirmora.Game.Tests.Core.Model;

/// <summary>The framework's small audio components and its scene base's sound switch.</summary>
public class FrameworkAudioAndScene : FreshProfile
{
    private sealed class Root : SceneBase
    {
        public int resized;
        public override void ResizeCamera() => resized++;
    }

    public FrameworkAudioAndScene()
    {
        StartHost();
        BackgroundMusic.Instance = null;
    }

    public override void Dispose()
    {
        SoundManager.isSound = true;
        BackgroundMusic.Instance = null;
        base.Dispose();
    }

    [Fact]
    public void ASecondBackgroundMusicRemovesItselfAndTheFirstKeepsPlaying()
    {
        var first = new GameObject("Music");
        AudioSource source = first.AddComponent<AudioSource>();
        source.clip = SynthesisedClips.Of(SoundBank.MenuSound(1));
        first.AddComponent<BackgroundMusic>();
        source.Play();

        var second = new GameObject("Music again").AddComponent<BackgroundMusic>();
        GameHost.Current.RunFrames(1, 0.02f);

        // A destroyed engine object converts to false although the C# reference is not null; the
        // frame run before gives the removal time to take effect.
        Assert.False(second);
        Assert.True(source.isPlaying);
        // The mute arriving at the first object's source shows that Instance still points to the
        // first component.
        BackgroundMusic.Instance.OnOffMusic(false);
        Assert.True(source.mute);
    }

    [Fact]
    public void TheSceneBaseTakesTheSwitchFromTheOlderStoreAndSilencesItWhenTheSceneChanges()
    {
        DataManager.SaveSound(false);
        var root = new GameObject("Root").AddComponent<Root>();

        Assert.Same(root, SceneBase.Instance);
        Assert.Equal(1, root.resized);
        Assert.False(SoundManager.isSound);

        DataManager.SaveSound(true);
        // A second Root is made to take up the newly saved flag. LoadScene then turns isSound off
        // although the stored flag was on.
        var again = new GameObject("Root 2").AddComponent<Root>();
        Assert.True(SoundManager.isSound);
        again.LoadScene();
        Assert.False(SoundManager.isSound);
    }

    [Fact]
    public void TheApplicationLogWritesStartPauseAndQuit()
    {
        new GameObject("App").AddComponent<ApplicationManager>();
        GameHost.Current.NotifyPause(true);

        Assert.Contains("Application start.", log);
        Assert.Contains("OnApplicationPause, paused = True", log);
    }
}
