namespace Skirmora.PrefsWriter;

/// <summary>What the writer stores with each counter value: large enough that a write takes a while.</summary>
public static class Payload
{
    public const string CounterKey = "counter";
    public const string TextKey = "payload";

    public static string For(int counter) => string.Concat(Enumerable.Repeat($"[{counter}]", 4000));
}
