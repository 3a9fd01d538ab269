using Skirmora.Engine;

namespace Skirmora.Game.Menu;

/// <summary>A tutorial pointer: whenever it is shown it moves onto its target (the control it points at).</summary>
public class SetPositionTutorial : Behaviour
{
    public Transform target;

    protected override void OnEnable()
    {
        if (target) transform.position = target.position;
    }
}
