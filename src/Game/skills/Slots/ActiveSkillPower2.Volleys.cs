using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

// The ultimates that loose a volley of homing projectiles from the caster, one every 0.05 s, each
// launched on its own heading and turning harder than the one before.
public partial class ActiveSkillPower2
{
    private const float VolleyGap = 0.05f;
    private const float VolleySpeed = 20f;
    private const float VolleyTurn = 300f, VolleyTurnStep = 50f;
    private const int NightVolley = 15, NightClimbers = 6;
    private const int ArmourVolley = 10, ArmourClimbers = 5;
    private const int SwordVolley = 2;

    private static readonly WaitForSeconds VolleyWait = new(VolleyGap);
    private static readonly HitValues ReadyNightRocket = new(0.5f, true, 0f, 8, 3f, true, 0.1f, false, true);
    private static readonly HitValues ReadyArmourRocket = new(1f, true, 0f, 4, 3f, false, 0.1f, false, true);
    private static readonly HitValues ReadyFlyingSword = new(3.5f, true, 0f, 8, 3f, true, 0.1f, false, true);

    /// <summary>Fifteen bat-winged rockets from the power-2 point: six climb, nine dive.</summary>
    public IEnumerator IEActiveSkillBatMan() => volleys.Take().Of(VolleyKind.Night, 10).For(this);

    /// <summary>Ten rockets of power-2 template <paramref name="NoPrefab"/> from the power-1 point: five climb, five leave nearly level.</summary>
    public IEnumerator IEActiveSkillIronMan(int NoPrefab) => volleys.Take().Of(VolleyKind.Armour, NoPrefab).For(this);

    /// <summary>Two flying swords from where the power-2 point stood at the start: the player's start downward, the computer's upward.</summary>
    public IEnumerator IEActiveSkillWonderPhiKiem() => volleys.Take().Of(VolleyKind.Swords, 37).For(this);

    private enum VolleyKind { Night, Armour, Swords }

    // Volleys that ended, for the next cast.
    private readonly StepBodyShelf<Volley> volleys = new();

    /// <summary>The steps of a volley: step i looses shot i, one every <see cref="VolleyGap"/>, kept and used again once it ends.</summary>
    private sealed class Volley : StepBody<ActiveSkillPower2>
    {
        private VolleyKind kind;
        private int template;
        private HitValues hit;
        private Vector3 from;

        public Volley Of(VolleyKind volley, int templateIndex)
        {
            (kind, template) = (volley, templateIndex);
            return this;
        }

        protected override bool Step(ActiveSkillPower2 s, int i)
        {
            if (i == 0) Start(s);
            if (i >= (kind switch { VolleyKind.Night => NightVolley, VolleyKind.Armour => ArmourVolley, _ => SwordVolley })) return End();
            switch (kind)
            {
                case VolleyKind.Night:
                {
                    int r = HeadingDraw();
                    float heading = i < NightClimbers ? r + 90f : HeadingDraw() - 90f;
                    s.Launch(template, s.VolleyPoint(), heading, i, hit);
                    break;
                }
                case VolleyKind.Armour:
                {
                    float heading = HeadingDraw();
                    if (i < ArmourClimbers) heading = HeadingDraw() + 90f;
                    // Only the first rocket knocks down.
                    s.Launch(template, s.PowerPoint1(), heading, i, ReadyArmourRocket.WithKnockDown(i == 0));
                    break;
                }
                default:
                {
                    float heading = HeadingDraw() + (s.IsPlayerSide() ? -90f : 90f);
                    // Only the second sword knocks down.
                    s.LaunchAt(template, from, heading, i, ReadyFlyingSword.WithKnockDown(i == 1));
                    break;
                }
            }
            return Yield(i + 1, VolleyWait);
        }

        private void Start(ActiveSkillPower2 s)
        {
            if (kind == VolleyKind.Swords) from = s.PositionOf(s.VolleyPoint());
            if (kind != VolleyKind.Armour) SlotCaster.Shown(s.WhiteCharge(), false);
            // Every rocket of the computer knocks the player down; none of the player's does.
            if (kind == VolleyKind.Night) hit = ReadyNightRocket.WithKnockDown(!s.IsPlayerSide());
        }
    }

    /// <summary>The night rockets and the swords leave the player's power-2 point, or the computer's power-1 point.</summary>
    private GameObject VolleyPoint() => this.IsPlayerSide() ? this.PowerPoint2() : this.PowerPoint1();

    private static int HeadingDraw() => GameRandom.Range(-30, 30);

    private void Launch(int template, GameObject point, float heading, int i, in HitValues hit) =>
        LaunchAt(template, this.PositionOf(point), heading, i, hit);

    private void LaunchAt(int template, Vector3 at, float heading, int i, in HitValues hit)
    {
        GameObject obj = SpawnPower2(template, at);
        this.ShowHands(false);
        if (!obj || obj.GetComponent<FindAndKillEnemy>() is not { } rocket) return;
        rocket.gocbay = heading;
        rocket.velo = VolleySpeed;
        rocket.velospeed = VolleyTurn + VolleyTurnStep * i;
        rocket.types = targetType;
        this.Ready(rocket, hit);
        rocket.Action();
    }
}
