using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>One milestone gift of the video board: locked until the lifetime count of videos reaches it, then claimable once for good.</summary>
public class ItemGiftWatchAds : Behaviour
{
    public const string TweenId = "0";

    /// <summary>The entry's position on the board.</summary>
    public int Id;
    public int coinAdd;
    /// <summary>The milestone shown in the entry's progress.</summary>
    public int maxAds;
    public Image imgGift;
    public TweenAnimation dotweenLight;
    public Text txtCoinAdd;
    public GameObject objNotify;
    /// <summary>The box: 1 ready.</summary>
    public Sprite[] arrSprStt = new Sprite[2];
    public Text txtProcess;
    public GameObject objGifted;
    public Button btnClick;

    public void _Init()
    {
        if (txtCoinAdd) txtCoinAdd.text = coinAdd.ToString();
        // The real count, also past the milestone and past the board's 100.
        if (txtProcess) txtProcess.text = VariableSystem.CountWatchAdsAll + "/" + maxAds;
    }

    public void Open()
    {
        if (dotweenLight)
        {
            dotweenLight.gameObject.SetActive(true);
            dotweenLight.Restart(TweenId);
        }
        Utils.SetActiveObject(objNotify, true);
        if (imgGift)
        {
            imgGift.sprite = arrSprStt[1];
            imgGift.GetComponent<TweenAnimation>()?.Restart(TweenId);
        }
        Utils.SetActiveObject(objGifted, false);
        Utils.SetActiveObject(btnClick ? btnClick.gameObject : null, true);
    }

    /// <summary>A milestone not reached keeps its locked look.</summary>
    public void Lock() { }

    public void Opened()
    {
        Utils.SetActiveObject(dotweenLight ? dotweenLight.gameObject : null, false);
        Utils.SetActiveObject(imgGift ? imgGift.gameObject : null, false);
        Utils.SetActiveObject(objNotify, false);
        Utils.SetActiveObject(txtCoinAdd && txtCoinAdd.transform.parent ? txtCoinAdd.transform.parent.gameObject : null, false);
        Utils.SetActiveObject(objGifted, true);
        Utils.SetActiveObject(btnClick ? btnClick.gameObject : null, false);
    }

    /// <summary>The claim button.</summary>
    public void _GetGift()
    {
        VariableSystem.LogResource("source", "formwatchads", coinAdd);
        VariableSystem.AddCoins(coinAdd);
        MenuManager menu = MenuManager.Instance;
        (menu?.formWatchAds as FormWatchAds)?.SetTextCoin();
        menu?.formPopupGetCoin?._Init(coinAdd, 0);
        SecurePrefs.SetInt(KeyData.giftedShowad_ + Id, 1);
        Opened();
    }
}
