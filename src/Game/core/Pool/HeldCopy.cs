using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// An object a fighter holds while a cast runs, for its hit reaction to end, with the hand-out it was
/// taken for: the hit ends it through <see cref="ObjectPool.ReleaseHeld"/>, which leaves alone a
/// single-use copy that has come back to its pool since (and may be out again for another use).
/// </summary>
public struct HeldCopy
{
    private GameObject held;
    private int handOut;

    public GameObject Object
    {
        readonly get => held;
        set
        {
            held = value;
            handOut = value is null ? 0 : ObjectPool.HandOutOf(value);
        }
    }

    /// <summary>Ends the held object (see <see cref="ObjectPool.ReleaseHeld"/>) and holds nothing.</summary>
    public void Release()
    {
        ObjectPool.ReleaseHeld(held, handOut);
        held = null;
        handOut = 0;
    }
}
