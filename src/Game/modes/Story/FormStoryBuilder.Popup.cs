/*
 * Builds the new-saga popup once, hidden, and hands its movable pieces to the FormStory, which
 * runs the animation. UnlockNewEpisode switches the cover on, ShowPopUp lights the picture, drops
 * the panel and breaks the lock, and HieuUng puts the panel away and hides the cover. The pieces
 * are found through the form's fields, so each assignment to the form here is part of that
 * contract.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

// The new-saga popup: a dimmed cover that ends the animation when tapped, the new saga's picture
// glowing over its entry, and the popup that drops in with the saga's title, a lock that shakes
// and breaks, and the tap hint.
public static partial class FormStoryBuilder
{
    private static void NewEpisodePopup(RectTransform root, FormStory form)
    {
        UiTheme t = UiTheme.current;
        Image cover = UiParts.Layer(root, "NewEpisode");
        cover.color = t.dimmer;
        cover.raycastTarget = true;
        Button tap = cover.gameObject.AddComponent<Button>();
        // A tap replaces the 15-second wait with one of zero length, so the popup leaves through
        // the same steps as when time runs out.
        tap.onClick.AddListener(form._OnClickNewEpisode);
        form.objUnlockNewEpisode = cover.gameObject;

        Image light = UiParts.Place(cover.transform, "Picture", new Vector2(96f, 96f)).gameObject.AddComponent<Image>();
        light.preserveAspect = true;
        light.raycastTarget = false;
        Image halo = UiParts.Place(light.transform, "Halo", new Vector2(170f, 170f)).gameObject.AddComponent<Image>();
        halo.shape = ImageShape.Ellipse;
        halo.softness = 50f;
        halo.color = t.textHighlight.WithAlpha(0.7f);
        halo.raycastTarget = false;
        halo.transform.SetAsFirstSibling();
        var glow = light.gameObject.AddComponent<TweenAnimation>();
        // Starts by itself when the picture becomes active, which ShowPopUp does one second in,
        // after moving it onto the saga's entry.
        glow.Add("Glow", a => a.transform.TweenScale(1.12f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo), playOnEnable: true);
        form.imgUnlockNewEpisode = light;

        PanelParts panel = UiPanels.Panel(cover.transform, new Vector2(620f, 330f), "");
        LocalizedText.Attach(panel.title, Key.NewEpisode);
        form.PopuplockEpisode = panel.root;
        // The drop starts from here, and HieuUng returns the panel to the same point, so both must
        // use popupAway.
        panel.root.anchoredPosition = form.popupAway;

        Text line = Caption(panel.content, Key.YouUnlockedNewEpisode, 24f, TextAnchor.MiddleCenter, t.text);
        line.rectTransform.Set(new Vector2(0f, 1f), Vector2.one, new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(0f, 40f));
        Text name = UiLabels.Label(panel.content, "", 44f, color: t.textHighlight);
        name.rectTransform.Set(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(0f, 64f));
        UiLabels.FitOneLine(name, 10f, 10f, 0f, 0f).rectTransform.Set(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -6f), new Vector2(-20f, 64f));
        name.outlineWidth = 3f;
        // UnlockNewEpisode looks for this component on the text and swaps in the new saga's key,
        // so it has to be attached here. If a saga's NameSaga matches no Key, the title keeps the
        // key it had.
        LocalizedText.Attach(name, Key.SagaIronBrawl);
        form.TextPopuplockEpisode = name;

        // The lock sits over the title until it breaks.
        RectTransform lockRoot = UiParts.Place(panel.content, "Lock", new Vector2(150f, 150f), new Vector2(0f, -6f));
        Image plate = UiParts.Layer(lockRoot, "Plate");
        plate.shape = ImageShape.Ellipse;
        plate.SetGradient(Color.Hex("#0D1138"), Color.Hex("#2B3A8F"));
        plate.outlineColor = t.textHighlight;
        plate.outlineWidth = 4f;
        plate.raycastTarget = false;
        Image padlock = UiParts.Place(lockRoot, "Padlock", new Vector2(96f, 96f)).gameObject.AddComponent<Image>();
        padlock.sprite = ModeArt.Padlock;
        padlock.color = t.textHighlight;
        padlock.raycastTarget = false;
        // Hidden by ShowPopUp two seconds in, which uncovers the title, and shown again by HieuUng
        // ready for the next saga.
        form.lockEpisode = lockRoot.gameObject;

        Image burst = UiParts.Place(lockRoot, "Burst", new Vector2(220f, 220f)).gameObject.AddComponent<Image>();
        burst.shape = ImageShape.Polygon;
        burst.polygon = UiIcons.StarPoints(12, 0.55f);
        burst.SetGradient(t.ribbonBottom.WithAlpha(0.9f), t.textHighlight);
        burst.raycastTarget = false;
        // First among the lock's children, so the burst lies behind the plate and the padlock.
        burst.transform.SetAsFirstSibling();
        var breaking = burst.gameObject.AddComponent<TweenAnimation>();
        // Turns the parent, so plate, padlock and burst shake together. Ten swings of 0.08 s take
        // 0.8 s, inside the second ShowPopUp waits before hiding the lock, and an even number of
        // swings ends at the starting angle. It waits for ShowPopUp to restart it by name.
        breaking.Add(FormStory.LockBreakTween, a => a.transform.parent.TweenLocalRotate(new Vector3(0f, 0f, 9f), 0.08f).SetEase(Ease.InOutSine).SetLoops(10, LoopType.Yoyo));
        form.SkePopuplockEpisode = breaking;

        RectTransform hand = UiParts.Place(panel.root, "Hand", new Vector2(360f, 50f), new Vector2(0f, 34f), new Vector2(0.5f, 0f));
        RectTransform arrow = UiIcons.ArrowDown(hand, 30f, t.textHighlight);
        arrow.anchoredPosition = new Vector2(0f, 38f);
        var bob = arrow.gameObject.AddComponent<TweenAnimation>();
        // The end height is taken from the arrow's current position, so the arrow must be placed
        // before this.
        bob.Add("Bob", a => a.transform.TweenLocalMoveY(a.transform.localPosition.y - 8f, 0.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo), playOnEnable: true);
        Caption(hand, Key.TapToContinue, 22f, TextAnchor.MiddleCenter, t.textMuted);
        // The hint appears once the lock is gone, though the cover takes taps from the start.
        hand.gameObject.SetActive(false);
        form.Hand = hand.gameObject;

        cover.gameObject.SetActive(false);
    }
}
