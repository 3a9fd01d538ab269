using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>The kinds of button the game's look has, by what they do.</summary>
public enum ButtonKind
{
    /// <summary>The main action of a screen (play, fight, buy).</summary>
    Primary,

    /// <summary>Accepting, claiming, going on.</summary>
    Confirm,

    /// <summary>Other actions.</summary>
    Secondary,

    /// <summary>Giving up, leaving, spending a lot.</summary>
    Danger,

    /// <summary>Quiet actions (later, back).</summary>
    Neutral,
}
