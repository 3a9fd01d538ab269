using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Skills;

/// <summary>
/// A beam drawn as a line whose far end grows out of the object step by step, one step a frame,
/// while its hit collider is pushed along the beam; the beam hits when that collider first
/// touches the opposing fighter. The object is aimed from its owner at the opponent, so the line's
/// own x axis (the beam's axis: the engine's lines are flat) points at the opponent, and the far
/// point grows along it. Each class sets its times, limits and ending.
/// </summary>
public abstract class GrowingLine : SkillObject
{
    /// <summary>How far the far point grows along the beam.</summary>
    public float maxZ = 25f;
    /// <summary>Growth per step.</summary>
    public float value_crease = 1.2f;
    public LineRenderer line;
    /// <summary>The hit collider pushed along the beam (optional: without it the line still grows).</summary>
    public BoxCollider2D coll2D;

    // The line and collider as the template made them, put back at each readying of a pooled copy.
    private bool atRestKept;
    private Vector3 farAtRest;
    private float startWidthAtRest, endWidthAtRest;
    private Vector2 colliderOffsetAtRest;

    /// <summary>Stores the owner and values, sets side and tag, and aims the object from the owner at its opponent.</summary>
    protected void ReadyLine(TargetType side, FighterBehaviour owner, FighterBehaviour opponent, string playerTag, string enemyTag)
    {
        SetSide(side, playerTag, enemyTag);
        BackToRest();
        transform.localEulerAngles = new Vector3(0f, 0f, AimZ(owner, opponent));
    }

    private void BackToRest()
    {
        if (!atRestKept)
        {
            atRestKept = true;
            if (line) (farAtRest, startWidthAtRest, endWidthAtRest) = (line.GetPosition(1), line.startWidth, line.endWidth);
            if (coll2D) colliderOffsetAtRest = coll2D.offset;
            return;
        }
        if (line)
        {
            line.SetPosition(1, farAtRest);
            line.startWidth = startWidthAtRest;
            line.endWidth = endWidthAtRest;
        }
        if (coll2D) coll2D.offset = colliderOffsetAtRest;
    }

    /// <summary>90 + g folded the way the original wrote it (both branches give 90 + g).</summary>
    public static float AimZ(FighterBehaviour owner, FighterBehaviour opponent)
    {
        if (!owner || !opponent) return 0f;
        float g = Utils.GetAngleFromTwoPosition(owner.transform, opponent.transform, Utils.AXIS.X_AND_Y);
        return g > -90f ? MathF.Abs(90f - MathF.Abs(g)) : -MathF.Abs(MathF.Abs(g) - 90f);
    }

    /// <summary>
    /// Grows the far point to <see cref="maxZ"/>, one step of <see cref="value_crease"/> per wait,
    /// pushing the collider by <paramref name="colliderStep"/> while its offset is under
    /// <paramref name="colliderLimit"/> (tested before the push, so the last push may pass it).
    /// </summary>
    protected IEnumerator Grow(WaitForSeconds step, float colliderLimit, float colliderStep)
    {
        if (!line) yield break;
        Vector3 p = line.GetPosition(1);
        while (p.x < maxZ)
        {
            GrowOnce(p, colliderLimit, colliderStep);
            yield return step;
            p = line.GetPosition(1);
        }
    }

    /// <summary>What grows beside the line at each step.</summary>
    protected virtual void OnGrowStep() { }

    /// <summary>Thins the line to nothing by <paramref name="amount"/> per wait.</summary>
    protected IEnumerator Fade(float amount, WaitForSeconds step)
    {
        if (!line) yield break;
        while (line.endWidth > 0f)
        {
            line.endWidth -= amount;
            line.startWidth = line.endWidth;
            yield return step;
        }
    }

    /// <summary>
    /// The steps of a line's run, in order: an optional first wait, the growth (as <see cref="Grow"/>),
    /// the hold (<see cref="HoldWait"/>), an optional fade (as <see cref="Fade"/>), an optional last
    /// wait, and optionally the object back to its pool. One run is kept per copy and started again
    /// for each shot, so a beam fired on every cast makes no routine body.
    /// </summary>
    protected sealed class LineRun : StepBody<GrowingLine>
    {
        public WaitForSeconds first, growStep, fadeStep, last;
        public float colliderLimit, colliderStep, fadeAmount;
        public bool recycleAtEnd;

        protected override bool Step(GrowingLine l, int step)
        {
            switch (step)
            {
                case 0:
                    if (first is not null) return Yield(1, first);
                    goto case 1;
                case 1:
                    if (!l.line) goto case 3;
                    goto case 2;
                case 2:
                    if (l.line.GetPosition(1) is var p && p.x < l.maxZ)
                    {
                        l.GrowOnce(p, colliderLimit, colliderStep);
                        return Yield(2, growStep);
                    }
                    goto case 3;
                case 3:
                    return Yield(4, l.HoldWait());
                case 4:
                    if (fadeStep is null || !l.line) goto case 6;
                    goto case 5;
                case 5:
                    if (l.line.endWidth > 0f)
                    {
                        l.line.endWidth -= fadeAmount;
                        l.line.startWidth = l.line.endWidth;
                        return Yield(5, fadeStep);
                    }
                    goto case 6;
                case 6:
                    if (last is not null) return Yield(7, last);
                    goto case 7;
                case 7:
                    l.lineRunning = false;
                    End();
                    if (recycleAtEnd && l) ObjectPool.Recycle(l.gameObject);
                    return false;
                default:
                    return false;
            }
        }
    }

    private LineRun kept;
    private bool lineRunning;

    /// <summary>What makes this kind's run (the one handed to <see cref="StartLineRun"/>), or null.</summary>
    protected virtual Func<LineRun> RunMaker => null;

    // A copy made ahead wakes as the fight loads: its kept run and its hold are made then, not at its first shot.
    protected override void Awake()
    {
        base.Awake();
        kept = RunMaker?.Invoke();
        HoldWait();
    }

    /// <summary>The hold at full length of <see cref="LineRun"/>.</summary>
    protected virtual WaitForSeconds HoldWait() => null;

    /// <summary>
    /// Starts the copy's run made by <paramref name="make"/> (made once per copy): a second shot
    /// while the first still runs gets a run of its own.
    /// </summary>
    protected void StartLineRun(Func<LineRun> make)
    {
        LineRun run = !lineRunning ? kept ??= make() : make();
        lineRunning = true;
        StartRoutineAndForget(run.For(this));
    }

    // Leaving the scene (back to the pool) ends the copy's routines, its run with them.
    protected override void OnDisable()
    {
        base.OnDisable();
        lineRunning = false;
    }

    private void GrowOnce(Vector3 p, float colliderLimit, float colliderStep)
    {
        if (coll2D && coll2D.offset.x < colliderLimit) coll2D.offset = new Vector2(coll2D.offset.x + colliderStep, coll2D.offset.y);
        line.SetPosition(1, new Vector3(p.x + value_crease, p.y, p.z));
        OnGrowStep();
    }

    /// <summary>Switches the object's own collider on, when it has one.</summary>
    protected void OwnColliderOn()
    {
        if (GetComponent<Collider2D>() is { } c) c.enabled = true;
    }

    /// <summary>A wait for a template's hold, made once per copy.</summary>
    protected static WaitForSeconds Wait(ref WaitForSeconds cache, float seconds)
    {
        if (cache is null || cache.Seconds != seconds) cache = new WaitForSeconds(seconds);
        return cache;
    }

    public override TargetType CheckTarget() => types;
}
