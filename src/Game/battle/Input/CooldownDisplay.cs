using Skirmora.Engine;

namespace Skirmora.Game.Battle;

/// <summary>One frame of a button's countdown: the fill shrinks with the time left and the label shows it to the hundredth.</summary>
internal static class CooldownDisplay
{
    /// <summary>
    /// Counts <paramref name="timer"/> down by <paramref name="dt"/> and shows it; true when it has run
    /// out, and then the fill and the label are hidden and the caller ends the countdown.
    /// </summary>
    internal static bool Tick(ref float timer, float rate, float dt, Image fill, Text label)
    {
        timer -= dt;
        if (timer <= 0f)
        {
            Show(fill, false);
            if (label) Show(label.gameObject, false);
            return true;
        }
        if (fill)
        {
            Show(fill, true);
            fill.fillAmount = rate > 0f ? timer / rate : 0f;
        }
        if (label)
        {
            Show(label.gameObject, true);
            label.SetText(NumberTexts.Hundredths(stackalloc char[16], timer));
        }
        return false;
    }

    private static void Show(Image image, bool show)
    {
        if (image) Show(image.gameObject, show);
    }

    private static void Show(GameObject obj, bool show)
    {
        if (obj.activeSelf != show) obj.SetActive(show);
    }
}
