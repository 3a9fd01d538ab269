/*
 * Builds power templates one at a time from the shipped catalogue and checks that the expected
 * component is on them. Rows pairs a list and index with a type, and xUnit runs each pair as a
 * case of its own, so a failure points at one template. The catalogue is loaded once and shared,
 * while each test creates its GameHost before building. A second test looks closer at the summons,
 * at their figure and their first child.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Skills;

namespace Skirmora.Skills.Tests.Templates;

/// <summary>Every power template a skill table spawns carries the class that table reads from it.</summary>
public class TablesFindTheClassTheyRead
{
    /// <summary>
    /// The order of list, index and type must match the parameters of TheTemplateCarriesTheClass,
    /// since the tuples end up as plain object arrays and a mismatch shows only at run time.
    /// </summary>
    public static IEnumerable<object[]> Rows() => new (string list, int index, Type type)[]
    {
        ("power1", 0, typeof(SkillKameGoku)), ("power1", 8, typeof(SkillKameGoku)), ("power1", 11, typeof(SkillKameGoku)),
        ("power1", 1, typeof(SkillPower1SpiderMan)), ("power1", 3, typeof(SkillPower1SpiderMan)), ("power1", 10, typeof(SkillPower1SpiderMan)),
        ("power1", 2, typeof(SkillPower1_Thor)), ("power1", 5, typeof(LineRenderer)), ("power1", 18, typeof(LineRenderer)),
        ("power1", 6, typeof(UltimatePlasmaIronMan)), ("power1", 12, typeof(UntimateWinterSolider)), ("power1", 15, typeof(GreatSkillThanos69)),
        ("power1", 17, typeof(Skill2DarkSeid)), ("power1", 19, typeof(Skill2DarkSeid)),
        ("power2", 0, typeof(FindAndKillEnemy)), ("power2", 10, typeof(FindAndKillEnemy)), ("power2", 29, typeof(FindAndKillEnemy)), ("power2", 37, typeof(FindAndKillEnemy)),
        ("power2", 1, typeof(IronManCallRobot)), ("power2", 11, typeof(IronManCallRobot)), ("power2", 16, typeof(IronManCallRobot)), ("power2", 22, typeof(IronManCallRobot)),
        ("power2", 4, typeof(IronManCallRobot)), ("power2", 21, typeof(IronManCallRobot)), ("power2", 30, typeof(IronManCallRobot)), ("power2", 31, typeof(IronManCallRobot)),
        ("power2", 5, typeof(XoayBua)), ("power2", 26, typeof(XoayBua)),
        ("power2", 6, typeof(SkillSword2ThorBonus)), ("power2", 9, typeof(SkillSword2ThorBonus)),
        ("power2", 7, typeof(UltimateGoku)), ("power2", 12, typeof(UltimateGoku)), ("power2", 15, typeof(UltimateGoku)), ("power2", 18, typeof(UltimateGoku)),
        ("power2", 25, typeof(UltimateGoku)), ("power2", 35, typeof(UltimateGoku)),
        ("power2", 8, typeof(DragonSkillShot)), ("power2", 13, typeof(UntimateWinterSolider)), ("power2", 27, typeof(UntimateWinterSolider)), ("power2", 28, typeof(UntimateWinterSolider)),
        ("power2", 14, typeof(SkillUltimateSpiderManCommic)), ("power2", 17, typeof(UltimateSpider)),
        ("power2", 19, typeof(UltimateRedSkull)), ("power2", 38, typeof(UltimateRedSkull)), ("power2", 20, typeof(UltimateHulk)),
        ("power2", 23, typeof(UltimateThanos69)), ("power2", 34, typeof(UltimateThanos68)),
        ("power2", 32, typeof(SkillsMovement)), ("power2", 36, typeof(SkillsMovement)),
    }.Select(r => new object[] { r.list, r.index, r.type });

    /// <summary>
    /// Static, because xUnit creates the class anew for each row and an instance field would load
    /// the file each time. Lazy also keeps an exception thrown by the loader, so a broken shipped
    /// file fails every case with the same error.
    /// </summary>
    private static readonly Lazy<SkillTemplateCatalogue> shipped = new(() =>
        SkillTemplateCatalogue.Load(Path.Combine(AppContext.BaseDirectory, "resources", "Skills", SkillTemplateCatalogue.FileName)));

    [Theory]
    [MemberData(nameof(Rows))]
    public void TheTemplateCarriesTheClass(string list, int index, Type type)
    {
        _ = new GameHost(new HeadlessRenderer(320, 200));
        SkillTemplateCatalogue catalogue = shipped.Value;
        // Any list name but "power1" reads power2, so rows for a third list need a branch here.
        // Single looks the entry up by its index property, not its place in the file, and throws
        // if that index is absent or repeated.
        SkillTemplateEntry entry = (list == "power1" ? catalogue.power1 : catalogue.power2).Single(e => e.index == index);
        GameObject template = SkillTemplateBuilder.BuildOne(entry, entry.name);
        Assert.NotNull(template.GetComponent(type));
    }

    [Fact]
    public void TheSummonsCarryAFigureAndTheirBeamsOrigin()
    {
        _ = new GameHost(new HeadlessRenderer(320, 200));
        // These are the eight power2 indexes that Rows pairs with IronManCallRobot; a new summon
        // belongs in both places.
        foreach (int index in new[] { 1, 4, 11, 16, 21, 22, 30, 31 })
        {
            SkillTemplateEntry entry = shipped.Value.power2.Single(e => e.index == index);
            GameObject template = SkillTemplateBuilder.BuildOne(entry, entry.name);
            Assert.NotNull(template.GetComponent<SkeletonAnimation>());
            // The child is taken by position, so "Muzzle" must come first: another child put
            // before it fails the test even if "Muzzle" is still there.
            Assert.Equal("Muzzle", template.transform.GetChild(0).name);
        }
    }
}
