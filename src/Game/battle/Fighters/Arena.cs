namespace Skirmora.Game.Battle;

/// <summary>The fight's stage: where the fighters may stand and where they start.</summary>
public static class Arena
{
    /// <summary>No fighter goes beyond x = ±16.8.</summary>
    public const float HalfWidth = 16.8f;
    /// <summary>The fighters' feet on the ground at the start of a fight.</summary>
    public const float SpawnY = -4.4f;
    public const float PlayerSpawnX = -4f;
    public const float EnemySpawnX = 4f;

    public static readonly Skirmora.Engine.Vector3 PlayerSpawn = new(PlayerSpawnX, SpawnY, 0f);
    public static readonly Skirmora.Engine.Vector3 EnemySpawn = new(EnemySpawnX, SpawnY, 0f);
}
