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

    private IEnumerator Tether(int template, bool pulls, bool fromSecondEye, float tipTravel, WaitForSeconds hold) =>
        tethers.Take().With(template, pulls, fromSecondEye, tipTravel, hold).For(this);

    // Casts that ended, for the next: each use runs two at once, one from each eye.
    private readonly StepBodyShelf<TetherRun> tethers = new();

    /// <summary>The steps of a web's or a rope's cast, one per wait, kept and used again once it ends.</summary>
    private sealed class TetherRun : StepBody<ActiveSKillKame_Goku>
    {
        private int template, handOut;
        private bool pulls, fromSecondEye;
        private float tipTravel;
        private WaitForSeconds hold;
        private Vector3 p1, p2;
        private GameObject strand;
        private Transform tip;
        private LineRenderer line;

        public TetherRun With(int of, bool pull, bool secondEye, float travel, WaitForSeconds wait)
        {
            (template, pulls, fromSecondEye, tipTravel, hold) = (of, pull, secondEye, travel, wait);
            return this;
        }

        protected override bool Step(ActiveSKillKame_Goku s, int step)
        {
            switch (step)
            {
                case 0:
                    return Yield(1, WebWait);
                case 1:
                    Cast(s);
                    return strand ? Yield(2, hold) : End();
                case 2:
                    DrawBack(s);
                    return Yield(3, TetherHold);
                case 3:
                    s.ShowPlayersWhiteChargeEffect(false);
                    s.FillOwners();
                    s.ArmStrikeBox(s.objSkill, PullHit);
                    s.EndActionAfter(StrikeEnd);
                    // The spent strand is shown to the end of this frame, as it was when it was destroyed, and
                    // then goes back to its pool (a new strand for every cast made its pool make a copy each time).
                    return Yield(4, WaitForEndOfFrame.Instance);
                default:
                    // Its line's and tip's tweens end with it, so that none runs on into its next cast.
                    if (line) Tween.Kill(line);
                    if (tip) Tween.Kill(tip);
                    ObjectPool.RecycleIfStillOut(strand, handOut);
                    return End();
            }
        }

        private void Cast(ActiveSKillKame_Goku s)
        {
            Transform eye = s.Eye(fromSecondEye);
            p1 = eye ? eye.position : s.transform.position;
            p2 = s.OpponentPosition();
            // The strand is drawn in world space; its own object only carries the glow at the eye.
            strand = s.SpawnPower1(template, p1);
            if (!strand) return;
            handOut = ObjectPool.HandOutOf(strand);
            tip = strand.transform.childCount > 0 ? strand.transform.GetChild(0) : null;
            line = strand.GetComponent<LineRenderer>();

            Vector3 d = p2 - p1;
            if (tip)
            {
                tip.eulerAngles = new Vector3(0f, 0f, MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg);
                tip.position = p1;
                tip.TweenMoveAndForget(p2, tipTravel, Ease.OutQuad);
            }
            if (line)
            {
                line.positionCount = 2;
                line.SetPosition(0, p1);
                line.SetPosition(1, p1);
                line.TweenPositionAndForget(0, p2, TetherTravel);
            }
        }

        private void DrawBack(ActiveSKillKame_Goku s)
        {
            Transform eye = s.Eye(fromSecondEye);
            Vector3 e = eye ? eye.position : s.transform.position;
            Vector3 t = s.OpponentPosition();
            Vector3 pullPoint = e + (t - e).normalized;
            if (line)
            {
                line.startWidth = TetherWidth;
                line.endWidth = TetherWidth;
                line.positionCount = 2;
                line.SetPosition(0, t);
                line.SetPosition(1, e);
                line.TweenPositionAndForget(0, e, TetherTravel);
            }
            if (tip)
            {
                tip.position = p2;
                tip.TweenMoveAndForget(p1, TetherTravel, Ease.OutQuad);
            }
            GameObject opponent = s.OpponentTarget();
            if (pulls && opponent) opponent.transform.TweenMoveAndForget(pullPoint, TetherTravel, Ease.OutQuad);
        }

        protected override void Ended()
        {
            strand = null;
            tip = null;
            line = null;
            hold = null;
        }
    }
}
