/*
 * Assembles the popup's object tree once, switched off, and wires its parts into the fields of
 * PopupEffectStar, which runs the show. Two sibling views share the root: the star view with its
 * two tweens, and the skill view with its OK button. At run time _Init resets the views and opens
 * the popup, then IEDelayStart restarts both tweens by the name EffectTween and either closes or
 * swaps the views.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the break-through celebration over the roster: a glow and a big star that shrinks in and
/// bursts with a ring, the "break-through complete" line, and the awakened-skill view with the
/// skill's icon and an OK button.
/// </summary>
public static class PopupEffectStarBuilder
{
    /// <summary>
    /// Needs the theme, the popup parent and the manager's outline in place beforehand, as all are
    /// read here. The popup is only returned, so the caller has to keep the reference.
    /// </summary>
    public static PopupEffectStar Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = RectTransform.Create("PopupEffectStar", parts.popups);
        root.Stretch();
        root.gameObject.SetActive(false);
        var popup = root.gameObject.AddComponent<PopupEffectStar>();
        popup.imgFrameBlack = UiPanels.Dimmer(root);
        popup.outline = parts.manager.outline;
        // _Init indexes this array with 0 or 1, so it must hold two entries.
        popup.arrSprStars = new[] { Color.white, new Color(1f, 0.32f, 0.3f, 1f) };

        RectTransform breakthrough = UiParts.Place(root, "Breakthrough", new Vector2(600f, 500f));
        popup.objBreakthrough = breakthrough.gameObject;
        Image glow = UiParts.Place(breakthrough, "Glow", new Vector2(420f, 420f), new Vector2(0f, 40f)).gameObject.AddComponent<Image>();
        glow.shape = ImageShape.Ellipse;
        glow.softness = 150f;
        glow.color = t.textHighlight.WithAlpha(0.45f);
        glow.raycastTarget = false;

        Image ring = UiParts.Place(breakthrough, "Ring", new Vector2(220f, 220f), new Vector2(0f, 40f)).gameObject.AddComponent<Image>();
        ring.shape = ImageShape.Ellipse;
        ring.color = Color.clear;
        ring.outlineColor = t.textHighlight;
        ring.outlineWidth = 10f;
        ring.raycastTarget = false;
        // Stays hidden through the start delay; the burst tween below switches it on.
        ring.gameObject.SetActive(false);

        RectTransform starRoot = UiParts.Place(breakthrough, "Star", new Vector2(170f, 170f), new Vector2(0f, 40f));
        Image star = starRoot.gameObject.AddComponent<Image>();
        star.shape = ImageShape.Polygon;
        star.polygon = UiIcons.StarPoints(5, 0.48f);
        star.SetGradient(Color.Hex("#FF9A1F"), Color.Hex("#FFF27A"));
        star.outlineColor = Color.Hex("#8A4200");
        star.outlineWidth = 6f;
        star.raycastTarget = false;
        popup.imgStar = star;

        // The star shrinks in from twice its size; the burst throws a ring out and fades it.
        popup.dotween = starRoot.gameObject.AddComponent<TweenAnimation>();
        // Only the end scale is given: the tween starts from the scale 2 that _Init sets and
        // reaches 1 in 0.45 seconds, dipping slightly below 1 on the way because of OutBack.
        popup.dotween.Add(PopupEffectStar.EffectTween, a => a.transform.TweenScale(1f, 0.45f).SetEase(Ease.OutBack));
        popup.anim = ring.gameObject.AddComponent<TweenAnimation>();
        popup.anim.Add(PopupEffectStar.EffectTween, a =>
        {
            // A finished burst leaves the ring at scale 2.6 and alpha 0, so scale and alpha are
            // reset before each run.
            a.gameObject.SetActive(true);
            a.transform.localScale = Vector3.one;
            Image r = a.GetComponent<Image>();
            r.outlineColor = r.outlineColor.WithAlpha(1f);
            a.transform.TweenScale(2.6f, 0.8f).SetEase(Ease.OutCubic);
            // Growth (220 to 572 units wide) and fade both take 0.8 seconds, which fits inside the
            // EffectSeconds of 1 before the popup closes or changes view.
            return Tween.To(a, () => r.outlineColor.a, v => r.outlineColor = r.outlineColor.WithAlpha(v), 0f, 0.8f);
        });

        Text done = UiLabels.Label(UiParts.Place(breakthrough, "Title", new Vector2(600f, 70f), new Vector2(0f, -150f)), "", t.titleSize, color: t.textHighlight);
        LocalizedText.Attach(done, Key.BreakThroughDone);

        RectTransform unlock = UiParts.Place(root, "Unlock", new Vector2(560f, 460f));
        popup.objUnlock = unlock.gameObject;
        PanelParts panel = UiPanels.Panel(unlock, new Vector2(560f, 460f), "");
        LocalizedText.Attach(panel.title, Key.TitleUnlockSpecial);
        Image frame = UiPanels.Card(panel.content, new Vector2(180f, 180f), new Vector2(0f, 60f));
        popup.imgSkill = UiParts.Place(frame.transform, "Skill", new Vector2(150f, 150f)).gameObject.AddComponent<Image>();
        popup.imgSkill.preserveAspect = true;
        popup.imgSkill.shape = ImageShape.RoundedRectangle;
        popup.imgSkill.cornerRadius = 20f;
        popup.imgSkill.SetGradient(t.secondary.bottom, t.secondary.top);
        popup.imgSkill.raycastTarget = false;
        Text awaken = UiLabels.Label(UiParts.Place(panel.content, "Awaken", new Vector2(500f, 50f), new Vector2(0f, -60f)), "", t.headingSize);
        LocalizedText.Attach(awaken, Key.UnlockNewSkill, small: true);
        Button ok = UiButtons.Button(panel.content, "", ButtonKind.Confirm, new Vector2(220f, 70f));
        ok.name = "BtnOk";
        RectTransform.Of(ok.gameObject).Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f), new Vector2(0f, 42f), new Vector2(220f, 70f));
        // The search includes inactive objects because the root is still switched off here.
        LocalizedText.Attach(ok.GetComponentInChildren<Text>(true), Key.Continue);
        ok.onClick.AddListener(() =>
        {
            // The click sound is played here since Close also serves the timed ending, where
            // nobody clicks.
            popup.PlaySoundClick();
            popup.Close();
        });
        // Kept apart from the view because it appears UnlockSeconds later, about 3.5 seconds after
        // opening (1.5 + 1 + 1).
        popup.objBtnOk = ok.gameObject;
        unlock.gameObject.SetActive(false);
        return popup;
    }
}
