using System.Reflection;

namespace Skirmora.Engine;

/// <summary>
/// Calls of a component's operation by name (messages, contact callbacks, animation events, delayed
/// calls). Each operation is looked up once per type and name and turned into a typed delegate, so a
/// call costs no reflection and no garbage; only an operation taking a value type goes through
/// reflection, which boxes.
/// </summary>
internal static class MessageDispatcher
{
    private const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    // By type, then by name. The last name asked of a type is kept by reference: the contact
    // callbacks of a step ask the same constant name of the same kinds over and over, so most
    // questions hash nothing. Names built at run time (animation events, named routines) go through
    // the type's table, which stays quick however many names a long session has asked.
    private sealed class Named
    {
        public readonly Dictionary<string, Receiver[]> byName = new();
        public string lastName;
        public Receiver[] last;
    }

    private static readonly Dictionary<Type, Named> cache = new();

    /// <summary>One operation of that name: what its parameter takes (null for none) and how to call it.</summary>
    private sealed class Receiver
    {
        public Type parameter;
        public Func<Component, object, object> call;
    }

    private static Receiver[] Lookup(Type type, string name)
    {
        if (!cache.TryGetValue(type, out Named named)) cache[type] = named = new Named();
        if (ReferenceEquals(named.lastName, name)) return named.last;
        if (!named.byName.TryGetValue(name, out Receiver[] found))
        {
            Prepare(type, new[] { name });
            found = named.byName[name];
        }
        named.lastName = name;
        named.last = found;
        return found;
    }

    /// <summary>
    /// Looks up all of <paramref name="names"/> on <paramref name="type"/> in one walk over its
    /// methods, unless they are known already, so that the first time one of them is asked of the
    /// type (a contact in the middle of a fight) it is found without reflection or garbage.
    /// </summary>
    internal static void Prepare(Type type, string[] names)
    {
        if (!cache.TryGetValue(type, out Named named)) cache[type] = named = new Named();
        if (named.byName.ContainsKey(names[0])) return;
        var found = new List<Receiver>[names.Length];
        for (Type t = type; t is not null && t != typeof(object); t = t.BaseType)
            foreach (MethodInfo m in t.GetMethods(Any | BindingFlags.DeclaredOnly))
            {
                int at = Array.IndexOf(names, m.Name);
                if (at >= 0 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition) (found[at] ??= new()).Add(Make(m));
            }
        for (int i = 0; i < names.Length; i++) named.byName.TryAdd(names[i], found[i]?.ToArray() ?? Array.Empty<Receiver>());
    }

    private static Receiver Make(MethodInfo m)
    {
        ParameterInfo[] ps = m.GetParameters();
        Type parameter = ps.Length == 1 ? ps[0].ParameterType : null;
        Type returns = m.ReturnType == typeof(void) ? null : m.ReturnType;
        Func<Component, object, object> call = null;
        bool typed = (parameter is null || !parameter.IsValueType && !parameter.IsByRef) && (returns is null || !returns.IsValueType);
        if (typed && m.DeclaringType is { IsValueType: false, ContainsGenericParameters: false })
        {
            string maker = (parameter is null ? "NoArgument" : "OneArgument") + (returns is null ? "Action" : "Function");
            Type[] types = new[] { m.DeclaringType }.Concat(parameter is null ? Type.EmptyTypes : new[] { parameter })
                .Concat(returns is null ? Type.EmptyTypes : new[] { returns }).ToArray();
            call = (Func<Component, object, object>)typeof(MessageDispatcher).GetMethod(maker, BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(types).Invoke(null, new object[] { m });
        }
        call ??= (target, argument) => m.Invoke(target, parameter is null ? null : new[] { argument });
        return new Receiver { parameter = parameter, call = call };
    }

    private static Func<Component, object, object> NoArgumentAction<T>(MethodInfo m) where T : class
    {
        var d = m.CreateDelegate<Action<T>>();
        return (target, _) => { d((T)(object)target); return null; };
    }

    private static Func<Component, object, object> OneArgumentAction<T, TArgument>(MethodInfo m) where T : class where TArgument : class
    {
        var d = m.CreateDelegate<Action<T, TArgument>>();
        return (target, argument) => { d((T)(object)target, (TArgument)argument); return null; };
    }

    private static Func<Component, object, object> NoArgumentFunction<T, TResult>(MethodInfo m) where T : class where TResult : class
    {
        var d = m.CreateDelegate<Func<T, TResult>>();
        return (target, _) => d((T)(object)target);
    }

    private static Func<Component, object, object> OneArgumentFunction<T, TArgument, TResult>(MethodInfo m)
        where T : class where TArgument : class where TResult : class
    {
        var d = m.CreateDelegate<Func<T, TArgument, TResult>>();
        return (target, argument) => d((T)(object)target, (TArgument)argument);
    }

    /// <summary>Calls the operation on one component; returns what it returned, or null when it has none.</summary>
    internal static object Call(Component target, string name, object argument) => Call(Lookup(target.GetType(), name), target, argument);

    private static object Call(Receiver[] receivers, Component target, object argument)
    {
        Receiver zero = null;
        foreach (Receiver r in receivers)
        {
            if (r.parameter is not null && (argument is null ? !r.parameter.IsValueType : r.parameter.IsInstanceOfType(argument)))
                return Invoke(r, target, argument);
            if (r.parameter is null) zero ??= r;
        }
        return zero is null ? null : Invoke(zero, target, null);
    }

    internal static bool Has(Component target, string name) => Lookup(target.GetType(), name).Length > 0;

    /// <summary>Which of <paramref name="names"/> the component answers: bit i for names[i].</summary>
    internal static int Answers(Component target, string[] names)
    {
        Type type = target.GetType();
        int bits = 0;
        for (int i = 0; i < names.Length; i++)
            if (Lookup(type, names[i]).Length > 0) bits |= 1 << i;
        return bits;
    }

    private static object Invoke(Receiver r, Component target, object argument)
    {
        try { return r.call(target, argument); }
        catch (TargetInvocationException e) { Debug.LogException(e.InnerException ?? e, target); return null; }
        catch (Exception e) { Debug.LogException(e, target); return null; }
    }

    internal static void Send(GameObject go, string name, object argument)
    {
        // A receiver may add or remove components: the walk goes over the ones there when it began.
        List<Component> components = ListPool<Component>.Get();
        components.AddRange(go.components);
        try
        {
            foreach (Component c in components)
            {
                if (c.isDestroyed || c is Behaviour { enabled: false }) continue;
                Receiver[] receivers = Lookup(c.GetType(), name);
                if (receivers.Length > 0) Call(receivers, c, argument);
            }
        }
        finally { ListPool<Component>.Release(components); }
    }
}
