namespace Skirmora.Game.Skills;

/// <summary>
/// One row of the spam table: the shot a rig (and, where the row names one, a hero id) fires, its
/// hit effect, and how long after the use it leaves, for the player and for the computer.
/// </summary>
public readonly struct SpamShot
{
    /// <summary>A row that serves every hero id of its rig.</summary>
    public const int AnyHero = -1;

    public readonly Characters rig;
    public readonly int heroId;
    public readonly int template;
    public readonly int effect;
    public readonly float playerWait;
    public readonly float enemyWait;

    public SpamShot(Characters rig, int heroId, int template, int effect, float playerWait, float enemyWait)
    {
        this.rig = rig;
        this.heroId = heroId;
        this.template = template;
        this.effect = effect;
        this.playerWait = playerWait;
        this.enemyWait = enemyWait;
    }

    public bool Serves(Characters r, int hero) => rig == r && (heroId == AnyHero || heroId == hero);
}
