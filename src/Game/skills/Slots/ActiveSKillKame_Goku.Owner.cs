using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Battle;

namespace Skirmora.Game.Skills;

// What the power-1 tables and routines need of the caster beyond the slots' shared helpers
// (SlotCaster): its hero as this slot reads it, its eyes, its charge effects, its ghost trail and
// the templates it spawns from.
public partial class ActiveSKillKame_Goku
{
    /// <summary>The hero the caster shows, read at each decision: nothing caches it.</summary>
    private int HeroId => this.CasterHeroId(RetunrtIDEnemy());

    private bool IsPlayer => this.IsPlayerSide();

    private Transform Eye(bool second)
    {
        if (IsPlayer) return second ? controller.eye2 : controller.eye1;
        return second ? enemyController.eye2 : enemyController.eye1;
    }

    private void ShowChargeEffect(bool shown) =>
        SetShown(IsPlayer ? controller.effChargeSkill : enemyController.effChargeSkill, shown);

    private void ShowWhiteChargeEffect(bool shown) => SetShown(this.WhiteCharge(), shown);

    /// <summary>The white charge effect, on the player's side only.</summary>
    private void ShowPlayersWhiteChargeEffect(bool shown)
    {
        if (IsPlayer) ShowWhiteChargeEffect(shown);
    }

    private void SetGhostTrail(bool on)
    {
        if (IsPlayer) controller.SetGhostTrail(on);
        else if (GetComponent<SkeletonGhost>() is { } ghost) ghost.ghostingEnabled = on;
    }

    /// <summary>Finds the caster's strike box and keeps it as the slot's object, for a strike to come.</summary>
    private void TakeHitCollider() => objSkill = this.StrikeBox();

    /// <summary>Fills the other fighter the strike routines need when the set-up left it empty.</summary>
    private void FillOwners()
    {
        GameManager gm = this.Manager();
        if (!gm) return;
        if (IsPlayer) { if (!enemyController) enemyController = gm.enemyController; }
        else if (!controller) controller = gm.charController;
    }

    private GameObject SpawnPower1(int index, Vector3 at) =>
        SlotCaster.SpawnFrom(this.Manager()?.arrPrefabSkillPower1Mavel, index, at, "power-1");

    /// <summary>The charge's copy of power-1 template <paramref name="index"/>: the one an earlier run of this charge took, else a new one.</summary>
    private GameObject TakeForCharge(int index, Vector3 at) =>
        charged.Take(this.Manager()?.arrPrefabSkillPower1Mavel, index, at, "power-1");

    private GameObject SpawnPower2(int index, Vector3 at) =>
        SlotCaster.SpawnFrom(this.Manager()?.arrPrefabSkillPower2Mavel, index, at, "power-2");

    private GameObject SpawnSpam(int index, Vector3 at) =>
        SlotCaster.SpawnFrom(this.Manager()?.arrPrefabSkill1Mavel, index, at, "spam");

    /// <summary>The skill object a copy carries; none (and an error in the log) when it carries none.</summary>
    private static T SkillOf<T>(GameObject obj) where T : Component
    {
        if (!obj) return null;
        T skill = obj.GetComponent<T>();
        if (!skill) Debug.LogError($"'{obj.name}' carries no {typeof(T).Name}.");
        return skill;
    }

    private Vector3 OpponentPosition() => this.PositionOf(this.OpponentTarget());

    // Kept bodies of the slot's two-part routines (a wait between a start and a strike), used again once they end.
    private readonly StepBodyShelf<TwoPartRoutine<ActiveSKillKame_Goku>> twoPartRuns = new();

    private IEnumerator TwoParts(Func<ActiveSKillKame_Goku, object> before, Action<ActiveSKillKame_Goku> after) =>
        twoPartRuns.Take().For(this, before, after);
}
