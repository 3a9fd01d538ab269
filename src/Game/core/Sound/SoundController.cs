using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Core;

/// <summary>
/// The menu scene's sound player: the menu music (one piece drawn at random, at volume 0.4, while
/// the music setting is on), menu sounds, button clicks and the hero roster's showcase clips. No
/// new sound starts while the sound setting is off; sounds already playing go on.
/// Menu sound numbers: 0 click, 1 a prize or hero gained, 4 souls or a product granted, 5 coins
/// from a video or the three-day ladder, 6 the story map's highlight.
/// </summary>
public class SoundController : Singleton<SoundController>
{
    public const float MusicVolume = 0.4f;
    public const float MusicVolumeUnderShowcase = 0.2f;

    public AudioSource audioMusic;
    public AudioSource audioSound;
    public AudioClip[] arrSoundClips = Array.Empty<AudioClip>();
    public AudioClip[] audioClipsMenu = Array.Empty<AudioClip>();
    public AudioClip[] soundShopHero = Array.Empty<AudioClip>();

    /// <summary>True: starts a random menu piece when the music setting is on (music already playing goes on when it is off). False: stops the music.</summary>
    public void PlayMusic(bool _isPlay)
    {
        if (!audioMusic) return;
        if (!_isPlay)
        {
            audioMusic.Stop();
            return;
        }
        if (!VariableSystem.IsMusic || audioClipsMenu.Length == 0) return;
        audioMusic.clip = audioClipsMenu[GameRandom.Range(0, audioClipsMenu.Length)];
        audioMusic.volume = MusicVolume;
        audioMusic.Play();
    }

    /// <summary>Plays menu sound <paramref name="_idSound"/>, unless another menu sound is still playing.</summary>
    public void PlaySound(int _idSound)
    {
        if (!VariableSystem.IsSound || !audioSound || audioSound.isPlaying) return;
        Play(audioSound, SoundTable.Entry(arrSoundClips, _idSound, "menu sound"));
    }

    /// <summary>The button click, cutting off whatever menu sound plays.</summary>
    public void PlaySoundClick()
    {
        if (!VariableSystem.IsSound || !audioSound) return;
        Play(audioSound, SoundTable.Entry(arrSoundClips, 0, "menu sound"));
    }

    /// <summary>A hero's showcase clip in the roster, with the music turned down under it.</summary>
    public void PlaySoundShopHero(int NoSound)
    {
        if (!VariableSystem.IsSound || !audioSound) return;
        if (audioMusic) audioMusic.volume = MusicVolumeUnderShowcase;
        audioSound.volume = 1f;
        audioSound.Stop();
        Play(audioSound, SoundTable.Entry(soundShopHero, NoSound, "hero showcase"));
    }

    /// <summary>The music back to its volume when the roster closes (whatever the sound setting).</summary>
    public void SetVolumeMusicOnBackShopHero()
    {
        if (audioMusic) audioMusic.volume = MusicVolume;
    }

    private static void Play(AudioSource source, AudioClip clip)
    {
        if (clip is null) return;
        source.clip = clip;
        source.Play();
    }
}
