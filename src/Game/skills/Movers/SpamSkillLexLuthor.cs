using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// A strike that leaps onto the opposing fighter: 0.2 s to land just below the body's middle, its
/// burst (the first child) shown 0.2 s later, its collider on 0.2 s after that, and gone at 0.5 s
/// unless a hit handed it back first. Three strikes in ten knock the victim down, and each deals
/// half as much again as the damage handed to it.
/// </summary>
public class SpamSkillLexLuthor : PooledMover
{
    public const float DamageBoost = 1.5f;
    private const float LeapTime = 0.2f;
    private static readonly Vector3 BelowTheMiddle = new(0f, 1f, 0f);
    private static readonly WaitForSeconds Beat = new(0.2f);
    private static readonly WaitForSeconds LastStep = new(0.1f);

    /// <summary>This strike knocks down.</summary>
    public bool isStun;
    /// <summary>The draw behind <see cref="isStun"/>, 0 to 9.</summary>
    public int random;

    public override void Init(CharController _char, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        DrawStun();
        ReadyForPlayer(_char, _damage * DamageBoost, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, isStun, _isTurnOffColl);
        StartRoutineAndForget(On());
    }

    public override void InitEnemy(EnemyController _enemy, float _damage, bool _isDestroyWhenHit, float _timeDestroy, int _idEffHit,
        float _timeDesEffHit, bool _isShake, float _timeSharking, bool _isHitFalling, bool _isTurnOffColl)
    {
        DrawStun();
        ReadyForEnemy(_enemy, _damage * DamageBoost, _isDestroyWhenHit, _timeDestroy, _idEffHit, _timeDesEffHit, _isShake, _timeSharking, isStun, _isTurnOffColl);
        StartRoutineAndForget(On());
    }

    private void DrawStun()
    {
        random = GameRandom.Range(0, 10);
        isStun = random < 3;
        vtMoves = Vector3.zero;
    }

    /// <summary>The direction of a plain mover; the strike's own steps never use it, nor the aim offset.</summary>
    public override void GetVtMoves()
    {
        int offset = NoBulletBatMan;
        NoBulletBatMan = 0;
        base.GetVtMoves();
        NoBulletBatMan = offset;
    }

    /// <summary>The leap, the burst, the strike and the end.</summary>
    public IEnumerator On() => runs.Take().For(this);

    // Strikes that ended, for the next: the spam throws one on every press, and a new routine for
    // each made garbage in the middle of a match.
    private static readonly StepBodyShelf<Leap> runs = new();

    /// <summary>The steps of <see cref="On"/>, kept and used again once it ends.</summary>
    private sealed class Leap : StepBody<SpamSkillLexLuthor>
    {
        private Transform burst;

        protected override bool Step(SpamSkillLexLuthor s, int step)
        {
            switch (step)
            {
                case 0:
                    burst = s.transform.childCount > 0 ? s.transform.GetChild(0) : null;
                    if (burst) burst.gameObject.SetActive(false);
                    s.transform.TweenMoveAndForget(AimPoint(s.objTarget) - BelowTheMiddle, LeapTime, Ease.OutQuad);
                    return Yield(1, Beat);
                case 1:
                    if (burst) burst.gameObject.SetActive(true);
                    return Yield(2, Beat);
                case 2:
                    s.SetCollider(true);
                    return Yield(3, LastStep);
                default:
                    // Handed back rather than destroyed: a destroyed copy would leave the pool to make a new one for every strike.
                    ObjectPool.Recycle(s.gameObject);
                    return End();
            }
        }

        protected override void Ended() => burst = null;
    }

    protected override void Update() => Move(Time.deltaTime);
}
