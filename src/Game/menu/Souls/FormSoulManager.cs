using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The souls host, opened from the main menu and the not-enough-souls popup: five tabs (the soul
/// shop, the daily soul deals, free souls, merging and splitting), the coin and PvP-coin balances,
/// and <see cref="AddGift"/>, the one way merges, splits and the daily deals add souls. It opens
/// on the soul shop every time; changing tabs closes every tab screen and opens the chosen one.
/// The shop's three tabs are built with the shops; a tab whose screen is missing shows a notice.
/// </summary>
public class FormSoulManager : FormBase, ISoulManager
{
    public int idTab;
    /// <summary>True while the host opens (its first tab is chosen without a click sound).</summary>
    public bool isFirstOpen;
    public IScreen formShopSoul;
    public IScreen formFreeSoul;
    public FormMergeSoul formMergeSoul;
    public FormSplitSouls formSplitSouls;
    public IScreen formDailyDeals;
    public Image[] arrImgTabs = Array.Empty<Image>();
    public Text[] txtTabs = Array.Empty<Text>();
    /// <summary>Tab button colours: 0 idle, 1 selected.</summary>
    public Color[] arrColorSttBtnTabs = { new(0.42f, 0.46f, 0.72f), Color.white };
    /// <summary>Tab caption colours: 0 idle, 1 selected.</summary>
    public Color[] arrColorTxtTabs = { new(0.72f, 0.75f, 0.92f), Color.white };
    public Sprite[] arrSprItems = Array.Empty<Sprite>();
    public Text txtCoins;
    public Text txtCoinPvp;
    /// <summary>Where the tab screens lie; the shops' tab screens are placed in it.</summary>
    public RectTransform tabArea;
    /// <summary>Shown in place of a tab screen that is not built yet.</summary>
    public GameObject objTabMissing;

    Sprite[] ISoulManager.arrSprItems => arrSprItems;

    public override void Open()
    {
        base.Open();
        isFirstOpen = true;
        _Init();
    }

    public void _Init()
    {
        UpdateCoinAndCoinPvp();
        OnSelectTab(0);
        isFirstOpen = false;
        OnActiveForms(idTab);
    }

    public void OnSelectTab(int _id)
    {
        if (!isFirstOpen) PlaySoundClick();
        Paint(idTab, selected: false);
        idTab = _id;
        Paint(idTab, selected: true);
        OnActiveForms(idTab);
    }

    public void OnActiveForms(int _id)
    {
        OnDisableAllForm();
        IScreen tab = _id switch
        {
            0 => formShopSoul,
            1 => formDailyDeals,
            2 => formFreeSoul,
            3 => formMergeSoul,
            4 => formSplitSouls,
            _ => null,
        };
        bool shown = _id is >= 0 and <= 4 && MenuScreens.Open(tab, TabNames[_id]);
        if (objTabMissing) objTabMissing.SetActive(_id is >= 0 and <= 4 && !shown);
    }

    public void OnDisableAllForm()
    {
        formShopSoul?.Close();
        formFreeSoul?.Close();
        formDailyDeals?.Close();
        if (formMergeSoul) formMergeSoul.Close();
        if (formSplitSouls) formSplitSouls.Close();
    }

    public void AddGift(int _id, int _gift, bool _isShowEff)
    {
        if (_id is >= 0 and <= 9) VariableSystem.AddSouls((SoulsID)_id, _gift);
        if (!_isShowEff) return;
        IRewardPopup popup = MenuManager.Instance?.formPopupGetSoul;
        if (MenuScreens.IsBuilt(popup, "soul reward popup")) popup._Init(_gift, _id);
    }

    public void UpdateCoinAndCoinPvp()
    {
        GetCoin(txtCoins);
        if (txtCoinPvp) txtCoinPvp.text = VariableSystem.CoinPvp.ToString();
    }

    public override void Close()
    {
        MenuManager.Instance?.formMenu?.SetEnableOutline(true, 0f, false);
        base.Close();
    }

    private static readonly string[] TabNames = { "soul shop", "daily soul deals", "free-souls screen", "merge screen", "split screen" };

    private void Paint(int tab, bool selected)
    {
        int look = selected ? 1 : 0;
        if (tab >= 0 && tab < arrImgTabs.Length && arrImgTabs[tab]) arrImgTabs[tab].color = arrColorSttBtnTabs[look];
        if (tab >= 0 && tab < txtTabs.Length && txtTabs[tab]) txtTabs[tab].color = arrColorTxtTabs[look];
    }
}
