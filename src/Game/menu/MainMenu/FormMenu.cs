using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The main menu: the buttons to every other menu screen, the two showcase heroes standing on it,
/// the online-time reward box, the daily-challenge button and the notices of the daily and
/// three-day gifts. Screens that cover the menu hide the showcase heroes when they open
/// (<c>SetEnableOutline(false, 0, false)</c>) and bring the same pair back when they close
/// (<c>SetEnableOutline(true, 0, false)</c>). The showcase, the reward box and the buttons are
/// the other parts of this class.
/// </summary>
public partial class FormMenu : FormBase
{
    /// <summary>The two alternative figures of showcase slot 1.</summary>
    public GameObject[] objChar1Menu = new GameObject[2];
    /// <summary>The two alternative figures of showcase slot 2.</summary>
    public GameObject[] objChar2Menu = new GameObject[2];
    /// <summary>The notice mark on the daily-gift button.</summary>
    public GameObject objNotifyDaily;
    /// <summary>The notice mark on the three-day button; the three-day ladder shows it (its ShowNote).</summary>
    public GameObject objNotify3Day;
    /// <summary>The alternative shown in each slot (0 or 1).</summary>
    public int rd1, rd2;
    public GameObject objBtnDailyChallenge;
    public Image imgIconMoregames;
    /// <summary>The cross-promotion button, hidden when the menu starts.</summary>
    public GameObject objMoregames;
    public ResizeIphoneX[] arrObjResizeIpX = Array.Empty<ResizeIphoneX>();
    /// <summary>Panels the tall-screen layout resizes.</summary>
    public RectTransform[] PanelInfoPVP = Array.Empty<RectTransform>();

    /// <summary>The balances in the top bar.</summary>
    public Text txtCoin, txtCoinPvp;

    private int shownCoins = -1, shownCoinPvp = -1;

    /// <summary>Opens the menu (the menu start-up's first step).</summary>
    public void Init() => Open();

    public override void Open()
    {
        base.Open();
        OnCheckShowDailyChangllenge();
        if (OnlineRewardStep < OnlineRewardSteps) OnDoneOnlineReward(OnlineRewardReady);
        else Utils.SetActiveObject(objBoxOnline, false);
        MenuManager.Instance?.form3Day?.ShowNote();
        ShowBalances();
    }

    public override void Close() => base.Close();

    protected override void Start()
    {
        Utils.SetActiveObject(objMoregames, false);
        ShowBalances();
    }

    // The balances follow every change of coins or crystals; the labels are written only on a change.
    protected override void Update() => ShowBalances();

    /// <summary>Shows the daily-challenge button exactly when today's challenge has been answered (1).</summary>
    public void OnCheckShowDailyChangllenge() => Utils.SetActiveObject(objBtnDailyChallenge, VariableSystem.IsPlayedChallenge == 1);

    /// <summary>The tall-screen layout: the corrected positions and the wider PvP panels.</summary>
    public void OnResizeIpX()
    {
        foreach (ResizeIphoneX entry in arrObjResizeIpX)
            if (entry?.rect) entry.rect.anchoredPosition = new Vector2(entry.vtNewPos.x, entry.vtNewPos.y);
        for (int i = 0; i < 2 && i < PanelInfoPVP.Length; i++)
            if (PanelInfoPVP[i]) PanelInfoPVP[i].sizeDelta = new Vector2(228f, 470f);
    }

    private void ShowBalances()
    {
        if (shownCoins != VariableSystem.Coins)
        {
            shownCoins = VariableSystem.Coins;
            GetCoin(txtCoin);
        }
        if (shownCoinPvp != VariableSystem.CoinPvp)
        {
            shownCoinPvp = VariableSystem.CoinPvp;
            GetGem(txtCoinPvp);
        }
    }
}
