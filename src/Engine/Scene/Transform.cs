namespace Skirmora.Engine;

/// <summary>
/// Place of an object in the hierarchy and in the world: a parent, ordered children, and a local
/// position, rotation (Euler angles in degrees) and scale. The world is 2D: the z angle turns the
/// object, the x and y angles fold it (180 on y mirrors it left to right), and z position only
/// orders drawing. World values are computed from the parent chain on demand and cached.
/// </summary>
public class Transform : Component
{
    internal readonly List<Transform> children = new();
    private Transform parent_;
    private Vector3 localPosition_;
    private Vector3 localEuler_;
    private Vector3 localScale_ = Vector3.one;
    private bool worldDirty = true;
    private bool localDirty = true;
    private Affine2D local;
    private Affine2D world;
    private float worldZ;

    // One counter for every transform: each change takes the next stamp, so the largest stamp along
    // a transform's parent chain grows with every change to it or to a parent (a reparent included).
    private static long changeStamps;
    private long changeStamp;

    /// <summary>Grows with every change to this transform or a parent's, for components that mirror it (physics).</summary>
    public long ChangeVersion
    {
        get
        {
            long v = changeStamp;
            for (Transform t = parent_; t is not null; t = t.parent_)
                if (t.changeStamp > v) v = t.changeStamp;
            return v;
        }
    }

    public Transform parent
    {
        get => parent_;
        set => SetParent(value, worldPositionStays: true);
    }

    public Transform root
    {
        get
        {
            Transform t = this;
            while (t.parent_ is not null) t = t.parent_;
            return t;
        }
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;

    // ---- local values --------------------------------------------------------------------

    public Vector3 localPosition
    {
        get => localPosition_;
        set { localPosition_ = value; MarkLocalDirty(); }
    }

    public Vector3 localEulerAngles
    {
        get => localEuler_;
        set { localEuler_ = value; MarkLocalDirty(); }
    }

    public Vector3 localScale
    {
        get => localScale_;
        set { localScale_ = value; MarkLocalDirty(); }
    }

    /// <summary>The z angle alone, in degrees.</summary>
    public float localRotation
    {
        get => localEuler_.z;
        set { localEuler_.z = value; MarkLocalDirty(); }
    }

    // ---- world values --------------------------------------------------------------------

    public Vector3 position
    {
        get
        {
            EnsureWorld();
            return new Vector3(world.tx, world.ty, worldZ);
        }
        set
        {
            if (parent_ is null) localPosition = value;
            else
            {
                Vector2 local = parent_.InverseTransformPoint(new Vector2(value.x, value.y));
                localPosition = new Vector3(local.x, local.y, value.z - parent_.position.z);
            }
        }
    }

    /// <summary>World Euler angles: the sum of the chain's angles (exact for the flips and turns the game uses).</summary>
    public Vector3 eulerAngles
    {
        get => parent_ is null ? localEuler_ : parent_.eulerAngles + localEuler_;
        set => localEulerAngles = parent_ is null ? value : value - parent_.eulerAngles;
    }

    /// <summary>World z angle in degrees.</summary>
    public float rotation
    {
        get => eulerAngles.z;
        set { Vector3 e = eulerAngles; e.z = value; eulerAngles = e; }
    }

    /// <summary>Product of the chain's scales (ignores shear).</summary>
    public Vector3 lossyScale => parent_ is null ? localScale_ : Vector3.Scale(parent_.lossyScale, localScale_);

    public Vector2 right
    {
        get { EnsureWorld(); return new Vector2(world.a, world.b).normalized; }
    }

    public Vector2 up
    {
        get { EnsureWorld(); return new Vector2(world.c, world.d).normalized; }
    }

    /// <summary>The local-to-world mapping.</summary>
    public Affine2D localToWorld
    {
        get { EnsureWorld(); return world; }
    }

    public Vector2 TransformPoint(Vector2 local)
    {
        EnsureWorld();
        return world.Apply(local);
    }

    public Vector2 InverseTransformPoint(Vector2 worldPoint)
    {
        EnsureWorld();
        return world.Inverse().Apply(worldPoint);
    }

    public Vector2 TransformDirection(Vector2 local)
    {
        EnsureWorld();
        return world.ApplyVector(local);
    }

    public void Translate(Vector3 delta) => position += delta;
    public void Translate(float x, float y, float z = 0) => position += new Vector3(x, y, z);
    public void Rotate(float zDegrees) => localRotation += zDegrees;

    // ---- hierarchy -----------------------------------------------------------------------

    public void SetParent(Transform newParent) => SetParent(newParent, worldPositionStays: true);

    public void SetParent(Transform newParent, bool worldPositionStays)
    {
        if (newParent == parent_) return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"Cannot parent '{name}' under its own child '{newParent.name}'.");
        if (newParent is not null && newParent.gameObject.isTemplate != gameObject.isTemplate)
            throw new InvalidOperationException($"Cannot move '{name}' between a template and the scene.");
        SetParentRaw(newParent, worldPositionStays);
        World.OnParentChanged(gameObject);
    }

    internal void SetParentRaw(Transform newParent, bool keepWorld)
    {
        Vector3 worldPos = keepWorld ? position : default;
        Vector3 worldEuler = keepWorld ? eulerAngles : default;
        if (parent_ is not null) ByReference.Remove(parent_.children, this);
        parent_ = newParent;
        newParent?.children.Add(this);
        MarkDirty();
        MarkLayout();
        if (keepWorld)
        {
            position = worldPos;
            eulerAngles = worldEuler;
        }
    }

    public bool IsChildOf(Transform other)
    {
        for (Transform t = this; t is not null; t = t.parent_)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    public int GetSiblingIndex() => parent_ is null ? SceneManager.RootIndexOf(gameObject) : ByReference.IndexOf(parent_.children, this);

    public void SetSiblingIndex(int index)
    {
        if (parent_ is null) return;
        ByReference.Remove(parent_.children, this);
        parent_.children.Insert(Math.Clamp(index, 0, parent_.children.Count), this);
        MarkLayout();
    }

    /// <summary>An interface object's new parent or place among its siblings can move it and them.</summary>
    private void MarkLayout()
    {
        if (gameObject is not null && RectTransform.Find(gameObject) is not null) LayoutChanges.Mark();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>A child by name, or by a path of names separated by '/'.</summary>
    public Transform Find(string path)
    {
        // Walked a name at a time over the path itself: a hit box or a muzzle looked up on every cast
        // would otherwise make an array of names each time.
        Transform current = this;
        ReadOnlySpan<char> rest = path;
        while (true)
        {
            int slash = rest.IndexOf('/');
            ReadOnlySpan<char> part = slash < 0 ? rest : rest[..slash];
            Transform next = null;
            foreach (Transform c in current.children)
                if (!c.isDestroyed && part.SequenceEqual(c.name)) { next = c; break; }
            if (next is null) return null;
            current = next;
            if (slash < 0) return current;
            rest = rest[(slash + 1)..];
        }
    }

    public void DetachChildren()
    {
        for (int i = children.Count - 1; i >= 0; i--) children[i].SetParent(null);
    }

    // ---- caching -------------------------------------------------------------------------

    private void MarkDirty()
    {
        changeStamp = ++changeStamps;
        // The children of a dirty transform are dirty already (working out a child's world works out
        // its parents' first), and the change reaches their ChangeVersion through its walk up the
        // chain: only a clean transform passes the mark down. A fighter moved several times a frame
        // walked its whole tree of hit boxes and effects each time.
        if (worldDirty) return;
        worldDirty = true;
        foreach (Transform c in children) c.MarkDirty();
    }

    private void MarkLocalDirty()
    {
        localDirty = true;
        MarkDirty();
    }

    private void EnsureWorld()
    {
        if (!worldDirty) return;
        // A child moved by its parent keeps its own place: its local mapping (two cosines, a sine and
        // a cosine) is made again only after one of its own local values changed.
        if (localDirty)
        {
            float sx = localScale_.x * MathF.Cos(localEuler_.y * Mathf.Deg2Rad);
            float sy = localScale_.y * MathF.Cos(localEuler_.x * Mathf.Deg2Rad);
            local = Affine2D.FromTrs(localPosition_.x, localPosition_.y, localEuler_.z * Mathf.Deg2Rad, sx, sy);
            localDirty = false;
        }
        if (parent_ is null)
        {
            world = local;
            worldZ = localPosition_.z;
        }
        else
        {
            world = parent_.localToWorld.Multiply(local);
            worldZ = parent_.position.z + localPosition_.z;
        }
        worldDirty = false;
    }
}
