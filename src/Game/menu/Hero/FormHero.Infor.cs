/*
 * Fills the hero screen from one CharacterData record. SetInfor is the way in: it stores the
 * record as dataCharCurrent, swaps the figure, resets the action buttons, then lets ShowUnlock and
 * ShowUpgrade switch on what fits. The unlock, upgrade and break-through handlers later act on
 * that stored record and on the soul fields filled here through GetSoulUnlock, so the order of
 * steps in SetInfor matters. A hero announced for later takes a shorter path through
 * ShowComingLater.
 */
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

// Showing the hero at the centre: its figure, name, rank, level and stars, and the one action
// that fits it with its price. The stats and skill texts are the information panel's.
public partial class FormHero
{
    /// <summary>Heroes sold in the store, by rank; a rank missing here has no product.</summary>
    public static readonly IReadOnlyDictionary<RankID, IAP_Product> ProductByRank = new Dictionary<RankID, IAP_Product>
    {
        [RankID.S] = IAP_Product.ybn_ranks_char,
        [RankID.SS] = IAP_Product.ybn_rankss_char,
        [RankID.L] = IAP_Product.ybn_rankl_char,
        [RankID.SL] = IAP_Product.ybn_ranksl_char,
        [RankID.A1] = IAP_Product.ybn_ranka_char,
        [RankID.SSL] = IAP_Product.ybn_rankssl_char,
        [RankID.BE] = IAP_Product.ybn_rankbe_char,
    };

    /// <summary>The shown hero's rank has a soul price (set by <see cref="GetSoulUnlock"/>).</summary>
    public bool hasSoulPrice;

    /// <summary>
    /// Called again after each unlock, upgrade or break-through to redraw the screen. A null record
    /// leaves the previous hero on show.
    /// </summary>
    public void SetInfor(CharacterData _char)
    {
        if (_char is null) return;
        // SetActiveHero only switches its own figure on, so the old one is hidden here. Before any
        // hero has been shown, the first figure stands in for it.
        GameObject shownBefore = objHeroCurrent ? objHeroCurrent : lstHero.Length > 0 ? lstHero[0] : null;
        if (shownBefore) shownBefore.SetActive(false);
        dataCharCurrent = _char;
        Show(objBtnUpgrade, _char.isUnlock);
        if (_char.id >= 0 && _char.id < countHero)
        {
            // Several heroes can share a rig, so the figure index comes from the hero's catalogue
            // row and is not the hero's id.
            var (figure, skin, mesh, show) = FigureOf(_char.id);
            if (figure < lstHero.Length) SetActiveHero(figure, true, skin, false, mesh, show);
        }
        // Everything starts hidden because the later steps mostly switch things on; otherwise a
        // button of the previous hero could stay. The buy button is also made pressable again,
        // since some unlock cases turn that off.
        Show(btnBreakThrough, false);
        Show(objBtnBuy, false);
        Show(btnUnlockBySoul, false);
        Show(objCoinForCheckTypeUnlock, false);
        SetButton(objBtnBuy, true);

        if (IsComingLater(_char.id))
        {
            ShowComingLater(_char);
            return;
        }
        // Must come before ShowUnlock, which picks the label by typeUnlock. The change is written
        // to the record itself, so _OnClickUnlock also opens the gift ladder for this hero.
        if (IsThreeDayGift(_char.id)) _char.typeUnlock = TypeUnlock.Gift3Day;
        ShowUnlock(_char);
        SetSkillIcons(_char.id);
        Write(txtLevel, Text(Key.Level) + " : " + _char.level + "/" + _char.levelMax);
        Write(txtNameHero, _char.name ?? "");
        Write(txtRank, Text(Key.Rank) + " : " + RankLooks.DisplayName(_char.rank));
        // Sets soulsCurrent, soulsNeedToBreak, limitBreakThrough and hasSoulPrice, which the
        // counts below and ShowUpgrade read, so it has to run first.
        GetSoulUnlock(ref _char.rank, ref soulsCurrent);
        Sprite soul = SoulPicture(soulsCurrent);
        if (imgSoulUnlock) imgSoulUnlock.sprite = soul;
        if (imgSoulBreak) imgSoulBreak.sprite = soul;
        int held = VariableSystem.GetCountSouls(soulsCurrent);
        // The unlock price comes from the hero's record, the break-through price from its rank's
        // row. Both are paid in the same soul kind.
        if (_char.typeUnlock == TypeUnlock.Souls) WriteCount(txtSoulsUnlock, held, _char.coinUnlock);
        WriteCount(txtCountSoulBreak, held, soulsNeedToBreak);
        ShowUpgrade(_char);
        ShowStars(_char.indexBreakthrough);
        // Keeps the levels now on view as the baseline. _OnClickUpgrade calls
        // CheckShowSkillUpgrade before coming back here, so a raised skill is still seen as higher
        // than the stored level.
        SetDefaultSkillUpgrade(_char.levelSkill1, _char.levelPower1, _char.levelPower2, _char.levelTele);
        informationPanel?.SetInfor(this, _char);
    }

    /// <summary>The spam, power-1, power-2 and melee icons of a hero: the presentation table's pictures, else painted.</summary>
    private void SetSkillIcons(int heroId)
    {
        // The row is null without a CharacterInfor or when the id lies past its table. Each icon
        // then falls back separately, so one missing picture does not replace the others.
        ImageHeroAndSkill row = CharacterInfor.instance && heroId < CharacterInfor.instance.imageHeroAndSkills.Length ? CharacterInfor.instance.imageHeroAndSkills[heroId] : null;
        bool painted = skillArt is not null && heroId < skillArt.Count;
        SetIcon(imgSkill1, row?.sprSpam ?? (painted ? skillArt.SkillIcon(heroId, 1) : null));
        SetIcon(imgPower1, row?.sprGreatSkill ?? (painted ? skillArt.SkillIcon(heroId, 2) : null));
        SetIcon(imgPower2, row?.sprUltimate ?? (painted ? skillArt.SkillIcon(heroId, 3) : null));
        SetIcon(imgMeleSkill, row?.sprMele ?? (painted ? skillArt.SkillIcon(heroId, 0) : null));
    }

    private static void SetIcon(Image image, Sprite sprite)
    {
        // A null sprite is assigned too, which clears the previous hero's icon.
        if (image) image.sprite = sprite;
    }

    /// <summary>
    /// The buy button stays visible but cannot be pressed, and name and level are masked while the
    /// rank is still shown.
    /// </summary>
    private void ShowComingLater(CharacterData hero)
    {
        Write(txtLevel, Text(Key.Level) + " : ???/???");
        Write(txtNameHero, "???");
        Write(txtRank, Text(Key.Rank) + " : " + RankLooks.DisplayName(hero.rank));
        Show(objBtnBuy, true);
        SetButton(objBtnBuy, false);
        Write(txtCoinUnlock, Text(Key.ComingSoon));
        ShowUpgradePrice(hero);
        ShowStars(0);
        informationPanel?.SetInfor(this, hero);
    }

    private void ShowUnlock(CharacterData hero)
    {
        // Shown by default; only the owned and soul cases below hide it again.
        Show(objBtnBuy, true);
        if (hero.isUnlock)
        {
            Show(objBtnBuy, false);
            Show(btnUnlockBySoul, false);
            return;
        }
        switch (hero.typeUnlock)
        {
            case TypeUnlock.Coin:
                Show(objCoinForCheckTypeUnlock, true);
                Write(txtCoinUnlock, hero.coinUnlock == 0 ? Text(Key.Free) : hero.coinUnlock.ToString());
                break;
            case TypeUnlock.CoinPvp:
                Write(txtCoinUnlock, Text(Key.ShopPvp));
                break;
            case TypeUnlock.Gift3Day:
                Write(txtCoinUnlock, Text(Key.ThreeDayEvent));
                break;
            case TypeUnlock.Souls:
                Show(objBtnBuy, false);
                Show(btnUnlockBySoul, true);
                // Asks the price table directly because hasSoulPrice still belongs to the previous
                // hero here: GetSoulUnlock runs after this method.
                if (btnUnlockBySoul) btnUnlockBySoul.interactable = HasSoulPrice(hero.rank);
                break;
            case TypeUnlock.IAP:
                // A rank the store sells no hero of offers no purchase: its button stays off rather
                // than asking for the product of the hero shown before.
                if (ProductByRank.TryGetValue(hero.rank, out IAP_Product product))
                    Write(txtCoinUnlock, StorePriceLink.Localized?.Invoke(product.ToString()) ?? "");
                else
                {
                    SetButton(objBtnBuy, false);
                    Write(txtCoinUnlock, Text(Key.ComingSoon));
                }
                break;
            default:
                SetButton(objBtnBuy, false);
                Write(txtCoinUnlock, "");
                break;
        }
    }

    private void ShowUpgrade(CharacterData hero)
    {
        ShowUpgradePrice(hero);
        // Below the maximum level the upgrade button keeps the state SetInfor gave it. At the
        // maximum, an owned hero shows exactly one of the two buttons: with a limit of 5, step 4
        // offers the break-through, while step 5 leaves the upgrade button reading as maxed.
        if (hero.level < hero.levelMax) return;
        // A rank without a soul price offers no break-through rather than the limits of the hero shown before.
        bool canBreak = hasSoulPrice && hero.indexBreakthrough < limitBreakThrough;
        Show(objBtnUpgrade, hero.isUnlock && !canBreak);
        Show(btnBreakThrough, hero.isUnlock && canBreak);
    }

    private void ShowUpgradePrice(CharacterData hero)
    {
        bool below = hero.level < hero.levelMax;
        Show(objArrowUpgrade, below);
        Show(objCoinUpgrade, below);
        Write(txtCoinUpgrade, below ? hero.coinUpgrade.ToString() : Text(Key.MaxLevel));
        if (imgBtnUp)
        {
            // Entry 1 is the look while levels remain, entry 0 the look at the maximum.
            ButtonLook look = UiThemeLook(arrSprSttbtn[below ? 1 : 0]);
            imgBtnUp.SetGradient(look.bottom, look.top);
        }
    }

    private void ShowStars(int steps)
    {
        for (int i = 0; i < arrImgStarsCurrent.Length; i++)
        {
            if (!arrImgStarsCurrent[i]) continue;
            arrImgStarsCurrent[i].gameObject.SetActive(i < steps);
            // A second round recolours the stars from the left. With five images, 3 steps show
            // three white stars; 7 steps show all five, the first two red because 0 + 5 and 1 + 5
            // are below 7.
            arrImgStarsCurrent[i].color = i + arrImgStarsCurrent.Length < steps ? StarRed : Color.white;
        }
    }

    /// <summary>The souls host's picture of a soul kind.</summary>
    private Sprite SoulPicture(SoulsID kind)
    {
        // The painted picture is used when the host is absent, is no ISoulManager or has too few
        // pictures.
        Sprite[] pictures = menuManager?.formSoulManager is ISoulManager souls ? souls.arrSprItems : null;
        int i = (int)kind;
        return pictures is not null && i < pictures.Length ? pictures[i] : SoulArt.Of(i);
    }

    /// <summary>The hero is one of the three gifts of the three-day ladder's current template.</summary>
    private static bool IsThreeDayGift(int heroId)
    {
        QX_Interface services = QX_Interface.current;
        if (!services) return false;
        return VariableSystem.IsTemplate2
            ? heroId == services.HeroTemplate2_RankA || heroId == services.HeroTemplate2_RankS || heroId == services.HeroTemplate2_RankSL1
            : heroId == services.HeroTemplate1_RankA || heroId == services.HeroTemplate1_RankS || heroId == services.HeroTemplate1_RankSL1;
    }

    private static ButtonLook UiThemeLook(ButtonKind kind) => UiTheme.current.Look(kind);

    /// <summary>
    /// Without a localization manager the key's own name is shown.
    /// </summary>
    private static string Text(Key key) => LocalizationManager.instance ? LocalizationManager.instance.GetLocalizedValue(key.ToString()) : key.ToString();

    private static void Write(Text label, string text)
    {
        if (label) label.text = text;
    }

    /// <summary>"held/needed", green when enough are held and red when not.</summary>
    private static void WriteCount(Text label, int held, int needed)
    {
        if (!label) return;
        label.text = held + "/" + needed;
        // Holding exactly the needed amount counts as enough: 50/50 is green, 49/50 red.
        label.color = held < needed ? UiTheme.current.danger.top : UiTheme.current.confirm.top;
    }

    private static void Show(Component c, bool shown)
    {
        // Missing interface parts are skipped, so a screen built without one still fills the rest.
        if (c) c.gameObject.SetActive(shown);
    }

    private static void Show(GameObject o, bool shown)
    {
        if (o) o.SetActive(shown);
    }

    /// <summary>A button that cannot be pressed shows greyed out.</summary>
    private static void SetButton(GameObject o, bool on)
    {
        if (o && o.GetComponent<Button>() is { } b) b.interactable = on;
    }
}
