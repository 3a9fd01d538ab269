/*
 * Offers one leftover item after the choice made in PopupSelectItem. _Init shows it beside a video
 * button, and CallbackWatchAds grants it once the video is answered. Whether the offer has been
 * paid is kept in objSelected's active state, and the fight button starts the floor with or
 * without the item.
 */
using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// Follows every item choice: one of the two items not chosen, the player's for a video. Its fight
/// button starts the floor.
/// </summary>
public class PopupMoreItem : FormBase
{
    /// <summary>
    /// The fight button moves to x 0 once the video button is hidden.
    /// </summary>
    public static readonly Vector2 FightBesideVideo = new(149f, 150f), FightAlone = new(0f, 150f);

    public ItemPCMode itemCurrent;
    public Image imgItem;
    public Text txtTitleItem, txtDesItem;
    public GameObject objBtnAds, objSelected, objTxtReady, objTxtTitleDefault;
    public RectTransform rectBtnFight;
    public ItemSupportPCMode entry;

    /// <summary>
    /// Hiding objSelected also rearms the offer, since CallbackWatchAds refuses to pay while it is
    /// active.
    /// </summary>
    public void _Init(ItemPCMode _item)
    {
        itemCurrent = _item;
        entry?._Init(_item);
        Utils.SetActiveObject(objBtnAds, true);
        Utils.SetActiveObject(objTxtTitleDefault, true);
        Utils.SetActiveObject(objSelected, false);
        Utils.SetActiveObject(objTxtReady, false);
        if (rectBtnFight) rectBtnFight.anchoredPosition = FightBesideVideo;
        Open();
    }

    public void _OnClickWatchAds()
    {
        PlaySoundClick();
        QX_Interface.current?.ShowRewardAds(CallbackWatchAds, "moreitempcmode", VariableSystem.LevelMax);
    }

    public void CallbackWatchAds()
    {
        // Each video pays once: a second answer to the same offer adds nothing.
        if (objSelected && objSelected.activeSelf) return;
        // Only items above MaxSpeedUpLv3 leave the pool here. The item then goes both to the run's
        // data and to the current fight.
        PopupSelectItem.RemoveProbs(itemCurrent);
        DataTowerMode.instance?.AddItem(itemCurrent);
        GameManager.Instance?.AddItem(itemCurrent);
        Utils.SetActiveObject(objBtnAds, false);
        Utils.SetActiveObject(objTxtTitleDefault, false);
        Utils.SetActiveObject(objSelected, true);
        Utils.SetActiveObject(objTxtReady, true);
        if (rectBtnFight) rectBtnFight.anchoredPosition = FightAlone;
    }

    public void _OnClickFight()
    {
        Close();
        GameManager.Instance?.StartGame();
    }
}
