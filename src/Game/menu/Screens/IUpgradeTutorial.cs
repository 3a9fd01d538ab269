using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>The hero-upgrade tutorial as the main menu reaches it.</summary>
public interface IUpgradeTutorial : IScreen
{
    /// <summary>The hint on the main menu's hero button.</summary>
    GameObject objBtnHero { get; }
}
