using Skirmora.Game.State;

namespace Skirmora.Game.Battle;

/// <summary>
/// What each support item of the tower does to the player's fighter. Shares compound: two attack
/// items of level 1 give 1.21 times the damage. The five special items only raise their flag; the
/// fighters' damage code reads them.
/// </summary>
public static class TowerItems
{
    /// <summary>The item's share, by level: heal 0.3 / 0.4 / 0.5, the stat items 0.1 / 0.2 / 0.3; 0 for the special items.</summary>
    public static float Share(ItemPCMode item) => item switch
    {
        ItemPCMode.RegenHPLv1 => 0.3f,
        ItemPCMode.RegenHPLv2 => 0.4f,
        ItemPCMode.RegenHPLv3 => 0.5f,
        ItemPCMode.MaxHpUpLv1 or ItemPCMode.AtkUpLv1 or ItemPCMode.MaxKiUpLv1 or ItemPCMode.MaxSpeedUpLv1 => 0.1f,
        ItemPCMode.MaxHpUpLv2 or ItemPCMode.AtkUpLv2 or ItemPCMode.MaxKiUpLv2 or ItemPCMode.MaxSpeedUpLv2 => 0.2f,
        ItemPCMode.MaxHpUpLv3 or ItemPCMode.AtkUpLv3 or ItemPCMode.MaxKiUpLv3 or ItemPCMode.MaxSpeedUpLv3 => 0.3f,
        _ => 0f,
    };

    /// <summary>Applies one item to the fighter; a value that names no item does nothing.</summary>
    public static void Apply(CharController fighter, ItemPCMode item)
    {
        float p = Share(item);
        switch (item)
        {
            case ItemPCMode.RegenHPLv1 or ItemPCMode.RegenHPLv2 or ItemPCMode.RegenHPLv3:
                fighter.Hp = Math.Min(fighter.MaxHp, fighter.Hp + fighter.MaxHp * p);
                break;
            case ItemPCMode.MaxHpUpLv1 or ItemPCMode.MaxHpUpLv2 or ItemPCMode.MaxHpUpLv3:
                float hp = fighter.MaxHp * p;
                fighter.Hp += hp;
                fighter.MaxHp += hp;
                break;
            case ItemPCMode.AtkUpLv1 or ItemPCMode.AtkUpLv2 or ItemPCMode.AtkUpLv3:
                fighter.Damage += fighter.Damage * p;
                // The damage the Berseker item and the end of a break-through return to grows with it;
                // the first version raised only the current damage, so the next hit with Berseker, or
                // the end of a transformation, took the item's bonus away again.
                fighter.damageSaved += fighter.damageSaved * p;
                break;
            case ItemPCMode.MaxKiUpLv1 or ItemPCMode.MaxKiUpLv2 or ItemPCMode.MaxKiUpLv3:
                float ki = fighter.MaxKi * p;
                fighter.Ki += ki;
                fighter.MaxKi += ki;
                break;
            case ItemPCMode.MaxSpeedUpLv1 or ItemPCMode.MaxSpeedUpLv2 or ItemPCMode.MaxSpeedUpLv3:
                fighter.MoveSpeed += fighter.MoveSpeed * p;
                break;
            case ItemPCMode.Bloodthirst:
                fighter.isBloodThirst = true;
                break;
            case ItemPCMode.Berseker:
                fighter.isBerseker = true;
                break;
            case ItemPCMode.LastChance:
                fighter.isLastChance = true;
                break;
            case ItemPCMode.ComboOfGod:
                fighter.isComboOfGod = true;
                break;
            case ItemPCMode.Destruction:
                fighter.isDestruction = true;
                break;
        }
    }
}
