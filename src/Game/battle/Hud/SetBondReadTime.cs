using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>
/// An effect that sticks to a fighter: each time it is shown it forgets its old target and takes
/// the fighter opposite its side (the opponent for a player effect, the player for an opponent
/// effect), then follows that fighter's position every frame.
/// </summary>
public class SetBondReadTime : Behaviour
{
    /// <summary>The transform followed.</summary>
    public Transform target;
    /// <summary>The effect belongs to the player's side (set on the template).</summary>
    public bool isPlayer;

    protected override void OnEnable() => target = null;

    protected override void Update()
    {
        if (!target)
        {
            GameManager manager = GameManager.Instance;
            GameObject fighter = manager ? (isPlayer ? manager.objTarget2 : manager.objTarget1) : null;
            if (fighter) target = fighter.transform;
        }
        if (target) transform.position = target.position;
    }
}
