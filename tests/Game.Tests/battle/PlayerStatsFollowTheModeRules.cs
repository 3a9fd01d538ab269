using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle;

/// <summary>The player's numbers from a hero record at its level, and what each mode makes of them.</summary>
public class PlayerStatsFollowTheModeRules
{
    // damage, factorIncDame, maxHp, factorIncHealth, ki, factorIncKI, maxKi, moveSpeed, maxSpeed, level
    private static CharacterData Hero(float damage, int incDame, float maxHp, int incHealth, float ki, int incKi,
        float maxKi, float moveSpeed, float maxSpeed, int level) =>
        new(0, RankID.E, "Test", maxHp, ki, maxKi, damage, new(), new() { 0, (TypeActiveSkill)1, (TypeActiveSkill)2, (TypeActiveSkill)3 },
            new(), new(), true, TypeUnlock.Coin, 0, 0, incHealth, incDame, incKi, level, 200, moveSpeed, maxSpeed, 0f, 0f, 0);

    [Fact]
    public void ALevelZeroHeroHasItsRecordsNumbersAndHalfItsClampedKi()
    {
        PlayerStats s = PlayerStats.FromRecord(Hero(12, 3, 400, 20, 90, 4, 75, 4, 6, 0), GameMode.Story);

        Assert.Equal(12f, s.Damage);
        Assert.Equal(400f, s.MaxHp);
        Assert.Equal(400f, s.Hp);
        Assert.Equal(75f, s.MaxKi);   // 90 held at the record's maximum
        Assert.Equal(37f, s.Ki);      // half of 75, cut to a whole number
        Assert.Equal(4f, s.MoveSpeed);
    }

    [Fact]
    public void ARecordAt250MaxKiAndNoKiChargesExactlyOnePerFrame() =>
        Assert.Equal(1f, PlayerStats.FromRecord(Hero(10, 0, 100, 0, 0, 0, 250, 4, 6, 0), GameMode.Story).IncPowerKI);

    [Fact]
    public void TheLevelRaisesDamageHpKiChargeAndSpeedWithinTheirLimits()
    {
        PlayerStats s = PlayerStats.FromRecord(Hero(12, 3, 400, 20, 100, 4, 300, 4, 6, 5), GameMode.Story);

        Assert.Equal(27f, s.Damage);                  // 12 + 5 × 3
        Assert.Equal(500f, s.MaxHp);                  // 400 + 5 × 20
        Assert.Equal(120f, s.MaxKi);                  // 100 + 4 × 5
        Assert.Equal(60f, s.Ki);
        Assert.Equal(1.16f, s.IncPowerKI, 5);         // 50 / 500 + 1 + (150 / 5) × 0.002
        Assert.Equal(4.625f, s.MoveSpeed);            // 4 + 5 × 0.125

        PlayerStats fast = PlayerStats.FromRecord(Hero(12, 3, 400, 20, 100, 4, 300, 4, 4.5f, 40), GameMode.Story);
        Assert.Equal(4.5f, fast.MoveSpeed);           // held at the record's top speed
    }

    public static TheoryData<GameMode, bool, float, float> Modes => new()
    {
        // mode, daily challenge free, expected MaxHp (= Hp), expected damage; record at level 5: damage 27, HP 500
        { GameMode.Story, true, 500f, 27f },
        { GameMode.Tournament, true, 500f, 27f },
        { GameMode.PowerChallenge, true, 500f, 27f },
        { GameMode.Versus, true, 810f, 27f },         // 30 × damage, whatever the HP columns hold
        { GameMode.Trainning, true, 500f, 10f },      // training hits for 10
        { GameMode.Pvp, true, 1000f, 27f },
        { GameMode.Challenge, true, 1000f, 27f },     // the day's free play doubles the HP
        { GameMode.Challenge, false, 1500f, 81f },    // a paid replay triples HP and damage
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void EachModeGivesItsHpAndDamage(GameMode mode, bool isChallengeFree, float maxHp, float damage)
    {
        PlayerStats s = PlayerStats.FromRecord(Hero(12, 3, 400, 20, 100, 4, 300, 4, 6, 5), mode).ForMode(mode, isChallengeFree);

        Assert.Equal(maxHp, s.MaxHp);
        Assert.Equal(maxHp, s.Hp);
        Assert.Equal(damage, s.Damage);
        Assert.Equal(60f, s.Ki);
    }
}
