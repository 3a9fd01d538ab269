using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

// The ultimates that summon figures to fight for the caster: the armoured heroes' robots, which
// ring the caster, charge and fire a beam each; the web heroes' dash and the allies that dive at
// the opponent from far outside the arena; and the copy a sidekick throws.
public partial class ActiveSkillPower2
{
    private const float RobotRadius = 6f;
    private const float AllyRadius = 80f;
    private const int AllyCount = 5;
    private const int AllyRing = 8;
    private const string ChargeAnimation = "charge_skill_2";
    private const string StrikeAnimation = "skill_2";

    private static readonly WaitForSeconds RobotCharge = new(0.22233333f);
    private static readonly WaitForSeconds RobotAim = new(0.27766666f);
    private static readonly WaitForSeconds RobotStay = new(1.2f);
    private static readonly WaitForSeconds HalfSecond = new(0.5f);
    private static readonly WaitForSeconds AllyFlight = new(0.6f);
    private static readonly WaitForSeconds CopyWait = new(1.1f);
    private static readonly WaitForSeconds[] AllyWaits =
    {
        new(0.667f), new(0.867f), new(1.067f), new(1.267f), new(1.467f), new(1.667f), new(1.867f), new(2.067f),
    };

    private static readonly HitValues ReadyRobotBeamPlayer = new(7f, false, 2f, 3, 3f, true, 0.2f, true, true);
    private static readonly HitValues ReadyRobotBeamEnemy = new(4f, false, 2f, 3, 3f, true, 0.2f, true, true);
    private static readonly HitValues ReadyRobot = new(7f, false, 0f, 16, 5f, true, 0.2f, true, true);
    private static readonly HitValues ReadyDash = new(1f, false, 0f, 9, 3f, true, 0.2f, true, false);
    private static readonly HitValues ReadyAlly = new(7f, true, 0f, 0, 5f, false, 0.2f, true, true);
    private static readonly HitValues ReadyCopy = new(7f, true, 1f, 22, 5f, true, 0.2f, true, true);

    /// <summary>
    /// One robot at point <paramref name="Wait"/> of a ring of <paramref name="Count"/> around the
    /// caster: it charges, fires a beam of power-1 template <paramref name="NoPlasma"/> at the
    /// opponent at 0.5 s and vanishes at 1.7 s. The last robot and its beam are the caster's held
    /// objects, so a hit on the caster takes those two away.
    /// </summary>
    public IEnumerator DeLayIronManCallRobot(int Wait, int Count, int NoPrefab, int NoPlasma) =>
        robotRuns.Take().With(Wait, Count, NoPrefab, NoPlasma).For(this);

    // Runs that ended, for the next robots: each cast calls up three or five of them.
    private readonly StepBodyShelf<RobotRun> robotRuns = new();

    /// <summary>The steps of <see cref="DeLayIronManCallRobot"/>, one per wait, kept and used again once it ends.</summary>
    private sealed class RobotRun : StepBody<ActiveSkillPower2>
    {
        private int wait, count, noPrefab, noPlasma, handOut;
        private GameObject robot;
        private SkeletonAnimation figure;

        public RobotRun With(int at, int of, int template, int beam)
        {
            (wait, count, noPrefab, noPlasma) = (at, of, template, beam);
            return this;
        }

        protected override bool Step(ActiveSkillPower2 s, int step)
        {
            switch (step)
            {
                case 0:
                    // A hit on the caster takes the robot back early; its own end then leaves it alone.
                    robot = s.Summon(noPrefab, count, RobotRadius, out handOut, out figure);
                    if (!robot) return End();
                    // The rigs stand on their feet: the ring is laid round the caster's middle, not its feet.
                    robot.transform.position = s.Circle3[wait] + PooledMover.AimPoint(s.gameObject);
                    Facing facing = s.FaceOpponent(robot.transform.position, figure);
                    // The five-robot ring stands upright; its beams still turn to the opponent.
                    robot.transform.eulerAngles = new Vector3(0f, 0f, count == 5 ? 0f : facing.figureAngle);
                    Play(figure, ChargeAnimation);
                    return Yield(1, RobotCharge);
                case 1:
                    Play(figure, StrikeAnimation);
                    return Yield(2, RobotAim);
                case 2:
                    s.FireRobotBeam(robot, count, noPlasma);
                    s.HoldBonusOnCaster(robot);
                    s.Ready(robot.GetComponent<IronManCallRobot>(), ReadyRobot);
                    return Yield(3, RobotStay);
                case 3:
                    s.Tilt(false);
                    // Back to the pool rather than destroyed: a new figure for every summons made the frames
                    // of each ultimate build a whole skeleton anew.
                    ObjectPool.RecycleIfStillOut(robot, handOut);
                    return End();
                default:
                    return false;
            }
        }

        protected override void Ended()
        {
            robot = null;
            figure = null;
        }
    }

    private void FireRobotBeam(GameObject robot, int count, int noPlasma)
    {
        GameObject beam = SpawnPower1(noPlasma, Vector3.zero);
        this.HoldOnCaster(beam);
        if (count != 5) this.Tilt(true);
        this.PlaySound(1);
        if (beam && beam.GetComponent<GrowingLine>() is { } shot)
        {
            this.Ready(shot, this.IsPlayerSide() ? ReadyRobotBeamPlayer : ReadyRobotBeamEnemy);
            shot.Action();
            Transform muzzle = robot.transform.childCount > 0 ? robot.transform.GetChild(0) : robot.transform;
            beam.transform.position = muzzle.position;
            // Aimed from where it leaves, so the beam runs through the opponent and not beside it.
            beam.transform.localEulerAngles = new Vector3(0f, 0f, Bearing(muzzle.position, PooledMover.AimPoint(this.OpponentTarget())));
        }
    }

    /// <summary>
    /// The web dash: at 0.5 s the caster's strike box comes on and the caster dashes to just beside
    /// the opponent; at 1 s the box goes off and five allies dive in.
    /// </summary>
    public IEnumerator UltimateSpider() => webDashes.Take().For(this);

    private readonly StepBodyShelf<WebDash> webDashes = new();

    /// <summary>The steps of <see cref="UltimateSpider"/>, kept and used again once it ends.</summary>
    private sealed class WebDash : StepBody<ActiveSkillPower2>
    {
        protected override bool Step(ActiveSkillPower2 s, int step)
        {
            switch (step)
            {
                case 0:
                    return Yield(1, HalfSecond);
                case 1:
                    GameManager gm = s.Manager();
                    if (!gm) return End();
                    s.enemyController = gm.enemyController;
                    s.controller = gm.charController;
                    s.objSkill = s.StrikeBox();
                    s.ShowHands(true);
                    s.ArmStrikeBox(s.objSkill, ReadyDash);
                    s.DashBeside();
                    return Yield(2, HalfSecond);
                default:
                    SlotCaster.Shown(s.objSkill, false);
                    End();
                    for (int i = 0; i < AllyCount; i++) s.StartRoutineAndForget(s.Spider2(i));
                    return false;
            }
        }
    }

    /// <summary>
    /// Dashes the caster onto the line through both fighters, stopping 1 (computer) or 2 (player)
    /// short of the opponent, at 0.01 s per unit. Fighters at one x have no such line: the dash
    /// keeps the caster's height.
    /// </summary>
    private void DashBeside()
    {
        FighterBehaviour caster = this.Caster();
        FighterBehaviour opponent = this.Opponent();
        if (!caster || !opponent) return;
        Vector3 o = caster.transform.position, p = opponent.transform.position;
        float gap = this.IsPlayerSide() ? 2f : 1f;
        float x = p.x < o.x ? p.x + gap : p.x - gap;
        float y = o.x == p.x ? o.y : (o.y - p.y) / (o.x - p.x) * x + (o.y - (o.y - p.y) / (o.x - p.x) * o.x);
        var to = new Vector3(x, y, 0f);
        caster.transform.TweenMoveAndForget(to, 0.01f * Vector3.Distance(o, to), Ease.Linear);
    }

    /// <summary>
    /// One ally from point <paramref name="wait"/> of a wide ring around the opponent (32 units out,
    /// beyond the arena): it charges, then dives onto the opponent in 0.6 s and is gone.
    /// </summary>
    public IEnumerator Spider2(int wait) => allyDives.Take().At(wait).For(this);

    // Dives that ended, for the next allies: each cast sends five.
    private readonly StepBodyShelf<AllyDive> allyDives = new();

    /// <summary>The steps of <see cref="Spider2"/>, kept and used again once it ends.</summary>
    private sealed class AllyDive : StepBody<ActiveSkillPower2>
    {
        private int wait, handOut;
        private GameObject ally, opponent;
        private SkeletonAnimation figure;

        public AllyDive At(int point)
        {
            wait = point;
            return this;
        }

        protected override bool Step(ActiveSkillPower2 s, int step)
        {
            switch (step)
            {
                case 0:
                    int template = s.CasterHeroId switch
                    {
                        61 => 31,
                        58 => 30,
                        41 => 21,
                        _ => 4,
                    };
                    // A hit hands the ally back at once; its dive's end then leaves it alone.
                    ally = s.Summon(template, AllyRing, AllyRadius, out handOut, out figure);
                    if (!ally) return End();
                    opponent = s.OpponentTarget();
                    ally.transform.position = s.Circle3[wait] + PooledMover.AimPoint(opponent);
                    ally.transform.eulerAngles = new Vector3(0f, 0f, s.FaceOpponent(ally.transform.position, figure).figureAngle);
                    Play(figure, ChargeAnimation);
                    return Yield(1, AllyWaits[Math.Clamp(wait, 0, AllyWaits.Length - 1)]);
                case 1:
                    Play(figure, StrikeAnimation);
                    s.HoldBonusOnCaster(ally);
                    s.Ready(ally.GetComponent<IronManCallRobot>(), ReadyAlly.WithShake(wait == 7));
                    if (!s.IsPlayerSide() && ally.GetComponent<CircleCollider2D>() is { } body) body.enabled = true;
                    ally.tag = s.IsPlayerSide() ? FindAndKillEnemy.PlayerTag : FindAndKillEnemy.EnemyTag;
                    if (opponent) ally.transform.TweenMoveAndForget(PooledMover.AimPoint(opponent), 0.6f, Ease.Linear);
                    return Yield(2, AllyFlight);
                default:
                    ObjectPool.RecycleIfStillOut(ally, handOut);
                    return End();
            }
        }

        protected override void Ended()
        {
            ally = opponent = null;
            figure = null;
        }
    }

    /// <summary>
    /// A summoned copy of power-2 template <paramref name="template"/>, on the caster's side, with its
    /// hand-out (to tell later whether a hit took it back) and its figure; the caster's ring of
    /// <paramref name="ring"/> places at <paramref name="radius"/> laid out for it. None when the fight lacks the template.
    /// </summary>
    private GameObject Summon(int template, int ring, float radius, out int handOut, out SkeletonAnimation figure)
    {
        GameObject copy = SpawnPower2(template, Vector3.zero);
        handOut = 0;
        figure = null;
        if (!copy) return null;
        handOut = ObjectPool.HandOutOf(copy);
        TakeSide(copy);
        figure = copy.GetComponentInChildren<SkeletonAnimation>();
        TakeBothPlaces();
        SetPart2(ring, radius);
        return copy;
    }

    /// <summary>Throws a copy of the sidekick from the caster's power-2 point (no row starts it).</summary>
    public IEnumerator CallCoppyHeroRobin()
    {
        yield return CopyWait;
        int template = CasterHeroId switch
        {
            51 => 28,
            49 => 27,
            _ => -1,
        };
        if (template < 0) yield break;
        objSkill = SpawnPower2(template, Vector3.zero);
        // Held and let go in one step: a hit on the caster does not take the thrown copy back.
        this.HoldOnCaster(objSkill);
        this.HoldOnCaster(null);
        if (!objSkill) yield break;
        UntimateWinterSolider copy = objSkill.GetComponent<UntimateWinterSolider>();
        this.Ready(copy, ReadyCopy);
        SlotCaster.Shown(this.KiAura(), false);
        objSkill.transform.position = this.PositionOf(this.PowerPoint2());
        copy?.Action();
    }

    /// <summary>
    /// A summoned figure fights for its caster from the moment it appears. Its readying comes only
    /// when it strikes; the first version left it until then on whatever side its last use (or the
    /// template) gave it, so the computer's robots, standing round the computer, struck the computer.
    /// </summary>
    private void TakeSide(GameObject figure)
    {
        if (figure.GetComponent<BaseSkill>() is { } skill) skill.types = targetType;
    }

    /// <summary>The caster's and the opponent's places now, into <see cref="vt1"/> and <see cref="vt2"/>.</summary>
    private void TakeBothPlaces()
    {
        GameObject own = this.OwnTarget(), opponent = this.OpponentTarget();
        vt1 = own ? own.transform.position : transform.position;
        vt2 = opponent ? opponent.transform.position : transform.position;
    }

    /// <summary>How a summoned figure turns to the opponent.</summary>
    private readonly struct Facing
    {
        public readonly float figureAngle;

        public Facing(float figureAngle) => this.figureAngle = figureAngle;
    }

    /// <summary>
    /// A figure standing right of the opponent is mirrored to face left. Its turn and its beam take
    /// the signed bearing to the opponent: the first version took the angle without its sign, so
    /// figures below the opponent's height turned and fired away from it, into the ground.
    /// </summary>
    private Facing FaceOpponent(Vector3 from, SkeletonAnimation figure)
    {
        float bearing = Bearing(from, PooledMover.AimPoint(this.OpponentTarget()));
        bool mirrored = vt1.x > vt2.x;
        if (figure) figure.Face(left: mirrored);
        return new Facing(mirrored ? bearing - 180f : bearing);
    }

    /// <summary>The direction from <paramref name="from"/> to <paramref name="to"/>, in degrees anticlockwise from +x.</summary>
    private static float Bearing(Vector3 from, Vector3 to) => MathF.Atan2(to.y - from.y, to.x - from.x) * Mathf.Rad2Deg;

    /// <summary>Plays <paramref name="animation"/> on the figure from its first frame.</summary>
    private static void Play(SkeletonAnimation figure, string animation)
    {
        if (!figure) return;
        figure.AnimationName = animation;
        if (!figure.valid)
        {
            figure.Initialize(true);
            return;
        }
        // Over the figure it has: building it anew made every summons a whole new skeleton and
        // dropped the facing just given to it.
        figure.skeleton.SetToSetupPose();
        figure.state.ClearTracks();
        figure.state.SetAnimation(0, animation, figure.loop);
        figure.Figure.Pose();
    }
}
