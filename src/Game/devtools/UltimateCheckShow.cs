/*
 * Repeats one side's ultimate for as long as the scene runs. Start takes the GameManager and
 * launches Run, which waits for the match and then loops: wait until both stand, set them 4 units
 * either side of the centre, cast, wait until the slot is idle, rest. Cast and Casting both follow
 * fromComputer, while LateUpdate separately tops up health.
 */
using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.DevTools;

/// <summary>
/// Casts one side's ultimate once the fight has started, the way a player or the computer would,
/// then again when both fighters stand once more; nobody falls, the other side does nothing.
/// </summary>
public sealed class UltimateCheckShow : Behaviour
{
    private static readonly WaitForSeconds Rest = new(1.5f);
    private const float Apart = 4f;

    public bool fromComputer;
    private GameManager gm;

    protected override void Start()
    {
        gm = GameManager.Instance;
        StartRoutine(Run());
    }

    private IEnumerator Run()
    {
        while (!gm.isStartMatch) yield return null;
        gm.isTesting = true;
        for (; ; )
        {
            while (!BothStanding()) yield return null;
            gm.objTarget1.transform.position = new Vector3(-Apart, Arena.SpawnY, 0f);
            gm.objTarget2.transform.position = new Vector3(Apart, Arena.SpawnY, 0f);
            yield return null;
            Cast();
            // The computer's cast is only a state set on the enemy, so a frame passes before the
            // slot is polled; read at once, its flags could still be down and the wait would be
            // skipped.
            yield return null;
            while (Casting()) yield return null;
            yield return Rest;
        }
    }

    private void Cast()
    {
        if (fromComputer)
        {
            EnemyController enemy = gm.enemyController;
            enemy.Ki = enemy.maxKI;
            enemy.aiState = AIState.SkillPower2State;
            return;
        }
        CharController player = gm.charController;
        player.Ki = player.MaxKi;
        player.activeSkillPower2.IsCooldown = false;
        player.OnSkillPower2();
    }

    private bool Casting()
    {
        var slot = fromComputer ? gm.enemyController.activeSkillPower2 : gm.charController.activeSkillPower2;
        return slot.isCharging || slot.isSkilling;
    }

    private bool BothStanding()
    {
        CharController p = gm.charController;
        EnemyController e = gm.enemyController;
        return !p.isFalling && !p.isStandUp && !p.isHit && !e.IsFalling && !e.IsStandUp && !e.IsHit;
    }

    protected override void LateUpdate()
    {
        if (!gm) return;
        // Refills only below half: with a maximum of 10000, 5000 is left alone and 4999 goes back
        // to 10000.
        if (gm.enemyController && gm.enemyController.Hp < gm.enemyController.MaxHp * 0.5f) gm.enemyController.Hp = gm.enemyController.MaxHp;
        if (gm.charController && gm.charController.Hp < gm.charController.MaxHp * 0.5f) gm.charController.Hp = gm.charController.MaxHp;
    }
}
