/*
 * Paints portraits and skill icons from the catalogue's hero looks and measures how far they
 * differ in colour. Difference gives the score, and the tests demand a minimum for heroes sharing
 * a rig and for the four icons of one hero. Other tests check the looks themselves and the round
 * shape of a portrait.
 */
using Skirmora.Engine;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Catalogue;

/// <summary>The avatars and attack icons painted from the catalogue: every hero gets them, and heroes on one rig look different.</summary>
public class HeroArtTellsHeroesApart
{
    private static readonly HeroLook[] Looks = HeroLook.All(GameCatalogue.Current);

    // Mean colour difference of two same-sized images over the pixels either covers, in the
    // middle band where a portrait's figure stands (or the whole image).
    private static float Difference(Texture a, Texture b, bool figureOnly = false)
    {
        double sum = 0;
        int counted = 0;
        // For a 64-pixel portrait the band covers x from 16 to 47 and y from 12 to 63. Leaving out
        // the rest keeps the area around the figure from swaying the score.
        int x0 = figureOnly ? a.Width / 4 : 0, x1 = figureOnly ? a.Width * 3 / 4 : a.Width, y0 = figureOnly ? a.Height / 5 : 0;
        for (int y = y0; y < a.Height; y++)
            for (int x = x0; x < x1; x++)
            {
                Color p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                // Pixels mostly transparent in both images are skipped, as they would pull the
                // mean towards zero. A pixel that only one image covers still counts.
                if (p.a < 0.5f && q.a < 0.5f) continue;
                // Averages the three channel differences and leaves alpha out: black against white
                // gives 1, equal colours give 0.
                sum += (MathF.Abs(p.r - q.r) + MathF.Abs(p.g - q.g) + MathF.Abs(p.b - q.b)) / 3f;
                counted++;
            }
        // With no covered pixels the result is 0, which fails the callers' minimums instead of
        // dividing by zero.
        return counted == 0 ? 0f : (float)(sum / counted);
    }

    [Fact]
    public void Looks_cover_every_hero_with_its_rig_and_four_attack_kinds()
    {
        Assert.Equal(CatalogueData.HeroCount, Looks.Length);
        for (int i = 0; i < Looks.Length; i++)
        {
            Assert.Equal(CatalogueData.RigOf(i), Looks[i].Rig);
            Assert.Equal(4, Looks[i].SkillKinds.Length);
        }
    }

    [Fact]
    public void Portraits_of_heroes_sharing_a_rig_differ_at_a_glance()
    {
        var portraits = Looks.Select(l => PortraitPainter.Paint(l, HeroArt.RigOf(l), 64)).ToArray();
        // Only heroes on the same rig are compared, and starting j after i takes each pair once.
        foreach (var rig in CatalogueData.HeroesByRig)
            for (int i = 0; i < rig.Length; i++)
                for (int j = i + 1; j < rig.Length; j++)
                {
                    float d = Difference(portraits[rig[i]], portraits[rig[j]], figureOnly: true);
                    Assert.True(d > 0.03f, $"{Looks[rig[i]].Name} and {Looks[rig[j]].Name} look alike ({d:0.000})");
                }
    }

    [Fact]
    public void Portrait_is_a_disc_with_clear_corners()
    {
        Texture portrait = PortraitPainter.Paint(Looks[0], HeroArt.RigOf(Looks[0]));
        // The coordinates suit a portrait 128 pixels wide and high: 0 and 127 are opposite
        // corners, 64 is the middle, and (64, 8) lies just inside the disc's edge.
        Assert.Equal(0f, portrait.GetPixel(0, 0).a);
        Assert.Equal(0f, portrait.GetPixel(127, 127).a);
        Assert.Equal(1f, portrait.GetPixel(64, 64).a, 3);
        Assert.Equal(1f, portrait.GetPixel(64, 8).a, 3);
    }

    [Fact]
    public void The_four_icons_of_a_hero_are_distinct_and_the_same_slot_follows_the_attack_kind()
    {
        // Samples heroes 0, 7, 14 and so on, not the whole roster.
        foreach (var look in Looks.Where((_, i) => i % 7 == 0))
        {
            var icons = Enumerable.Range(0, 4).Select(slot => SkillIconPainter.Paint(look, HeroArt.RigOf(look), slot, 48)).ToArray();
            for (int i = 0; i < 4; i++)
                for (int j = i + 1; j < 4; j++)
                    Assert.True(Difference(icons[i], icons[j]) > 0.02f, $"{look.Name}: icons {i} and {j} alike");
        }
        // A blade fighter's melee icon is not the fist of a brawler with the same aura.
        var brawler = Looks.First(l => l.SkillKinds[0] == TypeActiveSkill.MeleeAtkGoku);
        // The copy differs from the brawler only in its skill kinds, and both icons are painted
        // without a rig, so any difference in slot 0 must come from the attack kind.
        var fencer = brawler with { SkillKinds = new[] { TypeActiveSkill.Blade_Sword, TypeActiveSkill.Skill1_SpamGoku, TypeActiveSkill.Skill_Kame, TypeActiveSkill.Skill_SpiritBomb } };
        Assert.True(Difference(SkillIconPainter.Paint(brawler, null, 0, 48), SkillIconPainter.Paint(fencer, null, 0, 48)) > 0.02f);
    }
}
