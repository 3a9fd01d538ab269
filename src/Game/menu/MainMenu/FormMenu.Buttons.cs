using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

// The main menu's buttons. Every screen they open is reached through the menu's manager; a screen
// that covers the menu hides the showcase heroes, the daily-challenge offer leaves them standing.
public partial class FormMenu
{
    public const float HeroTutorialDelay = 0.5f;

    private static MenuManager Menu => MenuManager.Instance;

    public void _OnClickPlay() => OpenCovering(Menu.formSelectMode, "mode menu");

    public void _OnClickHero()
    {
        PlaySoundClick();
        if (!MenuScreens.IsBuilt(Menu.formHero, "hero roster")) return;
        SetEnableOutline(false, 0f, false);
        GameObject hint = Menu.formTutorialUpgrade?.objBtnHero;
        if (hint && hint.activeSelf) hint.SetActive(false);
        Menu.formHero.Open();
        Invoke(nameof(CheckHeroTutorial), HeroTutorialDelay);
    }

    public void CheckHeroTutorial() => Menu?.formHero?.CheckTutorial();

    public void _OnClickShop() => OpenCovering(Menu.formShop, "shop");

    public void _OnClickPack() => OpenCovering(Menu.formSelectPack, "pack offers");

    public void _OnClickFreeCoin() => OpenCovering(Menu.formFreeCoin, "free-coins screen");

    public void _OnClickLuckyWheel() => OpenCovering(Menu.formLuckyWheel, "prize wheel");

    public void _OnClickDailyGift() => OpenCovering(Menu.formDailyGift, "daily gift calendar");

    public void _OnClickWatchAds() => OpenCovering(Menu.formWatchAds, "video board");

    public void _OnClickSetting() => OpenCovering(Menu.formSetting, "settings screen");

    public void _OnClickForm3Day()
    {
        SecurePrefs.SetBool(KeyData.checkClick3d, true);
        OpenCovering(Menu.form3Day, "three-day gift ladder");
    }

    /// <summary>The daily-challenge offer opens over the menu; the showcase heroes stay.</summary>
    public void _OnClickOpenDailyChallenge()
    {
        PlaySoundClick();
        MenuScreens.Open(Menu.popupDailyChallenge, "daily-challenge offer");
    }

    public void OpenFlashSale() => MenuScreens.Open(Menu.formFlashSale, "flash sale");

    public void OnShowSoulManager()
    {
        if (MenuScreens.Open(Menu.formSoulManager, "souls screen")) SetEnableOutline(false, 0f, false);
    }

    /// <summary>Opens the cross-promotion entry on show; only an https address is opened.</summary>
    public void _OnClickMoregames()
    {
        string link = OnlineServicesLink.MoreGameLink?.Invoke();
        if (string.IsNullOrEmpty(link)) Debug.Log("No cross-promotion entry to open.");
        else UrlOpener.Open(link);
    }

    public void OnClickMoreGames() => PlaySoundClick();

    /// <summary>A development control: forgets today's gift and offers it again.</summary>
    public void _OnClickTestDailyGift()
    {
        SecurePrefs.SetInt(KeyData.keyPrevDay, 0);
        SecurePrefs.SetInt(KeyData.keyAutoOpenDaily, 0);
        Menu.CheckDailyGift();
    }

    private void OpenCovering(IScreen screen, string what)
    {
        PlaySoundClick();
        if (!MenuScreens.IsBuilt(screen, what)) return;
        SetEnableOutline(false, 0f, false);
        screen.Open();
    }
}
