using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;
using Skirmora.TestSupport;

namespace Skirmora.Skills.Tests.Templates;

/// <summary>
/// The copies a fight's two heroes have out at once are made while the intro plays, so the match
/// never makes or first wakes one in the middle of a cast; the pool sizes file is checked, and a
/// fight without it still runs, its pools growing as they are used.
/// </summary>
public class FightPoolsAreMadeDuringTheIntro : SkillFightBase, IDisposable
{
    private readonly TestFolders folders = new();

    public void Dispose() => folders.Dispose();

    private Dictionary<string, GameObject> TemplatesByName()
    {
        var byName = new Dictionary<string, GameObject>();
        foreach (GameObject[] list in new[] { gm.arrPrefabSkill1Mavel, gm.arrPrefabSkillPower1Mavel, gm.arrPrefabSkillPower2Mavel, gm.arrPrefabSkillPower2, gm.lstEffHit, gm.lstEffSkill })
            foreach (GameObject t in list)
                if (t) byName.TryAdd(t.name, t);
        return byName;
    }

    [Fact]
    public void The_two_heroes_copies_are_ready_before_the_match_and_a_summons_uses_only_them()
    {
        // Hero 3 summons three drones; the computer's hero 7 sends five echoes.
        StartAgainst(opponent: 7, hero: 3);
        Dictionary<string, int> sizes = SkillPoolSizes.Shared().ForFight(3, 7);
        Assert.True(sizes["Sentinel Drone"] >= 3 && sizes["Weaver Echo"] >= 5);
        Dictionary<string, GameObject> templates = TemplatesByName();
        foreach (var (name, copies) in sizes)
            if (templates.TryGetValue(name, out GameObject t)) Assert.True(ObjectPool.instance.PooledCopies(t)?.Length >= copies, name);
        // A hero not in the fight has its pools made only if it is ever cast.
        Assert.Null(ObjectPool.instance.PooledCopies(templates["Wyrm Spirit"]));

        var ready = new HashSet<GameObject>(ObjectPool.instance.PooledCopies(templates["Sentinel Drone"]));
        // Woken once during the intro: a copy's first hand-out no longer builds its figure and looks (tens of KB).
        long before = GC.GetAllocatedBytesForCurrentThread();
        GameObject first = ObjectPool.Spawn(templates["Sentinel Drone"], null, new Vector3(0f, 40f, 0f), Vector3.zero);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
        ObjectPool.Recycle(first);
        Player.Ki = Player.MaxKi;
        Player.OnSkillPower2();
        var drones = new HashSet<GameObject>();
        RunUntil(() =>
        {
            foreach (IronManCallRobot d in GameObject.FindObjectsOfType<IronManCallRobot>())
                if (d.gameObject.activeInHierarchy && d.gameObject.name.StartsWith("Sentinel Drone")) drones.Add(d.gameObject);
            return false;
        }, 3f);
        Assert.Equal(3, drones.Count);
        Assert.Subset(ready, drones);
    }

    [Fact]
    public void Stand_ins_are_counted_by_the_larger_of_each_heros_two_rows()
    {
        SkillPoolSizes sizes = SkillPoolSizes.Shared();
        Dictionary<string, int> own = sizes.ForFight(5, 38), both = sizes.ForFightByBothRows(5, new[] { 38 });
        // Hero 5's run on the player's side never sent its echoes; its run on the computer's sent five.
        Assert.False(own.ContainsKey("Weaver Echo"));
        Assert.Equal(5, both["Weaver Echo"]);
        Assert.All(own, p => Assert.True(both[p.Key] >= p.Value, p.Key));
        Assert.Equal(Math.Max(sizes.For(5, true)["HitSpark"], sizes.For(5, false)["HitSpark"])
            + Math.Max(sizes.For(38, true)["HitSpark"], sizes.For(38, false)["HitSpark"]), both["HitSpark"]);
    }

    [Fact]
    public void The_great_skills_strikes_are_counted_twenty_to_a_cast()
    {
        StartAgainst(opponent: 8, hero: 69);
        var most = new Dictionary<string, int>();
        GreatSkillThanos69.AddMostOutInACast(most, gm.arrPrefabSkillPower1Mavel, gm.arrPrefabSkillPower2Mavel, gm.arrPrefabSkillPower2);
        Assert.Equal(GreatSkillThanos69.Strikes, Assert.Single(most).Value);
        // The hero's runs saw fifteen at most; the stand-ins cover the rest of a cast.
        Assert.Equal(GreatSkillThanos69.Strikes, SkillPoolSizes.Shared().ForFightByBothRows(69, new[] { 8 }, most)[most.Keys.Single()]);
    }

    [Theory]
    [InlineData(67, 12)] // the titan's rain: its twelve rocks, more than either of its runs had out at once
    [InlineData(5, 0)] // a hero that never drops them gets none
    public void A_cast_that_puts_out_many_copies_at_once_has_stand_ins_for_all_of_them(int hero, int rocks)
    {
        StartAgainst(opponent: 8, hero: hero);
        Dictionary<string, int> most = ActiveSkillPower2.MostOutInACast(gm.arrPrefabSkillPower2Mavel);
        Assert.Equal(12, most["Falling Rubble"]);
        Dictionary<string, int> both = SkillPoolSizes.Shared().ForFightByBothRows(hero, new[] { 8 }, most);
        Assert.Equal(rocks, both.GetValueOrDefault("Falling Rubble"));
        GameObject template = TemplatesByName()["Falling Rubble"];
        if (rocks == 0)
        {
            Assert.Null(ObjectPool.instance.PooledCopies(template));
            return;
        }
        // Twelve out at once make no copy in the middle of the match.
        var rubble = new List<GameObject>();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < rocks; i++) rubble.Add(ObjectPool.Spawn(template, null, new Vector3(i, 40f, 0f), Vector3.zero));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4096);
        Assert.Equal(rocks, rubble.Distinct().Count());
    }

    [Theory]
    [InlineData("""{"both": {}}""", "there is no side \"both\"")]
    [InlineData("""{"player": {"x": {}}}""", "player: \"x\" is no hero id")]
    [InlineData("""{"computer": {"4": {"Silk Pellet": 0}}}""", "computer hero 4: \"Silk Pellet\" must be a whole number of copies from 1")]
    [InlineData("""{"player": {"4": {"Silk Pellet": "two"}}}""", "player hero 4: \"Silk Pellet\"")]
    [InlineData("""{"player": {""", SkillPoolSizes.FileName)]
    public void A_broken_sizes_file_is_refused_naming_the_entry(string json, string expected)
    {
        string path = Path.Combine(folders.Root, SkillPoolSizes.FileName);
        File.WriteAllText(path, json);
        var e = Assert.Throws<FormatException>(() => SkillPoolSizes.Load(path));
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void Without_the_file_the_error_is_logged_and_a_fight_asks_for_no_copies()
    {
        using var log = new LogCapture();
        SkillPoolSizes sizes = SkillPoolSizes.Shared(folders.Root);
        Assert.Empty(sizes.ForFight(3, 7));
        Assert.Contains(log.lines, l => l.Contains(SkillPoolSizes.FileName) && l.Contains("missing"));
        SkillPoolSizes.Shared();
    }
}
