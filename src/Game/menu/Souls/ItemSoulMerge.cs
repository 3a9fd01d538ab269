using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>A stock slot of the merge and split screens: one soul kind held, with its count.</summary>
public class ItemSoulMerge : Behaviour
{
    public bool isHaveItem;
    /// <summary>The soul kind shown.</summary>
    public int ID;
    /// <summary>The count shown.</summary>
    public int countItem;
    public GameObject objItem;
    public Image imgItem;
    public Text txtNameSoul;
    public Text txtCountItem;
    public GameObject[] arrObjStar = Array.Empty<GameObject>();

    public void OnShow(SoulsID soulsID, int _count)
    {
        isHaveItem = true;
        ID = (int)soulsID;
        if (objItem) objItem.SetActive(true);
        if (imgItem) imgItem.sprite = SoulNames.Icon(soulsID);
        SoulNames.ShowStars(arrObjStar, soulsID);
        if (txtNameSoul) txtNameSoul.text = SoulNames.DisplayName(soulsID);
        ShowCount(_count);
    }

    /// <summary>Shows a count (the slot of a chosen kind shows what is left of it).</summary>
    public void ShowCount(int _count)
    {
        countItem = _count;
        if (txtCountItem) txtCountItem.text = "+" + _count;
    }

    public void OnHide()
    {
        if (objItem) objItem.SetActive(false);
        isHaveItem = false;
        ID = 0;
        countItem = 0;
    }
}
