using Skirmora.Engine;
using Skirmora.Game.Battle;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The tower's item step at the start of every floor. Item floors (1, 3, 6, 10, 15 ... the gap
/// growing by one each time) offer three items to choose one from; other floors begin at once,
/// except that every tenth floor started in this fight may open the soul offer instead.
/// </summary>
public class PopupSelectItem : FormBase, ITowerItemStep
{
    public const int SoulOfferEvery = 10;

    public bool isFirst = true;
    public int _oldValue, _step;
    public int countMatch, countSelect;
    public List<ItemPCModeData> lstItems = new();
    public int idSelected;
    public ItemPCModeData itemCurrent = new();
    public GameObject btnGet;
    public ItemSupportPCMode[] arrItemSupPCmode = new ItemSupportPCMode[3];
    public PopupMoreItem popupMoreItems;

    private static GameManager Fight => GameManager.Instance;

    public void _Init()
    {
        Utils.SetActiveObject(btnGet, false);
        DataTowerMode tower = DataTowerMode.instance;
        int f = tower ? tower.floorCurrent : 1;
        if (isFirst)
        {
            _oldValue = tower ? (int)tower.lvCheckShowItem : 0;
            _step = tower ? (int)tower.step : 1;
            isFirst = false;
        }
        countMatch += 1;
        if (f == 1)
        {
            _oldValue = 1;
            _step = 2;
        }
        else if (f == _oldValue + _step)
        {
            _oldValue = f;
            _step += 1;
        }
        else
        {
            if (CheckShowShopSpecial(countMatch)) return;
            GameManager fight = Fight;
            if (fight)
            {
                fight.isStartMatch = true;
                fight.isEndMatch = false;
                fight.isRunningTime = true;
            }
            return;
        }
        countSelect += 1;
        CheckShowShopSpecial(countMatch);
        lstItems = tower ? tower.PickItem(countSelect == 1) : new List<ItemPCModeData>();
        for (int i = 0; i < arrItemSupPCmode.Length && i < lstItems.Count; i++)
            if (arrItemSupPCmode[i]) arrItemSupPCmode[i]._Init(lstItems[i].item);
        Open();
    }

    /// <summary>On every tenth floor started, opens the soul offer half of the time; true when it opened.</summary>
    public bool CheckShowShopSpecial(int _countCheck)
    {
        if (_countCheck % SoulOfferEvery != 0) return false;
        if (RandomByWeight.RandomTwoElement(50f, 50f) != 0) return false;
        ISoulOffer offer = Fight ? Fight.formShopSpecial : null;
        if (offer is null) return false;
        offer._Init();
        return true;
    }

    public void _OnClickSelectItems(int _id)
    {
        if (_id < 0 || _id >= lstItems.Count) return;
        PlaySoundClick();
        Utils.SetActiveObject(btnGet, true);
        if (idSelected >= 0 && idSelected < arrItemSupPCmode.Length && arrItemSupPCmode[idSelected]) arrItemSupPCmode[idSelected].OnDeselected();
        if (arrItemSupPCmode[_id]) arrItemSupPCmode[_id].OnSelected();
        idSelected = _id;
        itemCurrent = new ItemPCModeData { item = lstItems[_id].item };
    }

    public void _OnClickGet()
    {
        if (lstItems.Count < 2) return;
        PlaySoundClick();
        popupMoreItems?._Init(RandomItemX2());
        RemoveProbs(itemCurrent.item);
        DataTowerMode.instance?.AddItem(itemCurrent.item);
        Fight?.AddItem(itemCurrent.item);
        Close();
    }

    /// <summary>One of the two items offered and not chosen, at random.</summary>
    public ItemPCMode RandomItemX2()
    {
        int index;
        do index = GameRandom.Range(0, lstItems.Count);
        while (lstItems[index].item == itemCurrent.item);
        return lstItems[index].item;
    }

    /// <summary>A special item held leaves the pool for the rest of the run.</summary>
    public static void RemoveProbs(ItemPCMode _item)
    {
        DataTowerMode tower = DataTowerMode.instance;
        if (tower && _item > ItemPCMode.MaxSpeedUpLv3 && (int)_item < tower.arrProps.Length) tower.arrProps[(int)_item] = 0f;
    }
}
