using Skirmora.Game.Skills;

namespace Skirmora.Game.Modes;

/// <summary>
/// Which rig, in which skin, the tower lobby shows for the best player's hero: runs of hero ids
/// share a rig, the ids and the skins counting up together within a run (hero 1 is the first rig
/// in skin 1, hero 57 the second rig in skin 4).
/// </summary>
public static class TowerHeroPreview
{
    public const int LastHero = 83;

    // First hero id of each run, its rig and the skin of that first id.
    private static readonly (int from, Characters rig, int skin)[] Runs =
    {
        (0, Characters.IronMan, 0), (4, Characters.SpiderMan, 0), (8, Characters.Thor, 0), (11, Characters.CaptainAmerica, 0),
        (14, Characters.DeadPool, 0), (15, Characters.SuperMan, 0), (20, Characters.BatMan, 0), (23, Characters.Utron, 0),
        (27, Characters.RedSkull, 0), (30, Characters.Loki, 0), (32, Characters.DoctorOctopus, 0), (34, Characters.WinterSoldier, 0),
        (36, Characters.Hulk, 0), (39, Characters.Malekith, 0), (40, Characters.Venom, 0), (43, Characters.Thor, 3),
        (44, Characters.CaptainAmerica, 3), (45, Characters.Joker, 0), (47, Characters.Harley, 0), (49, Characters.Robin, 0),
        (52, Characters.RedHood, 0), (53, Characters.IronMan, 4), (57, Characters.SpiderMan, 4), (63, Characters.Thor, 4),
        (67, Characters.Thanos, 0), (70, Characters.LexLuthor, 0), (73, Characters.WonderWoman, 0), (77, Characters.Cyborg, 0),
        (78, Characters.Darkseid, 0), (81, Characters.TheFlash, 0), (83, Characters.Steppenwolf, 0),
    };

    /// <summary>The rig and skin of hero <paramref name="heroId"/>; false outside 0 to 83.</summary>
    public static bool TryGet(int heroId, out Characters rig, out int skin)
    {
        rig = default;
        skin = 0;
        if (heroId < 0 || heroId > LastHero) return false;
        for (int i = Runs.Length - 1; i >= 0; i--)
        {
            if (heroId < Runs[i].from) continue;
            rig = Runs[i].rig;
            skin = Runs[i].skin + heroId - Runs[i].from;
            return true;
        }
        return false;
    }
}
