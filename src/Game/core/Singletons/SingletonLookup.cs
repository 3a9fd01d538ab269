using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>The find-or-create step shared by the publisher-service single-instance bases.</summary>
internal static class SingletonLookup
{
    /// <summary>
    /// <paramref name="stored"/> while it lives; else the first such component in the loaded scenes;
    /// else a new unnamed scene object carrying one (its creation step runs inside the adding).
    /// </summary>
    internal static T FindOrCreate<T>(T stored) where T : Behaviour, new()
    {
        if (stored) return stored;
        T found = EngineObject.FindObjectOfType<T>();
        return found ? found : new GameObject().AddComponent<T>();
    }
}
