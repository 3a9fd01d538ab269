using static Skirmora.Game.Skills.Characters;

namespace Skirmora.Game.Skills;

/// <summary>
/// Every hero's spam shot by rig and hero id. The two sides fire the same shots; only the gunmen's
/// row waits longer for the computer, whose draw-and-fire reads slower than the player's. A rig or
/// hero id that no row serves fires nothing (the use still opens its window and pays).
/// </summary>
public static class SpamShotTable
{
    private const int Any = SpamShot.AnyHero;

    private static readonly SpamShot[] Rows =
    {
        new(IronMan, Any, 0, 0, 0f, 0f),
        new(Utron, Any, 0, 0, 0f, 0f),
        new(SpiderMan, Any, 1, 0, 0f, 0f),
        new(Thor, Any, 2, 6, 0.2f, 0.2f),
        new(TheFlash, Any, 2, 6, 0.2f, 0.2f),
        new(CaptainAmerica, 11, 3, 2, 0.2f, 0.2f),
        new(CaptainAmerica, 12, 14, 2, 0.2f, 0.2f),
        new(CaptainAmerica, 13, 12, 2, 0.2f, 0.2f),
        new(CaptainAmerica, 44, 20, 2, 0.2f, 0.2f),
        new(DeadPool, Any, 4, 2, 0f, 0f),
        new(SuperMan, Any, 5, 2, 0f, 0f),
        new(Darkseid, Any, 5, 2, 0f, 0f),
        new(BatMan, Any, 6, 2, 0.3f, 0.3f),
        new(RedSkull, Any, 15, 6, 0.2f, 0.4f),
        new(Joker, Any, 15, 6, 0.2f, 0.4f),
        new(Harley, Any, 15, 6, 0.2f, 0.4f),
        new(RedHood, Any, 15, 6, 0.2f, 0.4f),
        new(Loki, 30, 16, 8, 0.5f, 0.5f),
        new(Loki, 31, 8, 8, 0.5f, 0.5f),
        new(DoctorOctopus, Any, 10, 2, 0.4f, 0.4f),
        new(WinterSoldier, Any, 4, 2, 0.3f, 0.3f),
        new(Hulk, Any, 10, 2, 0.1f, 0.1f),
        new(Malekith, Any, 18, 8, 0f, 0f),
        new(Venom, Any, 13, 2, 0f, 0f),
        new(Robin, Any, 21, 2, 0f, 0f),
        new(Thanos, Any, 22, 6, 0.415f, 0.415f),
        new(LexLuthor, Any, 23, 6, 0.415f, 0.415f),
        new(WonderWoman, 73, 25, 2, 0.2f, 0.2f),
        new(WonderWoman, 75, 25, 2, 0.2f, 0.2f),
        new(WonderWoman, 74, 24, 6, 0.2f, 0.2f),
        new(WonderWoman, 76, 26, 8, 0.2f, 0.2f),
        new(Cyborg, Any, 5, 3, 0.415f, 0.415f),
        new(Steppenwolf, Any, 27, 2, 0.1f, 0.1f),
    };

    /// <summary>The row serving <paramref name="rig"/> and <paramref name="heroId"/>; false when none does.</summary>
    public static bool TryFind(Characters rig, int heroId, out SpamShot shot)
    {
        foreach (SpamShot row in Rows)
        {
            if (!row.Serves(rig, heroId)) continue;
            shot = row;
            return true;
        }
        shot = default;
        return false;
    }

    /// <summary>Every spam template a row fires.</summary>
    public static IEnumerable<int> Templates() => Rows.Select(r => r.template).Distinct();
}
