/*
 * Runs an endless show of skill casts on top of a live fight. Start finds the fight and makes the
 * label, and Run waits for the match to begin, then plays the acts one after another, putting the
 * fighters back in place before each. An act is a coroutine that takes templates from the fight's
 * two skill arrays through Spawn, hands them caster and damage through Ready and releases them
 * with Action; that order matters, since Action works on what was set before. LateUpdate works
 * beside it, refilling health and keeping the label above the camera's centre.
 */
using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;

namespace Skirmora.Game.DevTools;

/// <summary>
/// Casts the power-skill families in turn once the fight has started, from the player's side, the
/// way the slots do (spawn from the pool, place, ready, release), keeping both fighters in place
/// and on their feet. Each act is labelled over the fight.
/// </summary>
public sealed class SkillFamiliesShow : Behaviour
{
    /// <summary>
    /// The same three instances are yielded again and again, so the show relies on a wait holding
    /// its length only and no progress.
    /// </summary>
    private static readonly WaitForSeconds Beat = new(0.35f), Second = new(1f), Gap = new(1.6f);

    /// <summary>
    /// Set by the scene after the component is added and read when the match has begun; null or
    /// blank means the first act.
    /// </summary>
    public string startAct;

    private GameManager gm;
    private TextRenderer label;
    /// <summary>
    /// Holds the methods, not running coroutines: an enumerator can be run through only once, and
    /// each round needs a fresh one.
    /// </summary>
    private readonly (string name, Func<IEnumerator> act)[] acts;

    public SkillFamiliesShow()
    {
        // Filled in the constructor because a field initialiser cannot refer to instance methods.
        // The position is also the act's number for startAct, from 0 for the straight shots to 8
        // for the capture orb.
        acts = new (string, Func<IEnumerator>)[]
        {
            ("straight shots", StraightShots), ("growing lines", GrowingLines), ("ring", Ring), ("placed strikes", PlacedStrikes),
            ("special pieces", SpecialPieces), ("path beams", PathBeams), ("great skill", GreatSkill), ("dragons", Dragons), ("capture orb", CaptureOrb),
        };
    }

    protected override void Start()
    {
        gm = GameManager.Instance;
        label = new GameObject("ActLabel").AddComponent<TextRenderer>();
        label.fontSize = 0.5f;
        label.style = TextStyle.Bold;
        label.color = Color.Hex("#FFE07A");
        label.alignment = TextAlignment.Center;
        label.sortingOrder = 200;
        StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        while (!gm.isStartMatch) yield return null;
        gm.isTesting = true;
        int first = FirstAct();
        // Only the first round starts at the chosen act: with 3 it plays 3 to 8, and from then on
        // 0 to 8.
        for (int round = 0; ; round++)
            for (int i = round == 0 ? first : 0; i < acts.Length; i++)
            {
                label.text = acts[i].name.ToUpperInvariant();
                Stand();
                // Yielding the act's enumerator holds this loop until the act has ended, so an act
                // that waits for its object to go decides its own length.
                yield return acts[i].act();
                yield return Gap;
            }
    }

    /// <summary>
    /// Tries a number within range first, then a name without regard to spaces or case: "5" and
    /// "PathBeams" both give the path beams. A number out of range, such as "9", matches no name
    /// either and ends in the warning and act 0.
    /// </summary>
    private int FirstAct()
    {
        if (string.IsNullOrWhiteSpace(startAct)) return 0;
        if (int.TryParse(startAct, out int n) && n >= 0 && n < acts.Length) return n;
        for (int i = 0; i < acts.Length; i++)
            if (acts[i].name.Replace(" ", "").Equals(startAct.Replace(" ", ""), StringComparison.OrdinalIgnoreCase)) return i;
        Debug.LogWarning($"{SkillFamiliesScene.StartActSetting}: no act \"{startAct}\"; starting at the first.");
        return 0;
    }

    /// <summary>
    /// Health below 60% of the maximum is put back to full: with a maximum of 1000, 590 becomes
    /// 1000 while 650 stays. Running after the frame's updates lets the label take the camera's
    /// position for this frame.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!gm) return;
        // The show goes on for ever: nobody falls.
        if (gm.enemyController && gm.enemyController.Hp < gm.enemyController.MaxHp * 0.6f) gm.enemyController.Hp = gm.enemyController.MaxHp;
        if (gm.charController && gm.charController.Hp < gm.charController.MaxHp * 0.6f) gm.charController.Hp = gm.charController.MaxHp;
        if (label && gm.cameraController)
        {
            Vector3 c = gm.cameraController.transform.position;
            label.transform.position = new Vector3(c.x, c.y + 3.7f, 0f);
        }
    }

    /// <summary>
    /// Called before each act, and again at the end of acts that may leave the fighters elsewhere.
    /// The player's side stands at -5, the opponent at 5.
    /// </summary>
    private void Stand()
    {
        gm.objTarget1.transform.position = new Vector3(-5f, Arena.SpawnY, 0f);
        gm.objTarget2.transform.position = new Vector3(5f, Arena.SpawnY, 0f);
    }

    private CharController Player => gm.charController;
    /// <summary>
    /// Worked out anew at each use, so a cast starts where the hand is at that moment. Without a
    /// hand object it falls back to a point 0.8 ahead of the fighter and 1.5 up.
    /// </summary>
    private Vector3 Hand => Player.posSkillPower1 ? Player.posSkillPower1.transform.position : gm.objTarget1.transform.position + new Vector3(0.8f, 1.5f, 0f);
    private float Damage => Player.Damage;

    /// <summary>
    /// Gives null for an index past the end, an empty slot or a template without a T. Line checks
    /// for that; the other acts use the result directly, so their indices must name filled slots
    /// whose template carries the type asked for.
    /// </summary>
    private T Spawn<T>(GameObject[] list, int index, Vector3 at) where T : Component
    {
        if (index >= list.Length || !list[index]) return null;
        return list[index].Spawn(at).GetComponent<T>();
    }

    /// <summary>
    /// Makes the player the caster and scales the damage: a factor of 7 with a Damage of 100 gives
    /// 700. Acts vary only the factor, the effect number and the destroy flag; the rest is the same
    /// for these casts.
    /// </summary>
    private void Ready(BaseSkill skill, float factor, int effect = 5, bool destroy = false) =>
        skill.Init(Player, Damage * factor, destroy, 0f, effect, 3f, true, 0.2f, false, true);

    private IEnumerator StraightShots()
    {
        // Two shots are held ready for 1.6 s and released 0.35 s apart; the second starts 1.8
        // higher so that they do not cover each other.
        var orb = Spawn<UltimateGoku>(gm.arrPrefabSkillPower2Mavel, 15, Hand);
        Ready(orb, 7f);
        var shield = Spawn<UltimateGoku>(gm.arrPrefabSkillPower2Mavel, 7, Hand + new Vector3(0f, 1.8f, 0f));
        Ready(shield, 7f);
        yield return Gap;
        orb.Action();
        yield return Beat;
        shield.Action();
        yield return Second;
        var seed = Spawn<SkillPower1Jiren>(gm.arrPrefabSkillPower1Mavel, 9, Hand);
        Ready(seed, 4f);
        var nova = Spawn<UltimateJiren>(gm.arrPrefabSkillPower2Mavel, 2, Hand + new Vector3(0f, 2f, 0f));
        Ready(nova, 7f);
        yield return Second;
        seed.Action();
        nova.Action();
        yield return Second;
        // Starts 6 above the player's fighter and is released at once, without the holding time of
        // the shots before it.
        var smash = Spawn<UltimateHulk>(gm.arrPrefabSkillPower2Mavel, 20, gm.objTarget1.transform.position + new Vector3(1f, 6f, 0f));
        Ready(smash, 7f, 15);
        smash.Action();
        yield return Second;
    }

    private IEnumerator GrowingLines()
    {
        Line(gm.arrPrefabSkillPower1Mavel, 0, Hand);
        yield return Gap;
        Line(gm.arrPrefabSkillPower2Mavel, 3, Hand);
        yield return Gap;
        Line(gm.arrPrefabSkillPower2Mavel, 14, Hand);
        yield return Gap;
        // Six lines at 0.35 s intervals make a burst of about 2 s.
        for (int i = 0; i < 6; i++)
        {
            Line(gm.arrPrefabSkillPower1Mavel, 6, Hand);
            yield return Beat;
        }
        // Two lines released in the same frame, 0.2 apart in height, to be seen as a pair.
        Line(gm.arrPrefabSkillPower1Mavel, 3, Hand + new Vector3(0f, 0.5f, 0f));
        Line(gm.arrPrefabSkillPower1Mavel, 3, Hand + new Vector3(0f, 0.7f, 0f));
        yield return Second;
    }

    /// <summary>
    /// A missing template is passed over without a message and the act goes on.
    /// </summary>
    private void Line(GameObject[] list, int index, Vector3 at)
    {
        var line = Spawn<GrowingLine>(list, index, at);
        if (!line) return;
        Ready(line, 4f, 18);
        line.Action();
    }

    private IEnumerator Ring()
    {
        var ring = Spawn<UltimateThanos69>(gm.arrPrefabSkillPower2Mavel, 23, Vector3.zero);
        Ready(ring, 1f, 8);
        yield return Second;
        // Turned back to zero just before release, so the ring starts unrotated whatever happened
        // during the second it was held.
        ring.transform.localEulerAngles = Vector3.zero;
        ring.Action();
        while (ring) yield return null;
        Stand();
    }

    private IEnumerator PlacedStrikes()
    {
        var bolt = Spawn<SkillPower1_Thor>(gm.arrPrefabSkillPower1Mavel, 2, Hand);
        Ready(bolt, 4f, 7);
        bolt.Action();
        yield return Gap;
        // Each blade gets a factor of only 0.4, since six follow one another: 2.4 times Damage
        // between them.
        for (int i = 0; i < 6; i++)
        {
            var blade = Spawn<SkillSword2ThorBonus>(gm.arrPrefabSkillPower2Mavel, 9, Vector3.zero);
            Ready(blade, 0.4f, 2);
            blade.Action();
            yield return Beat;
        }
        yield return Second;
        var spider = Spawn<UltimateSpider>(gm.arrPrefabSkillPower2Mavel, 17, Vector3.zero);
        Ready(spider, 1f, 9);
        spider.Action();
        yield return Gap;
        var beam = Spawn<SkillPower1Kefla>(gm.arrPrefabSkillPower1Mavel, 16, Hand);
        Ready(beam, 4f);
        beam.Action();
        yield return Gap;
        var reach = Spawn<UltimateRedSkull>(gm.arrPrefabSkillPower2Mavel, 38, Hand);
        Ready(reach, 7f, 6);
        reach.Action();
        yield return Gap;
        Stand();
    }

    private IEnumerator SpecialPieces()
    {
        var hammer = Spawn<XoayBua>(gm.arrPrefabSkillPower2Mavel, 5, Hand + new Vector3(0f, 1f, 0f));
        // The image is chosen before the hammer is readied and shown during the hold.
        hammer.SetImage(2);
        Ready(hammer, 7f, 7);
        yield return Gap;
        hammer.Action();
        yield return Second;
        var thrown = Spawn<UntimateWinterSolider>(gm.arrPrefabSkillPower2Mavel, 13, Hand);
        Ready(thrown, 7f, 22, destroy: true);
        thrown.Action();
        yield return Gap;
        var copy = Spawn<UntimateWinterSolider>(gm.arrPrefabSkillPower2Mavel, 27, Hand);
        Ready(copy, 7f, 22, destroy: true);
        copy.Action();
        yield return Gap;
        for (int i = 0; i < 3; i++)
        {
            // The angle is in radians: 2, 4.1 and 6.2 spread the robots on a circle of radius 2.4
            // whose centre is 1.5 above the fighter's position. The first lands about 1 behind and
            // 3.7 up.
            float a = 2f + i * 2.1f;
            var robot = Spawn<IronManCallRobot>(gm.arrPrefabSkillPower2Mavel, 1, gm.objTarget1.transform.position + new Vector3(2.4f * MathF.Cos(a), 2.4f * MathF.Sin(a) + 1.5f, 0f));
            Ready(robot, 7f, 16);
            // 1.7 s outlasts the 1.6 s pause after the loop, so the robots are still there while
            // their beams are watched.
            Destroy(robot.gameObject, 1.7f);
            // The beam leaves from the robot's first child, so the template must have one. The
            // robot itself is only readied; it is the beam that gets Action.
            var beam = Spawn<SkillKameGoku>(gm.arrPrefabSkillPower1Mavel, 0, robot.transform.GetChild(0).position);
            Ready(beam, 7f, 3);
            beam.Action();
        }
        yield return Gap;
        var volley = Spawn<SkillMultiBall>(gm.arrPrefabSkillPower2Mavel, 40, Hand);
        Ready(volley, 2f);
        volley.Action();
        yield return Gap;
    }

    private IEnumerator PathBeams()
    {
        var forward = Spawn<Skill2DarkSeid>(gm.arrPrefabSkillPower1Mavel, 17, Vector3.zero);
        // The kind of path and its two ends are set before Ready and Action. The ends are passed
        // as transforms, from the left hand or else the fighter itself to the opponent.
        forward.typeSkillDarkSeid = TypeSkillDarkSeid.nguoc;
        forward.SetPositionBeginEnd(Player.effhandL ? Player.effhandL.transform : gm.objTarget1.transform, gm.objTarget2.transform);
        Ready(forward, 4f, 7);
        forward.Action();
        yield return Gap;
        // This act removes the beam itself after the pause, where the ring and the orb are waited
        // for until they are gone.
        Destroy(forward.gameObject);
        var loop = Spawn<Skill2DarkSeid>(gm.arrPrefabSkillPower1Mavel, 19, Vector3.zero);
        loop.typeSkillDarkSeid = TypeSkillDarkSeid.ultimate;
        loop.SetPositionBeginEnd(Player.effhandL ? Player.effhandL.transform : gm.objTarget1.transform, gm.objTarget2.transform);
        Ready(loop, 4f, 7);
        loop.Action();
        yield return Gap;
        Destroy(loop.gameObject);
        Stand();
    }

    private IEnumerator GreatSkill()
    {
        // Goes without Spawn and Ready: this skill is told the side it is cast from, not a caster
        // and a damage. The act lasts as long as the object exists.
        GameObject great = gm.arrPrefabSkillPower1Mavel[15].Spawn();
        great.GetComponent<GreatSkillThanos69>().Action(TargetType.Player);
        while (great) yield return null;
    }

    private IEnumerator Dragons()
    {
        Vector3 caster = gm.objTarget1.transform.position;
        for (int i = 0; i < 5; i++)
        {
            var dragon = Spawn<DragonSkillShot>(gm.arrPrefabSkillPower2Mavel, 8, caster);
            Ready(dragon, 2f, 4, destroy: true);
            // The added 4 outweighs the random part, which goes no lower than -3, so each dragon
            // rises at least 1 above the caster.
            Vector3 to = new(caster.x + GameRandom.Range(-1, 1), caster.y + GameRandom.Range(-3, 3) + 4f, 0f);
            // _Init runs when the 2 s flight ends, in place of an Action call. The waits below add
            // up to 4.2 s, which leaves about 2.2 s for what follows the flight.
            dragon.transform.TweenMove(to, 2f).OnComplete(dragon._Init);
        }
        yield return Gap;
        yield return Gap;
        yield return Second;
    }

    private IEnumerator CaptureOrb()
    {
        var orb = Spawn<UltimateThanos68>(gm.arrPrefabSkillPower2Mavel, 34, Hand);
        // Calls Init directly because three of the values that Ready keeps fixed differ here: 5
        // instead of 3, and two flags the other way round.
        orb.Init(Player, Damage * 7f, false, 0f, 5, 5f, false, 0.2f, true, true);
        yield return Gap;
        orb.Action();
        while (orb) yield return null;
        Stand();
    }
}
