namespace Skirmora.Game.State;

/// <summary>One story level: a row of the story catalogue, or a run-time record of <see cref="DataCache.arrLevelData"/>.</summary>
public class LevelData
{
    /// <summary>Level number, 1-based; key suffix of the stored unlock flag.</summary>
    public int idLevel;
    public bool isUnlock;
    /// <summary>The opponent's hero id.</summary>
    public EnemyID enemy;
    /// <summary>Coins paid for a win.</summary>
    public int coinAdd = 100;
    public string statesRate = "1-0.5-1";
    public string aigentRate = "45-45-10";
    public string attackRate = "20-20-20-20-20";
    /// <summary>The opponent's skill damage as the text of one decimal number.</summary>
    public string damesSkill = "5-7-10-15-3";
    /// <summary>The opponent's health.</summary>
    public float hpMax = 100f;
    /// <summary>The opponent's energy base (the fight doubles it).</summary>
    public float kiMax;
    /// <summary>Catalogue only: the run-time table leaves it 0.</summary>
    public float RegenKiSpeed;
    /// <summary>Catalogue only: the run-time table leaves it 0.</summary>
    public float MoveSpeed;
    /// <summary>Catalogue only: the run-time table leaves it 0.</summary>
    public float blockDameLimit;

    public LevelData() { }

    public LevelData(bool isUnlock, int idLevel, EnemyID enemy, float hpMax, float kiMax, string stateRate,
        string dameSkill, string atkRate, string aiRate, int coin)
    {
        this.isUnlock = isUnlock;
        this.idLevel = idLevel;
        this.enemy = enemy;
        this.hpMax = hpMax;
        this.kiMax = kiMax;
        statesRate = stateRate;
        damesSkill = dameSkill;
        attackRate = atkRate;
        aigentRate = aiRate;
        coinAdd = coin;
    }
}
