using System.Collections;
using Skirmora.Engine;

namespace Skirmora.Game.Shop;

/// <summary>A notice object that hides itself a while (game time) after it is switched on.</summary>
public sealed class TimedNotice : Behaviour
{
    public float seconds = 2.5f;

    protected override void OnEnable() => StartRoutine(IEHide());

    private IEnumerator IEHide()
    {
        yield return new WaitForSeconds(seconds);
        gameObject.SetActive(false);
    }
}
