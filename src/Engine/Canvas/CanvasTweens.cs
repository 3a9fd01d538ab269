namespace Skirmora.Engine;

/// <summary>
/// Tweens of interface values, on the engine's tweens: anchored positions and sizes of rectangles,
/// fill amounts of images, colours and fades of graphics, and canvas group fades. Their target is
/// the component, so killing the tweens of a component stops them.
/// </summary>
public static class CanvasTweens
{
    public static Tweener<Vector2> TweenAnchorPos(this RectTransform rt, Vector2 to, float seconds) =>
        Tween.To(rt, () => rt.anchoredPosition, p => rt.anchoredPosition = p, to, seconds);

    public static Tweener<float> TweenAnchorPosX(this RectTransform rt, float x, float seconds) =>
        Tween.To(rt, () => rt.anchoredPosition.x, v => rt.anchoredPosition = new Vector2(v, rt.anchoredPosition.y), x, seconds);

    public static Tweener<float> TweenAnchorPosY(this RectTransform rt, float y, float seconds) =>
        Tween.To(rt, () => rt.anchoredPosition.y, v => rt.anchoredPosition = new Vector2(rt.anchoredPosition.x, v), y, seconds);

    public static Tweener<Vector2> TweenSizeDelta(this RectTransform rt, Vector2 to, float seconds) =>
        Tween.To(rt, () => rt.sizeDelta, s => rt.sizeDelta = s, to, seconds);

    public static Tweener<float> TweenFillAmount(this Image image, float to, float seconds) =>
        Tween.To(image, () => image.fillAmount, v => image.fillAmount = v, to, seconds);

    public static Tweener<Color> TweenColor(this Graphic g, Color to, float seconds) =>
        Tween.To(g, () => g.color, c => g.color = c, to, seconds);

    public static Tweener<float> TweenFade(this Graphic g, float alpha, float seconds) =>
        Tween.To(g, () => g.color.a, a => g.color = g.color.WithAlpha(a), alpha, seconds);

    public static Tweener<float> TweenFade(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.alpha, a => group.alpha = a, alpha, seconds);
}
