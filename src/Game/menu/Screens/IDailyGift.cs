using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>
/// The daily gift calendar as the menu start-up reaches it. The claimed day is stored under
/// "keyPrevDay" as a <see cref="State.DayStamp"/>.
/// </summary>
public interface IDailyGift : IScreen
{
    /// <summary>Claims today's gift, once a day.</summary>
    void GetGift();
}
