using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Theme;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Online;
using Skirmora.Game.Shop;
using Skirmora.Game.Skills;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The tower's lobby: the player's record, the join button and the leaderboard. A day allows three
/// joins, the first free and the other two bought. A record below floor 10 climbs from floor 1;
/// a higher record continues from its last tenth floor through the ready popup.
/// </summary>
public class FormTowerMode : FormBase, ITowerLobby
{
    public const int JoinsPerDay = 3;
    /// <summary>The first floor a run may continue from.</summary>
    public const int ContinueFrom = 10;

    public bool isFirst;
    public bool isCanPlay;
    public Text txtJoinChallenge;
    public Image imgBtn;
    /// <summary>The join button's looks: [0] the day's joins are used, [1] joins remain.</summary>
    public ButtonLook[] arrSprBtn = new ButtonLook[2];
    public Text txtStageSaved;
    /// <summary>The coin and crystal balances at the top right.</summary>
    public Text txtCoin, txtCoinPvp;
    public PopupReadyFightPCMode popupReady;
    public ILeaderboardPowerMode formLdPowerMode;
    public PopupCreateName popupCreateName;
    public int IdNational, IdAvt;
    /// <summary>The chosen avatar and country as the name entry shows them.</summary>
    public Image imgAvt, imgNational;
    public Text txtNational;
    /// <summary>The menu's avatar and country choosers, whose entries are this lobby's choices.</summary>
    public PopupSelectAvatar popupSelectAvatar;
    public PopupSelectNational popupSelectNational;
    /// <summary>The best player's hero, one figure per rig, indexed by <see cref="Characters"/>.</summary>
    public GameObject[] arrHeroes = Array.Empty<GameObject>();
    /// <summary>The glow and podium under the best player's hero, shown with it.</summary>
    public GameObject objHeroStage;

    ILeaderboardPowerMode ITowerLobby.formLdPowerMode => formLdPowerMode;
    int IProfileLobby.IdAvt => IdAvt;
    int IProfileLobby.IdNational => IdNational;

    private static MenuManager Menu => MenuManager.Instance;
    private static DataTowerMode Tower => DataTowerMode.instance;

    public override void Open()
    {
        if (!isFirst) SetFirst();
        if (Tower) Tower._Init(true);
        base.Open();
        if (CheckCreateName()) formLdPowerMode?.OnGetLeaderboard();
        VariableSystem.GetStrongestHeroBP();
        _Init();
    }

    /// <summary>Takes the stored avatar and country as the lobby's choice and gives every avatar its hero's portrait.</summary>
    public void SetFirst()
    {
        isFirst = true;
        IdAvt = SecurePrefs.GetInt(KeyData.keyIdAvtSelected, 0);
        IdNational = SecurePrefs.GetInt(KeyData.keyIDNational, 0);
        ItemAvtSelect[] avatars = popupSelectAvatar ? popupSelectAvatar.arrItemAvtSelect : Array.Empty<ItemAvtSelect>();
        for (int i = 0; i < avatars.Length; i++)
        {
            if (!avatars[i]) continue;
            avatars[i].ID = i;
            if (avatars[i].objSelected) avatars[i].objSelected.SetActive(false);
        }
        ShowChoice();
    }

    private void ShowChoice()
    {
        if (imgAvt) imgAvt.sprite = popupSelectAvatar ? popupSelectAvatar.AvatarOf(IdAvt) : PvpAvatars.Of(IdAvt);
        if (imgNational) imgNational.sprite = Countries.Flag(IdNational);
        if (txtNational) txtNational.text = Countries.Name(IdNational);
    }

    /// <summary>Only the avatars of owned heroes can be chosen.</summary>
    public void CheckAvtAvaiable()
    {
        if (popupSelectAvatar) popupSelectAvatar.ShowOwnedOnly();
    }

    /// <summary>Opens the avatar chooser for this lobby's choice.</summary>
    public void _OnClickOpenAvatars()
    {
        PlaySoundClick();
        if (!popupSelectAvatar) return;
        if (!isFirst) SetFirst();
        popupSelectAvatar.lobby = this;
        // Over the name entry, which is made after the choosers.
        popupSelectAvatar.transform.SetAsLastSibling();
        popupSelectAvatar.Open();
        CheckAvtAvaiable();
        foreach (ItemAvtSelect entry in popupSelectAvatar.arrItemAvtSelect)
            if (entry) { if (entry.ID == IdAvt) entry.OnSelect(); else entry.OnDeselected(); }
    }

    /// <summary>Opens the country chooser for this lobby's choice.</summary>
    public void _OnClickOpenNationals()
    {
        PlaySoundClick();
        if (!popupSelectNational) return;
        popupSelectNational.lobby = this;
        popupSelectNational.transform.SetAsLastSibling();
        popupSelectNational.Open();
        foreach (ItemFlagNational entry in popupSelectNational.arrItemFlagNationals)
            if (entry) { if (entry.ID == IdNational) entry._OnSelect(); else entry.Deselected(); }
    }

    /// <summary>Shows the animated figure of hero <paramref name="_id"/> (the best player's); ids outside the roster show none.</summary>
    public void SetAnimHeroTop(int _id)
    {
        Debug.LogDebug("ID__________" + _id);
        if (TowerHeroPreview.TryGet(_id, out Characters rig, out int skin)) SetActiveHero((int)rig, skin);
    }

    /// <summary>Shows rig <paramref name="_id"/>'s figure in skin <paramref name="_idSkin"/> (-1 keeps its skin).</summary>
    public void SetActiveHero(int _id, int _idSkin)
    {
        if (!isFirst) SetFirst();
        if (_id < 0 || _id >= arrHeroes.Length || !arrHeroes[_id]) return;
        for (int i = 0; i < arrHeroes.Length; i++)
            if (i != _id && arrHeroes[i]) arrHeroes[i].SetActive(false);
        arrHeroes[_id].SetActive(true);
        Utils.SetActiveObject(objHeroStage, true);
        SkeletonGraphic figure = HeroFigure.Loaded(arrHeroes[_id]);
        if (!figure || _idSkin == -1) return;
        figure.initialSkinName = _idSkin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        figure.Initialize(true);
    }

    /// <summary>Fills the balances, the join button and the record.</summary>
    public void _Init()
    {
        GetCoin(txtCoin);
        GetGem(txtCoinPvp);
        isCanPlay = VariableSystem.IsCanPlayPowerMode;
        string text = ModeTexts.Of(Key.JoinChallenge);
        if (isCanPlay)
        {
            text = JoinText(VariableSystem.IndexJoinPowerMode);
            ShowButton(arrSprBtn[1]);
        }
        else
        {
            text = ModeTexts.Of(Key.ComebackTomorrow);
            ShowButton(arrSprBtn[0]);
        }
        if (txtJoinChallenge) txtJoinChallenge.text = text;
        if (txtStageSaved) txtStageSaved.text = StageText(VariableSystem.IndexFloorSaved);
    }

    private void ShowButton(ButtonLook look)
    {
        if (imgBtn) imgBtn.SetGradient(look.bottom, look.top);
    }

    /// <summary>"Stage" and a floor number.</summary>
    public static string StageText(int floor) => ModeTexts.Of(Key.Stage) + " " + floor;

    private static string JoinText(int joins)
    {
        if (JoinProduct(joins) is not IAP_Product product)
            return ModeTexts.Of(joins <= 0 ? Key.JoinChallenge : Key.ComebackTomorrow);
        QX_IAP store = QX_IAP.current;
        string price = "";
        if (store)
        {
            store.LocalizedPrice();
            price = store.Localized(product.ToString());
        }
        return ModeTexts.Of(Key.TryAgain) + "\n" + price;
    }

    /// <summary>The product that buys join number <paramref name="joins"/> + 1 of the day; none for the free one or past the third.</summary>
    public static IAP_Product? JoinProduct(int joins) => joins switch
    {
        1 => IAP_Product.ybn_survivalchallenge1,
        2 => IAP_Product.ybn_survivalchallenge2,
        _ => null,
    };

    /// <summary>True when the player has a leaderboard name; otherwise asks for one.</summary>
    public bool CheckCreateName()
    {
        if (SecurePrefs.HasKey(KeyData.keyNamePlayer) && SecurePrefs.GetString(KeyData.keyNamePlayer, "").Length > 0) return true;
        popupCreateName?.Open();
        return false;
    }

    public void _OnClickJoinNow()
    {
        PlaySoundClick();
        int joins = VariableSystem.IndexJoinPowerMode;
        if (joins <= 0) OnJoinPlay();
        else if (JoinProduct(joins) is IAP_Product product) QX_Interface.current?.PurchaseItem(product);
    }

    /// <summary>The grant of a bought join.</summary>
    public void OnSuccessIAP(IAP_Product product) => OnJoinPlay();

    /// <summary>Starts a run and counts the day's join.</summary>
    public void OnJoinPlay()
    {
        DataTowerMode tower = Tower;
        if (!tower) return;
        tower.lvCheckShowItem = 0;
        tower.step = 1;
        // Items are the run's own: nothing of an earlier run is carried into a new one.
        tower.lstItemsCurrent = new List<ItemPCModeData>();
        if (tower.floorCurrent < ContinueFrom)
        {
            tower.floorCurrent = 1;
            VariableSystem.IndexFloorPowerChallenge = 1;
            RestoreArrProbs();
            tower._Init(true);
            if (Menu) Menu.formSelectHeroStory.Open();
            Close();
        }
        else popupReady?._Init();
        VariableSystem.IndexJoinPowerMode += 1;
        if (VariableSystem.IndexJoinPowerMode >= JoinsPerDay) VariableSystem.IsCanPlayPowerMode = false;
    }

    /// <summary>Puts every support item back in the pool at its base weight, in item order.</summary>
    public static void RestoreArrProbs()
    {
        DataTowerMode tower = Tower;
        if (!tower) return;
        tower.lstItems = new List<ItemPCModeData>(tower.arrItemsData);
        tower.arrProps = (float[])tower.arrProbsBase.Clone();
    }

    public void _OnClickBack()
    {
        PlaySoundClick();
        Close();
    }

    public void _OnClickOpenLeaderboard()
    {
        PlaySoundClick();
        (formLdPowerMode as IScreen)?.Open();
    }

    public void _OnClickSelectNational(ItemFlagNational item)
    {
        if (!item) return;
        PlaySoundClick();
        foreach (ItemFlagNational entry in popupSelectNational ? popupSelectNational.arrItemFlagNationals : Array.Empty<ItemFlagNational>())
            if (entry && entry.ID == IdNational) entry.Deselected();
        IdNational = item.ID;
        item._OnSelect();
        ShowChoice();
        if (!popupCreateName || !popupCreateName.isOpened) return;
        SecurePrefs.SetInt(KeyData.keyIDNational, IdNational);
        (Menu ? Menu.formPopupChangeInforUser as PopupChangeInforUser : null)?._Init();
    }

    public void _OnClickSelectAvt(ItemAvtSelect item)
    {
        if (!item) return;
        PlaySoundClick();
        foreach (ItemAvtSelect entry in popupSelectAvatar ? popupSelectAvatar.arrItemAvtSelect : Array.Empty<ItemAvtSelect>())
            if (entry && entry.ID == IdAvt) entry.OnDeselected();
        IdAvt = item.ID;
        item.OnSelect();
        ShowChoice();
        if (!popupCreateName || !popupCreateName.isOpened) return;
        SecurePrefs.SetInt(KeyData.keyIdAvtSelected, IdAvt);
        (Menu ? Menu.formPopupChangeInforUser as PopupChangeInforUser : null)?._Init();
    }

    public override void Close()
    {
        if (Menu && !MenuScreens.IsOpen(Menu.formSelectMode)) Menu.formMenu.SetEnableOutline(true, 0f, false);
        base.Close();
    }
}
