using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// One gift of the three-day ladder: its threshold, its coins, PvP coins and hero, and its look:
/// locked below the threshold, ready (a bouncing open box and a claim button) once reached,
/// claimed for the rest of the cycle.
/// </summary>
public class ItemGiftThreeDay : Behaviour
{
    public const string BoxTweenId = "0";
    /// <summary>Which marker of <see cref="TypeGift"/> shows which part.</summary>
    public const int CoinMarker = 0, CrystalMarker = 1, HeroMarker = 2;

    public int Id;
    public int coinAdd;
    public int CrystalAdd;
    public int NoHero;
    public Text MaxPoint, txtCoinAdd, txtCrystal, txtProcess;
    public Image imgGift, AvataHero;
    /// <summary>The hero's rank badge.</summary>
    public RankBadge Rank;
    /// <summary>The coin, PvP-coin and hero markers, in that order.</summary>
    public GameObject[] TypeGift = new GameObject[3];
    public GameObject objNotify;
    /// <summary>The box: 0 locked, 1 ready.</summary>
    public Sprite[] arrSprStt = new Sprite[2];
    public GameObject objGifted;
    public Button btnClick;

    /// <summary>Shows one gift of the cycle's table at position <paramref name="ID"/>.</summary>
    public void _Init(int ID, int MaxPoin, int _coin, int Crystal, int Hero)
    {
        Id = ID;
        if (MaxPoint) MaxPoint.text = MaxPoin.ToString();
        foreach (GameObject marker in TypeGift) Utils.SetActiveObject(marker, false);
        // Every part is set, a zero too: an entry prepared again (after the tables switched, or a
        // hero gave way to its substitute) used to keep an amount from before, hidden, and grant it.
        coinAdd = Math.Max(0, _coin);
        CrystalAdd = Math.Max(0, Crystal);
        NoHero = Math.Max(0, Hero);
        if (coinAdd > 0)
        {
            if (txtCoinAdd) txtCoinAdd.text = "+" + Utils.formatStringWithDot(coinAdd);
            Utils.SetActiveObject(TypeGift[CoinMarker], true);
        }
        if (CrystalAdd > 0)
        {
            if (txtCrystal) txtCrystal.text = "+" + Utils.formatStringWithDot(CrystalAdd);
            Utils.SetActiveObject(TypeGift[CrystalMarker], true);
        }
        if (NoHero >= 1)
        {
            ImageHeroAndSkill[] pictures = CharacterInfor.instance ? CharacterInfor.instance.imageHeroAndSkills : null;
            if (AvataHero && pictures is not null && NoHero < pictures.Length) AvataHero.sprite = pictures[NoHero].AvataHero;
            if (Rank && DataCache.arrCharData is { } heroes && NoHero < heroes.Length) Rank.Show(heroes[NoHero].rank);
            Utils.SetActiveObject(TypeGift[HeroMarker], true);
        }
    }

    public void Open()
    {
        Utils.SetActiveObject(objNotify, true);
        ShowBox(ready: true);
        Utils.SetActiveObject(objGifted, false);
        Utils.SetActiveObject(btnClick ? btnClick.gameObject : null, true);
    }

    public void Lock()
    {
        Utils.SetActiveObject(objNotify, false);
        ShowBox(ready: false);
        Utils.SetActiveObject(objGifted, false);
        Utils.SetActiveObject(btnClick ? btnClick.gameObject : null, false);
    }

    public void Opened()
    {
        if (imgGift) imgGift.gameObject.SetActive(false);
        Utils.SetActiveObject(objNotify, false);
        Utils.SetActiveObject(objGifted, true);
        Utils.SetActiveObject(btnClick ? btnClick.gameObject : null, false);
    }

    /// <summary>The claim button: grants the gift with its popup.</summary>
    public void _GetGift()
    {
        Grant();
        if (VariableSystem.IsSound) SoundController.Instance?.PlaySound(5);
        RewardPopups.All(coinAdd, CrystalAdd, NoHero);
        SecurePrefs.SetInt(KeyData.giftedThreeDay_ + Id, 1);
        Opened();
    }

    /// <summary>The end of the cycle grants a reached gift nobody claimed, quietly.</summary>
    public void AutoEarn()
    {
        Grant();
        SecurePrefs.SetInt(KeyData.giftedThreeDay_ + Id, 1);
        Lock();
    }

    private void Grant()
    {
        Debug.Log("AutoEarn  " + Id + "  CoinAdd " + coinAdd + "   CrystalAdd   " + CrystalAdd + "    Nohero  " + NoHero);
        VariableSystem.LogResource("source", "formwatchads", coinAdd);
        VariableSystem.AddCoins(coinAdd);
        VariableSystem.CoinPvp += CrystalAdd;
        if (NoHero == 0 || DataCache.arrCharData is not { } heroes || NoHero >= heroes.Length) return;
        heroes[NoHero].isUnlock = true;
        DataCache.LogUnlockHero(NoHero);
        DataCache.SaveDataChar(NoHero);
    }

    private void ShowBox(bool ready)
    {
        if (!imgGift) return;
        imgGift.gameObject.SetActive(true);
        imgGift.sprite = arrSprStt[ready ? 1 : 0];
        TweenAnimation bounce = imgGift.GetComponent<TweenAnimation>();
        if (ready) bounce?.Restart(BoxTweenId);
        else bounce?.Rewind(BoxTweenId);
    }
}
