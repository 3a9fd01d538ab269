using System.Runtime.CompilerServices;

namespace Skirmora.Engine;

/// <summary>
/// Runs the static set-up of each kind of component the first time one is added: a kind's statics
/// (its kept waits, shelves and tables) are otherwise made at its first use, which for a skill is
/// its first cast in the middle of a match, not the load that built the object. The same goes for
/// the update passes a behaviour kind fills in.
/// </summary>
internal static class KindReadier
{
    private static readonly HashSet<Type> ready = new();

    internal static void Ready(Type kind)
    {
        // The update passes its kind fills in are looked up by reflection: at the first add, not at
        // the first switching on of a pooled copy in the middle of a match.
        World.ReadyPasses(kind);
        for (Type t = kind; t is not null && t != typeof(Component); t = t.BaseType)
        {
            if (!ready.Add(t)) return;
            RuntimeHelpers.RunClassConstructor(t.TypeHandle);
        }
    }
}
