using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// One hero of the versus lobby, shared by both sides: the hero's avatar and rank badge, in colour
/// when the player owns the hero and as a black shape with a lock when not, the player's mark and
/// the opponent's mark. Pressing it chooses the hero for the side the lobby is choosing.
/// </summary>
public class ItemHeroSelectVerus : Behaviour, IHeroEntry
{
    public RankBadge imgRank;
    public int ID;
    public bool isUnlock;
    public Image imgAvt;
    public GameObject objLock;
    /// <summary>The player's mark.</summary>
    public GameObject objSelected;
    /// <summary>The opponent's mark.</summary>
    public GameObject objSelectEnemy;
    public FormVerus formVerus;

    int IHeroEntry.ID => ID;

    private FormVerus Lobby => formVerus ? formVerus : formVerus = MenuManager.Instance?.formVerus;

    public void _Init(int _id, bool _isUnlock)
    {
        ID = _id;
        isUnlock = _isUnlock;
        if (_isUnlock) Opened();
        else Locked();
    }

    public void Opened() => HeroEntryLists.ShowOwned(imgAvt, imgRank, objLock, true);

    public void Locked() => HeroEntryLists.ShowOwned(imgAvt, imgRank, objLock, false);

    /// <summary>The entry's button: the hero goes to the side the lobby is choosing; a locked hero does nothing.</summary>
    public void _OnClickSelected()
    {
        FormVerus lobby = Lobby;
        if (!isUnlock || !lobby) return;
        if (!lobby.IsPlayerSelect)
        {
            if (lobby.isLockSelectedEnemy || lobby.idSelectEnemy == ID) return;
            lobby.AdvanceTutorial(FormVerus.TutorialPickOpponent);
            Utils.SetActiveObject(objSelectEnemy, true);
        }
        else
        {
            lobby.AdvanceTutorial(FormVerus.TutorialPickHero);
            Utils.SetActiveObject(objSelected, true);
        }
        lobby.OnClickSelectHero(ID, false, false);
    }

    /// <summary>Shows or hides the mark of the side the lobby is choosing.</summary>
    public void OpenSelectedFirst(bool _isOpen) => Utils.SetActiveObject(SideMark(Lobby && Lobby.IsPlayerSelect), _isOpen);

    public void OnDeselected() => OpenSelectedFirst(false);

    /// <summary>Shows or hides the mark of the given side.</summary>
    public void OnChangeState(bool _isActive, bool _isPlayer) => Utils.SetActiveObject(SideMark(_isPlayer), _isActive);

    private GameObject SideMark(bool player) => player ? objSelected : objSelectEnemy;
}
