using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// The fight scene's single manager. Its public fields are the battle's shared state: the two
/// fighters, the fight flags every fighter, button and skill obeys, the catalogues and templates the
/// skills spawn from, the camera and the fight's screens. Every fighter, input button and skill acts
/// only while <see cref="isStartMatch"/> is set and <see cref="isEndMatch"/> is clear, and skips its
/// per-frame step while <see cref="isPaused"/> is set. Reached through <c>GameManager.Instance</c>,
/// which is empty outside the fight scene; it is never kept across scenes.
/// </summary>
public partial class GameManager : Singleton<GameManager>
{
    /// <summary>Effect spawned by the destroy-all cut-in.</summary>
    public GameObject objHakai;
    /// <summary>A capture-orb ultimate is active (only one may run at a time).</summary>
    public bool isUltimateThanos68;
    /// <summary>Parent of the player-side fighter rigs, one child per rig.</summary>
    public Transform ListHero;
    /// <summary>Parent of the opponent-side fighter rigs.</summary>
    public Transform ListEnemy;
    public GameObject[] arrPrefabSkill1Mavel { get => Late(ref arrPrefabSkill1Mavel_); set => Late(ref arrPrefabSkill1Mavel_) = value; }
    private GameObject[] arrPrefabSkill1Mavel_ = Array.Empty<GameObject>();
    public GameObject[] arrPrefabSkillPower1Mavel { get => Late(ref arrPrefabSkillPower1Mavel_); set => Late(ref arrPrefabSkillPower1Mavel_) = value; }
    private GameObject[] arrPrefabSkillPower1Mavel_ = Array.Empty<GameObject>();
    public GameObject[] arrPrefabSkillPower2Mavel { get => Late(ref arrPrefabSkillPower2Mavel_); set => Late(ref arrPrefabSkillPower2Mavel_) = value; }
    private GameObject[] arrPrefabSkillPower2Mavel_ = Array.Empty<GameObject>();
    /// <summary>The hero catalogue with the skill tuning rows.</summary>
    public ListCharacterData lstCharData;
    /// <summary>The story-level catalogue.</summary>
    public ListLevelData lstLevelData;

    // ---- fight flags and clocks ---------------------------------------------------------------

    /// <summary>The fight is running: bars refresh, buttons and the opponent's decisions act.</summary>
    public bool isStartMatch;
    /// <summary>The fight is over: input, decisions and the death triggers stop.</summary>
    public bool isEndMatch;
    /// <summary>The one revive offer of this fight has been used.</summary>
    public bool isSaveMe;
    /// <summary>The player's fighter moves in eight directions instead of four.</summary>
    public bool isMove8Direction;
    /// <summary>The pause screen is open: fighters' per-frame steps and skill timers skip.</summary>
    public bool isPaused;
    /// <summary>Unscaled seconds of slow motion left.</summary>
    public float slomoDur = -1f;
    /// <summary>Fight clock in seconds (advances while <see cref="isRunningTime"/>).</summary>
    public float timeDuration;
    public bool isRunningTime;
    /// <summary>Result of the last reachability probe.</summary>
    public bool isConnected;
    /// <summary>Versus difficulty factors by difficulty.</summary>
    public float[] arrFactorVerus = Array.Empty<float>();
    /// <summary>Seconds of play in this fight.</summary>
    public float timePlaying;

    /// <summary>The fight's data tables (how heroes and opponents are shown, versus opponents, break-through steps).</summary>
    public DataIngame dataIngame;
    public GameObject objItemDrop;
    public GameObject objEffCoinDrop;
    public Transform transColliderGround;
    /// <summary>-1 until the player's fighter is first hit.</summary>
    public int idFirstAtk = -1;
    public int countShowAdsPowerMode;

    // ---- the player's side ---------------------------------------------------------------------

    /// <summary>The player's fighter object of this fight (camera target 1).</summary>
    public GameObject objTarget1;
    public CharController charController;
    public TypeColorKI typeColorKIPlayer;
    /// <summary>The player's current combo count.</summary>
    public int countHitDamePlayer;
    /// <summary>The highest player combo of this fight.</summary>
    public int hitComboHightest;
    /// <summary>The player's side's rigs made so far, by rig number (see <see cref="HeroRig"/>).</summary>
    private readonly GameObject[] heroRigs = new GameObject[RigCount];
    /// <summary>The opponent's decisions are halted (tutorial, training, a development stop).</summary>
    public bool isTesting;

    // ---- the opponent's side -------------------------------------------------------------------

    public TypeColorKI typeColorKIEnemy;
    /// <summary>The opponent's fighter object (camera target 2).</summary>
    public GameObject objTarget2;
    public EnemyController enemyController;
    /// <summary>Camera spread beyond which the player's fighter may not walk farther from the opponent.</summary>
    public float maxCenterPoint = 36f;
    public int countHitDameEnemy;
    /// <summary>Skill effects (entry 1 is the punch effect).</summary>
    public GameObject[] lstEffSkill = Array.Empty<GameObject>();
    public GameObject[] arrPrefabSkillPower2 { get => Late(ref arrPrefabSkillPower2_); set => Late(ref arrPrefabSkillPower2_) = value; }
    private GameObject[] arrPrefabSkillPower2_ = Array.Empty<GameObject>();
    /// <summary>Hit effects by hit-effect id.</summary>
    public GameObject[] lstEffHit = Array.Empty<GameObject>();
    /// <summary>The opponent's side's rigs made so far, by rig number (see <see cref="EnemyRig"/>).</summary>
    private readonly GameObject[] enemyRigs = new GameObject[RigCount];

    // ---- scene pieces --------------------------------------------------------------------------

    /// <summary>The fight backgrounds (maps).</summary>
    public GameObject[] arrBg = Array.Empty<GameObject>();
    /// <summary>Backdrop shown instead of the map during a transformation aura.</summary>
    public GameObject bgrSkill;
    /// <summary>Parents under which the two fighters are placed.</summary>
    public GameObject playerContainer;
    public GameObject enemyContainer;
    public CameraController cameraController;
    /// <summary>Darkening backdrop shown while a power skill charges.</summary>
    public GameObject bgBlack;
    /// <summary>The tower's carried support items were applied in this scene.</summary>
    public bool isAddItemFirst;

    protected override void Awake()
    {
        base.Awake();
        // A second manager in the scene removes itself; it must not take the first one's place.
        if (Instance != this) return;
        FightRoutineHost.Register(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        FightRoutineHost.Forget(this);
    }

    /// <summary>How many rigs a side can show: one per <see cref="Characters"/> value.</summary>
    public static readonly int RigCount = Enum.GetValues<Characters>().Length;

    /// <summary>The player's side's rig number <paramref name="rig"/>, made under <see cref="ListHero"/> (inactive) the first time it is asked for and kept with the scene.</summary>
    public GameObject HeroRig(int rig) => SideRig(heroRigs, ListHero, rig, isPlayer: true);

    /// <summary>The opponent's side's rig number <paramref name="rig"/>, made under <see cref="ListEnemy"/> (inactive) the first time it is asked for and kept with the scene.</summary>
    public GameObject EnemyRig(int rig) => SideRig(enemyRigs, ListEnemy, rig, isPlayer: false);

    private static GameObject SideRig(GameObject[] made, Transform list, int rig, bool isPlayer)
    {
        OpponentLook.TableRow(made, rig, isPlayer ? "player rig" : "opponent rig");
        if (!made[rig]) made[rig] = FighterRigBuilder.Build(list, (Characters)rig, isPlayer);
        return made[rig];
    }

    // ---- catalogue lookups (an index outside a list is a fault of the scene data) --------------

    /// <summary>The tuning row of an active-skill kind.</summary>
    public InforActiveSkill GetInfoActiveSkill(TypeActiveSkill _types) =>
        Row(lstCharData.lstInforActiveSkill, (int)_types, "active-skill tuning");

    /// <summary>The tuning row of a passive-skill kind.</summary>
    public InforPassiveSkill GetInfoPassiveSkill(TypePassiveSkill _types) =>
        Row(lstCharData.lstInforPassviceSkill, (int)_types, "passive-skill tuning");

    /// <summary>The hero catalogue entry at the rig's value (the source of a fighter's timing rows).</summary>
    public CharacterData GetCharacterData(Characters _character)
    {
        // Rig values carry code names, never written out: the log gives the number.
        Debug.LogDebug("rig " + (int)_character);
        return Row(lstCharData.listCharacterData, (int)_character, "hero");
    }

    /// <summary>The story level at index <paramref name="_level"/> of the catalogue.</summary>
    public LevelData GetLevelData(int _level) => Row(lstLevelData.lstLevelStory, _level, "story level");

    /// <summary>The host of timed routines for code without a component of its own; they end with the fight scene.</summary>
    public Behaviour getHostComponent() => this;

    private static T Row<T>(List<T> rows, int index, string table)
    {
        if (index < 0 || index >= rows.Count)
            throw new InvalidOperationException($"The fight's {table} list has no entry {index} (it holds {rows.Count}).");
        return rows[index];
    }
}
