using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

// The fight music: one piece of the fight sound player's table, drawn when the scene begins.
public partial class GameManager
{
    private const float IntroMusicVolume = 0.2f;

    public AudioSource audioMusic;

    /// <summary>With music on, a piece drawn from the fight's table starts quietly (the intro raises it).</summary>
    private void StartFightMusic()
    {
        if (!VariableSystem.IsMusic || !audioMusic) return;
        AudioClip[] clips = FightSoundLink.MusicClips?.Invoke();
        if (clips is null || clips.Length == 0) return;
        audioMusic.clip = clips[GameRandom.Range(0, clips.Length)];
        audioMusic.volume = IntroMusicVolume;
        audioMusic.Play();
    }

    /// <summary>True plays the fight music when the player's music setting is on; false stops it.</summary>
    public void PlayMusic(bool _isPlay)
    {
        if (!audioMusic) return;
        if (!_isPlay) audioMusic.Stop();
        else if (VariableSystem.IsMusic) audioMusic.Play();
    }
}
