using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Battle;

/// <summary>
/// The sounds of the player's actions by number, and the two the fight's sound player is asked for
/// directly: the refusal when KI does not pay, and stopping the charge sound when the charge ends.
/// </summary>
internal static class PlayerSounds
{
    /// <summary>Interface sound 2: a spam, power or teleport request the KI does not pay for.</summary>
    public const int NotEnoughKI = 2;
    /// <summary>Fighter sound 4: the vanish of a teleport.</summary>
    public const int Teleport = 4;
    /// <summary>Fighter sound 10: the KI charge.</summary>
    public const int ChargeKI = 10;

    internal static void PlayRefusal()
    {
        SoundControlInGame sound = SoundControlInGame.Instance;
        if (sound) sound.PlaySoundUI(NotEnoughKI);
    }

    /// <summary>Stops the player's fighter source when what it plays is the charge sound, and only then.</summary>
    internal static void StopChargeSound()
    {
        SoundControlInGame sound = SoundControlInGame.Instance;
        AudioSource source = sound ? sound.audioSoundPlayer : null;
        if (!source || !source.isPlaying || source.clip is null) return;
        AudioClip[] clips = sound.arrClipsSoundPlayer;
        if (ChargeKI < clips.Length && ReferenceEquals(source.clip, clips[ChargeKI])) source.Stop();
    }
}
