using Skirmora.Engine;
using Skirmora.Game.Menu;
using Skirmora.Game.Shop;
using Skirmora.Game.Skills;

namespace Skirmora.Game.Battle;

// The fight's screens, as far as the fight opens and reads them. They are scene objects of the
// menu shell and the game modes; a screen the scene lacks is skipped, except where the fight could
// not go on without it (noted where it is used). The screens of the fight's end are built after its
// first frame; asking for one of them sooner builds them then.
public partial class GameManager
{
    /// <summary>Fight, win, lose and stage banners.</summary>
    public IFightBanner formTextNotify;
    /// <summary>Win screen of story, versus and training fights.</summary>
    public IFightScreen formWin { get => Late(ref formWin_); set => Late(ref formWin_) = value; }
    private IFightScreen formWin_;
    /// <summary>Lose screen of story, versus and training fights.</summary>
    public IFightScreen formLose { get => Late(ref formLose_); set => Late(ref formLose_) = value; }
    private IFightScreen formLose_;
    /// <summary>The revive offer.</summary>
    public IReviveOffer formSaveMe { get => Late(ref formSaveMe_); set => Late(ref formSaveMe_) = value; }
    private IReviveOffer formSaveMe_;
    public IFightScreen formPause;
    /// <summary>The controls help, opened from the pause screen.</summary>
    public IFightScreen formcontrol;
    /// <summary>The rate-the-game popup the win screen offers.</summary>
    public IFightScreen formRate { get => Late(ref formRate_); set => Late(ref formRate_) = value; }
    private IFightScreen formRate_;
    /// <summary>The first fight's tutorial.</summary>
    public ITutorialScreen formTutorial;
    public IResultScreen formResultPvp { get => Late(ref formResultPvp_); set => Late(ref formResultPvp_) = value; }
    private IResultScreen formResultPvp_;
    /// <summary>The gift cards a won PvP match offers.</summary>
    public FormGiftCard formGiftCard { get => Late(ref formGiftCard_); set => Late(ref formGiftCard_) = value; }
    private FormGiftCard formGiftCard_;
    /// <summary>Daily-challenge result.</summary>
    public IResultScreen formResultChallenge { get => Late(ref formResultChallenge_); set => Late(ref formResultChallenge_) = value; }
    private IResultScreen formResultChallenge_;
    /// <summary>Tower result.</summary>
    public IFightScreen formResultPCMode { get => Late(ref formResultPCMode_); set => Late(ref formResultPCMode_) = value; }
    private IFightScreen formResultPCMode_;
    /// <summary>The tower's item step.</summary>
    public ITowerItemStep popupSelectItem;
    /// <summary>The tower's in-fight soul offer.</summary>
    public ISoulOffer formShopSpecial { get => Late(ref formShopSpecial_); set => Late(ref formShopSpecial_) = value; }
    private ISoulOffer formShopSpecial_;
    /// <summary>The loading screen every way out of the fight goes through.</summary>
    public FormLoading formLoading { get => Late(ref formLoading_); set => Late(ref formLoading_) = value; }
    private FormLoading formLoading_;
    /// <summary>The coin and crystal shop of the fight, opened by the in-battle soul offer.</summary>
    public FormShop formShop { get => Late(ref formShop_); set => Late(ref formShop_) = value; }
    private FormShop formShop_;
    /// <summary>The promotion popup the results offer now and then.</summary>
    public IFightScreen formPush { get => Late(ref formPush_); set => Late(ref formPush_) = value; }
    private IFightScreen formPush_;

    /// <summary>Coins gained.</summary>
    public PopupGetCoin formPopupGetCoin { get => Late(ref formPopupGetCoin_); set => Late(ref formPopupGetCoin_) = value; }
    private PopupGetCoin formPopupGetCoin_;
    /// <summary>Coins of a gift (the win screen's video gift, the promotion reward).</summary>
    public PopupGetCoin popupGetGift { get => Late(ref popupGetGift_); set => Late(ref popupGetGift_) = value; }
    private PopupGetCoin popupGetGift_;
    /// <summary>Souls gained.</summary>
    public PopupGetCoin popupGetSouls { get => Late(ref popupGetSouls_); set => Late(ref popupGetSouls_) = value; }
    private PopupGetCoin popupGetSouls_;
    public PopupGetCrystal popupGetCrystal { get => Late(ref popupGetCrystal_); set => Late(ref popupGetCrystal_) = value; }
    private PopupGetCrystal popupGetCrystal_;
    /// <summary>The purchase points of a purchase.</summary>
    public EffectGetPoint effectGetPoint { get => Late(ref effectGetPoint_); set => Late(ref effectGetPoint_) = value; }
    private EffectGetPoint effectGetPoint_;
    /// <summary>Shown for a moment after double coins were bought.</summary>
    public GameObject popupPackDoubleCoin { get => Late(ref popupPackDoubleCoin_); set => Late(ref popupPackDoubleCoin_) = value; }
    private GameObject popupPackDoubleCoin_;
    /// <summary>Busy overlay while a store purchase runs.</summary>
    public GameObject objLoadingIAP { get => Late(ref objLoadingIAP_); set => Late(ref objLoadingIAP_) = value; }
    private GameObject objLoadingIAP_;
    /// <summary>The destroy-all cut-in a paid skill of the player may set off.</summary>
    public SkillDestroyAll skillDestroy;

    /// <summary>No-connection notice shown over the PvP result.</summary>
    public GameObject popupDisconnect;
    /// <summary>Overlay shown while the next tower floor is set up.</summary>
    public GameObject objLoadingPCMode;

    /// <summary>Builds the skill templates and the screens of the fight's end when they are not built yet (see <see cref="LateParts"/>).</summary>
    internal LateParts lateParts;

    // Read or set, a late part is built first, so that one set in its place stays.
    private ref T Late<T>(ref T part)
    {
        if (lateParts) lateParts.Finish();
        return ref part;
    }

    /// <summary>True while the first fight's tutorial script runs.</summary>
    internal bool IsTutorialRunning => formTutorial is { isTutorial: true } || FightTutorialLink.IsRunning;
}
