using Skirmora.Engine;

namespace Skirmora.Game.Core.View;

/// <summary>
/// A view that runs named update handlers: each handler is registered under the name of the
/// operation it calls, and <see cref="OnUpdateUI"/> runs the one registered under a command.
/// </summary>
public class ViewScript : Behaviour, IView
{
    public Dictionary<string, UpdateHandler> listUpdateHandler = new(StringComparer.Ordinal);

    /// <summary>Adds <paramref name="handler"/> under its operation's name; a name already taken keeps its first handler.</summary>
    public void RegisterUpdater(UpdateHandler handler)
    {
        if (handler is null) return;
        listUpdateHandler.TryAdd(handler.Method.Name, handler);
    }

    public void UnRegisterUpdater(UpdateHandler handler)
    {
        if (handler is null) return;
        listUpdateHandler.Remove(handler.Method.Name);
    }

    public virtual void OnUpdateUI(string command, Dictionary<string, object> param)
    {
        if (command is not null && listUpdateHandler.TryGetValue(command, out UpdateHandler handler))
        {
            handler(param);
            return;
        }
        Debug.LogError("Not Register delegate " + command);
    }
}
