using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

// A spin: the pick by weight, the eased turn onto the picked slice, the pointer's ticks on the
// pegs and its spring back, then the grant and the controller's end of round.
public partial class PrizeWheel
{
    /// <summary>One spin: the slice won last hears of the new round, then the pick and the turn.</summary>
    public override void StartRound()
    {
        if (id_result >= 0 && id_result < mRewards.Count) mRewards[id_result].Execute2(this, null);
        _OnStartSpinning.Invoke();
        int picked = mForceReward;
        RandomElement(ref picked, out float stopAngle);
        StartRoutine(DoPlay(picked, stopAngle));
        mForceReward = -1;
    }

    /// <summary>
    /// Picks a slice by weight (or the forced one, <paramref name="index"/> 0 or more) and the angle
    /// the wheel stops at: inside the slice, past it by the pegs' push, which the swing back returns.
    /// A draw past every weight wins slice 0 on its leading edge, one turn on.
    /// </summary>
    public void RandomElement(ref int index, out float stopAngle) => Pick(ref index, out stopAngle, "------------->:");

    /// <summary>The same pick, for the development key.</summary>
    public void GetRandomElement(ref int index, out float stopAngle) => Pick(ref index, out stopAngle, "");

    private void Pick(ref int index, out float stopAngle, string logPrefix)
    {
        float draw = index < 0 ? GameRandom.value : 0f;
        index = PickWith(draw, GameRandom.value, index, out stopAngle);
        Debug.Log(logPrefix + index + "-" + stopAngle);
    }

    /// <summary>
    /// The pick for a draw of <paramref name="draw"/> (0 to 1, both included) along the weights,
    /// or the slice <paramref name="forced"/> when it is 0 or more; <paramref name="within"/> (0 to 1)
    /// places the stop inside the slice. Returns the slice's index.
    /// </summary>
    public int PickWith(float draw, float within, int forced, out float stopAngle)
    {
        float sum = 0f;
        foreach (MiniGame_Reward r in mRewards) sum += r.Probability;
        float rnd = forced < 0 ? sum * draw : sum + 1f;
        float a = _RotateSelector ? (_AnchorSelectorToCenter ? 180f : 0f) + (int)_SelectorDirection * 90f : 0f;
        float total = TotalSize();
        for (int i = 0; i < mRewards.Count; i++)
        {
            MiniGame_Reward slice = mRewards[i];
            float f = SizeOf(slice) * 360f / total;
            if (i == 0) a -= f / 2f;
            if (rnd < slice.Probability || i == forced)
            {
                float inside = _CenterOnElement ? f / 2f : Mathf.Lerp(0.2f, 0.8f, within) * (f - _Elements_Spread - mWheelMaxAngleForKnot);
                stopAngle = a + mWheelMaxAngleForKnot + inside;
                return i;
            }
            a += f;
            rnd -= slice.Probability;
        }
        stopAngle = a;
        return 0;
    }

    private IEnumerator DoPlay(int TargetElementIdx, float ElementAngle)
    {
        if (mIsPlaying) yield break;
        mIsPlaying = true;
        int stopsAtStart = stops;
        bool pointerTurns = _RotateSelector && _Selector;
        float initial = pointerTurns ? -_Selector.transform.rotation : (_Wheel ? _Wheel.rotation : 0f);
        float delta = Mathf.DeltaAngle(initial, ElementAngle);
        float total = (delta < 0f ? delta + 360f : delta) + 360f * MathF.Ceiling(GameRandom.Range(_Rotation_MinCycles, _Rotation_MaxCycles));
        float duration = GameRandom.Range(_Rotation_MinTime, _Rotation_MaxTime);
        float t0 = Time.time, speedUp = _SpeedUpTime;
        bool backSwing = false;
        int held = -1;
        while (true)
        {
            bool done = UpdateRotation(initial, total, t0, duration, speedUp);
            if (done && !backSwing && _Selector && mKnots.Count > 0)
            {
                // The wheel swings back for two seconds while the pointer leaves its last peg.
                backSwing = true;
                Transform pointer = _Selector.transform;
                float g = Vector2.Angle(pointer.localPosition, Turn(Vector2.down, pointer.localRotation));
                duration = 2f;
                // From where the turn ended: the stop angle itself, whole turns on.
                initial += total;
                total = -Mathf.Clamp01(mSelectorMaxAngle > 0f ? g / mSelectorMaxAngle : 1f) * mWheelMaxAngleForKnot;
                t0 = Time.time;
                speedUp = duration * 0.5f;
                done = false;
            }
            bool settled = UpdateSelector(ref held, backSwing);
            foreach (MiniGame_Reward slice in mRewards) ((PrizeWheel_Reward)slice).SpinningUpdate();
            if (done || (settled && backSwing)) break;
            yield return null;
            if (stops != stopsAtStart) yield break;
        }
        mIsPlaying = false;
        _OnFinishSpinning.Invoke(TargetElementIdx);

        if (_TimeCollectReward >= 0f)
        {
            if (_TimeCollectReward > 0f) yield return Kept(ref collectWait, _TimeCollectReward);
            if (TargetElementIdx >= 0 && TargetElementIdx < mRewards.Count) mRewards[TargetElementIdx].Execute(this, null);
            id_result = TargetElementIdx;
            StartRoutine(LuckyReward(TargetElementIdx));
        }
        if (_TimeNewRound >= 0f && _Controller)
        {
            if (_TimeNewRound > 0f) yield return Kept(ref newRoundWait, _TimeNewRound);
            _Controller.OnReadyForNextRound();
        }
    }

    // The waits after a spin, kept while their lengths stay as they are: every spin ends with them.
    private WaitForSeconds collectWait, newRoundWait;

    private static WaitForSeconds Kept(ref WaitForSeconds wait, float seconds) =>
        wait is not null && wait.Seconds == seconds ? wait : wait = new WaitForSeconds(seconds);

    /// <summary>Turns the wheel (or the pointer) along the ease; true once the turn is complete.</summary>
    public bool UpdateRotation(float initial, float total, float t0, float duration, float speedUp)
    {
        float p = Ease(Mathf.Clamp01((Time.time - t0) / duration), speedUp / duration, _Friction);
        float angle = initial + p * total;
        if (MathF.Abs(initial + total - angle) <= 0.5f)
        {
            angle = initial + total;
            p = 1f;
        }
        if (_RotateSelector && _Selector)
        {
            Transform pointer = _Selector.transform;
            if (_AnchorSelectorToCenter) pointer.rotation = -angle;
            else pointer.localPosition = Turn(Vector2.up * ((Vector2)pointer.localPosition).magnitude, -angle);
        }
        else if (_Wheel) _Wheel.rotation = angle;
        return p >= 1f;
    }

    /// <summary>
    /// The share of the turn made at time <paramref name="t"/> (0 to 1): a speed-up to
    /// <paramref name="s"/>, then a slow-down to the end; both pieces meet at the same speed.
    /// </summary>
    public static float Ease(float t, float s, float friction)
    {
        if (s <= 0f) return 1f - MathF.Pow(1f - t, friction);
        if (s >= 1f) return MathF.Pow(t, friction);
        if (t < s) return s * MathF.Pow(t / s, friction);
        return s + (1f - s) * (1f - MathF.Pow(1f - (t - s) / (1f - s), friction));
    }

    /// <summary>
    /// Leans the pointer on the first peg that touches it, or lets it spring back to rest; ticks
    /// when a new peg meets it. True once the pointer rests.
    /// </summary>
    public bool UpdateSelector(ref int held, bool backSwing)
    {
        if (!_Selector || mKnots.Count == 0 || _AnchorSelectorToCenter) return true;
        Transform pointer = _Selector.transform;
        Vector2 p = pointer.localPosition;
        float h = PointerReach(), e = PointerSide();
        float wheelAngle = _Wheel ? _Wheel.rotation : 0f;
        int touching = -1;
        Vector2 k = default;
        float v = 0f;
        for (int i = 0; i < mKnots.Count; i++)
        {
            Vector2 knot = Turn(mKnots[i].transform.localPosition, wheelAngle);
            float half = HalfDiagonal(mKnots[i]);
            Vector2 n = new Vector2(knot.y, -knot.x).normalized;
            if (Vector2.Dot(n, p) > -e - half && Vector2.Distance(p, knot) <= h + half)
            {
                touching = i;
                k = knot;
                v = half;
                break;
            }
        }
        if (touching >= 0 && touching != held && !backSwing && VariableSystem.IsSound) Tick();
        if (!backSwing) held = touching;
        else if (touching != held) touching = -1;

        float angle;
        bool settled;
        if (touching < 0)
        {
            float rest = AngleFromDown(-p);
            if (_SelectorElasticDuration <= 0f) _SelectorElasticDuration = 0.01f;
            float u = Mathf.Clamp01((Time.time - mSelectorElasticStartTime) / _SelectorElasticDuration);
            angle = GetElasticOut(u, mSelectorElasticStartAngle, rest, _SelectorElasticAmplitud, _SelectorElasticPeriod);
            settled = u >= 1f;
        }
        else
        {
            Vector2 away = k - p;
            Vector2 m = new Vector2(away.y, -away.x).normalized;
            Vector2 q = k + m * (e + v);
            angle = AngleFromDown(q - p);
            mSelectorElasticStartTime = Time.time;
            mSelectorElasticStartAngle = angle;
            settled = false;
        }
        pointer.rotation = angle;
        return settled;
    }

    private void Tick()
    {
        AudioClip clip = _Sounds_KnotCollision.Length > 0 ? _Sounds_KnotCollision[GameRandom.Range(0, _Sounds_KnotCollision.Length)] : null;
        _PlayKnotSound.Invoke((clip, GameRandom.Range(_Sound_KnotCollision_MinVolume, _Sound_KnotCollision_MaxVolume)));
    }

    /// <summary>The elastic ease out from angle <paramref name="a"/> to <paramref name="b"/> (the shorter way) at time <paramref name="t"/> (0 to 1).</summary>
    public static float GetElasticOut(float t, float a, float b, float amplitude, float period)
    {
        if (t <= 0f) return a;
        if (t >= 1f) return b;
        float c = Mathf.DeltaAngle(a, b);
        if (period == 0f) period = 0.3f;
        float s;
        if (amplitude == 0f || (c > 0f && amplitude < c) || (c < 0f && amplitude < -c))
        {
            amplitude = c;
            s = period / 4f;
        }
        else s = period / (2f * MathF.PI) * MathF.Asin(c / amplitude);
        return a + c + amplitude * MathF.Pow(2f, -10f * t) * MathF.Sin((t - s) * 2f * MathF.PI / period);
    }
}
