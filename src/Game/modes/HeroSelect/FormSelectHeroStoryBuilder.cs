/*
 * Assembles the hero selection in code and hands it over as parts.manager.formSelectHeroStory.
 * Install creates the root and its FormSelectHeroStory first, because the helpers store the
 * widgets they make in that form's fields and wire presses to its methods. HeroStage, StatsCard,
 * HeroGrid and MapChoice each add one region under the same root, lined up through Stage and
 * CardX. A press on a grid entry runs ItemHeroSelectStory._OnClick, which passes the entry's ID to
 * the form. GetItemOnUpdateGame is called last, after the helpers have set those fields.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.Menu.Art;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the hero selection: the chosen hero standing on a lit floor at the left with its name
/// and rank over it, its statistics and battle power on a card beside it above the Play button,
/// and the grid of every hero's entry at the right.
/// </summary>
public static class FormSelectHeroStoryBuilder
{
    /// <summary>
    /// Five cells, four gaps and 14 units of padding on both sides take 5 * 100 + 4 * 12 + 2 * 14 =
    /// 576 units, which fits the 600-wide list; a larger cell or gap has to keep that sum within
    /// 600.
    /// </summary>
    private const float EntrySize = 100f, EntryGap = 12f;
    /// <summary>
    /// Measured from the bottom-left corner of the screen. The floor, light and rigs use the whole
    /// point; the name and rank hang from the top edge and take only its x, so changing y does not
    /// move them.
    /// </summary>
    private static readonly Vector2 Stage = new(196f, 150f);
    /// <summary>The centre line of the statistics card and the Play button.</summary>
    private const float CardX = 505f;

    public static void Install(MenuSceneParts parts)
    {
        RectTransform root = Screen(parts.screens, "FormSelectHeroStory");
        var form = root.gameObject.AddComponent<FormSelectHeroStory>();
        parts.manager.formSelectHeroStory = form;

        form.btnBack = BackButton(root, form._OnClickClose).gameObject;
        Title(root, Key.SelectYourCharacter, 400f);
        (form.txtCoin, form.txtCoinPvp) = Balances(root);

        HeroStage(root, form);
        StatsCard(root, form);
        Button play = HeroPickerLook.BigButton(root, "BtnPlay", Key.Play, new Vector2(250f, 96f), Vector2.zero, 42f, form._OnClickPlay);
        // BigButton anchors to the bottom centre, so the button is placed again from the
        // bottom-left corner to share the card's centre line.
        At(play, Vector2.zero, new Vector2(CardX, 76f));

        // One entry per catalogue hero, so an entry's ID is an index into listCharacterData.
        HeroGrid(root, form, parts.catalogue.Heroes.listCharacterData.Count);
        MapChoice(root, form);
        form.GetItemOnUpdateGame();
    }

    /// <summary>The floor, one rig per fighter rig (all hidden until a hero is chosen), the name and the rank.</summary>
    private static void HeroStage(RectTransform root, FormSelectHeroStory form)
    {
        UiTheme t = UiTheme.current;
        Image floor = UiParts.Place(root, "Floor", new Vector2(380f, 80f), Stage, Vector2.zero).gameObject.AddComponent<Image>();
        floor.shape = ImageShape.Ellipse;
        floor.softness = 34f;
        floor.color = new Color(0.55f, 0.75f, 1f, 0.45f);
        floor.raycastTarget = false;
        Image beam = UiParts.Place(root, "Light", new Vector2(300f, 520f), Stage + new Vector2(0f, 250f), Vector2.zero).gameObject.AddComponent<Image>();
        beam.softness = 120f;
        beam.color = new Color(0.7f, 0.8f, 1f, 0.12f);
        beam.raycastTarget = false;

        RectTransform rigs = RectTransform.Create("ListHero", root);
        // The pivot is the bottom centre: the box grows upwards from 6 units below Stage, at y
        // 144, which puts its foot just under the middle of the floor.
        rigs.Set(Vector2.zero, Vector2.zero, new Vector2(0.5f, 0f), Stage - new Vector2(0f, 6f), new Vector2(320f, 430f));
        // Rigs adds its figures in rig order, so child r of ListHero is rig r; another child put
        // in between would shift that match.
        HeroPickerLook.Rigs(rigs, 3.0f, new Color(1f, 0.93f, 0.6f, 0.8f));
        form.ListHero = rigs;

        form.txtName = UiLabels.FitOneLine(UiLabels.Label(root, "", 34f, color: t.textHighlight), 0f, 0f, 0f, 0f);
        form.txtName.name = "Name";
        At(form.txtName.rectTransform, new Vector2(0f, 1f), new Vector2(Stage.x, -118f), new Vector2(360f, 46f));
        form.imgRank = RankBadge.Create(root, 54f);
        At(RectTransform.Of(form.imgRank.gameObject), new Vector2(0f, 1f), new Vector2(Stage.x - 130f, -168f));
        form.txtRank = UiLabels.FitOneLine(UiLabels.Label(root, "", 22f, TextAnchor.MiddleLeft), 0f, 0f, 0f, 0f);
        form.txtRank.name = "Rank";
        At(form.txtRank.rectTransform, new Vector2(0f, 1f), new Vector2(Stage.x + 50f, -168f), new Vector2(300f, 34f));
        // The suffix is part of the rank line; its own label stays out of sight.
        form.txtNameRank = UiLabels.Label(root, "", 18f);
        form.txtNameRank.gameObject.SetActive(false);
    }

    private static void StatsCard(RectTransform root, FormSelectHeroStory form)
    {
        UiTheme t = UiTheme.current;
        Image card = UiPanels.Card(root, new Vector2(250f, 330f));
        card.name = "Stats";
        At(card.rectTransform, new Vector2(0f, 1f), new Vector2(CardX, -330f));
        form.txtBP = StatLine(card.transform, 0, 22f, t.textHighlight, bold: true);
        form.txtBP.name = "BattlePower";
        // 214 is the card's 250 less 18 on each side, the same width StatLine gives its text.
        Image rule = UiParts.Place(card.transform, "Rule", new Vector2(214f, 2f), new Vector2(0f, -62f), new Vector2(0.5f, 1f)).gameObject.AddComponent<Image>();
        rule.color = t.panelInsetRim;
        rule.raycastTarget = false;
        form.txtLevel = StatLine(card.transform, 1, 20f, t.text);
        form.txtHp = StatLine(card.transform, 2, 20f, t.text);
        form.txtAttack = StatLine(card.transform, 3, 20f, t.text);
        form.txtPower = StatLine(card.transform, 4, 20f, t.text);
        form.txtSpeed = StatLine(card.transform, 5, 20f, t.text);
    }

    /// <summary>
    /// Makes one empty line of the card. Row 0 is the heading above the rule and rows from 1 up go
    /// below it; a line that is not bold gets the thinner outline set here.
    /// </summary>
    private static Text StatLine(Transform card, int row, float size, Color color, bool bold = false)
    {
        Text line = UiLabels.Label(card, "", size, TextAnchor.MiddleLeft, bold, color);
        if (!bold) line.outlineWidth = 1.5f;
        // A long value shrinks from the given size down to 12 before it may run past the line's
        // width.
        line.resizeTextForBestFit = true;
        line.resizeTextMinSize = 12;
        line.resizeTextMaxSize = (int)size;
        line.horizontalOverflow = HorizontalWrapMode.Overflow;
        // Row 0 sits at -34, above the rule at -62. Later rows step down by 48 from the rule: row
        // 1 is at -62 - 48 + 14 = -96 and row 5 at -288, which leaves 42 units to the foot of the
        // 330-high card. A sixth row would need a taller card.
        float y = row == 0 ? -34f : -62f - row * 48f + 14f;
        // The anchors span the card's top edge, so the width of -36 means the card's width less
        // 36.
        line.rectTransform.Set(new Vector2(0f, 1f), Vector2.one, new Vector2(0.5f, 0.5f), new Vector2(0f, y), new Vector2(-36f, 40f));
        return line;
    }

    private static void HeroGrid(RectTransform root, FormSelectHeroStory form, int heroes)
    {
        UiTheme t = UiTheme.current;
        ScrollRect list = HeroPickerLook.Grid(root, new Vector2(600f, 600f), EntrySize, EntryGap, 14f, 5);
        // Half of the 600 width plus a 26-unit margin from the right edge.
        At(list, new Vector2(1f, 1f), new Vector2(-326f, -404f));
        form.ListItemparent = list.content;
        for (int i = 0; i < heroes; i++) Entry(list.content, form, i, t);
    }

    private static void Entry(RectTransform content, FormSelectHeroStory form, int id, UiTheme t)
    {
        HeroPickerLook.EntryParts parts = HeroPickerLook.Entry(content, id, EntrySize, 16f, 36f);
        RectTransform rt = parts.root;
        var entry = rt.gameObject.AddComponent<ItemHeroSelectStory>();
        entry.formSelect = form;
        entry.ID = id;
        entry.imgAvt = parts.avatar;
        entry.objLock = parts.padlock;
        entry.imgRank = parts.badge;

        // The negative inset puts the ring 4 units outside the cell, with a radius of 19 against
        // the frame's 16 so that the corners follow each other.
        entry.objSelected = HeroPickerLook.Ring(rt, "Selected", t.textHighlight, -4f, 19f, 5f);

        // The crown takes the top left corner because the rank badge has the bottom right one.
        Image crown = UiParts.Place(rt, "Strongest", new Vector2(36f, 36f), new Vector2(16f, -14f), new Vector2(0f, 1f)).gameObject.AddComponent<Image>();
        crown.sprite = ModeArt.Crown;
        crown.raycastTarget = false;
        // Hidden until AutoSelected shows it; _Init and OnDeselected hide it again.
        crown.gameObject.SetActive(false);
        entry.objSelectedBestHero = crown.gameObject;
        HeroPickerLook.Press(parts, entry._OnClick);
    }

    /// <summary>The development map choice: a number field and its label, out of sight in the game.</summary>
    private static void MapChoice(RectTransform root, FormSelectHeroStory form)
    {
        // The row is 52 high and centred at 150, so its foot at 124 meets the top of the Play
        // button (76 + 48).
        RectTransform row = At(RectTransform.Create("MapChoice", root), Vector2.zero, new Vector2(CardX, 150f), new Vector2(250f, 52f));
        form.inputField = UiFields.InputField(row, "0-5", new Vector2(140f, 48f), new Vector2(-60f, 0f));
        form.inputField.contentType = InputContentType.IntegerNumber;
        // The entered text is dropped here, as _OnClickSelectMap takes no argument;
        // form.inputField is set above for reaching the value.
        form.inputField.onEndEdit.AddListener(_ => form._OnClickSelectMap());
        form.txtMapSelected = UiLabels.Label(row, "", 22f);
        At(form.txtMapSelected.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(80f, 0f), new Vector2(80f, 48f));
        // Hidden separately from the row, so activating the row alone shows the field without this
        // label.
        form.txtMapSelected.gameObject.SetActive(false);
        row.gameObject.SetActive(false);
    }
}
