using Skirmora.Engine;
using Skirmora.Game.Core.Util;
using Skirmora.Game.Menu.Art;
using Skirmora.Game.State;

namespace Skirmora.Game.Modes;

/// <summary>
/// One hero of the PvP hero choice: the portrait with its rank badge, locked when not owned, and
/// crossed out when owned but of a rank the league does not allow (it cannot be chosen then).
/// </summary>
public class ItemHeroPvP : ItemHeroBase
{
    public Image imgNotSelected;
    public bool isCannotSelected;
    public RankBadge imgRank;
    public FormPvP lobby;

    public override void _Init(int _id, bool _isUnlock) => base._Init(_id, _isUnlock);

    public override void _OnClickSelected() => base._OnClickSelected();

    public void OnCannotSelect()
    {
        Utils.SetActiveObject(imgNotSelected ? imgNotSelected.gameObject : null, true);
        isCannotSelected = true;
    }

    public void DisableCannotSelect()
    {
        Utils.SetActiveObject(imgNotSelected ? imgNotSelected.gameObject : null, false);
        isCannotSelected = false;
    }

    /// <summary>Shows the rank badge of hero <paramref name="id"/>.</summary>
    public void ShowRank(int id)
    {
        CharacterData[] heroes = DataCache.arrCharData ?? Array.Empty<CharacterData>();
        if (imgRank && id >= 0 && id < heroes.Length) imgRank.Show(heroes[id].rank);
    }

    /// <summary>The entry's button.</summary>
    public void _OnClick() => lobby?._OnClickSelectHero(ID);
}
