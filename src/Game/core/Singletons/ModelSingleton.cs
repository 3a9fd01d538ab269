using Skirmora.Engine;

namespace Skirmora.Game.Core.Model;

/// <summary>
/// A find-or-create single-instance base whose created object is named after its type and kept
/// across scene loads. No game component derives from it.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Behaviour, new()
{
    private static T _instance;
    private static readonly object _lock = new();

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                if (!_instance) _instance = FindObjectOfType<T>();
                if (FindObjectsOfType<T>().Length < 2 && !_instance)
                {
                    var holder = new GameObject("(singleton) " + typeof(T).FullName);
                    _instance = holder.AddComponent<T>();
                    DontDestroyOnLoad(holder);
                }
                return _instance;
            }
        }
    }
}
