using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// A small publish-and-subscribe bus between components. Posting a notification calls, on the
/// object of each observer registered for its name, the operation of that name with the
/// notification as its argument, synchronously and in registration order. The bus is made on first
/// use and goes with the scene loaded then, so each scene starts with a fresh, empty bus.
/// Observers leave when they go (see <see cref="Leave"/>), or when a post finds them destroyed; the
/// bus lets go of them all when it goes itself, so that a bus kept after its scene keeps no scene.
/// </summary>
public sealed class NotificationCenter : Behaviour
{
    private static NotificationCenter defaultCenter;

    private readonly Dictionary<string, List<Component>> notifications = new(StringComparer.Ordinal);

    /// <summary>The bus in use, made when there is none.</summary>
    public static NotificationCenter DefaultCenter
    {
        get
        {
            if (!defaultCenter)
                defaultCenter = new GameObject("Default Notification Center").AddComponent<NotificationCenter>();
            return defaultCenter;
        }
    }

    /// <summary>Registers <paramref name="observer"/> for <paramref name="name"/> (once); the sender is accepted and ignored.</summary>
    public void AddObserver(Component observer, string name, Component sender = null)
    {
        if (string.IsNullOrEmpty(name))
        {
            Debug.LogDebug("Null name specified for notification in AddObserver.");
            return;
        }
        if (!notifications.TryGetValue(name, out List<Component> list))
            notifications[name] = list = new List<Component>();
        if (!list.Contains(observer)) list.Add(observer);
    }

    /// <summary>Takes <paramref name="observer"/> off the bus in use for <paramref name="name"/>, making no bus when there is none.</summary>
    public static void Leave(Component observer, string name)
    {
        if (defaultCenter) defaultCenter.RemoveObserver(observer, name);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(defaultCenter, this)) defaultCenter = null;
        notifications.Clear();
    }

    public void RemoveObserver(Component observer, string name)
    {
        if (name is null || !notifications.TryGetValue(name, out List<Component> list)) return;
        list.Remove(observer);
        if (list.Count == 0) notifications.Remove(name);
    }

    public void PostNotification(Component aSender, string aName) => PostNotification(new Notification(aSender, aName));

    public void PostNotification(Component aSender, string aName, Dictionary<object, object> aData) =>
        PostNotification(new Notification(aSender, aName, aData));

    public void PostNotification(Notification aNotification)
    {
        string name = aNotification?.name;
        if (string.IsNullOrEmpty(name))
        {
            Debug.LogDebug("Null name sent to PostNotification.");
            return;
        }
        if (!notifications.TryGetValue(name, out List<Component> list))
        {
            Debug.LogDebug("Notify list not found in PostNotification: " + name);
            return;
        }

        bool anyDead = false;
        // Walked by index: an observer registering another one during delivery does not break the walk.
        for (int i = 0; i < list.Count; i++)
        {
            Component observer = list[i];
            if (!observer) anyDead = true;
            else observer.gameObject.SendMessage(name, aNotification);
        }
        if (anyDead) list.RemoveAll(static o => !o);
    }

    /// <summary>The observers registered for a name, in order (null when the name has none).</summary>
    internal Component[] ObserversOf(string name) => notifications.TryGetValue(name, out List<Component> list) ? list.ToArray() : null;
}
