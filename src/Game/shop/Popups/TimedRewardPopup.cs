using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;

namespace Skirmora.Game.Shop;

/// <summary>
/// A gain shown for a moment: opening it starts a close 2 s of game time later (so it stays while
/// the game's time is stopped), and switching it off ends a close still waiting. Opening it again
/// within the 2 s rewrites it and leaves the first close in place.
/// </summary>
public abstract class TimedRewardPopup : FormBase
{
    public const float ShowSeconds = 2f;

    public override void Open()
    {
        base.Open();
        StartRoutine(IECloseLater());
    }

    public override void Close() => base.Close();

    /// <summary>"+" and the amount with dots between thousands.</summary>
    protected static string Gain(int amount) => "+" + Utils.formatStringWithDot(amount);

    private IEnumerator IECloseLater()
    {
        yield return new WaitForSeconds(ShowSeconds);
        Close();
    }
}
