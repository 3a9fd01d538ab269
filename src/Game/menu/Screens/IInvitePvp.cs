using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>The PvP invitation popup.</summary>
public interface IInvitePvp : IScreen
{
    /// <summary>Opens the invitation for a league, with its countdown.</summary>
    void Init(int _idLeague);
}
