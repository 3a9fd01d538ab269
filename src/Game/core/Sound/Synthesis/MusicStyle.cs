namespace Skirmora.Game.Core;

/// <summary>How a piece of music is played: the menu's calm pads and bells, or the fight's driving band.</summary>
internal enum MusicStyle
{
    Calm,
    Drive,
}
