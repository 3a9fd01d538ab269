/*
 * Creates the versus lobby's objects in code and hands a FormVerus the references it works
 * through. Install sets up the screen, the form and its tuning arrays, then has Side build the two
 * stages, HeroGrid the entries and BottomRow the difficulty list, reward and Fight button. Presses
 * go straight to the form's handlers, so the builder keeps no state of its own. The order in
 * Install matters: the guide's targets are collected last because they point at controls and
 * entries that the earlier steps create.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu;
using Skirmora.Game.Menu.Art;
using static Skirmora.Game.Modes.ModeScreenLook;

namespace Skirmora.Game.Modes;

/// <summary>
/// Builds the versus lobby: the player's hero on a blue stage at the left and the opponent on a
/// red stage at the right, each with its name, rank badge, confirm button and a bouncing arrow
/// while that side is being chosen; between them whose turn it is over the grid of every hero, and
/// below it the difficulty list, the reward and the Fight button under its cover.
/// </summary>
public static class FormVerusBuilder
{
    private const float EntrySize = 92f, EntryGap = 10f;
    /// <summary>
    /// Horizontal distance of a stage from its own screen edge. Side anchors the player's stage at
    /// the left with +172 and the opponent's at the right with -172, so one value keeps both
    /// mirrored.
    /// </summary>
    private const float StageX = 172f;

    public static void Install(MenuSceneParts parts)
    {
        UiTheme t = UiTheme.current;
        RectTransform root = Screen(parts.screens, "FormVerus");
        var form = root.gameObject.AddComponent<FormVerus>();
        // The entries fall back on this manager reference when their own formVerus is unset.
        parts.manager.formVerus = form;
        State.VersusCatalogue tuning = parts.catalogue.Versus;
        form.arrBaseFactor = tuning.arrBaseFactor;
        form.arrPropFactorRank = tuning.arrPropFactorRank;
        form.arrBaseReward = tuning.arrBaseReward;
        form.arrPropRewardRank = tuning.arrPropRewardRank;
        // The order is fixed by LookActive = 0 and LookPassive = 1, because SetConfirm uses the
        // look as an index into this list: the confirm colours come first, the neutral ones
        // second.
        form.arrSprBtnOk.Add((t.confirm.bottom, t.confirm.top));
        form.arrSprBtnOk.Add((t.neutral.bottom, t.neutral.top));

        BackButton(root, form._OnClickBack);
        Title(root, Key.VersusMode, 360f);

        (form.parentArrHero, form.txtName_Player, form.imgRank, form.imgBtnOk_Player, form.txtBtnOk_Player, form.objArrow_Player) =
            Side(root, form, isPlayer: true);
        (form.parentArrEnemy, form.txtName_Enemy, form.imgRankEnemy, form.imgBtnOk_Enemy, form.txtBtnOk_Enemy, form.objArrow_Enemy) =
            Side(root, form, isPlayer: false);

        // Created empty; the form writes the turn text when it opens and whenever a side is locked
        // or unlocked.
        form.txtWhoSelect = UiLabels.FitOneLine(UiLabels.Label(root, "", 26f, color: t.textHighlight), 0f, 0f, 0f, 0f);
        form.txtWhoSelect.name = "WhoSelect";
        At(form.txtWhoSelect.rectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -104f), new Vector2(560f, 38f));

        HeroGrid(root, form, parts.catalogue.Heroes.listCharacterData.Count);
        BottomRow(root, form);
        // Must follow HeroGrid, which sets parentArrItem and creates the entries, and precede the
        // targets below: EntryOf reads form.arrItems, which starts as an empty array and is not
        // filled by the builder itself.
        form.GetItemOnUpdateGame();
        // The position in this array is the guide's step number, since the form passes each index
        // to SetStepTarget. The difficulty list fills both index 4 and index 5, so removing the
        // apparent duplicate would shift Fight from step 6 to step 5.
        form.tutorialTargets = new[]
        {
            EntryOf(form, FormVerus.TutorialHero), RectTransform.Of(form.imgBtnOk_Player.transform.parent.gameObject), EntryOf(form, 0),
            RectTransform.Of(form.imgBtnOk_Enemy.transform.parent.gameObject), form.dropDownSelect.transform, form.dropDownSelect.transform,
            Child(root.transform, "BtnFight"),
        };
    }

    /// <summary>
    /// Gives null when the catalogue is too short: hero 43 needs at least 44 entries. The form
    /// skips null targets when it sets up the guide.
    /// </summary>
    private static Transform EntryOf(FormVerus form, int hero) => hero < form.arrItems.Length && form.arrItems[hero] ? form.arrItems[hero].transform : null;

    /// <summary>
    /// Searches direct children only and returns the first match, or null. The Fight button is
    /// found by the name BottomRow gives it, so the two strings must stay equal.
    /// </summary>
    private static Transform Child(Transform root, string name)
    {
        for (int i = 0; i < root.childCount; i++)
            if (root.GetChild(i).name == name) return root.GetChild(i);
        return null;
    }

    /// <summary>One side: its stage with every rig hidden, the name, rank badge, confirm button and arrow.</summary>
    private static (Transform rigs, Text name, RankBadge rank, Image confirmFace, Text confirmLabel, GameObject arrow) Side(RectTransform root, FormVerus form, bool isPlayer)
    {
        UiTheme t = UiTheme.current;
        float x = isPlayer ? StageX : -StageX;
        Vector2 anchor = isPlayer ? new Vector2(0f, 0f) : new Vector2(1f, 0f);
        Color light = isPlayer ? Color.Hex("#3C8CFF") : Color.Hex("#FF4F5E");

        Image panel = UiParts.Place(root, isPlayer ? "PlayerStage" : "OpponentStage", new Vector2(316f, 560f), new Vector2(x, 318f), anchor).gameObject.AddComponent<Image>();
        UiParts.Rounded(panel, 26f);
        panel.SetGradient(light.Shade(-0.55f).WithAlpha(0.85f), light.Shade(-0.15f).WithAlpha(0.55f));
        panel.outlineColor = light.Shade(0.35f).WithAlpha(0.8f);
        panel.outlineWidth = 3f;
        panel.raycastTarget = false;
        Text caption = Caption(panel.transform, isPlayer ? Key.PlayerSide : Key.OpponentSide, 22f, color: Color.white.WithAlpha(0.85f));
        caption.rectTransform.Set(new Vector2(0f, 1f), Vector2.one, new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(-20f, 30f));

        Image floor = UiParts.Place(panel.transform, "Floor", new Vector2(260f, 60f), new Vector2(0f, 150f), new Vector2(0.5f, 0f)).gameObject.AddComponent<Image>();
        floor.shape = ImageShape.Ellipse;
        floor.softness = 26f;
        floor.color = light.Shade(0.4f).WithAlpha(0.55f);
        floor.raycastTarget = false;

        RectTransform rigs = RectTransform.Create(isPlayer ? "ListHero" : "ListEnemy", panel.transform);
        rigs.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 146f), new Vector2(280f, 330f));
        // Flips the opponent's rigs horizontally. Only this container is scaled; the name, badge
        // and button are children of the panel, so their text is not mirrored.
        if (!isPlayer) rigs.transform.localScale = new Vector3(-1f, 1f, 1f);
        HeroPickerLook.Rigs(rigs, 2.5f, Color.white.WithAlpha(0.8f));

        RankBadge rank = RankBadge.Create(panel.transform, 46f);
        At(RectTransform.Of(rank.gameObject), new Vector2(0f, 0f), new Vector2(38f, 118f));
        Text name = UiLabels.FitOneLine(UiLabels.Label(panel.transform, "", 26f, TextAnchor.MiddleLeft, color: t.text), 0f, 0f, 0f, 0f);
        name.name = "Name";
        name.rectTransform.Set(new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(0f, 0.5f), new Vector2(70f, 118f), new Vector2(236f, 40f));

        // The empty label and neutral look are only a start: SetConfirm writes the text and face
        // colours each time the lobby opens or changes state.
        Button confirm = UiButtons.Button(panel.transform, "", ButtonKind.Neutral, new Vector2(220f, 70f));
        confirm.name = isPlayer ? "BtnOkPlayer" : "BtnOkEnemy";
        At(confirm, new Vector2(0.5f, 0f), new Vector2(0f, 52f));
        int id = isPlayer ? FormVerus.PlayerButton : FormVerus.OpponentButton;
        confirm.onClick.AddListener(() => form._OnClickLockSelected(id));
        // The argument true includes inactive children, so the label is found even if it is hidden
        // at this point.
        Text label = confirm.GetComponentInChildren<Text>(true);

        RectTransform arrow = UiIcons.ArrowDown(panel.transform, 40f, t.textHighlight);
        arrow.name = "Arrow";
        At(arrow, new Vector2(0.5f, 1f), new Vector2(0f, -62f));
        var bounce = arrow.gameObject.AddComponent<TweenAnimation>();
        // Runs at each enabling, which is when the lobby shows this side's arrow. The position is
        // reset to -62 first, because hiding the arrow can leave it partway and the tween starts
        // from where it stands. It then moves 14 units down to -76 and back without end, 0.45
        // seconds each way.
        bounce.Add("Bounce", a =>
        {
            RectTransform rt = RectTransform.Of(a.gameObject);
            rt.anchoredPosition = new Vector2(0f, -62f);
            return rt.TweenAnchorPosY(-76f, 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        }, playOnEnable: true);
        // The form recolours the button through SetGradient on an Image, hence the cast; a target
        // graphic of another type would throw here.
        return (rigs, name, rank, (Image)confirm.targetGraphic, label, arrow.gameObject);
    }

    private static void HeroGrid(RectTransform root, FormVerus form, int heroes)
    {
        ScrollRect list = HeroPickerLook.Grid(root, new Vector2(560f, 420f), EntrySize, EntryGap, 12f, 5);
        At(list, new Vector2(0.5f, 1f), new Vector2(0f, -338f));
        form.parentArrItem = list.content;
        // The loop index becomes the entry's ID and is the hero's catalogue index. The form uses
        // the same number to index arrItems and to write the chosen heroes into the match, so
        // entries must be created in catalogue order without gaps.
        for (int i = 0; i < heroes; i++) Entry(list.content, form, i);
    }

    private static void Entry(RectTransform content, FormVerus form, int id)
    {
        HeroPickerLook.EntryParts parts = HeroPickerLook.Entry(content, id, EntrySize, 15f, 34f);
        var entry = parts.root.gameObject.AddComponent<ItemHeroSelectVerus>();
        // Set directly so that the entry need not look the lobby up through the menu manager. Its
        // isUnlock stays false until _Init runs, and presses do nothing until then.
        entry.formVerus = form;
        entry.ID = id;
        entry.imgAvt = parts.avatar;
        entry.objLock = parts.padlock;
        entry.imgRank = parts.badge;
        // A negative inset puts the ring outside the entry, and Mark passes 15 - inset along with
        // it: 19 for the player's -4, 24 for the opponent's -9.
        entry.objSelected = Mark(parts.root, "PlayerMark", Color.Hex("#48A6FF"), -4f);
        entry.objSelectEnemy = Mark(parts.root, "OpponentMark", Color.Hex("#FF4F5E"), -9f);
        HeroPickerLook.Press(parts, entry._OnClickSelected);
    }

    /// <summary>A side's mark round an entry; the opponent's lies a little further out, so both show when one hero is on both sides.</summary>
    private static GameObject Mark(RectTransform entry, string name, Color color, float inset) =>
        HeroPickerLook.Ring(entry, name, color, inset, 15f - inset, 4.5f);

    /// <summary>The difficulty list, the reward and the Fight button with its cover.</summary>
    private static void BottomRow(RectTransform root, FormVerus form)
    {
        UiTheme t = UiTheme.current;
        Text difficulty = Caption(root, Key.Difficulty, 18f, color: t.textMuted);
        At(difficulty.rectTransform, new Vector2(0.5f, 0f), new Vector2(-150f, 158f), new Vector2(230f, 24f));
        var names = new List<string>();
        // Key names only fill the places; InitDropdown replaces them with display texts but adds
        // no options, so there must be one for each key here. The order matters too, as the chosen
        // index is cast to DifficultMode.
        foreach (Key key in FormVerus.DifficultyKeys) names.Add(key.ToString());
        form.dropDownSelect = UiFields.Dropdown(root, names, new Vector2(230f, 52f));
        form.dropDownSelect.name = "Difficulty";
        At(form.dropDownSelect, new Vector2(0.5f, 0f), new Vector2(-150f, 120f));
        form.dropDownSelect.gameObject.AddComponent<DropdownPress>().form = form;

        Text reward = UiMeters.CurrencyChip(root, CurrencyKind.Coin, "", new Vector2(250f, 48f), withPlus: false);
        reward.alignment = TextAnchor.MiddleCenter;
        reward.resizeTextForBestFit = true;
        reward.resizeTextMinSize = 14;
        reward.resizeTextMaxSize = 26;
        reward.name = "Reward";
        // The returned text sits inside the chip, so its parent is moved to carry the whole chip
        // along.
        At(RectTransform.Of(reward.transform.parent.gameObject), new Vector2(0.5f, 0f), new Vector2(130f, 120f));
        form.txtReward = reward;

        // Made before the cover, because later siblings lie on top and receive the press first.
        HeroPickerLook.BigButton(root, "BtnFight", Key.Fight, new Vector2(280f, 80f), new Vector2(0f, 48f), 38f, form._OnClickFight);

        // The cover takes the Fight button's clicks until both heroes are confirmed.
        Image cover = UiParts.Place(root, "HideBtnFight", new Vector2(286f, 86f), new Vector2(0f, 47f), new Vector2(0.5f, 0f)).gameObject.AddComponent<Image>();
        UiParts.Rounded(cover, 26f);
        cover.color = new Color(0.1f, 0.1f, 0.22f, 0.78f);
        cover.outlineColor = t.panelInsetRim;
        cover.outlineWidth = 2f;
        // Needed for the cover to catch presses; the form uncovers Fight by deactivating this
        // object, not by disabling the button.
        cover.raycastTarget = true;
        Image padlock = UiParts.Place(cover.transform, "Lock", new Vector2(46f, 46f)).gameObject.AddComponent<Image>();
        padlock.sprite = ModeArt.Padlock;
        // Leaves a press on the padlock to the cover beneath it.
        padlock.raycastTarget = false;
        form.objHidebtnPlay = cover.gameObject;
    }

    /// <summary>Tells the lobby when its difficulty list is pressed (the guide points at it).</summary>
    private sealed class DropdownPress : Behaviour, IPointerClickHandler
    {
        public FormVerus form;

        /// <summary>
        /// Reports the press itself, whereas onValueChanged speaks only when the choice changes, so
        /// the guide can react to the list being opened.
        /// </summary>
        public void OnPointerClick(PointerEventData eventData) => form?.OnClickDropdown();
    }
}
