/*
 * Applies tower items to a bare fighter with round stats and reads the stats back, with no fight
 * running. The constructor builds the fighter afresh for each case, so items add up only within a
 * test. TowerItems.Apply changes the fighter directly, and no frame has to be run. Only the last
 * test goes on to call the fighter's own damage calculation.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.State;

namespace Skirmora.Game.Tests.Battle.Flow;

/// <summary>What each support item of the tower does to the player's fighter; shares compound.</summary>
public class TowerItemsActOnThePlayer
{
    private readonly CharController fighter;

    public TowerItemsActOnThePlayer()
    {
        // The host is created before the first object and then discarded, as only the engine it
        // sets up is needed.
        _ = new GameHost(new HeadlessRenderer(64, 64));
        var rig = new GameObject("Fighter");
        // The rig is made inactive before the fighter is added, so the component stays idle and
        // keeps the stats set here.
        rig.SetActive(false);
        fighter = rig.AddComponent<CharController>();
        fighter.MaxHp = 1000f;
        fighter.Hp = 500f;
        fighter.MaxKi = 200f;
        fighter.Ki = 50f;
        fighter.Damage = fighter.damageSaved = 100f;
        fighter.MoveSpeed = 10f;
    }

    private (float hp, float maxHp, float ki, float maxKi, float damage, float speed) Stats =>
        (fighter.Hp, fighter.MaxHp, fighter.Ki, fighter.MaxKi, fighter.Damage, fighter.MoveSpeed);

    /// <summary>
    /// The heal is a share of the maximum: 500 + 30 % of 1000 = 800, and level 3 stops at 1000.
    /// Raising a maximum raises the current value by the same amount: 20 % of 1000 gives 1200 and
    /// 500 + 200 = 700, and 10 % of 200 KI gives 220 and 50 + 20 = 70. The value 42 names no item
    /// and must change nothing.
    /// </summary>
    [Theory]
    [InlineData(ItemPCMode.RegenHPLv1, 800f, 1000f, 50f, 200f, 100f, 10f)]
    [InlineData(ItemPCMode.RegenHPLv3, 1000f, 1000f, 50f, 200f, 100f, 10f)]
    [InlineData(ItemPCMode.MaxHpUpLv2, 700f, 1200f, 50f, 200f, 100f, 10f)]
    [InlineData(ItemPCMode.AtkUpLv3, 500f, 1000f, 50f, 200f, 130f, 10f)]
    [InlineData(ItemPCMode.MaxKiUpLv1, 500f, 1000f, 70f, 220f, 100f, 10f)]
    [InlineData(ItemPCMode.MaxSpeedUpLv2, 500f, 1000f, 50f, 200f, 100f, 12f)]
    [InlineData((ItemPCMode)42, 500f, 1000f, 50f, 200f, 100f, 10f)]
    public void EachStatItemRaisesItsStatByItsShare(ItemPCMode item, float hp, float maxHp, float ki, float maxKi, float damage, float speed)
    {
        TowerItems.Apply(fighter, item);
        var (h, mh, k, mk, d, s) = Stats;
        Assert.Equal(hp, h, 2);
        Assert.Equal(maxHp, mh, 2);
        Assert.Equal(ki, k, 2);
        Assert.Equal(maxKi, mk, 2);
        Assert.Equal(damage, d, 2);
        Assert.Equal(speed, s, 2);
    }

    [Fact]
    public void AHealAtFullHpLeavesHpAtItsMaximumAndTwoAttackItemsCompound()
    {
        fighter.Hp = fighter.MaxHp;
        TowerItems.Apply(fighter, ItemPCMode.RegenHPLv2);
        TowerItems.Apply(fighter, ItemPCMode.AtkUpLv1);
        // The second item works on the raised damage: 100 × 1.1 × 1.1 = 121, where adding the
        // shares would give 120.
        TowerItems.Apply(fighter, ItemPCMode.AtkUpLv1);
        Assert.Equal(1000f, fighter.Hp);
        Assert.Equal(121f, fighter.Damage, 3);
    }

    [Theory]
    [InlineData(ItemPCMode.Bloodthirst)]
    [InlineData(ItemPCMode.Berseker)]
    [InlineData(ItemPCMode.LastChance)]
    [InlineData(ItemPCMode.ComboOfGod)]
    [InlineData(ItemPCMode.Destruction)]
    public void EachSpecialItemRaisesOnlyItsFlag(ItemPCMode item)
    {
        TowerItems.Apply(fighter, item);
        // The order must match the item list below, because the two arrays are compared place by
        // place.
        bool[] flags = { fighter.isBloodThirst, fighter.isBerseker, fighter.isLastChance, fighter.isComboOfGod, fighter.isDestruction };
        Assert.Equal(new[] { ItemPCMode.Bloodthirst, ItemPCMode.Berseker, ItemPCMode.LastChance, ItemPCMode.ComboOfGod, ItemPCMode.Destruction }
            .Select(f => f == item), flags);
        // Raising a flag leaves the damage alone, Berseker's included.
        Assert.Equal(100f, fighter.Damage);
    }

    [Fact]
    public void AnAttackItemsBonusStaysWhenBersekerRecomputesTheDamage()
    {
        TowerItems.Apply(fighter, ItemPCMode.Berseker);
        TowerItems.Apply(fighter, ItemPCMode.AtkUpLv2);
        // 700 of 1000 HP means 30 % lost, so the result is 100 × 1.2 × 1.3 = 156. Losing the
        // item's bonus in the recalculation would give 130.
        fighter.Hp = 700f;
        fighter.OnCheckPercentDecHP();
        // 30 % lost: 1.3 times the damage with the item's 20 %, not 1.3 times the bare damage.
        Assert.Equal(100f * 1.2f * 1.3f, fighter.Damage, 2);
    }
}
