using Skirmora.Engine;

namespace Skirmora.Game.Core.Dialog;

/// <summary>
/// A dialog of the framework: tweens that move or stretch its rectangle with a callback at the end,
/// and handlers kept by the name of the operation they call, run by name when a move ends. The
/// game's screens stand on <see cref="FormBase"/> instead; this is kept for the framework's own use.
/// </summary>
public class DialogHandler : Behaviour
{
    public const string KEY_RESUME = "resume";
    public const string KEY_QUIT = "quit";
    public const string KEY_RETRY = "retry";

    public RectTransform rectTransform;
    public System.Action _okCallback;
    public Dictionary<string, HandlerEvent> listHandler;

    protected override void Awake()
    {
        if (!rectTransform) rectTransform = RectTransform.Of(gameObject);
        listHandler ??= new Dictionary<string, HandlerEvent>(StringComparer.Ordinal);
    }

    public virtual void Close() { }

    public virtual void Open() { }

    public void RunScaleY(float end, float duration, System.Action action) =>
        ((Transform)rectTransform).TweenScaleY(end, duration).OnComplete(() => action?.Invoke());

    public void RunScaleXObject(RectTransform rec, float end, float duration, System.Action action) =>
        ((Transform)rec).TweenScaleX(end, duration).OnComplete(() => action?.Invoke());

    public void RunAnimation(Vector2 end, float duration, System.Action action) =>
        MoveTo(rectTransform, end, duration).OnComplete(() => action?.Invoke());

    public void RunAnimationX(float end, float duration, System.Action action) => RunAnimationXObject(rectTransform, end, duration, action);

    public void RunAnimationY(float end, float duration, System.Action action) => RunAnimationYObject(rectTransform, end, duration, action);

    public void RunAnimationYObject(RectTransform rec, float end, float duration, System.Action action) =>
        MoveAxis(rec, end, duration, vertical: true).OnComplete(() => action?.Invoke());

    public void RunAnimationXObject(RectTransform rec, float end, float duration, System.Action action) =>
        MoveAxis(rec, end, duration, vertical: false).OnComplete(() => action?.Invoke());

    /// <summary>Keeps <paramref name="evt"/> under the name of the operation it calls; a name taken twice is an error.</summary>
    public void AddAction(HandlerEvent evt) => listHandler.Add(evt.Method.Name, evt);

    public void RemoveAction(HandlerEvent evt) => listHandler.Remove(evt.Method.Name);

    /// <summary>Moves the rectangle to <paramref name="end"/>, then runs the handler kept under <paramref name="key"/>.</summary>
    public void RunAni(Vector2 end, float duration, string key) => MoveTo(rectTransform, end, duration).OnComplete(() => Run(key));

    public void RunAniX(float end, float duration, string key) =>
        MoveAxis(rectTransform, end, duration, vertical: false).OnComplete(() => Run(key));

    public void RunAniY(float end, float duration, string key) =>
        MoveAxis(rectTransform, end, duration, vertical: true).OnComplete(() =>
        {
            if (!string.IsNullOrEmpty(key)) Run(key);
        });

    internal void Run(string key)
    {
        if (key is not null && listHandler.TryGetValue(key, out HandlerEvent handler)) handler();
    }

    private static Tweener<Vector2> MoveTo(RectTransform rec, Vector2 end, float duration) =>
        Tween.To(rec, () => rec.anchoredPosition, v => rec.anchoredPosition = v, end, duration);

    private static Tweener<float> MoveAxis(RectTransform rec, float end, float duration, bool vertical) =>
        vertical
            ? Tween.To(rec, () => rec.anchoredPosition.y, y => rec.anchoredPosition = new Vector2(rec.anchoredPosition.x, y), end, duration)
            : Tween.To(rec, () => rec.anchoredPosition.x, x => rec.anchoredPosition = new Vector2(x, rec.anchoredPosition.y), end, duration);
}
