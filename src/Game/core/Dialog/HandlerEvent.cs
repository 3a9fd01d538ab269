namespace Skirmora.Game.Core.Dialog;

/// <summary>A dialog's named handler: no arguments, no result.</summary>
public delegate void HandlerEvent();
