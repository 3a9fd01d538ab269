namespace Skirmora.Engine;

/// <summary>Waits until the condition holds (tested once per frame).</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> condition) => Condition = condition ?? throw new ArgumentNullException(nameof(condition));
    public Func<bool> Condition { get; }
}
