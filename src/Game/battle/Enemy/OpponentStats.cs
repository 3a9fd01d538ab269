using System.Globalization;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// The opponent's stats for one fight, by game mode: the hero it shows, its attack style, maximum KI,
/// attack damage and HP. A null <see cref="Style"/> keeps the rig's own style (story, versus,
/// training); a null <see cref="DamesSkill"/> keeps the damage the rig already holds (training, where
/// the opponent is a punching bag). The values every mode shares (starting KI, KI per charge frame,
/// costs and timings) are applied by the opponent's set-up on top of these.
/// </summary>
public readonly record struct OpponentStats(int Id, AIStyle? Style, float MaxKI, float? DamesSkill, float MaxHp)
{
    /// <summary>The training opponent's HP: far more than a session of practice takes off.</summary>
    public const float TrainingHp = 5_000_000f;

    /// <summary>The training opponent's maximum KI.</summary>
    public const float TrainingMaxKI = 500f;

    /// <summary>A story level's opponent: its HP, twice its KI base and its damage text read as a number.</summary>
    public static OpponentStats ForStory(LevelData level)
    {
        if (level is null) throw new ArgumentNullException(nameof(level), "A story fight needs its level.");
        return new((int)level.enemy, null, level.kiMax * 2f, ReadStoryDamage(level), level.hpMax);
    }

    /// <summary>
    /// A versus opponent, built from the player's own selected hero <paramref name="hero"/> scaled by
    /// the versus factor and the difficulty's factor; its HP is 50 times its damage.
    /// </summary>
    public static OpponentStats ForVersus(int idEnemy, CharacterData hero, float factorIncVerus, float difficultyFactor)
    {
        float maxKI = factorIncVerus * (hero.ki + hero.level * hero.factorIncKI);
        float damage = factorIncVerus * (hero.damage + hero.level * hero.factorIncDame) * difficultyFactor;
        return new(idEnemy, null, maxKI, damage, damage * 50f);
    }

    /// <summary>The training opponent: huge HP, 500 KI, its damage left as the rig holds it.</summary>
    public static OpponentStats ForTraining(int idEnemy) => new(idEnemy, null, TrainingMaxKI, null, TrainingHp);

    /// <summary>
    /// A PvP bot on hero <paramref name="hero"/> at the league match's bot level: the KI grows with the
    /// level up to the hero's level limit and stays within 1 and the hero's maximum KI; damage and HP
    /// (doubled) grow with the full level. A level below 0 counts as 0, so that a bad bot level can
    /// never give the bot no HP or no damage.
    /// </summary>
    public static OpponentStats ForPvp(LeagueMatch match, CharacterData hero)
    {
        if (match is null) throw new ArgumentNullException(nameof(match), "A PvP fight needs its league match.");
        float level = MathF.Max(match.LevelBot, 0f);
        float maxKI = hero.ki + Math.Clamp(level, 0f, hero.levelMax) * hero.factorIncKI;
        maxKI = Math.Clamp(maxKI, 1f, MathF.Max(1f, hero.maxKi));
        float damage = hero.damage + level * hero.factorIncDame;
        float hp = (hero.maxHp + level * hero.factorIncHealth) * 2f;
        return new(match.IdBot, AIStyle.Style1, maxKI, damage, hp);
    }

    /// <summary>
    /// The daily challenge's bot <paramref name="idHeroBot"/>, with the stats of the player's own
    /// strongest hero <paramref name="strongest"/>: KI as for a PvP bot of that hero's level, damage
    /// 1.5 times and HP 3 times (doubled, then 1.5 times) the hero's at its full level.
    /// </summary>
    public static OpponentStats ForChallenge(int idHeroBot, CharacterData strongest)
    {
        float maxKI = strongest.ki + strongest.factorIncKI * Math.Clamp(strongest.level, 0, strongest.levelMax);
        maxKI = Math.Clamp(maxKI, 1f, MathF.Max(1f, strongest.maxKi));
        float damage = strongest.damage + strongest.factorIncDame * strongest.level;
        float hp = strongest.maxHp + strongest.factorIncHealth * strongest.level;
        hp *= 2f;
        hp *= 1.5f;
        damage *= 1.5f;
        return new(idHeroBot, AIStyle.Style1, maxKI, damage, hp);
    }

    /// <summary>The current tower floor's boss, as the tower state generated it.</summary>
    public static OpponentStats ForTower(DataTowerMode tower)
    {
        if (!tower) throw new InvalidOperationException("A power-challenge fight needs the tower state (DataTowerMode) in the scene.");
        return new(0, AIStyle.Style1, tower.kiCurrent, tower.atkCurrent, tower.hpCurrent);
    }

    /// <summary>The KI an opponent starts a fight with: half its maximum, in whole units.</summary>
    public static float StartKi(float maxKI) => MathF.Truncate(maxKI * 0.5f);

    /// <summary>
    /// KI added per frame while the opponent charges (not per second: a charge runs as fast as the
    /// frames come): about 1, more for a large KI pool; 1.604 for a maximum of 500 and a start of 250.
    /// </summary>
    public static float KiPerChargeFrame(float maxKI, float ki) => (maxKI - 250f) / 500f + 1f + (ki + 10f) / 5f * 0.002f;

    private static float ReadStoryDamage(LevelData level)
    {
        if (float.TryParse(level.damesSkill?.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float damage))
            return damage;
        throw new InvalidOperationException(
            $"Story level {level.idLevel}: the opponent's damage \"{level.damesSkill}\" is not a number.");
    }
}
