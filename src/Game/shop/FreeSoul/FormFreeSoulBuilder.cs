using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the free-souls tab of the souls screens: ten entries, five to a row, each the soul with
/// its name, its cool-down and a video button (covered by the time left while it cools down), and
/// the stock of the ten kinds along the bottom.
/// </summary>
public static class FormFreeSoulBuilder
{
    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        var host = (FormSoulManager)parts.manager.formSoulManager;
        FormFreeSoul form = RewardLook.Tab<FormFreeSoul>(host.tabArea, "FormFreeSoul");
        RectTransform root = RectTransform.Of(form.gameObject);
        ScreenFrame.Shrink(ScreenFrame.Localised(root, "Description", Key.DesFreeSoul, new Vector2(900f, 34f), new Vector2(0f, 222f), t.headingSize, color: t.textHighlight));
        int[] hours = parts.catalogue.Rewards.soulWaitHours;
        form.arrItems = new ItemSoulFreeShop[SoulArt.Kinds];
        for (int i = 0; i < SoulArt.Kinds; i++)
        {
            Vector2 at = new((i % 5 - 2) * 222f, i < 5 ? 100f : -86f);
            RectTransform card = RewardLook.Card(root, "Soul" + i, new Vector2(206f, 176f), at, special: i >= 8);
            var item = card.gameObject.AddComponent<ItemSoulFreeShop>();
            item.ID = i;
            item.timeWait = hours[i];
            RewardLook.Picture(card, "Picture", i < host.arrSprItems.Length ? host.arrSprItems[i] : null, 76f, new Vector2(0f, 40f));
            item.txtTitleSoul = ScreenFrame.Shrink(ScreenFrame.Label(card, "Title", new Vector2(190f, 28f), new Vector2(0f, -14f), t.bodySize, color: SoulArt.Tint(i)));
            Button watch = ScreenFrame.Button(card, "BtnWatch", Key.Free, ButtonKind.Confirm, new Vector2(170f, 50f), new Vector2(0f, -58f), item._OnClickWatchAds);
            item.objFrameBlack = RewardLook.Cover(watch.transform, "FrameBlack", out item.txtTimer);
            form.arrItems[i] = item;
        }
        form.txtCountItems = FormDailyDealsBuilder.Stock(root, host.arrSprItems);
        host.formFreeSoul = form;
    }
}
