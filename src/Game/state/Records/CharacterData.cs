using System.Text.Json.Serialization;

namespace Skirmora.Game.State;

/// <summary>
/// One hero: a row of the hero catalogue, or a run-time record of <see cref="DataCache.arrCharData"/>
/// built from a row with the player's stored level, unlock flag and break-through merged in. The
/// skill levels, cooldowns and energy costs are derived from the level when the record is built and
/// are not recomputed when <see cref="HeroStatsRecord.level"/> changes in place.
/// </summary>
public class CharacterData : HeroStatsRecord
{
    /// <summary>Break-through steps done (0 = none; step n uses break-through row n - 1).</summary>
    public int indexBreakthrough;
    /// <summary>Catalogue value; no rule reads it.</summary>
    public SkillSpecialID skillId;
    /// <summary>Aura colour in the fight, read from the catalogue row (a run-time record leaves it Blue).</summary>
    public TypeColorKI ColorEffInGame;

    // Catalogue rows are read from the data files.
    [JsonConstructor]
    private CharacterData() { }

    public CharacterData(int id, RankID rank, string name, float maxHp, float ki, float maxKi, float damage,
        List<string> lstNameSkill, List<TypeActiveSkill> typeActiveSkill, List<TypePassiveSkill> typePassSkill,
        List<InforRateCharacter> lstInforRate, bool isUnlock, TypeUnlock typeUnlock, int coinUnlock, int coinUpgrade,
        int factorIncHealth, int factorIncDame, int factorIncKI, int level, int levelMax, float moveSpeed,
        float maxSpeed, float rgKiSpeed, float blockDame, int indexBreakthrough)
        : base(id, rank, name, maxHp, ki, maxKi, damage, lstNameSkill, typeActiveSkill, typePassSkill, lstInforRate,
            isUnlock, typeUnlock, coinUnlock, coinUpgrade, factorIncHealth, factorIncDame, factorIncKI, level,
            levelMax, moveSpeed, maxSpeed, rgKiSpeed, blockDame)
    {
        this.indexBreakthrough = indexBreakthrough;
    }
}
