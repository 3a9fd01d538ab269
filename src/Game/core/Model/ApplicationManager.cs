using Skirmora.Engine;

namespace Skirmora.Game.Core.Model;

/// <summary>Writes the application's start, pauses and quit to the log.</summary>
public class ApplicationManager : Behaviour
{
    protected override void Awake() => Debug.LogDebug("Application start.");

    protected override void OnApplicationPause(bool paused) => Debug.LogDebug("OnApplicationPause, paused = " + paused);

    protected override void OnApplicationQuit() => Debug.LogDebug("OnApplicationExit.");
}
