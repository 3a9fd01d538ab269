using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Slots;

/// <summary>
/// What each hero's ultimate shows and hits with: the templates (by list and index, "box" for the
/// caster's strike box) whose objects must appear, and the damage factors its hits carry on either
/// side. Written out from the game's tables by hand, so a row that spawns the wrong template or
/// readies the wrong values is caught.
/// </summary>
internal static class UltimateExpectations
{
    internal sealed record Expected(int hero, string[] sources, float[] player, float[] enemy)
    {
        public float[] FactorsFor(TargetType side) => side == TargetType.Player ? player : enemy;

        /// <summary>Objects that once out live on their own, so a hit on the caster during the charge leaves them be.</summary>
        public string[] freeOfTheCaster = Array.Empty<string>();
    }

    private static Expected Same(int hero, float[] factors, params string[] sources) => new(hero, sources, factors, factors);

    public static Expected Of(Characters rig, int id) => rig switch
    {
        Characters.IronMan or Characters.Utron or Characters.Loki => Armour(id),
        Characters.SpiderMan or Characters.Venom => Web(id),
        Characters.Thor => id == 10 ? Same(id, F(7), "p2:5", "p2:6") : Same(id, F(7), "p2:5"),
        Characters.CaptainAmerica => Same(id, F(7), "p2:" + ActiveSkillPower2.ShieldTemplate(id)),
        // The dragons rise at the charge and hunt on their own, whatever happens to the caster.
        Characters.DeadPool => Same(id, F(2), "p2:8") with { freeOfTheCaster = new[] { "p2:8" } },
        Characters.SuperMan => Same(id, F(1.2f), "p2:9"),
        Characters.BatMan => Same(id, F(0.5f), "p2:10"),
        Characters.RedSkull => Same(id, F(7), "p2:19"),
        Characters.DoctorOctopus => Same(id, F(7), "p2:12"),
        Characters.LexLuthor => Same(id, F(7), "p2:35"),
        Characters.WinterSoldier or Characters.RedHood => Same(id, F(7), "p2:13"),
        Characters.Hulk => Same(id, F(7), "p2:20"),
        Characters.Malekith => Same(id, F(7), "x:10"),
        Characters.Joker or Characters.Harley or Characters.Steppenwolf => Same(id, F(8), "box"),
        Characters.Robin => id == 50 ? Same(id, F(7), "p2:26") : Same(id, F(8), "box"),
        Characters.Thanos => id switch
        {
            67 => Same(id, F(0.5f), "p2:32"),
            68 => Same(id, F(7), "p2:34"),
            _ => Same(id, F(1), "p2:23"),
        },
        Characters.WonderWoman => id switch
        {
            73 or 75 => Same(id, F(7), "p2:5", "p2:6"),
            74 => Same(id, F(7), "p2:36"),
            _ => Same(id, F(3.5f), "p2:37"),
        },
        Characters.Cyborg => Same(id, F(1), "p1:6"),
        Characters.Darkseid => Same(id, F(4), "p1:19"),
        Characters.TheFlash => Same(id, F(7), "p2:38"),
        _ => throw new ArgumentOutOfRangeException(nameof(rig)),
    };

    private static Expected Armour(int id) => id switch
    {
        0 or 1 => Same(id, F(1), "p2:0"),
        53 => Same(id, F(1), "p2:29"),
        2 or 55 or 56 => Same(id, F(1), "p1:6"),
        // The robots' beams deal x7 for the player, x4 for the computer; the robot itself x7.
        30 or 31 => new(id, new[] { "p2:11", "p1:1" }, F(7), F(4, 7)),
        _ => new(id, new[] { "p2:" + ActiveSkillPower2.ReturnNoPrefab(id), "p1:0" }, F(7), F(4, 7)),
    };

    private static Expected Web(int id) => id switch
    {
        4 or 40 or 57 or 59 => Same(id, F(7), "p2:17"),
        6 or 42 or 60 or 62 => Same(id, F(8), "p1:10"),
        // The dash strikes x1, the allies x7.
        61 => Same(id, F(1, 7), "box", "p2:31"),
        58 => Same(id, F(1, 7), "box", "p2:30"),
        41 => Same(id, F(1, 7), "box", "p2:21"),
        _ => Same(id, F(1, 7), "box", "p2:4"),
    };

    private static float[] F(params float[] factors) => factors;

    /// <summary>Which template an object out in the fight is a copy of ("p2:5", "box", ...), or its own name.</summary>
    public static string SourceOf(GameManager gm, GameObject obj)
    {
        if (obj.name == SkillStrikeBox.ChildName) return "box";
        return Find(gm.arrPrefabSkillPower2Mavel, "p2:", obj.name) ?? Find(gm.arrPrefabSkillPower1Mavel, "p1:", obj.name)
            ?? Find(gm.arrPrefabSkillPower2, "x:", obj.name) ?? obj.name;
    }

    private static string Find(GameObject[] templates, string list, string name)
    {
        for (int i = 0; i < templates.Length; i++)
            if (templates[i] && templates[i].name == name) return list + i;
        return null;
    }
}
