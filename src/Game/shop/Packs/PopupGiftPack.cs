using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// What a bought pack held, shown right after the pack's grant: a copy of the pack view's item
/// pictures and an OK button. The seasonal pack (Pack2), and every pack when
/// <see cref="isRandomcoinPack"/> is on, also opens a gift that pays a random 25,000 to 34,999
/// coins 2.5 s later; the OK button waits for it.
/// </summary>
public class PopupGiftPack : FormBase
{
    /// <summary>World units of the item offsets, in interface pixels (the menu camera shows 10 units over 720).</summary>
    public const float UnitPixels = 72f;
    public const int BonusLowest = 25_000, BonusAbove = 35_000;

    private static readonly WaitForSeconds GiftWait = new(2f), OpenWait = new(0.5f), CoinWait = new(1f);

    /// <summary>The item pictures of each pack, by <see cref="idSprChar"/> (8 the double-coin pack, 9 the remove-ads pack).</summary>
    public SetImageToImagePack[] EachPack = Array.Empty<SetImageToImagePack>();
    public int idSprChar;
    public bool isNormalPack;
    public bool isDoubleCoin;
    public bool isRemoveAds;
    public bool isNoelPack;
    /// <summary>Runs the coin gift for every pack.</summary>
    public bool isRandomcoinPack;
    /// <summary>The popup's own copies of the items shown; copy i shows slot i.</summary>
    public Image[] imgAvtChar2 = Array.Empty<Image>();
    /// <summary>Where the copies are placed, lined up with the pack view's item row.</summary>
    public RectTransform itemArea;
    public GameObject btnOk;
    public Image imgCoin;
    public GameObject objDoubleCoin, objRemoveAds;
    public AudioSource audioSoucre;
    public GameObject objNoel, objEaster, objEffNoel, objCoinNoel;
    public Text txtCoinNoel;

    /// <summary>Coins of gifts already drawn and not yet paid.</summary>
    public int pendingBonus;

    public void _Init(PACK _typePack)
    {
        isDoubleCoin = isRemoveAds = isNormalPack = isNoelPack = false;
        switch (_typePack)
        {
            case >= PACK.Pack1 and <= PACK.Pack8:
                isNormalPack = true;
                isNoelPack = _typePack == PACK.Pack2;
                idSprChar = _typePack - PACK.Pack1;
                break;
            case PACK.Pack9:
                isDoubleCoin = true;
                idSprChar = -1;
                break;
            case PACK.Pack10:
                isRemoveAds = true;
                idSprChar = -1;
                break;
            case PACK.Thanos:
                isNormalPack = true;
                idSprChar = 10;
                break;
        }
        Open();
    }

    public override void Open()
    {
        base.Open();
        if (VariableSystem.IsSound && audioSoucre) audioSoucre.Play();
        OnResetAll();
        ActiveGiftPack();
    }

    public override void Close()
    {
        SettleBonus();
        base.Close();
    }

    public void OnResetAll()
    {
        Show(btnOk, false);
        Show(objDoubleCoin, false);
        Show(objRemoveAds, false);
        Show(objNoel, false);
        foreach (Image copy in imgAvtChar2)
            if (copy) copy.gameObject.SetActive(false);
        if (imgCoin) imgCoin.gameObject.SetActive(false);
    }

    public void ActiveGiftPack()
    {
        if (isNormalPack)
        {
            LayOut(idSprChar, new Vector2(-1f, 1.5f));
            Show(btnOk, true);
        }
        if (isDoubleCoin)
        {
            LayOut(8, new Vector2(-1f, 0f));
            Show(btnOk, true);
        }
        if (isRemoveAds)
        {
            LayOut(9, new Vector2(-1f, 1f));
            Show(btnOk, true);
        }
        if (isRandomcoinPack) StartRoutine(IESetGiftNoel());
        if (isNoelPack)
        {
            LayOut(idSprChar, new Vector2(-0.5f, 1.5f));
            Show(btnOk, false);
            Show(objNoel, true);
            Show(objEaster, true);
            StartRoutine(IESetGiftNoel());
        }
    }

    public void SetGiftNoel() => StartRoutine(IESetGiftNoel());

    public IEnumerator IESetGiftNoel()
    {
        // Drawn at once, paid 2.5 s later: a popup closed in between still pays it (SettleBonus).
        int coins = GameRandom.Range(BonusLowest, BonusAbove);
        pendingBonus += coins;
        yield return GiftWait;
        Show(objEffNoel, true);
        Show(objEaster, false);
        yield return OpenWait;
        if (pendingBonus >= coins)
        {
            pendingBonus -= coins;
            PayBonus(coins);
        }
        Show(objCoinNoel, true);
        if (txtCoinNoel) txtCoinNoel.text = "+" + coins;
        yield return CoinWait;
        Show(btnOk, true);
    }

    protected override void OnDisable() => SettleBonus();

    protected override void OnDestroy() => SettleBonus();

    // The first version drew the gift's coins only when its routine reached them, so closing the
    // popup (or leaving the menu) within 2.5 s lost a gift the player had been shown.
    private void SettleBonus()
    {
        if (pendingBonus <= 0) return;
        int coins = pendingBonus;
        pendingBonus = 0;
        PayBonus(coins);
    }

    private static void PayBonus(int coins)
    {
        VariableSystem.AddCoins(coins);
        VariableSystem.LogResource("source", "eastereggnoel", coins);
    }

    // Copies slot picture i of a pack's view onto the popup's picture i, moved by the offset (world units).
    private void LayOut(int entry, Vector2 offset)
    {
        if (entry < 0 || entry >= EachPack.Length || EachPack[entry] is not { } set) return;
        Image[] slots = set.setImagePacks;
        if (imgAvtChar2.Length < slots.Length) Array.Resize(ref imgAvtChar2, slots.Length);
        for (int i = 0; i < slots.Length; i++)
        {
            Image slot = slots[i];
            if (!slot) continue;
            if (imgAvtChar2[i]) Destroy(imgAvtChar2[i].gameObject);
            Image copy = Instantiate(slot, itemArea ? itemArea : transform);
            copy.name = "Item" + i;
            copy.gameObject.SetActive(true);
            copy.rectTransform.anchoredPosition = slot.rectTransform.anchoredPosition + offset * UnitPixels;
            copy.rectTransform.sizeDelta = slot.rectTransform.sizeDelta;
            imgAvtChar2[i] = copy;
        }
    }

    private static void Show(GameObject target, bool shown)
    {
        if (target) target.SetActive(shown);
    }
}
