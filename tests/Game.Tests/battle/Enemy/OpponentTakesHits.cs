using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// The opponent being hit: the player's melee colliders touching its body, skill hits through
/// <see cref="IHealth"/>, the block, the knock-down and landing, defeat and the win, training's
/// refill and the tower's ComboOfGod bonus.
/// </summary>
public class OpponentTakesHits : OpponentFightBase
{
    private EnemyController e;
    private readonly List<int> sounds = new();

    private void Begin(string settings = "mode=versus,hero=20,opponent=40")
    {
        e = StartQuietMatch(settings);
        FightSoundLink.PlaySoundEnemy = sounds.Add;
    }

    private void Stand(float playerX, float opponentX, float opponentY = -4.4f)
    {
        Player.transform.position = new Vector3(playerX, -4.4f, 0f);
        e.transform.position = new Vector3(opponentX, opponentY, 0f);
        e.CheckDirection();
    }

    // What the player's attack state does: its collider opens over the opponent for a moment.
    private void Land(GameObject collider)
    {
        Stand(0f, 1f);
        collider.SetActive(true);
        host.Frame(Step);
        collider.SetActive(false);
        host.Frame(Step);
    }

    private void Punch() => Land(Player.collPunchs[0]);

    private void SkillHit(float damage, bool knockDown = false) =>
        e.TakeDamage(damage, null, false, 0f, 1, 0.3f, e.transform.position, true, 0.2f, knockDown, true);

    [Fact]
    public void ANormalMeleeHitTakesHalfThePlayersDamageAndGivesThePlayerKi()
    {
        Begin();
        e.Ki = 0f; // no KI to block with
        float hp = e.Hp, playerKi = Player.Ki;

        Punch();

        Assert.Equal(hp - Player.Damage * 0.5f, e.Hp, 2);
        Assert.Equal(Math.Min(playerKi + 2f, Player.MaxKi), Player.Ki, 3);
        Assert.Equal(1, Manager.countHitDamePlayer);
        Assert.Equal(1, Manager.hitComboHightest);
        Assert.True(e.IsHit);
        Assert.Contains(7, sounds);
        Assert.Equal(e.Hp / e.MaxHp, Manager.imgHealthEnemy.fillAmount, 4);
        Run(0.15f);
        Assert.Equal(1.3f, e.transform.position.x, 2); // pushed 0.3 away from the player
    }

    [Fact]
    public void ASpecialMeleeHitKnocksDownForTwiceTheDamageAndCountsTwo()
    {
        Begin();
        float hp = e.Hp;

        Land(Player.collMeleeSpecial);

        Assert.Equal(hp - 2f * Player.Damage, e.Hp, 2);
        Assert.Equal(2, Manager.countHitDamePlayer);
        Assert.True(e.IsFalling);
        Assert.Equal(AIState.HitFallingState, e.aiState);
    }

    [Fact]
    public void OneNormalMeleeHitInTwelveIsBlockedForFiveKi()
    {
        Begin();
        int blocks = 0, hits = 0;
        for (int i = 0; i < 240; i++)
        {
            e.OnReset(false);
            e.IsHit = false;
            e.IsBlock = false;
            e.Ki = 100f;
            e.Hp = e.MaxHp; // never defeated by the run of punches
            float hp = e.Hp;
            int combo = Manager.countHitDamePlayer;
            Punch();
            if (e.aiState == AIState.BlockState)
            {
                blocks++;
                Assert.Equal(95f, e.Ki);
                Assert.Equal(hp, e.Hp);
                Assert.Equal(combo, Manager.countHitDamePlayer);
                Assert.True(e.IsBlock && e.anim.GetBool("isBlock"));
            }
            else hits++;
            e.aiState = AIState.None;
        }
        Assert.InRange(blocks, 8, 35);
        Assert.Equal(240, blocks + hits);
    }

    [Fact]
    public void DuringABlockNormalMeleeHitsCostNoHpButASkillHitEndsItWithFullDamage()
    {
        Begin();
        e.Ki = 0f;
        e.IsBlock = true;
        e.aiState = AIState.BlockState;
        float hp = e.Hp;

        Punch();
        Assert.Equal(hp, e.Hp);
        Assert.False(e.IsHit);
        Assert.True(e.IsBlock);

        SkillHit(40f);
        Assert.Equal(hp - 40f, e.Hp, 2);
        Assert.False(e.IsBlock || e.anim.GetBool("isBlock"));
        Assert.Equal(0f, e.blockTimer);
    }

    [Theory]
    [InlineData("mode=versus,hero=20,opponent=40", AIState.CloseState)]
    [InlineData("mode=training,hero=20,opponent=9", AIState.None)]
    public void ASkillHitWhileStandingUpEndsItInsteadOfAHitReaction(string settings, AIState after)
    {
        Begin(settings);
        e.IsStandUp = true;

        SkillHit(10f);

        Assert.False(e.IsHit);
        Assert.Equal(after, e.aiState);
        Assert.Equal(after == AIState.None ? false : true, e.IsStandUp);
    }

    [Theory]
    //          opponent  player  lands at
    [InlineData(5f,       0f,     12f)]
    [InlineData(2f,       -10f,   8f)]     // at most 18 from the player
    [InlineData(14f,      0f,     16.8f)]  // never past the arena's edge
    [InlineData(-3f,      5f,     -10f)]
    [InlineData(-3f,      10f,    -8f)]    // at most 18 from the player, on its own side
    public void AKnockDownThrowsTheOpponentSevenAway(float opponentX, float playerX, float landX)
    {
        Begin();
        Stand(playerX, opponentX);

        SkillHit(10f, knockDown: true);
        // 0.7 s of throw in game time, under the knock-down's slow motion (0.4 for 1.5 s of real time).
        Run(2.4f);

        Assert.Equal(landX, e.transform.position.x, 2);
    }

    [Fact]
    public void KnockedDownInTheAirTheOpponentFallsLandsAndStandsUp()
    {
        Begin();
        Stand(0f, 3f, opponentY: 0f);
        Run(0.1f);
        Assert.False(e.IsOnGround);

        SkillHit(10f, knockDown: true);
        Assert.Equal(1.5f, e.rigidbody2D.gravityScale);

        Assert.True(RunUntil(() => e.IsOnGround, 5f));
        Assert.True(e.IsStandUp);
        Assert.Equal(0f, e.rigidbody2D.gravityScale);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, e.rigidbody2D.constraints);
        Assert.InRange(e.transform.position.y, -4.6f, -4.2f);
    }

    [Fact]
    public void AfterStandingUpFromAFallInTheAirTheOpponentIsUpAndCanBeKnockedDownAgain()
    {
        Begin();
        // A short fall: it lands and stands up before a knock-down's lying time is out.
        Stand(0f, 3f, opponentY: -3f);
        Run(0.1f);
        SkillHit(10f, knockDown: true);
        Assert.True(RunUntil(() => e.IsOnGround, 5f));

        Assert.True(RunUntil(() => !e.IsStandUp, 3f));
        Assert.False(e.IsFalling);
        SkillHit(10f, knockDown: true);
        Assert.True(e.IsFalling);
    }

    [Fact]
    public void ADefeatingSkillHitEndsTheFightOnceAndTheOpponentStaysDown()
    {
        Begin();
        SkillHit(e.Hp + 1f);

        Assert.Equal(0f, e.Hp);
        Assert.True(Manager.isEndMatch);
        Assert.Equal(AIState.DieState, e.aiState);
        Assert.Equal(1, sounds.Count(s => s == 8));

        Run(2f);
        Assert.True(e.IsDie && e.isFeeze);
        Assert.Equal(AIState.DieState, e.aiState);

        // After the end hits change nothing, and the win is not asked for again.
        SkillHit(50f);
        Assert.Equal(0f, e.Hp);
        Assert.Equal(1, sounds.Count(s => s == 8));
    }

    [Fact]
    public void ADefeatingMeleeHitStopsTheMatch()
    {
        Begin();
        e.Ki = 0f;
        e.Hp = 1f;

        Punch();

        Assert.Equal(0f, e.Hp);
        Assert.True(Manager.isEndMatch);
        Assert.False(Manager.isStartMatch);
        Assert.Equal(AIState.DieState, e.aiState);
        Assert.Contains(8, sounds);
    }

    // A seed under which the melee contact's block roll is followed by the melee slot's 90 : 10 draw giving <paramref name="slotDraw"/>.
    private static int SeedForSlotDraw(int slotDraw)
    {
        for (int seed = 0; ; seed++)
        {
            GameRandom.Seed(seed);
            GameRandom.RangeInclusive(1, 12);
            if (RandomByWeight.RandomTwoElement(90f, 10f) == slotDraw) return seed;
        }
    }

    [Theory]
    [InlineData(1)] // the slot hands the opponent straight to its reset, in the frame of the defeat
    [InlineData(0)] // the slot asks for the combo's next press 0.2 s later
    public void ADefeatInTheFrameItsOwnComboWindowClosesHolds(int slotDraw)
    {
        Begin();
        e.aiStatesLife = 0f;
        e.Ki = 0f;
        e.Hp = 1f;
        Stand(0f, 1f);
        e.aiState = AIState.MeleeState;
        // The slot draws its combo's next step only for an opponent that fights; no decision of its own interferes.
        Manager.isTesting = false;
        e.inititiateAI = false;
        host.Frame(Step);
        ActiveSkill_MeleeAtk slot = e.activeMeleeAtk;
        Assert.True(slot.isActive);
        // Up to the last frame of its window.
        while (slot.timeSkill + Step <= slot.TimeSkillRate) host.Frame(Step);
        Stand(0f, e.transform.position.x);
        int presses = slot.timePressed;

        GameRandom.Seed(SeedForSlotDraw(slotDraw));
        Player.collPunchs[0].SetActive(true);
        host.Frame(Step);
        Player.collPunchs[0].SetActive(false);
        Assert.False(slot.isActive);
        Assert.True(Manager.isEndMatch);

        for (int i = 0; i < 100; i++)
        {
            host.Frame(Step);
            Assert.True(e.IsDie);
            Assert.Contains(e.aiState, new[] { AIState.DieState, AIState.ResetAI });
            Assert.False(slot.isActive);
        }
        Assert.True(slot.timePressed <= presses);
    }

    [Fact]
    public void ADefeatedOpponentNeverBlocks()
    {
        Begin();
        SkillHit(e.Hp + 1f);
        Run(2f);

        for (int i = 0; i < 120; i++)
        {
            e.Ki = 100f;
            Punch();
            Assert.NotEqual(AIState.BlockState, e.aiState);
            Assert.False(e.IsBlock);
        }
        Assert.Equal(100f, e.Ki);
    }

    [Fact]
    public void AfterTheEndMeleeHitsStillCountAndGiveKiButTakeNoHp()
    {
        Begin();
        e.Ki = 0f;
        Manager.isEndMatch = true;
        float hp = e.Hp, playerKi = Player.Ki;

        Punch();

        Assert.Equal(hp, e.Hp);
        Assert.Equal(1, Manager.countHitDamePlayer);
        Assert.Equal(Math.Min(playerKi + 2f, Player.MaxKi), Player.Ki, 3);
    }

    [Fact]
    public void TheTrainingOpponentRefillsWhateverTakesItsHpAway()
    {
        Begin("mode=training,hero=20,opponent=9");
        Manager.isTesting = false;
        e.Ki = 0f;

        SkillHit(e.MaxHp * 2f);
        Assert.Equal(e.MaxHp, e.Hp);

        e.OnReset(false);
        e.IsHit = false;
        e.Hp = 1f;
        Punch();
        Assert.Equal(e.MaxHp, e.Hp);

        // A knock-down in the air that lands with no HP left.
        e.OnReset(false);
        e.IsHit = false;
        Stand(0f, 3f, opponentY: 0f);
        Run(0.1f);
        e.OnHitFalling();
        e.Hp = 0f;
        Assert.True(RunUntil(() => e.IsOnGround, 5f));
        Assert.Equal(e.MaxHp, e.Hp);

        Run(3f);
        Assert.False(Manager.isEndMatch);
        Assert.False(e.IsDie);
        Assert.DoesNotContain(8, sounds);
    }

    [Theory]
    //          combo  damage taken of 100
    [InlineData(35,    130f)]
    [InlineData(5,     110f)]
    [InlineData(990,   1090f)]
    [InlineData(5000,  1090f)]
    public void TheTowersComboOfGodAddsATenthPerTenHits(int combo, float taken)
    {
        Begin("mode=tower,hero=20,floor=4");
        Player.isActiveComboOfGod = true;
        Manager.countHitDamePlayer = combo;
        e.Hp = e.MaxHp = 100_000f;

        SkillHit(100f);

        Assert.Equal(100_000f - taken, e.Hp, 1);
    }

    [Fact]
    public void WithoutComboOfGodTheTowerTakesPlainDamage()
    {
        Begin("mode=tower,hero=20,floor=4");
        Manager.countHitDamePlayer = 35;
        e.Hp = e.MaxHp = 100_000f;

        SkillHit(100f);

        Assert.Equal(99_900f, e.Hp, 1);
    }
}
