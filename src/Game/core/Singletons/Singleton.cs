using Skirmora.Engine;

namespace Skirmora.Game.Core;

/// <summary>
/// Base of the scene managers (the fight's and the menu's managers and sound players). The first
/// copy created in a scene becomes <see cref="Instance"/>; a later copy destroys its own object (at
/// the end of the frame, so a subclass's creation code after <c>base.Awake()</c> still runs once on
/// it). <see cref="Instance"/> never searches or creates: it is empty in a scene without the
/// manager, which is how code shared by both scenes tells where it runs. A manager outlives its
/// scene only when <see cref="isKeepAcrossScenes"/> is set on it in the scene.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    /// <summary>Set in the scene: this manager's object survives scene loads.</summary>
    public bool isKeepAcrossScenes;

    /// <summary>The flag of the last copy created.</summary>
    protected static bool INeedDontDestroy;

    private static T stored;

    /// <summary>The stored instance as it is kept (reads as null once destroyed).</summary>
    public static T instance => stored ? stored : null;

    /// <summary>The scene's manager, or null when no copy exists in the loaded scenes.</summary>
    /// <remarks>
    /// Read many times a frame. It once took a lock, which guarded nothing (reading a reference is
    /// atomic, and only the main thread sets it) and cost a share of every frame.
    /// </remarks>
    public static T Instance => stored ? stored : null;

    protected override void Awake()
    {
        INeedDontDestroy = isKeepAcrossScenes;
        if (stored)
        {
            Destroy(gameObject);
            return;
        }
        stored = (T)this;
        if (INeedDontDestroy) DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(stored, this)) stored = null;
    }
}
