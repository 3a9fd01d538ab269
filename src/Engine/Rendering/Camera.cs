namespace Skirmora.Engine;

/// <summary>
/// A 2D orthographic camera. <see cref="orthographicSize"/> is half the visible height in world
/// units; world y points up, screen pixels start at the top left with y down. A camera framed as a
/// perspective view can be zoomed by <see cref="fieldOfView"/> instead.
/// </summary>
public class Camera : Behaviour
{
    private static readonly List<Camera> active = new();
    private float planeDistance_ = 10f;

    public float orthographicSize = 5f;
    public Color backgroundColor = new(0.1f, 0.12f, 0.16f);
    public int depth;

    /// <summary>The camera the world is drawn through: the enabled one tagged "MainCamera", else the first enabled.</summary>
    public static Camera main
    {
        get
        {
            Camera first = null;
            foreach (Camera c in active)
            {
                if (c.CompareTag("MainCamera")) return c;
                first ??= c;
            }
            return first;
        }
    }

    public static IReadOnlyList<Camera> allCameras => active;

    protected internal override void OnEnable()
    {
        if (!active.Contains(this)) active.Add(this);
    }

    protected internal override void OnDisable() => active.Remove(this);

    internal static void ResetAll() => active.Clear();

    /// <summary>The camera's current target size (the host's renderer).</summary>
    public static Vector2 ScreenSize
    {
        get
        {
            IRenderer r = GameHost.Current?.Renderer;
            return r is null ? new Vector2(1280, 720) : new Vector2(r.Width, r.Height);
        }
    }

    /// <summary>Width over height of the current target size.</summary>
    public float aspect
    {
        get { Vector2 s = ScreenSize; return s.y <= 0 ? 1f : s.x / s.y; }
    }

    /// <summary>How far the plane the world stands on lies in front of the camera, for <see cref="fieldOfView"/>; 10 unless set.</summary>
    public float planeDistance
    {
        get => planeDistance_;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
                throw new ArgumentOutOfRangeException(nameof(planeDistance), value, "The plane's distance must be a finite number above 0.");
            planeDistance_ = value;
        }
    }

    /// <summary>
    /// Vertical field of view in degrees of a perspective camera <see cref="planeDistance"/> in front of the
    /// world's plane. That camera sees planeDistance × tan(fov / 2) above and below its centre, which is
    /// the orthographic size, so both framings match on the plane. Setting it sets
    /// <see cref="orthographicSize"/>; reading it follows whatever the size is.
    /// </summary>
    public float fieldOfView
    {
        get => 2f * MathF.Atan(orthographicSize / planeDistance_) * Mathf.Rad2Deg;
        set
        {
            if (!(value > 0f && value < 180f))
                throw new ArgumentOutOfRangeException(nameof(fieldOfView), value, "A field of view lies between 0 and 180 degrees.");
            orthographicSize = planeDistance_ * MathF.Tan(value * 0.5f * Mathf.Deg2Rad);
        }
    }

    public Affine2D WorldToScreenMatrix(float width, float height)
    {
        float scale = height / (2f * MathF.Max(1e-4f, orthographicSize));
        Vector3 p = transform.position;
        // x: (wx - cx) * scale + w/2, y: h/2 - (wy - cy) * scale
        return new Affine2D(scale, 0, 0, -scale, width * 0.5f - p.x * scale, height * 0.5f + p.y * scale);
    }

    public Vector2 WorldToScreenPoint(Vector2 world)
    {
        Vector2 s = ScreenSize;
        return WorldToScreenMatrix(s.x, s.y).Apply(world);
    }

    public Vector2 ScreenToWorldPoint(Vector2 screen)
    {
        Vector2 s = ScreenSize;
        return WorldToScreenMatrix(s.x, s.y).Inverse().Apply(screen);
    }

    /// <summary>The visible world rectangle.</summary>
    public Rect WorldBounds
    {
        get
        {
            float h = orthographicSize * 2f, w = h * aspect;
            Vector3 p = transform.position;
            return new Rect(p.x - w / 2f, p.y - h / 2f, w, h);
        }
    }
}
