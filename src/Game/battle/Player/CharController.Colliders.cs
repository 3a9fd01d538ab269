using Skirmora.Engine;

namespace Skirmora.Game.Battle;

// The melee hit colliders, opened and closed only by the attack states' hooks.
public partial class CharController : IMeleeColliders
{
    /// <summary>Group 0 the two punch colliders, 1 the two kick colliders, any other the special melee collider.</summary>
    public void ActiveCollider(int _id, bool _isAtk)
    {
        switch (_id)
        {
            case 0:
                SetColliders(collPunchs, _isAtk);
                break;
            case 1:
                SetColliders(collKicks, _isAtk);
                break;
            default:
                ShowObject(collMeleeSpecial, _isAtk);
                break;
        }
    }

    /// <summary>Switches all five melee colliders off.</summary>
    public void CloseAllCollider()
    {
        SetColliders(collPunchs, false);
        SetColliders(collKicks, false);
        ShowObject(collMeleeSpecial, false);
    }

    /// <summary>Punch collider <paramref name="index"/>, where the punch effect shows; null when missing.</summary>
    public GameObject PunchCollider(int index) =>
        collPunchs is not null && index >= 0 && index < collPunchs.Length ? collPunchs[index] : null;

    private static void SetColliders(GameObject[] colliders, bool on)
    {
        if (colliders is null) return;
        for (int i = 0; i < colliders.Length; i++) ShowObject(colliders[i], on);
    }
}
