using Skirmora.Engine;

namespace Skirmora.Game.Core.Model;

/// <summary>A simple click player: the last one created is <see cref="Instance"/>.</summary>
public class AudioManager : Behaviour
{
    public static AudioManager Instance;

    public AudioSource audioClick;

    protected override void Awake() => Instance = this;

    /// <summary>Plays the click when asked to and it is not already playing.</summary>
    public void ClickPlay(bool isPlay)
    {
        if (audioClick && isPlay && !audioClick.isPlaying) audioClick.Play();
    }

    public static void PlayMusic(AudioSource audio, bool isPlay)
    {
        if (audio && isPlay) audio.Play();
    }
}
