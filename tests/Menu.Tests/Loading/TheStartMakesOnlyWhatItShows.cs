using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Loading;

/// <summary>
/// The start makes the sounds, avatars and rigs it needs when it first needs them: a clip renders
/// when played or read, an avatar paints when first shown, a rig is read alone.
/// </summary>
public class TheStartMakesOnlyWhatItShows : MenuTestBase
{
    [Theory]
    [InlineData(0)]
    [InlineData(4410)]
    public void ADeferredClipRendersOnceWhenItsSamplesAreFirstNeeded(int knownFrames)
    {
        int renders = 0;
        AudioClip clip = AudioClip.Deferred("tone", 1, 22050, _ => { renders++; return new float[4410]; }, knownFrames);
        Assert.True(clip.isDeferred);
        Assert.Equal(0, renders);

        // A clip whose length is known is timed without rendering; one whose length is not renders for it.
        Assert.Equal(4410, clip.samples);
        Assert.Equal(knownFrames > 0 ? 0 : 1, renders);
        var read = new float[10];
        Assert.True(clip.GetData(read, 0));
        Assert.Equal(1, renders);
        Assert.False(clip.isDeferred);
    }

    [Fact]
    public void TheMenuStartsWithoutRenderingItsMusicOnASilentOutput()
    {
        TutorialDone();
        OpenMenu(standIns: false);
        Run(0.5f);
        Assert.True(SoundController.Instance.audioMusic.isPlaying);
        Assert.True(SoundController.Instance.audioMusic.clip.isDeferred);
    }

    [Fact]
    public void AnAvatarIsPaintedTheFirstTimeItIsShownAndASetOneIsKept()
    {
        int painted = 0;
        var sprite = Sprite.Create(new Texture(2, 2));
        var hero = new ImageHeroAndSkill { NoHero = 7, PaintAvatar = id => { painted++; Assert.Equal(7, id); return sprite; } };
        Assert.Equal(0, painted);
        Assert.Same(sprite, hero.AvataHero);
        Assert.Same(sprite, hero.AvataHero);
        Assert.Equal(1, painted);

        var other = Sprite.Create(new Texture(2, 2));
        hero.AvataHero = other;
        Assert.Same(other, hero.AvataHero);
    }

    [Fact]
    public void ARigReadAloneIsTheSameObjectOnceTheWholeFolderIsRead()
    {
        SkeletonLibrary.Reset();
        SkeletonData alone = SkeletonLibrary.Get("Hulk");
        Assert.NotNull(alone);
        Assert.Same(alone, SkeletonLibrary.Get("Hulk"));
        Assert.Contains(alone, SkeletonLibrary.All);
        Assert.Equal(26, SkeletonLibrary.All.Count);
        Assert.Same(alone, SkeletonLibrary.Get("Hulk"));
    }
}
