using Skirmora.Engine;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// A current avatar and country choice with the lobbies' rule for a pressed chooser entry: the old
/// entry is unmarked, the pressed one marked and taken, and while the profile editor is open the
/// choice is stored at once and the editor shows it. The menu's profile editor uses one of its own
/// when no lobby opened the choosers; a lobby keeps its own choice.
/// </summary>
public sealed class ProfileChoice : IProfileLobby
{
    public int IdAvt { get; private set; }
    public int IdNational { get; private set; }

    /// <summary>The choosers whose entries are marked.</summary>
    public PopupSelectAvatar avatars;
    public PopupSelectNational countries;
    /// <summary>The editor that stores and shows a choice made while it is open.</summary>
    public PopupChangeInforUser editor;

    /// <summary>Takes the stored avatar and country as the choice.</summary>
    public void Load()
    {
        IdAvt = SecurePrefs.GetInt(KeyData.keyIdAvtSelected, 0);
        IdNational = SecurePrefs.GetInt(KeyData.keyIDNational, 0);
    }

    public void _OnClickSelectAvt(ItemAvtSelect item)
    {
        if (!item) return;
        foreach (ItemAvtSelect entry in avatars?.arrItemAvtSelect ?? Array.Empty<ItemAvtSelect>())
            if (entry && entry.ID == IdAvt) entry.OnDeselected();
        item.OnSelect();
        IdAvt = item.ID;
        if (!MenuScreens.IsOpen(editor)) return;
        SecurePrefs.SetInt(KeyData.keyIdAvtSelected, IdAvt);
        editor._Init();
    }

    public void _OnClickSelectNational(ItemFlagNational item)
    {
        if (!item) return;
        foreach (ItemFlagNational entry in countries?.arrItemFlagNationals ?? Array.Empty<ItemFlagNational>())
            if (entry && entry.ID == IdNational) entry.Deselected();
        item._OnSelect();
        IdNational = item.ID;
        if (!MenuScreens.IsOpen(editor)) return;
        SecurePrefs.SetInt(KeyData.keyIDNational, IdNational);
        editor._Init();
    }
}
