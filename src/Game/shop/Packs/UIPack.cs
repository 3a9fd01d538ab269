using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The popup of one shop pack, opened from the pack list: it looks the pack's contents up in the
/// catalogue, shows the pack's own view with its countdown, asks the store for the pack's product
/// and, when the purchase comes back (<see cref="BuySuccessful"/>), pays the contents, shows them,
/// marks the pack bought and closes. It shows and hides without the screens' dimmer, and counts
/// as open while its object is active (the purchase dispatch tests exactly that).
/// </summary>
public class UIPack : FormBase
{
    /// <summary>The packs that have a view here, in view order: Pack1 to Pack10, then Thanos.</summary>
    public static readonly PACK[] ListedPacks =
    {
        PACK.Pack1, PACK.Pack2, PACK.Pack3, PACK.Pack4, PACK.Pack5, PACK.Pack6, PACK.Pack7, PACK.Pack8, PACK.Pack9, PACK.Pack10, PACK.Thanos,
    };

    public GiftPack[] GiftPacks = Array.Empty<GiftPack>();
    public PACK type;
    public int coinAdd;
    public bool isDoubleCoin;
    public bool isRemoveAds;
    public GiftHero[] gifts;
    /// <summary>Pops the popup in and out; may be unset (then closing leaves the popup up until <see cref="OffThis"/>).</summary>
    public ShowHideAnimation popup;
    /// <summary>The views of <see cref="ListedPacks"/>, in the same order; entries may be unset.</summary>
    public UIPackView[] uiPacks = Array.Empty<UIPackView>();

    /// <summary>The pack shown now has a catalogue row: only then is it sold.</summary>
    public bool hasContents;

    private Routine closing;

    /// <summary>The store product of a pack, or null for a pack that is not sold.</summary>
    public static IAP_Product? ProductOf(PACK pack) => pack switch
    {
        PACK.Pack1 => IAP_Product.ybn_starter,
        PACK.Pack2 => IAP_Product.ybn_support,
        PACK.Pack3 => IAP_Product.ybn_favor,
        PACK.Pack4 => IAP_Product.ybn_redblue,
        PACK.Pack5 => IAP_Product.ybn_special,
        PACK.Pack6 => IAP_Product.ybn_pool,
        PACK.Pack7 => IAP_Product.ybn_villain,
        PACK.Pack8 => IAP_Product.ybn_unstoppable,
        PACK.Pack9 => IAP_Product.ybn_doublecoin,
        PACK.Pack10 or PACK.Pack11 => IAP_Product.ybn_removeads,
        PACK.Thanos => IAP_Product.ybn_thanos,
        _ => null,
    };

    public override void Open()
    {
        StopClosing();
        gameObject.SetActive(true);
        if (popup) popup.Show();
    }

    public override void Close()
    {
        if (!popup) return;
        popup.Hide();
        // The popup goes once its closing animation has played.
        if (closing is null && gameObject.activeInHierarchy) closing = StartRoutine(OffAfterHide());
    }

    public virtual void Init(PACK _type)
    {
        type = _type;
        SetPack();
        ActivePack();
        Open();
    }

    public virtual void BuySuccessful()
    {
        // A pack without contents was never offered for sale; a stray report of it pays nothing.
        if (!hasContents)
        {
            Debug.LogWarning($"A purchase of pack {type} came back, but the catalogue lists no contents for it; nothing is granted.");
            return;
        }
        VariableSystem.AddCoins(coinAdd);
        if (coinAdd > 0) VariableSystem.LogResource("source", "buypack", coinAdd);
        if (gifts is { Length: > 0 } && DataCache.arrCharData is { } heroes)
        {
            foreach (GiftHero gift in gifts)
            {
                int id = (int)gift.idHero;
                if (id < 0 || id >= heroes.Length) continue;
                CharacterData hero = heroes[id];
                if (!hero.isUnlock)
                {
                    hero.isUnlock = true;
                    DataCache.LogUnlockHero(id);
                }
                if (hero.level < gift.levelHeroGift) hero.level = gift.levelHeroGift;
            }
            DataCache.SaveDataChar();
            DataCache.GetDataChar();
        }
        if (isRemoveAds) VariableSystem.IsRemoveAds = true;
        if (isDoubleCoin) VariableSystem.IsDoubleCoin = true;
        MenuManager menu = MenuManager.Instance;
        if (menu?.formGiftPack is PopupGiftPack contents) contents._Init(type);
        ResetKeyPackBought(type);
        if (menu?.formSelectPack is FormSelectPack { isOpened: true } list) list._Init();
        Close();
    }

    public virtual void _BuyClick()
    {
        PlaySoundClick();
        if (!hasContents)
        {
            Debug.LogWarning($"Pack {type} has no contents in the catalogue; it is not sold.");
            return;
        }
        if (ProductOf(type) is IAP_Product product) QX_Interface.current?.PurchaseItem(product);
    }

    public virtual void _CloseClick()
    {
        PlaySoundClick();
        Close();
    }

    public virtual void _DoneCountDownTime()
    {
        if (gameObject.activeSelf) Close();
    }

    /// <summary>The end of the closing animation: the popup goes, and today is remembered as the day it was last seen.</summary>
    public virtual void OffThis()
    {
        VariableSystem.DayOfYearPack = VariableSystem.DayOfYear;
        StopClosing();
        gameObject.SetActive(false);
    }

    private void SetPack()
    {
        // Each pack shows its own contents only: what the last pack held is cleared first, or a
        // pack missing from the catalogue would show, and sell, the one opened before it.
        coinAdd = 0;
        isDoubleCoin = false;
        isRemoveAds = false;
        gifts = Array.Empty<GiftHero>();
        hasContents = false;
        foreach (GiftPack row in GiftPacks ?? Array.Empty<GiftPack>())
        {
            if (row is null || row.Type != type) continue;
            coinAdd = row.Coin;
            isDoubleCoin = row.isDoubleCoin;
            isRemoveAds = row.isHaveRemoveAds;
            gifts = row.Gifts ?? Array.Empty<GiftHero>();
            hasContents = true;
            return;
        }
    }

    private void ActivePack()
    {
        foreach (UIPackView view in uiPacks)
            if (view) view.Close();
        UIPackView shown = ViewOf(type);
        if (shown) shown.Init();
    }

    /// <summary>The view of a listed pack, or null.</summary>
    public UIPackView ViewOf(PACK pack)
    {
        int index = Array.IndexOf(ListedPacks, pack);
        return index >= 0 && index < uiPacks.Length ? uiPacks[index] : null;
    }

    private static void ResetKeyPackBought(PACK pack)
    {
        switch (pack)
        {
            case PACK.Pack1: VariableSystem.Pack1 = 1; break;
            case PACK.Pack2: VariableSystem.Pack2 = 1; break;
            case PACK.Pack3: VariableSystem.Pack3 = 1; break;
            case PACK.Pack4: VariableSystem.Pack4 = 1; break;
            case PACK.Pack5: VariableSystem.Pack5 = 1; break;
            case PACK.Pack6: VariableSystem.Pack6 = 1; break;
            case PACK.Pack7: VariableSystem.Pack7 = 1; break;
            case PACK.Pack8: VariableSystem.Pack8 = 1; break;
            case PACK.Pack9: VariableSystem.Pack9 = 1; break;
            case PACK.Pack10: VariableSystem.Pack10 = 1; break;
            case PACK.Thanos: VariableSystem.PackThanos = 1; break;
        }
    }

    private IEnumerator OffAfterHide()
    {
        yield return new WaitForSecondsRealtime(ShowHideAnimation.HideSeconds);
        closing = null;
        OffThis();
    }

    private void StopClosing()
    {
        if (closing is not null) StopRoutine(closing);
        closing = null;
    }
}
