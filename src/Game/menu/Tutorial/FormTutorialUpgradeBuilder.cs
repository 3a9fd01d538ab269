/*
 * Creates the guide's objects once in code, hidden, and stores each in a field of the form, which
 * then shows and hides them step by step. Install reads the manager's roster form, menu form and
 * outline, so those must be set before it runs. Pieces made later under the root draw over earlier
 * ones: dimmer, pointers, framed text, then the tap panel. The hero button's hint alone hangs
 * outside that root, on the menu's own button.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>
/// Builds the roster's guide over everything: the dimmer (touches pass through it), the text
/// steps' panel with its tap to go on, the framed text box of the pointer steps, the pulsing
/// pointers on the carousel, the unlock button and the upgrade button, and the hint on the main
/// menu's hero button.
/// </summary>
public static class FormTutorialUpgradeBuilder
{
    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = RectTransform.Create("FormTutorialUpgrade", parts.overlays);
        root.Stretch();
        root.gameObject.SetActive(false);
        var form = root.gameObject.AddComponent<FormTutorialUpgrade>();
        parts.manager.formTutorialUpgrade = form;
        form.outlineGoku = parts.manager.outline;

        form.imgBlack = UiParts.Layer(root, "Dimmer");
        form.imgBlack.color = Color.FromBytes(0, 0, 0, FormTutorialUpgrade.TextStepDimmer);
        form.imgBlack.raycastTarget = false;

        // The cast and the reads below fail unless the manager already holds a built FormHero.
        var roster = (FormHero)parts.manager.formHero;
        Transform[] targets =
        {
            roster.scrollRect.transform,
            roster.objBtnBuy.transform,
            roster.objBtnUpgrade.transform,
        };
        float[] sizes = { 150f, 360f, 360f };
        // List order gives each pointer its index: 0 the carousel, 1 unlock, 2 upgrade. Size 150
        // makes a 150 x 150 frame; 360 makes a 360 x 116 one for a wide button.
        foreach (var (target, size) in targets.Zip(sizes)) form.lstObjTut.Add(TutorialPointers.Pointer(root, target, size, size == 150f ? size : 116f));

        RectTransform frame = UiParts.Place(root, "FrameText", new Vector2(640f, 120f));
        Image back = frame.gameObject.AddComponent<Image>();
        UiParts.Rounded(back, 22f);
        back.SetGradient(t.panelBottom.WithAlpha(0.95f), t.panelTop.WithAlpha(0.95f));
        back.outlineColor = t.textHighlight;
        back.outlineWidth = 3f;
        back.raycastTarget = false;
        form.txtFrameText = Wrapped(frame, t.headingSize, 24f);
        form.rectFrameText = frame;
        frame.gameObject.SetActive(false);

        RectTransform whis = RectTransform.Create("Whis", root);
        whis.Stretch();
        Image catcher = whis.gameObject.AddComponent<Image>();
        // Invisible but still a touch target, so a tap anywhere on the screen moves the guide on
        // while this panel shows.
        catcher.color = Color.clear;
        catcher.raycastTarget = true;
        Button next = whis.gameObject.AddComponent<Button>();
        next.targetGraphic = catcher;
        next.onClick.AddListener(form.OnClickNext);
        PanelParts panel = UiPanels.Panel(whis, new Vector2(820f, 260f), position: new Vector2(0f, 20f));
        form.txtWhis = Wrapped(panel.content, t.headingSize + 2f, 12f);
        // Replaces the margins Wrapped set; the 46 inset clears the 36-high tap line at the bottom
        // edge.
        form.txtWhis.rectTransform.Stretch(12f, 12f, 8f, 46f);
        Text tap = UiLabels.Label(panel.content, "", t.headingSize - 2f, color: t.textHighlight);
        tap.rectTransform.Set(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.zero, new Vector2(0f, 36f));
        LocalizedText.Attach(tap, Key.TapToContinue, small: true);
        var blink = tap.gameObject.AddComponent<TweenAnimation>();
        blink.Add("blink", a => a.GetComponent<Text>().TweenFade(0.55f, 0.7f).SetLoops(-1, LoopType.Yoyo), playOnEnable: true);
        form.objWhis = whis.gameObject;

        form.objBtnHero = HeroButtonHint(parts);
    }

    /// <summary>
    /// Text wraps and shrinks to fit its box, from the given size cut to a whole number down to 14.
    /// </summary>
    private static Text Wrapped(Transform parent, float size, float margin)
    {
        Text label = UiLabels.Label(parent, "", size);
        label.rectTransform.Stretch(margin, margin, 10f, 10f);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        label.resizeTextForBestFit = true;
        label.resizeTextMinSize = 14;
        label.resizeTextMaxSize = (int)size;
        return label;
    }

    /// <summary>A bobbing arrow over the main menu's hero button, hidden until something shows it.</summary>
    private static GameObject HeroButtonHint(MenuSceneParts parts)
    {
        // Searches hidden buttons too, by exact name; renaming the button leaves the hint null
        // without an error.
        Transform heroButton = Array.Find(parts.manager.formMenu.GetComponentsInChildren<Button>(true), b => b.name == "BtnHero")?.transform;
        if (!heroButton) return null;
        RectTransform hint = UiParts.Place(heroButton, "HintHero", new Vector2(60f, 60f), new Vector2(0f, 86f));
        // A lowY of 0 bobs the arrow by 0.3 of its size: 56 * 0.3 = 16.8, from 86 down to 69.2.
        TutorialPointers.Arrow(hint, 56f, 0f);
        hint.gameObject.SetActive(false);
        return hint.gameObject;
    }
}
