using System.Text.Json.Serialization;
using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>The stat template of one rank, copied over every hero of that rank when the hero table is built.</summary>
public class CharacterDataByRank : HeroStatsRecord
{
    /// <summary>The rank's badge picture (drawn by the game, not in the data file).</summary>
    [JsonIgnore] public Sprite sprRank;

    [JsonConstructor]
    private CharacterDataByRank() { }

    public CharacterDataByRank(int id, string name, float maxHp, float ki, float maxKi, float damage,
        List<string> lstNameSkill, List<TypeActiveSkill> typeActiveSkill, List<TypePassiveSkill> typePassSkill,
        List<InforRateCharacter> lstInforRate, bool isUnlock, TypeUnlock typeUnlock, int coinUnlock, int coinUpgrade,
        int factorIncHealth, int factorIncDame, int factorIncKI, int level, int levelMax, float moveSpeed,
        float maxSpeed, float rgKiSpeed, float blockDame, RankID rank)
        : base(id, rank, name, maxHp, ki, maxKi, damage, lstNameSkill, typeActiveSkill, typePassSkill, lstInforRate,
            isUnlock, typeUnlock, coinUnlock, coinUpgrade, factorIncHealth, factorIncDame, factorIncKI, level,
            levelMax, moveSpeed, maxSpeed, rgKiSpeed, blockDame)
    {
    }
}
