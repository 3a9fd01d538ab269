using System.Reflection;

namespace Skirmora.Engine;

/// <summary>Calls of a component's operation by name (messages, delayed calls), with the look-ups cached.</summary>
internal static class MessageDispatcher
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly Dictionary<(Type, string), MethodInfo[]> cache = new();

    private static MethodInfo[] Lookup(Type type, string name)
    {
        if (cache.TryGetValue((type, name), out MethodInfo[] found)) return found;
        var list = new List<MethodInfo>();
        for (Type t = type; t is not null && t != typeof(object); t = t.BaseType)
            foreach (MethodInfo m in t.GetMethods(Any | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition) list.Add(m);
        return cache[(type, name)] = list.ToArray();
    }

    /// <summary>Calls the operation on one component; returns what it returned, or null when it has none.</summary>
    internal static object Call(Component target, string name, object argument)
    {
        MethodInfo[] methods = Lookup(target.GetType(), name);
        MethodInfo zero = null;
        foreach (MethodInfo m in methods)
        {
            ParameterInfo[] ps = m.GetParameters();
            if (ps.Length == 1 && (argument is null ? !ps[0].ParameterType.IsValueType : ps[0].ParameterType.IsInstanceOfType(argument)))
                return Invoke(m, target, new[] { argument });
            if (ps.Length == 0) zero ??= m;
        }
        return zero is null ? null : Invoke(zero, target, null);
    }

    internal static bool Has(Component target, string name) => Lookup(target.GetType(), name).Length > 0;

    private static object Invoke(MethodInfo m, Component target, object[] args)
    {
        try { return m.Invoke(target, args); }
        catch (TargetInvocationException e) { Debug.LogException(e.InnerException ?? e, target); return null; }
    }

    internal static void Send(GameObject go, string name, object argument)
    {
        foreach (Component c in go.components.ToArray())
            if (!c.isDestroyed && (c is not Behaviour b || b.enabled) && Has(c, name)) Call(c, name, argument);
    }
}
