using System.Collections;
using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.Core.Util;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The profile editor: the player's name, avatar and country on one tab, the PvP record on the
/// other. Renaming is paid in PvP coins, and the price doubles with every rename over the whole
/// life of the profile (5, 10, 20, ...); the avatar and the country are chosen in the choosers,
/// which store a choice while the editor is open. The choice shown is the PvP lobby's when it is
/// built, the editor's own otherwise.
/// </summary>
public class PopupChangeInforUser : FormBase
{
    public const float WarningSeconds = 1.5f;

    public int coinNeedChangeName = 5;
    public int countChangeName = 1;
    public int coinChangeNameFirst = 5;
    public string keyCountChangeName = KeyData.keyCountChangeName;
    public CanvasGroup canvasGroup;
    public IPvpLobby formPvp;
    public InputField ipFieldName;
    public Image imgAvt, imgNational;
    public Text txtNational;
    /// <summary>Tab colours: 0 selected, 1 not selected.</summary>
    public Color[] ColorBtn = { Color.white, new(0.55f, 0.58f, 0.8f) };
    public Image[] arrImgTab = Array.Empty<Image>();
    public GameObject objWarningName;
    public GameObject objInforUser, objInforStatistics;
    public GameObject objPopupChangeName;
    public Text txtCoinPvpNeedChange;

    /// <summary>The choosers the avatar and the flag open.</summary>
    public PopupSelectAvatar popupSelectAvatar;
    public PopupSelectNational popupSelectNational;
    /// <summary>The editor's own choice, used while no PvP lobby is built.</summary>
    public ProfileChoice choice = new();
    /// <summary>The PvP record of the statistics tab: points, matches won, PvP coins won, strongest hero, its battle power.</summary>
    public Text[] txtStatistics = Array.Empty<Text>();

    private static readonly WaitForSeconds Warning = new(WarningSeconds);

    private IProfileLobby Lobby => (IProfileLobby)formPvp ?? choice;

    public override void Open()
    {
        if (formPvp is null) choice.Load();
        _Init();
        base.Open();
        _OnSelectTabs(0);
        countChangeName = Math.Max(1, SecurePrefs.GetInt(keyCountChangeName, 1));
        coinNeedChangeName = GetCoinNeedChangeName();
        ShowPrice();
    }

    /// <summary>Shows the stored name and the current avatar and country; the lobbies call it after a new choice.</summary>
    public void _Init()
    {
        PlaySoundClick();
        if (ipFieldName) ipFieldName.SetTextWithoutNotify(StoredName);
        IProfileLobby lobby = Lobby;
        if (imgAvt && popupSelectAvatar) imgAvt.sprite = popupSelectAvatar.AvatarOf(lobby.IdAvt);
        if (imgNational) imgNational.sprite = Countries.Flag(lobby.IdNational);
        if (txtNational) txtNational.text = Countries.Name(lobby.IdNational);
    }

    public void _OnSelectTabs(int _id)
    {
        for (int i = 0; i < arrImgTab.Length; i++)
            if (arrImgTab[i]) arrImgTab[i].color = ColorBtn[i == _id ? 0 : 1];
        Utils.SetActiveObject(objInforUser, _id == 0);
        Utils.SetActiveObject(objInforStatistics, _id == 1);
        if (_id == 1) ShowStatistics();
    }

    /// <summary>The first rename's price doubled for each rename made before (kept within the coin range).</summary>
    public int GetCoinNeedChangeName()
    {
        long price = coinChangeNameFirst;
        // Past about thirty renames the doubling would leave the range of a balance and turn negative.
        for (int i = 1; i < countChangeName && price < int.MaxValue; i++) price *= 2;
        return (int)Math.Min(price, int.MaxValue);
    }

    /// <summary>The end of editing the name: a refused name warns, a new one asks to confirm the paid rename.</summary>
    public void _OnCheckEditName()
    {
        string name = ipFieldName ? ipFieldName.text : "";
        // An empty name used to pass here and be stored once paid; it is refused like any other bad name.
        if (ProfileNames.IsRefused(name))
        {
            Utils.SetActiveObject(objWarningName, true);
            StartRoutine(IEWarning());
        }
        else if (name != StoredName) Utils.SetActiveObject(objPopupChangeName, true);
    }

    public void _OnConfirmChangeName()
    {
        PlaySoundClick();
        string name = ipFieldName ? ipFieldName.text : "";
        if (ProfileNames.IsRefused(name))
        {
            // Nothing is taken for a name that cannot be stored.
            Utils.SetActiveObject(objPopupChangeName, false);
            _OnCheckEditName();
            return;
        }
        if (VariableSystem.CoinPvp < coinNeedChangeName)
        {
            GameObject notice = MenuManager.Instance?.objPopupNoCoinPvp;
            Utils.SetActiveObject(notice, true);
            if (notice) Utils.DelayActiveObj(this, notice, false, 2f);
            Utils.SetActiveObject(objPopupChangeName, false);
            return;
        }
        VariableSystem.CoinPvp -= coinNeedChangeName;
        if (formPvp?.txtCoinPvp is { } balance) balance.text = VariableSystem.CoinPvp.ToString();
        OnlineServicesLink.LogResource?.Invoke("sink", "changename", "coinpvp", coinNeedChangeName, VariableSystem.LevelMax);
        Utils.SetActiveObject(objPopupChangeName, false);
        countChangeName++;
        coinNeedChangeName = GetCoinNeedChangeName();
        ShowPrice();
        SecurePrefs.SetInt(keyCountChangeName, countChangeName);
        SecurePrefs.SetString(KeyData.keyNamePlayer, name);
        if (formPvp is not null)
        {
            if (formPvp.txtNameInSelectLeague) formPvp.txtNameInSelectLeague.text = StoredName;
            formPvp.strName = StoredName;
        }
    }

    public void _OnCancelChangeName()
    {
        if (ipFieldName) ipFieldName.SetTextWithoutNotify(StoredName);
        Utils.SetActiveObject(objPopupChangeName, false);
        PlaySoundClick();
    }

    /// <summary>The avatar pressed: the avatar chooser, its presses going to the current lobby.</summary>
    public void _OnClickAvatar() => OpenChooser(popupSelectAvatar, p => p.lobby = Lobby);

    /// <summary>The flag pressed: the country chooser, its presses going to the current lobby.</summary>
    public void _OnClickNational() => OpenChooser(popupSelectNational, p => p.lobby = Lobby);

    private void OpenChooser<T>(T chooser, Action<T> aim) where T : FormBase
    {
        PlaySoundClick();
        if (!chooser) return;
        aim(chooser);
        chooser.Open();
    }

    private static string StoredName => SecurePrefs.GetString(KeyData.keyNamePlayer, "");

    private void ShowPrice()
    {
        if (txtCoinPvpNeedChange) txtCoinPvpNeedChange.text = "-" + coinNeedChangeName;
    }

    private void ShowStatistics()
    {
        string[] values =
        {
            VariableSystem.PointPvp.ToString(), VariableSystem.CountMatchWin.ToString(), Utils.formatStringWithDot(VariableSystem.TotalCoinInPvp),
            VariableSystem.NameHeroStrongest ?? "", Utils.formatStringWithDot(VariableSystem.StrongestHeroBP),
        };
        for (int i = 0; i < txtStatistics.Length && i < values.Length; i++)
            if (txtStatistics[i]) txtStatistics[i].text = values[i];
    }

    // The popup takes no touches while the warning shows, then puts the stored name back.
    private IEnumerator IEWarning()
    {
        if (canvasGroup) canvasGroup.blocksRaycasts = false;
        yield return Warning;
        if (ipFieldName) ipFieldName.SetTextWithoutNotify(StoredName);
        Utils.SetActiveObject(objWarningName, false);
        if (canvasGroup) canvasGroup.blocksRaycasts = true;
    }
}
