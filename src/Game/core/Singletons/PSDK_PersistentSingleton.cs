using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// Base of the publisher-service components that must exist whenever they are asked for (the
/// advertisement manager, the logging client): <see cref="Instance"/> finds the component in the
/// loaded scenes, else makes a scene object carrying it; the first instance survives scene loads.
/// </summary>
public abstract class PSDK_PersistentSingleton<T> : Behaviour where T : PSDK_PersistentSingleton<T>, new()
{
    private static T _instance;

    /// <summary>Never null: found or created on first use.</summary>
    public static T Instance => _instance = SingletonLookup.FindOrCreate(_instance);

    protected override void Awake()
    {
        if (!_instance)
        {
            _instance = (T)this;
            DontDestroyOnLoad(transform.gameObject);
        }
        else if (!ReferenceEquals(_instance, this))
        {
            Destroy(gameObject);
        }
        // Else Instance found this very copy before its creation step: it stays the instance but is
        // not marked to survive scene loads.
    }
}
