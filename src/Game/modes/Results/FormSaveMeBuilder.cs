/*
 * Wires the revive offer to its form, the store and the fight. A video reward or a granted revive
 * product comes back to the form, which asks the fight to open the are-you-ready panel; that
 * panel's button then calls the fight's OnSaveMe. The form's Open picks the title and the one way
 * to revive that suits the mode, so the buttons made here are alternatives.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the revive offer (its title, the countdown in a ring, the video button or the mode's
/// revive product with its price, and the give-up button) and, beside it, the are-you-ready panel
/// a revive goes through, whose button brings the hero back.
/// </summary>
public static class FormSaveMeBuilder
{
    public static FormSaveMe Build(Transform parent, GameManager fight)
    {
        FormSaveMe form = ResultLook.Screen<FormSaveMe>(parent, "FormSaveMe", new Vector2(620f, 460f), Key.SaveMe, out RectTransform content, out Button close);
        // Goes to CloseButton rather than Close: it ignores presses while the count is above 7 and
        // reports the loss to the fight, which Close alone does not do.
        close.onClick.AddListener(form.CloseButton);
        form.txtTitle = ResultLook.TitleLine(content, new Vector2(0f, -20f), new Vector2(540f, 70f));
        form.txtCountSave = Countdown(content);
        form.audioSource = form.gameObject.AddComponent<AudioSource>();
        // The form plays this clip itself at each countdown step, if sound is on, so it must not
        // start on its own.
        form.audioSource.playOnAwake = false;
        form.audioSource.clip = SynthesisedClips.Of(SoundBank.InterfaceSound(1));

        Button video = ResultLook.Button(content, Key.WatchVideo, ButtonKind.Confirm, new Vector2(300f, 76f), new Vector2(0f, -318f), form._OnClickWatchVideo);
        PopupLook.Picture(video.transform, "Video", MenuIcons.Video, 44f, new Vector2(-110f, 2f));
        UiLabels.FitOneLine(video.GetComponentInChildren<Text>(true), 66f, 12f, 2f, 4f);
        form.objBtnWatchAds = video.gameObject;
        // Both products share the video button's place at (0, -318); Open must keep two of the
        // three hidden.
        form.objBtnBuyIAP = Product(content, form, IAP_Product.ybn_reborndaily);
        form.objBtnIapPCMode = Product(content, form, IAP_Product.ybn_rebornsurvivalchallenge);
        form.objPnAreyouready = AreYouReady(parent, fight);
        // A granted revive reaches the form through this registration: the form adds the purchase
        // points even if the offer has closed, but goes on to the revive only while it is open.
        ProductGrants.Register(GrantOperation.Revive, form, form.OnCallbackIAPSuccess);
        return form;
    }

    // The seconds left, big, in a golden ring.
    private static Text Countdown(RectTransform content)
    {
        UiTheme t = UiTheme.current;
        RectTransform ring = UiParts.Place(content, "Countdown", new Vector2(160f, 160f), new Vector2(0f, -180f), new Vector2(0.5f, 1f));
        Image glow = UiParts.Layer(ring, "Glow", -30f, -30f, -30f, -30f);
        glow.shape = ImageShape.Ellipse;
        glow.softness = 40f;
        glow.color = t.ribbonBottom.WithAlpha(0.4f);
        Image face = UiParts.Layer(ring, "Face");
        face.shape = ImageShape.Ellipse;
        face.color = t.panelInset;
        face.outlineColor = t.ribbonTop;
        face.outlineWidth = 8f;
        // The text stands only until Open writes CountdownSeconds over it.
        Text seconds = UiLabels.Label(ring, "10", 84f, color: t.textHighlight);
        seconds.outlineWidth = 5f;
        seconds.outlineColor = t.ribbonBottom.Shade(-0.6f);
        return seconds;
    }

    // The revive product of a mode: "Revive" with the catalogue's price under it.
    private static GameObject Product(RectTransform content, FormSaveMe form, IAP_Product product)
    {
        // The click captures this call's product, so one handler serves both modes.
        Button buy = ResultLook.PriceButton(content, Key.SaveMe, product, new Vector2(0f, -318f), () => form._OnClickBuyRevive(product));
        buy.name = "BtnBuy " + product;
        buy.gameObject.SetActive(false);
        return buy.gameObject;
    }

    /// <summary>
    /// The panel hangs under the offer's parent, not under the offer, so hiding the form leaves it
    /// visible.
    /// </summary>
    private static GameObject AreYouReady(Transform parent, GameManager fight)
    {
        RectTransform root = RectTransform.Create("PnAreyouready", parent);
        root.Stretch();
        UiPanels.Dimmer(root).color = UiTheme.current.dimmer.WithAlpha(0.5f);
        PanelParts panel = UiPanels.Panel(root, new Vector2(520f, 280f), " ");
        LocalizedText.Attach(panel.title, Key.Areyouready, small: true);
        Button go = PopupLook.Button(panel.content, Key.Continue, ButtonKind.Confirm, new Vector2(260f, 80f), new Vector2(0f, -10f), () =>
        {
            // Hidden first, so the panel is already gone when the fight brings the hero back.
            root.gameObject.SetActive(false);
            fight.OnSaveMe();
        });
        var pulse = go.gameObject.AddComponent<TweenAnimation>();
        // Swells to 1.06 and back in 0.9 seconds, endlessly; it starts on enable because the panel
        // is built hidden and shown later.
        pulse.Add("Pulse", a => a.transform.TweenScale(1.06f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo), playOnEnable: true);
        root.gameObject.SetActive(false);
        return root.gameObject;
    }
}
