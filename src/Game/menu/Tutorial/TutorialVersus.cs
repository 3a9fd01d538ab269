using Skirmora.Engine;

namespace Skirmora.Game.Menu;

/// <summary>One step of the versus tutorial: its number, the object shown during it and the control it points at (may be unset).</summary>
public struct TutorialVersus
{
    public int id;
    public GameObject objShow;
    public Transform targetTransform;
}
