using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Modes;

namespace Skirmora.Game.DevTools;

/// <summary>
/// A development scene: the menu scene, with one of its screens opened once the start-up is over,
/// so screens that only other screens open can be looked at on their own. <see cref="ShowVariable"/>
/// names the screen: "profile", "profile-stats", "rename", "avatar", "country", "create-name",
/// "souls:TAB" (the souls host on a tab, with a bag of souls), "merge-chosen", "split-chosen",
/// "merge-result", "hero:ID" (the information panel of a hero, at level 30 with two
/// break-throughs), "hero-special:ID" (its special skill's text), "versus", "versus-ready", "map",
/// "map-random", "daily-free", "daily-paid", "shop:TAB", "packs" (the pack list), "pack:NAME" (one
/// pack's popup, e.g. "pack:Pack4"), "pack-bought:NAME" (the pack granted, with its contents
/// popup), "vip", "flash-sale", "soul-shop", "pvp" (the PvP lobby of a named player with a few
/// heroes and matches), "pvp-name" (its first-name entry), "pvp-search", "pvp-heroes" (the hero
/// choice), "pvp-locked" (a league's conditions), "leaderboard", "shop-pvp", "invite-pvp",
/// "wheel" (the prize wheel, for a VIP player),
/// "wheel-spin" (the wheel turning on its free spin; the spin lasts 3 to 4 s), the free rewards
/// "daily-gift" (the calendar offering today's gift), "three-day" (with points for three gifts),
/// "free-coin", "free-coin-wait" (cooling down), "watch-ads", "watch-ads-done" (today's videos
/// used), "free-souls-wait" (three kinds of free soul cooling down), "tower" (the tower lobby),
/// "tower-ready" (its ready popup for a record of 27), "tower-name" (the lobby's name entry),
/// "tower-board" (the tower leaderboard, from the user service when one is set), and the roster and
/// small screens of <see cref="ScreenShowDriver"/> ("roster", "roster:HERO", "details:HERO",
/// "unlock:HERO", "upgrade:HERO", "breakthrough:HERO", "settings", "update", "tutorial",
/// "versus-guide:STEP", and in a story fight "pause", "control", "rate").
/// The profile it runs on is marked past the first fight, so the menu opens rather than the
/// tutorial fight, and (but for "daily-gift") today's gift as taken, so no calendar opens over the screen.
/// </summary>
public sealed class MenuShowScene : ISceneBuilder
{
    public const string Name = "MenuShow";
    public const string ShowVariable = "SKIRMORA_MENU_SHOW";

    public void Build()
    {
        SecurePrefs.SetInt(State.KeyData.keyTutorialInGame, 1);
        string what = Environment.GetEnvironmentVariable(ShowVariable) ?? "";
        if (what != "daily-gift")
        {
            SecurePrefs.SetInt(State.KeyData.keyPrevDay, State.DayStamp.Today);
            SecurePrefs.SetInt(State.KeyData.keyAutoOpenDaily, 1);
        }
        if (ScreenShowDriver.Knows(what))
        {
            ScreenShowDriver.Build(what);
            return;
        }
        if (what.StartsWith("versus", StringComparison.Ordinal))
            foreach (int hero in new[] { 3, 7, 12, 20, 31 }) SecurePrefs.SetString(State.KeyData.Char_Unlock_ + hero, "True");
        new MenuScene().Build();
        new GameObject("MenuShow").AddComponent<Opener>().what = what;
    }

    private static FormSoulManager Souls(MenuManager menu, int tab)
    {
        int[] bag = { 7, 5, 3, 0, 2, 1, 0, 0, 0, 1 };
        for (int i = 0; i < bag.Length; i++) State.VariableSystem.AddSouls((State.SoulsID)i, bag[i]);
        menu.formMenu.OnShowSoulManager();
        var host = (FormSoulManager)menu.formSoulManager;
        if (tab != 0) host.OnSelectTab(tab);
        return host;
    }

    // A player with a few heroes who has chosen both sides of a versus fight at a hard difficulty.
    private static void ReadyVersus(MenuManager menu)
    {
        FormVerus lobby = menu.formVerus;
        lobby.Open();
        lobby.arrItems[3]._OnClickSelected();
        lobby._OnClickLockSelected(FormVerus.PlayerButton);
        lobby.arrItems[12]._OnClickSelected();
        lobby._OnClickLockSelected(FormVerus.OpponentButton);
        lobby.dropDownSelect.value = 2;
    }

    // The roster places the panel on its own screen; here it stands on a plain popup.
    private static void Hero(MenuManager menu, int id, bool special)
    {
        State.CharacterData shown = State.DataCache.arrCharData[id];
        shown = new State.CharacterData(shown.id, shown.rank, shown.name, shown.maxHp, shown.ki, shown.maxKi, shown.damage, shown.lstNameSkill,
            shown.lstActiveSkill, shown.lstPassiveSkill, shown.lstTimeRateStates, shown.isUnlock, shown.typeUnlock, shown.coinUnlock, shown.coinUpgrade,
            shown.factorIncHealth, shown.factorIncDame, shown.factorIncKI, 30, shown.levelMax, shown.moveSpeed, shown.maxSpeed, shown.regenKiSpeed,
            shown.blockDameLimit, 2);
        Transform popups = menu.formMenu.transform.parent.parent.Find("Popups");
        FormBase host = ScreenFrame.Popup<FormBase>(popups, "HeroInforShow", new Vector2(640f, 660f), Core.Key.Hero, out Core.Theme.PanelParts panel);
        HeroInforPanel info = HeroInforPanelBuilder.Build(panel.content, new Vector2(592f, 580f), Vector2.zero, State.GameCatalogue.Current);
        host.Open();
        info.SetInfor(shown);
        if (special) info.ShowSkillByPressBtnSkill(4);
    }

    private sealed class Opener : Behaviour
    {
        public string what;

        protected override void Start() => StartRoutine(Open());

        private IEnumerator Open()
        {
            // After the start-up's routing and offers.
            yield return new WaitForSeconds(1.5f);
            MenuManager menu = MenuManager.Instance;
            var editor = (PopupChangeInforUser)menu.formPopupChangeInforUser;
            switch (what)
            {
                case "profile": editor.Open(); break;
                case "profile-stats": editor.Open(); editor._OnSelectTabs(1); break;
                case "rename":
                    editor.Open();
                    editor.ipFieldName.text = "Kestrel";
                    editor._OnCheckEditName();
                    break;
                case "avatar": editor.Open(); editor._OnClickAvatar(); break;
                case "country": editor.Open(); editor._OnClickNational(); break;
                case "create-name": EngineObject.FindObjectOfType<PopupCreateName>(includeInactive: true).Open(); break;
                case "merge-chosen": Souls(menu, 3)?.formMergeSoul._OnClickChooseItem(1); break;
                case "split-chosen": Souls(menu, 4)?.formSplitSouls._OnClickChooseItem(2); break;
                case "merge-result":
                    Souls(menu, 3)?.formMergeSoul.popupMergeResult._Init(true, State.SoulsID.Soul3, 3, true, State.SoulsID.Soul2, 2);
                    yield return new WaitForSeconds(2.1f);
                    break;
                case "daily-gift": menu.formMenu._OnClickDailyGift(); break;
                case "three-day":
                    State.VariableSystem.PointBuyIAP = 700;
                    menu.formMenu._OnClickForm3Day();
                    break;
                case "free-coin": menu.formMenu._OnClickFreeCoin(); break;
                case "free-coin-wait":
                    menu.formMenu._OnClickFreeCoin();
                    ((Shop.FormFreeCoin)menu.formFreeCoin).AddTime();
                    break;
                case "watch-ads" or "watch-ads-done":
                    State.VariableSystem.CountWatchAdsAll = 23;
                    if (what == "watch-ads-done") State.VariableSystem.CountWatchAds = 20;
                    SecurePrefs.SetInt(State.KeyData.giftedShowad_ + 0, 1);
                    menu.formMenu._OnClickWatchAds();
                    break;
                case "versus": menu.formVerus.Open(); break;
                case "versus-ready": ReadyVersus(menu); break;
                case "map": menu.formSelectMap.Open(); break;
                case var shop when shop.StartsWith("shop:") && int.TryParse(shop[5..], out int shopTab):
                    menu.formMenu._OnClickShop();
                    ((Shop.FormShop)menu.formShop)._OnSelectTabs(shopTab);
                    break;
                case "map-random": menu.formSelectMap.Open(); menu.formSelectMap._OnClicKRdMap(); break;
                case "daily-free" or "daily-paid":
                    State.DailyChallengeData.instance.IsFree = what == "daily-free";
                    menu.popupDailyChallenge.Open();
                    break;
                case var hero when hero.StartsWith("hero:") && int.TryParse(hero[5..], out int id): Hero(menu, id, special: false); break;
                case var hero when hero.StartsWith("hero-special:") && int.TryParse(hero[13..], out int id): Hero(menu, id, special: true); break;
                case "wheel":
                case "wheel-spin":
                    State.VariableSystem.IsVipPvp = 1;
                    menu.formMenu._OnClickLuckyWheel();
                    if (what == "wheel-spin") ((Shop.FormLuckyWheel)menu.formLuckyWheel).miniGame_Controller.btnFree.onClick.Invoke();
                    break;
                case "packs": menu.formMenu._OnClickPack(); break;
                case var p when p.StartsWith("pack:") && Enum.TryParse(p[5..], out State.PACK pack):
                    menu.formMenu._OnClickPack();
                    ((Shop.FormSelectPack)menu.formSelectPack)._OnClickPack((int)pack);
                    break;
                case var p when p.StartsWith("pack-bought:") && Enum.TryParse(p[12..], out State.PACK bought):
                    menu.formMenu._OnClickPack();
                    ((Shop.FormSelectPack)menu.formSelectPack)._OnClickPack((int)bought);
                    ((Shop.UIPack)menu.formPack).BuySuccessful();
                    break;
                case "vip": menu.formPackVip.Open(); break;
                case "flash-sale": menu.formMenu.OpenFlashSale(); break;
                case "soul-shop": Souls(menu, 0); break;
                case "free-souls-wait":
                    var free = (Shop.FormFreeSoul)Souls(menu, 2)!.formFreeSoul;
                    foreach (int kind in new[] { 1, 4, 9 }) free.arrItems[kind].OnCallbackWatchAds();
                    menu.formPopupGetSoul?.Close();
                    break;
                case "tower": SecurePrefs.SetString(State.KeyData.keyNamePlayer, "Kestrel"); menu.formTowerMode.Open(); break;
                case "tower-ready":
                    SecurePrefs.SetString(State.KeyData.keyNamePlayer, "Kestrel");
                    State.VariableSystem.IndexFloorSaved = 27;
                    menu.formTowerMode.Open();
                    ((FormTowerMode)menu.formTowerMode).OnJoinPlay();
                    break;
                case "tower-name": SecurePrefs.DeleteKey(State.KeyData.keyNamePlayer); menu.formTowerMode.Open(); break;
                case "tower-board":
                    SecurePrefs.SetString(State.KeyData.keyNamePlayer, "Kestrel");
                    menu.formTowerMode.Open();
                    ((FormTowerMode)menu.formTowerMode)._OnClickOpenLeaderboard();
                    break;
                case var tab when tab.StartsWith("souls:") && int.TryParse(tab[6..], out int id): Souls(menu, id); break;
                case var pvp when pvp.StartsWith("pvp") || pvp is "leaderboard" or "shop-pvp" or "invite-pvp": yield return PvpShow.Open(menu, pvp); break;
                default: Debug.LogWarning($"{ShowVariable} names no screen this scene knows ('{what}')."); break;
            }
        }
    }
}
