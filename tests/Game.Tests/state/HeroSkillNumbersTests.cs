/*
 * Checks the skill levels, cooldowns and energy costs that a hero record works out in its
 * constructor from its level, and the skill maximums it works out from its level limit. AtLevel
 * builds a record in which only those two inputs vary, and the tests read the derived fields
 * straight away. Rank templates are held to the same rules.
 */
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.State;

/// <summary>The skill levels, cooldowns and energy costs a hero record derives from its level.</summary>
public class HeroSkillNumbers
{
    private static CharacterData AtLevel(int level, int levelMax = 300) =>
        new(0, RankID.E, "Test", 100f, 0f, 100f, 10f, new(), new(), new(), new(), true, TypeUnlock.Coin,
            0, 0, 0, 0, 0, level, levelMax, 1f, 1f, 1f, 1f, 0);

    /// <summary>
    /// Each skill level gained takes a fixed cost off: 1 for spam and teleport, 3 for power 1, 5
    /// for power 2. At level 200, power 1 is at 9, so it costs 100 - 8 * 3 = 76, and power 2 is at
    /// 8, so it costs 150 - 7 * 5 = 115. Level 10000 gives the same row, so the steps have ended by
    /// 200.
    /// </summary>
    [Theory]
    //           level  spam  cost   p1  cd1   cost1  p2  cd2   cost2  tele cdT  costT
    [InlineData(0,      1,   15f,    1,  6f,   100f,  1,  10f,  150f,  1,   3f,  25f)]
    [InlineData(14,     1,   15f,    1,  6f,   100f,  1,  10f,  150f,  2,   2.9f, 24f)]
    [InlineData(20,     2,   14f,    2,  5.7f,  97f,  1,  10f,  150f,  2,   2.9f, 24f)]
    [InlineData(50,     5,   11f,    3,  5.3f,  94f,  3,  9.2f, 140f,  4,   2.7f, 22f)]
    [InlineData(200,    5,   11f,    9,  2.9f,  76f,  8,  7.2f, 115f,  9,   2.2f, 17f)]
    [InlineData(10000,  5,   11f,    9,  2.9f,  76f,  8,  7.2f, 115f,  9,   2.2f, 17f)]
    public void SkillNumbersFollowTheLevelThresholds(int level, int spam, float spamCost, int power1, float cd1,
        float cost1, int power2, float cd2, float cost2, int tele, float cdTele, float costTele)
    {
        CharacterData hero = AtLevel(level);

        Assert.Equal(spam, hero.levelSkill1);
        Assert.Equal(0f, hero.timeCdSkill1);
        Assert.Equal(spamCost, hero.kiUsingSkill1);
        Assert.Equal(power1, hero.levelPower1);
        // Repeated float subtraction leaves small errors, so cooldowns are compared to four
        // decimals.
        Assert.Equal(cd1, hero.timeCdPower1, 4);
        Assert.Equal(cost1, hero.kiUsingPower1);
        Assert.Equal(power2, hero.levelPower2);
        Assert.Equal(cd2, hero.timeCdPower2, 4);
        Assert.Equal(cost2, hero.kiUsingPower2);
        Assert.Equal(tele, hero.levelTele);
        Assert.Equal(cdTele, hero.timeCdTele, 4);
        Assert.Equal(costTele, hero.kiUsingTele);
    }

    /// <summary>
    /// The limit passes the same thresholds as the level does: 13 to 14 raises teleport from 1 to
    /// 2, as level 14 does above.
    /// </summary>
    [Theory]
    [InlineData(13, 1, 1, 1, 1)]
    [InlineData(14, 1, 1, 1, 2)]
    [InlineData(50, 5, 3, 3, 4)]
    [InlineData(200, 5, 9, 8, 9)]
    public void SkillMaximumsFollowTheLevelLimit(int levelMax, int spam, int power1, int power2, int tele)
    {
        // The level stays at 0, so the maximums can only come from the limit.
        CharacterData hero = AtLevel(0, levelMax);

        Assert.Equal(spam, hero.maxLvSkill1);
        Assert.Equal(power1, hero.maxLvPower1);
        Assert.Equal(power2, hero.maxLvPower2);
        Assert.Equal(tele, hero.maxLvTele);
    }

    [Fact]
    public void CooldownsAreSubtractedInSinglePrecisionOneStepAtATime()
    {
        // The first step takes 0.3 and the seven after it 0.4 each, from 6 to about 2.9. The
        // comparison is exact, so one multiplication in place of the steps could differ in the
        // last bits and fail.
        float cd = 6f - 0.3f;
        for (int i = 1; i < 8; i++) cd -= 0.4f;
        Assert.Equal(cd, AtLevel(200).timeCdPower1);
    }

    [Fact]
    public void ARankTemplateDerivesTheSameNumbers()
    {
        var template = new CharacterDataByRank(0, "S", 100f, 0f, 100f, 10f, new(), new(), new(), new(), false,
            TypeUnlock.Coin, 0, 0, 0, 0, 0, 50, 100, 1f, 1f, 1f, 1f, RankID.S);
        Assert.Equal(3, template.levelPower1);
        Assert.Equal(5.3f, template.timeCdPower1, 4);
        Assert.Equal(RankID.S, template.rank);
    }
}
