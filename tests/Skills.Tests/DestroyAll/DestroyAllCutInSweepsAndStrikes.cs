using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Skills.Tests.DestroyAll;

/// <summary>
/// The destroy-all cut-in in the real fight loop: a paid skill whose draw comes up opens it (with
/// the tower's Destruction item, the only way the chance is drawn); its figure sweeps from its
/// start to its target over the HUD, dips, turns to its strike, and the strike lands where the
/// computer's fighter stands by then and defeats it; the music is down while it plays and back at
/// 0.7 after, unless the music setting is off; a frozen opponent is released when it opens.
/// </summary>
public class DestroyAllCutInSweepsAndStrikes : SkillFightBase
{
    private SkillDestroyAll CutIn => gm.skillDestroy;

    /// <summary>A seed whose first draw out of a hundred is (or is not) below the chance.</summary>
    private static int SeedWhoseFirstDraw(bool opens)
    {
        for (int seed = 1; ; seed++)
        {
            GameRandom.Seed(seed);
            if (GameRandom.Range(0f, 100f) < CharController.DestroyAllChance == opens) return seed;
        }
    }

    private void PressSpamWithSeed(int seed)
    {
        GameRandom.Seed(seed);
        TapKey(KeyCode.U);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ThePaidSkillsDrawOpensItOnlyWithTheItemAndALowRoll(bool withItem, bool lowRoll)
    {
        StartAs(20);
        Player.isDestruction = withItem;
        Opponent.isFeeze = true;
        PressSpamWithSeed(SeedWhoseFirstDraw(lowRoll));

        bool opens = withItem && lowRoll;
        Assert.Equal(opens, CutIn.isOpened);
        Assert.Equal(!opens, Opponent.isFeeze);
    }

    [Fact]
    public void TheFigureSweepsDipsAndStrikesAndTheStrikeDefeatsTheOpponentWhereItStandsThen()
    {
        StartAs(20);
        VariableSystem.IsMusic = true;
        gm.audioMusic.volume = 0.5f;
        Player.isDestruction = true;
        PressSpamWithSeed(SeedWhoseFirstDraw(true));
        RectTransform figure = CutIn.figureRoot;
        Assert.True(CutIn.isOpened);
        Assert.Equal(CutIn.animationName[0], CutIn.skeletonGraphic.AnimationName);
        Assert.True(figure.anchoredPosition.x < CutIn.target.anchoredPosition.x - 100f, "the figure starts far from its target");
        Assert.Equal(CutIn.volume1, gm.audioMusic.volume);

        Assert.True(RunUntil(() => CutIn.skeletonGraphic.AnimationName == CutIn.animationName[1], CutIn.timeMove + CutIn.timeDanhoi));
        Assert.Equal(CutIn.target.anchoredPosition.x, figure.anchoredPosition.x, 1);
        Assert.True(figure.anchoredPosition.y < CutIn.target.anchoredPosition.y, "the figure dips below its target as it strikes");

        // The opponent moves before the strike lands (high enough that the spam shot passes under
        // it): the strike follows it.
        Vector3 movedTo = new(6f, Arena.SpawnY + 4f, 0f);
        gm.objTarget2.transform.position = movedTo;
        Assert.True(RunUntil(() => !CutIn.isOpened, CutIn.timeRunSke + 0.1f));
        Assert.Equal(CutIn.volume2, gm.audioMusic.volume);
        GameObject strike = GameObject.FindObjectsOfType<SkillsMovement>()
            .Select(m => m.gameObject).Single(o => o.activeInHierarchy && o.name.StartsWith(gm.objHakai.name, StringComparison.Ordinal));
        Assert.Equal(movedTo.x, strike.transform.position.x, 2);
        Assert.Equal(movedTo.y, strike.transform.position.y, 2);
        Assert.True(RunUntil(() => Opponent.Hp <= 0f, 0.5f), "the strike never landed");
        Assert.True(gm.isEndMatch);
    }

    [Fact]
    public void WithTheMusicOffTheCutInLeavesTheVolumeAlone()
    {
        StartAs(20);
        VariableSystem.IsMusic = false;
        gm.audioMusic.volume = 0.5f;
        Player.isDestruction = true;
        PressSpamWithSeed(SeedWhoseFirstDraw(true));
        Assert.True(CutIn.isOpened);
        Assert.Equal(0.5f, gm.audioMusic.volume);
        Assert.True(RunUntil(() => !CutIn.isOpened, CutIn.timeMove + CutIn.timeDanhoi + CutIn.timeRunSke + 0.2f));
        Assert.Equal(0.5f, gm.audioMusic.volume);
    }
}
