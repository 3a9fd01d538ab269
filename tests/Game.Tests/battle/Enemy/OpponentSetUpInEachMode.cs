/*
 * Starts a real fight for each game mode and checks the opponent's fields against figures worked
 * out separately in Expected. A settings string goes to StartFight, which fills the match context
 * and the hero table. Expected then reads that same live state, so it can only be called once the
 * fight is up. The later tests call InitInfor again on an opponent that is already fighting, to
 * show what a second set-up recomputes, what it draws anew and what it must leave untouched.
 */
using System.Globalization;
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle;

/// <summary>
/// The stats, costs, timings, style and skill slots the opponent fights with in each mode, as the
/// running fight scene sets them up from the match context and the hero table.
/// </summary>
public class OpponentSetUpInEachMode : OpponentFightBase
{
    /// <summary>
    /// The player's hero. It goes into both the settings string and the stored level's key, so the
    /// two have to name the same hero.
    /// </summary>
    private const int Hero = 20;

    // What the mode's rule gives: hero id shown, style (null: the rig's own), maximum KI, damage (null: the rig's own), HP.
    private static (int id, AIStyle? style, float maxKI, float? damage, float hp) Expected(GameMode mode, GameManager gm)
    {
        // The same table the fight uses, read live: a hero's level and growth factors here are
        // those in force when the method is called.
        CharacterData[] heroes = DataCache.arrCharData;
        switch (mode)
        {
            case GameMode.Story:
            {
                LevelData level = VariableSystem.levelStoryCurrent;
                // KI is doubled but HP is taken as it stands. The damage is stored as text, and
                // the invariant culture keeps "12.5" from being read differently on a machine that
                // writes decimals with a comma.
                return ((int)level.enemy, null, level.kiMax * 2f, float.Parse(level.damesSkill, CultureInfo.InvariantCulture), level.hpMax);
            }
            case GameMode.Versus:
            {
                CharacterData h = heroes[VariableSystem.IDSelected];
                float f = VariableSystem.factorIncVerus;
                // The stats come from the player's selected hero, while the id shown is the chosen
                // opponent's. Difficulty multiplies damage only, and reaches HP through the
                // fifty-fold product; KI takes the factor f but not the difficulty.
                float damage = f * (h.damage + h.level * h.factorIncDame) * gm.arrFactorVerus[(int)VariableSystem.diffMode];
                return (VariableSystem.idEnemyVerus, null, f * (h.ki + h.level * h.factorIncKI), damage, damage * 50f);
            }
            case GameMode.Trainning:
                return (VariableSystem.idEnemyVerus, null, 500f, null, 5_000_000f);
            case GameMode.Pvp:
            {
                LeagueMatch m = VariableSystem.leagueMatch;
                CharacterData h = heroes[m.IdBot];
                // The level is capped before it multiplies the KI growth, and the sum is then held
                // between 1 and the hero's maximum. Damage and HP below use the uncapped level, so
                // a bot above the limit keeps gaining those two. This formula has no floor for
                // negative levels, so it holds for levels from 0 up.
                float ki = Math.Clamp(h.ki + Math.Min(m.LevelBot, h.levelMax) * h.factorIncKI, 1f, h.maxKi);
                return (m.IdBot, AIStyle.Style1, ki, h.damage + m.LevelBot * h.factorIncDame, (h.maxHp + m.LevelBot * h.factorIncHealth) * 2f);
            }
            case GameMode.Challenge:
            {
                // Two heroes are involved: the stats come from the player's strongest one, the id
                // shown from the daily challenge.
                CharacterData h = heroes[VariableSystem.IdHeroStrongestAll];
                float ki = Math.Clamp(h.ki + h.factorIncKI * Math.Min(h.level, h.levelMax), 1f, h.maxKi);
                return ((int)DailyChallengeData.instance.IdHeroBot, AIStyle.Style1, ki,
                    (h.damage + h.factorIncDame * h.level) * 1.5f, (h.maxHp + h.factorIncHealth * h.level) * 3f);
            }
            default:
            {
                // The tower's numbers are used unscaled, and the id is 0 whatever the floor. A
                // mode without a case of its own also ends up here.
                DataTowerMode t = DataTowerMode.instance;
                return (0, AIStyle.Style1, t.kiCurrent, t.atkCurrent, t.hpCurrent);
            }
        }
    }

    /// <summary>
    /// Each row names its mode twice: the string starts the fight and the enum picks the formula in
    /// Expected. They must agree, or the fight is measured against another mode's rule.
    /// </summary>
    public static TheoryData<string, GameMode> Modes => new()
    {
        { "mode=story,level=12", GameMode.Story },
        { "mode=story,level=240", GameMode.Story },
        { "mode=versus,opponent=40,difficulty=Hard,factor=1.5", GameMode.Versus },
        { "mode=versus,opponent=3,difficulty=Easy", GameMode.Versus },
        { "mode=training,opponent=9", GameMode.Trainning },
        { "mode=pvp,opponent=45,botlevel=30", GameMode.Pvp },
        { "mode=pvp,opponent=12,botlevel=500", GameMode.Pvp },
        { "mode=challenge", GameMode.Challenge },
        { "mode=tower,floor=4", GameMode.PowerChallenge },
        { "mode=tower,floor=25", GameMode.PowerChallenge },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void TheOpponentFightsWithItsModesStats(string settings, GameMode mode)
    {
        // Stored ahead of StartFight so that the level is in place for whatever the start reads. A
        // level above 0 gives the per-level growth terms something to add.
        SecurePrefs.SetInt("Char_Level_" + Hero, 9);
        GameManager gm = StartFight($"{settings},hero={Hero}");
        EnemyController e = Opponent;
        var (id, style, maxKI, damage, hp) = Expected(mode, gm);

        Assert.Equal(id, e.Id);
        // The last argument is the number of decimals compared, which absorbs float rounding when
        // the two sides multiply in a different order.
        Assert.Equal(maxKI, e.maxKI, 3);
        Assert.Equal(hp, e.MaxHp, 1);
        Assert.Equal(hp, e.Hp, 1);
        if (damage is { } d) Assert.Equal(d, e.damesSkill, 3);
        else Assert.Equal(0f, e.damesSkill); // training keeps the rig's own
        Assert.Equal(style ?? AIStyle.None, e.aiStyle);
        // Checked against the style the opponent really has, so the five probabilities and the
        // style cannot drift apart.
        Assert.Equal(AttackWeights.ForStyle(e.aiStyle), new AttackWeights(e.probMeleeAtk, e.probSkill1, e.probPowerSkill1, e.probPowerSkill2, e.probTeleport));

        // What every mode shares.
        Assert.Equal(MathF.Truncate(maxKI * 0.5f), e.Ki);
        // Depends on the starting KI checked just above. With a maximum of 500 the opponent starts
        // at 250, giving 0.5 + 1 + 52 * 0.002 = 1.604.
        Assert.Equal((maxKI - 250f) / 500f + 1f + (e.Ki + 10f) / 5f * 0.002f, e.incPowerKI, 5);
        Assert.Equal((25f, 15f, 100f, 150f), (e.KiUsingTele, e.kiUsingSkill1, e.kiUsingPower1, e.kiUsingPower2));
        Assert.Equal((0.5f, 1f, 1.5f), (e.closeRate, e.normalRate, e.blockRate));
        Assert.Equal((0.5f, 0.65f, 0.6f, 1.75f), (e.RateHit, e.RateHitFalling, e.RateStandUp, e.hitFallingRate));
        Assert.Equal((5f, 70f), (e.MoveSpeed, e.RegenSpeed));
        Assert.Same(Player, e.player);

        // The four slots, bound to the opponent with the kinds it always fights with.
        Assert.Equal(TypeActiveSkill.MeleeAtkGoku, e.activeMeleeAtk.types);
        Assert.Equal(TypeActiveSkill.Skill1_SpamGoku, e.acitiveSkillSpam.types);
        Assert.Equal(TypeActiveSkill.Skill_Kame, e.activeSkillPower1.types);
        Assert.Equal(TypeActiveSkill.Skill_SpiritBomb, e.activeSkillPower2.types);
        foreach (BaseActiveSkill slot in new BaseActiveSkill[] { e.activeMeleeAtk, e.acitiveSkillSpam, e.activeSkillPower1, e.activeSkillPower2 })
        {
            Assert.Same(e, slot.enemyController);
            Assert.Equal(TargetType.Enemy, slot.targetType);
            // The slot's kind doubles as the index into the skill table, so reordering either the
            // enum or the table changes which cost a slot gets.
            Assert.Equal(gm.lstCharData.lstInforActiveSkill[(int)slot.types].kiUsing, slot.KiUsing);
        }
    }

    /// <summary>
    /// A level of -40 must give the same stats as level 0. Fed straight into the growth formulas,
    /// it would take forty levels of growth away from the base values.
    /// </summary>
    [Fact]
    public void APvpBotBelowLevelZeroFightsAsALevelZeroBot()
    {
        GameManager gm = StartFight($"mode=pvp,opponent=45,hero={Hero}");
        EnemyController e = Opponent;
        // Changed after the start, since InitInfor reads the match again and recomputes the stats
        // from it.
        VariableSystem.leagueMatch.LevelBot = -40f;

        e.InitInfor();

        CharacterData h = DataCache.arrCharData[45];
        Assert.Equal(h.damage, e.damesSkill);
        Assert.Equal(h.maxHp * 2f, e.MaxHp);
        Assert.True(e.MaxHp > 0f && e.damesSkill > 0f);
        Assert.Equal(Math.Clamp(h.ki, 1f, h.maxKi), e.maxKI);
    }

    /// <summary>
    /// Every set-up draws a row at random, and the row, its index and the time limit must all come
    /// from the same draw. Seeing all rows relies on 60 draws being plenty: with five equally
    /// likely rows, for example, one would be missed about once in 130,000 runs.
    /// </summary>
    [Fact]
    public void APvpBotDrawsItsBreakThroughRowAtEachSetUp()
    {
        GameManager gm = StartFight($"mode=pvp,opponent=45,hero={Hero}");
        EnemyController e = Opponent;
        BreakThroughData[] rows = gm.dataIngame.dataBreakThrough;

        var seen = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            e.InitInfor();
            seen.Add(e.indexBreakThrough);
            Assert.Equal(rows[e.indexBreakThrough], e.dataBreakThrough);
            Assert.Equal(rows[e.indexBreakThrough].timeDuring, e.limitTimeBreak);
        }
        Assert.Equal(rows.Length, seen.Count);
    }

    [Fact]
    public void SettingUpAgainLeavesTheOpponentsStateAlone()
    {
        StartFight($"mode=versus,opponent=40,hero={Hero}");
        EnemyController e = Opponent;
        // Values a fresh opponent would not have, so that a set-up which resets any of them shows.
        e.aiState = AIState.BlockState;
        e.IsDie = true;
        e.isFeeze = true;
        e.nrmTimer = 0.7f;

        e.InitInfor();

        Assert.Equal((AIState.BlockState, true, true, 0.7f), (e.aiState, e.IsDie, e.isFeeze, e.nrmTimer));
    }

    /// <summary>
    /// Reads the pose back from the animator of a running fight, so it covers the handing over of
    /// the value and not just the lookup by hero id.
    /// </summary>
    [Theory]
    [InlineData("mode=versus,opponent=40", 0f)]
    [InlineData("mode=versus,opponent=7", 3f)]
    [InlineData("mode=pvp,opponent=62", 2f)]
    public void SomeHeroesChargeInTheirOwnPose(string settings, float pose)
    {
        StartFight($"{settings},hero={Hero}");

        Assert.Equal(pose, Opponent.anim.GetFloat("idCharge"));
    }
}
