namespace Skirmora.Game.State;

/// <summary>A versus opponent and its fighter template.</summary>
public struct EnemyVersus
{
    public EnemyID enemyId;
    public int indexHero;
}
