using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// One hero of the hero selection: the hero's avatar and rank badge, shown in colour when the
/// player owns the hero and as a black shape with a lock when not, the selection mark and the
/// mark of the player's strongest hero.
/// </summary>
public class ItemHeroSelectStory : Behaviour, IHeroEntry
{
    public RankBadge imgRank;
    public int ID;
    public bool isUnlock;
    public Image imgAvt;
    public GameObject objLock;
    public GameObject objSelected;
    public GameObject objSelectedBestHero;
    public FormSelectHeroStory formSelect;

    int IHeroEntry.ID => ID;

    public void _Init(int _id, bool _isUnlock)
    {
        ID = _id;
        isUnlock = _isUnlock;
        if (_isUnlock) Opened();
        else Locked();
        Utils.SetActiveObject(objSelectedBestHero, false);
    }

    public void Opened() => HeroEntryLists.ShowOwned(imgAvt, imgRank, objLock, true);

    public void Locked()
    {
        Debug.LogDebug(" ItemHeroSelectStory  " + name);
        HeroEntryLists.ShowOwned(imgAvt, imgRank, objLock, false);
    }

    public void _OnClickSelected() => Utils.SetActiveObject(objSelected, true);

    public void OnDeselected()
    {
        Utils.SetActiveObject(objSelected, false);
        Utils.SetActiveObject(objSelectedBestHero, false);
    }

    public void AutoSelected() => Utils.SetActiveObject(objSelectedBestHero, true);

    public void DeAutoSelected() => Utils.SetActiveObject(objSelectedBestHero, false);

    /// <summary>The entry's button: the screen chooses this hero.</summary>
    public void _OnClick() => formSelect?._OnClickSelectedHero(ID);
}
