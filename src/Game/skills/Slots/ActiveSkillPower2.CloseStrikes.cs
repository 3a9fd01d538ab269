using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Skills;

// The ultimates that close in: the brute's dash and ground smash, the dashes that end in a strike
// of the caster's strike box, and the jester's rope that drags the opponent into the strike.
public partial class ActiveSkillPower2
{
    private const int SmashTemplate = 20;
    private const int RopeTemplate = 5;
    private const float DashStop = 2f;
    private const float RopeWidth = 0.08f;
    private const float RopeFlight = 0.3f;
    private const float StrikeLength = 0.5f;

    private static readonly WaitForSeconds DashWindUp = new(1f);
    private static readonly WaitForSeconds SmashWait = new(0.189f);
    private static readonly WaitForSeconds StrikeWait = new(0.22f);
    private static readonly WaitForSeconds RopeOut = new(RopeFlight);
    private static readonly WaitForSeconds TeleportWait = new(1.1f);
    private static readonly HitValues ReadySmash = new(7f, false, 0f, 15, 3f, true, 0.2f, true, true);
    private static readonly HitValues ReadyCloseStrike = new(8f, false, 0f, 18, 3f, true, 0.2f, true, false);

    /// <summary>
    /// The charge of a dashing ultimate: with <paramref name="noSkill"/> 20 the caster dashes at once
    /// and readies its smash at the power-2 point; with 24 (or 49, 51) it takes its strike box into
    /// the slot, waits 1 s and dashes. A use cut short by a hit ends the routine where it stands.
    /// </summary>
    public IEnumerator UltimateHulk_OnSkill(int noSkill) => dashRuns.Take().With(noSkill).For(this);

    // Runs that ended, for the next dashing ultimate: the charge hook starts one each time it runs,
    // every other frame while the animator is pulled out of the charge and back, and 18 were seen at once.
    private readonly StepBodyShelf<DashRun> dashRuns = new(24);

    /// <summary>The steps of <see cref="UltimateHulk_OnSkill"/>, kept and used again once it ends.</summary>
    private sealed class DashRun : StepBody<ActiveSkillPower2>
    {
        private int noSkill, use;
        private float dashStart, dashSeconds;

        public DashRun With(int skill)
        {
            noSkill = skill;
            return this;
        }

        protected override bool Step(ActiveSkillPower2 s, int step)
        {
            switch (step)
            {
                case 0:
                    use = s.useCount;
                    if (noSkill is 24 or 49 or 51)
                    {
                        s.objSkill = s.StrikeBox();
                        return Yield(1, DashWindUp);
                    }
                    return Dash(s);
                case 1:
                    if (!s.IsUseLive(use)) return End();
                    return Dash(s);
                default:
                    // The dash's own length, timed here as a wait of that many seconds would be.
                    if (!Time.Reached(Time.time - dashStart, dashSeconds)) return Yield(2, null);
                    if (noSkill == SmashTemplate && s.IsUseLive(use) && !s.released)
                    {
                        // Each run of the charge hook starts a dash, and the first version took a
                        // new smash after each one: all but the last stood parked for the fight.
                        s.objSkill = s.TakeForCharge(SmashTemplate, s.PositionOf(s.PowerPoint2()));
                        s.HoldOnCaster(s.objSkill);
                        if (s.objSkill) s.Ready(s.objSkill.GetComponent<UltimateHulk>(), ReadySmash);
                    }
                    return End();
            }
        }

        private bool Dash(ActiveSkillPower2 s)
        {
            dashSeconds = s.DashToOpponent();
            dashStart = Time.time;
            return Yield(2, null);
        }
    }

    /// <summary>
    /// The dash: the player's fighter stops 2 short of the computer's, on its own side; the
    /// computer's goes 2 beyond the player's, behind it. Its length in seconds.
    /// </summary>
    private float DashToOpponent()
    {
        GameManager gm = this.Manager();
        if (!gm || !gm.charController || !gm.enemyController || !gm.objTarget1 || !gm.objTarget2) return 0f;
        enemyController = gm.enemyController;
        controller = gm.charController;
        float e = gm.objTarget2.transform.position.x < gm.objTarget1.transform.position.x ? DashStop : -DashStop;
        Vector3 player = controller.transform.position, computer = enemyController.transform.position;
        float seconds = 0.01f * Vector3.Distance(computer, player + new Vector3(e * 0.25f, 0f, 0f));
        if (this.IsPlayerSide()) controller.transform.TweenMoveAndForget(computer + new Vector3(e, 0f, 0f), seconds, Ease.Linear);
        else enemyController.transform.TweenMoveAndForget(player + new Vector3(e, 0f, 0f), seconds, Ease.Linear);
        return seconds;
    }

    /// <summary>The smash goes off from the power-2 point 0.189 s into the release.</summary>
    public IEnumerator HulkUntimate_OnAction()
    {
        yield return SmashWait;
        SlotCaster.Shown(this.KiAura(), false);
        if (PreparedSkill.Find<UltimateHulk>(objSkill) is { } smash)
        {
            objSkill.transform.position = this.PositionOf(this.PowerPoint2());
            smash.Action();
        }
        SlotCaster.Shown(this.WhiteCharge(), false);
    }

    /// <summary>
    /// The rope: at 0.5 s it shoots from the power-2 point to where the opponent stands, at 0.8 s it
    /// comes back and drags the opponent (with a light hit reaction) to a unit from the caster's
    /// hand, at 1.1 s it is gone. A use cut short by a hit before the rope flies throws no rope.
    /// </summary>
    public IEnumerator DelayJokerUltimate(bool isMovePlayerOrEnemy)
    {
        int use = useCount;
        yield return HalfSecond;
        if (!IsUseLive(use)) yield break;
        GameObject ToNhen = SpawnPower1(RopeTemplate, Vector3.zero);
        if (!ToNhen) yield break;
        Transform Childr = ToNhen.transform.childCount > 0 ? ToNhen.transform.GetChild(0) : ToNhen.transform;
        LineRenderer NewTrail = ToNhen.GetComponentInChildren<LineRenderer>();
        this.PlayWeaponSound(1);
        Vector3 position1 = this.PositionOf(this.PowerPoint2());
        GameObject opponent = this.OpponentTarget();
        Vector3 position2 = opponent ? opponent.transform.position : position1;
        Vector3 d = position2 - position1;
        // The tip points along the rope: the angle from +x, below it when the opponent stands lower.
        Childr.eulerAngles = new Vector3(0f, 0f, MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg);
        if (NewTrail)
        {
            NewTrail.startWidth = NewTrail.endWidth = RopeWidth;
            NewTrail.positionCount = 2;
            NewTrail.SetPosition(0, position1);
            NewTrail.SetPosition(1, position1);
            NewTrail.TweenPositionAndForget(0, position2, RopeFlight);
        }
        Childr.position = position1;
        Childr.TweenMoveAndForget(position2, RopeFlight, Ease.OutQuad);
        yield return RopeOut;

        Vector3 from = opponent ? opponent.transform.position : position2;
        Vector3 hand = this.PositionOf(this.PowerPoint2());
        if (NewTrail)
        {
            NewTrail.startWidth = NewTrail.endWidth = RopeWidth;
            NewTrail.positionCount = 2;
            NewTrail.SetPosition(0, from);
            NewTrail.SetPosition(1, hand);
            NewTrail.TweenPositionAndForget(0, hand, RopeFlight);
        }
        Childr.position = position2;
        Childr.TweenMoveAndForget(position1, RopeFlight, Ease.OutQuad);
        if (isMovePlayerOrEnemy)
        {
            GameManager gm = this.Manager();
            if (this.IsPlayerSide()) { if (gm && gm.enemyController) gm.enemyController.OnHit(); }
            else if (gm && gm.charController) gm.charController.OnHit();
            if (opponent) opponent.transform.TweenMoveAndForget(hand + (from - hand).normalized, RopeFlight, Ease.OutQuad);
        }
        yield return RopeOut;
        if (ToNhen) ObjectPool.Recycle(ToNhen);
    }

    /// <summary>The close strike: 0.22 s into the release the strike box comes on for half a second.</summary>
    public IEnumerator Step2UltimateJoker() => TwoParts(WaitForStrike, ArmCloseStrike);

    // The waits' parts are kept in fields, made with the kind as the fight loads: a lambda written in
    // the call is made at its first run, the first such strike in the middle of a match.
    private static readonly Func<ActiveSkillPower2, object> WaitForStrike = static _ => StrikeWait;
    private static readonly Func<ActiveSkillPower2, object> WaitHalfASecond = static _ => HalfSecond;

    private static readonly Action<ActiveSkillPower2> ArmCloseStrike = static s =>
    {
        s.ArmStrikeBox(s.objSkill, ReadyCloseStrike);
        GameManager gm = s.Manager();
        if (!s.IsPlayerSide())
        {
            if (!s.controller && gm) s.controller = gm.charController;
        }
        else
        {
            SlotCaster.Shown(s.WhiteCharge(), false);
            if (!s.enemyController && gm) s.enemyController = gm.enemyController;
        }
        s.StartRoutineAndForget(s.IEdelayEndAction(StrikeLength, false));
    };

    /// <summary>The end of a close strike: the hands go dark and the strike box off.</summary>
    public IEnumerator IEdelayEndAction(float _time, bool SetPositionIdle) =>
        _time == StrikeLength ? TwoParts(WaitHalfASecond, EndCloseStrike) : EndCloseStrikeAfter(new WaitForSeconds(_time));

    private IEnumerator EndCloseStrikeAfter(WaitForSeconds wait)
    {
        yield return wait;
        EndCloseStrike(this);
    }

    private static readonly Action<ActiveSkillPower2> EndCloseStrike = static s =>
    {
        s.ShowHands(false);
        SlotCaster.Shown(s.objSkill, false);
    };

    /// <summary>A teleport strike behind the opponent for the player's sidekick (no row starts it).</summary>
    public IEnumerator Step2Robin()
    {
        yield return TeleportWait;
        if (!this.IsPlayerSide() || VariableSystem.IDSelected != 49) yield break;
        GameManager gm = this.Manager();
        if (!gm || !gm.charController || !gm.enemyController) yield break;
        objSkill = SkillStrikeBox.Of(gm.charController.transform);
        enemyController = gm.enemyController;
        controller = gm.charController;
        float s = gm.objTarget2.transform.position.x < gm.objTarget1.transform.position.x ? -DashStop : DashStop;
        controller.transform.position = enemyController.transform.position + new Vector3(s, 0f, 0f);
        this.ArmStrikeBox(objSkill, ReadyCloseStrike);
        controller.OnSkillPower2();
    }
}
