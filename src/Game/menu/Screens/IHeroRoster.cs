using Skirmora.Engine;
using Skirmora.Game.Core;
using Skirmora.Game.State;

namespace Skirmora.Game.Menu;

/// <summary>The hero roster as the menu shell reaches it.</summary>
public interface IHeroRoster : IScreen
{
    /// <summary>The roster's list of heroes, hidden while the shop lies over the roster.</summary>
    GameObject objLstHero { get; }

    /// <summary>The roster's coin balance, refreshed by screens that change coins over it.</summary>
    Text txtCoin { get; }

    /// <summary>The roster's entries in rank rows.</summary>
    List<ListPositionRankAvata> listPositionRankAvatas { get; }

    /// <summary>Opens the upgrade tutorial when it is due.</summary>
    void CheckTutorial();

    /// <summary>The grant of a completed hero purchase: the hero the roster shows becomes owned.</summary>
    void UnlockByIAP();

    /// <summary>Writes the coin balance again (the coin shop and the free-coins screen call it as they close).</summary>
    void SetTextCoin();
}
