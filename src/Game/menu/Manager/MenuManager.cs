using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Modes;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The manager of the menu scene "Menu", made with the scene and gone with it (never kept across
/// scenes, so <see cref="Singleton{T}.Instance"/> is empty in the fight). It holds every screen and
/// popup of the menu: screens reach one another only through these fields, there is no screen
/// stack. When the scene starts it runs the start-up (reload the profile and tables, the daily
/// reset, music and the online-time reward, the main menu) and then sends a new player into the
/// tutorial fight or routes a player back from a fight (see the other parts of this class).
/// <para>
/// Screens that later parts of the game build are held through interfaces (see the
/// <c>menu/Screens</c> folder); a field whose screen is not built yet stays empty, and whatever
/// would open it logs one line instead (<see cref="MenuScreens"/>).
/// </para>
/// </summary>
public partial class MenuManager : Singleton<MenuManager>
{
    /// <summary>The last interval between today's date and the install date (the daily reset's).</summary>
    public TimeSpan pans22;
    /// <summary>The roster and the mode hero pickers group their heroes by rank.</summary>
    public bool IsNewUpdate;

    public PopupGetAll popupGetAll;
    public IThreeDayGift form3Day;
    public FormMenu formMenu;
    public IScreen formFreeCoin;
    public IScreen formSetting;
    public IShop formShop;
    public IHeroRoster formHero;
    public FormSelectMode formSelectMode;
    public FormSelectHeroStory formSelectHeroStory;
    /// <summary>The versus lobby.</summary>
    public FormVerus formVerus;
    public FormStory formStory;
    /// <summary>The map picker of a versus fight.</summary>
    public FormSelectMap formSelectMap;
    /// <summary>The versus intro shown before the fight scene loads.</summary>
    public FormVS formVS;
    public FormLoading formLoading;
    public IScreen formLuckyWheel;
    public IDailyGift formDailyGift;
    public IScreen formWatchAds;
    public IUpgradeTutorial formTutorialUpgrade;
    public IVersusTutorial formTutorialVersus;
    /// <summary>The new-version notice.</summary>
    public IScreen formUpdate;
    public IInvitePvp formInvitePvp;
    public IPvpLobby formPvp;
    public IScreen formLeaderboard;
    public IScreen formPackVip;
    public IShopPvp formShopPvp;
    /// <summary>The power-challenge (tower) lobby.</summary>
    public IScreen formTowerMode;
    public ISoulManager formSoulManager;
    /// <summary>The popup of one shop pack.</summary>
    public IScreen formPack;
    public IScreen formSelectPack;
    /// <summary>Not enough coins.</summary>
    public PopupNoCoin formPopupNoCoin;
    /// <summary>Not enough souls.</summary>
    public PopupNoCoin popupNotEnoughSoul;
    public IRewardPopup formPopupGetCoin;
    public IRewardPopup formPopupGetSoul;
    public PopupGetCrystal popupGetCrystal;
    public PopupGiftHero formGiftHero;
    public IScreen formGiftPack;
    public PopupTitleNotify popupTitleNotify;
    /// <summary>The profile editor.</summary>
    public IScreen formPopupChangeInforUser;

    /// <summary>The hero catalogue handed to <see cref="DataCache"/> at every start.</summary>
    public ListCharacterData lstChar;
    /// <summary>The story-level catalogue handed to <see cref="DataCache"/> at every start.</summary>
    public ListLevelData lstLevel;

    /// <summary>The start-up cover: hidden 1 s after a normal start, never on the way into the first fight.</summary>
    public GameObject objLoadingStartGame;
    /// <summary>Busy overlay while a store purchase runs.</summary>
    public GameObject objLoadingIAP;
    /// <summary>The not-enough-PvP-coins popup (<see cref="PopupNoCrystal"/>), switched on directly.</summary>
    public GameObject objPopupNoCoinPvp;
    /// <summary>The daily-challenge offer.</summary>
    public PopupDaillyChallenge popupDailyChallenge;
    /// <summary>The outline around the showcase heroes.</summary>
    public ShowcaseOutline outline;
    /// <summary>The purchase-points effect.</summary>
    public EffectGetPoint effectGetPoint;
    public IFlashSale formFlashSale;

    protected override void Start() => StartUp();
}
