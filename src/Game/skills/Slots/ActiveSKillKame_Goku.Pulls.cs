using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

// The routines that cast a web or a rope from an eye onto the opponent, draw it back and pull the
// opponent in onto the owner's hit box. Each use runs two of them at once, one from each eye; only
// the one from the second eye pulls.
public partial class ActiveSKillKame_Goku
{
    private const int WebTemplate = 5;
    private const int RopeTemplate = 18;
    private const float TetherTravel = 0.5f;
    private const float RopeTipTravel = 0.3f;
    private const float TetherWidth = 0.13f;
    private static readonly WaitForSeconds WebWait = new(0.3f);
    private static readonly WaitForSeconds TetherHold = new(0.5f);
    private static readonly WaitForSeconds RopeHold = new(0.3f);
    private static readonly HitValues PullHit = new(4f, false, 0f, 18, 3f, true, 0.2f, true, false);

    /// <summary>A web from one eye: out onto the opponent in half a second, back in the next half, and the strike.</summary>
    public IEnumerator DelaySpiderMan(bool isMovePlayerOrEnemy, bool is_eye2) =>
        Tether(WebTemplate, isMovePlayerOrEnemy, is_eye2, TetherTravel, TetherHold);

    /// <summary>The same with a rope whose tip is out in 0.3 s, drawn back 0.3 s after its cast.</summary>
    public IEnumerator RopeWonderWorman(bool isMovePlayerOrEnemy, bool is_eye2) =>
        Tether(RopeTemplate, isMovePlayerOrEnemy, is_eye2, RopeTipTravel, RopeHold);

    private IEnumerator Tether(int template, bool pulls, bool fromSecondEye, float tipTravel, WaitForSeconds hold)
    {
        yield return WebWait;
        Transform eye = Eye(fromSecondEye);
        Vector3 p1 = eye ? eye.position : transform.position;
        Vector3 p2 = OpponentPosition();
        // The strand is drawn in world space; its own object only carries the glow at the eye.
        GameObject ToNhen = SpawnPower1(template, p1);
        if (!ToNhen) yield break;
        int handOut = ObjectPool.HandOutOf(ToNhen);
        Transform Childr = ToNhen.transform.childCount > 0 ? ToNhen.transform.GetChild(0) : null;
        LineRenderer NewTrail = ToNhen.GetComponent<LineRenderer>();

        Vector3 d = p2 - p1;
        if (Childr)
        {
            Childr.eulerAngles = new Vector3(0f, 0f, MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg);
            Childr.position = p1;
            Childr.TweenMoveAndForget(p2, tipTravel, Ease.OutQuad);
        }
        if (NewTrail)
        {
            NewTrail.positionCount = 2;
            NewTrail.SetPosition(0, p1);
            NewTrail.SetPosition(1, p1);
            NewTrail.TweenPosition(0, p2, TetherTravel);
        }
        yield return hold;

        Vector3 e = eye ? eye.position : transform.position;
        Vector3 t = OpponentPosition();
        Vector3 pullPoint = e + (t - e).normalized;
        if (NewTrail)
        {
            NewTrail.startWidth = TetherWidth;
            NewTrail.endWidth = TetherWidth;
            NewTrail.positionCount = 2;
            NewTrail.SetPosition(0, t);
            NewTrail.SetPosition(1, e);
            NewTrail.TweenPosition(0, e, TetherTravel);
        }
        if (Childr)
        {
            Childr.position = p2;
            Childr.TweenMoveAndForget(p1, TetherTravel, Ease.OutQuad);
        }
        GameObject opponent = this.OpponentTarget();
        if (pulls && opponent) opponent.transform.TweenMoveAndForget(pullPoint, TetherTravel, Ease.OutQuad);
        yield return TetherHold;

        ShowPlayersWhiteChargeEffect(false);
        FillOwners();
        this.ArmStrikeBox(objSkill, PullHit);
        EndActionAfter(StrikeEnd);
        // The spent strand is shown to the end of this frame, as it was when it was destroyed, and then
        // goes back to its pool (a new strand for every cast made its pool make a copy each time). Its
        // line's and tip's tweens end with it, so that none runs on into the strand's next cast.
        yield return WaitForEndOfFrame.Instance;
        if (NewTrail) Tween.Kill(NewTrail);
        if (Childr) Tween.Kill(Childr);
        ObjectPool.RecycleIfStillOut(ToNhen, handOut);
    }
}
