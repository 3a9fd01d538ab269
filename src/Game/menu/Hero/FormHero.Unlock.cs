using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

// The three actions on the shown hero: unlock it the way its record says, raise its level for
// coins, and at the maximum level break through for souls; with the charge effect on the figure
// after an unlock or an upgrade and the celebration after a break-through.
public partial class FormHero
{
    public const float ChargeEffectSeconds = 1.5f;
    /// <summary>The upgrade tutorial's steps that the unlock and the free upgrade complete.</summary>
    public const int TutorialUnlockStep = 2, TutorialUpgradeStep = 5;

    private FormTutorialUpgrade Tutorial => menuManager ? menuManager.formTutorialUpgrade as FormTutorialUpgrade : null;

    /// <summary>Finds the soul kind, step limit and souls per step of a rank; a rank without a row gives <see cref="SoulsID.Soul1"/>, no steps and no price.</summary>
    public void GetSoulUnlock(ref RankID _rank, ref SoulsID _soulsId)
    {
        _soulsId = SoulsID.Soul1;
        foreach (DataPriceSoulRank row in dataPriceSoulRanks)
        {
            if (row.rankID != _rank) continue;
            _soulsId = row.soulsID;
            limitBreakThrough = row.limitBreakThrough;
            soulsNeedToBreak = row.value;
            hasSoulPrice = true;
            return;
        }
        // The previous hero's limit and price used to stay, so a hero of such a rank could break
        // through by another rank's rules.
        limitBreakThrough = 0;
        soulsNeedToBreak = 0;
        hasSoulPrice = false;
    }

    private bool HasSoulPrice(RankID rank)
    {
        foreach (DataPriceSoulRank row in dataPriceSoulRanks)
            if (row.rankID == rank) return true;
        return false;
    }

    public void _OnClickUnlock()
    {
        PlaySoundClick();
        CharacterData hero = dataCharCurrent;
        if (hero is null || IsComingLater(hero.id) || hero.isUnlock) return;
        switch (hero.typeUnlock)
        {
            case TypeUnlock.Coin:
                if (VariableSystem.Coins >= hero.coinUnlock)
                {
                    VariableSystem.LogResource("sink", "buyhero", hero.coinUnlock);
                    VariableSystem.SpendCoins(hero.coinUnlock);
                    Unlocked(tutorialStep: true);
                }
                else OpenCovering(menuManager?.formPopupNoCoin, "not-enough-coins popup");
                break;
            case TypeUnlock.CoinPvp:
                OpenCovering(menuManager?.formShopPvp, "PvP hero shop");
                break;
            case TypeUnlock.Gift3Day:
                OpenCovering(menuManager?.form3Day, "three-day gift ladder");
                break;
            case TypeUnlock.Souls:
                if (!HasSoulPrice(hero.rank)) return;
                if (VariableSystem.GetCountSouls(soulsCurrent) >= hero.coinUnlock)
                {
                    VariableSystem.SpendSouls(soulsCurrent, hero.coinUnlock);
                    Unlocked(tutorialStep: true);
                }
                else OpenCovering(menuManager?.popupNotEnoughSoul, "not-enough-souls popup");
                break;
            case TypeUnlock.IAP:
                // Only a rank the store sells asks for a product; the last product asked for is
                // never bought again in its place.
                if (!ProductByRank.TryGetValue(hero.rank, out IAP_Product product)) return;
                iAP_Product = product;
                QX_Interface.current?.PurchaseItem(iAP_Product);
                break;
        }
    }

    /// <summary>The grant of a completed hero purchase: the shown hero becomes owned.</summary>
    public void UnlockByIAP()
    {
        if (dataCharCurrent is null) return;
        Debug.Log("Hero bought: " + dataCharCurrent.id);
        Unlocked(tutorialStep: false);
    }

    private void Unlocked(bool tutorialStep)
    {
        FormTutorialUpgrade tutorial = Tutorial;
        if (tutorialStep && tutorial && tutorial.indexTut == TutorialUnlockStep) tutorial.OnNextGuideDelay(1f);
        ShowEffChar(true);
        int id = dataCharCurrent.id;
        DataCache.arrCharData[id].isUnlock = true;
        DataCache.LogUnlockHero(id);
        DataCache.SaveDataChar();
        GetCoin(txtCoin);
        _Init();
        // The shown record is the one from before the rebuild, the one just marked owned.
        SetInfor(dataCharCurrent);
        VariableSystem.CountHeroUnlocked++;
    }

    public void _OnClickUpgrade()
    {
        CharacterData hero = dataCharCurrent;
        if (hero is null || !hero.isUnlock || hero.level >= hero.levelMax) return;
        int cost = hero.coinUpgrade;
        FormTutorialUpgrade tutorial = Tutorial;
        if (tutorial && tutorial.isTutorial && tutorial.indexTut == TutorialUpgradeStep)
        {
            cost = 0;
            tutorial.OnNextGuideDelay(1.2f);
        }
        PlaySoundClick();
        if (VariableSystem.Coins < cost)
        {
            if (audioChargeKI) audioChargeKI.gameObject.SetActive(false);
            OpenCovering(menuManager?.formPopupNoCoin, "not-enough-coins popup");
            return;
        }
        hero.level++;
        VariableSystem.SpendCoins(cost);
        if (cost > 0) VariableSystem.LogResource("sink", "upgradehero", cost);
        GetCoin(txtCoin);
        DataCache.arrCharData[hero.id] = hero;
        DataCache.SaveDataChar(hero.id);
        DataCache.GetDataChar();
        CharacterData rebuilt = DataCache.arrCharData[hero.id];
        CheckShowSkillUpgrade(rebuilt.levelSkill1, rebuilt.levelPower1, rebuilt.levelPower2, rebuilt.levelTele);
        SetInfor(rebuilt);
        ShowEffChar(false);
        _Init();
        Debug.Log($"Hero {rebuilt.id} upgraded to level {rebuilt.level}/{rebuilt.levelMax}.");
    }

    public void _OnClickBreakThrough()
    {
        CharacterData hero = dataCharCurrent;
        if (hero is null || !hasSoulPrice || !hero.isUnlock || hero.indexBreakthrough >= limitBreakThrough) return;
        if (VariableSystem.GetCountSouls(soulsCurrent) < soulsNeedToBreak)
        {
            OpenCovering(menuManager?.popupNotEnoughSoul, "not-enough-souls popup");
            return;
        }
        VariableSystem.SpendSouls(soulsCurrent, soulsNeedToBreak);
        DataCache.arrCharData[hero.id].indexBreakthrough++;
        DataCache.SaveDataChar();
        _Init();
        CharacterData rebuilt = DataCache.arrCharData[hero.id];
        SetInfor(rebuilt);
        int step = rebuilt.indexBreakthrough;
        if (!popupEffStar) return;
        if (step == 1) popupEffStar._Init(false, true, SpecialSkillIcon(rebuilt.id));
        else popupEffStar._Init(step > 5, false, null);
    }

    /// <summary>The skill icons go to the popup, which shows a row for each skill whose level rose since the hero was shown.</summary>
    public void CheckShowSkillUpgrade(int _lvSkill1, int _lvPower1, int _lvPower2, int _lvTele)
    {
        if (!popupSkillUpgrade) return;
        popupSkillUpgrade.SetImageSkill(Sprite(imgSkill1), Sprite(imgPower1), Sprite(imgPower2), Sprite(imgMeleSkill));
        int[] now = { _lvSkill1, _lvPower1, _lvPower2, _lvTele };
        for (int k = 0; k < now.Length; k++)
        {
            if (now[k] <= arrLevelSkill[k]) continue;
            popupSkillUpgrade.SetSttObjItem(k);
            popupSkillUpgrade.SetTxtSkill(k, now[k]);
            if (!popupSkillUpgrade.isOpened) popupSkillUpgrade.Open();
        }
    }

    public void SetDefaultSkillUpgrade(int _lv1, int _lv2, int _lv3, int _lv4)
    {
        arrLevelSkill[0] = _lv1;
        arrLevelSkill[1] = _lv2;
        arrLevelSkill[2] = _lv3;
        arrLevelSkill[3] = _lv4;
    }

    /// <summary>The hero gathers its energy: the charge pose and its sound for a second and a half.</summary>
    public void ShowEffChar(bool _isBlockCanvas)
    {
        try
        {
            if (audioChargeKI) audioChargeKI.gameObject.SetActive(true);
            if (_isBlockCanvas && canvasGroup) canvasGroup.blocksRaycasts = false;
            isShowEff = true;
            timershowEff = 0f;
            objHeroCurrent.GetComponent<SkeletonGraphic>().AnimationState.SetAnimation(0, ChargeAnimation, true);
            if (VariableSystem.IsSound && audioChargeKI)
            {
                audioChargeKI.loop = true;
                audioChargeKI.Play();
            }
        }
        catch (Exception e)
        {
            Debug.LogWarning("Loi game: " + e.Message);
        }
    }

    public void ResetEff()
    {
        isShowEff = false;
        timershowEff = 0f;
        if (canvasGroup) canvasGroup.blocksRaycasts = true;
        if (audioChargeKI) audioChargeKI.gameObject.SetActive(false);
    }

    public void SetTextCoin() => GetCoin(txtCoin);

    /// <summary>Once per install: a new player (hero 0 never upgraded, hero 7 not owned) is walked through unlocking and upgrading.</summary>
    public void CheckTutorial()
    {
        if (SecurePrefs.GetInt(KeyData.keyTutorialUpgrade, 0) != 0) return;
        CharacterData[] heroes = DataCache.arrCharData;
        if (heroes is not null && heroes.Length > 7 && heroes[0].level == 0 && !heroes[7].isUnlock && menuManager?.formTutorialUpgrade is { } tutorial)
        {
            tutorial.Open();
            GameObject hint = tutorial.objBtnHero;
            if (hint) hint.SetActive(false);
        }
        SecurePrefs.SetInt(KeyData.keyTutorialUpgrade, 1);
    }

    /// <summary>A development hook: the break-through celebration with the first test icon.</summary>
    public void OnTestEff()
    {
        if (popupEffStar) popupEffStar._Init(false, true, arrSprBtnSkill.Length > 0 ? arrSprBtnSkill[0] : null);
    }

    private void ChargeEffectFrame()
    {
        if (!isShowEff) return;
        timershowEff += Time.deltaTime;
        if (timershowEff <= ChargeEffectSeconds) return;
        timershowEff = 0f;
        if (audioChargeKI)
        {
            audioChargeKI.Stop();
            audioChargeKI.gameObject.SetActive(false);
        }
        if (objHeroCurrent && objHeroCurrent.GetComponent<SkeletonGraphic>() is { } figure) figure.AnimationState?.SetAnimation(0, VictoryAnimation, true);
        if (canvasGroup) canvasGroup.blocksRaycasts = true;
        isShowEff = false;
    }

    /// <summary>A popup or shop over the roster hides the figures while it shows.</summary>
    private void OpenCovering(IScreen screen, string what)
    {
        if (!MenuScreens.IsBuilt(screen, what)) return;
        if (objLstHero && objLstHero.activeSelf) objLstHero.SetActive(false);
        screen.Open();
    }

    private Sprite SpecialSkillIcon(int heroId)
    {
        CharacterInfor infor = CharacterInfor.instance;
        if (!infor || heroId >= infor.imageHeroAndSkills.Length) return null;
        int type = infor.imageHeroAndSkills[heroId].TypeSpecialSkill;
        return type >= 0 && type < infor.spriteSpecialSkill.Length ? infor.spriteSpecialSkill[type] : HeroInforArt.SpecialSkill(type);
    }

    private static Sprite Sprite(Image image) => image ? image.sprite : null;
}
