/*
 * Keeps the shown hero's skill texts in string fields and copies one skill's set into the detail
 * labels at a time. SetInfor is the entry: Numbers or Placeholder fills the fields, then the spam
 * skill is selected and the rank and icons are painted. A later press goes through OnPressSkill
 * and reads the same fields without computing them again. Skill indices are shared by the buttons,
 * the selection frame and the detail switch: 0 spam, 1 power 1, 2 power 2, 3 melee, 4 special.
 * HeroInforPanelBuilder supplies the labels, images and arrays, which must be in place before the
 * first SetInfor.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The roster's information panel for the hero at its centre: the four stats and battle power,
/// the rank with its title and colour, the five skill icons with their levels, and the texts of
/// the skill whose icon was pressed (the spam skill's at first). <see cref="SetInfor"/> fills it
/// for a hero; a hero announced for a later update shows question marks.
/// </summary>
public class HeroInforPanel : Behaviour, IHeroInformationPanel
{
    public Text txtHealth, txtAttack, txtPower, txtSpeed, txtNameHero, txtBP, txtRank, txtNameRank;
    public Image imgSkill1, imgPower1, imgPower2, imgMeleSkill, imgSpecialSkill;
    /// <summary>The five skill icons' buttons (spam, power 1, power 2, melee, special), where the selection frame goes.</summary>
    public RectTransform[] arrBtnSkill = Array.Empty<RectTransform>();
    public RectTransform ShowBtnSkill;
    public Text txtNameSkillShow, txtDMGShow, txtKiUseSkillShow, txtSkillSpecial;
    /// <summary>The level labels of the spam, power-1, power-2 and melee icons.</summary>
    public Text[] LevelSkill = Array.Empty<Text>();
    /// <summary>
    /// The lock and the level badge are opposites: SpecialSkillState shows one and hides the other.
    /// </summary>
    public GameObject objLockSpecialSkill, objLevelSkillSpecial;
    public Text txtLevelBreak;
    /// <summary>Rank title colours (entries 0 to 7).</summary>
    public Color[] arrColor = Array.Empty<Color>();
    /// <summary>The break-through steps whose boost the special skill's sentence names.</summary>
    public BreakThroughData[] dataBreakThrough = Array.Empty<BreakThroughData>();
    /// <summary>Opened when the special skill of a hero without a break-through is pressed (the roster's notice).</summary>
    public System.Action onUnawakened;

    /// <summary>
    /// Texts waiting for a press; Numbers or Placeholder rewrites them for each hero, and
    /// ShowSkillByPressBtnSkill reads them.
    /// </summary>
    public string txtNameSkill1, txtNameSkill2, txtNameSkill3, txtNameTele, txtNameSpecialSkill;
    public string txtDMG1, txtDMG2, txtDMG3, txtDMG4;
    public string txtKiUseSkill1, txtKiUsePower1, txtKiUsePower2, txtKiUseTele;
    /// <summary>
    /// The special skill's sentence, built in SetInfor from the hero's kind and break-through step.
    /// </summary>
    public string NameSpecialSkill = "";
    /// <summary>
    /// Kept between heroes, because ShowRank replaces it only for a rank that has a tier.
    /// </summary>
    public string nameRank = "";
    public Color colorRank;
    /// <summary>
    /// The damage step of the hero's rank, from which the skills' damage percentages are worked
    /// out.
    /// </summary>
    public int percentDame1;
    public CharacterData dataCharCurrent;

    /// <summary>
    /// The roster passes itself along, but the panel needs just the hero.
    /// </summary>
    void IHeroInformationPanel.SetInfor(FormHero roster, CharacterData hero) => SetInfor(hero);

    /// <summary>Fills the panel for <paramref name="_char"/>.</summary>
    public void SetInfor(CharacterData _char)
    {
        // Without a hero the panel keeps what it showed before.
        if (_char is null) return;
        dataCharCurrent = _char;
        bool coming = IsWaitingForUpdate(_char.id);
        // Must be set before Numbers or Placeholder runs, as both read it for their damage lines.
        percentDame1 = RankLooks.DamageStep(_char.rank);
        double power = HeroInforTexts.BattlePower(_char);
        Debug.Log("Battle power " + (int)power + ", strongest stored " + VariableSystem.StrongestHeroBP);
        // Only an owned hero can be the strongest: showing a locked hero used to raise the stored best.
        if (_char.isUnlock && !coming && (int)power > VariableSystem.StrongestHeroBP) VariableSystem.StrongestHeroBP = (int)power;

        // Fills the title, damage and cost fields, which the selection of skill 0 below copies to
        // the labels; running it after that would show the previous hero's texts.
        if (coming) Placeholder(_char);
        else Numbers(_char);
        SpecialSkillState(_char, coming);
        NameSpecialSkill = HeroInforTexts.SpecialSkill(SpecialType(_char.id), _char.indexBreakthrough, dataBreakThrough);
        // Each new hero starts on the spam skill, whichever icon was pressed for the one before.
        // Index 0 also keeps the notice for a sleeping special skill from opening by itself.
        ShowSkillByPressBtnSkill(0);
        ShowRank(_char.rank);
        SetSkillByHero(_char.id);
    }

    /// <summary>The skill icons from the hero's pictures; a hero coming later shows them dark.</summary>
    public void SetSkillByHero(int _id)
    {
        ImageHeroAndSkill row = Row(_id);
        bool coming = IsWaitingForUpdate(_id);
        Color tint = coming ? Color.black : Color.white;
        // A hero without a row passes null sprites; SetIcon then leaves the former picture and
        // changes the tint alone.
        SetIcon(imgSkill1, row?.sprSpam, tint);
        SetIcon(imgPower1, row?.sprGreatSkill, tint);
        SetIcon(imgPower2, row?.sprUltimate, tint);
        SetIcon(imgMeleSkill, row?.sprMele, tint);
        // The special icon goes by kind, not by hero, and takes no tint. A picture from
        // CharacterInfor comes first, then the one painted by HeroInforArt; kind -1, for a hero
        // without a row, ends as null.
        Sprite[] specials = CharacterInfor.instance ? CharacterInfor.instance.spriteSpecialSkill : Array.Empty<Sprite>();
        int type = row?.TypeSpecialSkill ?? -1;
        if (imgSpecialSkill) imgSpecialSkill.sprite = type >= 0 && type < specials.Length ? specials[type] : HeroInforArt.SpecialSkill(type);
    }

    /// <summary>Shows the texts of skill icon <paramref name="NoSkill"/>: 0 spam, 1 power 1, 2 power 2, 3 melee, 4 special.</summary>
    public void ShowSkillByPressBtnSkill(int NoSkill)
    {
        // The frame takes over the button's anchored position, which works because both hang from
        // the same parent. An index without a button leaves the frame where it is.
        if (ShowBtnSkill && NoSkill >= 0 && NoSkill < arrBtnSkill.Length && arrBtnSkill[NoSkill])
            ShowBtnSkill.anchoredPosition = arrBtnSkill[NoSkill].anchoredPosition;
        // Brings back the three skill lines, which a former press on the special icon may have
        // hidden; case 4 swaps them out again.
        ShowDetail(true);
        switch (NoSkill)
        {
            case 0: Detail(txtNameSkill1, txtDMG1, txtKiUseSkill1); break;
            case 1: Detail(txtNameSkill2, txtDMG2, txtKiUsePower1); break;
            case 2: Detail(txtNameSkill3, txtDMG3, txtKiUsePower2); break;
            case 3: Detail(txtNameTele, txtDMG4, txtKiUseTele); break;
            case 4:
                ShowDetail(false);
                if (txtSkillSpecial) txtSkillSpecial.text = NameSpecialSkill;
                // Step 0 means no break-through yet, so the press also raises the notice; the
                // pattern is false while no hero has been set.
                if (dataCharCurrent is { indexBreakthrough: 0 }) onUnawakened?.Invoke();
                break;
        }
        foreach (Text label in new[] { txtNameSkillShow, txtDMGShow, txtKiUseSkillShow })
            if (label) label.fontStyle = FontStyle.Italic;
    }

    /// <summary>The pressed skill icon (the buttons' handler).</summary>
    public void OnPressSkill(int NoSkill)
    {
        // The click sounds here and not in ShowSkillByPressBtnSkill, so that SetInfor can select a
        // skill silently.
        SoundController.Instance?.PlaySoundClick();
        ShowSkillByPressBtnSkill(NoSkill);
    }

    /// <summary>
    /// Writes the stats and skill texts of a hero that is already out; percentDame1 must belong to
    /// the same hero.
    /// </summary>
    private void Numbers(CharacterData h)
    {
        SetText(txtHealth, HeroInforTexts.Stat(Key.HP, HeroInforTexts.Health(h)));
        SetText(txtAttack, HeroInforTexts.Stat(Key.Attack, HeroInforTexts.Attack(h)));
        SetText(txtPower, HeroInforTexts.Stat(Key.Energy, HeroInforTexts.Energy(h)));
        SetText(txtSpeed, HeroInforTexts.Stat(Key.Speed, HeroInforTexts.Speed(h)));
        SetText(txtNameHero, h.name ?? "");
        SetText(txtBP, HeroInforTexts.BattlePowerLine(h));

        int p = percentDame1;
        // Costs are indexed like the skills: 0 spam, 1 power 1, 2 power 2, 3 melee.
        float[] costs = HeroInforTexts.FightCosts;
        txtNameSkill1 = HeroInforTexts.TitleWithLevel(Key.SkillQuick, h.levelSkill1, HeroInforTexts.MaxSkillLevel(h.lstLvUnlock1, h.levelMax));
        // With a damage step of 20 the spam skill reads 20 + 50 = 70%, power 1 reads 20 * 10 + 400
        // = 600% and power 2 reads 20 * 10 + 700 = 900%.
        txtDMG1 = HeroInforTexts.DamageLine(p + 50, "0.5s");
        txtKiUseSkill1 = HeroInforTexts.CostLine(costs[0]);
        txtNameSkill2 = HeroInforTexts.TitleWithLevel(Key.SkillGreat, h.levelPower1, HeroInforTexts.MaxSkillLevel(h.lstLvUnlock2, h.levelMax));
        txtDMG2 = HeroInforTexts.DamageLine(p * 10 + 400, HeroInforTexts.Seconds(h.timeCdPower1));
        txtKiUsePower1 = HeroInforTexts.CostLine(costs[1]);
        txtNameSkill3 = HeroInforTexts.TitleWithLevel(Key.SkillUltimate, h.levelPower2, HeroInforTexts.MaxSkillLevel(h.lstLvUnlock3, h.levelMax));
        txtDMG3 = HeroInforTexts.DamageLine(p * 10 + 700, HeroInforTexts.Seconds(h.timeCdPower2));
        txtKiUsePower2 = HeroInforTexts.CostLine(costs[2]);
        Melee();
        // Same order as LevelSkill; the loop stops at the shorter array, so a panel without level
        // labels is left alone.
        int[] levels = { h.levelSkill1, h.levelPower1, h.levelPower2, h.levelTele };
        for (int i = 0; i < LevelSkill.Length && i < levels.Length; i++) SetText(LevelSkill[i], HeroInforTexts.SkillLevel(levels[i].ToString()));
    }

    /// <summary>
    /// Fills the same labels and fields as Numbers, so pressing an icon works alike for a hero
    /// announced for later.
    /// </summary>
    private void Placeholder(CharacterData h)
    {
        foreach ((Text label, Key key) in new[] { (txtHealth, Key.HP), (txtAttack, Key.Attack), (txtPower, Key.Energy), (txtSpeed, Key.Speed) })
            SetText(label, HeroInforTexts.L(key) + " : ???");
        SetText(txtNameHero, "???");
        SetText(txtBP, HeroInforTexts.L(Key.BattlePower) + " : ???");
        string cooldown = HeroInforTexts.L(Key.Cooldown), cost = HeroInforTexts.L(Key.Cost), energy = HeroInforTexts.L(Key.Energy);
        txtNameSkill1 = HeroInforTexts.Title(Key.SkillQuick) + " Lv.??? (Max Lv: ???)";
        txtDMG1 = "DMG: ???% ATK | " + cooldown + "???";
        txtKiUseSkill1 = cost + ": " + HeroInforTexts.Number(HeroInforTexts.FightCosts[0]) + " ???";
        txtNameSkill2 = HeroInforTexts.Title(Key.SkillGreat) + " Lv.??? (Max Lv: ???)";
        txtDMG2 = "DMG: " + (percentDame1 * 10 + 400) + "% ATK | ???: ???s";
        txtKiUsePower1 = cost + ": ??? " + energy;
        txtNameSkill3 = HeroInforTexts.Title(Key.SkillUltimate) + " Lv.??? (Max Lv: ???)";
        txtDMG3 = "DMG: ???% ATK | " + cooldown + ": ???s";
        txtKiUsePower2 = cost + ": ??? " + energy;
        Melee();
        foreach (Text label in LevelSkill) SetText(label, HeroInforTexts.SkillLevel("???"));
    }

    /// <summary>
    /// The melee skill's texts depend on no hero data, so Numbers and Placeholder share them.
    /// </summary>
    private void Melee()
    {
        txtNameTele = HeroInforTexts.Title(Key.SkillMelee) + " ";
        txtDMG4 = HeroInforTexts.DamageLine(100, "0s");
        txtKiUseTele = HeroInforTexts.CostLine(HeroInforTexts.FightCosts[3]);
        txtNameSpecialSkill = HeroInforTexts.Title(Key.SkillSpecial) + " ";
    }

    private void SpecialSkillState(CharacterData h, bool coming)
    {
        // A hero still to come counts as step 0 and shows the lock, whatever its data says. For a
        // released hero at step 3 the lock goes, the badge shows and the label reads "Lv3".
        int step = coming ? 0 : h.indexBreakthrough;
        Utils.SetActiveObject(objLockSpecialSkill, step == 0);
        Utils.SetActiveObject(objLevelSkillSpecial, step > 0);
        if (!txtLevelBreak) return;
        txtLevelBreak.gameObject.SetActive(step >= 1);
        if (step >= 1) txtLevelBreak.text = "Lv" + step;
    }

    private void ShowRank(RankID rank)
    {
        colorRank = RankLooks.ColorOf(rank, arrColor);
        // A rank without a tier keeps the title shown before.
        if (RankLooks.Tier(rank) >= 0)
        {
            // A tier whose title key is null gets an empty title, so the previous hero's title is
            // not carried over.
            nameRank = RankLooks.TitleKey(rank) is Key key ? HeroInforTexts.L(key) : "";
            SetText(txtNameRank, nameRank);
        }
        // The colour is set for any rank, with or without a tier, on both the rank line and the
        // title.
        if (txtRank) txtRank.color = colorRank;
        if (txtNameRank) txtNameRank.color = colorRank;
        SetText(txtRank, HeroInforTexts.L(Key.Rank) + " : " + RankLooks.DisplayName(rank) + nameRank);
    }

    private void Detail(string title, string damage, string cost)
    {
        SetText(txtNameSkillShow, title);
        SetText(txtDMGShow, damage);
        SetText(txtKiUseSkillShow, cost);
    }

    /// <summary>
    /// The three skill lines and the special skill's sentence share one card, so showing one side
    /// hides the other.
    /// </summary>
    private void ShowDetail(bool skill)
    {
        foreach (Text label in new[] { txtNameSkillShow, txtDMGShow, txtKiUseSkillShow })
            if (label) label.gameObject.SetActive(skill);
        if (txtSkillSpecial) txtSkillSpecial.gameObject.SetActive(!skill);
    }

    /// <summary>
    /// The hero's id is the index into the table; an id outside it, or no CharacterInfor, gives
    /// null, which callers must handle.
    /// </summary>
    private static ImageHeroAndSkill Row(int id)
    {
        ImageHeroAndSkill[] rows = CharacterInfor.instance ? CharacterInfor.instance.imageHeroAndSkills : Array.Empty<ImageHeroAndSkill>();
        return id >= 0 && id < rows.Length ? rows[id] : null;
    }

    /// <summary>
    /// -1 stands for no kind and fails the range checks of the icon lookup.
    /// </summary>
    private static int SpecialType(int id) => Row(id)?.TypeSpecialSkill ?? -1;

    /// <summary>
    /// A hero outside the table, or any hero while CharacterInfor is absent, counts as released and
    /// gets real numbers.
    /// </summary>
    private static bool IsWaitingForUpdate(int id)
    {
        WaitForUpdate[] rows = CharacterInfor.instance ? CharacterInfor.instance.isWaitForUpdate : Array.Empty<WaitForUpdate>();
        return id >= 0 && id < rows.Length && rows[id].isWaitForUpdate;
    }

    private static void SetIcon(Image image, Sprite sprite, Color tint)
    {
        if (!image) return;
        // A null sprite keeps the picture already there; the tint is applied either way.
        if (sprite is not null) image.sprite = sprite;
        image.color = tint;
    }

    private static void SetText(Text label, string text)
    {
        // Labels are optional: one that was not built is skipped.
        if (label) label.text = text;
    }
}
