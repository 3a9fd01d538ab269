using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;

namespace Skirmora.Game.Skills;

/// <summary>
/// Builds a fight's skill templates from the catalogue: each list becomes the manager's array of
/// templates by index (an index no entry fills stays empty, and a table that names it spawns
/// nothing), and every template, with the impacts some leave behind, gets a pool of copies, made
/// when it is first cast: a fight holds every hero's skills and casts two heroes'.
/// </summary>
public static class SkillTemplateBuilder
{
    private const int CopiesPerShot = 4;
    private const int CopiesPerPowerObject = 2;
    // A summoning cast calls up to five figures at once: two copies ran dry on every first cast and
    // made the rest one by one in the middle of it.
    private const string SummonFamily = "summon";
    private const int SummonsAtOnce = 5;

    /// <summary>Sets the manager's four template lists and returns the pools the scene's object pool should make.</summary>
    public static ObjectPool.StartupPool[] Build(GameManager manager, SkillTemplateCatalogue catalogue)
    {
        var pools = new List<ObjectPool.StartupPool>();
        manager.arrPrefabSkill1Mavel = BuildList(catalogue.spam, "spam", CopiesPerShot, pools);
        manager.arrPrefabSkillPower1Mavel = BuildList(catalogue.power1, "power1", CopiesPerPowerObject, pools);
        manager.arrPrefabSkillPower2Mavel = BuildList(catalogue.power2, "power2", CopiesPerPowerObject, pools);
        manager.arrPrefabSkillPower2 = BuildList(catalogue.power2Extra, "power2Extra", CopiesPerPowerObject, pools);
        return pools.ToArray();
    }

    /// <summary>The templates of one list, by index.</summary>
    public static GameObject[] BuildList(List<SkillTemplateEntry> entries, string list, int copies, List<ObjectPool.StartupPool> pools)
    {
        int length = 0;
        foreach (SkillTemplateEntry e in entries) length = Math.Max(length, e.index + 1);
        var templates = new GameObject[length];
        for (int i = 0; i < entries.Count; i++)
        {
            SkillTemplateEntry e = entries[i];
            GameObject template = BuildOne(e, SkillTemplateCatalogue.Where(SkillTemplateCatalogue.FileName, list, e, i));
            templates[e.index] = template;
            pools?.Add(new ObjectPool.StartupPool { prefab = template, size = e.family == SummonFamily ? SummonsAtOnce : copies, whenFirstSpawned = true });
            if (pools is not null && template.GetComponent<BatmanLightning>() is { InstantLightning: { } impact })
                pools.Add(new ObjectPool.StartupPool { prefab = impact, size = copies, whenFirstSpawned = true });
            // The great skill rains twenty strikes a cast, each gone a second after it arms.
            if (pools is not null && template.GetComponent<GreatSkillThanos69>() is { Prefab: { } strike })
                pools.Add(new ObjectPool.StartupPool { prefab = strike, size = GreatSkillThanos69.Strikes / 2, whenFirstSpawned = true });
        }
        return templates;
    }

    /// <summary>One template: its collider, its family's class and its look.</summary>
    public static GameObject BuildOne(SkillTemplateEntry entry, string where)
    {
        GameObject template = GameObject.CreateTemplate(entry.name);
        AddCollider(template, entry.collider, where);
        if (!SkillFamilies.TryGet(entry.family, out ISkillFamily family))
            throw new FormatException($"{where}: there is no family \"{entry.family}\".");
        family.Build(template, entry, where);
        SkillLookBuilder.Build(template, entry.look, where);
        return template;
    }

    internal static Collider2D AddCollider(GameObject template, SkillColliderData data, string where)
    {
        if (data is null) return null;
        Collider2D collider;
        if (data.shape == "box")
        {
            var box = template.AddComponent<BoxCollider2D>();
            box.size = new Vector2(data.size[0], data.size[1]);
            collider = box;
        }
        else
        {
            var circle = template.AddComponent<CircleCollider2D>();
            circle.radius = data.radius;
            collider = circle;
        }
        // A shot passes through what it touches; the contact rule does the rest.
        collider.isTrigger = true;
        if (data.offset is { Length: 2 } o) collider.offset = new Vector2(o[0], o[1]);
        else if (data.offset is not null) throw new FormatException($"{where}: collider \"offset\" must be two numbers.");
        collider.enabled = data.enabled;
        return collider;
    }
}
