using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>One of the day's soul deals: a number of souls of one kind for a soul pack's price.</summary>
public class ItemDailyDeal : Behaviour
{
    public int countItem;
    /// <summary>The soul kind, from 1.</summary>
    public int idSoul;
    public LocalizePrice localPrice;
    public IAP_Product iapProduct;
    public Text txtTitleSoul, txtCountItem;
    public Image imgItem;
    public GameObject[] arrObjStar = Array.Empty<GameObject>();

    public void SetPrice(IAP_Product _iapProduct)
    {
        iapProduct = _iapProduct;
        if (!localPrice) return;
        localPrice.idProduct = _iapProduct;
        localPrice.OnSetLocalize();
    }

    public void SetTitle(int _idSoul)
    {
        if (txtTitleSoul) txtTitleSoul.text = LocalizationManager.TextOf(Key.Soul) + " " + _idSoul;
        idSoul = _idSoul;
    }

    public void SetCountItem(int _count)
    {
        if (txtCountItem) txtCountItem.text = "+" + _count;
        countItem = _count;
    }

    /// <summary>A kind-k deal shows k stars.</summary>
    public void SetStarActive(int _idSoul)
    {
        for (int i = 0; i < arrObjStar.Length; i++)
            if (arrObjStar[i]) arrObjStar[i].SetActive(i < idSoul);
    }

    public void SetImageItem(Sprite _spr)
    {
        if (imgItem) imgItem.sprite = _spr;
    }
}
