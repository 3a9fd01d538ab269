using Skirmora.Engine;

namespace Skirmora.Game.Shop;

/// <summary>
/// The prize wheel: slices sized by their weights around a wheel, pegs on its rim and a pointer
/// over it. A round picks a slice by weight, turns the wheel forward with an ease so that it stops
/// on the picked slice while the pointer ticks against the pegs and springs back, then grants the
/// slice's prize: coins, or one of two heroes. Angles are degrees, counter-clockwise positive;
/// slice angles grow clockwise from the pointer's side. Times are seconds of game time.
/// </summary>
public partial class PrizeWheel : MiniGame
{
    /// <summary>The slice that gives hero <see cref="HeroOfSliceNine"/>.</summary>
    public const int HeroSliceNine = 9;
    /// <summary>The slice that gives hero <see cref="HeroOfSliceFive"/>.</summary>
    public const int HeroSliceFive = 5;
    public const int HeroOfSliceNine = 30;
    public const int HeroOfSliceFive = 5;
    /// <summary>The hero-gift popup's index for each hero slice.</summary>
    public const int GiftOfSliceNine = 6, GiftOfSliceFive = 5;

    /// <summary>The part that turns.</summary>
    public Transform _Wheel;
    /// <summary>The pointer; may be unset.</summary>
    public RectTransform _Selector;
    public eSelectorDirection _SelectorDirection = eSelectorDirection.top;
    /// <summary>The pointer turns about the wheel's centre instead of standing on the rim.</summary>
    public bool _AnchorSelectorToCenter;
    /// <summary>The pointer goes round a fixed wheel instead of the wheel turning.</summary>
    public bool _RotateSelector;
    public float _SelectorElasticDuration = 1f;
    /// <summary>0: the angle to travel.</summary>
    public float _SelectorElasticAmplitud;
    /// <summary>0: 0.3.</summary>
    public float _SelectorElasticPeriod;

    /// <summary>Degrees taken off every slice (a gap between slices).</summary>
    public float _Elements_Spread;
    /// <summary>Radius at which the slices are placed.</summary>
    public float _Elements_Offset;
    /// <summary>All slices the same size; the pick still follows the weights.</summary>
    public bool _Elements_EqualDistribution;

    /// <summary>Parent of the pegs; only its children active in the hierarchy count.</summary>
    public Transform _Knots;
    public float _KnotsOffset;
    public AudioClip[] _Sounds_KnotCollision = Array.Empty<AudioClip>();
    public float _Sound_KnotCollision_MinVolume = 0.2f, _Sound_KnotCollision_MaxVolume = 1f;
    /// <summary>Raised for each tick of the pointer on a peg, with a clip (may be none) and a volume.</summary>
    public WidgetEvent<(AudioClip clip, float volume)> _PlayKnotSound = new();

    /// <summary>Stop on the middle of the picked slice rather than anywhere between 20 % and 80 % of it.</summary>
    public bool _CenterOnElement;
    public float _Rotation_MinCycles = 2f, _Rotation_MaxCycles = 4f;
    public float _Rotation_MinTime = 3f, _Rotation_MaxTime = 4f;
    public float _SpeedUpTime = 0.2f;
    public float _Friction = 5f;
    public WidgetEvent _OnStartSpinning = new();
    /// <summary>Raised with the slice's index when the wheel stops.</summary>
    public WidgetEvent<int> _OnFinishSpinning = new();
    /// <summary>Wait from the stop to the grant; negative: no grant.</summary>
    public float _TimeCollectReward;
    /// <summary>Wait from the grant to the controller's end of round; negative: never.</summary>
    public float _TimeNewRound;

    /// <summary>Coins won by slice index (hero slices give their hero instead).</summary>
    public int[] arrGiftAdd = Array.Empty<int>();
    /// <summary>The slice won last.</summary>
    public int id_result;

    public List<RectTransform> mKnots = new();
    public bool mIsPlaying;
    public float mSelectorMaxAngle, mWheelMaxAngleForKnot;
    public float mSelectorElasticStartTime, mSelectorElasticStartAngle;
    /// <summary>The slice the next pick must give; -1 for none.</summary>
    public int mForceReward = -1;

    /// <summary>The start angle of slice 0 in the last layout.</summary>
    private float startAngle;
    // A stopped spin ends at its next frame: every stop moves the count on.
    private int stops;

    public void StartSpinning()
    {
        mForceReward = -1;
        TryPlayingRound();
    }

    public void StartSpinning(int forceReward)
    {
        mForceReward = forceReward;
        TryPlayingRound();
    }

    public void StopPlay()
    {
        mIsPlaying = false;
        stops++;
    }

    public void closePopup() { }

    /// <summary><paramref name="v"/> turned by <paramref name="degrees"/>, counter-clockwise.</summary>
    public static Vector2 Turn(Vector2 v, float degrees)
    {
        float r = degrees * Mathf.Deg2Rad, c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.x * c - v.y * s, v.x * s + v.y * c);
    }

    /// <summary>The angle of <paramref name="v"/> from straight down, counter-clockwise positive.</summary>
    public static float AngleFromDown(Vector2 v) => MathF.Atan2(v.x, -v.y) * Mathf.Rad2Deg;

#if DEBUG
    // Development aid: A runs both picks for the log, without spinning.
    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.A)) return;
        int forced = -1;
        GetRandomElement(ref forced, out _);
        forced = -1;
        RandomElement(ref forced, out _);
    }
#endif
}
