using System.Runtime.InteropServices;

namespace Skirmora.Engine;

/// <summary>
/// A trail of fading after-images behind the <see cref="SkeletonAnimation"/> on the same object.
/// While <see cref="ghostingEnabled"/> is on, it leaves a flat-coloured copy of the figure's outer
/// shape where the figure is, every <see cref="spawnInterval"/> seconds; each copy stays where it
/// was left and fades out over <see cref="fadeTime"/> seconds. Switching it off stops new copies and
/// lets the old ones fade. It draws on the figure's sorting layer, just behind it.
/// </summary>
public class SkeletonGhost : Renderer
{
    // An after-image keeps the pose it was left in and becomes triangles only when first drawn: a
    // fight run without drawing (tests, the simulation's benchmarks) never pays for its shape. It
    // keeps only its triangles' corners, three a triangle: its colour is the trail's, set as it is
    // drawn, so whole vertices (four times the size) held sixteen copies of a figure for nothing.
    private sealed class Ghost
    {
        public readonly List<Vector2> corners;
        public Affine2D[] boneWorlds;
        public bool[] partsShown;
        public SkeletonData data;
        public Affine2D placed;
        public bool painted;
        public float age;

        public Ghost(int capacity, int bones, int parts)
        {
            corners = new List<Vector2>(capacity);
            boneWorlds = new Affine2D[bones];
            partsShown = new bool[parts];
        }

        public void Fit(int bones, int parts)
        {
            if (boneWorlds.Length < bones) boneWorlds = new Affine2D[bones];
            if (partsShown.Length < parts) partsShown = new bool[parts];
        }
    }

    private static readonly List<Vertex2D> drawBuffer = new(4096);
    // After-images that have faded, shared by every trail: a fighter loaded for the next fight (or a
    // summoned figure) takes the buffers, already grown to a figure's size, that the last one left.
    private static readonly Stack<Ghost> spare = new();
    // Every after-image ever made (live or spare), the after-images the trails in the scene may want
    // at once, and the most corners a figure's outline has had: a trail that first finds its figure
    // makes what is missing then, so a dash in the middle of a fight makes nothing.
    private static readonly List<Ghost> made = new();
    private static int reserved;
    private static int largestOutline = 2048;
    private static int mostBones = 64, mostParts = 64;
    // How far an after-image's curves may stray from the figure's, in screen pixels: they are faint
    // and gone in a moment, so they take coarser curves than the figure itself.
    internal const float DetailPixels = 0.75f;
    private readonly List<Ghost> live = new();
    private float sinceSpawn = float.MaxValue;
    private SkeletonAnimation target;
    private SkeletonData reservedFor;
    private int reservedCount;

    public bool ghostingEnabled;
    public float spawnInterval = 0.045f;
    public float fadeTime = 0.3f;
    public int maximumGhosts = 8;

    /// <summary>The colour of a fresh after-image (its alpha is where the fade starts).</summary>
    public Color color = new(0.45f, 0.75f, 1f, 0.5f);

    /// <summary>Adds light instead of covering (after-images glow).</summary>
    public bool additive = true;

    public int GhostCount => live.Count;

    /// <summary>Removes every after-image at once.</summary>
    public void Clear()
    {
        foreach (Ghost g in live) Retire(g);
        live.Clear();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        reserved -= reservedCount;
        reservedCount = 0;
    }

    // Makes sure enough after-images, each big enough for this figure's outline, are on hand for
    // every trail at once.
    private void Reserve(SkeletonData data)
    {
        reservedFor = data;
        int want = Math.Max(1, maximumGhosts);
        reserved += want - reservedCount;
        reservedCount = want;
        live.EnsureCapacity(want);
        int outline = OutlineCorners(data);
        if (outline > largestOutline)
        {
            largestOutline = outline;
            foreach (Ghost g in made) g.corners.EnsureCapacity(outline);
            drawBuffer.EnsureCapacity(outline);
        }
        if (data.bones.Count > mostBones || data.parts.Count > mostParts)
        {
            mostBones = Math.Max(mostBones, data.bones.Count);
            mostParts = Math.Max(mostParts, data.parts.Count);
            foreach (Ghost g in made) g.Fit(mostBones, mostParts);
        }
        while (made.Count < reserved)
        {
            var g = new Ghost(largestOutline, mostBones, mostParts);
            made.Add(g);
            spare.Push(g);
        }
    }

    // The most corners the figure's flat outline can have, every part shown.
    private static int OutlineCorners(SkeletonData data)
    {
        int corners = 0;
        IReadOnlyList<PartData> parts = data.parts;
        for (int i = 0; i < parts.Count; i++)
        {
            PartData part = parts[i];
            if (part.shading == PartShading.Glow) continue;
            foreach (Vector2[] piece in part.HasOutline ? part.outline : part.fill)
                if (piece.Length >= 3) corners += 3 * (piece.Length - 2);
        }
        return corners;
    }

    protected internal override void LateUpdate()
    {
        target ??= GetComponent<SkeletonAnimation>();
        if (target is not null)
        {
            sortingLayerName = target.sortingLayerName;
            sortingOrder = target.sortingOrder - 1;
        }
        float dt = Time.deltaTime;
        for (int i = live.Count - 1; i >= 0; i--)
        {
            live[i].age += dt;
            if (live[i].age >= fadeTime) { Retire(live[i]); live.RemoveAt(i); }
        }
        sinceSpawn += dt;
        bool figureShown = target is not null && target.isActiveAndEnabled && target.valid && target.skeleton.color.a > 0f;
        if (figureShown && (!ReferenceEquals(reservedFor, target.skeleton.data) || reservedCount != Math.Max(1, maximumGhosts)))
            Reserve(target.skeleton.data);
        if (!ghostingEnabled || !figureShown || sinceSpawn < spawnInterval) return;
        sinceSpawn = 0f;
        Ghost ghost = live.Count >= Math.Max(1, maximumGhosts) ? TakeOldest() : spare.Count > 0 ? spare.Pop() : MakeGhost();
        ghost.age = 0f;
        Skeleton skeleton = target.skeleton;
        ghost.Fit(skeleton.Bones.Count, skeleton.data.parts.Count);
        SkeletonPainter.KeepPose(skeleton, ghost.boneWorlds, ghost.partsShown);
        ghost.data = skeleton.data;
        ghost.placed = target.transform.localToWorld;
        ghost.painted = false;
        live.Add(ghost);
    }

    protected internal override void Draw(IRenderer renderer)
    {
        if (live.Count == 0) return;
        float detail = DetailPixels * SkeletonPainter.DrawingUnitsPerPixel(renderer);
        renderer.SetBlend(additive ? BlendMode.Additive : BlendMode.Alpha);
        foreach (Ghost g in live)
        {
            if (!g.painted)
            {
                drawBuffer.Clear();
                SkeletonPainter.AppendSilhouette(drawBuffer, g.data, g.boneWorlds, g.partsShown, g.placed, Color.white, detail);
                g.corners.Clear();
                foreach (Vertex2D v in drawBuffer) g.corners.Add(v.position);
                g.painted = true;
            }
            float fade = 1f - g.age / MathF.Max(1e-3f, fadeTime);
            Color c = color.WithAlpha(color.a * fade * fade);
            drawBuffer.Clear();
            foreach (Vector2 corner in g.corners) drawBuffer.Add(new Vertex2D(corner, c));
            renderer.FillTriangles(null, CollectionsMarshal.AsSpan(drawBuffer));
        }
        renderer.SetBlend(BlendMode.Alpha);
    }

    // A faded after-image lets go of its figure's rig, which may belong to a fight that is over.
    private static void Retire(Ghost g)
    {
        g.data = null;
        spare.Push(g);
    }

    private static Ghost MakeGhost()
    {
        var g = new Ghost(largestOutline, mostBones, mostParts);
        made.Add(g);
        return g;
    }

    private Ghost TakeOldest()
    {
        Ghost g = live[0];
        live.RemoveAt(0);
        return g;
    }
}
