using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>The flash sale as the menu start-up and the daily reset reach it.</summary>
public interface IFlashSale : IScreen
{
    /// <summary>Sets the flash sale up at each menu start.</summary>
    void _Init();

    /// <summary>Lower bounds of the day's ten flash-sale factors.</summary>
    float[] hesoDemMin { get; }

    /// <summary>Upper bounds of the day's ten flash-sale factors.</summary>
    float[] hesoDemMax { get; }
}
