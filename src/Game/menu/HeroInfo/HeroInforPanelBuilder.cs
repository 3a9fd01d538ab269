/*
 * Lays out the information panel from top to bottom and stores each label, image and button in the
 * HeroInforPanel it adds to the card. Build places the heading lines and stats, SkillRow adds the
 * icons with their overlays and selection frame, and DetailCard adds the text area. Positions are
 * offsets from a card's centre, mostly worked out from its size. No hero is shown yet; the texts
 * arrive with the panel's SetInfor.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// Builds the information panel where the roster puts it: the name, rank and battle power at the
/// top, the four stats, the row of five skill icons (the special one locked until the first
/// break-through) and the card with the pressed skill's texts.
/// </summary>
public static class HeroInforPanelBuilder
{
    /// <summary>
    /// Side of a skill button; the row's spacing, level labels, badge and selection frame are
    /// worked out from it.
    /// </summary>
    private const float Icon = 76f;

    public static HeroInforPanel Build(Transform parent, Vector2 size, Vector2 position, GameCatalogue catalogue)
    {
        UiTheme t = UiTheme.current;
        Image back = UiPanels.Card(parent, size, position);
        back.name = "HeroInfor";
        RectTransform root = back.rectTransform;
        var panel = root.gameObject.AddComponent<HeroInforPanel>();
        // The panel needs these two tables for its rank colours and special-skill sentence, so
        // they are set before any hero is shown; the catalogue must not be null.
        panel.arrColor = RankLooks.TierColors;
        panel.dataBreakThrough = catalogue.BreakThrough;
        // Half the height is the top edge seen from the centre: a panel 580 high has it at 290,
        // which puts the name at 256.
        float top = size.y * 0.5f;

        panel.txtNameHero = Line(root, "NameHero", new Vector2(size.x - 40f, 44f), new Vector2(0f, top - 34f), t.titleSize, t.text, bold: true);
        panel.txtRank = Line(root, "Rank", new Vector2(size.x - 40f, 30f), new Vector2(0f, top - 72f), t.bodySize, t.text, bold: true);
        panel.txtNameRank = Line(root, "NameRank", new Vector2(10f, 10f), new Vector2(0f, top - 72f), 1f, t.text, bold: false);
        // The title also stands in the rank line; its own label is kept for the roster's badge.
        panel.txtNameRank.gameObject.SetActive(false);
        panel.txtBP = Line(root, "BattlePower", new Vector2(size.x - 40f, 36f), new Vector2(0f, top - 108f), t.headingSize, t.textHighlight, bold: true);

        Image stats = UiPanels.Card(root, new Vector2(size.x - 32f, 84f), new Vector2(0f, top - 174f));
        stats.name = "Stats";
        // Two columns a quarter of the card's width either side of its centre. For a panel 592
        // wide the card is 560 and the columns stand at -140 and 140, each label about 260 wide,
        // so they do not meet.
        panel.txtHealth = Stat(stats.rectTransform, "Health", new Vector2(-(size.x - 32f) * 0.25f, 20f), size.x);
        panel.txtAttack = Stat(stats.rectTransform, "Attack", new Vector2((size.x - 32f) * 0.25f, 20f), size.x);
        panel.txtPower = Stat(stats.rectTransform, "Energy", new Vector2(-(size.x - 32f) * 0.25f, -20f), size.x);
        panel.txtSpeed = Stat(stats.rectTransform, "Speed", new Vector2((size.x - 32f) * 0.25f, -20f), size.x);

        SkillRow(root, panel, new Vector2(0f, top - 272f), t);
        // The card takes the height left under the icons and ends 16 above the panel's bottom
        // edge. At 580 it is 210 high and centred at -290 + 105 + 16 = -169. The panel must be
        // higher than 370, or nothing is left for it.
        DetailCard(root, panel, new Vector2(size.x - 32f, size.y - 370f), new Vector2(0f, -top + (size.y - 370f) * 0.5f + 16f), t);
        return panel;
    }

    // The icons stand as a fight's buttons do, melee first; the panel's arrays go by skill: spam 0,
    // power 1, power 2, melee 3, special 4.
    private static readonly int[] PlaceOfSkill = { 1, 2, 3, 0, 4 };

    private static void SkillRow(RectTransform root, HeroInforPanel panel, Vector2 centre, UiTheme t)
    {
        panel.arrBtnSkill = new RectTransform[5];
        // One fewer than the buttons: the special skill shows its break-through step in a label of
        // its own.
        panel.LevelSkill = new Text[4];
        var images = new Image[5];
        for (int skill = 0; skill < 5; skill++)
        {
            // A for loop's variable is shared by the handlers that capture it; without this copy
            // each button would pass 5.
            int id = skill;
            // Place 2 is the middle and a place is 76 + 16 = 92 wide: spam, at place 1, stands at
            // -92, melee at -184 and the special skill at 184.
            Vector2 at = centre + new Vector2((PlaceOfSkill[skill] - 2) * (Icon + 16f), 0f);
            RectTransform slot = UiParts.Place(root, "BtnSkill" + skill, new Vector2(Icon, Icon), at);
            Image rim = slot.gameObject.AddComponent<Image>();
            UiParts.Rounded(rim, 16f);
            rim.SetGradient(t.panelBottom, t.panelTop);
            rim.outlineColor = t.panelRim.WithAlpha(0.7f);
            rim.outlineWidth = 2f;
            // The rim is the button's target and has to receive the press.
            rim.raycastTarget = true;
            Image icon = UiParts.Layer(slot, "Icon", 6f, 6f, 6f, 6f);
            icon.preserveAspect = true;
            images[skill] = icon;
            var press = slot.gameObject.AddComponent<Button>();
            press.targetGraphic = rim;
            press.pressedScale = 0.92f;
            press.onClick.AddListener(() => panel.OnPressSkill(id));
            panel.arrBtnSkill[skill] = slot;
            if (skill < 4)
            {
                Text level = ScreenFrame.Label(slot, "Level", new Vector2(Icon, 24f), new Vector2(0f, -Icon * 0.5f - 14f), t.smallSize, color: t.textHighlight);
                level.supportRichText = true;
                panel.LevelSkill[skill] = level;
            }
        }
        (panel.imgSkill1, panel.imgPower1, panel.imgPower2, panel.imgMeleSkill, panel.imgSpecialSkill) = (images[0], images[1], images[2], images[3], images[4]);

        // The special slot's extras are added after its icon, so they are drawn over it.
        RectTransform special = panel.arrBtnSkill[4];
        Image lockVeil = UiParts.Layer(special, "Lock", 4f, 4f, 4f, 4f);
        UiParts.Rounded(lockVeil, 14f);
        lockVeil.color = new Color(0.02f, 0.02f, 0.1f, 0.6f);
        UiIcons.Lock(lockVeil.transform, 34f, t.textHighlight);
        // The veil and the badge below are both built here; SpecialSkillState picks between them
        // for each hero.
        panel.objLockSpecialSkill = lockVeil.gameObject;
        Image badge = UiParts.Place(special, "LevelSkillSpecial", new Vector2(26f, 26f), new Vector2(Icon * 0.4f, Icon * 0.4f)).gameObject.AddComponent<Image>();
        badge.shape = ImageShape.Ellipse;
        badge.SetGradient(t.badgeBottom, t.badgeTop);
        badge.raycastTarget = false;
        UiIcons.Star(badge.transform, 18f, t.textHighlight);
        panel.objLevelSkillSpecial = badge.gameObject;
        panel.txtLevelBreak = ScreenFrame.Label(special, "LevelBreak", new Vector2(Icon, 24f), new Vector2(0f, -Icon * 0.5f - 14f), t.smallSize, color: t.textHighlight);

        // Built after the slots to lie over them, and 12 larger than a button, so 6 show on each
        // side. It ignores raycasts, or it would catch the presses meant for the selected button.
        Image frame = UiParts.Place(root, "ShowBtnSkill", new Vector2(Icon + 12f, Icon + 12f), panel.arrBtnSkill[0].anchoredPosition).gameObject.AddComponent<Image>();
        UiParts.Rounded(frame, 20f);
        frame.color = t.textHighlight.WithAlpha(0.14f);
        frame.outlineColor = t.textHighlight;
        frame.outlineWidth = 4f;
        frame.raycastTarget = false;
        panel.ShowBtnSkill = frame.rectTransform;
    }

    private static void DetailCard(RectTransform root, HeroInforPanel panel, Vector2 size, Vector2 position, UiTheme t)
    {
        Image card = UiPanels.Card(root, size, position);
        card.name = "SkillDetail";
        RectTransform c = card.rectTransform;
        // Measured from this card, not the panel: at a height of 210 it is 105, and the three
        // lines stand at 79, 43 and 11.
        float top = size.y * 0.5f;
        panel.txtNameSkillShow = Line(c, "NameSkill", new Vector2(size.x - 28f, 32f), new Vector2(0f, top - 26f), t.headingSize, t.text, bold: true);
        panel.txtDMGShow = Line(c, "Damage", new Vector2(size.x - 28f, 28f), new Vector2(0f, top - 62f), t.bodySize, t.textMuted, bold: false);
        panel.txtKiUseSkillShow = Line(c, "Cost", new Vector2(size.x - 28f, 28f), new Vector2(0f, top - 94f), t.bodySize, t.energyTop, bold: false);
        Text special = UiLabels.Body(c, "", TextAnchor.UpperLeft);
        special.name = "SkillSpecial";
        // The sentence fills the card over the same area as the three lines, so one or the other
        // may be active, as ShowDetail arranges.
        special.rectTransform.Stretch(16f, 16f, 12f, 12f);
        special.color = t.text;
        special.supportRichText = true;
        panel.txtSkillSpecial = special;
        // Hidden at first to match the spam skill, which SetInfor selects.
        special.gameObject.SetActive(false);
    }

    private static Text Line(RectTransform parent, string name, Vector2 size, Vector2 position, float fontSize, Color color, bool bold)
    {
        Text label = ScreenFrame.Label(parent, name, size, position, fontSize, TextAnchor.MiddleLeft, bold: bold, color: color);
        label.supportRichText = true;
        return ScreenFrame.Shrink(label);
    }

    /// <summary>
    /// 0.44 of the panel's width keeps a label inside its half of the stats card; Shrink is applied
    /// to it as in Line.
    /// </summary>
    private static Text Stat(RectTransform card, string name, Vector2 position, float width) =>
        ScreenFrame.Shrink(ScreenFrame.Label(card, name, new Vector2(width * 0.44f, 32f), position, UiTheme.current.bodySize, TextAnchor.MiddleLeft));
}
