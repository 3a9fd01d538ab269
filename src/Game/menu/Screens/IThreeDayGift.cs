using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>The three-day gift ladder as the daily reset and the main menu reach it.</summary>
public interface IThreeDayGift : IScreen
{
    /// <summary>Chooses the heroes of both gift templates.</summary>
    void SetTempalte();

    /// <summary>Builds the ladder from the current template.</summary>
    void _Init();

    /// <summary>Claims every reached and unclaimed gift of the ladder that ends.</summary>
    void AutoEarnGift();

    /// <summary>Refreshes the notice mark of the main menu's three-day button.</summary>
    void ShowNote();
}
