namespace Skirmora.Game.Core.View;

/// <summary>A view that can be told to update itself by a command name.</summary>
public interface IView
{
    void OnUpdateUI(string command, Dictionary<string, object> param);
}
