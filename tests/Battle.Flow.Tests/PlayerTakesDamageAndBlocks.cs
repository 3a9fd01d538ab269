/*
 * Hits one fighter of 1000 HP in a running story fight by two routes. SkillHit calls TakeDamage
 * directly, so its result can be read at once, while Melee places a tagged trigger on the body and
 * needs physics steps. Block sets the KI that decides whether a hit is paid for or lands. The last
 * test checks the arithmetic of the knock-back on its own, without a blow.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Tests.Battle.Flow;

/// <summary>
/// The player's fighter under the opponent's skill objects and melee colliders: a held block pays
/// KI instead of most or all of the HP until the KI runs short, the reactions, and the fall (mended:
/// also while blocking).
/// </summary>
public class PlayerTakesDamageAndBlocks : FlowTestBase
{
    private readonly GameManager gm;
    private readonly CharController player;

    public PlayerTakesDamageAndBlocks()
    {
        gm = Running("mode=story,level=5");
        player = gm.charController;
        // Round figures make the losses easy to read: with the opponent's damage at 40, a normal
        // melee hit leaves 960 HP, and a special one counts as 80 before the block.
        player.MaxHp = player.Hp = 1000f;
        gm.enemyController.damesSkill = 40f;
    }

    private void SkillHit(float damage, bool knockDown = false) =>
        player.TakeDamage(damage, null, false, 0f, 1, 0.3f, gm.objTarget1.transform.position, false, 0f, knockDown, true);

    /// <summary>One of the opponent's melee colliders touches the player's body in the next physics step.</summary>
    private void Melee(string tag)
    {
        // The tag tells the fighter which kind of hit this is. The box sits 1.2 above the
        // fighter's position to meet its body, and it must be a trigger to touch without pushing.
        var hit = new GameObject("OpponentFist") { tag = tag };
        hit.transform.position = gm.objTarget1.transform.position + new Vector3(0f, 1.2f, 0f);
        hit.AddComponent<BoxCollider2D>().isTrigger = true;
        Run(2 * Step);
        // The fist is removed and one more step run, so that it cannot hit again and the next call
        // makes a new contact.
        EngineObject.Destroy(hit);
        Run(Step);
    }

    /// <summary>
    /// KI is set before the block is raised, so the block starts with exactly the amount under
    /// test.
    /// </summary>
    private void Block(float ki)
    {
        player.Ki = ki;
        player.IsBlock = true;
    }

    [Fact]
    public void ABlockWithEnoughKiPaysTenKiAndMostOfTheHitThenBreaksAndTakesItAll()
    {
        // 12 KI covers one hit at 10 and leaves 2, too little for the second. The first hit may
        // cost 70 to 100 HP; the second costs the full 100 and drops the shield.
        Block(12f);
        SkillHit(100f);
        Assert.Equal(2f, player.Ki);
        Assert.InRange(player.Hp, 900f, 930f);
        Assert.False(player.isHit);
        Assert.True(player.isBlock && player.effShield.activeSelf);
        Assert.DoesNotContain("sound 6", sounds);

        float hp = player.Hp;
        SkillHit(100f);
        Assert.False(player.isBlock || player.effShield.activeSelf);
        Assert.Equal(hp - 100f, player.Hp, 3);
        Assert.True(player.isHit);
        Assert.Contains("sound 6", sounds);
    }

    [Fact]
    public void DuringTheTutorialsScriptABlockedHitCostsNothing()
    {
        screens.TutorialScreen.isTutorial = true;
        Block(12f);
        SkillHit(100f);
        Assert.Equal((12f, 1000f), (player.Ki, player.Hp));
    }

    [Fact]
    public void ABlockedNormalMeleeHitCostsFiveKiAndNoHpWithLessKiItLands()
    {
        // The price of 5 is met exactly here and leaves 0 KI. With 4 KI further down, the block
        // breaks and all 40 damage lands.
        Block(5f);
        Melee(FightTags.MeleeNormalEnemy);
        Assert.Equal((0f, 1000f), (player.Ki, player.Hp));
        Assert.Equal(0, gm.countHitDameEnemy);

        // The opponent starts 2 below its maximum, so the KI it gains for landing the hit must
        // stop at maxKI.
        gm.enemyController.Ki = gm.enemyController.maxKI - 2f;
        Block(4f);
        Melee(FightTags.MeleeNormalEnemy);
        Assert.False(player.isBlock);
        Assert.Equal(960f, player.Hp, 3);
        Assert.Equal(1, gm.countHitDameEnemy);
        Assert.True(gm.objTxtHitEnemy.activeSelf);
        Assert.Equal(gm.enemyController.maxKI, gm.enemyController.Ki);
        Assert.Equal(1, gm.idFirstAtk);
    }

    [Fact]
    public void ABlockedSpecialMeleeHitPaysTenKiAndMostOfTwiceTheOpponentsDamage()
    {
        Block(30f);
        Melee(FightTags.MeleeSpecialEnemy);
        Assert.Equal(20f, player.Ki);
        // Twice 40 is 80, and the block may let through 70 % to 100 % of it, which is 56 to 80 HP.
        Assert.InRange(player.Hp, 1000f - 80f, 1000f - 56f);
        // One special hit adds 2 to the opponent's hit count, where a normal one adds 1.
        Assert.Equal(2, gm.countHitDameEnemy);
    }

    [Fact]
    public void ASkillHitWhileStandingUpTakesHpWithoutAReaction()
    {
        player.isStandUp = true;
        SkillHit(50f, knockDown: true);
        Assert.Equal(950f, player.Hp);
        Assert.False(player.isFalling || player.isHit);
    }

    [Fact]
    public void AKnockDownSlowsTheFightAndThrowsTheFighterBack()
    {
        gm.objTarget1.transform.position = new Vector3(-4f, Arena.SpawnY, 0f);
        gm.objTarget2.transform.position = new Vector3(4f, Arena.SpawnY, 0f);
        SkillHit(50f, knockDown: true);
        Assert.True(player.isFalling);
        Assert.Equal(0.4f, Time.timeScale);
        // 0.7 s of game time, at 0.4 for the first 1.5 s of real time.
        Run(3f);
        // The opponent stands to the right, so the push of 7 goes left: -4 - 7 = -11. The 3 s run
        // leaves time for the slowed throw to finish.
        Assert.Equal(-11f, gm.objTarget1.transform.position.x, 2);
    }

    [Fact]
    public void AfterTheFightsEndHitsTakeNoHp()
    {
        // The flag is raised by hand so that both fighters are still standing, and both the skill
        // and the melee route are then tried.
        gm.isEndMatch = true;
        SkillHit(100f);
        Melee(FightTags.MeleeNormalEnemy);
        Assert.Equal(1000f, player.Hp);
    }

    [Fact]
    public void AFighterBlockingAtZeroHpFallsAndTheReviveOfferOpens()
    {
        // 40 KI is ample, so the block does not break for want of KI. Even 70 % of 200 is 140, far
        // above the 50 HP left, and HP must stop at 0 rather than go negative.
        player.Hp = 50f;
        Block(40f);
        SkillHit(200f);

        Assert.Equal(0f, player.Hp);
        Assert.True(player.isDie && gm.isEndMatch && gm.isSaveMe);
        Assert.False(player.isBlock);
        Run(1.5f + Step);
        Assert.Contains("save me open", screens.Names);
    }

    /// <summary>
    /// The push points away from the opponent and is then limited twice. From -8 a push of 7 would
    /// reach -15, but 18 from an opponent at 4 is -14. From -12 it would reach -19, which is within
    /// 18 of -2, so the arena's edge at -16.8 decides. From 16 it would reach 23 and stops at 16.8.
    /// </summary>
    [Theory]
    [InlineData(-4f, 4f, 0.25f, -4.25f)]
    [InlineData(5f, -4f, 0.25f, 5.25f)]
    [InlineData(-4f, 4f, 7f, -11f)]
    [InlineData(-8f, 4f, 7f, -14f)]
    [InlineData(-12f, -2f, 7f, -16.8f)]
    [InlineData(16f, 10f, 7f, 16.8f)]
    public void AKnockBackEndsWithinEighteenOfTheOpponentAndInsideTheArena(float x, float opponent, float push, float expected)
    {
        Assert.Equal(expected, CharController.KnockBackTarget(x, opponent, push), 3);
    }
}
