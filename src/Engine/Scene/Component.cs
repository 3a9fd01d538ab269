namespace Skirmora.Engine;

/// <summary>
/// A part of a scene object. Plain components hold data; those with behaviour derive from
/// <see cref="Behaviour"/>, whose callbacks the engine runs.
/// </summary>
public abstract class Component : EngineObject
{
    private GameObject gameObject_;

    /// <summary>Which contact callbacks the component's kind answers, one bit each (below 0: not worked out yet).</summary>
    internal int contactAnswers = -1;

    public GameObject gameObject => gameObject_;
    public Transform transform => gameObject_?.transform;

    public override string name { get => gameObject_?.name ?? GetType().Name; set { if (gameObject_ is not null) gameObject_.name = value; } }

    public string tag { get => gameObject_.tag; set => gameObject_.tag = value; }

    internal void Attach(GameObject owner) => gameObject_ = owner;

    public bool CompareTag(string t) => gameObject_.tag == t;

    public T GetComponent<T>() where T : class => gameObject_.GetComponent<T>();
    public Component GetComponent(Type type) => gameObject_.GetComponent(type);
    public bool TryGetComponent<T>(out T component) where T : class => gameObject_.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => gameObject_.GetComponents<T>();
    public T GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject_.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject_.GetComponentsInChildren<T>(includeInactive);
    public T GetComponentInParent<T>(bool includeInactive = false) where T : class => gameObject_.GetComponentInParent<T>(includeInactive);
    public void SendMessage(string methodName, object argument = null) => gameObject_.SendMessage(methodName, argument);

    /// <summary>
    /// Called on a fresh copy made by Instantiate after the shallow field copy and the re-pointing
    /// of references into the copied tree; override to deep-copy what must not be shared.
    /// </summary>
    protected internal virtual void OnCloned(CloneMap map) { }
}
