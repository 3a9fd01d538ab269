using Skirmora.Engine;

namespace Skirmora.Game.Shop;

// The wheel's layout: slices around the wheel by weight, pegs evenly on the rim, the pointer on
// its side, and the pointer's geometry against the pegs.
public partial class PrizeWheel
{
    /// <summary>Slices not active in the scene are out of play.</summary>
    public override void FilterRewards() => mRewards.RemoveAll(r => !r.gameObject.activeInHierarchy);

    public override void ApplyLayout()
    {
        mForceReward = -1;
        base.ApplyLayout();
        float total = TotalSize();
        if (_Wheel) _Wheel.localRotation = 0f;
        float cur = 0f;
        for (int i = 0; i < mRewards.Count; i++)
        {
            var slice = (PrizeWheel_Reward)mRewards[i];
            if (slice._Separator) slice._Separator.gameObject.SetActive(true);
            float f = SizeOf(slice) * 360f / total;
            if (i == 0)
            {
                cur = -f / 2f;
                startAngle = cur;
            }
            slice.ApplyLayout(cur, f - _Elements_Spread, this);
            cur += f;
        }
        if (_Selector)
        {
            float d = (int)_SelectorDirection * 90f;
            Transform pointer = _Selector.transform;
            if (_AnchorSelectorToCenter)
            {
                pointer.localRotation = 180f - d;
                pointer.localPosition = Vector3.zero;
            }
            else
            {
                float distance = ((Vector2)pointer.localPosition).magnitude;
                pointer.localRotation = -d;
                pointer.localPosition = Turn(Vector2.up * distance, -d);
            }
            mSelectorElasticStartTime = -1000f;
            mSelectorElasticStartAngle = pointer.rotation;
        }
        ApplyLayout_Knots(startAngle);
        GetSelectorAngles();
    }

    /// <summary>Places the pegs evenly round the rim, the first at <paramref name="StartAngle"/> plus the offset.</summary>
    public virtual void ApplyLayout_Knots(float StartAngle)
    {
        mKnots.Clear();
        if (!_Knots) return;
        for (int i = 0; i < _Knots.childCount; i++)
        {
            Transform child = _Knots.GetChild(i);
            if (child.gameObject.activeInHierarchy && RectTransform.Of(child.gameObject) is { } peg) mKnots.Add(peg);
        }
        int n = mKnots.Count;
        for (int i = 0; i < n; i++)
        {
            Transform peg = mKnots[i].transform;
            float b = _KnotsOffset + StartAngle - i * 360f / n;
            float distance = ((Vector2)peg.localPosition).magnitude;
            peg.localRotation = b;
            peg.localPosition = Turn(Vector2.up * distance, b);
        }
    }

    /// <summary>How far the pointer leans on a peg at most, and how far the wheel turns while a peg pushes it.</summary>
    public void GetSelectorAngles()
    {
        float dist = _Selector ? ((Vector2)_Selector.transform.localPosition).magnitude : 0f;
        if (mKnots.Count == 0 || dist <= 0f || _AnchorSelectorToCenter)
        {
            mSelectorMaxAngle = mWheelMaxAngleForKnot = 0f;
            return;
        }
        Vector2 s = Vector2.up * dist;
        RectTransform first = mKnots[0];
        float k2 = ((Vector2)first.transform.localPosition).sqrMagnitude;
        float h = PointerReach();
        float y = (dist * dist + k2 - h * h) / (2f * dist);
        float x = MathF.Sqrt(MathF.Abs(k2 - y * y));
        var p = new Vector2(x, y);
        float v = HalfDiagonal(first);
        float e = PointerSide();
        mSelectorMaxAngle = Vector2.Angle(-s, p - s) + MathF.Atan((v + e) / h) * Mathf.Rad2Deg;
        mWheelMaxAngleForKnot = MathF.Atan((v + e + x) / MathF.Sqrt(k2)) * Mathf.Rad2Deg;
    }

    private float TotalSize()
    {
        if (_Elements_EqualDistribution) return mRewards.Count;
        float sum = 0f;
        foreach (MiniGame_Reward r in mRewards) sum += r.Probability;
        return sum;
    }

    private float SizeOf(MiniGame_Reward slice) => _Elements_EqualDistribution ? 1f : slice.Probability;

    // From the pointer's pivot to its tip.
    private float PointerReach() => _Selector.rect.height * _Selector.pivot.y;

    private float PointerSide() => _Selector.rect.width * (1f - _Selector.pivot.x);

    private static float HalfDiagonal(RectTransform peg) => peg.rect.size.magnitude / 2f;
}
