using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>The coin and crystal shop as the menu shell reaches it.</summary>
public interface IShop : IScreen
{
    /// <summary>Draws the day's three coin deals and three crystal deals.</summary>
    void SetUpDeal();
}
