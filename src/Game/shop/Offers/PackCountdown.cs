using Skirmora.Game.State;

namespace Skirmora.Game.Shop;

/// <summary>How long one run of a pack's offer countdown lasts; it starts again when it runs out.</summary>
public sealed class PackCountdown
{
    public PACK pack;
    public TimeType type = TimeType.hours;
    public float length;
}
