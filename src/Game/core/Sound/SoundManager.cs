using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Core.Model;

/// <summary>
/// The framework's own sound switch and players, used by the two dragon projectiles. They used to
/// play even with the player's sound setting off; they now honour it as every other sound does.
/// </summary>
public static class SoundManager
{
    /// <summary>The framework's switch: on from the start of the process (only the framework scene base changes it).</summary>
    public static bool isSound = true;

    private static bool Allowed => isSound && VariableSystem.IsSound;

    /// <summary>Plays <paramref name="audio"/> unless it is missing, already playing or sound is off.</summary>
    public static void PlaySound(AudioSource audio)
    {
        if (!audio || !Allowed || audio.isPlaying) return;
        audio.Play();
    }

    /// <summary>Plays <paramref name="clip"/> on <paramref name="audio"/> from its start, cutting off what played.</summary>
    public static void PlaySoundNew(AudioSource audio, AudioClip clip)
    {
        if (!audio || !Allowed) return;
        audio.Stop();
        audio.clip = clip;
        audio.Play();
    }
}
