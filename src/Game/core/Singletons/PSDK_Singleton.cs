using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// A single-instance base that does not survive scene loads; the last copy created wins.
/// No game component derives from it.
/// </summary>
public abstract class PSDK_Singleton<T> : Behaviour where T : PSDK_Singleton<T>, new()
{
    private static T _instance;

    /// <summary>Found or created on first use.</summary>
    public static T Instance => _instance = SingletonLookup.FindOrCreate(_instance);

    protected override void Awake() => _instance = (T)this;
}
