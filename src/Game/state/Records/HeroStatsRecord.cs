namespace Skirmora.Game.State;

/// <summary>
/// The fields a hero record and a rank template share, and the skill numbers both derive from the
/// hero level when they are built: each skill starts at level 1 with its start cooldown and energy
/// cost, and every threshold of its list that the level has reached adds a level and takes one
/// step off the cooldown and the cost (single-precision subtraction, one step at a time).
/// </summary>
public abstract class HeroStatsRecord
{
    // Hero levels at which each skill gains a level.
    private static readonly int[] ThresholdsSkill1 = { 15, 25, 35, 50 };
    private static readonly int[] ThresholdsPower1 = { 20, 40, 60, 80, 100, 120, 150, 180 };
    private static readonly int[] ThresholdsPower2 = { 25, 50, 75, 100, 125, 175, 200 };
    private static readonly int[] ThresholdsTele = { 14, 30, 45, 65, 90, 130, 160, 200 };

    public int id;
    public RankID rank;
    public string name;
    /// <summary>Health at the start of a fight (set equal to <see cref="maxHp"/>).</summary>
    public float hp;
    /// <summary>Starting energy.</summary>
    public float ki;
    public float damage;
    public float maxHp;
    public float maxKi;
    public List<string> lstNameSkill = new();
    /// <summary>The kinds of the hero's melee, spam, power-1 and power-2 slots.</summary>
    public List<TypeActiveSkill> lstActiveSkill = new();
    public List<TypePassiveSkill> lstPassiveSkill = new();
    public List<InforRateCharacter> lstTimeRateStates = new();
    public bool isUnlock;
    public TypeUnlock typeUnlock;
    /// <summary>Unlock price, in the unit that <see cref="typeUnlock"/> names.</summary>
    public int coinUnlock;
    /// <summary>Coin price of one level upgrade.</summary>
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
    public float timeCdSkill1;
    public float timeCdPower1 = 6f;
    public float timeCdPower2 = 10f;
    public float timeCdTele = 3f;
    public float kiUsingSkill1 = 15f;
    public float kiUsingPower1 = 100f;
    public float kiUsingPower2 = 150f;
    public float kiUsingTele = 25f;
    public int maxLvSkill1 = 1;
    public int maxLvPower1 = 1;
    public int maxLvPower2 = 1;
    public int maxLvTele = 1;
    public List<int> lstLvUnlock1 = new(ThresholdsSkill1);
    public List<int> lstLvUnlock2 = new(ThresholdsPower1);
    public List<int> lstLvUnlock3 = new(ThresholdsPower2);
    public List<int> lstLvUnlock4 = new(ThresholdsTele);
    public int levelSkill1 = 1;
    public int levelPower1 = 1;
    public int levelPower2 = 1;
    public int levelTele = 1;

    protected HeroStatsRecord() { }

    protected HeroStatsRecord(int id, RankID rank, string name, float maxHp, float ki, float maxKi, float damage,
        List<string> lstNameSkill, List<TypeActiveSkill> typeActiveSkill, List<TypePassiveSkill> typePassSkill,
        List<InforRateCharacter> lstInforRate, bool isUnlock, TypeUnlock typeUnlock, int coinUnlock, int coinUpgrade,
        int factorIncHealth, int factorIncDame, int factorIncKI, int level, int levelMax, float moveSpeed,
        float maxSpeed, float rgKiSpeed, float blockDame)
    {
        this.id = id;
        this.rank = rank;
        this.name = name;
        hp = maxHp;
        this.maxHp = maxHp;
        this.ki = ki;
        this.maxKi = maxKi;
        this.damage = damage;
        // The lists are the catalogue row's own: a run-time record shares them.
        this.lstNameSkill = lstNameSkill;
        lstActiveSkill = typeActiveSkill;
        lstPassiveSkill = typePassSkill;
        lstTimeRateStates = lstInforRate;
        this.isUnlock = isUnlock;
        this.typeUnlock = typeUnlock;
        this.coinUnlock = coinUnlock;
        this.coinUpgrade = coinUpgrade;
        this.factorIncHealth = factorIncHealth;
        this.factorIncDame = factorIncDame;
        this.factorIncKI = factorIncKI;
        this.level = level;
        this.levelMax = levelMax;
        this.moveSpeed = moveSpeed;
        this.maxSpeed = maxSpeed;
        regenKiSpeed = rgKiSpeed;
        blockDameLimit = blockDame;
        DeriveSkillNumbers();
    }

    private void DeriveSkillNumbers()
    {
        foreach (int t in lstLvUnlock1)
        {
            if (t <= levelMax) maxLvSkill1++;
            if (t > level) continue;
            levelSkill1++;
            kiUsingSkill1 -= 1f;
        }
        for (int i = 0; i < lstLvUnlock2.Count; i++)
        {
            int t = lstLvUnlock2[i];
            if (t <= levelMax) maxLvPower1++;
            if (t > level) continue;
            levelPower1++;
            timeCdPower1 -= i == 0 ? 0.3f : 0.4f;
            kiUsingPower1 -= 3f;
        }
        foreach (int t in lstLvUnlock3)
        {
            if (t <= levelMax) maxLvPower2++;
            if (t > level) continue;
            levelPower2++;
            timeCdPower2 -= 0.4f;
            kiUsingPower2 -= 5f;
        }
        foreach (int t in lstLvUnlock4)
        {
            if (t <= levelMax) maxLvTele++;
            if (t > level) continue;
            levelTele++;
            timeCdTele -= 0.1f;
            kiUsingTele -= 1f;
        }
    }
}
