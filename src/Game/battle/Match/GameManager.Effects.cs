using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Battle;

// The fighters' auras, shields and reactors, the fight's other effect objects, and the hit effects
// both fighters spawn from the pool.
public partial class GameManager
{
    /// <summary>The player's KI aura, moved under the player's fighter at load.</summary>
    public EffHeroInGame EffHeroInGamePlayer;
    /// <summary>The player's block shield, moved under the player's fighter at load.</summary>
    public EffHeroInGame EffHeroShield;
    public EffHeroInGame EffHeroInGameEnemy;
    public EffHeroInGame EffEnemyShield;
    /// <summary>The player's KI-charge reactor.</summary>
    public UpdateMoveSuperEnergy Reactor;
    public UpdateMoveSuperEnergy ReactorEnemy;
    /// <summary>The 3-2-1 restart countdown.</summary>
    public Countdown imgCountdown;

    partial void BindPlayerEffects()
    {
        charController.effChargeKI = Attach(EffHeroInGamePlayer, objTarget1);
        charController.effShield = Attach(EffHeroShield, objTarget1);
    }

    partial void BindEnemyEffects()
    {
        enemyController.effChargeKI = Attach(EffHeroInGameEnemy, objTarget2);
        enemyController.effShield = Attach(EffEnemyShield, objTarget2);
    }

    private static GameObject Attach(EffHeroInGame effect, GameObject fighter)
    {
        if (!effect) return null;
        effect.transform.SetParent(fighter.transform, worldPositionStays: false);
        effect.transform.localPosition = Vector3.zero;
        return effect.gameObject;
    }

    /// <summary>Colours each fighter's aura and shield by its aura colour.</summary>
    private void ColorAuras()
    {
        if (EffHeroInGamePlayer) EffHeroInGamePlayer.SetColorEffect(typeColorKIPlayer);
        if (EffHeroShield) EffHeroShield.SetColorEffect(typeColorKIPlayer, true);
        if (EffHeroInGameEnemy) EffHeroInGameEnemy.SetColorEffect(typeColorKIEnemy);
        if (EffEnemyShield) EffEnemyShield.SetColorEffect(typeColorKIEnemy, true);
    }

    /// <summary>
    /// The hit effect <paramref name="id"/> of <see cref="lstEffHit"/>, from the pool at
    /// <paramref name="at"/>, back in the pool after <paramref name="lifetime"/> seconds. An id the
    /// list does not hold is a fault of the skill data: it is logged and no effect is shown.
    /// </summary>
    public GameObject SpawnHitEffect(int id, Vector3 at, float lifetime)
    {
        if (id < 0 || id >= lstEffHit.Length || !lstEffHit[id])
        {
            Debug.LogError($"No hit effect {id}: the fight holds {lstEffHit.Length}.");
            return null;
        }
        GameObject effect = ObjectPool.Spawn(lstEffHit[id], null, at, Vector3.zero);
        Utils.DelayRecycleObj(effect, lifetime);
        return effect;
    }
}
