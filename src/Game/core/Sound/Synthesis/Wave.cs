namespace Skirmora.Game.Core;

/// <summary>The shapes of the synthesiser's oscillators.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    /// <summary>A narrow pulse (duty 0.2): thinner and reedier than a square.</summary>
    Pulse,
}
