namespace Skirmora.Tools.CatalogueGenerator.Model;

// The hero catalogue's rows. Field names and their order are the game's record fields; the
// fields the game derives from the level when it builds a record (cooldowns, KI costs, skill
// levels and maximums, the threshold lists) are not written.

sealed class InforRateCharacter
{
    public int id;
    public string name;
    public float timeRate;
}

/// <summary>One row of heroes.json (a CharacterData as the catalogue holds it).</summary>
sealed class CharacterDataRow
{
    public int id;
    public RankID rank;
    public string name;
    public float hp;
    public float ki;
    public float damage;
    public float maxHp;
    public float maxKi;
    public List<string> lstNameSkill;
    public List<TypeActiveSkill> lstActiveSkill;
    public List<TypePassiveSkill> lstPassiveSkill;
    public List<InforRateCharacter> lstTimeRateStates;
    public bool isUnlock;
    public TypeUnlock typeUnlock;
    public int coinUnlock;
    public int coinUpgrade;
    public int factorIncHealth;
    public int factorIncDame;
    public int factorIncKI;
    public int level;
    public int levelMax;
    public float moveSpeed;
    public float maxSpeed;
    public float regenKiSpeed;
    public float blockDameLimit;
    public int indexBreakthrough;
    public SkillSpecialID skillId;
    public TypeColorKI ColorEffInGame;
}

/// <summary>One row of rank_templates.json (a CharacterDataByRank without its badge picture).</summary>
sealed class CharacterDataByRankRow
{
    public int id;
    public string name;
    public float hp;
    public float ki;
    public float damage;
    public float maxHp;
    public float maxKi;
    public List<string> lstNameSkill = new();
    public List<TypeActiveSkill> lstActiveSkill = new();
    public List<TypePassiveSkill> lstPassiveSkill = new();
    public List<InforRateCharacter> lstTimeRateStates = new();
    public bool isUnlock;
    public TypeUnlock typeUnlock;
    public int coinUnlock;
    public int coinUpgrade;
    public int factorIncHealth;
    public int factorIncDame;
    public int factorIncKI;
    public int level;
    public int levelMax;
    public float moveSpeed;
    public float maxSpeed;
    public float regenKiSpeed;
    public float blockDameLimit;
    public RankID rank;
}

sealed class InforActiveSkill
{
    public int id;
    public string name;
    public float damage;
    public float kiUsing;
    public float timecChargeRate;
    public float timeSkillRate;
    public float timeCooldown;
    public int indexPrefabsSkill;
    public int indexPrefabsHit;
}

sealed class InforPassiveSkill
{
    public int Id;
    public string Name;
    public float valuePassive;
    public float TimeRemaining;
    public float TimeCooldown;
    public float ValueCondition;
}
