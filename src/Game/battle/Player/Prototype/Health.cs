using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>A plain hit-point holder; nothing in the fight uses it.</summary>
public class Health : Behaviour
{
    public float hpCurrent;

    public void Init(float _maxHp) => hpCurrent = _maxHp;
}
