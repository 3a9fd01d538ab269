using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>
/// Builds the souls host (the manager's <c>formSoulManager</c>): a wide panel with the balances in
/// its top corners, a row of five tabs and the tab area below them, with the merge and split tabs
/// (<see cref="SoulTabsBuilder"/>) and the merge result popup.
/// </summary>
public static class FormSoulManagerBuilder
{
    private static readonly Key[] Tabs = { Key.SoulShop, Key.DailyDeals, Key.FreeSouls, Key.Merge, Key.Split };

    /// <summary>Chance of success of a merge by source kind, Soul1 to Soul9: high at the bottom, a gamble at the top.</summary>
    public static readonly float[] MergeChances = { 0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.25f, 0.2f };

    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        FormSoulManager form = ScreenFrame.Popup<FormSoulManager>(parts.screens, "FormSoulManager", new Vector2(1220f, 668f), Key.SoulBag, out PanelParts panel);
        form.arrSprItems = SoulArt.All();
        form.txtCoins = UiMeters.CurrencyChip(panel.root, CurrencyKind.Coin, "0", new Vector2(200f, 44f), withPlus: false);
        Corner(form.txtCoins, new Vector2(140f, -34f));
        form.txtCoinPvp = UiMeters.CurrencyChip(panel.root, CurrencyKind.Crystal, "0", new Vector2(180f, 44f), withPlus: false);
        Corner(form.txtCoinPvp, new Vector2(340f, -34f));

        RectTransform content = panel.content;
        form.arrImgTabs = new Image[Tabs.Length];
        form.txtTabs = new Text[Tabs.Length];
        for (int i = 0; i < Tabs.Length; i++)
        {
            int id = i;
            Button tab = ScreenFrame.Button(content, "Tab" + i, Tabs[i], ButtonKind.Secondary, new Vector2(220f, 54f), Vector2.zero, () => form.OnSelectTab(id));
            RectTransform.Of(tab.gameObject).Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2((i - 2) * 232f, 0f), new Vector2(220f, 54f));
            form.arrImgTabs[i] = tab.targetGraphic as Image;
            form.txtTabs[i] = tab.GetComponentInChildren<Text>(true);
            form.arrImgTabs[i].color = form.arrColorSttBtnTabs[0];
            form.txtTabs[i].color = form.arrColorTxtTabs[0];
        }

        form.tabArea = RectTransform.Create("TabArea", content);
        form.tabArea.Stretch(0f, 0f, 66f, 0f);
        Text missing = ScreenFrame.Localised(form.tabArea, "TabMissing", Key.ComingSoon, new Vector2(600f, 60f), Vector2.zero, t.titleSize, color: t.textMuted);
        form.objTabMissing = missing.gameObject;
        missing.gameObject.SetActive(false);

        PopupMergeResult result = SoulTabsBuilder.MergeResult(parts.popups, form.arrSprItems);
        form.formMergeSoul = SoulTabsBuilder.Merge(form.tabArea, form, result);
        form.formMergeSoul.lstProbability = new List<float>(MergeChances);
        form.formSplitSouls = SoulTabsBuilder.Split(form.tabArea, form);
        parts.manager.formSoulManager = form;
    }

    private static void Corner(Text chipLabel, Vector2 position)
    {
        RectTransform chip = RectTransform.Of(chipLabel.transform.parent.gameObject);
        chip.Set(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f, 0.5f), position, chip.sizeDelta);
    }
}
