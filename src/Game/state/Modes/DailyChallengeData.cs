using Skirmora.Engine;

namespace Skirmora.Game.State;

/// <summary>
/// The daily challenge: one fight a day against a bot drawn for the day, first free, then after a
/// loss as a paid replay. Holds the level bands and the bots (set in the scene) and today's state
/// (bot and free play, stored). The component must exist in both scenes, so its object is kept
/// across scene loads or each scene carries an equal copy; the newest one is <see cref="instance"/>.
/// </summary>
public class DailyChallengeData : Behaviour
{
    public const int NoBotDrawn = -1;

    /// <summary>The instance in use; set when a component is created, a later one replaces it.</summary>
    public static DailyChallengeData instance;

    /// <summary>The candidate bots, as indexes into <c>dataIngame.enemiesVersus</c>.</summary>
    public int[] ID_DailyChallenger = Array.Empty<int>();
    /// <summary>Index of the current level band in <see cref="dataChallenge"/>.</summary>
    public int ID;
    public int _idBot;
    /// <summary>The level bands in ascending order.</summary>
    public DataGiftChallenge[] dataChallenge = Array.Empty<DataGiftChallenge>();
    /// <summary>The candidate bots' hero ids, built at creation.</summary>
    public EnemyID[] lstRdBot = Array.Empty<EnemyID>();
    public DataIngame dataIngame;
    public string keyPlayFree = "keyPlayMatchFree";
    public string keyIdBotInDay = "keyIdBotInDayChallenge";
    public bool isFree = true;
    /// <summary>Set in the scene; no rule uses it.</summary>
    public Text sttEnemy;

    /// <summary>Today's bot: a position in <see cref="lstRdBot"/>; stored at every assignment.</summary>
    public int IdBot
    {
        get => _idBot;
        set { _idBot = value; SecurePrefs.SetInt(keyIdBotInDay, value); }
    }

    /// <summary>Today's challenge is still the free play; stored at every assignment.</summary>
    public bool IsFree
    {
        get => isFree;
        set { isFree = value; SecurePrefs.SetBool(keyPlayFree, value); }
    }

    /// <summary>
    /// The hero id of today's bot: the <see cref="lstRdBot"/> entry at position <see cref="IdBot"/>.
    /// Every use that needs the opponent's hero (the fight, <see cref="VariableSystem.RetunrtIDEnemy"/>)
    /// takes this, not the position itself.
    /// </summary>
    public EnemyID IdHeroBot
    {
        get
        {
            if (_idBot < 0 || _idBot >= lstRdBot.Length)
                throw new InvalidOperationException($"No daily-challenge bot at position {_idBot}: the bot list holds {lstRdBot.Length}.");
            return lstRdBot[_idBot];
        }
    }

    /// <summary>Takes the designers' values from the catalogue (before the component wakes).</summary>
    public void LoadCatalogue(DailyChallengeCatalogue catalogue)
    {
        ID_DailyChallenger = catalogue.ID_DailyChallenger;
        dataChallenge = catalogue.dataChallenge;
    }

    protected override void Awake()
    {
        instance = this;
        BuildBotList();
    }

    private void BuildBotList()
    {
        EnemyVersus[] versus = dataIngame ? dataIngame.enemiesVersus : Array.Empty<EnemyVersus>();
        new DailyChallengeCatalogue { ID_DailyChallenger = ID_DailyChallenger }.CheckBots(versus.Length);
        lstRdBot = new EnemyID[ID_DailyChallenger.Length];
        for (int i = 0; i < ID_DailyChallenger.Length; i++) lstRdBot[i] = versus[ID_DailyChallenger[i]].enemyId;
    }

    /// <summary>Reloads the stored state and picks the level band of the player's highest story level.</summary>
    public void _Init()
    {
        IsFree = SecurePrefs.GetBool(keyPlayFree, true);
        ID = BandOf(VariableSystem.LevelMax);
        IdBot = SecurePrefs.GetInt(keyIdBotInDay, NoBotDrawn);
        // A stored position the bot list no longer holds (a changed catalogue) is drawn again.
        if (IdBot == NoBotDrawn || IdBot < 0 || IdBot >= lstRdBot.Length) IdBot = RandomBot();
    }

    /// <summary>
    /// The first band whose upper bound reaches the level, when the level is above its lower bound;
    /// else the band before it (the first band has none before it). Past every band: the last one.
    /// </summary>
    private int BandOf(int levelMax)
    {
        if (dataChallenge.Length == 0)
            throw new InvalidOperationException("The daily challenge has no level band (dataChallenge is empty).");
        for (int i = 0; i < dataChallenge.Length; i++)
        {
            int[] range = dataChallenge[i].rangerLevelGift;
            if (range[1] < levelMax) continue;
            if (levelMax > range[0]) return i;
            return Math.Max(i - 1, 0);
        }
        return dataChallenge.Length - 1;
    }

    /// <summary>A bot position of the current band: a uniform draw over its positions, held within the bot list.</summary>
    public int RandomBot()
    {
        int[] positions = dataChallenge[ID].rangerRdBot;
        int drawn = Draws.Range(positions[0] - 1, positions[1]);
        return Math.Clamp(drawn, 0, Math.Max(lstRdBot.Length - 1, 0));
    }
}
