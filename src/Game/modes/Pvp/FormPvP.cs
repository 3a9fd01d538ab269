using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// The PvP lobby: the player's PvP name, country and avatar, the seven leagues with their locks,
/// wins and players online, the player's PvP record and leaderboard position, the PvP-coin
/// balance and the VIP offer. A chosen league starts the opponent search and the hero choice
/// (FormPvP.Search.cs, FormPvP.HeroPanel.cs); an accepted invitation enters at the hero choice
/// (FormPvP.Invite.cs). The opponent is always a bot sized from the player's record.
/// </summary>
public partial class FormPvP : FormBase, IPvpLobby
{
    public const float NameWarningSeconds = 2f;

    public string strName = "";
    public int IdNational;
    public int IdAvt;
    public Sprite[] arrSprNational = Array.Empty<Sprite>();
    public League[] arrLeagues = Array.Empty<League>();
    public LeagueData[] arrLuagueData = Array.Empty<LeagueData>();
    /// <summary>The league entries: the lock state goes to the first list, the counters to the second (here the same entries).</summary>
    public ItemLeaguePvp[] arrItemluagues = Array.Empty<ItemLeaguePvp>();
    public ItemLeaguePvp[] arrItemLeague = Array.Empty<ItemLeaguePvp>();
    public int IdLeagueCurrent;
    /// <summary>The player's position on the PvP leaderboard as the service last said; 0 or less for none.</summary>
    public int yourRank = -1;
    /// <summary>The player's PvP win percentage over all leagues.</summary>
    public float winRate;
    public bool isFirst;
    public bool isConnected;

    public Text txtCoinPvp, txtNameInSelectLeague;
    public Text txtPvpRank, txtWinRateInleague, txtMatchWin, txtPvpPoint, txtYourUnlocked, txtNameHeroStrongest, txtBPHeroStrongest;
    public Image imgAvtInSelectLeague, imgFlagInSelectLeague;
    public GameObject objLoading, objPopupLuagues, objPackVip;
    public GameObject[] objFramesAvtVip = Array.Empty<GameObject>();

    /// <summary>The first-name entry, with the avatar and country it stores.</summary>
    public GameObject popupCreateName;
    public InputField inputField;
    public Text txtWarning;
    public Image imgAvtCreateName, imgFlagCreateName;
    public Text txtNationalCreateName;

    /// <summary>The menu's avatar and country choosers, opened from the first-name entry.</summary>
    public PopupSelectAvatar popupSelectAvatar;
    public PopupSelectNational popupSelectNational;

    private static MenuManager Menu => MenuManager.Instance;

    Sprite[] IPvpLobby.arrSprNational => arrSprNational;
    Text IPvpLobby.txtCoinPvp => txtCoinPvp;
    Text IPvpLobby.txtNameInSelectLeague => txtNameInSelectLeague;
    string IPvpLobby.strName { get => strName; set => strName = value ?? ""; }
    int IProfileLobby.IdAvt => IdAvt;
    int IProfileLobby.IdNational => IdNational;

    protected override void Start()
    {
        // The profile editor shows this lobby's choice even before the lobby is first opened.
        if (!isOpened) LoadIdentity();
    }

    public override void Open()
    {
        if (!isFirst)
        {
            isFirst = true;
            SetFirst();
        }
        VariableSystem.GetCountHeroesUnlocked();
        VariableSystem.GetStrongestHeroBP();
        base.Open();
        if (inputField)
        {
            inputField.characterLimit = ProfileNames.MaxLength;
            inputField.contentType = InputContentType.EmailAddress;
        }
        ShowOwnedAvatars();
        if (SecurePrefs.GetString(KeyData.keyNamePlayer, "").Length > 0)
        {
            LoadIdentity();
            SetUpLeagues();
            return;
        }
        LoadIdentity();
        strName = "";
        ShowCreateNameChoice();
        Utils.SetActiveObject(popupCreateName, true);
        if (inputField) inputField.SetTextWithoutNotify(ProfileNames.ProposedName(DeviceInfo.deviceUniqueIdentifier));
    }

    public override void Close()
    {
        StopSearch();
        MenuScreens.Open(Menu?.formSelectMode, "mode menu");
        base.Close();
    }

    private void LoadIdentity()
    {
        strName = SecurePrefs.GetString(KeyData.keyNamePlayer, "");
        IdNational = SecurePrefs.GetInt(KeyData.keyIDNational, 0);
        IdAvt = SecurePrefs.GetInt(KeyData.keyIdAvtSelected, 0);
    }

    /// <summary>Gives every avatar its hero's portrait (the choosers' entries are hero portraits).</summary>
    public void SetFirst()
    {
        if (!popupSelectAvatar) return;
        ItemAvtSelect[] avatars = popupSelectAvatar.arrItemAvtSelect;
        for (int i = 0; i < avatars.Length; i++)
        {
            if (!avatars[i]) continue;
            avatars[i].ID = i;
            popupSelectAvatar.AvatarOf(i);
        }
    }

    /// <summary>Only the avatars of owned heroes can be chosen.</summary>
    private void ShowOwnedAvatars()
    {
        if (popupSelectAvatar) popupSelectAvatar.ShowOwnedOnly();
    }

    public void SetCoinPvp()
    {
        if (txtCoinPvp) txtCoinPvp.text = VariableSystem.CoinPvp.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetStatusVipPack()
    {
        bool vip = VariableSystem.IsVipPvp == 1;
        Utils.SetActiveObject(objPackVip, !vip);
        foreach (GameObject frame in objFramesAvtVip) Utils.SetActiveObject(frame, vip);
    }

    public static bool HasSpecialCharacter(string s) => ProfileNames.HasSpecialCharacter(s);

    // ---- the first name, the country and the avatar --------------------------------------------

    public void _OnClickCreateName()
    {
        string name = inputField ? inputField.text : "";
        strName = name;
        if (ProfileNames.IsRefused(name))
        {
            if (txtWarning)
            {
                txtWarning.gameObject.SetActive(true);
                Utils.DelayActiveObj(this, txtWarning.gameObject, false, NameWarningSeconds);
            }
            return;
        }
        SecurePrefs.SetString(KeyData.keyNamePlayer, name);
        SecurePrefs.SetInt(KeyData.keyIDNational, IdNational);
        SecurePrefs.SetInt(KeyData.keyIdAvtSelected, IdAvt);
        Utils.SetActiveObject(popupCreateName, false);
        SetUpLeagues();
        Battle.FightServicesLink.SendDataToServer?.Invoke();
    }

    /// <summary>Opens the avatar chooser for the first-name entry.</summary>
    public void _OnClickOpenAvatars()
    {
        PlaySoundClick();
        if (!popupSelectAvatar) return;
        popupSelectAvatar.lobby = this;
        popupSelectAvatar.Open();
        MarkChoice(popupSelectAvatar.arrItemAvtSelect, IdAvt);
    }

    /// <summary>Opens the country chooser for the first-name entry.</summary>
    public void _OnClickOpenNationals()
    {
        PlaySoundClick();
        if (!popupSelectNational) return;
        popupSelectNational.lobby = this;
        popupSelectNational.Open();
        foreach (ItemFlagNational entry in popupSelectNational.arrItemFlagNationals)
            if (entry) { if (entry.ID == IdNational) entry._OnSelect(); else entry.Deselected(); }
    }

    private static void MarkChoice(ItemAvtSelect[] avatars, int chosen)
    {
        foreach (ItemAvtSelect entry in avatars)
            if (entry) { if (entry.ID == chosen) entry.OnSelect(); else entry.OnDeselected(); }
    }

    public void _OnClickSelectNational(ItemFlagNational item)
    {
        if (!item) return;
        foreach (ItemFlagNational entry in popupSelectNational ? popupSelectNational.arrItemFlagNationals : Array.Empty<ItemFlagNational>())
            if (entry && entry.ID == IdNational) entry.Deselected();
        IdNational = item.ID;
        item._OnSelect();
        ShowCreateNameChoice();
        if (EditorOpen(out PopupChangeInforUser editor))
        {
            SecurePrefs.SetInt(KeyData.keyIDNational, IdNational);
            editor._Init();
            if (imgFlagInSelectLeague) imgFlagInSelectLeague.sprite = Countries.Flag(IdNational);
        }
    }

    public void _OnClickSelectAvt(ItemAvtSelect item)
    {
        if (!item) return;
        foreach (ItemAvtSelect entry in popupSelectAvatar ? popupSelectAvatar.arrItemAvtSelect : Array.Empty<ItemAvtSelect>())
            if (entry && entry.ID == IdAvt) entry.OnDeselected();
        IdAvt = item.ID;
        item.OnSelect();
        ShowCreateNameChoice();
        if (EditorOpen(out PopupChangeInforUser editor))
        {
            SecurePrefs.SetInt(KeyData.keyIdAvtSelected, IdAvt);
            editor._Init();
            if (imgAvtInSelectLeague) imgAvtInSelectLeague.sprite = PvpAvatars.Of(IdAvt);
        }
    }

    private static bool EditorOpen(out PopupChangeInforUser editor)
    {
        editor = Menu?.formPopupChangeInforUser as PopupChangeInforUser;
        return editor is { isOpened: true };
    }

    private void ShowCreateNameChoice()
    {
        if (imgAvtCreateName) imgAvtCreateName.sprite = PvpAvatars.Of(IdAvt);
        if (imgFlagCreateName) imgFlagCreateName.sprite = Countries.Flag(IdNational);
        if (txtNationalCreateName) txtNationalCreateName.text = Countries.Name(IdNational);
        if (imgAvtInSelectLeague) imgAvtInSelectLeague.sprite = PvpAvatars.Of(IdAvt);
        if (imgFlagInSelectLeague) imgFlagInSelectLeague.sprite = Countries.Flag(IdNational);
    }

    /// <summary>Opens the PvP leaderboard.</summary>
    public void _OnGetLeaderboard()
    {
        PlaySoundClick();
        MenuScreens.Open(Menu?.formLeaderboard, "PvP leaderboard");
    }

    /// <summary>Opens the PvP hero shop.</summary>
    public void _OnClickShopPvp()
    {
        PlaySoundClick();
        MenuScreens.Open(Menu?.formShopPvp, "PvP hero shop");
    }

    /// <summary>Opens the VIP PvP pack offer.</summary>
    public void _OnClickPackVip()
    {
        PlaySoundClick();
        MenuScreens.Open(Menu?.formPackVip, "VIP PvP pack");
    }

    /// <summary>The localised text of <paramref name="key"/>.</summary>
    internal static string Text(Key key) =>
        LocalizationManager.instance ? LocalizationManager.instance.GetLocalizedValue(key.ToString()) : key.ToString();

    internal static string Text(string key) =>
        LocalizationManager.instance ? LocalizationManager.instance.GetLocalizedValue(key) : key;
}
