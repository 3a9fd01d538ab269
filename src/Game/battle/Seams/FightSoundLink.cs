using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// The fight's sound requests (fighter sounds and voices by number). The fight's sound player
/// installs its operations when it wakes; until one does, the requests are dropped, as they are
/// while the player's sound setting is off.
/// </summary>
public static class FightSoundLink
{
    /// <summary>A fighter sound on the player's source: number, looped, skipped while a sound plays.</summary>
    public static Action<int, bool, bool> PlaySoundPlayer;
    /// <summary>A voice of the player's hero.</summary>
    public static Action<int> PlayVoicePlayer;
    /// <summary>A fighter sound on the opponent's source.</summary>
    public static Action<int> PlaySoundEnemy;
    /// <summary>A voice of the opponent's hero.</summary>
    public static Action<int> PlayVoiceEnemy;
    /// <summary>The fight music table the match manager draws from.</summary>
    public static Func<AudioClip[]> MusicClips;
}
