using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>
/// The avatar chooser: one entry per hero of the catalogue, the stored avatar marked. A pressed
/// entry goes to <see cref="lobby"/>, the lobby that opened the chooser.
/// </summary>
public class PopupSelectAvatar : FormBase
{
    /// <summary>The frame put on each entry's second child.</summary>
    public Sprite sprite;
    public ItemAvtSelect[] arrItemAvtSelect = Array.Empty<ItemAvtSelect>();
    /// <summary>The object whose children are the entries.</summary>
    public GameObject parent;
    /// <summary>Where a pressed entry goes; the opener sets it.</summary>
    public IProfileLobby lobby;

    public override void Open()
    {
        _Init();
        base.Open();
    }

    /// <summary>Marks the entry of the stored avatar and unmarks every other.</summary>
    public void _Init()
    {
        int stored = SecurePrefs.GetInt(KeyData.keyIdAvtSelected, 0);
        for (int i = 0; i < arrItemAvtSelect.Length; i++)
        {
            AvatarOf(i);
            if (i == stored) arrItemAvtSelect[i].OnSelect();
            else arrItemAvtSelect[i].OnDeselected();
        }
    }

    /// <summary>
    /// The picture of avatar <paramref name="id"/> (the hero's portrait), put on its entry when first
    /// asked for: portraits are painted on first show, so a menu start paints none; null outside the list.
    /// </summary>
    public Sprite AvatarOf(int id)
    {
        if (id < 0 || id >= arrItemAvtSelect.Length) return null;
        ItemAvtSelect entry = arrItemAvtSelect[id];
        if (entry.imgAvt && entry.imgAvt.sprite is null)
        {
            ImageHeroAndSkill[] heroes = CharacterInfor.instance ? CharacterInfor.instance.imageHeroAndSkills : Array.Empty<ImageHeroAndSkill>();
            if (entry.ID >= 0 && entry.ID < heroes.Length) entry.imgAvt.sprite = heroes[entry.ID].AvataHero;
        }
        return entry.GetAvt();
    }

    /// <summary>Offers only the avatars of owned heroes.</summary>
    public void ShowOwnedOnly()
    {
        CharacterData[] heroes = DataCache.arrCharData ?? Array.Empty<CharacterData>();
        for (int i = 0; i < arrItemAvtSelect.Length; i++)
            if (arrItemAvtSelect[i]) arrItemAvtSelect[i].gameObject.SetActive(i < heroes.Length && heroes[i].isUnlock);
    }

    /// <summary>An entry pressed.</summary>
    public void OnPress(ItemAvtSelect item)
    {
        PlaySoundClick();
        lobby?._OnClickSelectAvt(item);
    }
}
