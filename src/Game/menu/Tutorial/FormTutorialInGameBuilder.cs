/*
 * Assembles the tutorial overlay in code and hands back a form whose fields are already filled in.
 * Build creates a hidden root, adds the form and its canvas group, then the dimmer, one pointer
 * for each fight control, the framed box and the text panel; the two helper builders write what
 * they make straight into the form. Nothing here advances the steps: the returned form does that
 * by switching these objects on and off. The fight's button canvas must exist before Build runs,
 * because the pointers take their targets from it.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>
/// Builds the fight tutorial's overlay over the fight's controls: the dimmer, the panel of the text
/// steps with its tap-to-continue control, the framed text box of the pointer steps, and a pulsing
/// ring with an arrow for each control a step teaches, in the order the script's "idobject" names
/// them: direction control, melee, shot, charge, power 1, block, teleport, power 2.
/// </summary>
public static class FormTutorialInGameBuilder
{
    private static readonly Vector2 FrameHome = new(0f, -150f);

    /// <summary>
    /// Needs a manager whose btnSkillCanvas is set and carries a FightKeyboard, since both are used
    /// without a check. The direction control may be absent.
    /// </summary>
    public static FormTutorialInGame Build(Transform parent, GameManager manager)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = RectTransform.Create("FormTutorialInGame", parent);
        root.Stretch();
        root.gameObject.SetActive(false);
        var form = root.gameObject.AddComponent<FormTutorialInGame>();
        form.gameManager = manager;
        form.canvasGroup = root.gameObject.AddComponent<CanvasGroup>();

        form.imgPanel = UiParts.Layer(root, "Panel");
        form.imgPanel.color = Color.FromBytes(0, 0, 0, FormTutorialInGame.TextStepDimmer);
        // The dimmer takes touches itself, so on text steps it shields the fight; pointer steps
        // let touches through by turning off blocksRaycasts on the canvas group, not by changing
        // this flag.
        form.imgPanel.raycastTarget = true;

        ButtonSkillCanvas buttons = manager.btnSkillCanvas;
        // A slot's position is the number OnNextGuide looks up, so a step with idObject 1 shows
        // the melee pointer. Reordering the list would make steps point at the wrong control; a
        // missing control stays as null so that later slots don't shift.
        Transform[] targets =
        {
            manager.directionControl ? manager.directionControl.transform : null,
            Of(buttons.imgMeleeAtk), Of(buttons.imgSkill1), Of(buttons.imgRegen), Of(buttons.imgPower1),
            Of(buttons.imgBlock), Of(buttons.imgTeleport), Of(buttons.imgPower2),
        };
        form.arrObjTut = new GameObject[targets.Length];
        for (int i = 0; i < targets.Length; i++) form.arrObjTut[i] = Pointer(root, targets[i], i == 0 ? 230f : i == 1 ? 150f : 110f);

        BuildFrame(root, form, t);
        BuildTextPanel(root, form, t);
        // The keyboard gets the same canvas group whose blocksRaycasts the form flips between text
        // and pointer steps.
        buttons.GetComponent<FightKeyboard>().cover = form.canvasGroup;
        return form;
    }

    private static Transform Of(Component c) => c ? c.transform : null;

    /// <summary>A ring around the control and an arrow bobbing above it, both pulsing while shown.</summary>
    private static GameObject Pointer(Transform root, Transform target, float size)
    {
        RectTransform pointer = UiParts.Place(root, "Pointer " + (target ? target.name : "none"), new Vector2(size, size));
        // Stays off until OnNextGuide reaches its step; being switched on is also what starts the
        // two playOnEnable animations below.
        pointer.gameObject.SetActive(false);
        pointer.gameObject.AddComponent<SetPositionTutorial>().target = target;
        Image ring = UiParts.Layer(pointer, "Ring", -10f, -10f, -10f, -10f);
        ring.shape = ImageShape.Ellipse;
        ring.color = UiTheme.current.textHighlight.WithAlpha(0.2f);
        ring.outlineColor = UiTheme.current.textHighlight;
        ring.outlineWidth = 8f;
        ring.softness = 2f;
        var pulse = ring.gameObject.AddComponent<TweenAnimation>();
        pulse.Add("pulse", a => a.transform.TweenScale(1.15f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUnscaledTime(), playOnEnable: true);

        // The arrow rests 46 above the ring box's top edge and bobs down to 30 above it: for size
        // 110, between y 101 and 85.
        RectTransform arrowRoot = UiParts.Place(pointer, "Arrow", new Vector2(54f, 54f), new Vector2(0f, size * 0.5f + 46f));
        Image arrow = arrowRoot.gameObject.AddComponent<Image>();
        arrow.shape = ImageShape.Polygon;
        // Corners are fractions of the arrow's box: a shaft from x 0.3 to 0.7, then a head
        // narrowing to the tip at (0.5, 0), towards the control.
        arrow.polygon = new List<Vector2> { new(0.3f, 1f), new(0.7f, 1f), new(0.7f, 0.5f), new(1f, 0.5f), new(0.5f, 0f), new(0f, 0.5f), new(0.3f, 0.5f) };
        arrow.SetGradient(UiTheme.current.ribbonBottom, UiTheme.current.ribbonTop);
        arrow.outlineColor = UiTheme.current.textOutline;
        arrow.outlineWidth = 3f;
        arrow.raycastTarget = false;
        var bob = arrowRoot.gameObject.AddComponent<TweenAnimation>();
        bob.Add("bob", a => RectTransform.Of(a.gameObject).TweenAnchorPosY(size * 0.5f + 30f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUnscaledTime(), playOnEnable: true);
        return pointer.gameObject;
    }

    /// <summary>The framed text box of the pointer steps, near the top of the screen.</summary>
    private static void BuildFrame(RectTransform root, FormTutorialInGame form, UiTheme t)
    {
        RectTransform frame = UiParts.Place(root, "FrameText", new Vector2(760f, 112f), FrameHome, new Vector2(0.5f, 1f));
        Image back = frame.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 22f);
        back.SetGradient(t.panelBottom.WithAlpha(0.94f), t.panelTop.WithAlpha(0.94f));
        back.outlineColor = t.panelRim;
        back.outlineWidth = 3f;
        back.raycastTarget = false;
        form.txtInfor = UiLabels.Label(frame, "", t.headingSize);
        form.txtInfor.rectTransform.Stretch(28f, 28f, 10f, 10f);
        form.txtInfor.horizontalOverflow = HorizontalWrapMode.Wrap;
        form.txtInfor.resizeTextForBestFit = true;
        form.txtInfor.resizeTextMinSize = 14;
        form.txtInfor.resizeTextMaxSize = (int)t.headingSize;
        form.recFrameText = frame;
        form.tweenFrameTxt = frame.gameObject.AddComponent<TweenAnimation>();
        // Drops the box from y -110 to -150 with a slight overshoot. ShowPointerStep replays it by
        // this id and sets no position itself, so this is what brings the box back after a text
        // step has moved it off screen.
        form.tweenFrameTxt.Add(FormTutorialInGame.FrameTweenId, a =>
        {
            RectTransform r = RectTransform.Of(a.gameObject);
            r.anchoredPosition = FrameHome + new Vector2(0f, 40f);
            return Tween.To(a, () => r.anchoredPosition, v => r.anchoredPosition = v, FrameHome, 0.3f).SetEase(Ease.OutBack).SetUnscaledTime();
        });
        frame.gameObject.SetActive(false);
    }

    /// <summary>The text steps' panel: the step's words and a tap anywhere to go on.</summary>
    private static void BuildTextPanel(RectTransform root, FormTutorialInGame form, UiTheme t)
    {
        RectTransform whis = RectTransform.Create("Whis", root);
        whis.Stretch();
        Image catcher = whis.gameObject.AddComponent<Image>();
        catcher.color = Color.clear;
        catcher.raycastTarget = true;
        Button next = whis.gameObject.AddComponent<Button>();
        next.targetGraphic = catcher;
        // The catcher is clear but still takes touches, so a tap anywhere advances. Pointer steps
        // hide this whole object, which keeps taps from skipping them.
        next.onClick.AddListener(form.OnNextGuide);

        PanelParts panel = UiPanels.Panel(whis, new Vector2(820f, 250f), position: new Vector2(0f, -40f));
        form.txtTutWhis = UiLabels.Label(panel.content, "", t.headingSize + 2f);
        form.txtTutWhis.rectTransform.Stretch(12f, 12f, 8f, 46f);
        form.txtTutWhis.horizontalOverflow = HorizontalWrapMode.Wrap;
        form.txtTutWhis.resizeTextForBestFit = true;
        form.txtTutWhis.resizeTextMinSize = 14;
        form.txtTutWhis.resizeTextMaxSize = (int)(t.headingSize + 2f);
        Text tap = UiLabels.Label(panel.content, "", t.headingSize - 2f, color: t.textHighlight);
        tap.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(0f, 36f));
        LocalizedText.Attach(tap, Key.TapToContinue, small: true);
        var blink = tap.gameObject.AddComponent<TweenAnimation>();
        blink.Add("blink", a => a.GetComponent<Text>().TweenFade(0.55f, 0.7f).SetLoops(-1, LoopType.Yoyo).SetUnscaledTime(), playOnEnable: true);
        form.objWhis = whis.gameObject;
    }
}
