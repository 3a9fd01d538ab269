using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>The prototype fighter's two punch and two kick colliders; a punch and the kick of the same pair never both open.</summary>
public class HandleDameColliders : Behaviour
{
    public GameObject[] collPunchs = new GameObject[2];
    public GameObject[] collKicks = new GameObject[2];

    /// <summary>Pair 0 or (any other id) pair 1: the punch as <paramref name="isPunch"/> says, the kick the other way.</summary>
    public void ActiveCollider(int id, bool isPunch)
    {
        int pair = id == 0 ? 0 : 1;
        Set(collPunchs, pair, isPunch);
        Set(collKicks, pair, !isPunch);
    }

    public void CloseAllCollider()
    {
        for (int i = 0; i < 2; i++)
        {
            Set(collPunchs, i, false);
            Set(collKicks, i, false);
        }
    }

    private static void Set(GameObject[] colliders, int index, bool on)
    {
        if (colliders is not null && index < colliders.Length && colliders[index]) colliders[index].SetActive(on);
    }
}
