namespace Skirmora.Engine;

/// <summary>
/// Tasks that complete after an amount of game (or unscaled) time, driven by the frame loop, so an
/// awaited delay behaves the same in a window and in a fixed-step run.
/// </summary>
public static class GameDelay
{
    private sealed record Pending(TaskCompletionSource Source, float Due, bool Unscaled);

    private static readonly List<Pending> pending = new();

    public static Task Seconds(float seconds, bool unscaled = false)
    {
        var source = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        pending.Add(new Pending(source, (unscaled ? Time.unscaledTime : Time.time) + seconds, unscaled));
        return source.Task;
    }

    internal static void Tick()
    {
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            Pending p = pending[i];
            if (Time.Reached(p.Unscaled ? Time.unscaledTime : Time.time, p.Due))
            {
                pending.RemoveAt(i);
                p.Source.TrySetResult();
            }
        }
    }

    internal static void Reset() => pending.Clear();
}
