namespace Skirmora.Engine;

/// <summary>
/// Colour and fade tweens of the world renderers. A fade moves the alpha alone; on a shape the fill,
/// its gradient top and its outline all take the faded alpha. Their target is the renderer.
/// </summary>
public static class RendererTweens
{
    public static Tweener<Color> TweenColor(this SpriteRenderer r, Color to, float seconds) =>
        Colour(r, () => r.color, c => r.color = c, to, seconds);

    public static Tweener<float> TweenFade(this SpriteRenderer r, float alpha, float seconds) =>
        Alpha(r, () => r.color.a, a => r.color = r.color.WithAlpha(a), alpha, seconds);

    public static Tweener<Color> TweenColor(this ShapeRenderer r, Color to, float seconds) =>
        Colour(r, () => r.fillColor, c => r.fillColor = c, to, seconds);

    public static Tweener<float> TweenFade(this ShapeRenderer r, float alpha, float seconds) =>
        Alpha(r, () => r.fillColor.a, a =>
        {
            r.fillColor = r.fillColor.WithAlpha(a);
            if (r.gradientTop is Color top) r.gradientTop = top.WithAlpha(a);
            r.outlineColor = r.outlineColor.WithAlpha(a);
        }, alpha, seconds);

    public static Tweener<Color> TweenColor(this TextRenderer r, Color to, float seconds) =>
        Colour(r, () => r.color, c => r.color = c, to, seconds);

    public static Tweener<float> TweenFade(this TextRenderer r, float alpha, float seconds) =>
        Alpha(r, () => r.color.a, a => r.color = r.color.WithAlpha(a), alpha, seconds);

    private static Tweener<Color> Colour(Renderer r, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        TweenFactory.For(r, get, set, to, seconds, ValueMaths.Color);

    private static Tweener<float> Alpha(Renderer r, Func<float> get, Action<float> set, float to, float seconds) =>
        TweenFactory.For(r, get, set, to, seconds, ValueMaths.Float);
}
