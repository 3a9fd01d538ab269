using Skirmora.Engine;
using Skirmora.Game.Modes;
using Skirmora.Game.Shop;

namespace Skirmora.Game.Menu;

/// <summary>
/// The menu scene "Menu": the main menu and every screen around the fights. The program starts
/// here and every fight comes back here; its manager runs the start-up when the scene starts.
/// <para>
/// Adding a screen: write its builder next to the screen's logic, with an <c>Install</c> that makes
/// the screen under one of the layers of <see cref="MenuSceneParts"/> and puts it into its field
/// of <see cref="MenuManager"/>, and add one line below. Screens are made closed; the layers keep
/// popups over screens and the overlays over everything, whatever the order of the lines.
/// </para>
/// </summary>
public sealed class MenuScene : ISceneBuilder
{
    public const string Name = "Menu";

    /// <summary>
    /// Registers the scene. Its build makes some fifteen thousand objects: the fight it comes back
    /// from is collected first, so that the two are never in memory together.
    /// </summary>
    public static void Register()
    {
        SceneManager.Register(Name, new MenuScene());
        SceneManager.CollectBeforeBuilding(Name);
    }

    public void Build()
    {
        MenuSceneParts parts = MenuSceneParts.Build();
        FormMenuBuilder.Install(parts);
        MenuOverlaysBuilder.Install(parts);
        ShopSceneBuilder.Install(parts);
        FormLoadingBuilder.Install(parts);
        FormSelectModeBuilder.Install(parts);
        FormStoryBuilder.Install(parts);
        FormSelectHeroStoryBuilder.Install(parts);
        FormVSBuilder.Install(parts);
        FormVerusBuilder.Install(parts);
        FormSelectMapBuilder.Install(parts);
        PopupDaillyChallengeBuilder.Install(parts);
        FormSettingBuilder.Install(parts);
        FormUpdateBuilder.Install(parts);
        PopupTitleNotifyBuilder.Install(parts);
        FormHeroBuilder.Install(parts);
        FormTutorialUpgradeBuilder.Install(parts);
        FormTutorialVersusBuilder.Install(parts);
        ProfilePopupsBuilder.Install(parts);
        FormPvPBuilder.Install(parts);
        FormLeaderboardBuilder.Install(parts);
        FormShopPvpBuilder.Install(parts);
        FormInvitePvpBuilder.Install(parts);
        FormSoulManagerBuilder.Install(parts);
        FormLuckyWheelBuilder.Install(parts);
        ShopOffersBuilder.Install(parts);
        FormDailyGiftBuilder.Install(parts);
        Form3DayBuilder.Install(parts);
        FormFreeCoinBuilder.Install(parts);
        FormWatchAdsBuilder.Install(parts);
        TimerOnlineRewardBuilder.Install(parts);
        FormDailyDealsBuilder.Install(parts);
        FormFreeSoulBuilder.Install(parts);
        FormTowerModeBuilder.Install(parts);
    }
}
