/*
 * Collects bones and parts in editable lists, changes them in place, and copies the outcome into a
 * SkeletonData in Build. Bones must be added before anything that names them, because parents,
 * parts and changes are resolved to list indices at once. A shape is converted into its bone's
 * space when it is read, using the bones as they stand then, so later moves and turns carry it
 * along while Stretch and Widen rescale its points. Outlines are made last, in Build, so those
 * factors do not distort their width.
 */
namespace Skirmora.Engine;

/// <summary>
/// Puts a rig together from its data: the body's bones and parts, the rig's changes to them
/// (stretching, widening, moving bones), its own bones and parts, then freezes the result into
/// <see cref="BoneData"/> and <see cref="PartData"/>. Bones and shapes are written in the rig's rest
/// pose, in the skeleton's space (feet at the origin, facing +x, y up), which is how a designer draws
/// them; the builder turns them into each bone's own space.
/// </summary>
internal sealed class RigBuilder
{
    private sealed class BoneBuild
    {
        public string name;
        /// <summary>
        /// Index into bones, -1 for the root. A parent must already be listed, so this is smaller
        /// than the bone's own index.
        /// </summary>
        public int parent;
        /// <summary>
        /// Position and rotation (degrees) are relative to the parent, not the rest-pose values the
        /// data gives; AddBones converts them.
        /// </summary>
        public float x, y, rotation, length;
        public float swayDegrees, swayPeriod = 1.6f, swayPhase;
    }

    private sealed class PartBuild
    {
        public string name;
        public int bone;
        public float order;
        public string colorKey, outlineKey = "outline", extra, unless;
        public PartShading shading;
        /// <summary>
        /// Negative means the rig's OutlineWidth applies; 0 means no outline.
        /// </summary>
        public float outlineWidth = -1f;
        public float tone;
        /// <summary>
        /// Convex pieces in the bone's space, x along the bone. ScaleParts edits these arrays in
        /// place.
        /// </summary>
        public List<Vector2[]> fill = new();
    }

    private readonly List<BoneBuild> bones = new();
    private readonly List<PartBuild> parts = new();
    /// <summary>
    /// Bone name to its index in bones. Bones are not removed or reordered, so the indices stay
    /// valid.
    /// </summary>
    private readonly Dictionary<string, int> boneIndex = new(StringComparer.Ordinal);

    /// <summary>
    /// Read only in Build, so setting it after the parts were added still affects those without a
    /// width of their own.
    /// </summary>
    public float OutlineWidth { get; set; } = 0.035f;

    /// <summary>The inner lines' width as a share of the outline's.</summary>
    public float InnerLineShare { get; set; } = 0.45f;

    public bool HasBone(string name) => boneIndex.ContainsKey(name);

    /// <summary>
    /// Keys repeat when parts share them. The walk is lazy over the live list, so parts must not be
    /// added or removed during it.
    /// </summary>
    public IEnumerable<string> ColorKeys()
    {
        foreach (PartBuild p in parts)
        {
            yield return p.colorKey;
            yield return p.outlineKey;
        }
    }

    public IEnumerable<string> ExtraNames()
    {
        foreach (PartBuild p in parts)
        {
            if (p.extra is not null) yield return p.extra;
            if (p.unless is not null) yield return p.unless;
        }
    }

    public IEnumerable<(string Part, string Key)> PartColorUses()
    {
        foreach (PartBuild p in parts)
        {
            yield return (p.name, p.colorKey);
            yield return (p.name, p.outlineKey);
        }
    }

    // ---- bones ---------------------------------------------------------------------------------

    /// <summary>Adds bones given in rest pose: "name", "parent", "x", "y", "angle" (degrees), "length", optional "sway" [degrees, seconds, phase].</summary>
    public void AddBones(JsonNode list)
    {
        foreach (JsonNode b in list.Items())
        {
            string name = b.Text("name");
            if (boneIndex.ContainsKey(name)) throw b.Error($"bone '{name}' is defined twice");
            int parent = -1;
            if (b.Has("parent"))
            {
                string parentName = b.Text("parent");
                // The bone itself is registered only at the end of the loop, so naming itself as
                // parent fails here as well.
                if (!boneIndex.TryGetValue(parentName, out parent)) throw b.Error($"bone '{name}': parent '{parentName}' does not exist (parents must come first)");
            }
            else if (bones.Count > 0) throw b.Error($"bone '{name}' has no parent; only the first bone is the root");
            var at = new Vector2(b.Number("x", 0f), b.Number("y", 0f));
            float angle = b.Number("angle", 0f);
            var build = new BoneBuild { name = name, parent = parent, length = b.Number("length", 0f) };
            if (build.length < 0f) throw b.Error($"bone '{name}': length cannot be negative");
            if (parent < 0) { build.x = at.x; build.y = at.y; build.rotation = angle; }
            else
            {
                // The parent's rest transform is undone to get local values. With a parent at (0,
                // 1) turned 90 degrees, a child given at (0, 1.5) with angle 90 becomes local
                // (0.5, 0) with rotation 0.
                Affine2D pw = RestWorld(parent);
                Vector2 local = pw.Inverse().Apply(at);
                build.x = local.x;
                build.y = local.y;
                build.rotation = angle - WorldAngle(pw);
            }
            if (b.TryGet("sway", out JsonNode sway))
            {
                // The first item is required, so an empty list throws here; a missing period or
                // phase keeps the defaults of 1.6 and 0.
                build.swayDegrees = sway.At(0).AsNumber();
                if (sway.Count > 1) build.swayPeriod = sway.At(1).AsNumber();
                if (sway.Count > 2) build.swayPhase = sway.At(2).AsNumber();
                if (build.swayPeriod <= 0f) throw sway.Error("the sway period must be above 0 seconds");
            }
            // Stored before the Add, while Count still equals the index the bone is about to get.
            boneIndex[name] = bones.Count;
            bones.Add(build);
        }
    }

    /// <summary>Lengthens bones (and what hangs on them) along their axis: { "bone": factor }; "name*" matches a prefix.</summary>
    public void Stretch(JsonNode map)
    {
        foreach ((string key, JsonNode value) in map.Members())
        {
            float f = Factor(value);
            // Entries that match the same bone multiply: "arm*" at 1.5 and "armUpper" at 2
            // lengthen armUpper by 3.
            foreach (int i in Matching(key, value))
            {
                bones[i].length *= f;
                // Only direct children need moving, as deeper bones are placed relative to them.
                // With a factor of 1.5, a child at x 0.4 at the tip of a 0.4 long bone goes to 0.6
                // and stays on the tip.
                foreach (BoneBuild child in bones) if (child.parent == i) child.x *= f;
                ScaleParts(i, f, 1f);
            }
        }
    }

    /// <summary>Thickens bones' parts across their axis: { "bone": factor }; "name*" matches a prefix.</summary>
    public void Widen(JsonNode map)
    {
        foreach ((string key, JsonNode value) in map.Members())
        {
            float f = Factor(value);
            foreach (int i in Matching(key, value))
            {
                // Children set off to the side move out with the thicker shape; the bone's length
                // and their x stay as they are.
                foreach (BoneBuild child in bones) if (child.parent == i) child.y *= f;
                ScaleParts(i, 1f, f);
            }
        }
    }

    /// <summary>Shifts bones' setup positions in their parent's space: { "bone": [dx, dy] }.</summary>
    public void Move(JsonNode map)
    {
        foreach ((string key, JsonNode value) in map.Members())
        {
            Vector2 d = value.AsVector2();
            // A shift of [0.1, 0] goes along the parent's axis whatever its angle; for the root it
            // is in skeleton space. Children and parts follow, being stored relative to the bone.
            foreach (int i in Matching(key, value)) { bones[i].x += d.x; bones[i].y += d.y; }
        }
    }

    /// <summary>Turns bones' setup rotations: { "bone": degrees }.</summary>
    public void Turn(JsonNode map)
    {
        foreach ((string key, JsonNode value) in map.Members())
        {
            float d = value.AsNumber();
            // Adds to the local rotation, so everything hanging on the bone turns with it about
            // the bone's origin.
            foreach (int i in Matching(key, value)) bones[i].rotation += d;
        }
    }

    // ---- parts ---------------------------------------------------------------------------------

    /// <summary>Adds parts; a part named like an existing one replaces it.</summary>
    public void AddParts(JsonNode list)
    {
        foreach (JsonNode p in list.Items())
        {
            PartBuild part = ReadPart(p);
            int existing = parts.FindIndex(x => x.name == part.name);
            // The replacement takes the old part's place in the list, which decides its rank among
            // parts of equal order.
            if (existing >= 0) parts[existing] = part;
            else parts.Add(part);
        }
    }

    /// <summary>Gives parts other palette colours: { "part": "key" } or { "part": { "color": "key", "tone": -0.1 } }; "name*" matches a prefix.</summary>
    public void Recolor(JsonNode map)
    {
        foreach ((string key, JsonNode value) in map.Members())
        {
            // The stem itself matches too: "arm*" covers "arm" and "armUpper", and a lone "*"
            // covers all parts.
            bool prefix = key.EndsWith('*');
            string stem = prefix ? key[..^1] : key;
            int hits = 0;
            foreach (PartBuild p in parts)
            {
                if (!(prefix ? p.name.StartsWith(stem, StringComparison.Ordinal) : p.name == stem)) continue;
                hits++;
                // The short form changes the fill colour key only. The object form below changes
                // the values it lists and leaves the others.
                if (value.IsString) { p.colorKey = value.AsString(); continue; }
                p.colorKey = value.Text("color", p.colorKey);
                p.tone = value.Number("tone", p.tone);
                p.outlineKey = value.Text("outlineColor", p.outlineKey);
                // Null counts as missing, so this can replace the name but not clear it.
                if (value.Has("extra")) p.extra = value.Text("extra");
                if (value.Has("unless")) p.unless = value.Text("unless");
                if (value.Has("order")) p.order = value.Number("order");
            }
            // A key that hits nothing is an error, so a misspelt part name does not pass silently.
            if (hits == 0) throw value.Error($"no part matches '{key}'");
        }
    }

    public void RemoveParts(JsonNode list)
    {
        foreach (JsonNode n in list.Items())
        {
            string name = n.AsString();
            // Names must match exactly here; there is no prefix form.
            if (parts.RemoveAll(p => p.name == name) == 0) throw n.Error($"there is no part '{name}' to remove");
        }
    }

    private PartBuild ReadPart(JsonNode p)
    {
        string name = p.Text("name");
        string boneName = p.Text("bone");
        if (!boneIndex.TryGetValue(boneName, out int bone)) throw p.Error($"part '{name}': bone '{boneName}' does not exist");
        var part = new PartBuild
        {
            name = name,
            bone = bone,
            order = p.Number("order", 0f),
            colorKey = p.Text("color"),
            outlineKey = p.Text("outlineColor", "outline"),
            extra = p.Text("extra", null),
            unless = p.Text("unless", null),
            outlineWidth = p.Number("outline", -1f),
            tone = p.Number("tone", 0f),
        };
        string shade = p.Text("shade", "cel");
        part.shading = shade switch
        {
            "cel" => PartShading.Cel,
            "flat" => PartShading.Flat,
            "glow" => PartShading.Glow,
            _ => throw p.Error($"part '{name}': shade '{shade}' is not one of cel, flat, glow"),
        };
        // Shapes are drawn in the rest pose unless "local" says they are in the bone's own space
        // (x along the bone), which suits things held or worn along a bone whatever its angle.
        bool local = p.Flag("local", false);
        // Uses the bone's rest pose at this moment, including any change already applied to it or
        // its ancestors. The transform only turns and shifts, so radii and sizes need no
        // conversion.
        Affine2D toBone = local ? Affine2D.Identity : RestWorld(bone).Inverse();
        // Subtracted from angles given in the rest pose: a box drawn at 30 degrees on a bone at 90
        // is stored at -60.
        float boneAngle = local ? 0f : WorldAngle(RestWorld(bone));
        string shape = p.Text("shape");
        switch (shape)
        {
            case "capsule":
            {
                (float r0, float r1) = Radii(p, name);
                if (p.Has("points"))
                {
                    JsonNode pts = p.Get("points");
                    if (pts.Count != 2) throw pts.Error($"part '{name}': a capsule takes two points");
                    Vector2 a = toBone.Apply(pts.At(0).AsVector2()), b = toBone.Apply(pts.At(1).AsVector2());
                    // Built along the x axis with its first centre at 0, then turned and shifted
                    // onto the line from a to b. For a (0.1, 0.2) and b (0.1, 0.7) the length is
                    // 0.5 and the turn 90 degrees, which puts the far centre on b.
                    Vector2[] c = PartGeometry.Capsule(0f, (b - a).magnitude, r0, r1, 0f);
                    part.fill.Add(Place(c, a, MathF.Atan2(b.y - a.y, b.x - a.x)));
                }
                else
                {
                    // "from" and "to" are shares of the bone's length, while "offset" is a plain
                    // distance across it. On a bone 0.4 long, "to" 0.5 puts the end centre at x
                    // 0.2. A later Stretch scales the finished points, not these shares.
                    float len = bones[bone].length;
                    part.fill.Add(PartGeometry.Capsule(p.Number("from", 0f) * len, p.Number("to", 1f) * len, r0, r1, p.Number("offset", 0f)));
                }
                break;
            }
            case "circle":
            {
                float r = p.Number("radius");
                if (r <= 0f) throw p.Error($"part '{name}': radius must be above 0");
                part.fill.Add(PartGeometry.Ellipse(toBone.Apply(p.Get("at").AsVector2()), r, r, 0f));
                break;
            }
            case "ellipse":
            {
                Vector2 r = p.Get("radius").AsVector2();
                if (r.x <= 0f || r.y <= 0f) throw p.Error($"part '{name}': radii must be above 0");
                float angle = (p.Number("angle", 0f) - boneAngle) * Mathf.Deg2Rad;
                part.fill.Add(PartGeometry.Ellipse(toBone.Apply(p.Get("at").AsVector2()), r.x, r.y, angle));
                break;
            }
            case "box":
            {
                Vector2 size = p.Get("size").AsVector2();
                if (size.x <= 0f || size.y <= 0f) throw p.Error($"part '{name}': size must be above 0");
                float angle = (p.Number("angle", 0f) - boneAngle) * Mathf.Deg2Rad;
                part.fill.Add(PartGeometry.RoundedBox(toBone.Apply(p.Get("at").AsVector2()), size, p.Number("corner", 0f), angle));
                break;
            }
            case "poly":
            {
                var pts = new List<Vector2>();
                foreach (JsonNode q in p.Get("points").Items()) pts.Add(toBone.Apply(q.AsVector2()));
                if (pts.Count < 3) throw p.Error($"part '{name}': a polygon needs at least 3 points");
                if (PartGeometry.IsConvex(pts))
                {
                    // IsConvex accepts either winding; reversing a clockwise polygon gives it the
                    // counter-clockwise order the hull-built shapes have.
                    if (SignedArea(pts) < 0) pts.Reverse();
                    part.fill.Add(pts.ToArray());
                }
                else
                {
                    // A dented polygon must be split, because Grow takes the convex hull of each
                    // piece and would fill the dents in the outline.
                    Vector2[][] tris = PartGeometry.Triangulate(pts);
                    if (tris.Length == 0) throw p.Error($"part '{name}': the polygon crosses itself");
                    part.fill.AddRange(tris);
                }
                break;
            }
            default:
                throw p.Error($"part '{name}': shape '{shape}' is not one of capsule, circle, ellipse, box, poly");
        }
        return part;
    }

    private static (float, float) Radii(JsonNode p, string name)
    {
        JsonNode r = p.Get("radius");
        float r0, r1;
        // A pair gives the start and end radius of a tapered capsule; a single number serves for
        // both.
        if (r.IsArray) { Vector2 v = r.AsVector2(); r0 = v.x; r1 = v.y; }
        else r0 = r1 = r.AsNumber();
        if (r0 <= 0f || r1 <= 0f) throw p.Error($"part '{name}': radius must be above 0");
        return (r0, r1);
    }

    // ---- result --------------------------------------------------------------------------------

    public SkeletonData Build(string name)
    {
        if (bones.Count == 0) throw new SkeletonDataException($"rig '{name}' has no bones");
        var boneData = new List<BoneData>(bones.Count);
        // Bones keep their list order, so the parent and part indices remain correct in the
        // result.
        for (int i = 0; i < bones.Count; i++)
        {
            BoneBuild b = bones[i];
            boneData.Add(new BoneData(i, b.name, b.parent)
            {
                x = b.x, y = b.y, rotation = b.rotation, length = b.length,
                swayDegrees = b.swayDegrees, swayPeriod = b.swayPeriod, swayPhase = b.swayPhase,
            });
        }
        var ordered = new List<PartBuild>(parts);
        // A stable sort: equal orders keep the order they were written in.
        var indexed = ordered.Select((p, i) => (p, i)).OrderBy(t => t.p.order).ThenBy(t => t.i).Select(t => t.p).ToList();
        var partData = new List<PartData>(indexed.Count);
        foreach (PartBuild p in indexed)
        {
            float w = p.outlineWidth < 0f ? OutlineWidth : p.outlineWidth;
            // ToArray copies the list but not the point arrays in it, which ScaleParts edits in
            // place; finish scaling before calling Build.
            Vector2[][] fill = p.fill.ToArray();
            // Glow parts get neither outline nor inner line, even when they set a width.
            bool lined = w > 0f && p.shading != PartShading.Glow;
            Vector2[][] outline = lined ? fill.Select(f => PartGeometry.Grow(f, w)).ToArray() : Array.Empty<Vector2[]>();
            // With the defaults the inner line grows the fill by 0.035 * 0.45 = 0.01575. A share
            // of 0 leaves only the outer outline.
            Vector2[][] line = lined && InnerLineShare > 0f ? fill.Select(f => PartGeometry.Grow(f, w * InnerLineShare)).ToArray() : Array.Empty<Vector2[]>();
            partData.Add(new PartData(p.name, p.bone, p.order, p.colorKey, p.shading, fill, outline, line)
            {
                extra = p.extra,
                unless = p.unless,
                outlineKey = p.outlineKey,
                tone = p.tone,
            });
        }
        return new SkeletonData(name, boneData, partData);
    }

    // ---- helpers -------------------------------------------------------------------------------

    private Affine2D RestWorld(int bone)
    {
        // Worked out afresh up to the root on each call, so it reflects changes made so far. The
        // recursion ends because a parent's index is below its child's.
        BoneBuild b = bones[bone];
        Affine2D local = Affine2D.FromTrs(b.x, b.y, b.rotation * Mathf.Deg2Rad, 1f, 1f);
        return b.parent < 0 ? local : RestWorld(b.parent).Multiply(local);
    }

    /// <summary>
    /// The direction of the transformed x axis, from -180 to 180. Differences may pass that range,
    /// which is harmless for a rotation: 170 - (-170) = 340 is the same turn as -20.
    /// </summary>
    private static float WorldAngle(in Affine2D m) => MathF.Atan2(m.b, m.a) * Mathf.Rad2Deg;

    private IEnumerable<int> Matching(string key, JsonNode at)
    {
        bool prefix = key.EndsWith('*');
        string stem = prefix ? key[..^1] : key;
        var found = new List<int>();
        for (int i = 0; i < bones.Count; i++)
            if (prefix ? bones[i].name.StartsWith(stem, StringComparison.Ordinal) : bones[i].name == stem) found.Add(i);
        // The list is filled before returning, so an unmatched name throws at the call, and the
        // caller can change bones while looping.
        if (found.Count == 0) throw at.Error($"no bone matches '{key}'");
        return found;
    }

    private static float Factor(JsonNode value)
    {
        float f = value.AsNumber();
        // Zero would flatten the shapes to a line, and a negative factor would mirror them and
        // reverse their winding.
        if (f <= 0f) throw value.Error("a factor must be above 0");
        return f;
    }

    private void ScaleParts(int bone, float along, float across)
    {
        foreach (PartBuild p in parts)
        {
            if (p.bone != bone) continue;
            // Points are in the bone's space, so x is along it and y across it. Uneven factors
            // turn round ends into ellipses, but the pieces stay convex.
            foreach (Vector2[] piece in p.fill)
                for (int k = 0; k < piece.Length; k++) piece[k] = new Vector2(piece[k].x * along, piece[k].y * across);
        }
    }

    private static Vector2[] Place(Vector2[] points, Vector2 origin, float radians)
    {
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        var result = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
            result[i] = new Vector2(points[i].x * cos - points[i].y * sin + origin.x, points[i].x * sin + points[i].y * cos + origin.y);
        return result;
    }

    private static float SignedArea(List<Vector2> p)
    {
        float a = 0;
        // Twice the area, summed edge by edge; positive means counter-clockwise. The unit square
        // from (0, 0) by way of (1, 0) sums to 2 and returns 1.
        for (int i = 0; i < p.Count; i++) { Vector2 u = p[i], v = p[(i + 1) % p.Count]; a += u.x * v.y - v.x * u.y; }
        return a * 0.5f;
    }
}
