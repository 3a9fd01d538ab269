using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;

namespace Skirmora.Benchmarks.Fights;

/// <summary>
/// "families": what the frames of a running fight allocate while one power-skill object of each
/// family is in play, cast from the player's side against a still opponent. The cast itself (the
/// spawn, readying and release frame) is counted apart from the frames that follow it, which are
/// the family's own per-frame work plus whatever it starts on its clock (a strike it spawns, a
/// tween it begins) and the hits it lands; with --no-hits nothing lands. Each family is cast 20 times.
/// </summary>
internal static class FamilyAllocations
{
    private const int Casts = 20;

    private static readonly (string name, bool power1, int index, int frames)[] Families =
    {
        ("hand beam", true, 0, 60), ("plasma line", true, 6, 40), ("twin beam", false, 3, 90), ("straight shot", false, 15, 120),
        ("smash", false, 20, 60), ("bolt", true, 2, 90), ("falling blade", false, 9, 90), ("reach", false, 19, 60),
        ("hammer", false, 5, 60), ("throw", false, 13, 80), ("volley", false, 40, 70), ("path beam", true, 17, 40),
        ("dragon", false, 8, 140), ("capture orb", false, 34, 280), ("ring", false, 23, 200), ("great skill", true, 15, 260),
    };

    public static void Run(string[] args)
    {
        bool noHits = args.Contains("--no-hits");
        using var listener = new AllocationSampler();
        var session = new FightSession();
        session.Load("mode=story,level=1,hero=0", 5150);
        session.PlayIntro();
        GameManager gm = session.Manager;
        gm.isTesting = true;
        // With --no-hits the opponent's body lets everything through, which leaves the families' own work.
        if (noHits) gm.enemyController.boxCollider2D.enabled = false;
        for (int i = 0; i < 300; i++) session.FrameKeepingBothStanding(withInput: false);
        Console.WriteLine("family            cast (bytes)   each following frame (bytes)");
        long idle = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < 600; f++) session.FrameKeepingBothStanding(withInput: false);
        Console.WriteLine($"{"(nothing cast)",-16}{0,14}{(GC.GetAllocatedBytesForCurrentThread() - idle) / 600.0,20:F1}");
        foreach (var (name, power1, index, frames) in Families)
        {
            long cast = 0, after = 0;
            for (int c = 0; c < Casts; c++)
            {
                Place(gm);
                long before = GC.GetAllocatedBytesForCurrentThread();
                Cast(gm, power1 ? gm.arrPrefabSkillPower1Mavel[index] : gm.arrPrefabSkillPower2Mavel[index]);
                session.FrameKeepingBothStanding(withInput: false);
                long mid = GC.GetAllocatedBytesForCurrentThread();
                listener.counting = true;
                for (int f = 0; f < frames; f++) session.FrameKeepingBothStanding(withInput: false);
                listener.counting = false;
                cast += mid - before;
                after += GC.GetAllocatedBytesForCurrentThread() - mid;
            }
            Console.WriteLine($"{name,-16}{cast / (double)Casts,14:F0}{after / (double)(Casts * frames),20:F1}");
        }
        Console.WriteLine("allocation samples of the following frames by type:");
        listener.Print(12);
        if (session.Errors.Count > 0) Console.WriteLine("errors: " + string.Join(" | ", session.Errors));
    }

    private static void Place(GameManager gm)
    {
        gm.objTarget1.transform.position = new Vector3(-4f, Arena.SpawnY, 0f);
        gm.objTarget2.transform.position = new Vector3(4f, Arena.SpawnY, 0f);
        gm.objTarget1.GetComponent<SkeletonAnimation>().enabled = true;
        gm.objTarget2.GetComponent<SkeletonAnimation>().enabled = true;
    }

    private static void Cast(GameManager gm, GameObject template)
    {
        CharController player = gm.charController;
        Vector3 hand = gm.objTarget1.transform.position + new Vector3(0.8f, 1.5f, 0f);
        GameObject copy = template.Spawn(hand);
        if (copy.GetComponent<GreatSkillThanos69>() is { } great)
        {
            great.Action(TargetType.Player);
            return;
        }
        var skill = copy.GetComponent<BaseSkill>();
        if (skill is Skill2DarkSeid beam)
        {
            beam.typeSkillDarkSeid = TypeSkillDarkSeid.nguoc;
            beam.SetPositionBeginEnd(gm.objTarget1.transform, gm.objTarget2.transform);
        }
        skill.Init(player, 1f, false, 0f, 5, 0.5f, false, 0.2f, false, true);
        if (skill is HomingDragon dragon) dragon._Init();
        else skill.Action();
    }
}
