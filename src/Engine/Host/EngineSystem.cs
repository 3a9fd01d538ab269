namespace Skirmora.Engine;

/// <summary>
/// A facility that takes part in every frame (input, physics, tweens, animation, canvas, audio).
/// Each is made on first use by <see cref="GameHost.System{T}"/> and lives as long as its host.
/// Hooks run in this order each frame: frame start, then per fixed step, then after the
/// updates, after the late updates, drawing (world, then screen layers by <see cref="DrawOrder"/>),
/// end of frame.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>Screen layers draw in ascending order, above the world.</summary>
    public virtual int DrawOrder => 0;

    protected internal virtual void OnFrameStart() { }
    protected internal virtual void OnFixedStep() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnDrawWorld(IRenderer renderer, Camera camera) { }
    protected internal virtual void OnDrawScreen(IRenderer renderer) { }
    protected internal virtual void OnEndOfFrame() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnShutdown() { }
}
