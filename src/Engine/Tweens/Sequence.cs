namespace Skirmora.Engine;

/// <summary>
/// Tweens and calls laid out on one timeline and played as one tween. <see cref="Append"/> places
/// after everything so far, <see cref="Join"/> alongside the last one placed, <see cref="Insert"/> at
/// a time; intervals add empty time, callbacks are called as the timeline passes them. A tween put in
/// a sequence is played by it alone (its own delay and loops count inside it; endless ones are refused)
/// and takes its start value when the timeline first reaches it. A sequence cannot change once it has
/// started, and loops by restarting or back and forth (callbacks are called going forward only). Its
/// ease is linear unless set.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> items = new();
    private float length;
    private float lastPlaced;
    private int lastLoop;
    private float lastTime;
    private bool fromStart = true;

    private readonly struct Item
    {
        public Item(float at, Tween tween, Action callback) { this.at = at; this.tween = tween; this.callback = callback; }
        public readonly float at;
        public readonly Tween tween;
        public readonly Action callback;
    }

    internal Sequence() : base(Ease.Linear) { }

    public override float duration => length;

    public Sequence Append(Tween tween) => Place(length, tween);

    /// <summary>Starts at the same time as the tween or callback placed last.</summary>
    public Sequence Join(Tween tween) => Place(lastPlaced, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        CheckTime(atSeconds);
        return Place(atSeconds, tween);
    }

    public Sequence AppendInterval(float seconds)
    {
        CheckOpen();
        CheckTime(seconds);
        length += seconds;
        return this;
    }

    /// <summary>Adds empty time before everything placed so far.</summary>
    public Sequence PrependInterval(float seconds)
    {
        CheckOpen();
        CheckTime(seconds);
        for (int i = 0; i < items.Count; i++) items[i] = new Item(items[i].at + seconds, items[i].tween, items[i].callback);
        length += seconds;
        lastPlaced += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(length, callback);

    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        CheckOpen();
        CheckTime(atSeconds);
        items.Add(new Item(atSeconds, null, callback ?? throw new ArgumentNullException(nameof(callback))));
        lastPlaced = atSeconds;
        length = MathF.Max(length, atSeconds);
        return this;
    }

    private Sequence Place(float at, Tween tween)
    {
        CheckOpen();
        if (tween is null) throw new ArgumentNullException(nameof(tween));
        if (tween == this) throw new ArgumentException("A sequence cannot hold itself.", nameof(tween));
        if (tween.parent is not null) throw new InvalidOperationException("That tween is already in a sequence.");
        if (tween.loops_ < 0) throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));
        if (tween.hasStarted || tween.elapsed > 0f) throw new InvalidOperationException("A tween that has started playing cannot join a sequence.");
        lastPlaced = at;
        // A tween made for a missing target stays dead; it holds its place on the timeline and does nothing.
        tween.parent = this;
        items.Add(new Item(at, tween, null));
        length = MathF.Max(length, at + tween.fullDuration);
        return this;
    }

    private void CheckOpen()
    {
        if (hasStarted || elapsed > 0f || !isActive) throw new InvalidOperationException("A sequence cannot change once it has started or ended.");
    }

    private static void CheckTime(float seconds)
    {
        if (!(seconds >= 0f) || float.IsInfinity(seconds)) throw new ArgumentOutOfRangeException(nameof(seconds), "Sequence times are 0 seconds or more.");
    }

    private protected override void TakeStartValues()
    {
        if (loopType_ == LoopType.Incremental) throw new InvalidOperationException("A sequence loops by restarting or back and forth, not incrementally.");
        lastLoop = 0;
        lastTime = 0f;
        fromStart = true;
    }

    private protected override void ApplyAt(int loop, float progress)
    {
        float time = progress * length;
        if (loop != lastLoop)
        {
            bool wasBackward = loopType_ == LoopType.Yoyo && (lastLoop & 1) == 1;
            // Finish the loop that was playing before going on with this one.
            Run(lastTime, wasBackward ? 0f : length);
            if (loopType_ == LoopType.Restart)
            {
                ResetItems();
                lastTime = 0f;
                fromStart = true;
            }
            else lastTime = wasBackward ? 0f : length;
            lastLoop = loop;
        }
        Run(lastTime, time);
        lastTime = time;
    }

    private void Run(float from, float to)
    {
        bool forward = to >= from;
        bool inclusive = fromStart;
        fromStart = false;
        for (int i = 0; i < items.Count && isActive; i++)
        {
            Item item = items[i];
            if (item.tween is null)
            {
                bool passed = forward && Time.Reached(to, item.at) && (inclusive ? item.at >= from - 1e-4f : !Time.Reached(from, item.at));
                if (passed) Call(item.callback);
                continue;
            }
            Tween t = item.tween;
            if (!t.isActive) continue;
            float local = MathF.Min(to - item.at, t.fullDuration);
            if (local < 0f && !t.hasStarted) continue;
            t.Goto(MathF.Max(0f, local));
        }
    }

    private void ResetItems()
    {
        for (int i = items.Count - 1; i >= 0; i--)
            if (items[i].tween is { } t && t.isActive) t.ResetToStart();
    }

    private protected override void ApplyStartValues()
    {
        ResetItems();
        lastLoop = 0;
        lastTime = 0f;
        fromStart = true;
    }

    private protected override void OnKilled()
    {
        foreach (Item item in items)
            if (item.tween is { } t && t.isActive)
            {
                t.parent = null;
                t.Kill();
            }
    }
}
