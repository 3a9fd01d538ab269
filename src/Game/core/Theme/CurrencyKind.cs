using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>The currencies shown in chips: coins, and PvP coins shown as crystals.</summary>
public enum CurrencyKind
{
    Coin,
    Crystal,
}
