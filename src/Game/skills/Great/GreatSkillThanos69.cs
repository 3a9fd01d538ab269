using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// The great skill: a large object slides in high over the victim and rains twenty strikes on it,
/// one every 0.1 s from its spawn points, then after four seconds slides away and goes back to its pool. Its caster
/// cannot act meanwhile: the player's HUD takes no touches, or the computer's fighter is frozen.
/// It lives on a spawned object (it is no slot; of the slot base it uses the side and the owners).
/// </summary>
public class GreatSkillThanos69 : BaseActiveSkill
{
    public const int Strikes = 20;
    public const float StrikeFactor = 0.05f * 8f;
    private const float Above = 7f;
    private const float SlideIn = 15f;
    private const float SlideOut = 30f;
    private const float SlideTime = 0.5f;
    private static readonly WaitForSeconds Gap = new(0.1f), Linger = new(2f), SlideAway = new(SlideTime);

    /// <summary>Its children are the strikes' spawn points.</summary>
    public Transform parent;
    public Transform[] Weapont = Array.Empty<Transform>();
    /// <summary>The strike template (a <see cref="SkillThanosGreat69Child"/>).</summary>
    public GameObject Prefab;
    /// <summary>The strike spawned last.</summary>
    public GameObject SkillUntimateThorOld;

    private bool holdsCaster;

    /// <summary>
    /// Adds to <paramref name="most"/> the strikes a cast can have out at once, by name, for each great
    /// skill among <paramref name="lists"/>: up to all twenty (each is out until its fall has ended),
    /// more than a run of the pool sizes saw.
    /// </summary>
    internal static void AddMostOutInACast(Dictionary<string, int> most, params GameObject[][] lists)
    {
        foreach (GameObject[] list in lists)
            if (list is not null)
                foreach (GameObject t in list)
                    if (t && t.GetComponent<GreatSkillThanos69>() is { Prefab: { } strike })
                        SkillPoolSizes.RaiseTo(most, strike.name, Strikes);
    }

    protected override void Awake()
    {
        if (!parent) return;
        Weapont = new Transform[parent.childCount];
        for (int i = 0; i < Weapont.Length; i++) Weapont[i] = parent.GetChild(i);
    }

    /// <summary>Starts the great skill for the side <paramref name="target"/>.</summary>
    public void Action(TargetType target)
    {
        targetType = target;
        Vector3 v = Victim ? Victim.transform.position : Vector3.zero;
        transform.position = v + new Vector3(-SlideIn, Above, 0f);
        transform.TweenMoveAndForget(v + new Vector3(0f, Above, 0f), SlideTime, Ease.OutQuad);
        StartRoutineAndForget(DelayThanos());
    }

    private GameObject Victim => SkillSide.VictimObject(targetType);

    private IEnumerator DelayThanos()
    {
        GameManager gm = GameManager.Instance;
        controller = gm ? gm.charController : null;
        enemyController = gm ? gm.enemyController : null;
        Hold(true);
        for (int count = 0; count < Strikes; count++)
        {
            Strike();
            yield return Gap;
        }
        yield return Linger;
        Vector3 v = Victim ? Victim.transform.position : transform.position;
        transform.TweenMoveAndForget(v + new Vector3(SlideOut, Above, 0f), SlideTime, Ease.OutQuad);
        Hold(false);
        // Back to its pool once it has slid away (destroying it left the pool a copy short each cast).
        yield return SlideAway;
        ObjectPool.Recycle(gameObject);
    }

    private void Strike()
    {
        if (!Prefab || Weapont.Length == 0) return;
        Transform point = Weapont[GameRandom.Range(0, Weapont.Length)];
        GameObject strike = Prefab.Spawn(point.position);
        SkillUntimateThorOld = strike;
        var child = strike.GetComponent<SkillThanosGreat69Child>();
        if (!child) return;
        if (targetType == TargetType.Enemy)
        {
            if (enemyController) enemyController.objSkill_Bonus = strike;
            child.InitEnemy(enemyController, (enemyController ? enemyController.damesSkill : 0f) * StrikeFactor, false, 0f, 2, 5f, true, 0.2f, true, true);
        }
        else
        {
            child.Init(controller, (controller ? controller.Damage : 0f) * StrikeFactor, false, 0f, 2, 5f, true, 0.2f, true, true);
        }
        child.Action();
    }

    /// <summary>Locks the caster (the player's touches, or the computer's fighter) or frees it.</summary>
    private void Hold(bool on)
    {
        holdsCaster = on;
        if (targetType == TargetType.Enemy) FightLock.Freeze(enemyController, on);
        else FightLock.PlayerControls(!on, directionToo: false);
    }

    /// <summary>
    /// The object is the caster's current skill object, so the caster's hit reaction may end it
    /// (back to its pool) before it frees its caster; the first version left the computer's fighter
    /// frozen for the rest of the fight then.
    /// </summary>
    protected override void OnDisable()
    {
        if (holdsCaster) Hold(false);
    }
}
