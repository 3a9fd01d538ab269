/*
 * Plays each fight mode through one shared FightSession and reports what the running match still
 * creates or allocates once it has settled. After the warm-up frames it takes the scene's objects
 * as a baseline, then compares the engine's private lists with what it has already seen after each
 * measured frame. Those lists are reached by reflection, so the field and type names given as
 * strings must match the engine and pool classes. Allocated bytes are read around the frame alone
 * and credited to the pool templates handed out during it.
 */
using System.Reflection;
using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// "made [FRAMES] [SETTLE] [--seed S] [--only MODE]": the objects a running match of each mode keeps
/// making after SETTLE frames (500), by their place in the scene, over FRAMES frames (20,000): a pool
/// running dry or a copy destroyed where it should have gone back to its pool shows here by name; and
/// the routine bodies made fresh for each start (the compiler's iterators), by their method. The
/// fights are drawn from seed S on (3000 by default) as in "allocations", and --only runs one mode.
/// </summary>
internal static class MadeInRunningMatch
{
    public static void Run(string[] args)
    {
        int frames = args.Length > 1 && int.TryParse(args[1], out int given) ? given : 20000;
        int warm = args.Length > 2 && int.TryParse(args[2], out int settle) ? settle : 500;
        // The option counts only when a value follows it, so a trailing "--seed" leaves 3000; a
        // value that is not a number throws.
        int seed = Array.IndexOf(args, "--seed") is var seedAt and >= 0 && seedAt + 1 < args.Length ? int.Parse(args[seedAt + 1]) : 3000;
        string only = Array.IndexOf(args, "--only") is var onlyAt and >= 0 && onlyAt + 1 < args.Length ? args[onlyAt + 1] : null;
        var field = typeof(GameObject).Assembly.GetType("Skirmora.Engine.World")!.GetField("objects", BindingFlags.NonPublic | BindingFlags.Static)!;
        // Fetched once and reread after every frame in all modes, which works only while the
        // engine keeps the same list instance.
        var objects = (List<GameObject>)field.GetValue(null)!;
        var runner = typeof(GameObject).Assembly.GetType("Skirmora.Engine.RoutineRunner")!;
        var running = (List<Routine>)runner.GetField("running", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        var top = typeof(Routine).GetField("top", BindingFlags.NonPublic | BindingFlags.Instance)!;
        var spawnedField = typeof(ObjectPool).GetField("spawnedObjects", BindingFlags.NonPublic | BindingFlags.Instance)!;
        var session = new FightSession();
        for (int m = 0; m < FightModes.Modes.Length; m++)
        {
            if (only is not null && FightModes.Modes[m] != only) continue;
            // Mode m gets seed + m whether or not --only skips the others, so a mode run alone has
            // the same settings and seed as in a full run.
            session.Load(FightModes.Settings(m, seed + m), seed + m);
            session.PlayIntro();
            for (int i = 0; i < warm; i++) session.FrameKeepingBothStanding();
            // Compared by reference, so two objects with equal names or values still count as two.
            // Holds everything present after settling, which is therefore never reported as made.
            var seen = new HashSet<GameObject>(objects, ReferenceEqualityComparer.Instance);
            var madeBy = new Dictionary<string, int>();
            // Starts empty, unlike the set of objects, so bodies already running at the end of the
            // warm-up are counted in the first measured frame.
            var bodies = new HashSet<object>(ReferenceEqualityComparer.Instance);
            var bodiesBy = new Dictionary<string, int>();
            long total = 0;
            // The bytes of each frame that allocated, put down to the templates handed out in it ("-" for none).
            var bytesBy = new Dictionary<string, (long bytes, int frames)>();
            var spawned = (Dictionary<GameObject, (GameObject prefab, int handOut)>)spawnedField.GetValue(ObjectPool.instance)!;
            // Max throws on an empty sequence, hence the separate zero.
            int lastHandOut = spawned.Count == 0 ? 0 : spawned.Values.Max(v => v.handOut);
            for (int i = 0; i < frames; i++)
            {
                // The two readings enclose only the frame, which keeps the allocations of the
                // bookkeeping below out of the figures.
                long before = GC.GetAllocatedBytesForCurrentThread();
                session.FrameKeepingBothStanding();
                long frameBytes = GC.GetAllocatedBytesForCurrentThread() - before;
                total += frameBytes;
                int most = lastHandOut;
                string handedOut = "-";
                // Compares with the mark from the previous frame while the new one gathers in
                // most, so dictionary order does not matter. With the mark at 40, hand-outs 41 of
                // Ball and 43 of Spark give "Ball+Spark", and the next frame starts from 43.
                foreach (var (prefab, handOut) in spawned.Values)
                    if (handOut > lastHandOut && prefab)
                    {
                        most = Math.Max(most, handOut);
                        handedOut = handedOut == "-" ? prefab.name : handedOut.Contains(prefab.name) ? handedOut : handedOut + "+" + prefab.name;
                    }
                lastHandOut = most;
                if (frameBytes > 0)
                {
                    var (b, f) = bytesBy.GetValueOrDefault(handedOut);
                    bytesBy[handedOut] = (b + frameBytes, f + 1);
                }
                // Looks at the list only after the frame, so an object already gone from it by
                // then is not counted.
                foreach (var g in objects)
                    if (seen.Add(g))
                    {
                        string path = g.name;
                        for (Transform p = g.transform.parent; p is not null; p = p.parent) path = p.gameObject.name + "/" + path;
                        madeBy[path] = madeBy.GetValueOrDefault(path) + 1;
                    }
                // C# names iterator classes like "<Fly>d__4", nested in the type that declares the
                // method, hence the test for '<' and the printed "Type.<Fly>d__4". A body seen
                // again in later frames counts once.
                foreach (Routine r in running)
                    if (top.GetValue(r) is { } body && body.GetType().Name.StartsWith('<') && bodies.Add(body))
                    {
                        string name = body.GetType().DeclaringType?.Name + "." + body.GetType().Name;
                        bodiesBy[name] = bodiesBy.GetValueOrDefault(name) + 1;
                    }
            }
            int alive = objects.Count(g => !seen.Contains(g));
            Console.WriteLine($"{FightModes.Modes[m],-10} {total / (double)frames,8:F1} B/frame; running {session.Manager.isStartMatch && !session.Manager.isEndMatch}; objects made: {madeBy.Values.Sum()}");
            // Children under these four names are left out of the list but stay in the total
            // above, so the lines can add up to less.
            foreach (var (name, n) in madeBy.Where(p => !p.Key.Contains("/Look") && !p.Key.Contains("/Aura") && !p.Key.Contains("/Muzzle") && !p.Key.Contains("/Beam")).OrderByDescending(p => p.Value).Take(12)) Console.WriteLine($"    {n,5}  {name}");
            Console.WriteLine("  bytes of allocating frames, by the templates handed out in them:");
            foreach (var (name, (b, f)) in bytesBy.OrderByDescending(p => p.Value.bytes).Take(10)) Console.WriteLine($"    {b,8} B in {f,4} frames  {name}");
            Console.WriteLine($"  routine bodies made: {bodiesBy.Values.Sum()}");
            foreach (var (name, n) in bodiesBy.OrderByDescending(p => p.Value).Take(12)) Console.WriteLine($"    {n,5}  {name}");
        }
    }
}
