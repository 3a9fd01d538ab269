/*
 * Builds the calendar popup in code and wires it to its form. Install creates the popup, hands the
 * form its currency sprites and both gift tables, then has DayCell make one cell per day and
 * publishes the form on the manager. Cells start without gifts or state: FormDailyGift._Init later
 * finds pictures and amounts through the object names and child order set up here.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Shop;

/// <summary>
/// Builds the daily gift calendar (the manager's <c>formDailyGift</c>): a wide panel of 28 day
/// cells, seven to a row, each with its day, its gift's picture and amount, a glow and a claim
/// button while it is today's, and a check mark once claimed.
/// </summary>
public static class FormDailyGiftBuilder
{
    private const int PerRow = 7;
    private static readonly Vector2 Cell = new(152f, 130f);
    private const float Gap = 8f;

    public static void Install(MenuSceneParts parts)
    {
        FormDailyGift form = ScreenFrame.Popup<FormDailyGift>(parts.screens, "FormDailyGift", new Vector2(1180f, 650f), Key.Dailygift, out PanelParts panel);
        form.sprCoin = RewardArt.Coin;
        form.sprCrystal = RewardArt.Crystal;
        form.giftWeek1 = parts.catalogue.Rewards.giftWeek1;
        form.giftWeek2 = parts.catalogue.Rewards.giftWeek2;
        // Index order matters: the form lights the cell whose index equals the claims made so far,
        // so day 1 sits at index 0.
        form.lstItemDailyreward = new ItemDailyReward[FormDailyGift.Days];
        for (int i = 0; i < FormDailyGift.Days; i++)
        {
            int row = i / PerRow, column = i % PerRow;
            // Offsets run from the grid's centre: day 1 (row 0, column 0) lands at (-480, 207) and
            // day 28 at (480, -207). The 1.5 centres four rows, so it must change if the row count
            // does.
            Vector2 at = new((column - (PerRow - 1) / 2f) * (Cell.x + Gap), (1.5f - row) * (Cell.y + Gap));
            // The cells share one claim handler, which goes by the form's claim count and not by
            // the pressed cell.
            form.lstItemDailyreward[i] = DayCell(panel.content, i + 1, at, form.GetGift);
        }
        parts.manager.formDailyGift = form;
    }

    private static ItemDailyReward DayCell(RectTransform content, int day, Vector2 at, Action claim)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = UiParts.Place(content, "Day" + day, Cell, at);
        // True for days 7, 14, 21 and 28, the claim numbers ReturtInt gives a popup slot. The look
        // follows the day number, not the gift table.
        bool heroWeekEnd = day % PerRow == 0;
        Image back = root.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 16f);
        back.SetGradient(t.panelBottom.Shade(-0.25f), heroWeekEnd ? t.ribbonBottom.Shade(-0.35f) : t.panelTop.Shade(-0.15f));
        back.outlineColor = heroWeekEnd ? t.ribbonTop.WithAlpha(0.7f) : t.panelInsetRim;
        back.outlineWidth = 2f;
        ItemDailyReward cell = root.gameObject.AddComponent<ItemDailyReward>();
        cell.Id = day;

        Image light = UiParts.Layer(root, "Light", -6f, -6f, -6f, -6f);
        UiParts.Rounded(light, 20f);
        light.color = Color.clear;
        light.outlineColor = t.textHighlight;
        light.outlineWidth = 4f;
        // Parented to the light, so switching objLight toggles both.
        Image glow = UiParts.Layer(light.transform, "Glow", 10f, 10f, 10f, 10f);
        glow.shape = ImageShape.Ellipse;
        glow.softness = 40f;
        glow.color = t.textHighlight.WithAlpha(0.35f);
        cell.objLight = light.gameObject;

        cell.txtDay = ScreenFrame.Shrink(ScreenFrame.Label(root, "Day", new Vector2(140f, 26f), new Vector2(0f, 48f), t.bodySize, color: t.textMuted));
        Image picture = UiParts.Place(root, FormDailyGift.PictureName, new Vector2(60f, 60f), new Vector2(0f, 8f)).gameObject.AddComponent<Image>();
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        RectTransform frame = UiParts.Place(root, FormDailyGift.AmountFrameName, new Vector2(144f, 30f), new Vector2(0f, -36f));
        // Must stay the frame's first child, since the form reads the amount from GetChild(0).
        Text amount = UiLabels.FitOneLine(UiLabels.Label(frame, "", t.bodySize, color: t.textHighlight), 0f, 0f, 0f, 0f);
        amount.name = "Amount";

        Button get = ScreenFrame.Button(root, "BtnGet", Key.Get, ButtonKind.Confirm, new Vector2(120f, 34f), new Vector2(0f, -44f), claim);
        cell.btnGet = get;

        Image done = UiParts.Layer(root, "Done");
        UiParts.Rounded(done, 16f);
        done.color = t.dimmer.WithAlpha(0.55f);
        RectTransform check = UiIcons.Check(done.transform, 56f, t.checkMark);
        check.anchoredPosition = new Vector2(0f, 6f);
        cell.objDone = done.gameObject;
        // Runs after the button, light and done mark are assigned, because Show skips unset ones
        // and would leave them visible.
        cell.NotOpen();
        return cell;
    }
}
