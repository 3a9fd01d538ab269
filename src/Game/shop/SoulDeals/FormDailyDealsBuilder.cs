using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the daily-deals tab of the souls screens: the day's three deals side by side (the soul,
/// its stars, its title and count, and its price on the buy button), the note that new deals come
/// tomorrow once all three are bought, and the stock of the ten kinds along the bottom.
/// </summary>
public static class FormDailyDealsBuilder
{
    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        var host = (FormSoulManager)parts.manager.formSoulManager;
        FormDailyDeals form = RewardLook.Tab<FormDailyDeals>(host.tabArea, "FormDailyDeals");
        RewardsCatalogue values = parts.catalogue.Rewards;
        form.arrPackData = values.arrPackData;
        form.arrRdByRanks = values.arrRdByRanks;
        RectTransform root = RectTransform.Of(form.gameObject);
        ScreenFrame.Shrink(ScreenFrame.Localised(root, "Description", Key.DesDailyDeal, new Vector2(900f, 34f), new Vector2(0f, 222f), t.headingSize, color: t.textHighlight));

        form.arrItemsDeal = new ItemDailyDeal[FormDailyDeals.Deals];
        for (int k = 0; k < FormDailyDeals.Deals; k++)
        {
            int id = k;
            RectTransform card = RewardLook.Card(root, "Deal" + k, new Vector2(300f, 330f), new Vector2((k - 1) * 340f, 24f), special: k == FormDailyDeals.Deals - 1);
            var deal = card.gameObject.AddComponent<ItemDailyDeal>();
            deal.imgItem = RewardLook.Picture(card, "Soul", null, 120f, new Vector2(0f, 82f));
            deal.arrObjStar = RewardLook.Stars(card, SoulArt.Kinds, 22f, new Vector2(0f, 8f));
            deal.txtTitleSoul = ScreenFrame.Shrink(ScreenFrame.Label(card, "Title", new Vector2(260f, 34f), new Vector2(0f, -24f), t.headingSize, color: t.text));
            deal.txtCountItem = ScreenFrame.Label(card, "Count", new Vector2(260f, 44f), new Vector2(0f, -64f), t.titleSize, color: t.textHighlight);
            Button buy = UiButtons.Button(card, "", ButtonKind.Confirm, new Vector2(220f, 62f), new Vector2(0f, -126f));
            buy.name = "BtnBuy";
            buy.onClick.AddListener(() => form._OnClickBuy(id));
            Text price = buy.GetComponentInChildren<Text>(true);
            deal.localPrice = price.gameObject.AddComponent<LocalizePrice>();
            form.arrItemsDeal[k] = deal;
        }

        Text next = ScreenFrame.Localised(root, "NextDay", Key.ComebackTomorrow, new Vector2(700f, 60f), new Vector2(0f, 24f), t.titleSize, color: t.textMuted);
        form.objTxtNextDay = next.gameObject;
        next.gameObject.SetActive(false);
        form.txtCountItems = Stock(root, host.arrSprItems);
        host.formDailyDeals = form;
    }

    /// <summary>The ten kinds along the bottom of a tab, each its picture and the stock beside it; returns the stock labels.</summary>
    internal static Text[] Stock(RectTransform root, Sprite[] pictures)
    {
        UiTheme t = UiTheme.current;
        Image strip = UiPanels.Card(root, new Vector2(1120f, 64f), new Vector2(0f, -222f));
        strip.name = "Stock";
        var labels = new Text[SoulArt.Kinds];
        for (int i = 0; i < labels.Length; i++)
        {
            float x = (i - 4.5f) * 110f;
            RewardLook.Picture(strip.transform, "Soul" + i, i < pictures.Length ? pictures[i] : null, 46f, new Vector2(x - 24f, 0f));
            labels[i] = ScreenFrame.Label(strip.transform, "Count" + i, new Vector2(58f, 34f), new Vector2(x + 28f, 0f), t.bodySize, TextAnchor.MiddleLeft, color: t.text);
        }
        return labels;
    }
}
