using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Skills;

// The routines that strike with the owner's own hit box (the hit-collider child): the dash strike,
// the speedster's two-stage strike, and the jester's hammer throw.
public partial class ActiveSKillKame_Goku
{
    /// <summary>Seconds of dash per unit of distance.</summary>
    private const float DashSecondsPerUnit = 0.01f;
    private const float DashPastPlayer = 2f;
    private const float FlashPastPlayer = 3f;
    private const float StrikeEnd = 0.5f;
    private const float FlashEnd = 0.05f;
    private static readonly WaitForSeconds DashWaitShort = new(0.01f);
    private static readonly WaitForSeconds DashWaitLong = new(0.5f);
    private static readonly WaitForSeconds FlashPause = new(0.833f);
    private static readonly WaitForSeconds ThrowWait = new(0.6f);
    private static readonly HitValues DashHit = new(4f, false, 0f, 3, 3f, true, 0.2f, true, false);

    /// <summary>The dash strike: the owner's hit box armed and the owner dashed onto (the player) or past (the computer) the opponent.</summary>
    public IEnumerator WaitCaptain() => TwoParts(DashStrikeWait, DashStrike);

    private static readonly Func<ActiveSKillKame_Goku, object> DashStrikeWait = static s =>
    {
        int enemyId = s.RetunrtIDEnemy();
        return s.IsPlayer || enemyId == 6 ? DashWaitShort : DashWaitLong;
    };

    private static readonly Action<ActiveSKillKame_Goku> DashStrike = static s =>
    {
        if (s.IsPlayer) s.ShowWhiteChargeEffect(false);
        s.FillOwners();
        s.SetGhostTrail(true);
        s.ArmStrikeBox(s.objSkill, DashHit);
        Vector3 to = s.IsPlayer ? s.OpponentPosition() : s.PastPlayer(DashPastPlayer, alongLine: false);
        s.Dash(to, s.endStrikeAfterHalfSecond ??= s.EndStrikeAfterHalfSecond);
    };

    private void EndStrikeAfterHalfSecond() => EndActionAfter(StrikeEnd);

    /// <summary>
    /// The speedster's strike: a dash that touches (the player's touch deals a fixed 1), a pause in
    /// which neither side acts, and the full strike.
    /// </summary>
    public IEnumerator WaitFlash()
    {
        yield return DashWaitShort;
        GameManager gm = this.Manager();
        FillOwners();
        // The computer's fighter holds still for the strike: the opponent on the player's side, the
        // caster itself on the computer's.
        EnemyController frozen = enemyController;
        float dashTime;
        if (IsPlayer)
        {
            ShowWhiteChargeEffect(false);
            if (frozen) frozen.isFeeze = true;
            dashTime = Dash(OpponentPosition(), touchForOne ??= TouchForOne);
        }
        else
        {
            SetGhostTrail(true);
            if (frozen) frozen.isFeeze = true;
            dashTime = Dash(PastPlayer(FlashPastPlayer, alongLine: true), strikeOnArrival ??= StrikeOnArrival);
        }
        yield return new WaitForSeconds(dashTime + 0.2f);

        SetHitColliderOn(false);
        BlockControls(gm, true);
        yield return FlashPause;
        if (IsPlayer)
        {
            SetGhostTrail(true);
            this.Ready(HitBox, DashHit);
        }
        SetHitColliderOn(true);
        if (frozen) frozen.isFeeze = false;
        BlockControls(gm, false);
        EndActionAfter(FlashEnd);
    }

    // The player's first touch: a fixed 1 damage, whatever the hero's damage, no shake, no knock-down.
    private void TouchForOne()
    {
        if (HitBox is { } box) box.Init(controller, 1f, false, 0f, 3, 3f, false, 0.2f, false, false);
        SetHitColliderOn(true);
        SetShown(objSkill, true);
    }

    private void StrikeOnArrival() => this.ArmStrikeBox(objSkill, DashHit);

    /// <summary>Throws the hammer the charge spawned, 0.6 s into the release, from the owner's power-2 point.</summary>
    public IEnumerator Run_WinterSoldier() => TwoParts(WaitForThrow, Throw);

    // Kept in a field, made with the kind as the fight loads (a lambda in the call is made at its first throw mid-match).
    private static readonly Func<ActiveSKillKame_Goku, object> WaitForThrow = static _ => ThrowWait;

    private static readonly Action<ActiveSKillKame_Goku> Throw = static s =>
    {
        SetShown(s.KiAura(), false);
        // The hammer is on its way: a hit on the thrower no longer takes it back.
        s.HoldOnCaster(null);
        if (!s.objSkill) return;
        s.objSkill.transform.position = s.PositionOf(s.PowerPoint2());
        SkillOf<BaseSkill>(s.objSkill)?.Action();
    };

    /// <summary>The hit box the charge took, when it carries one.</summary>
    private SkillHitCollider HitBox => objSkill ? objSkill.GetComponent<SkillHitCollider>() : null;

    private void SetHitColliderOn(bool on)
    {
        if (objSkill && objSkill.GetComponent<Collider2D>() is { } box) box.enabled = on;
    }

    /// <summary>
    /// Moves the owner to <paramref name="to"/> (on the fight's plane) at a hundred units a second and
    /// calls <paramref name="arrive"/> there; the dash's length in seconds.
    /// </summary>
    private float Dash(Vector3 to, System.Action arrive)
    {
        to.z = 0f;
        float seconds = Vector3.Distance(transform.position, to) * DashSecondsPerUnit;
        transform.TweenMoveAndForget(to, seconds, Ease.Linear, arrive);
        return seconds;
    }

    // The arrivals, kept so that a dash on every cast makes no new callback; made as the fighter
    // wakes at the load, not at its first dash in the middle of a match.
    private System.Action endStrikeAfterHalfSecond, touchForOne, strikeOnArrival;

    protected override void Awake()
    {
        base.Awake();
        endStrikeAfterHalfSecond = EndStrikeAfterHalfSecond;
        touchForOne = TouchForOne;
        strikeOnArrival = StrikeOnArrival;
    }

    /// <summary>
    /// A point <paramref name="gap"/> units past the player on x, at the player's height or, along
    /// the line through both fighters, at that line's height there.
    /// </summary>
    private Vector3 PastPlayer(float gap, bool alongLine)
    {
        Vector3 me = transform.position;
        Vector3 player = OpponentPosition();
        float x = me.x < player.x ? player.x + gap : player.x - gap;
        // Fighters at the same x have no line between them: the strike stays at the player's height.
        float y = alongLine && me.x != player.x
            ? Utils.GetYInVectorIntoTwoPoint(new Vector2(me.x, me.y), new Vector2(player.x, player.y), x)
            : player.y;
        return new Vector3(x, y, 0f);
    }

    /// <summary>The speedster's pause: the fight's buttons stop taking touches and the direction control hides.</summary>
    private static void BlockControls(GameManager gm, bool blocked)
    {
        if (!gm) return;
        if (gm.canvasGroup) gm.canvasGroup.blocksRaycasts = !blocked;
        if (gm.directionControl) SetShown(gm.directionControl.gameObject, !blocked);
    }
}
