using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>How the souls screens show a soul kind: its name ("Soul" and its number) and its stars (kind k shows k + 1).</summary>
public static class SoulNames
{
    public static string DisplayName(SoulsID kind) =>
        (LocalizationManager.instance?.GetLocalizedValue(nameof(Key.Soul)) ?? nameof(Key.Soul)) + " " + ((int)kind + 1);

    /// <summary>Shows star i exactly when i is not above the kind.</summary>
    public static void ShowStars(GameObject[] stars, SoulsID kind)
    {
        for (int i = 0; i < stars.Length; i++)
            if (stars[i]) stars[i].SetActive(i <= (int)kind);
    }

    public static Sprite Icon(SoulsID kind)
    {
        Sprite[] icons = (MenuManager.Instance?.formSoulManager as ISoulManager)?.arrSprItems;
        int i = (int)kind;
        return icons is not null && i >= 0 && i < icons.Length ? icons[i] : SoulArt.Of(i);
    }
}
