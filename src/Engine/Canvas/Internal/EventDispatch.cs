namespace Skirmora.Engine;

/// <summary>
/// Sends an interface event to the handlers on an object: every enabled behaviour on an active
/// object that implements the handler interface, in component order. A handler that throws is
/// logged and the rest still get the event.
/// </summary>
internal static class EventDispatch
{
    /// <summary>Calls the handlers on <paramref name="target"/>; true when it had at least one.</summary>
    public static bool Execute<T, TData>(GameObject target, TData data, Action<T, TData> call) where T : class, IEventSystemHandler
    {
        if (target is null || target.isDestroyed || !target.activeInHierarchy) return false;
        List<Component> list = ListPool<Component>.Get();
        list.AddRange(target.components);
        bool any = false;
        foreach (Component c in list)
        {
            if (c is not T handler || !Usable(c)) continue;
            any = true;
            try { call(handler, data); }
            catch (Exception e) { Debug.LogException(e, c); }
        }
        ListPool<Component>.Release(list);
        return any;
    }

    /// <summary>The first object from <paramref name="start"/> up through its parents that handles <typeparamref name="T"/>.</summary>
    public static GameObject GetHandler<T>(GameObject start) where T : class, IEventSystemHandler
    {
        for (Transform t = start?.transform; t is not null; t = t.parent)
            if (Handles<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    /// <summary>Sends the event to the first handler up the hierarchy and says which object that was.</summary>
    public static GameObject ExecuteHierarchy<T, TData>(GameObject start, TData data, Action<T, TData> call) where T : class, IEventSystemHandler
    {
        GameObject handler = GetHandler<T>(start);
        if (handler is not null) Execute(handler, data, call);
        return handler;
    }

    public static bool Handles<T>(GameObject go) where T : class, IEventSystemHandler
    {
        if (go is null || go.isDestroyed || !go.activeInHierarchy) return false;
        foreach (Component c in go.components)
            if (c is T && Usable(c)) return true;
        return false;
    }

    private static bool Usable(Component c) => !c.isDestroyed && (c is not Behaviour b || b.isActiveAndEnabled);
}
