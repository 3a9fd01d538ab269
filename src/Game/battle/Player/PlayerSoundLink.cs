namespace Skirmora.Game.Battle;

/// <summary>
/// The fight sound player's operations that the player's actions and buttons use beside
/// <see cref="FightSoundLink"/>: the interface sounds and a look at what the player's source plays.
/// The fight's sound player installs them when it wakes; until then the sounds are dropped and the
/// source plays nothing.
/// </summary>
public static class PlayerSoundLink
{
    /// <summary>UI sound 2: the refusal when KI does not pay.</summary>
    public const int SoundNotEnoughKI = 2;
    /// <summary>Fighter sound 4: the vanish of a teleport.</summary>
    public const int SoundTeleport = 4;
    /// <summary>Fighter sound 10: the KI charge.</summary>
    public const int SoundChargeKI = 10;

    /// <summary>An interface sound by number.</summary>
    public static Action<int> PlaySoundUI;
    /// <summary>Whether the player's fighter source plays the fighter sound of that number now.</summary>
    public static Func<int, bool> IsPlayingSoundPlayer;
    /// <summary>Stops the player's fighter source.</summary>
    public static Action StopSoundPlayer;

    internal static bool IsPlaying(int sound) => IsPlayingSoundPlayer?.Invoke(sound) ?? false;
}
