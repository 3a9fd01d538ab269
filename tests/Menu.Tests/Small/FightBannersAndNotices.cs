/*
 * Covers short messages shown over the fight and the menu. The banner tests load a fight scene and
 * look at its banner form, once initialised by hand and once left to open by itself. The notice
 * tests open the menu, show a popup, press its button and wait 0.7 seconds for it to close.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;
using Skirmora.TestSupport;

namespace Skirmora.Menu.Tests.Small;

/// <summary>The fight's banners, the update notice and the one-line notice.</summary>
public class FightBannersAndNotices : MenuTestBase
{
    [Fact]
    public void TheStageBannerNamesTheTowerFloor()
    {
        FightLaunch.Prepare("mode=tower,floor=12");
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        var banners = Assert.IsType<FormTextNotify>(GameManager.Instance.formTextNotify);
        // Set right before the banner is initialised, so "Stage 12" does not depend on what the
        // launch made of its floor setting.
        DataTowerMode.instance.floorCurrent = 12;

        banners._Init(IFightBanner.Stage);
        Assert.Equal("Stage 12", banners.tweenTxtStage.text);
        Assert.True(banners.tweenTxtStage.gameObject.activeSelf);
        // Both banners live in the same form, so showing the stage must leave the fight picture
        // hidden.
        Assert.False(banners.tweenImgFight.activeSelf);

        banners.OnClose();
        Assert.False(banners.isOpened);
        Assert.False(banners.tweenTxtStage.gameObject.activeSelf);
    }

    [Fact]
    public void EveryFightOpensWithTheFightBanner()
    {
        FightLaunch.Prepare("mode=story,level=1");
        SceneManager.LoadScene(GameplayScene.Name);
        host.Frame(Step);
        var banners = Assert.IsType<FormTextNotify>(GameManager.Instance.formTextNotify);
        // Nothing here asks for the banner; the fight itself must raise it within six seconds.
        Assert.True(Drive.Until(() => banners.tweenImgFight.activeSelf, 6f));
        Assert.Equal(IFightBanner.Fight, banners.id);
    }

    [Fact]
    public void TheUpdateNoticeNamesTheVersionAndOpensTheStorePage()
    {
        // With the browser switched off, opening the store page leaves a "Would open" line in the
        // log, which the test can read. The settings are reset after the variables are set so that
        // they take effect.
        Environment.SetEnvironmentVariable("SKIRMORA_STORE_PAGE_URL", "https://store.example/details");
        Environment.SetEnvironmentVariable("SKIRMORA_NO_BROWSER", "1");
        OnlineSettings.Reset();
        try
        {
            TutorialDone();
            MenuManager menu = OpenMenu();
            Versions(1.5f);
            Run(1.3f);
            var update = Assert.IsType<FormUpdate>(menu.formUpdate);
            update.Open();
            Assert.Equal("V1.5", update.txtVer.text);
            // Cleared so that the line found below comes from the click.
            ClearLog();
            // The blank after "Panel" belongs to the object's name, and the path must keep it.
            Widgets.Click("FormUpdate/Panel /Content/BtnUpdateNow");
            Assert.Contains(log, l => l.StartsWith("Would open https://store.example/details"));
            Run(0.7f);
            Assert.False(update.isOpened);
        }
        finally
        {
            // Environment variables belong to the whole process, so they are removed even when an
            // assertion throws.
            Environment.SetEnvironmentVariable("SKIRMORA_STORE_PAGE_URL", null);
            Environment.SetEnvironmentVariable("SKIRMORA_NO_BROWSER", null);
            OnlineSettings.Reset();
        }
    }

    [Fact]
    public void TheOneLineNoticeShowsItsTextAndDimsTheShowcaseGlow()
    {
        TutorialDone();
        MenuManager menu = OpenMenu();
        Run(1.3f);
        menu.popupTitleNotify._Init(Key.CannotMergeSoul10);
        Assert.True(menu.popupTitleNotify.isOpened);
        Assert.Equal(LocalizationManager.instance.GetLocalizedValue("CannotMergeSoul10"), menu.popupTitleNotify.txtTitle.text);
        // The glow is the menu's outline, which must be off while the notice is open.
        Assert.False(menu.outline.enabled);
        Widgets.Click("PopupTitleNotify/Panel/Content/BtnOk");
        Run(0.7f);
        Assert.False(menu.popupTitleNotify.isOpened);
    }
}
