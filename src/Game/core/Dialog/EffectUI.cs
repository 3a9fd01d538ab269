using Skirmora.Engine;

namespace Skirmora.Game.Core.Dialog;

/// <summary>Interface effects of the framework: scale and fade tweens on images and labels, each with a callback at its end.</summary>
public class EffectUI : Behaviour
{
    public System.Action _okCallback;

    /// <summary>Effects on images.</summary>
    public static class EffImageManager
    {
        /// <summary>Scales the image to <paramref name="valueScale"/> (with the callback at its end) while fading its alpha to <paramref name="valueFade"/>.</summary>
        public static void ScaleAndFade(Image img, float valueScale, float timeScale, float valueFade, float timeFade, System.Action action)
        {
            Scale(img, valueScale, timeScale, action);
            Fade(img, valueFade, timeFade, null);
        }

        /// <summary>The same, both tweens linear and restarting <paramref name="loop"/> times; the callback after the scale's last loop.</summary>
        public static void ScaleAndFadeAndLoop(Image img, float valueScale, float timeScale, float valueFade, float timeFade, System.Action action, int loop)
        {
            Effects.ScaleTween(img, valueScale, timeScale, action).SetEase(Ease.Linear).SetLoops(loop, LoopType.Restart);
            Effects.FadeTween(img, valueFade, timeFade, null).SetEase(Ease.Linear).SetLoops(loop, LoopType.Restart);
        }

        public static void Scale(Image img, float value, float time, System.Action action) => Effects.ScaleTween(img, value, time, action);

        public static void Fade(Image img, float value, float time, System.Action action) => Effects.FadeTween(img, value, time, action);
    }

    /// <summary>Effects on labels.</summary>
    public static class EffTextManager
    {
        public static void Fade(Text text, float value, float time, System.Action action) => Effects.FadeTween(text, value, time, action);

        public static void ScaleAndFade(Text txt, float valueScale, float timeScale, float valueFade, float timeFade, System.Action action)
        {
            Effects.ScaleTween(txt, valueScale, timeScale, action);
            Effects.FadeTween(txt, valueFade, timeFade, null);
        }
    }

    private static class Effects
    {
        public static Tweener<Vector3> ScaleTween(Graphic graphic, float value, float time, System.Action action) =>
            graphic.transform.TweenScale(value, time).OnComplete(() => action?.Invoke());

        public static Tweener<float> FadeTween(Graphic graphic, float value, float time, System.Action action) =>
            Tween.To(graphic, () => graphic.color.a, a => graphic.color = graphic.color.WithAlpha(a), value, time)
                .OnComplete(() => action?.Invoke());
    }
}
