/*
 * Stores pose and animation nodes by name, then compiles each animation and hands the clip to the
 * SkeletonData. AddPoses and AddAnimations only collect, so both have to run before CompileAll,
 * and the rig's bones must be loaded because bone names become indices here. Compile either copies
 * another clip or builds timelines from keys, resolving poses as the keys name them. Finished
 * clips and poses are cached, and one set of names in progress turns a circular reference into an
 * error instead of endless recursion.
 */
namespace Skirmora.Engine;

/// <summary>
/// Turns the animation data of a rig into <see cref="SkeletonClip"/>s. Animations are written as
/// poses over time: a pose names bones and their offsets from the setup pose (a number is a rotation
/// in degrees; an object may give "r", "x", "y", "sx", "sy" or "s"), may start from another pose
/// ("base"), and an animation lists keys { "t", "pose", "with", "ease" }. Every bone a key's pose moves
/// is keyed at every key (bones a pose leaves out are at their setup value there), so poses blend
/// into each other cleanly. "add" gives raw keys for single channels, "like" copies another
/// animation (optionally at another "speed"), "events" places named moments.
/// </summary>
internal sealed class ClipCompiler
{
    private const int Channels = 5;
    /// <summary>
    /// The position of a key is cast straight to BoneChannel, so this order has to match the
    /// enum's.
    /// </summary>
    private static readonly string[] ChannelKeys = { "r", "x", "y", "sx", "sy" };

    private readonly SkeletonData data;
    private readonly Dictionary<string, JsonNode> poses = new(StringComparer.Ordinal);
    private readonly Dictionary<string, JsonNode> animations = new(StringComparer.Ordinal);
    /// <summary>
    /// One row per bone, one cell per channel. A null row or cell means the pose says nothing about
    /// it, which differs from an explicit 0.
    /// </summary>
    private readonly Dictionary<string, float?[][]> resolvedPoses = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SkeletonClip> built = new(StringComparer.Ordinal);
    /// <summary>
    /// Holds animations and poses together; the "anim:" and "pose:" prefixes keep equal names
    /// apart.
    /// </summary>
    private readonly HashSet<string> resolving = new(StringComparer.Ordinal);

    public ClipCompiler(SkeletonData data) => this.data = data;

    /// <summary>
    /// A name given again replaces the earlier node.
    /// </summary>
    public void AddPoses(JsonNode map)
    {
        foreach ((string name, JsonNode pose) in map.Members()) poses[name] = pose;
    }

    public void AddAnimations(JsonNode map)
    {
        foreach ((string name, JsonNode anim) in map.Members()) animations[name] = anim;
    }

    public void CompileAll()
    {
        // The names come from the dictionary itself, so the lookup in Compile succeeds and the
        // default node is never needed to place an error.
        foreach (string name in animations.Keys) data.AddAnimation(Compile(name, default));
    }

    /// <summary>
    /// Calls itself through CompileLike, so a source is built before its copy wherever it stands in
    /// the data; CompileAll later gets that same clip from the cache. The from node is where the
    /// name was used, for the error.
    /// </summary>
    private SkeletonClip Compile(string name, JsonNode from)
    {
        if (built.TryGetValue(name, out SkeletonClip done)) return done;
        if (!animations.TryGetValue(name, out JsonNode a))
            throw from.File is null ? new SkeletonDataException($"rig '{data.name}': no animation '{name}'") : from.Error($"no animation '{name}'");
        if (!resolving.Add("anim:" + name)) throw a.Error($"animation '{name}' copies itself through 'like'");
        SkeletonClip clip = a.Has("like") ? CompileLike(name, a) : CompileKeys(name, a);
        resolving.Remove("anim:" + name);
        built[name] = clip;
        return clip;
    }

    private SkeletonClip CompileLike(string name, JsonNode a)
    {
        JsonNode likeNode = a.Get("like");
        SkeletonClip source = Compile(likeNode.AsString(), likeNode);
        float speed = a.Number("speed", 1f);
        if (speed <= 0f) throw a.Error($"animation '{name}': speed must be above 0");
        var timelines = new List<BoneTimeline>();
        // Only times change: at speed 2 a key at 0.6 s moves to 0.3 s. Values and eases are the
        // source's own arrays, so they must not be modified afterwards.
        foreach (BoneTimeline t in source.Timelines)
            timelines.Add(new BoneTimeline(t.boneIndex, t.channel, t.times.Select(x => x / speed).ToArray(), t.values, t.eases));
        float duration = source.duration / speed;
        // Events given here replace the source's and are already in the copy's time, so they are
        // not divided by speed.
        SkeletonEvent[] events = a.Has("events")
            ? ReadEvents(a.Get("events"), duration, name)
            : source.events.Select(e => new SkeletonEvent(e.name, e.time / speed, e.intValue, e.floatValue, e.stringValue)).ToArray();
        return new SkeletonClip(name, duration, timelines.ToArray(), events, data.bones.Count);
    }

    private SkeletonClip CompileKeys(string name, JsonNode a)
    {
        var times = new List<float>();
        var eases = new List<KeyframeEase>();
        var keyPoses = new List<float?[][]>();
        if (a.TryGet("keys", out JsonNode keys))
        {
            // Starting below 0 lets the first key sit at 0. Equal times pass too, and make the
            // value jump at that moment.
            float last = -1f;
            foreach (JsonNode k in keys.Items())
            {
                float t = k.Number("t");
                if (t < 0f) throw k.Error($"animation '{name}': key times cannot be negative");
                if (t < last) throw k.Error($"animation '{name}': key at {t} s comes before the key at {last} s");
                last = t;
                times.Add(t);
                eases.Add(ReadEase(k, name));
                float?[][] pose = k.Has("pose") ? ResolvePose(k.Text("pose"), k.Get("pose")) : NewPose();
                // Overlay returns a copy, so "with" changes this key alone and not the cached
                // pose.
                if (k.TryGet("with", out JsonNode with)) pose = Overlay(pose, with, name);
                keyPoses.Add(pose);
            }
        }
        var timelines = new Dictionary<(int, int), BoneTimeline>();
        if (times.Count > 0)
        {
            for (int b = 0; b < data.bones.Count; b++)
                for (int c = 0; c < Channels; c++)
                {
                    // A channel that no key sets gets no timeline, which leaves it to lower tracks
                    // or the setup pose.
                    bool used = keyPoses.Any(p => p[b] is not null && p[b][c].HasValue);
                    if (!used) continue;
                    // Scale is a factor and the rest are offsets, so 1 and 0 both mean the setup
                    // value. An arm at 30 degrees in the first key and absent from the second gets
                    // the values 30, 0.
                    float rest = c >= 3 ? 1f : 0f;
                    float[] values = keyPoses.Select(p => p[b]?[c] ?? rest).ToArray();
                    timelines[(b, c)] = new BoneTimeline(b, (BoneChannel)c, times.ToArray(), values, eases.ToArray());
                }
        }
        if (a.TryGet("add", out JsonNode add))
            foreach ((string boneName, JsonNode channels) in add.Members())
            {
                int bone = Bone(boneName, channels, name);
                foreach ((string key, JsonNode list) in channels.Members())
                {
                    int c = Array.IndexOf(ChannelKeys, key);
                    if (c < 0) throw channels.Error($"animation '{name}': '{key}' is not one of r, x, y, sx, sy");
                    // Replaces the timeline the poses made for this channel; the two are not
                    // summed.
                    timelines[(bone, c)] = ReadRawTimeline(bone, (BoneChannel)c, list, name);
                }
            }
        // Measured on timelines, not on keys: keys that set no channel add no length. Each
        // timeline has at least one key, so the last time exists.
        float end = timelines.Count == 0 ? 0f : timelines.Values.Max(t => t.times[^1]);
        // A longer duration holds the last values until the end.
        float duration = a.Number("duration", end);
        if (duration < end) throw a.Error($"animation '{name}': duration {duration} s is shorter than its last key at {end} s");
        SkeletonEvent[] events = a.Has("events") ? ReadEvents(a.Get("events"), duration, name) : Array.Empty<SkeletonEvent>();
        return new SkeletonClip(name, duration, timelines.Values.ToArray(), events, data.bones.Count);
    }

    private BoneTimeline ReadRawTimeline(int bone, BoneChannel channel, JsonNode list, string anim)
    {
        var times = new List<float>();
        var values = new List<float>();
        var eases = new List<KeyframeEase>();
        float last = -1f;
        foreach (JsonNode k in list.Items())
        {
            if (!k.IsArray || k.Count < 2) throw k.Error($"animation '{anim}': a key is [time, value] or [time, value, \"ease\"]");
            float t = k.At(0).AsNumber();
            if (t < 0f || t < last) throw k.Error($"animation '{anim}': key times must be 0 or more and in order");
            last = t;
            times.Add(t);
            values.Add(k.At(1).AsNumber());
            // The ease shapes the way into its own key from the one before, so on the first key it
            // has no effect.
            KeyframeEase ease = KeyframeEase.Smooth;
            if (k.Count > 2)
            {
                string e = k.At(2).AsString();
                if (!KeyframeCurve.TryParse(e, out ease)) throw k.At(2).Error($"'{e}' is not an ease (smooth, linear, stepped, in, out, snap, back)");
            }
            eases.Add(ease);
        }
        if (times.Count == 0) throw list.Error($"animation '{anim}': a channel needs at least one key");
        return new BoneTimeline(bone, channel, times.ToArray(), values.ToArray(), eases.ToArray());
    }

    private static KeyframeEase ReadEase(JsonNode k, string anim)
    {
        if (!k.Has("ease")) return KeyframeEase.Smooth;
        string e = k.Text("ease");
        if (!KeyframeCurve.TryParse(e, out KeyframeEase ease)) throw k.Get("ease").Error($"animation '{anim}': '{e}' is not an ease (smooth, linear, stepped, in, out, snap, back)");
        return ease;
    }

    private static SkeletonEvent[] ReadEvents(JsonNode list, float duration, string anim)
    {
        var events = new List<SkeletonEvent>();
        foreach (JsonNode e in list.Items())
        {
            // The short form is [time, name], time first; the object form can also carry values,
            // and "int" loses its fraction.
            SkeletonEvent ev = e.IsArray
                ? new SkeletonEvent(e.At(1).AsString(), e.At(0).AsNumber())
                : new SkeletonEvent(e.Text("name"), e.Number("t"), (int)e.Number("int", 0f), e.Number("float", 0f), e.Text("string", null));
            if (string.IsNullOrWhiteSpace(ev.name)) throw e.Error($"animation '{anim}': an event needs a name");
            if (ev.time < 0f || ev.time > duration + 1e-4f) throw e.Error($"animation '{anim}': event '{ev.name}' at {ev.time} s lies outside the animation (0 to {duration} s)");
            events.Add(ev);
        }
        // Playback stops scanning at the first event past its range, so the order matters. The
        // sort is stable: events at one time keep their listed order.
        return events.OrderBy(e => e.time).ToArray();
    }

    // ---- poses ---------------------------------------------------------------------------------

    private float?[][] NewPose() => new float?[data.bones.Count][];

    /// <summary>
    /// Resolves the base first and lays this pose over it. The cached result is shared by the keys
    /// and poses that use it, so callers must not write to it.
    /// </summary>
    private float?[][] ResolvePose(string poseName, JsonNode at)
    {
        if (resolvedPoses.TryGetValue(poseName, out float?[][] done)) return done;
        if (!poses.TryGetValue(poseName, out JsonNode node)) throw at.Error($"no pose '{poseName}'");
        if (!resolving.Add("pose:" + poseName)) throw node.Error($"pose '{poseName}' is its own base");
        float?[][] pose = node.Has("base") ? ResolvePose(node.Text("base"), node.Get("base")) : NewPose();
        // Without the skip, "base" would be looked up as a bone.
        pose = Overlay(pose, node, "pose " + poseName, skip: "base");
        resolving.Remove("pose:" + poseName);
        resolvedPoses[poseName] = pose;
        return pose;
    }

    /// <summary>
    /// Merges channel by channel: over an arm with r 20 and x 3, a map giving only r 50 yields r 50
    /// and x 3.
    /// </summary>
    private float?[][] Overlay(float?[][] under, JsonNode map, string owner, string skip = null)
    {
        var pose = new float?[under.Length][];
        // Rows are copied as well, since the writes below would otherwise reach the pose
        // underneath.
        for (int i = 0; i < under.Length; i++) pose[i] = under[i]?.ToArray();
        foreach ((string boneName, JsonNode value) in map.Members())
        {
            if (boneName == skip) continue;
            int bone = Bone(boneName, value, owner);
            float?[] channels = pose[bone] ??= new float?[Channels];
            if (value.IsNumber) { channels[0] = value.AsNumber(); continue; }
            foreach ((string key, JsonNode v) in value.Members())
            {
                // Sets both scales; a later "sx" or "sy" in the same object overrides its half.
                if (key == "s") { channels[3] = channels[4] = v.AsNumber(); continue; }
                int c = Array.IndexOf(ChannelKeys, key);
                if (c < 0) throw value.Error($"{owner}: '{key}' is not one of r, x, y, sx, sy, s");
                channels[c] = v.AsNumber();
            }
        }
        return pose;
    }

    private int Bone(string boneName, JsonNode at, string owner)
    {
        int i = data.FindBoneIndex(boneName);
        if (i < 0) throw at.Error($"{owner}: rig '{data.name}' has no bone '{boneName}'");
        return i;
    }
}
