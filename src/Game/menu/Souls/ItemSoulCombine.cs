/*
 * Swaps one slot between its soul and its empty mark. FormMergeSoul and FormSplitSouls fill it
 * when a kind is chosen and empty it in their _Init.
 */
using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>An ingredient or result slot of the merge and split screens.</summary>
public class ItemSoulCombine : Behaviour
{
    public SoulsID soulsId;
    public Text txtNameItem;
    public GameObject objItem;
    public Image imgItem;
    /// <summary>The empty look.</summary>
    public GameObject objNothave;
    public GameObject[] arrObjStar = Array.Empty<GameObject>();

    public void OnCheckCombine(SoulsID _soulId)
    {
        soulsId = _soulId;
        if (txtNameItem) txtNameItem.text = SoulNames.DisplayName(_soulId);
        if (imgItem) imgItem.sprite = SoulNames.Icon(_soulId);
        SoulNames.ShowStars(arrObjStar, _soulId);
        if (objItem) objItem.SetActive(true);
        if (objNothave) objNothave.SetActive(false);
    }

    /// <summary>
    /// Switches only the two looks: soulsId and the texts keep the last kind, so soulsId does not
    /// tell whether the slot is filled.
    /// </summary>
    public void OnClear()
    {
        if (objItem) objItem.SetActive(false);
        if (objNothave) objNothave.SetActive(true);
    }
}
