namespace Skirmora.Game.State;

/// <summary>Unit of a countdown's length.</summary>
public enum TimeType
{
    hours = 0,
    Minutes = 1,
    Seconds = 2,
}
