using Skirmora.Engine;

namespace Skirmora.Game.Core.Util;

/// <summary>
/// The component on which the framework's host-less routines run (<see cref="Utils.DelayRecycleObj"/>,
/// <see cref="Utils.DoFadeCanvasGroup"/>): the fight's match manager, which registers itself here
/// when it wakes. It goes with the fight scene, and so do the routines still pending on it.
/// </summary>
public static class FightRoutineHost
{
    private static Behaviour host;

    /// <summary>The registered host, or null when there is none or it was destroyed.</summary>
    public static Behaviour Current => host ? host : null;

    public static void Register(Behaviour matchManager) => host = matchManager;

    /// <summary>Lets go of <paramref name="matchManager"/> as it goes, so that its fight scene does not outlive it.</summary>
    public static void Forget(Behaviour matchManager)
    {
        if (ReferenceEquals(host, matchManager)) host = null;
    }

    internal static Behaviour Require(string operation) =>
        Current ?? throw new InvalidOperationException($"{operation} runs on the fight's match manager, and none is registered in this scene.");
}
