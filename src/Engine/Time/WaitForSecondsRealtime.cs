namespace Skirmora.Engine;

/// <summary>Waits a number of unscaled seconds (goes on while the game is paused).</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}
