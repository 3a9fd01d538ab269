using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// A persistent single-instance base in which the newest copy wins: each new copy destroys the
/// older ones it finds. No game component derives from it.
/// </summary>
public abstract class PSDK_PersistentHumbleSingleton<T> : Behaviour where T : PSDK_PersistentHumbleSingleton<T>, new()
{
    private static T _instance;

    /// <summary>Game time, in seconds, when this copy was created.</summary>
    public float InitializationTime;

    /// <summary>Found or created on first use. The engine has no hidden-object flags, so a created object is an ordinary one.</summary>
    public static T Instance => _instance = SingletonLookup.FindOrCreate(_instance);

    protected override void Awake()
    {
        InitializationTime = Time.time;
        DontDestroyOnLoad(gameObject);
        foreach (T other in FindObjectsOfType<T>())
            if (!ReferenceEquals(other, this) && other.InitializationTime < InitializationTime)
                Destroy(other.gameObject);
        if (!_instance) _instance = (T)this;
    }
}
