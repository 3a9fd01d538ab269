using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Battle;

/// <summary>
/// The fight camera. It follows the two fighters, frames one of them when a sequence or a power
/// skill asks for it, zooms by its field of view (30 in close-ups, 45 when the fighters stand within
/// 5 of each other, 60 otherwise, each reached gradually), keeps inside the arena's limits and shakes
/// on hits. It knows nothing of the fight's rules: the match manager, the fighters and the power
/// skills steer it through its flags and shake calls. The follow runs in the late step, after the
/// fighters have moved.
/// </summary>
public class CameraController : Behaviour
{
    public const float CloseUpFieldOfView = 30f;
    public const float NearFieldOfView = 45f;
    public const float WideFieldOfView = 60f;
    /// <summary>Fighters closer than this are framed with the near view and no limits.</summary>
    public const float NearDistance = 5f;
    private const float CameraZ = -10f;
    private const float ShakeStep = 0.01f;
    private const float DefaultShakeAmount = 6f;
    private const float DefaultShakeDuration = 1.5f;
    private const float ZoomedYBottom = -50f;

    public Transform target1;
    public Transform target2;
    /// <summary>Frame both fighters.</summary>
    public bool isDualTarget;
    /// <summary>Frame the player alone (before every other flag).</summary>
    public bool isShowTarget1;
    /// <summary>Frame the opponent alone (before <see cref="isDualTarget"/>).</summary>
    public bool isShowTarget2;
    public float smoothTime = 0.5f;
    public float maxXLeft;
    public float maxXRight;
    public float maxYTop;
    /// <summary>Rewritten every frame: -50 while zoomed in, else 0.</summary>
    public float maxYBottom;
    /// <summary>The position aimed at this frame.</summary>
    public float posX;
    public float posY;
    /// <summary>Added to the framed centre.</summary>
    public Vector3 offset;
    public Vector3 centerPoint;
    public Vector3 poscam;
    public Vector3 velocity;
    /// <summary>The framed points of the last frame that framed anything.</summary>
    public Rect bounds;
    public Camera cam;
    /// <summary>Twice the fighters' horizontal distance; the player may not walk the fighters apart beyond the manager's limit.</summary>
    public float centerPosition;
    /// <summary>Straight-line distance between the fighters.</summary>
    public float distance;
    /// <summary>A marker moved to the framed centre every followed frame.</summary>
    public Transform transCenterPoint;
    /// <summary>The follow runs; off while a rotation shake runs.</summary>
    public bool isSmoothMoves = true;
    /// <summary>Close-up: the field of view goes toward 30 and the limits are off.</summary>
    public bool isZoomIn;
    /// <summary>Apply the distance zoom and the limits.</summary>
    public bool isCheckLimit = true;
    /// <summary>The end of a rotation shake leaves the camera turned 60 degrees about x instead of none.</summary>
    public bool haveRota;
    public float shakeAmount = DefaultShakeAmount;
    public float shakeDuration = DefaultShakeDuration;
    public bool isRunning;
    /// <summary>The rotation shake blends toward each offset instead of stacking it.</summary>
    public bool smooth;
    public float smoothAmount = 5f;
    public float shakePercentage;
    public float startAmount;
    public float startDuration;

    protected override void Start() => cam = GetComponent<Camera>();

    protected override void Update()
    {
        if (!target1 || !target2) return;
        Vector3 a = target1.position, b = target2.position;
        centerPosition = Mathf.Abs(a.x - b.x) * 2f;
        distance = Vector3.Distance(a, b);
    }

    protected override void LateUpdate()
    {
        if (!target1) return;
        if (isSmoothMoves) Follow();
        if (isZoomIn)
        {
            maxYBottom = ZoomedYBottom;
            ZoomToward(CloseUpFieldOfView);
        }
        else maxYBottom = 0f;
    }

    private void Follow()
    {
        centerPoint = FramedCentre();
        if (transCenterPoint) transCenterPoint.position = centerPoint;
        poscam = centerPoint + offset;

        if (isZoomIn || !isCheckLimit) Aim(poscam.x, poscam.y);
        else if (distance < NearDistance)
        {
            Aim(poscam.x, poscam.y);
            ZoomToward(NearFieldOfView);
        }
        else
        {
            ZoomToward(WideFieldOfView);
            float y = poscam.y < maxYBottom ? maxYBottom : poscam.y > maxYTop ? maxYTop : poscam.y;
            Aim(Mathf.Clamp(poscam.x, maxXLeft, maxXRight), y);
        }
        transform.position = CriticalDamping.Step(transform.position, new Vector3(posX, posY, CameraZ), ref velocity, smoothTime, Time.deltaTime);
    }

    private void Aim(float x, float y)
    {
        posX = x;
        posY = y;
    }

    /// <summary>The player, else the opponent, else both, else the box kept from the last framing.</summary>
    private Vector3 FramedCentre()
    {
        if (isShowTarget1) return FramePoints(target1.position, target1.position);
        if (isShowTarget2 && target2) return FramePoints(target2.position, target2.position);
        if (isDualTarget && target2) return FramePoints(target1.position, target2.position);
        return new Vector3(bounds.center.x, bounds.center.y, 0f);
    }

    private Vector3 FramePoints(Vector3 a, Vector3 b)
    {
        float xMin = Mathf.Min(a.x, b.x), yMin = Mathf.Min(a.y, b.y);
        bounds = new Rect(xMin, yMin, Mathf.Max(a.x, b.x) - xMin, Mathf.Max(a.y, b.y) - yMin);
        return new Vector3(bounds.center.x, bounds.center.y, (a.z + b.z) * 0.5f);
    }

    private void ZoomToward(float fieldOfView)
    {
        if (!cam || cam.fieldOfView == fieldOfView) return;
        cam.fieldOfView += (fieldOfView - cam.fieldOfView) * Mathf.Min(1f, 2f * Time.deltaTime);
    }

    // ---- shakes ---------------------------------------------------------------------------------

    /// <summary>A rotation shake with the current strength and time; a call during a shake only renews its start values.</summary>
    public void ShakeCamera()
    {
        isSmoothMoves = false;
        startAmount = shakeAmount;
        startDuration = shakeDuration;
        if (!isRunning) StartRoutineAndForget(RotationShake());
    }

    /// <summary>Adds to the strength and time, then shakes as <see cref="ShakeCamera()"/>.</summary>
    public void ShakeCamera(float amount, float duration)
    {
        shakeAmount += amount;
        shakeDuration += duration;
        ShakeCamera();
    }

    /// <summary>A position shake for <paramref name="_during"/> seconds at magnitude <paramref name="_amount"/>.</summary>
    public void ShakeCamera(float _during, float _amount, bool isNew)
    {
        // Heavy hits shake the camera many times a fight: a kept shake run once a frame makes no garbage.
        JoltState jolt = spareJolts.Count > 0 ? spareJolts.Pop() : new JoltState();
        jolt.Begin(this, _during, _amount);
        CallEachFrame(JoltStep, jolt);
    }

    // Hits that land close together shake at once: the shakes are made with the camera, so that a
    // flurry in the middle of a match makes none. Running matches have had 18 going at once (a beam's
    // hits every frame, each shaking for a while; longer still in a knock-down's slow motion): eight
    // ran out, and their spares outgrew the stack.
    private const int JoltsAhead = 32;
    private readonly Stack<JoltState> spareJolts = MakeJolts();

    private static Stack<JoltState> MakeJolts()
    {
        var jolts = new Stack<JoltState>(JoltsAhead * 2);
        for (int i = 0; i < JoltsAhead; i++) jolts.Push(new JoltState());
        return jolts;
    }
    private static readonly Func<object, bool> JoltStep = static state => ((JoltState)state).Step();

    /// <summary>One shake in progress, as <see cref="Shake"/> runs it: each frame a jolt around where the camera stood, then back there.</summary>
    private sealed class JoltState
    {
        private CameraController owner;
        private Vector3 start;
        private float elapsed, duration, magnitude;

        public void Begin(CameraController camera, float seconds, float strength)
        {
            owner = camera;
            start = camera.transform.position;
            elapsed = 0f;
            duration = seconds;
            magnitude = strength;
        }

        public bool Step()
        {
            Transform t = owner.transform;
            if (elapsed < duration)
            {
                float u = GameRandom.Range(-1f, 1f), v = GameRandom.Range(-1f, 1f);
                t.position = new Vector3(start.x + u * magnitude, start.y + v * magnitude, CameraZ);
                elapsed += Time.deltaTime;
                return true;
            }
            t.position = start;
            owner.spareJolts.Push(this);
            return false;
        }
    }

    private static readonly WaitForSeconds ShakeWait = new(ShakeStep);

    // The turning shake of a power skill, kept and started again for each shake: a routine body of
    // its own would be made on every cast. Made with the camera, not at the match's first power skill.
    private readonly RotationShakeSteps rotationShake = new();

    private IEnumerator RotationShake() => rotationShake.For(this);

    /// <summary>
    /// Turns the camera by a random tilt every <see cref="ShakeStep"/> while the shake lasts, the
    /// tilt and the time left fading together, then puts the camera's turn back.
    /// </summary>
    private sealed class RotationShakeSteps : StepBody<CameraController>
    {
        protected override bool Step(CameraController c, int step)
        {
            if (step == 0) c.isRunning = true;
            if (c.shakeDuration > ShakeStep)
            {
                Vector3 r = InsideUnitSphere() * c.shakeAmount;
                c.shakePercentage = c.shakeDuration / c.startDuration;
                c.shakeAmount = c.startAmount * c.shakePercentage;
                float d = c.shakeDuration;
                c.shakeDuration = d + (0f - d) * Mathf.Clamp01(d - ShakeStep);
                var turn = new Vector3(r.x, r.y, 0f);
                Vector3 now = c.transform.localEulerAngles;
                c.transform.localEulerAngles = c.smooth ? Vector3.Lerp(now, turn, c.smoothAmount * Time.deltaTime) : now + turn;
                return Yield(1, ShakeWait);
            }
            c.shakeAmount = DefaultShakeAmount;
            c.shakeDuration = DefaultShakeDuration;
            c.transform.localEulerAngles = c.haveRota ? new Vector3(60f, 0f, 0f) : Vector3.zero;
            c.isRunning = false;
            c.isSmoothMoves = true;
            return End();
        }
    }

    /// <summary>Jolts the camera around where it stood for <paramref name="duration"/> seconds, then puts it back.</summary>
    public IEnumerator Shake(float duration, float magnitude)
    {
        Vector3 p = transform.position;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            float u = GameRandom.Range(-1f, 1f), v = GameRandom.Range(-1f, 1f);
            transform.position = new Vector3(p.x + u * magnitude, p.y + v * magnitude, CameraZ);
            elapsed += Time.deltaTime;
            yield return null;
        }
        transform.position = p;
    }

    private static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f));
            if (p.sqrMagnitude <= 1f) return p;
        }
    }
}
