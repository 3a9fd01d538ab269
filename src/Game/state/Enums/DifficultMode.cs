namespace Skirmora.Game.State;

/// <summary>The versus difficulty (<see cref="VariableSystem.diffMode"/>).</summary>
public enum DifficultMode : byte
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
    Hell = 3,
    God = 4,
}
