namespace Skirmora.Game.Core.View;

/// <summary>A named update of a view, given its parameters by name.</summary>
public delegate void UpdateHandler(Dictionary<string, object> param);
