using Skirmora.Engine;

namespace Skirmora.Game.Core.Theme;

/// <summary>The colours of one kind of button: its face gradient, the darker lip under it and its label.</summary>
public readonly record struct ButtonLook(Color top, Color bottom, Color lip, Color label, Color labelOutline);
