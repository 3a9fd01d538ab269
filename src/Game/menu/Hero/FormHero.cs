using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Modes;
using Skirmora.Game.Shop;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The hero roster: a carousel of every hero ordered by rank (weakest first, heroes of one rank in
/// id order) and, for the hero at its centre, its animated figure, rank, level and stars and the
/// button that fits it: unlock (coins, PvP coins, the three-day gift, souls or a purchase),
/// upgrade for coins, or break through for souls. The carousel is swiped or dragged, turned with
/// the mouse wheel and stepped with its arrow buttons or the arrow keys; it always comes to rest
/// with one entry on the centre marker. The carousel, the figure, the shown hero and the three
/// actions are the other parts of this class. The stats and skill texts are the information
/// panel's (<see cref="informationPanel"/>), told of every hero shown and opened in the hero's
/// details.
/// </summary>
public partial class FormHero : FormBase, IHeroRoster
{
    /// <summary>The tint that turns a star red for break-through steps 6 to 10.</summary>
    public static readonly Color StarRed = new(1f, 0.3f, 0.28f, 1f);
    public const float OpenSnapDelay = 0.1f;
    /// <summary>The hero whose ownership lets the roster open on the strongest hero.</summary>
    public const int StrongestHeroGate = 43;

    /// <summary>The not-awakened notice of the special skill (the information panel opens it).</summary>
    public IScreen UnAwaken;
    public int countHero;
    public int countRank;
    /// <summary>The parent of the figures.</summary>
    public Transform ListAnim;
    /// <summary>The rank badge of each entry, by hero id.</summary>
    public Image[] ListRankImage = Array.Empty<Image>();
    public List<ListPositionRankAvata> listPositionRankAvatas = new();
    /// <summary>Every entry in carousel (rank) order.</summary>
    public List<ItemHeroShop> NewListAva = new();
    public ItemHeroShop[] arrItemHeroShop = Array.Empty<ItemHeroShop>();
    public RectTransform[] rectArrItemHeroShop = Array.Empty<RectTransform>();
    public Image[] ListAvataImage = Array.Empty<Image>();
    public RectTransform[] RectListRankImage = Array.Empty<RectTransform>();
    public RectTransform[] RectNewListAva = Array.Empty<RectTransform>();
    /// <summary>One figure per fighter rig, children of <see cref="ListAnim"/>.</summary>
    public GameObject[] lstHero = Array.Empty<GameObject>();
    public List<int> lstLvUnlock1 = new() { 15, 25, 35, 50 };
    public List<int> lstLvUnlock2 = new() { 20, 40, 60, 80, 100, 120, 150, 180 };
    public List<int> lstLvUnlock3 = new() { 25, 50, 75, 100, 125, 175, 200 };
    public List<int> lstLvUnlock4 = new() { 14, 30, 45, 65, 90, 130, 160, 200 };
    public int countHeroes;
    public bool isShowEff;
    public float timershowEff;
    /// <summary>The product asked for by the last purchase unlock.</summary>
    public IAP_Product iAP_Product = IAP_Product.ybn_ranka_char;

    public Text txtCoin;
    public GameObject objCoinForCheckTypeUnlock;
    public Text txtNameHero, txtLevel, txtRank;
    public GameObject objBtnBuy, objBtnUpgrade;
    public Text txtCoinUnlock, txtCoinUpgrade, txtCountHeroes;
    public GameObject objArrowUpgrade, objCoinUpgrade;
    public Image imgBtnUp;
    /// <summary>The upgrade button's faces: 0 at the maximum level, 1 while it can be upgraded.</summary>
    public ButtonKind[] arrSprSttbtn = { ButtonKind.Neutral, ButtonKind.Confirm };
    public GameObject objLstHero;
    public AudioSource audioTick;
    public CanvasGroup canvasGroup;
    public AudioSource audioChargeKI;
    public ScrollRect scrollRect;
    public RectTransform contentPanel;
    public RectTransform rectChild;
    public GameObject objHeroCurrent;
    public ItemHeroShop itemHeroCurrent;
    public CharacterData dataCharCurrent;
    public MenuManager menuManager;
    public bool isDragging;
    public int[] arrLevelSkill = new int[4];
    public PopupSkillUpgrade popupSkillUpgrade;
    public DataPriceSoulRank[] dataPriceSoulRanks = Array.Empty<DataPriceSoulRank>();
    public BreakThroughData[] dataBreakThrough = Array.Empty<BreakThroughData>();
    public Button btnBreakThrough, btnUnlockBySoul;
    public SoulsID soulsCurrent = SoulsID.Soul1;
    public int limitBreakThrough, soulsNeedToBreak;
    public Text txtCountSoulBreak, txtSoulsUnlock;
    public Image imgSoulUnlock, imgSoulBreak;
    public PopupEffectStar popupEffStar;
    /// <summary>The icons of the spam, power-1, power-2 and melee skills, shown in the skill-level-up popup.</summary>
    public Image imgSkill1, imgPower1, imgPower2, imgMeleSkill;
    /// <summary>Paints the attack icons of heroes whose pictures the presentation table does not hold.</summary>
    public Art.HeroArt skillArt;
    /// <summary>The special-skill icon that the first break-through's celebration shows.</summary>
    public Sprite[] arrSprBtnSkill = Array.Empty<Sprite>();
    /// <summary>The shown hero's break-through stars.</summary>
    public Image[] arrImgStarsCurrent = Array.Empty<Image>();

    /// <summary>The stats and skill texts of the shown hero, told of every hero the roster shows.</summary>
    public IHeroInformationPanel informationPanel;
    /// <summary>The popup that holds the information panel, opened by the details button.</summary>
    public FormBase formHeroDetails;

    GameObject IHeroRoster.objLstHero => objLstHero;
    Text IHeroRoster.txtCoin => txtCoin;
    List<ListPositionRankAvata> IHeroRoster.listPositionRankAvatas => listPositionRankAvatas;

    // The roster grants the heroes bought while it shows; the store answers after the request,
    // so the grant is found by the shops' dispatch rather than called from here.
    protected override void Awake() => ProductGrants.Register(GrantOperation.RosterHero, this, _ => UnlockByIAP(), () => isOpened);

    public override void Open()
    {
        if (objLstHero && !objLstHero.activeSelf) objLstHero.SetActive(true);
        countHeroes = 0;
        base.Open();
        isShowEff = false;
        timershowEff = 0f;
        _Init();
        GetCoin(txtCoin);
        FormMenu menu = MenuManager.Instance?.formMenu;
        if (menu) menu.StartRoutine(menu.IEEnableOutline(false, 0f, false));
        StartRoutine(OpenHero());
    }

    public override void Close()
    {
        if (MenuManager.Instance) SoundController.Instance?.SetVolumeMusicOnBackShopHero();
        PlaySoundClick();
        isShowEff = false;
        timershowEff = 0f;
        if (canvasGroup) canvasGroup.blocksRaycasts = true;
        MenuManager manager = MenuManager.Instance;
        if (manager && !(manager.objLoadingStartGame && manager.objLoadingStartGame.activeSelf) && manager.formMenu)
            manager.formMenu.StartRoutine(manager.formMenu.IEEnableOutline(true, 0f, false));
        base.Close();
    }

    /// <summary>Gives every entry its hero's record and counts the owned heroes.</summary>
    public void _Init()
    {
        if (!menuManager) menuManager = MenuManager.Instance;
        // Counted afresh at every call: the unlocks call this again, and a running count used to
        // add the owned heroes once more each time.
        countHeroes = 0;
        CharacterData[] heroes = DataCache.arrCharData ?? Array.Empty<CharacterData>();
        for (int i = 0; i < heroes.Length && i < arrItemHeroShop.Length; i++)
        {
            ItemHeroShop entry = arrItemHeroShop[i];
            if (!entry) continue;
            entry._Init(heroes[i]);
            if (heroes[i].isUnlock)
            {
                entry.Opened();
                countHeroes++;
            }
            else entry.Locked();
        }
        if (txtCountHeroes) txtCountHeroes.text = countHeroes + "/" + heroes.Length;
    }

    private IEnumerator OpenHero()
    {
        yield return new WaitForSeconds(OpenSnapDelay);
        CharacterData[] heroes = DataCache.arrCharData;
        bool gateOwned = heroes is not null && heroes.Length > StrongestHeroGate && heroes[StrongestHeroGate].isUnlock;
        int hero = gateOwned ? VariableSystem.IdHeroStrongestAll : 0;
        if (hero >= 0 && hero < rectArrItemHeroShop.Length) SnapTo(rectArrItemHeroShop[hero]);
    }

    /// <summary>The details button: the shown hero's battle power, stats and skill texts.</summary>
    public void _OnClickDetails()
    {
        PlaySoundClick();
        if (dataCharCurrent is null || !MenuScreens.IsBuilt(formHeroDetails, "hero details")) return;
        formHeroDetails.Open();
    }

    protected override void Update()
    {
        CarouselFrame();
        ChargeEffectFrame();
    }
}
