using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.Skills;

namespace Skirmora.Game.Battle;

// The fight's screens, as far as the fight opens and reads them. They are scene objects of the
// menu shell and the game modes; a screen the scene lacks is skipped, except where the fight could
// not go on without it (noted where it is used).
public partial class GameManager
{
    /// <summary>Fight, win, lose and stage banners.</summary>
    public IFightBanner formTextNotify;
    /// <summary>Win screen of story, versus and training fights.</summary>
    public IFightScreen formWin;
    /// <summary>Lose screen of story, versus and training fights.</summary>
    public IFightScreen formLose;
    /// <summary>The revive offer.</summary>
    public IReviveOffer formSaveMe;
    public IFightScreen formPause;
    /// <summary>The controls help, opened from the pause screen.</summary>
    public IFightScreen formcontrol;
    /// <summary>The rate-the-game popup the win screen offers.</summary>
    public IFightScreen formRate;
    /// <summary>The first fight's tutorial.</summary>
    public ITutorialScreen formTutorial;
    public IResultScreen formResultPvp;
    /// <summary>The gift cards a won PvP match offers.</summary>
    public FormGiftCard formGiftCard;
    /// <summary>Daily-challenge result.</summary>
    public IResultScreen formResultChallenge;
    /// <summary>Tower result.</summary>
    public IFightScreen formResultPCMode;
    /// <summary>The tower's item step.</summary>
    public ITowerItemStep popupSelectItem;
    /// <summary>The tower's in-fight soul offer.</summary>
    public ISoulOffer formShopSpecial;
    /// <summary>The loading screen every way out of the fight goes through.</summary>
    public FormLoading formLoading;
    /// <summary>The coin and crystal shop of the fight, opened by the in-battle soul offer.</summary>
    public FormShop formShop;
    /// <summary>The promotion popup the results offer now and then.</summary>
    public IFightScreen formPush;

    /// <summary>Coins gained.</summary>
    public PopupGetCoin formPopupGetCoin;
    /// <summary>Coins of a gift (the win screen's video gift, the promotion reward).</summary>
    public PopupGetCoin popupGetGift;
    /// <summary>Souls gained.</summary>
    public PopupGetCoin popupGetSouls;
    public PopupGetCrystal popupGetCrystal;
    /// <summary>The purchase points of a purchase.</summary>
    public EffectGetPoint effectGetPoint;
    /// <summary>Shown for a moment after double coins were bought.</summary>
    public GameObject popupPackDoubleCoin;
    /// <summary>Busy overlay while a store purchase runs.</summary>
    public GameObject objLoadingIAP;
    /// <summary>The destroy-all cut-in a paid skill of the player may set off.</summary>
    public SkillDestroyAll skillDestroy;

    /// <summary>No-connection notice shown over the PvP result.</summary>
    public GameObject popupDisconnect;
    /// <summary>Overlay shown while the next tower floor is set up.</summary>
    public GameObject objLoadingPCMode;

    /// <summary>True while the first fight's tutorial script runs.</summary>
    internal bool IsTutorialRunning => formTutorial is { isTutorial: true } || FightTutorialLink.IsRunning;
}
