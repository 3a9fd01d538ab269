namespace Skirmora.Engine;

/// <summary>
/// A scene object: a name, a tag, an active flag, a transform and a list of components.
/// Objects made with <c>new GameObject(...)</c> join the scene being built or the active scene;
/// objects made with <see cref="CreateTemplate"/> (and their children) stay outside every scene and
/// only serve as originals for <see cref="EngineObject.Instantiate{T}(T)"/>.
/// </summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> components = new(4);
    internal bool activeSelf_ = true;
    internal bool activeInHierarchy_;
    internal bool isTemplate;
    internal bool awakened;
    internal Scene scene_;
    private string name_;

    public GameObject() : this("GameObject") { }

    public GameObject(string name, Transform parent = null) : this(name, parent, template: parent is not null && parent.gameObject.isTemplate) { }

    private GameObject(string name, Transform parent, bool template, bool register = true)
    {
        name_ = name ?? "GameObject";
        isTemplate = template;
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        if (parent is not null) transform.SetParentRaw(parent, keepWorld: false);
        if (register && !template) World.Register(this);
    }

    /// <summary>Makes a template (an original for copies): it and its children never take part in a scene.</summary>
    public static GameObject CreateTemplate(string name) => new(name, null, template: true);

    internal static GameObject CreateForClone(string name, bool template) => new(name, null, template, register: false);

    public override string name { get => name_; set => name_ = value ?? ""; }
    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }
    public Transform transform { get; }
    public GameObject gameObject => this;

    /// <summary>The object's own active flag.</summary>
    public bool activeSelf => activeSelf_;

    /// <summary>Active itself and every parent active (templates never are).</summary>
    public bool activeInHierarchy => activeInHierarchy_;

    /// <summary>True for templates and their children.</summary>
    public bool IsTemplate => isTemplate;

    public Scene scene => transform.root.gameObject.scene_;

    public bool CompareTag(string t) => tag == t;

    public void SetActive(bool value)
    {
        if (activeSelf_ == value) return;
        activeSelf_ = value;
        World.RefreshActive(this);
        if (RectTransform.Find(this) is { } rt) LayoutChanges.Shown(rt, value);
    }

    // ---- components ----------------------------------------------------------------------

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type));

    private Component AddComponent(Component c)
    {
        if (c is Transform) throw new InvalidOperationException("An object has exactly one Transform.");
        KindReadier.Ready(c.GetType());
        c.Attach(this);
        components.Add(c);
        World.OnComponentAdded(this, c);
        return c;
    }

    public T GetComponent<T>() where T : class
    {
        foreach (Component c in components)
            if (c is T t && !c.isDestroyed) return t;
        return null;
    }

    public Component GetComponent(Type type)
    {
        foreach (Component c in components)
            if (type.IsInstanceOfType(c) && !c.isDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class => (component = GetComponent<T>()) is not null;

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (Component c in components)
            if (c is T t && !c.isDestroyed) results.Add(t);
    }

    /// <summary>This object's component, else the first found depth-first in its children.</summary>
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy_ && !isTemplate) return null;
        T own = GetComponent<T>();
        if (own is not null) return own;
        foreach (Transform child in transform.children)
        {
            if (!includeInactive && !child.gameObject.activeSelf_) continue;
            T found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeSelf_) return;
        foreach (Component c in components)
            if (c is T t && !c.isDestroyed) list.Add(t);
        foreach (Transform child in transform.children)
            child.gameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>This object's component, else the nearest parent's.</summary>
    public T GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (Transform t = transform; t is not null; t = t.parent)
        {
            if (!includeInactive && !t.gameObject.activeInHierarchy_ && !isTemplate) continue;
            T found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    // ---- messages ------------------------------------------------------------------------

    /// <summary>Calls the operation of that name (with no argument or one) on every component of this object that has it.</summary>
    public void SendMessage(string methodName, object argument = null) => MessageDispatcher.Send(this, methodName, argument);

    // ---- finding -------------------------------------------------------------------------

    /// <summary>The first active object of that name among the loaded scenes; "A/B" looks for child B of root A.</summary>
    public static GameObject Find(string name) => World.FindByName(name);

    public static GameObject FindWithTag(string tag) => World.FindByTag(tag);
    public static GameObject FindGameObjectWithTag(string tag) => World.FindByTag(tag);
    public static GameObject[] FindGameObjectsWithTag(string tag) => World.FindAllByTag(tag);
}
