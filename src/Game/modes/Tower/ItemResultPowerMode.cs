using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>One soul kind's row of the tower result: its count gathered in the run.</summary>
public class ItemResultPowerMode : Behaviour
{
    public SoulsID soulsId;
    public Text txtCount;

    public void _Init(int _count)
    {
        if (txtCount) txtCount.text = "X" + _count;
    }
}
