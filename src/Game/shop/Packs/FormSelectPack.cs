using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>
/// The list of shop packs the player has not bought yet, opened from the main menu's pack button.
/// A bought pack leaves the list for good; with none left the list says more are coming. Choosing
/// an entry opens that pack's popup.
/// </summary>
public class FormSelectPack : FormBase
{
    /// <summary>The entries of Pack1 to Pack10, then Thanos (see <see cref="UIPack.ListedPacks"/>).</summary>
    public GameObject[] arrPacks = Array.Empty<GameObject>();
    public GameObject objTxtCommingSoon;
    /// <summary>The entry of the VIP PvP pack.</summary>
    public GameObject objItemPvpVip;
    /// <summary>The entries' hero pictures and their heroes, painted one a frame when the list first opens.</summary>
    public Image[] entryPictures = Array.Empty<Image>();
    public int[] entryHeroes = Array.Empty<int>();

    public override void Open()
    {
        base.Open();
        _Init();
        StartRoutine(Modes.AvatarsInTurn.Put(entryPictures, entryHeroes));
    }

    /// <summary>The VIP entry's button: the VIP PvP pack's popup.</summary>
    public void _OnClickVip()
    {
        PlaySoundClick();
        MenuScreens.Open(MenuManager.Instance?.formPackVip, "VIP PvP pack");
    }

    public void _Init()
    {
        if (objTxtCommingSoon) objTxtCommingSoon.SetActive(false);
        for (int i = 0; i < arrPacks.Length && i < UIPack.ListedPacks.Length; i++)
            if (arrPacks[i] && BoughtMark(UIPack.ListedPacks[i]) == 1) arrPacks[i].SetActive(false);
        if (QX_Interface.current is { isForReview: true } && objItemPvpVip) objItemPvpVip.SetActive(VariableSystem.IsVipPvp != 1);
        bool anyLeft = false;
        foreach (GameObject entry in arrPacks)
            anyLeft |= entry && entry.activeInHierarchy;
        if (!anyLeft && objTxtCommingSoon) objTxtCommingSoon.SetActive(true);
    }

    public void _OnClickPack(int _id)
    {
        Debug.LogDebug(((PACK)_id).ToString());
        if (MenuManager.Instance?.formPack is UIPack pack) pack.Init((PACK)_id);
    }

    public override void Close()
    {
        MenuManager.Instance?.formMenu?.SetEnableOutline(true, 0f, false);
        PlaySoundClick();
        base.Close();
    }

    /// <summary>The stored bought mark of a listed pack.</summary>
    public static int BoughtMark(PACK pack) => pack switch
    {
        PACK.Pack1 => VariableSystem.Pack1,
        PACK.Pack2 => VariableSystem.Pack2,
        PACK.Pack3 => VariableSystem.Pack3,
        PACK.Pack4 => VariableSystem.Pack4,
        PACK.Pack5 => VariableSystem.Pack5,
        PACK.Pack6 => VariableSystem.Pack6,
        PACK.Pack7 => VariableSystem.Pack7,
        PACK.Pack8 => VariableSystem.Pack8,
        PACK.Pack9 => VariableSystem.Pack9,
        PACK.Pack10 => VariableSystem.Pack10,
        PACK.Thanos => VariableSystem.PackThanos,
        _ => 0,
    };
}
