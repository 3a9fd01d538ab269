/*
 * Assembles the skill-level-up popup under a given parent and hands its parts to the
 * PopupSkillUpgrade that drives it. The four rows go into the popup's arrays in the order its
 * SetImageSkill expects: spam, power 1, power 2, melee. They start hidden; SetSttObjItem later
 * shows a row and fits the panel's height to the rows showing.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;

namespace Skirmora.Game.Menu;

/// <summary>Builds the skill-level-up popup: a titled panel with one row per skill (icon and level before, an arrow, icon and level after) and a button to go on.</summary>
public static class PopupSkillUpgradeBuilder
{
    public static PopupSkillUpgrade Build(Transform parent)
    {
        UiTheme t = UiTheme.current;
        var (popup, panel) = SmallScreenLook.Popup<PopupSkillUpgrade>(parent, "PopupSkillUpgrade", new Vector2(620f, 560f), Key.SkillUpgrade, closeButton: false);
        popup.panel = panel.root;
        RectTransform rows = RectTransform.Create("Rows", panel.content);
        rows.Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(560f, 0f));
        // Lowering the bottom anchor makes the column stretch with the panel, which FitRows
        // resizes; the 110 units set next stay free beneath it for the button.
        rows.anchorMin = new Vector2(0.5f, 0f);
        rows.offsetMin = new Vector2(rows.offsetMin.x, 110f);
        var column = rows.gameObject.AddComponent<VerticalLayoutGroup>();
        column.spacing = 10f;
        column.childControlWidth = column.childControlHeight = true;
        column.childForceExpandWidth = true;
        column.childForceExpandHeight = false;
        for (int i = 0; i < 4; i++)
        {
            RectTransform row = RectTransform.Create("Row " + i, rows);
            // A row's 86 and the spacing of 10 make the 96 of PopupSkillUpgrade.RowHeight, so
            // change them together.
            row.gameObject.AddComponent<LayoutElement>().preferredHeight = 86f;
            Image back = row.gameObject.AddComponent<Image>();
            UiParts.Rounded(back, 18f);
            back.color = t.panelInset;
            back.outlineColor = t.panelInsetRim;
            back.outlineWidth = 2f;
            back.raycastTarget = false;
            popup.arrImgFirst[i] = Icon(row, -220f, t);
            popup.arrTxtFisrt[i] = UiLabels.Label(UiParts.Place(row, "Before", new Vector2(150f, 50f), new Vector2(-100f, 0f)), "", t.headingSize);
            RectTransform arrow = UiIcons.ArrowDown(row, 34f, t.textHighlight);
            // The down arrow is turned a quarter to lie along the row, between the old level and
            // the new.
            arrow.transform.localRotation = 90f;
            popup.arrImgAfter[i] = Icon(row, 60f, t);
            popup.arrTxtAfter[i] = UiLabels.Label(UiParts.Place(row, "After", new Vector2(150f, 50f), new Vector2(180f, 0f)), "", t.headingSize, color: t.confirm.top);
            // The layout group skips inactive rows, so a skill that did not rise leaves no gap.
            row.gameObject.SetActive(false);
            popup.objItems[i] = row.gameObject;
        }
        Button ok = SmallScreenLook.Button(panel.content, "BtnOk", Key.Continue, ButtonKind.Confirm, new Vector2(240f, 72f), new Vector2(0f, 40f));
        ok.onClick.AddListener(() =>
        {
            popup.PlaySoundClick();
            popup.Close();
        });
        return popup;
    }

    /// <summary>
    /// Returns the inner picture, not its frame, so a new sprite leaves the frame untouched.
    /// </summary>
    private static Image Icon(RectTransform row, float x, UiTheme t)
    {
        Image frame = UiParts.Place(row, "Frame", new Vector2(70f, 70f), new Vector2(x, 0f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(frame, 14f);
        frame.SetGradient(t.panelBottom, t.panelTop);
        frame.outlineColor = t.panelRim;
        frame.outlineWidth = 2f;
        frame.raycastTarget = false;
        Image icon = UiParts.Place(frame.transform, "Icon", new Vector2(60f, 60f)).gameObject.AddComponent<Image>();
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        return icon;
    }
}
