using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

/// <summary>
/// How a skill stops the fighters acting, each undone by the skill that did it: the player's HUD
/// stops taking touches (and, for a full lock, the direction control goes), and the computer's
/// fighter is frozen.
/// </summary>
public static class FightLock
{
    /// <summary>Switches the HUD's touches, and with <paramref name="directionToo"/> the direction control, on or off.</summary>
    public static void PlayerControls(bool on, bool directionToo)
    {
        GameManager gm = GameManager.Instance;
        if (!gm) return;
        if (gm.canvasGroup) gm.canvasGroup.blocksRaycasts = on;
        if (directionToo && gm.directionControl && gm.directionControl.gameObject.activeSelf != on)
            gm.directionControl.gameObject.SetActive(on);
    }

    /// <summary>Freezes or frees the computer's fighter.</summary>
    public static void Freeze(EnemyController enemy, bool frozen)
    {
        if (enemy) enemy.isFeeze = frozen;
    }

    /// <summary>Shows or hides a fighter object's skeleton (and, on the computer's fighter, its ghost trail).</summary>
    public static void ShowFighter(GameObject fighter, bool shown)
    {
        if (!fighter) return;
        if (fighter.GetComponent<SkeletonAnimation>() is { } skeleton) skeleton.enabled = shown;
        if (fighter.GetComponent<SkeletonGhost>() is { } ghost) ghost.enabled = shown;
    }

    /// <summary>Switches a fighter's body box on or off (off lets objects pass through it).</summary>
    public static void BodyBox(FighterBehaviour fighter, bool on)
    {
        if (fighter && fighter.boxCollider2D) fighter.boxCollider2D.enabled = on;
    }
}
