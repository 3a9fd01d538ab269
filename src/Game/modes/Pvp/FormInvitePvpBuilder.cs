/*
 * Assembles the invitation popup under the scene's popups layer and registers it with the menu
 * manager, so the rest of the menu reaches it as formInvitePvp. Install puts the form component on
 * the overlay root, then hands it the dimmer and the two labels it rewrites at run time. The close
 * and accept buttons call straight into the form, which owns the countdown and the way on to the
 * match.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>Builds the PvP invitation: a panel with the challenge, the league offered, the seconds left in a ring and the accept button.</summary>
public static class FormInvitePvpBuilder
{
    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = PvpLook.Overlay(parts.popups, "FormInvitePvp");
        var form = root.gameObject.AddComponent<FormInvitePvp>();
        parts.manager.formInvitePvp = form;
        form.imgFrameBlack = PvpLook.DimmerOf(root);
        PanelParts panel = UiPanels.Panel(root, new Vector2(600f, 400f), "", closeButton: true);
        LocalizedText.Attach(panel.title, Key.TitlleInviteFight);
        panel.close.onClick.AddListener(form.Close);
        RectTransform c = panel.content;

        Text body = ModeScreenLook.Caption(c, Key.DesInvitePvp, 22f, color: t.text);
        // This line and the league line under it sit 60 left of centre, leaving the right side to
        // the ring.
        At(body.rectTransform, new Vector2(0.5f, 1f), new Vector2(-60f, -50f), new Vector2(420f, 90f));
        body.horizontalOverflow = HorizontalWrapMode.Wrap;
        form.txtLeague = PvpLook.Line(c, 30f, new Vector2(0.5f, 1f), new Vector2(-60f, -128f), new Vector2(420f, 44f), TextAnchor.MiddleCenter, t.textHighlight, bold: true);

        Image ring = At(RectTransform.Create("Time", c), new Vector2(1f, 1f), new Vector2(-62f, -86f), new Vector2(96f, 96f)).gameObject.AddComponent<Image>();
        ring.shape = ImageShape.Ellipse;
        ring.SetGradient(t.ribbonBottom, t.ribbonTop);
        ring.outlineColor = Color.white.WithAlpha(0.85f);
        ring.outlineWidth = 4f;
        // Only a starting text: Init writes it again for each invitation and the countdown every
        // second.
        form.txtTime = UiLabels.Label(ring.transform, "30", 44f);
        form.txtTime.rectTransform.Stretch();

        PvpLook.Button(c, Key.Accept, ButtonKind.Confirm, new Vector2(260f, 72f), new Vector2(0.5f, 0f), new Vector2(0f, 44f), form._OnClickAccept);
    }
}
