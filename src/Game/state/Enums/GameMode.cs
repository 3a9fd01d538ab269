namespace Skirmora.Game.State;

/// <summary>The mode of the fight being prepared (<see cref="VariableSystem.gameMode"/>).</summary>
public enum GameMode : byte
{
    Story = 0,
    Versus = 1,
    Trainning = 2,
    Tournament = 3,
    Pvp = 4,
    Challenge = 5,
    PowerChallenge = 6,
}
