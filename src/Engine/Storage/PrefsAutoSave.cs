namespace Skirmora.Engine;

/// <summary>
/// Writes the preference stores for the running host: at the end of a frame in which some store
/// holds changes, but no sooner than <see cref="MinSecondsBetweenWrites"/> after the last write, and
/// at once when the application pauses or loses focus, when a scene has loaded (written on a
/// worker, see <see cref="PrefsStore.SaveAllInBackground"/>) and when the host shuts down. Made by
/// the first change of a store while a host runs.
/// </summary>
public sealed class PrefsAutoSave : EngineSystem
{
    /// <summary>The shortest time between two coalesced writes, in unscaled seconds.</summary>
    public static float MinSecondsBetweenWrites { get; set; } = 0.5f;

    /// <summary>Raised before each immediate write, so that holders of stored values can put in their latest.</summary>
    public static event Action Flushing;

    private float lastWrite = float.NegativeInfinity;

    // A scene's first frame does not wait for the disk: what the stores hold when it has loaded is
    // written on a worker.
    public PrefsAutoSave() => SceneManager.sceneLoaded += _ => Flush(inBackground: true);

    /// <summary>Joins the running host's loop when there is one and this is its thread.</summary>
    internal static void EnsureRunning()
    {
        GameHost host = GameHost.Current;
        if (host is null || !host.MainThread.IsMainThread || GameHost.Existing<PrefsAutoSave>() is not null) return;
        GameHost.System<PrefsAutoSave>();
    }

    /// <summary>Writes every store with changes now.</summary>
    public void FlushNow() => Flush(inBackground: false);

    private void Flush(bool inBackground)
    {
        Flushing?.Invoke();
        if (inBackground) PrefsStore.SaveAllInBackground();
        else PrefsStore.SaveAll();
        lastWrite = Time.unscaledTime;
    }

    protected internal override void OnEndOfFrame()
    {
        if (!PrefsStore.AnyUnsaved || Time.unscaledTime - lastWrite < MinSecondsBetweenWrites) return;
        PrefsStore.SaveAll();
        lastWrite = Time.unscaledTime;
    }

    protected internal override void OnApplicationPause(bool paused)
    {
        if (paused) FlushNow();
    }

    protected internal override void OnApplicationFocus(bool focused)
    {
        if (!focused) FlushNow();
    }

    protected internal override void OnShutdown() => FlushNow();
}
