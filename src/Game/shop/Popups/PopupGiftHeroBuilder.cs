/*
 * Builds the gift popup with one inactive portrait per entry of PopupGiftHero.HeroOfGift, all
 * stacked in the same frame. PopupGiftHero.Open turns on the portrait at the gift index and gives
 * it a sprite if it has none; Close turns it off again.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Shop;

/// <summary>Builds the hero-gift popup: the hero's portrait in a golden frame, its name and a button to go on.</summary>
public static class PopupGiftHeroBuilder
{
    public static PopupGiftHero Build(Transform parent)
    {
        UiTheme t = UiTheme.current;
        PopupGiftHero popup = PopupLook.Root<PopupGiftHero>(parent, "PopupGiftHero", veil: 0.75f);
        PanelParts panel = PopupLook.Panel(popup, new Vector2(520f, 480f), Key.NewHero);
        Transform content = panel.content;
        PopupLook.Burst(content, 340f, new Vector2(0f, 60f));
        RectTransform frame = UiParts.Place(content, "Frame", new Vector2(210f, 210f), new Vector2(0f, 60f));
        Image back = UiParts.Layer(frame, "Back");
        UiParts.Rounded(back, 28f);
        back.SetGradient(t.panelBottom.Shade(-0.3f), t.panelTop);
        back.outlineColor = t.textHighlight;
        back.outlineWidth = 4f;
        // The length must match HeroOfGift: Open checks the index against arrHeroes alone, then
        // reads HeroOfGift with it.
        popup.arrHeroes = new GameObject[PopupGiftHero.HeroOfGift.Length];
        for (int i = 0; i < popup.arrHeroes.Length; i++)
        {
            // The number is the gift index, not the hero's: "Hero2" shows hero 9, as HeroOfGift[2]
            // is 9.
            Image portrait = UiParts.Layer(frame, "Hero" + i, 8f, 8f, 8f, 8f);
            portrait.preserveAspect = true;
            portrait.gameObject.SetActive(false);
            popup.arrHeroes[i] = portrait.gameObject;
        }
        RectTransform name = UiParts.Place(content, "Name", new Vector2(460f, 56f), new Vector2(0f, -84f));
        popup.txtName = UiLabels.FitOneLine(UiLabels.Label(name, "", 34f, color: t.textHighlight), 0f, 0f, 0f, 0f);
        PopupLook.Button(content, Key.Continue, ButtonKind.Confirm, new Vector2(240f, 70f), new Vector2(0f, -160f), popup.Close);
        return popup;
    }
}
