namespace Skirmora.Game.State;

/// <summary>The enemy catalogue.</summary>
public class ListEnemyData
{
    public List<EnemyData> listEnemys = new();
}
