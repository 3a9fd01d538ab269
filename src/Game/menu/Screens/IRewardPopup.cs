using Skirmora.Game.Core;

namespace Skirmora.Game.Menu;

/// <summary>The reward popup that shows coins or souls gained.</summary>
public interface IRewardPopup : IScreen
{
    /// <summary>Shows "+" and <paramref name="_coin"/> with the picture of kind <paramref name="_id"/> (0 coins).</summary>
    void _Init(int _coin, int _id);
}
