/*
 * Builds the rate popup and, beside it, the thank-you notice. Each star is a button that reports
 * its index to FormRate.CheckRate, which lights the stars up to it; the confirm button then acts
 * on the count the form has kept. The stars and the notice are stored in the form's fields, so it
 * can switch them later.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>Builds the rate popup: the question, five stars that light up to the one pressed, the confirm button and the thank-you notice.</summary>
public static class FormRateBuilder
{
    public static FormRate Build(Transform parent)
    {
        UiTheme t = UiTheme.current;
        var (form, panel) = SmallScreenLook.Popup<FormRate>(parent, "FormRate", new Vector2(640f, 430f), Key.TitleRate1, closeButton: true);
        panel.close.name = "BtnClose";
        // Closing this way stores nothing under "rated", unlike confirming.
        panel.close.onClick.AddListener(form.Close);
        SmallScreenLook.Line(panel.content, Key.TitleRate2, t.headingSize, new Vector2(560f, 60f), new Vector2(0f, 110f));

        RectTransform row = UiParts.Place(panel.content, "Stars", new Vector2(560f, 110f), new Vector2(0f, 20f));
        for (int i = 0; i < FormRate.AllStars; i++)
        {
            // A for loop shares one i among its lambdas, so without this copy each star would
            // report 5 after the loop.
            int star = i;
            // Centres the five around the middle one: x runs -212, -106, 0, 106, 212.
            RectTransform slot = UiParts.Place(row, "Star " + (i + 1), new Vector2(96f, 96f), new Vector2((i - 2) * 106f, 0f));
            // An invisible image that takes the presses over the whole slot.
            Image catcher = slot.gameObject.AddComponent<Image>();
            catcher.color = Color.clear;
            catcher.raycastTarget = true;
            Button press = slot.gameObject.AddComponent<Button>();
            press.targetGraphic = catcher;
            press.onClick.AddListener(() => form.CheckRate(star));
            // Order matters: CheckRate switches child 1 of the slot, so the unlit star must be
            // added first and the lit one second.
            UiIcons.Star(slot, 86f, t.neutral.bottom).name = "Unlit";
            RectTransform lit = UiIcons.Star(slot, 86f, t.textHighlight);
            lit.name = "Lit";
            lit.gameObject.SetActive(false);
            form.objStars[i] = slot.gameObject;
        }

        Button ok = SmallScreenLook.Button(panel.content, "BtnRate", Key.RateNow, ButtonKind.Confirm, new Vector2(260f, 76f), new Vector2(0f, 44f));
        ok.onClick.AddListener(form.OnConfirm);

        // Placed under the popup's parent, because the form closes itself around the time it shows
        // this notice.
        RectTransform thanks = UiParts.Place(parent, "ThankRate", new Vector2(520f, 80f), new Vector2(0f, 200f));
        Image back = thanks.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 24f);
        back.color = t.chipBack;
        back.outlineColor = t.confirm.top;
        back.outlineWidth = 3f;
        back.raycastTarget = false;
        LocalizedText.Attach(UiLabels.Label(thanks, "", t.headingSize), Key.ThankForRating, small: true);
        thanks.gameObject.AddComponent<HideAfter>();
        thanks.gameObject.SetActive(false);
        form.objThankRate = thanks.gameObject;
        return form;
    }
}
