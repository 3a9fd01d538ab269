/*
 * Exercises a menu SoundController through its public play calls and then reads its two audio
 * sources: audioMusic, which carries the music, and audioSound, which clicks, numbered sounds and
 * showcases share. xUnit builds a new instance for each test, so the constructor gives each one
 * its own player. The tests flip the static switches in VariableSystem midway, and Frames lets
 * playback move on between two calls.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Core.Sound;

/// <summary>The menu's sound player: music by the music setting, sounds by the sound setting, the showcase's music dip.</summary>
public class MenuSoundPlayer : SoundPlayerFixture
{
    private readonly SoundController player;

    public MenuSoundPlayer() => player = SoundPlayerSetup.MenuPlayer();

    [Fact]
    public void WithSoundOffAndMusicOnTheMusicPlaysAndNoClickIsHeard()
    {
        VariableSystem.IsSound = false;

        player.PlayMusic(true);
        player.PlaySoundClick();
        player.PlaySound(1);

        Assert.True(player.audioMusic.isPlaying);
        Assert.Equal(SoundController.MusicVolume, player.audioMusic.volume);
        Assert.Contains(player.audioMusic.clip, player.audioClipsMenu);
        Assert.False(player.audioSound.isPlaying);
    }

    [Fact]
    public void WithMusicOffNothingStartsButMusicAlreadyPlayingGoesOnUntilStopped()
    {
        player.PlayMusic(true);
        AudioClip piece = player.audioMusic.clip;
        VariableSystem.IsMusic = false;

        // The music setting gates starting, not playing: this call neither restarts nor stops the
        // piece, while PlayMusic(false) below stops it even with the setting off.
        player.PlayMusic(true);
        Frames(5);
        Assert.True(player.audioMusic.isPlaying);
        Assert.Same(piece, player.audioMusic.clip);

        player.PlayMusic(false);
        Assert.False(player.audioMusic.isPlaying);
    }

    [Fact]
    public void ASecondMenuSoundIsDroppedWhileTheFirstPlaysButAClickCutsIn()
    {
        player.PlaySound(1);
        Frames(3);
        // Sound 1 is still playing after three frames, so this request is dropped and the source
        // keeps clip 1.
        player.PlaySound(4);
        Assert.Same(player.arrSoundClips[1], player.audioSound.clip);

        player.PlaySoundClick();
        Frames(2);
        // The repeated click has to restart its clip: the position must be back at 0, not two
        // frames in.
        player.PlaySoundClick();

        Assert.Same(player.arrSoundClips[0], player.audioSound.clip);
        Assert.Equal(0f, player.audioSound.time, 0.001f);
        Assert.True(player.audioSound.isPlaying);
    }

    [Fact]
    public void AShowcaseLowersTheMusicAndClosingTheRosterRestoresItEvenWithSoundOff()
    {
        player.PlayMusic(true);

        player.PlaySoundShopHero(58);
        Assert.Equal(SoundController.MusicVolumeUnderShowcase, player.audioMusic.volume);
        Assert.Same(player.soundShopHero[58], player.audioSound.clip);
        Assert.Equal(1f, player.audioSound.volume);

        // Sound goes off after the music was lowered; if restoring depended on this setting, the
        // music would stay quiet.
        VariableSystem.IsSound = false;
        player.SetVolumeMusicOnBackShopHero();
        Assert.Equal(SoundController.MusicVolume, player.audioMusic.volume);

        // With sound off a showcase must not lower the music, because there is no voice to make
        // room for.
        player.PlaySoundShopHero(3);
        Assert.Equal(SoundController.MusicVolume, player.audioMusic.volume);
    }

    [Fact]
    public void AShowcaseSpeaksInTheVoiceOfTheHerosTable()
    {
        PcmClip heroine = SoundBank.Showcase(VoiceKind.Heroine);

        Assert.Equal(heroine.name, player.soundShopHero[47].name);
        Assert.Equal(heroine.name, player.soundShopHero[61].name);
        Assert.NotEqual(heroine.name, player.soundShopHero[46].name);
    }

    [Fact]
    public void ANumberBeyondTheTableIsLoggedAndPlaysNothing()
    {
        player.PlaySound(12);

        Assert.False(player.audioSound.isPlaying);
        Assert.Contains(log, l => l.Contains("menu sound 12"));
    }
}
