namespace Skirmora.Game.State;

/// <summary>The opponent of a tower floor; the floors use the list in a cycle.</summary>
public class FloorsData
{
    public EnemyID enemyId;
}
