using Skirmora.Engine;

namespace Skirmora.Game.Battle;

// What the set-up does to the fighters' rigs: skins, the intro's tint, facing.
public partial class GameManager
{
    private static readonly Color Invisible = new(1f, 1f, 1f, 0f);

    /// <summary>Rebuilds the rig's skeleton in skin <paramref name="idSkin"/> (named by its number).</summary>
    private static void SetRigSkin(GameObject rig, int idSkin)
    {
        var skeleton = rig.GetComponent<SkeletonAnimation>();
        if (!skeleton) return;
        skeleton.initialSkinName = idSkin.ToString();
        skeleton.Initialize(true);
        // The rebuilt skeleton has lost the animation of the state it is in.
        rig.GetComponent<SkeletonAnimatorLink>()?.Replay();
    }

    /// <summary>Both fighters are invisible until the intro shows them; the player's last child object is hidden.</summary>
    private void HideFightersForIntro()
    {
        SetTint(objTarget1, Invisible);
        SetTint(objTarget2, Invisible);
        Transform player = objTarget1.transform;
        if (player.childCount > 0) player.GetChild(player.childCount - 1).gameObject.SetActive(false);
    }

    private static void SetTint(GameObject fighter, Color tint)
    {
        var skeleton = fighter ? fighter.GetComponent<SkeletonAnimation>() : null;
        if (skeleton && skeleton.valid) skeleton.skeleton.color = tint;
    }

    /// <summary>Turns each fighter toward the other; their own per-frame facing takes over from there.</summary>
    private void FaceEachOther()
    {
        if (!objTarget1 || !objTarget2) return;
        bool playerOnRight = objTarget1.transform.position.x > objTarget2.transform.position.x;
        objTarget1.GetComponent<SkeletonAnimation>()?.Face(playerOnRight);
        objTarget2.GetComponent<SkeletonAnimation>()?.Face(!playerOnRight);
    }

    // The KI auras and shields of both fighters are the HUD effects' objects, moved under the fighters.
    partial void BindPlayerEffects();
    partial void BindEnemyEffects();
}
