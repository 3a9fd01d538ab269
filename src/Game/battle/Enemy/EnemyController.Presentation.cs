using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Battle;

/// <summary>
/// What the opponent shows and plays of its fight: facing, tint and ghost trail of its skeleton, its
/// sounds, hit effects from the pool, its HP bar, camera shakes and the HUD's touch switch.
/// </summary>
public partial class EnemyController
{
    // The rig's front parts (anchors, hand glows, hit colliders) are made for a rig facing right.
    private bool frontFacesRight = true;

    private void FaceRight(bool towardRight)
    {
        // The rig faces right unflipped: it is flipped exactly when it does not stand left of the player.
        if (skeletonRig) skeletonRig.Face(left: !towardRight);
        if (frontFacesRight != towardRight) MirrorFront();
        MirrorReactor(towardRight);
    }

    // The skeleton's flip turns the figure only; what stands in front of it is turned with it, so
    // that its punches, kicks and hand skills reach the side it faces.
    private void MirrorFront()
    {
        frontFacesRight = !frontFacesRight;
        Mirror(posSkill1);
        Mirror(posSkillPower);
        Mirror(posSkillPower2);
        Mirror(posCharHelper);
        Mirror(eye1 ? eye1.gameObject : null);
        Mirror(eye2 ? eye2.gameObject : null);
        Mirror(effHandL);
        Mirror(effHandR);
        Mirror(effChargeWhite);
        Mirror(collMeleeSpecial);
        if (collPunchs is not null) foreach (GameObject o in collPunchs) Mirror(o);
        if (collKicks is not null) foreach (GameObject o in collKicks) Mirror(o);
    }

    private static void Mirror(GameObject part)
    {
        if (!part) return;
        Vector3 p = part.transform.localPosition;
        part.transform.localPosition = new Vector3(-p.x, p.y, p.z);
    }

    // The opponent's KI-charge reactor is a HUD effect of the fight: it follows the facing and shows
    // with the lightning aura. The HUD's effects fill these in.
    partial void MirrorReactor(bool towardRight);
    partial void ShowReactor(bool shown);

    private void SetGhostTrail(bool on)
    {
        if (GetComponent<SkeletonGhost>() is { } ghost) ghost.ghostingEnabled = on;
    }

    private void SetTint(Color color)
    {
        if (skeletonRig && skeletonRig.valid) skeletonRig.skeleton.color = color;
    }

    private static void PlayFighterSound(int id) => FightSoundLink.PlaySoundEnemy?.Invoke(id);

    private static void PlayVoice(int id) => FightSoundLink.PlayVoiceEnemy?.Invoke(id);

    private GameObject SpawnHitEffect(int id, Vector3 at)
    {
        GameObject[] effects = manager.lstEffHit;
        if (effects is null || id < 0 || id >= effects.Length || !effects[id]) return null;
        return ObjectPool.Spawn(effects[id], null, at, Vector3.zero);
    }

    private void ShowHealth()
    {
        GameManager gm = manager;
        if (gm.imgHealthEnemy) gm.imgHealthEnemy.fillAmount = MaxHp > 0f ? Hp / MaxHp : 0f;
    }

    private void ShakeCamera(float seconds, float amount)
    {
        GameManager gm = manager;
        if (gm.cameraController) gm.cameraController.ShakeCamera(seconds, amount, true);
    }

    private static void SetTouchInput(GameManager gm, bool on)
    {
        if (gm.canvasGroup) gm.canvasGroup.blocksRaycasts = on;
    }
}
