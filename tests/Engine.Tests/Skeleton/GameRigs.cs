/*
 * Checks the rigs shipped with the game and lends them to other tests through Rig. Folder finds
 * the resources by climbing from the test output, and a lazy static field loads them once on first
 * use. The tests then compare the loaded set with a table of numbers and skin counts, with the
 * required animation list, and with what the painter and the attack events yield. The loaded data
 * is shared, so tests should treat it as read-only and build their own Skeleton and
 * AnimationState.
 */
using Skirmora.Engine;

namespace Skirmora.Engine.Tests.Skeleton;

/// <summary>The game's own rig folder: every rig the fight and the menus ask for, with everything they play.</summary>
public class GameRigs
{
    /// <summary>
    /// Loading waits for the first use of Value. If it throws, Lazy keeps the exception and throws
    /// it again for each later test that asks.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<string, SkeletonData>> rigs = new(() => SkeletonDataLoader.LoadFolder(Folder));

    /// <summary>One of the game's rigs by its name, the folder loaded once for every test that asks.</summary>
    internal static SkeletonData Rig(string name) => rigs.Value[name];

    private static string Folder
    {
        get
        {
            // Starts at the test binaries and tries each parent in turn, so it does not depend on
            // how deep the build output lies; the loop ends when the drive root has no parent.
            for (DirectoryInfo d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
            {
                string candidate = Path.Combine(d.FullName, "src", "Game", "resources", "Rigs");
                if (Directory.Exists(candidate)) return candidate;
            }
            throw new DirectoryNotFoundException("The game's Rigs folder was not found above the test output.");
        }
    }

    // The rigs by their number, and the skins the hero tables give them at most.
    [Theory]
    [InlineData("IronMan", 0, 8)]
    [InlineData("SpiderMan", 1, 10)]
    [InlineData("Thor", 2, 8)]
    [InlineData("CaptainAmerica", 3, 4)]
    [InlineData("DeadPool", 4, 1)]
    [InlineData("SuperMan", 5, 5)]
    [InlineData("BatMan", 6, 3)]
    [InlineData("Utron", 7, 4)]
    [InlineData("RedSkull", 8, 3)]
    [InlineData("Loki", 9, 2)]
    [InlineData("DoctorOctopus", 10, 2)]
    [InlineData("WinterSoldier", 11, 2)]
    [InlineData("Hulk", 12, 3)]
    [InlineData("Malekith", 13, 1)]
    [InlineData("Venom", 14, 3)]
    [InlineData("Joker", 15, 2)]
    [InlineData("Harley", 16, 2)]
    [InlineData("Robin", 17, 3)]
    [InlineData("RedHood", 18, 1)]
    [InlineData("Thanos", 19, 3)]
    [InlineData("LexLuthor", 20, 3)]
    [InlineData("WonderWoman", 21, 4)]
    [InlineData("Cyborg", 22, 1)]
    [InlineData("Darkseid", 23, 3)]
    [InlineData("TheFlash", 24, 2)]
    [InlineData("Steppenwolf", 25, 1)]
    public void Every_rig_loads_with_its_number_and_numbered_skins(string name, int order, int skinsUsed)
    {
        SkeletonData rig = rigs.Value[name];
        Assert.Equal(order, rig.order);
        // Four skins is the floor even for a rig listed with 1; a rig listed with 10 must have at
        // least 10.
        Assert.True(rig.SkinCount >= Math.Max(4, skinsUsed), $"{name} has {rig.SkinCount} skins");
        // Skin names must be the unbroken run "0", "1" and so on up to the count less one, since
        // they are looked up by number.
        for (int i = 0; i < rig.SkinCount; i++) Assert.NotNull(rig.FindSkin(i.ToString()));
    }

    [Fact]
    public void There_are_26_rigs_and_each_has_every_animation_the_game_plays()
    {
        Assert.Equal(26, rigs.Value.Count);
        IReadOnlyList<string> required = SkeletonDataLoader.ReadNameList(Path.Combine(Folder, SkeletonDataLoader.RequiredAnimationsFile));
        // Pins these names in the required list itself; without this, deleting one from the file
        // would quietly weaken the check below.
        foreach (string name in new[] { "idle_fly_L", "idle_fly_L2", "victory_1", "skill_2", "skill_3", "skill_0_L_1", "skill_2_2", "gong_ki",
                     "charge_skill_2", "back", "bock", "atk_finish_combo", "atk_finish_combo1", "atk_finish_combo2" })
            Assert.Contains(name, required);
        // Collects each gap as "rig:animation" before asserting, so one failure shows the whole
        // list instead of stopping at the first.
        var missing = rigs.Value.Values.SelectMany(r => required.Where(n => !r.HasAnimation(n)).Select(n => $"{r.name}:{n}")).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void Every_skin_of_every_rig_draws_and_the_hit_frames_are_marked()
    {
        foreach (SkeletonData rig in rigs.Value.Values)
        {
            var skeleton = new Engine.Skeleton(rig);
            var state = new AnimationState(rig);
            foreach (string skinName in rig.SkinNames)
            {
                Assert.True(skeleton.SetSkin(skinName));
                // The skeleton and state are reused across skins, so the animation is set again to
                // start each skin from time 0 and draw it at 0.1 s.
                state.SetAnimation(0, "atk_punch_1", false);
                state.Update(0.1f);
                state.Apply(skeleton);
                skeleton.UpdateWorldTransform();
                var tris = new List<Vertex2D>();
                SkeletonPainter.AppendFigure(tris, skeleton, Affine2D.Identity, Color.white, 0f);
                // The list holds three vertices per triangle, so this asks for more than 100
                // triangles.
                Assert.True(tris.Count > 300, $"{rig.name} skin {skinName} drew {tris.Count / 3} triangles");
                Assert.DoesNotContain(tris, v => v.color == Color.magenta);
            }
            // The events belong to the animation and not to a skin, so they are checked once per
            // rig.
            foreach (string attack in new[] { "atk_punch_1", "atk_punch_2", "atk_kick_1", "atk_kick_2", "atk_special" })
                Assert.Contains(rig.FindAnimation(attack).events, e => e.name == "hit");
        }
    }
}
