using Skirmora.Engine;
using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>The souls host as the main menu, the roster and the shops reach it.</summary>
public interface ISoulManager : IScreen
{
    /// <summary>The soul pictures by soul kind (Soul1 to Soul10).</summary>
    Sprite[] arrSprItems { get; }

    /// <summary>Adds <paramref name="_gift"/> souls of kind <paramref name="_id"/> (0 to 9), with the soul reward popup when <paramref name="_isShowEff"/>.</summary>
    void AddGift(int _id, int _gift, bool _isShowEff);

    /// <summary>Writes the coin and PvP-coin balances into the host's labels.</summary>
    void UpdateCoinAndCoinPvp();
}
