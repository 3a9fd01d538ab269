namespace Skirmora.Engine;

/// <summary>
/// Named tweens that belong to an object, such as a popup's opening ("On") and closing ("Off")
/// animations or a reward box's bounce: each is made by its maker, from this component, the first
/// time it is played, and is then kept to be rewound and restarted. A maker builds its tween for
/// the component it is given (not for objects it captured), so that copies of a template animate
/// their own parts.
/// </summary>
public sealed class TweenAnimation : Behaviour
{
    private List<Entry> entries = new();

    private sealed class Entry
    {
        public string id;
        public Func<TweenAnimation, Tween> make;
        public bool playOnEnable;
        public Tween tween;
    }

    /// <summary>Adds a named tween; with <paramref name="playOnEnable"/> it restarts whenever the object is enabled.</summary>
    public void Add(string id, Func<TweenAnimation, Tween> make, bool playOnEnable = false)
    {
        if (make is null) throw new ArgumentNullException(nameof(make));
        if (Find(id) is not null) throw new ArgumentException($"'{name}' already has a tween animation '{id}'.", nameof(id));
        entries.Add(new Entry { id = id ?? "", make = make, playOnEnable = playOnEnable });
    }

    public bool Has(string id) => Find(id) is not null;

    /// <summary>Plays the named tween from its start (making it on first use); an unknown name is reported.</summary>
    public Tween Restart(string id)
    {
        Entry e = Find(id);
        if (e is null) { Debug.LogWarning($"'{name}' has no tween animation '{id}'."); return null; }
        Tween t = Made(e);
        t?.Restart();
        return t;
    }

    /// <summary>Puts the named tween back to its start values, stopped.</summary>
    public void Rewind(string id)
    {
        Entry e = Find(id);
        if (e?.tween is { isActive: true }) e.tween.Rewind();
    }

    /// <summary>Plays every tween from its start.</summary>
    public void Restart()
    {
        foreach (Entry e in entries) Made(e)?.Restart();
    }

    /// <summary>Rewinds every tween already made.</summary>
    public void Rewind()
    {
        foreach (Entry e in entries)
            if (e.tween is { isActive: true }) e.tween.Rewind();
    }

    /// <summary>The named tween if it has been made.</summary>
    public Tween Get(string id) => Find(id)?.tween;

    private Entry Find(string id)
    {
        foreach (Entry e in entries)
            if (e.id == (id ?? "")) return e;
        return null;
    }

    private Tween Made(Entry e)
    {
        if (e.tween is { isActive: true }) return e.tween;
        Tween t = e.make(this);
        if (t is null) return null;
        t.SetAutoKill(false);
        if (t.target is null) t.SetTarget(this);
        e.tween = t;
        return t;
    }

    protected internal override void OnEnable()
    {
        foreach (Entry e in entries)
            if (e.playOnEnable) Made(e)?.Restart();
    }

    protected internal override void OnDestroy()
    {
        foreach (Entry e in entries)
            if (e.tween is { isActive: true }) e.tween.Kill();
    }

    protected internal override void OnCloned(CloneMap map)
    {
        var own = new List<Entry>(entries.Count);
        foreach (Entry e in entries) own.Add(new Entry { id = e.id, make = e.make, playOnEnable = e.playOnEnable });
        entries = own;
    }
}
