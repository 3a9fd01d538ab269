using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The country chooser: one flag per country, the stored country marked. A pressed entry goes to
/// <see cref="lobby"/>, the lobby that opened the chooser.
/// </summary>
public class PopupSelectNational : FormBase
{
    public ItemFlagNational[] arrItemFlagNationals = Array.Empty<ItemFlagNational>();
    /// <summary>Where a pressed entry goes; the opener sets it.</summary>
    public IProfileLobby lobby;

    public override void Open()
    {
        _Init();
        base.Open();
    }

    /// <summary>Marks the entry of the stored country and unmarks every other.</summary>
    public void _Init()
    {
        int stored = SecurePrefs.GetInt(KeyData.keyIDNational, 0);
        for (int i = 0; i < arrItemFlagNationals.Length; i++)
        {
            ItemFlagNational entry = arrItemFlagNationals[i];
            // Flags are painted on first show, so a menu start paints none.
            if (entry.imgFlag && entry.imgFlag.sprite is null) entry.imgFlag.sprite = Countries.Flag(entry.ID);
            if (i == stored) arrItemFlagNationals[i]._OnSelect();
            else arrItemFlagNationals[i].Deselected();
        }
    }

    /// <summary>An entry pressed.</summary>
    public void OnPress(ItemFlagNational item)
    {
        PlaySoundClick();
        lobby?._OnClickSelectNational(item);
    }
}
